using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Platform.Backend.Embedded;

/// <summary>
/// What a player may write into the public tables every player reads: a profile only under the writer's own
/// nickname, and a friendship buff only of the writer's own nickname and the ticket's hours and power, so no
/// client can speak for another player or make a buff of its own size.
/// </summary>
internal static class PublicRowRules
{
    public const int FriendBuffHour = 6;
    public const double FriendBuffPower = 500;

    /// <summary>A refusal of the write, or null when it may go ahead.</summary>
    public static BackendReply? Check(string table, JObject cells, string? writerNickname)
    {
        switch (table)
        {
            case BackendCatalog.PublicProfile when cells["Nick"] is { } nick && Text(nick) != writerNickname:
                return Replies.Forbidden("프로필은 자기 닉네임으로만 쓸 수 있습니다.");
            case BackendCatalog.FriendBuff:
                if (string.IsNullOrEmpty(writerNickname) || Text(cells["Nick"]) != writerNickname)
                {
                    return Replies.Bad("우정버프는 자기 닉네임으로만 쓸 수 있습니다.");
                }

                if (Number(cells["Hour"]) != FriendBuffHour || Number(cells["Power"]) != FriendBuffPower)
                {
                    return Replies.Bad("우정버프의 시간과 공격력이 우정티켓의 것과 다릅니다.");
                }

                return null;
            default:
                return null;
        }
    }

    private static string? Text(JToken? cell) => cell is JObject o && o["S"] is JValue { Type: JTokenType.String } s ? (string?)s : null;

    private static double? Number(JToken? cell) =>
        cell is JObject o && o["N"] is JValue { Type: JTokenType.String } n
        && double.TryParse((string?)n, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : null;
}
