using System.Globalization;
using System.Text;

namespace ContentGen.Tables;

/// <summary>
/// The tap game's achievements ("AchievementsInfo", CSV): tiers of total ruffo, touches, play time, upgrade levels
/// and login days. Early tiers pay ruffo, later ones pearls; each tier asks for several times the last.
/// </summary>
public sealed class RuffoAchievementsTable : ITableSource
{
    private const string Header = "ID,title,desc,targetPoint,rewardAmount,googleAchiveID,appleAchiveID,itemSubID,progressName,rewardType,spriteName";

    public string ResourcePath => "AchievementsInfo.csv";

    public string Build()
    {
        var text = new StringBuilder(Header).Append('\n');
        var id = 0;
        Tiers(text, ref id, "TotalRuffo", "Ruffo", 0, [(1e3, "루포 수집가"), (1e4, "루포 부자"), (1e5, "루포 재벌"), (1e6, "루포 왕국"), (1e8, "루포 제국")],
            target => "루포 " + Count(target) + "개 모으기");
        Tiers(text, ref id, "TotalTouch", "Touch", 0, [(100, "톡톡 입문"), (1000, "손가락 단련"), (5000, "쉬지 않는 손"), (20000, "터치 장인"), (100000, "전설의 손가락")],
            target => Count(target) + "번 터치하기");
        Tiers(text, ref id, "PlayTime", "PlayTime", 0, [(600, "잠깐 놀기"), (3600, "한 시간의 루포"), (18000, "루포와 함께"), (86400, "하루 종일 루포")],
            target => Hours(target) + " 동안 플레이하기");
        Tiers(text, ref id, "Upgrade", "Upgrade", 0, [(5, "터치 강화 입문"), (20, "터치 강화 달인")], target => "터치 강화 아이템 " + Count(target) + "단계");
        Tiers(text, ref id, "Upgrade", "Upgrade", 1, [(5, "자동 생산 입문"), (20, "자동 생산 달인")], target => "자동 생산 아이템 " + Count(target) + "단계");
        Tiers(text, ref id, "LoginDays", "LoginDays", 0, [(2, "다시 찾은 루포"), (7, "일주일 개근"), (30, "한 달 개근")], target => Count(target) + "일 접속하기");
        return text.ToString();
    }

    // Ruffo rewards grow with the target; the last two tiers of every kind pay pearls instead.
    private static void Tiers(StringBuilder text, ref int id, string kind, string sprite, int subId, (double Target, string Title)[] tiers, Func<double, string> describe)
    {
        for (var tier = 0; tier < tiers.Length; tier++)
        {
            var (target, title) = tiers[tier];
            var pearls = tier >= tiers.Length - 2;
            var reward = pearls ? 5 * (tier + 1) : Math.Max(50, target * 0.5);
            text.Append(string.Join(',',
                id.ToString(CultureInfo.InvariantCulture), title, describe(target), Number(target), Number(reward),
                "tap_achievement_" + id.ToString(CultureInfo.InvariantCulture), "tap.achievement." + id.ToString(CultureInfo.InvariantCulture),
                subId.ToString(CultureInfo.InvariantCulture), kind, pearls ? "Pearl" : "Coin", sprite)).Append('\n');
            id++;
        }
    }

    private static string Number(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    // Korean units and no group commas: a comma would split the CSV field.
    private static string Count(double value) => value switch
    {
        >= 1e8 when value % 1e8 == 0 => (value / 1e8).ToString("0", CultureInfo.InvariantCulture) + "억",
        >= 1e4 when value % 1e4 == 0 => (value / 1e4).ToString("0", CultureInfo.InvariantCulture) + "만",
        _ => value.ToString("0", CultureInfo.InvariantCulture),
    };

    private static string Hours(double seconds) => seconds < 3600
        ? (seconds / 60).ToString("0", CultureInfo.InvariantCulture) + "분"
        : (seconds / 3600).ToString("0", CultureInfo.InvariantCulture) + "시간";
}
