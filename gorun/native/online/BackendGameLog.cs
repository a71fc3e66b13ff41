namespace Gorun.Native;

/// <summary>The debug facade's route to the backend game log: the save road's login test and a blocking insert.</summary>
internal sealed class BackendGameLog : IGameLogWriter
{
    public static readonly BackendGameLog Instance = new();

    public bool IsPlayerLogin() => SaveLoadManager.IsPlayerLogin();

    public void WriteGameLog(string logType, string column, string text) =>
        BackendHelper.InsertLogNow(logType, new ParamWrapper().Add(column, text));
}
