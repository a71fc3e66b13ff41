using System.Globalization;

namespace Gorun.Native;

/// <summary>Which label an ad card shows beside its button.</summary>
public enum EAdCardLabel
{
    None = 0,
    /// <summary>"남은시간 : 무한": the newbie pack keeps every buff running.</summary>
    Endless = 1,
    /// <summary>The running buff's minutes and seconds.</summary>
    RemainTime = 2,
    /// <summary>The views left today.</summary>
    ViewsLeft = 3,
}

/// <summary>What an ad card shows this frame.</summary>
public readonly record struct AdCardLook(bool ShowAdButton, EAdCardLabel Label);

/// <summary>The automatic-attack shortcut this frame: hidden with the newbie pack, else lit while its buff runs.</summary>
public readonly record struct AutoAttackLook(bool Shown, bool Running);

/// <summary>The texts and visibility of the ad page's cards and of the automatic-attack shortcut.</summary>
public static class AdCardPresenter
{
    public const string EndlessText = "남은시간 : 무한";
    public const string AlreadyAutoLog = "이미 자동 버프중";

    public static string NameText(EAdRewardType rewardType, int gemAmount) => "[광고]\r\n" + rewardType switch
    {
        EAdRewardType.Gem => string.Format(CultureInfo.InvariantCulture, "보석 {0}개 받기", gemAmount),
        EAdRewardType.SilverThread => "은실 10개 받기",
        EAdRewardType.AttackPower => "공격력 50배",
        EAdRewardType.AttackSpeed => "공속 2배",
        EAdRewardType.CritChance => "스킬발동 2배",
        EAdRewardType.AutoClick => "자동 공격",
        _ => throw new ArgumentOutOfRangeException(nameof(rewardType), rewardType, null),
    };

    public static bool IsBuff(EAdRewardType type) => type is >= EAdRewardType.AttackPower and <= EAdRewardType.AutoClick;

    /// <param name="buffRemainSec">The buff's seconds left (buff cards).</param>
    /// <param name="viewsLeft">The views left today (gem and silver-thread cards).</param>
    public static AdCardLook Of(EAdRewardType type, bool hasNewbiePack, float buffRemainSec, int viewsLeft)
    {
        if (IsBuff(type))
        {
            if (hasNewbiePack)
            {
                return new AdCardLook(false, EAdCardLabel.Endless);
            }

            return buffRemainSec <= 0f ? new AdCardLook(true, EAdCardLabel.None) : new AdCardLook(false, EAdCardLabel.RemainTime);
        }

        return new AdCardLook(viewsLeft > 0, EAdCardLabel.ViewsLeft);
    }

    public static AutoAttackLook AutoAttack(bool hasNewbiePack, float autoClickRemainSec) =>
        new(!hasNewbiePack, !hasNewbiePack && autoClickRemainSec > 0f);

    /// <summary>The whole seconds a label shows for a remaining time; the label changes only when this does.</summary>
    public static int WholeSeconds(float remainSec) => remainSec <= 0f ? 0 : (int)remainSec;

    /// <summary>Room enough for any time or views text of the cards.</summary>
    public const int TextCapacity = 32;

    private const string RemainTimePrefix = "남은시간\r\n";

    /// <summary>Two-digit minutes, a colon and two-digit seconds.</summary>
    public static string MinutesSeconds(int wholeSeconds)
    {
        Span<char> text = stackalloc char[TextCapacity];
        return new string(text[..WriteMinutesSeconds(text, wholeSeconds)]);
    }

    public static string RemainTimeText(int wholeSeconds)
    {
        Span<char> text = stackalloc char[TextCapacity];
        return new string(text[..WriteRemainTime(text, wholeSeconds)]);
    }

    public static string ViewsLeftText(int views)
    {
        Span<char> text = stackalloc char[TextCapacity];
        return new string(text[..WriteViewsLeft(text, views)]);
    }

    // The writers below fill a buffer of TextCapacity characters, so a label that changes every second makes no string.

    /// <summary>Writes <see cref="MinutesSeconds"/> into <paramref name="into"/>; answers the characters written.</summary>
    public static int WriteMinutesSeconds(Span<char> into, int wholeSeconds) =>
        into.TryWrite(CultureInfo.InvariantCulture, $"{wholeSeconds / 60:00}:{wholeSeconds % 60:00}", out var written)
            ? written
            : throw new ArgumentException("The buffer is too short for the time.", nameof(into));

    /// <summary>Writes <see cref="RemainTimeText"/> into <paramref name="into"/>; answers the characters written.</summary>
    public static int WriteRemainTime(Span<char> into, int wholeSeconds)
    {
        RemainTimePrefix.CopyTo(into);
        return RemainTimePrefix.Length + WriteMinutesSeconds(into[RemainTimePrefix.Length..], wholeSeconds);
    }

    /// <summary>Writes <see cref="ViewsLeftText"/> into <paramref name="into"/>; answers the characters written.</summary>
    public static int WriteViewsLeft(Span<char> into, int views) =>
        into.TryWrite(CultureInfo.InvariantCulture, $"오늘 남은 회수\r\n{views} 회", out var written)
            ? written
            : throw new ArgumentException("The buffer is too short for the views.", nameof(into));
}
