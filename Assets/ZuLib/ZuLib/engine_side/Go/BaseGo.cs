using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace ZuLib;

/// <summary>
/// Base of every ticked scene object: from its start until it is destroyed it runs <see cref="GoTick"/> on each
/// of the studio hub's <c>GoTick</c> raises, unless <see cref="ReadyToDestroy"/> was called.
/// </summary>
public abstract class BaseGo : Component, IGoTickable
{
    [Inject]
    protected EventManager _eventManager = null!;

    protected bool _isDestroying;

    /// <summary>True once <see cref="ReadyToDestroy"/> was called; the object no longer ticks.</summary>
    public bool IsReadyToDestroy => _isDestroying;

    /// <summary>Passes the hub's tick on to <see cref="GoTick"/> while the object is not on its way out.</summary>
    public virtual void OnGoTick(float deltaTimeSec)
    {
        if (_isDestroying)
        {
            return;
        }

        GoTick(deltaTimeSec);
    }

    /// <summary>Stops ticking from the next raise on, although the engine destroys the object only later.</summary>
    public virtual void ReadyToDestroy() => _isDestroying = true;

    /// <summary>The object's per-frame behaviour, driven by the studio hub.</summary>
    public abstract void GoTick(float deltaTimeSec);

    // Derived objects that need their own start or destroy step call these bases first.
    protected override void OnStarted() => _eventManager.GoTick += OnGoTick;

    // A handler made from the same object and operation equals the one subscribed, so this removes exactly it.
    protected override void OnDestroyed() => _eventManager.GoTick -= OnGoTick;
}
