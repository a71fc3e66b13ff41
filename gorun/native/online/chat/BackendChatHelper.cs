using Platform.Backend;
using System.Globalization;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// Joins a public channel of a channel group: the first channel in the service's order that has room
/// (at most <see cref="MaxJoinedUsers"/> joined). The scene's chat service is kept here for callers that reach the
/// chat without the scene's container (the developer console).
/// </summary>
public static class BackendChatHelper
{
    public const string PublicGroup = "Public";

    /// <summary>Channels with more joined users than this are skipped.</summary>
    public const int MaxJoinedUsers = 199;

    private static readonly List<ChannelNodeObject> _channels = [];

    /// <summary>The chat service of the running main scene, or null.</summary>
    public static IChatService? Service { get; set; }

    public static bool TryJoinChannel(string groupName) => Service is { } service && TryJoinChannel(service, groupName);

    public static bool IsJoinedChannelAlready(string groupName) => Service?.IsConnected(ChannelType.Public) == true;

    public static bool TryJoinChannel(IChatService service, string groupName)
    {
        ArgumentNullException.ThrowIfNull(service);
        if (service.IsConnected(ChannelType.Public))
        {
            return true;
        }

        _channels.Clear();
        if (!service.TryGetGroupChannelList(groupName, _channels, out var failure))
        {
            TDebug.Log("Error to GetGroupChannelList: " + failure);
            return false;
        }

        var node = _channels.Find(c => c.joinedUserCount <= MaxJoinedUsers);
        if (node is null)
        {
            IDebug.LogError(ChatTexts.NoChannelWithRoom);
            return false;
        }

        var channel = new ChannelInfo(groupName, node.host, node.alias, node.indate, node.port);
        TDebug.Log(channel.ToString());
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "{0} 채널에 접속 시도합니다.", channel));
        if (service.JoinChannel(ChannelType.Public, channel, out var error))
        {
            TDebug.Log("접속 성공");
            return true;
        }

        IDebug.LogError(string.Format(CultureInfo.InvariantCulture, "{0} 이유로 채널 입장 실패. 채널 : {1}", error, channel));
        return false;
    }
}
