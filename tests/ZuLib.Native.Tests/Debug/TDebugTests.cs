/*
 * Pins down what TDebug writes, keeps and throws. LogCapture collects the lines that reach the
 * logger, while the static LogQueue and the OnLog hook are checked directly. Several tests compare
 * the whole queue, so they depend on it being empty when they begin.
 */
using Platform.Core.Logging;
using ZuLib.Native.Tests.Support;

namespace ZuLib.Native.Tests.Debug;

public sealed class TDebugTests : IDisposable
{
    private readonly LogCapture _log = new();

    public void Dispose() => _log.Dispose();

    [Fact]
    public void Log_WritesInfoLine_ThenHooks_ThenQueues()
    {
        // Starts as true so that the final check also fails if the hook never ran. The hook must
        // see each line before it enters the queue.
        var queuedWhenHooked = true;
        TDebug.OnLog += line => queuedWhenHooked = TDebug.LogQueue.Contains(line);

        TDebug.Log("hello");
        TDebug.LogWarning("careful");

        Assert.Equal([(LogLevel.Info, "hello"), (LogLevel.Warning, "careful")], _log.Lines);
        Assert.Equal(["hello", "careful"], TDebug.LogQueue);
        Assert.False(queuedWhenHooked);
    }

    [Fact]
    public void LogQueue_KeepsTheLast1000Lines_WhileTheHookSeesEveryLine()
    {
        var hooked = new List<string>();
        TDebug.OnLog += hooked.Add;

        for (var i = 1; i <= 1001; i++)
        {
            TDebug.Log("line " + i);
        }

        Assert.Equal(1000, TDebug.LogQueue.Count);
        Assert.Equal("line 2", TDebug.LogQueue.First());
        Assert.Equal("line 1001", TDebug.LogQueue.Last());
        Assert.Equal(1001, hooked.Count);
    }

    [Fact]
    public void Assert_True_And_AssertNotNull_Present_WriteNothing()
    {
        TDebug.Assert(true, "never");
        TDebug.AssertNotNull(new object(), "obj", "Initialize");

        Assert.Empty(_log.Lines);
        Assert.Empty(TDebug.LogQueue);
    }

    [Fact]
    public void Assert_False_LogsErrorWithPlus_AndThrowsWithoutIt()
    {
        // The logged text carries a plus sign that the exception message lacks, so the two strings
        // must be checked separately.
        var error = Assert.ThrowsAny<Exception>(() => TDebug.Assert(false, "slot missing"));

        Assert.Equal("assert error! slot missing", error.Message);
        Assert.Equal([(LogLevel.Error, "assert error! + slot missing")], _log.Lines);
        Assert.Equal(["assert error! + slot missing"], TDebug.LogQueue);
    }

    [Fact]
    public void Assert_False_WithEmptyText_EndsLineAndMessageInTheBlank()
    {
        var error = Assert.ThrowsAny<Exception>(() => TDebug.Assert(false, string.Empty));

        Assert.Equal("assert error! ", error.Message);
        Assert.Equal("assert error! + ", _log.Lines.Single().Message);
    }

    [Fact]
    public void AssertNotNull_Absent_LogsInfoLine_AndThrowsArgumentNullNamingTheParameter()
    {
        var error = Assert.Throws<ArgumentNullException>(
            () => TDebug.AssertNotNull(null, "_eventManager", "Initialize", string.Empty));

        Assert.Equal("_eventManager", error.ParamName);
        // Only the start is compared because ArgumentNullException appends the parameter name to
        // its Message. The empty additional info leaves the line ending in a comma and a blank.
        Assert.StartsWith("_eventManager is null! in Initialize() method, ", error.Message);
        Assert.Equal([(LogLevel.Info, "_eventManager is null! in Initialize() method, ")], _log.Lines);
        Assert.Equal(["_eventManager is null! in Initialize() method, "], TDebug.LogQueue);
    }

    [Fact]
    public void AssertNotNull_AppendsTheAdditionalInfo()
    {
        Assert.Throws<ArgumentNullException>(() => TDebug.AssertNotNull(null, "table", "Load", "row 3"));

        Assert.Equal("table is null! in Load() method, row 3", _log.Lines.Single().Message);
    }
}
