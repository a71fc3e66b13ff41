using System.Collections;
using System.Globalization;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>Raises the studio's save request every <see cref="AutoSaveTermSec"/> seconds of play; the first after one full wait.</summary>
public sealed class RFAutoSaver : Component
{
    /// <summary>The shortest term: 0 would save every frame.</summary>
    public const int MinimumTermSec = 1;

    [Inject]
    private EventManager _eventManager = null!;

    [Inject]
    private RFGameSetting _setting = null!;

    [Inject]
    private TimeProvider _time = null!;

    [Inject]
    private RFEventManager _rfEventManager = null!;

    private bool _saveRemoved;

    /// <summary>Whole seconds between saves; 0 (unset) takes the game setting's term.</summary>
    public int AutoSaveTermSec { get; set; }

    public int EffectiveTermSec => Math.Max(MinimumTermSec, AutoSaveTermSec > 0 ? AutoSaveTermSec : (int)MathF.Round(_setting.AutoSaveTermSec));

    protected override void OnStarted()
    {
        StartRoutine(Saving());

        // Play since the last automatic save must survive closing the window; a removed save stays removed.
        Scene!.Unloading += SaveOnLeaving;
        _rfEventManager.Event_RemoveSaveData += OnSaveRemoved;
    }

    protected override void OnDestroyed() => _rfEventManager.Event_RemoveSaveData -= OnSaveRemoved;

    private void OnSaveRemoved() => _saveRemoved = true;

    private void SaveOnLeaving(Scene scene)
    {
        if (!_saveRemoved)
        {
            _eventManager.Raise_SaveGameToSlot(0);
        }
    }

    private IEnumerator Saving()
    {
        var wait = Wait.Seconds(EffectiveTermSec);
        while (true)
        {
            yield return wait;
            _eventManager.Raise_SaveGameToSlot(0);
            TDebug.Log(string.Format(CultureInfo.InvariantCulture, "autoSaving game {0}", _time.GetLocalNow().DateTime));
        }
    }
}
