namespace Gorun.Native;

/// <summary>The backend game log as the debug facade reaches it: the login test and one blocking row insert.</summary>
public interface IGameLogWriter
{
    /// <summary>Whether the backend login is alive; asks the backend and blocks until it answers.</summary>
    bool IsPlayerLogin();

    /// <summary>Inserts one game-log row of <paramref name="logType"/> holding the one column <paramref name="column"/> = <paramref name="text"/>; blocks until the backend answers.</summary>
    void WriteGameLog(string logType, string column, string text);
}
