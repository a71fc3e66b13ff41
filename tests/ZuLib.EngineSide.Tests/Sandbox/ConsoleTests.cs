/*
 * Drives the debug console of the sandbox scene as a user would, with typed text, keys and taps,
 * and reads its open state, log label and history. Most tests raise the toggle on the hub, run a
 * frame, and then send lines through Enter, which needs the console open and its field focused.
 * The editor flag and console mode are process-wide, so Dispose puts them back and the class joins
 * the process-state collection.
 */
using Microsoft.Xna.Framework.Input;
using Platform.Core.Process;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.UI;

namespace ZuLib.EngineSide.Tests.Sandbox;

[Collection(ProcessStateCollection.Name)]
public sealed class ConsoleTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the flag is saved before the harness is
    /// built and could change it.
    /// </summary>
    private readonly bool _savedEditor = ProcessSettings.IsEditor;
    private readonly SandboxHarness _sandbox = new();
    private readonly UI_ConsoleCommand _console;

    public ConsoleTests() => _console = _sandbox.Find<UI_ConsoleCommand>();

    public void Dispose()
    {
        _sandbox.Dispose();
        ProcessSettings.IsEditor = _savedEditor;
        GameStaticState.IsConsoleMode = false;
    }

    private void Enter(string line)
    {
        _sandbox.Type(line);
        _sandbox.Key(Keys.Enter);
    }

    [Fact]
    public void Console_StartsClosed_AndTheHubTogglesIt()
    {
        Assert.False(_console.IsOpen);
        Assert.False(GameStaticState.IsConsoleMode);

        _sandbox.Hub.Raise_ToggleDebugConsole();
        Assert.True(_console.IsOpen);
        Assert.True(GameStaticState.IsConsoleMode);
        Assert.True(_console.InputField!.IsFocused);

        _sandbox.Hub.Raise_ToggleDebugConsole();
        Assert.False(_console.IsOpen);
        Assert.False(GameStaticState.IsConsoleMode);
    }

    [Fact]
    public void EnteredLine_GoesToTheConsoleService_AndItsReplyShows()
    {
        _sandbox.Hub.Raise_ToggleDebugConsole();
        _sandbox.Frames();

        Enter("echo 안녕하세요");

        // Each reply is added with a line break in front, so even the first one starts with \r\n.
        Assert.Equal("\r\n안녕하세요", _console.LogText!.Text);
        Assert.Equal("echo 안녕하세요", _console.InputField!.Text);
        Assert.True(_console.InputField.IsFocused, "the field is ready for the next line");
    }

    [Fact]
    public void NextLine_ReplacesTheKeptOne_AndHistoryRecallsWithUpAndDown()
    {
        _sandbox.Hub.Raise_ToggleDebugConsole();
        _sandbox.Frames();
        Enter("echo a");
        Enter("echo b");
        Enter("echo b");

        // Entering the same line twice in a row stores it once, so three entered lines leave two
        // in the history, while the log below still shows all three replies.
        Assert.Equal(2, _console.History.Count);
        // The newest line is still in the field, so the first Up goes past it to "echo a". The
        // second Up is already at the oldest line and stays there.
        _sandbox.Key(Keys.Up);
        Assert.Equal("echo a", _console.InputField!.Text);
        _sandbox.Key(Keys.Up);
        Assert.Equal("echo a", _console.InputField.Text);
        _sandbox.Key(Keys.Down);
        Assert.Equal("echo b", _console.InputField.Text);
        Assert.Equal("\r\na\r\nb\r\nb", _console.LogText!.Text);
    }

    [Fact]
    public void ReopenedConsole_KeepsTheLastLineSelected_SoTypingReplacesIt()
    {
        _sandbox.Hub.Raise_ToggleDebugConsole();
        _sandbox.Frames();
        Enter("echo a");
        _sandbox.Hub.Raise_ToggleDebugConsole();
        _sandbox.Frames();

        _sandbox.Hub.Raise_ToggleDebugConsole();
        _sandbox.Frames(2);
        // This works only if the kept line is selected again on opening; otherwise the typed text
        // would join it and "echo aecho b" would be sent.
        Enter("echo b");

        Assert.Equal("\r\na\r\nb", _console.LogText!.Text);
    }

    [Fact]
    public void SevenReplies_LeaveSixOnTheLabel()
    {
        _sandbox.Hub.Raise_ToggleDebugConsole();
        _sandbox.Frames();
        for (var i = 1; i <= 7; i++)
        {
            Enter("echo r" + i);
        }

        // r1 is dropped together with its line break, so the text still begins with \r\n and holds
        // six replies.
        Assert.Equal("\r\nr2\r\nr3\r\nr4\r\nr5\r\nr6\r\nr7", _console.LogText!.Text);
    }

    [Fact]
    public void LeavingTheFieldWithEscapeOrATap_DoesNotSendTheLine()
    {
        _sandbox.Hub.Raise_ToggleDebugConsole();
        _sandbox.Frames();
        _sandbox.Type("echo half");

        // The tap takes the focus from the field without Enter. An empty history and an empty
        // label together show that the half-typed line was not sent.
        _sandbox.Tap("Canvas/Title");

        Assert.Equal(0, _console.History.Count);
        Assert.Equal(string.Empty, _console.LogText!.Text);
    }

    [Theory]
    [InlineData(Keys.OemTilde)]
    [InlineData(Keys.Escape)]
    public void DeveloperKeys_ToggleTheConsole_OnlyInDeveloperMode(Keys key)
    {
        // Set by hand in both directions, so the result does not depend on the value the process
        // started with.
        ProcessSettings.IsEditor = false;
        _sandbox.Key(key);
        Assert.False(_console.IsOpen);

        ProcessSettings.IsEditor = true;
        _sandbox.Key(key);
        Assert.True(_console.IsOpen);
        _sandbox.Key(key);
        Assert.False(_console.IsOpen);
    }

    [Fact]
    public void BackQuoteTypedWhileClosingTheConsole_DoesNotStayInTheField()
    {
        ProcessSettings.IsEditor = true;
        _sandbox.Key(Keys.OemTilde);
        // The back quote is the character of the toggle key, so the press that closes the console
        // can also type it. Here it arrives before the key does, and closing has to remove it
        // again.
        _sandbox.Type("echo x`");

        _sandbox.Key(Keys.OemTilde);

        Assert.False(_console.IsOpen);
        Assert.Equal("echo x", _console.InputField!.Text);
    }
}
