/*
 * Answers lines typed into the debug console and drives the sandbox's widgets through the event
 * hub. Nothing is handled until Initialize attaches the handler; after that each line is split
 * into a command word and arguments and matched in one switch. Widget commands only raise a hub
 * event, so their reply says what was requested, not how it ended.
 */
using System.Globalization;
using Platform.Core.Injection;
using ZuLib.Native;

namespace ZuLib.EngineSide.Sandbox;

/// <summary>The sandbox's console service: a few commands that exercise the widgets from the console.</summary>
public sealed class SandboxConsole : IInitializable
{
    private readonly EventManager _eventManager;
    private int _count;

    public SandboxConsole(EventManager eventManager) => _eventManager = eventManager;

    public void Initialize() => _eventManager.ConsoleTextInput += OnConsoleTextInput;

    private string? OnConsoleTextInput(string line)
    {
        // Runs of spaces collapse: "echo a   b" gives three parts and the reply "a b".
        var parts = (line ?? string.Empty).Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (parts.Length == 0)
        {
            return string.Empty;
        }

        // Sits after the blank-line exit and before the switch, so unknown commands count and
        // "count" includes itself: typed first, it answers 1.
        _count++;
        var rest = string.Join(' ', parts, 1, parts.Length - 1);
        switch (parts[0].ToLowerInvariant())
        {
            case "help":
                return "help, echo 글, log 글, count, wait, ad, rate, load";
            case "echo":
                return rest;
            case "log":
                TDebug.Log(rest);
                return "로그에 씀: " + rest;
            case "count":
                return "입력한 명령 수: " + _count.ToString(CultureInfo.InvariantCulture);
            case "wait":
                _eventManager.Notify_AsyncPanelOpen("콘솔이 대기 패널을 열었습니다");
                return "대기 패널 열림 (AsyncPanelClose로 닫힘)";
            case "ad":
                _eventManager.Raise_ShowAd(null, null, null);
                return "광고 요청";
            case "rate":
                _eventManager.Notify_OpenRateGame(null);
                return "평가 팝업 요청";
            case "load":
                _eventManager.Raise_LoadScene(ZuLibSandbox.SecondSceneName);
                return "씬 불러오기";
            default:
                return parts[0] + " is not valid console command.";
        }
    }
}
