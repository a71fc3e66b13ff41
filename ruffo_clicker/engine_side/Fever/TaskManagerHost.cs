using Platform.Core.Injection;
using Platform.Engine.Scenes;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The fever task's place in the scene: created with its saved task applied and its hub subscriptions, saved on
/// every save request, its fever countdown driven by the frame time.
/// </summary>
public sealed class TaskManagerHost : Component
{
    [Inject]
    private RFEventManager _rfEventManager = null!;

    [Inject]
    private EventManager _eventManager = null!;

    public TaskManager Task { get; private set; } = null!;

    protected override void OnCreated()
    {
        Task = new TaskManager(_rfEventManager);

        // A task half filled before the game closed goes on where it was.
        Task.TryApplyLoadedData();
        Task.Bind();
        _eventManager.SaveGameToSlot += Save;
    }

    protected override void OnUpdate(float deltaSeconds) => Task.Advance(deltaSeconds);

    protected override void OnDestroyed()
    {
        _eventManager.SaveGameToSlot -= Save;
        Task.Release();
    }

    private void Save(int slot) => Task.Save();
}
