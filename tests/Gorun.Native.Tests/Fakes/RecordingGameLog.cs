namespace Gorun.Native.Tests.Fakes;

internal sealed record GameLogRow(string LogType, string Column, string Text);

/// <summary>A backend game log that records its rows and answers the login test as told.</summary>
internal sealed class RecordingGameLog : IGameLogWriter
{
    public bool IsLoggedIn { get; set; }

    public bool ThrowOnWrite { get; set; }

    public int LoginTests { get; private set; }

    public List<GameLogRow> Rows { get; } = [];

    public bool IsPlayerLogin()
    {
        LoginTests++;
        return IsLoggedIn;
    }

    public void WriteGameLog(string logType, string column, string text)
    {
        if (ThrowOnWrite)
        {
            throw new InvalidOperationException("backend down");
        }

        Rows.Add(new GameLogRow(logType, column, text));
    }
}
