/*
 * Builds the daily board page's Korean texts from ranks, counts and dates, and maps each reward
 * kind to the picture to show; it holds no state, so each result depends on the arguments alone.
 */
using System.Globalization;

namespace Gorun.Native;

/// <summary>The picture the board page shows for its reward kind.</summary>
public enum EBoardRewardSprite
{
    /// <summary>The kind has no picture; the page keeps what it shows.</summary>
    Keep = 0,
    Gem = 1,
    BerserkerPotion = 2,
    HeroismPotion = 3,
    SilverThread = 4,
}

/// <summary>The labels and messages of the daily board page.</summary>
public static class BoardPresenter
{
    public const string NoEventToast = "진행중인 이벤트가 없습니다.";
    public const string NoPickLeftMessage = "오늘은 이미 다 뽑았습니다. 내일 다시 도전 해 주세요.";

    public static string RankRewardText(string rewardWord, int reward) => string.Format(CultureInfo.InvariantCulture, "{0} {1} 개", rewardWord, reward);

    /// <summary>
    /// Only month and day are shown, so a period over New Year reads "기간 : 12월 20일 ~ 1월 5일" with no
    /// year.
    /// </summary>
    public static string PeriodText(DateTime start, DateTime finish) =>
        string.Format(CultureInfo.InvariantCulture, "기간 : {0}월 {1}일 ~ {2}월 {3}일", start.Month, start.Day, finish.Month, finish.Day);

    public static string TotalRewardText(int total, string rewardWord) => string.Format(CultureInfo.InvariantCulture, "총 {0} 개의 {1}이(가) 쏟아진다!", total, rewardWord);

    /// <summary>The rank a turned card shows.</summary>
    public static string RankText(int rank) => string.Format(CultureInfo.InvariantCulture, "{0}등", rank);

    public static string RemainPickText(int picks) => string.Format(CultureInfo.InvariantCulture, "{0} 회", picks);

    /// <summary>
    /// Amount and word are joined without a space: rank 2, reward 30 and the word "젬" give "2등을
    /// 뽑았습니다! 30젬 획득!".
    /// </summary>
    public static string PickedMessage(int rank, int reward, string rewardWord) =>
        string.Format(CultureInfo.InvariantCulture, "{0}등을 뽑았습니다! {1}{2} 획득!", rank, reward, rewardWord);

    /// <summary>
    /// The kinds without a picture are listed by name instead of falling to the default, so a kind
    /// missing from both lists throws rather than quietly leaving the old picture.
    /// </summary>
    public static EBoardRewardSprite RewardSprite(EReward kind) => kind switch
    {
        EReward.Gem => EBoardRewardSprite.Gem,
        EReward.BerserkerPotion => EBoardRewardSprite.BerserkerPotion,
        EReward.HeroismPotion => EBoardRewardSprite.HeroismPotion,
        EReward.SilverThread => EBoardRewardSprite.SilverThread,
        EReward.None or EReward.NewbiePack or EReward.Gold or EReward.RootBoxExtendLv => EBoardRewardSprite.Keep,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}
