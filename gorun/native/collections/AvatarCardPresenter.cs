using System.Globalization;

namespace Gorun.Native;

/// <summary>
/// What an avatar card shows, on the page and inside the option panel: the owned and not-owned texts, the button
/// labels and whether each can be pressed, the merge label, the option prefixes and the stars.
/// </summary>
public static class AvatarCardPresenter
{
    public const string UnknownName = "??????";
    public const string UnknownOption = "??????????";
    public const string UnknownDesc = "??????????";
    public const string UnknownEffects = "(아직 얻지 못한 아바타 입니다)";
    public const string NoOptions = "(옵션 없음)";

    /// <summary>The page card's state from the avatar and the two avatars in use and worn.</summary>
    public static AvatarCardState Present(Avatar avatar, int usingAvatarId, int overCoatAvatarId)
    {
        ArgumentNullException.ThrowIfNull(avatar);
        if (!avatar.IsGot)
        {
            return new AvatarCardState(false, UnknownName, UnknownOption, string.Empty, string.Empty, false, string.Empty, false, string.Empty, false, StarCount(avatar.Rarelity));
        }

        var isUsing = avatar.ID == usingAvatarId;
        var isWorn = avatar.ID == overCoatAvatarId;
        return new AvatarCardState(
            true,
            avatar.Name,
            OptionPrefixText(avatar.GetOptions()),
            AmountText(avatar.Amount),
            EquipLabel(isUsing),
            !isUsing,
            OverCoatLabel(isWorn),
            !isWorn,
            MergeLabel(avatar.IsNotResourceForOtherAvatar(), avatar.MergeNeedAmount),
            avatar.CanMerge(),
            StarCount(avatar.Rarelity));
    }

    /// <summary>"(옵션 없음)" without saved options, else the prefixes in slot order between double quotes.</summary>
    public static string OptionPrefixText(IReadOnlyList<AOpt>? options)
    {
        if (options is null)
        {
            return NoOptions;
        }

        var prefixes = new string[options.Count];
        for (var i = 0; i < options.Count; i++)
        {
            prefixes[i] = options[i].GetPrefix();
        }

        return "\"" + string.Join(" ", prefixes) + "\"";
    }

    /// <summary>The option panel's card wraps the page card's prefix text in single quotes.</summary>
    public static string InOptionPrefixText(IReadOnlyList<AOpt>? options) => "'" + OptionPrefixText(options) + "'";

    public static string InOptionDesc(string desc) => "'" + desc + "'";

    public static string AmountText(int amount) => string.Format(CultureInfo.InvariantCulture, "x{0}", amount);

    public static string EquipLabel(bool isUsing) => isUsing ? "장비중" : "장비하기";

    public static string OverCoatLabel(bool isWorn) => isWorn ? "덧입기중" : "덧입기";

    /// <summary>The table's last avatar merges into nothing; any other shows the copies one merge needs.</summary>
    public static string MergeLabel(bool isLastAvatar, int mergeNeedAmount) =>
        isLastAvatar ? "(조합불가)" : string.Format(CultureInfo.InvariantCulture, "조합(x{0})", mergeNeedAmount);

    /// <summary>Normal shows no star, Legendary five.</summary>
    public static int StarCount(ERarelity rarlity) => CardRarity.Stars(rarlity);

    /// <summary>The thread counter's "x {0}".</summary>
    public static string ThreadCountText(int amount) => string.Format(CultureInfo.InvariantCulture, "x {0}", amount);
}
