using System.Globalization;
using System.Text;

namespace ContentGen.Tables;

/// <summary>
/// The tap game's news line ("NewsInfo", CSV): four groups (total ruffo, touches, play time, login days), each from
/// a need of 0 upwards, so a fresh game already has a line in every turn.
/// </summary>
public sealed class RuffoNewsTable : ITableSource
{
    private static readonly (string Kind, double Need, string Message, string Sender)[] Rows =
    [
        ("TotalRuffo", 0, "루포 마을에 새 주민이 이사 왔습니다!", "루포 일보"),
        ("TotalRuffo", 1000, "루포 천 개 돌파! 마을 광장에 작은 잔치가 열렸습니다.", "루포 일보"),
        ("TotalRuffo", 100000, "루포 십만 개. 이웃 마을에서 비결을 물으러 찾아왔습니다.", "이웃 마을 촌장"),
        ("TotalRuffo", 10000000, "천만 루포! 경제 신문 1면에 소개되었습니다.", "루포 경제"),
        ("TotalRuffo", 1000000000, "십억 루포, 이제 전설의 루포 부자입니다.", "루포 역사가"),
        ("TotalTouch", 0, "오늘의 운세: 톡 누르면 좋은 일이 생깁니다.", "점술가 루루"),
        ("TotalTouch", 500, "손가락 근육이 발달했다는 소문이 돕니다.", "동네 의사"),
        ("TotalTouch", 5000, "터치 5천 번! 손가락에 굳은살 주의보.", "루포 건강"),
        ("TotalTouch", 50000, "당신의 손가락은 이제 마을의 자랑입니다.", "루포 일보"),
        ("PlayTime", 0, "루포와 함께하는 즐거운 하루가 시작됩니다.", "아침 방송"),
        ("PlayTime", 1800, "30분째 루포와 함께! 잠깐 스트레칭 어떠세요?", "건강 알림"),
        ("PlayTime", 7200, "두 시간이나 놀았어요. 물 한 잔 마셔요!", "건강 알림"),
        ("PlayTime", 36000, "열 시간의 우정. 루포가 당신을 친구로 여깁니다.", "루포"),
        ("LoginDays", 0, "어서 오세요! 루포가 기다리고 있었어요.", "루포"),
        ("LoginDays", 3, "사흘째 방문! 루포가 꼬리를 흔듭니다.", "루포"),
        ("LoginDays", 7, "일주일 개근상 수상! 축하합니다.", "루포 학교"),
        ("LoginDays", 30, "한 달 동안 함께했어요. 우리는 단짝!", "루포"),
    ];

    public string ResourcePath => "NewsInfo.csv";

    public string Build()
    {
        var text = new StringBuilder("newsID,checkType,relatedID,requireAmount,message,sender\n");
        for (var i = 0; i < Rows.Length; i++)
        {
            var (kind, need, message, sender) = Rows[i];
            text.Append(string.Join(',', i.ToString(CultureInfo.InvariantCulture), kind, "0", need.ToString("0", CultureInfo.InvariantCulture), Quoted(message), Quoted(sender))).Append('\n');
        }

        return text.ToString();
    }

    // Messages carry commas and exclamation marks; quotes keep a comma inside its field.
    private static string Quoted(string text) => "\"" + text.Replace("\"", string.Empty, StringComparison.Ordinal) + "\"";
}
