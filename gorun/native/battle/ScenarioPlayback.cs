using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The order of one episode's playing, without its pictures: on <c>PlayScenario</c> it blocks the hunt and the
/// hero, then steps line by line; after the last line it closes in the fixed order (main mode and the flag, the
/// seen-marking and stage change, the music, and last the finished notice). The episode view shows each line.
/// </summary>
public sealed class ScenarioPlayback
{
    private readonly GrEventManager _grEventManager;
    private readonly ScenarioManager _scenarioManager;
    private readonly ScenarioPlayState _playState;
    private IReadOnlyList<ScenarioTemplate> _lines = [];
    private ScenarioInfo? _info;

    public ScenarioPlayback(GrEventManager grEventManager, ScenarioManager scenarioManager, ScenarioPlayState playState)
    {
        _grEventManager = grEventManager;
        _scenarioManager = scenarioManager;
        _playState = playState;
        _grEventManager.PlayScenario += Play;
    }

    /// <summary>The playing episode, or none.</summary>
    public ScenarioInfo? Info => _info;

    /// <summary>The line shown, from 0.</summary>
    public int Index { get; private set; }

    public ScenarioTemplate? CurrentLine => _info is null ? null : _lines[Index];

    /// <summary>Called with each line to show; the first comes as the episode starts.</summary>
    public Action<ScenarioTemplate>? ShowLine { get; set; }

    /// <summary>Called when the episode's pictures are to close, before the rest of the end runs.</summary>
    public Action? Closed { get; set; }

    public void Play(string name)
    {
        _grEventManager.Notify_CloseScenarioSelector();
        var info = _scenarioManager.GetScenarioInfo(name);
        IDebug.AssertNotNull(info, "_info", nameof(Play));
        _info = info;
        _playState.IsScenarioPlaying = true;
        _grEventManager.Notify_ModeChange(EGameMode.Scenario);
        _lines = _scenarioManager.GetScenarioLines(name);
        IDebug.Assert(_lines.Count > 0, "no scenario!");
        Index = 0;
        ShowLine?.Invoke(_lines[0]);
        _grEventManager.Notify_SetMusicVolume(0);
    }

    /// <summary>The next button: the next line, or the end after the last.</summary>
    public void Next()
    {
        if (_info is null)
        {
            return;
        }

        if (Index + 1 < _lines.Count)
        {
            Index++;
            ShowLine?.Invoke(_lines[Index]);
            return;
        }

        var info = _info;
        _info = null;
        Closed?.Invoke();
        _grEventManager.Notify_ModeChange(EGameMode.Main);
        _playState.IsScenarioPlaying = false;
        _scenarioManager.OnScenarioFinished(info);
        _grEventManager.Notify_SetMusicVolume(1);
        _grEventManager.Notify_PlayScenarioFinished(0);
    }

    /// <summary>Presses next until the episode is over; for runs without a player at the screen.</summary>
    public void PlayToEnd()
    {
        while (_info is not null)
        {
            Next();
        }
    }

    /// <summary>The episode's lines with the nickname in place of the story's stand-in words.</summary>
    public static string WithNickname(string text, string nickname)
    {
        ArgumentNullException.ThrowIfNull(text);
        return text.Replace("유저", nickname, StringComparison.Ordinal).Replace("주인공", nickname, StringComparison.Ordinal);
    }
}
