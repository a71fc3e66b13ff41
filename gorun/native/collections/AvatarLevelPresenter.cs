using System.Globalization;

namespace Gorun.Native;

/// <summary>The avatar level badge and gauge: which badge, the level and experience labels, the fill, the gained points.</summary>
public static class AvatarLevelPresenter
{
    /// <summary>
    /// The view of a level. At the table's last level there is no next level to measure against: the gauge is full
    /// and the label reads "{exp}/MAX".
    /// </summary>
    public static AvatarLevelState Present(int level, int exp, int currentLevelStartExp, int nextLevelExp, float fill, int midLevelThres, int highLevelThres)
    {
        var isLast = nextLevelExp == currentLevelStartExp;
        return new AvatarLevelState(
            level.ToString(CultureInfo.InvariantCulture),
            Badge(level, midLevelThres, highLevelThres),
            isLast
                ? string.Format(CultureInfo.InvariantCulture, "{0}/MAX", exp)
                : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", exp, nextLevelExp),
            isLast ? 1f : Math.Clamp(fill, 0f, 1f));
    }

    public static AvatarLevelState Present(AvatarManager avatarManager, int midLevelThres, int highLevelThres)
    {
        ArgumentNullException.ThrowIfNull(avatarManager);
        return Present(
            avatarManager.GetAvatarLv(), avatarManager.GetAvatarExpByUsedThread(), avatarManager.CurrentLvStartExp(), avatarManager.NextLvExp(),
            avatarManager.GetExpFillPercent(), midLevelThres, highLevelThres);
    }

    public static EAvatarLevelBadge Badge(int level, int midLevelThres, int highLevelThres) =>
        level >= highLevelThres ? EAvatarLevelBadge.High : level >= midLevelThres ? EAvatarLevelBadge.Mid : EAvatarLevelBadge.Low;

    /// <summary>One point a silver roll, ten a gold roll.</summary>
    public static int GainedExp(int count, EThreadType threadType) => threadType == EThreadType.Gold ? count * 10 : count;

    public static string GainedExpText(int count, EThreadType threadType) =>
        string.Format(CultureInfo.InvariantCulture, "+{0}", GainedExp(count, threadType));
}
