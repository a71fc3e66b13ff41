using Platform.Engine.Hosting;
using Platform.Engine.Routines;

namespace Platform.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Callbacks, in order: <see cref="OnCreated"/> (once, after
/// injection, when the object first becomes active in a scene), <see cref="OnEnabled"/>, <see cref="OnStarted"/>
/// (once, before the first update), then every frame <see cref="OnFixedUpdate"/> (per fixed step),
/// <see cref="OnUpdate"/> and <see cref="OnLateUpdate"/>; <see cref="OnDisabled"/> when switched off and
/// <see cref="OnDestroyed"/> at the end of the frame in which it was destroyed.
/// </summary>
public abstract partial class Component
{
    private bool _enabled = true;

    /// <summary>The object this component belongs to; set by <see cref="SceneObject.AddComponent{T}()"/>.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The scene the owner lives in, or null while the owner is not attached to one.</summary>
    public Scene? Scene => Owner?.Scene;

    /// <summary>The runtime of the owner's scene; throws while the owner is not in a scene.</summary>
    public EngineRuntime Runtime =>
        Owner?.Scene?.Runtime ?? throw new InvalidOperationException($"{GetType().Name} is not in a scene yet.");

    /// <summary>Switches this component on or off; takes effect at once (OnEnabled/OnDisabled run inside the setter).</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            Owner?.Scene?.RefreshComponent(this);
        }
    }

    /// <summary>Enabled, and its object is active in the hierarchy of a loaded scene.</summary>
    public bool IsActiveAndEnabled => IsLive;

    /// <summary>True from the call of <see cref="Destroy"/> (or the owner's destroy) on; the end of the frame removes it.</summary>
    public bool IsDestroying { get; internal set; }

    /// <summary>True once the destroy took effect.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsLive { get; set; }

    internal bool IsStartPending { get; set; }

    internal ComponentTraits Traits { get; set; } = null!;

    internal int UpdateSlot { get; set; } = -1;

    internal int FixedSlot { get; set; } = -1;

    internal int LateSlot { get; set; } = -1;

    internal int RenderSlot { get; set; } = -1;

    internal int ScreenSlot { get; set; } = -1;

    internal int PointerLayerSlot { get; set; } = -1;

    internal int CameraSlot { get; set; } = -1;

    internal int PointerAreaSlot { get; set; } = -1;

    internal RoutineSet? Routines { get; set; }

    /// <summary>Destroys this component at the end of the frame; its object stays.</summary>
    public void Destroy()
    {
        if (IsDestroying)
        {
            return;
        }

        IsDestroying = true;
        if (Owner?.Scene is { } scene)
        {
            scene.QueueDestroy(this);
        }
        else
        {
            Owner?.RemoveComponentNow(this);
            IsDestroyed = true;
        }
    }

    /// <summary>The first component of type T on the owner, or null.</summary>
    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    internal void InvokeCreated() => OnCreated();

    internal void InvokeEnabled() => OnEnabled();

    internal void InvokeStarted() => OnStarted();

    internal void InvokeUpdate(float deltaSeconds) => OnUpdate(deltaSeconds);

    internal void InvokeFixedUpdate(float stepSeconds) => OnFixedUpdate(stepSeconds);

    internal void InvokeLateUpdate(float deltaSeconds) => OnLateUpdate(deltaSeconds);

    internal void InvokeDisabled() => OnDisabled();

    internal void InvokeDestroyed() => OnDestroyed();

    /// <summary>Runs once, after the container filled the [Inject] members, when the owner first is active in a scene.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Runs whenever the component becomes active and enabled.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Runs once, in the frame after it was first enabled (or in the same frame's start phase), before its first update.</summary>
    protected virtual void OnStarted()
    {
    }

    /// <summary>Runs every frame with the scaled frame time in seconds. Only components that override it are called.</summary>
    protected virtual void OnUpdate(float deltaSeconds)
    {
    }

    /// <summary>Runs once per fixed step (<see cref="EngineRuntime.FixedStep"/> seconds of game time).</summary>
    protected virtual void OnFixedUpdate(float stepSeconds)
    {
    }

    /// <summary>Runs every frame after all updates and routines.</summary>
    protected virtual void OnLateUpdate(float deltaSeconds)
    {
    }

    /// <summary>Runs when the component stops being active and enabled (also before it is destroyed).</summary>
    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs once, at the end of the frame in which the component or its object was destroyed.</summary>
    protected virtual void OnDestroyed()
    {
    }
}
