using Platform.Core.Injection;
using Platform.Engine.Scenes;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The wiring's place in the scene: brings the achievements into play when created (build, saved record, hub),
/// saves them on every save request, and hands the frame time to the play-time counter.
/// </summary>
public sealed class TapWiringComponent : Component
{
    [Inject]
    private AchivementManager _achievements = null!;

    [Inject]
    private PlayerCountersWire _counters = null!;

    [Inject]
    private EventManager _eventManager = null!;

    protected override void OnCreated()
    {
        _achievements.StartUp();
        _eventManager.SaveGameToSlot += SaveAchievements;
    }

    protected override void OnStarted() => _counters.Initialize();

    protected override void OnUpdate(float deltaSeconds) => _counters.AddPlayTime(deltaSeconds);

    protected override void OnDestroyed()
    {
        _eventManager.SaveGameToSlot -= SaveAchievements;
        _achievements.ReleaseFromEventManager();
    }

    private void SaveAchievements(int slot) => _achievements.Save();
}
