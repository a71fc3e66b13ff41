/*
 * Turns one row of the channel list into typed, read-only values, from which BackendChatHelper
 * picks a channel by its joined count and takes the address for the join.
 */
using Platform.Backend;
using System.Globalization;

namespace Gorun.Native;

/// <summary>One entry of the channel grid: a channel, how many joined it and how many it holds.</summary>
public sealed class ChannelNodeObject
{
    public ChannelNodeObject(ChannelType type, string uuid, int joinedUser, int maxUser, string host, string port, string indate, string alias)
    {
        this.type = type;
        channel_uuid = uuid;
        joinedUserCount = joinedUser;
        maxUserCount = maxUser;
        // Built once from the two counts, so 12 joined of 200 gives "12/200".
        participants = joinedUser.ToString(CultureInfo.InvariantCulture) + "/" + maxUser.ToString(CultureInfo.InvariantCulture);
        this.host = host;
        // Text that is not a whole number from 0 to 65535 gives port 0 instead of an exception;
        // "70000" becomes 0.
        this.port = ushort.TryParse(port, NumberStyles.Integer, CultureInfo.InvariantCulture, out var p) ? p : (ushort)0;
        this.indate = indate;
        this.alias = alias;
    }

    public ChannelType type { get; }

    public string channel_uuid { get; }

    public int joinedUserCount { get; }

    public int maxUserCount { get; }

    public string participants { get; }

    public string host { get; }

    public ushort port { get; }

    public string alias { get; }

    public string indate { get; }
}
