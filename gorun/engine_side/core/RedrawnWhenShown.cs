using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>A panel of cards that redraws them all when it starts and then each time it is shown again.</summary>
public abstract class RedrawnWhenShown : Component
{
    // Scene components come alive before the model's start-up hooks have loaded the record, so the first redraw
    // waits for the start; after it, every showing redraws.
    private bool _isStarted;

    /// <summary>Redraws every card of the panel.</summary>
    protected abstract void RefreshAll();

    protected override void OnStarted()
    {
        _isStarted = true;
        RefreshAll();
    }

    protected override void OnEnabled()
    {
        if (_isStarted)
        {
            RefreshAll();
        }
    }
}
