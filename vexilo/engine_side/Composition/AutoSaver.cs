using System.Collections;
using System.Globalization;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Vexilo.EngineSide;

/// <summary>
/// Saves the game every <see cref="AutoSaveTermSec"/> seconds of play, the first time one full period after the
/// scene starts, and once more when the scene is left or the window closes, so no play is lost between saves.
/// </summary>
public sealed class AutoSaver : Component
{
    [Inject]
    private EventManager _eventManager = null!;

    /// <summary>Seconds between saves, set in the scene.</summary>
    public int AutoSaveTermSec { get; set; }

    /// <summary>The device's local time for the log line; tests set a clock of their own.</summary>
    public Func<DateTime> LocalNow { get; set; } = () => DateTime.Now;

    protected override void OnStarted() => StartRoutine(SaveEveryTerm());

    protected override void OnDestroyed() => _eventManager.Raise_SaveGameToSlot(0);

    private IEnumerator SaveEveryTerm()
    {
        var wait = Wait.Seconds(AutoSaveTermSec);
        while (true)
        {
            yield return wait;
            _eventManager.Raise_SaveGameToSlot(0);
            TDebug.Log(string.Format(CultureInfo.InvariantCulture, "autoSaving game {0}", LocalNow()));
        }
    }
}
