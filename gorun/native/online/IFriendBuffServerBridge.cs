namespace Gorun.Native;

/// <summary>The friendship-buff table on the backend.</summary>
public interface IFriendBuffServerBridge
{
    /// <summary>Offers one buff to every player: a row of "FriendBuff"; the reply is not examined.</summary>
    void InsertFriendBuffInfo(string nick, int hour, double power, bool isShowNick);

    /// <summary>As <see cref="InsertFriendBuffInfo"/>, telling whether the row was written; <paramref name="errorInfo"/> explains a failure.</summary>
    bool TryInsertFriendBuffInfo(string nick, int hour, double power, bool isShowNick, out string errorInfo);

    /// <summary>Every recent row of "FriendBuff" as the JSON text of a table read ({"rows": [...]}).</summary>
    bool TryFetchFriendBuffJson(out string json);
}
