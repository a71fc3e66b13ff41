/*
 * Fixes what IDebug sends to the game log and what it throws. The constructor puts a fresh
 * RecordingGameLog into the static IDebug.GameLog and Dispose clears it again, so each test
 * inspects only its own rows. A failed assert throws in every case tested, but writes a row only
 * while logged in and only when its text differs from the last one sent. Warnings write their row
 * each time and also count as the last text.
 */
using Gorun.Native.Tests.Fakes;
using ZuLib.Native;

namespace Gorun.Native.Tests.Core;

/// <summary>
/// The name given here must equal the one in the Collection attribute on the test class, otherwise
/// the parallel setting does not apply to it.
/// </summary>
[CollectionDefinition(nameof(IDebugTests), DisableParallelization = true)]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "An xunit collection definition, named for what it is.")]
public sealed class IDebugCollection;

// The facade's game log and last reported text are process-wide, so these run alone.
[Collection(nameof(IDebugTests))]
public sealed class IDebugTests : IDisposable
{
    private readonly RecordingGameLog _gameLog = new();

    // Each test reports texts of its own, so the text a previous test sent last cannot hide a report.
    private readonly string _tag = Guid.NewGuid().ToString("N")[..8];

    public IDebugTests()
    {
        IDebug.GameLog = _gameLog;
    }

    public void Dispose() => IDebug.GameLog = null;

    [Fact]
    public void FailedAssert_WhileLoggedOut_WritesNoRow_AndStillThrows()
    {
        var error = Assert.Throws<TAssertException>(() => IDebug.Assert(false, "broken " + _tag));

        Assert.Equal("assert error! broken " + _tag, error.Message);
        Assert.Empty(_gameLog.Rows);
    }

    [Fact]
    public void SameFailedAssertTwice_WhileLoggedIn_WritesOneRow_UntilAnotherTextComesBetween()
    {
        _gameLog.IsLoggedIn = true;
        var first = "first " + _tag;
        var second = "second " + _tag;

        // Four failures give three rows: first is written, its repeat is skipped, second is
        // written, and first is written again. Only the last text is remembered, not every text
        // seen.
        foreach (var message in new[] { first, first, second, first })
        {
            Assert.Throws<TAssertException>(() => IDebug.Assert(false, message));
        }

        Assert.Equal(
            [new("AssertFail", "AssertFail", "AssrtFail! " + first), new("AssertFail", "AssertFail", "AssrtFail! " + second), new GameLogRow("AssertFail", "AssertFail", "AssrtFail! " + first)],
            _gameLog.Rows);
    }

    [Fact]
    public void FailedNotNullAssert_WhileLoggedIn_WritesItsRowOnce_AndThrowsNamingTheParameter()
    {
        _gameLog.IsLoggedIn = true;
        // The tag goes into the parameter name because the row's text is built from it, which
        // keeps the text unique to this test.
        var name = "_eventManager" + _tag;

        var error = Assert.Throws<ArgumentNullException>(() => IDebug.AssertNotNull(null, name, "Initialize", ""));
        Assert.Throws<ArgumentNullException>(() => IDebug.AssertNotNull(null, name, "Initialize", ""));

        Assert.Equal(name, error.ParamName);
        Assert.StartsWith(name + " is null! in Initialize() method, ", error.Message);
        Assert.Equal([new GameLogRow("AssertNotNullFail", "AssertNotNullFail", name + " is must not null! in Initialize() method!")], _gameLog.Rows);
    }

    [Fact]
    public void PassingAsserts_WriteNothing_AndAskNothingOfTheBackend()
    {
        _gameLog.IsLoggedIn = true;

        IDebug.Assert(true, "fine " + _tag);
        IDebug.AssertNotNull(new object(), "present", "Caller", "");

        Assert.Empty(_gameLog.Rows);
        // LoginTests staying at 0 means that a passing assert returns before it asks for the login
        // state.
        Assert.Equal(0, _gameLog.LoginTests);
    }

    [Fact]
    public void Warning_WritesItsRowEveryTime_LoggedInOrNot()
    {
        var message = "known " + _tag;

        IDebug.LogWarning("context", message);
        IDebug.LogWarning("context", message);
        // The row carries the second argument alone, so an empty one gives an empty row and the
        // first argument appears nowhere in it.
        IDebug.LogWarning("whole text", "");

        Assert.Equal(
            [new("Warning", "KnownWarning", message), new("Warning", "KnownWarning", message), new GameLogRow("Warning", "KnownWarning", "")],
            _gameLog.Rows);
    }

    [Fact]
    public void Warning_CountsAsTheLastTextSent()
    {
        _gameLog.IsLoggedIn = true;
        var message = "repeated " + _tag;

        IDebug.LogWarning("context", message);
        // The assert still throws but adds no row. The comparison must therefore use the bare
        // message, since the row itself would carry the "AssrtFail! " prefix.
        Assert.Throws<TAssertException>(() => IDebug.Assert(false, message));

        Assert.Equal([new GameLogRow("Warning", "KnownWarning", message)], _gameLog.Rows);
    }

    [Fact]
    public void ABrokenGameLog_DoesNotReplaceTheAssertError()
    {
        // Being logged in matters here: logged out, no write would be tried and the throwing log
        // would never be reached.
        _gameLog.IsLoggedIn = true;
        _gameLog.ThrowOnWrite = true;

        var error = Assert.Throws<TAssertException>(() => IDebug.Assert(false, "offline " + _tag));

        Assert.Equal("assert error! offline " + _tag, error.Message);
    }

    [Fact]
    public void Log_AndLogError_ReachTheStudioLogQueue()
    {
        IDebug.Log("line " + _tag, IDebug.LogType.Warning);
        IDebug.LogError("failed " + _tag);

        // The queue is static and may hold lines from elsewhere, so the test looks for its tagged
        // line instead of comparing the whole content.
        Assert.Contains("line " + _tag, TDebug.LogQueue);
        Assert.Contains("failed " + _tag, TDebug.LogQueue);
        Assert.Empty(_gameLog.Rows);
    }
}
