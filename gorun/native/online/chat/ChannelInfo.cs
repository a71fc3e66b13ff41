/*
 * Carries what a join needs from the chosen channel entry to the backend call, fixed once built,
 * with ToString supplying the text for the join's log lines.
 */
namespace Gorun.Native;

/// <summary>The address of one chat channel.</summary>
public sealed class ChannelInfo
{
    /// <summary>
    /// The first four arguments are all strings, so the compiler does not catch two of them
    /// swapped.
    /// </summary>
    public ChannelInfo(string groupName, string serverAddress, string alias, string indate, ushort serverPort)
    {
        GroupName = groupName;
        ServerAddress = serverAddress;
        Alias = alias;
        InDate = indate;
        ServerPort = serverPort;
    }

    public string GroupName { get; }

    public string ServerAddress { get; }

    public string Alias { get; }

    /// <summary>The channel's key.</summary>
    public string InDate { get; }

    public ushort ServerPort { get; }

    public override string ToString() => $"address  : {ServerAddress} / groupName : {GroupName} / inDate : {InDate} / alias : {Alias}, port {ServerPort}";
}
