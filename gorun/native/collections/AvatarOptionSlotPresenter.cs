using System.Globalization;

namespace Gorun.Native;

/// <summary>The option row: its rarity letter (frame, sign and colour), its fire, its sound, the dots while a roll runs, the confirm text.</summary>
public static class AvatarOptionSlotPresenter
{
    /// <summary>Seconds between the dots of a single roll; four steps make its 2 s.</summary>
    public const float RollStepSec = 0.5f;

    /// <summary>Seconds each result of an until-high-rarity roll stays before the next.</summary>
    public const float ReplayStepSec = 0.05f;

    public const int RollDotSteps = 4;

    private static readonly string[] Dots = ["...", "......", ".........", "............"];

    public static char RarityLetter(ERarelity rarity) => CardRarity.Letter(rarity);

    public static string RaritySound(ERarelity rarity) => rarity switch
    {
        ERarelity.Normal => SoundIDs.RareNormal,
        ERarelity.Superior => SoundIDs.RareSuperior,
        ERarelity.Great => SoundIDs.RareGreat,
        ERarelity.Rare => SoundIDs.RareRare,
        ERarelity.Epic => SoundIDs.RareEpic,
        ERarelity.Legendary => SoundIDs.RareLegendary,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
    };

    /// <summary>Which fire burns behind the row: Epic's, Legendary's, or none.</summary>
    public static (bool Epic, bool Legendary) Fires(ERarelity rarity) => (rarity == ERarelity.Epic, rarity == ERarelity.Legendary);

    /// <summary>"..." after the first half second of a roll, three dots more each step, "............" at the fourth.</summary>
    public static string RollDots(int step)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(step, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(step, RollDotSteps);
        return Dots[step - 1];
    }

    public static string ConfirmRerollText(string rollText) => "정말로 옵션 '" + rollText + "' 를 재설정 하길 원하십니까?";

    public const string ConfirmButton = "재설정!";
    public const string CancelButton = "취소...";
    public const string MergeLockedToast = "160 스테이지 클리어 후 부터 합성할 수 있습니다.";

    public static string GoldThreadText(int amount) => amount.ToString(CultureInfo.InvariantCulture);
}
