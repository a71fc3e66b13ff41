using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Platform.Core.Process;

namespace Gorun.Native;

// The server clock, the client version and the newest notice.
public partial class BackendHelper : IServerDateTimeProvider
{
    /// <summary>
    /// The application's version text; its build number stands before the first underscore ("1.2.7_31" gives 7).
    /// The embedded service must publish that number as the latest version.
    /// </summary>
    public static string ApplicationVersion { get; set; } = "1.0.0_1";

    /// <summary>The server's current time as Korean wall-clock time; throws when it cannot be read.</summary>
    public virtual DateTime GetServerDateTime()
    {
        var reply = Backend.Server.GetServerTime();
        var text = reply.IsSuccess ? (string?)reply.Json?["utcTime"] : null;
        if (!KoreaTime.TryParseServerTime(text, out var korean))
        {
            throw new InvalidOperationException("server time could not be read: " + reply);
        }

        return korean;
    }

    /// <summary>The server's raw "utcTime" text; the empty text while the service is off or does not answer.</summary>
    public static string GetServerUTCTimeString()
    {
        if (!IsServiceReady)
        {
            Log("backend 가 꺼져 있어 서버 시간을 읽지 않음. 에디터에서는 정상입니다.");
            return string.Empty;
        }

        var reply = Backend.Server.GetServerTime();
        if (!reply.IsSuccess)
        {
            Log("서버 시간 읽기 실패. " + reply);
            return string.Empty;
        }

        return (string?)reply.Json?["utcTime"] ?? string.Empty;
    }

    /// <summary>The run of digits just before the first underscore that has a character before it; empty when there is none.</summary>
    public static string GetClientVersion() =>
        Regex.Match(ApplicationVersion ?? string.Empty, @"(?<=.)\d*(?=_)", RegexOptions.CultureInvariant).Value;

    /// <summary>
    /// Whether this client may save: its number is above the server's latest, or the two texts are equal.
    /// A version that is no number (either side) is a mismatch, never an error.
    /// </summary>
    public static bool IsMatchServerVersion(out string clientVersion, out string serverVersion)
    {
        clientVersion = string.Empty;
        serverVersion = string.Empty;
        if (ProcessSettings.IsEditor)
        {
            return true;
        }

        var reply = IsServiceReady ? Backend.Server.GetLatestVersion() : null;
        if (reply is null || !reply.IsSuccess)
        {
            Log("서버의 버전을 체크하는데 실패함. IsMatchServerVersion 에서.");
            return false;
        }

        clientVersion = GetClientVersion();
        serverVersion = reply.Json?["version"] is JValue version ? version.ToString(CultureInfo.InvariantCulture) : string.Empty;
        Log("clientVersion " + clientVersion + "  serverVersion " + serverVersion);
        if (!int.TryParse(clientVersion, NumberStyles.Integer, CultureInfo.InvariantCulture, out var client)
            || !int.TryParse(serverVersion, NumberStyles.Integer, CultureInfo.InvariantCulture, out var server))
        {
            Log("버전 형식이 올바르지 않아 서버 버전과 맞지 않는 것으로 봅니다. clientVersion = " + clientVersion + ", serverVersion = " + serverVersion);
            return false;
        }

        if (client > server)
        {
            Log("서버버젼보다 클라이언트 버젼이 높습니다. 개발자라면 정상상황입니다. clientVersion = " + clientVersion + ", serverVersion = " + serverVersion);
            return true;
        }

        if (string.Equals(clientVersion, serverVersion, StringComparison.Ordinal))
        {
            Log("최신버젼이 설치되어 있습니다.");
            return true;
        }

        Log("버전이 낮습니다!");
        return false;
    }

    /// <summary>The newest notice: its title and content joined by a line break, and its link.</summary>
    public static bool LoadBackendNotice(out string notice, out string url)
    {
        notice = string.Empty;
        url = string.Empty;
        var reply = Backend.Notices.GetNoticeList(1);
        var row = reply.IsSuccess ? BackendRows.Row(reply.Json) : null;
        if (row is null)
        {
            return false;
        }

        notice = BackendRows.Text(row, "title") + "\r\n" + BackendRows.Text(row, "content");
        url = BackendRows.Text(row, "linkUrl") ?? string.Empty;
        return true;
    }
}
