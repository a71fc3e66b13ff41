using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>A part of the scene shown one way in the hunt and another in the dungeon: the hunt's way when made, the dungeon's from every run's start to its end.</summary>
public abstract class DungeonModeSwitch : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    protected override void OnCreated()
    {
        Show(inDungeon: false);
        _grEventManager.StartDungeon += ShowDungeon;
        _grEventManager.EndDungeon += ShowMain;
    }

    protected override void OnDestroyed()
    {
        _grEventManager.StartDungeon -= ShowDungeon;
        _grEventManager.EndDungeon -= ShowMain;
    }

    protected abstract void Show(bool inDungeon);

    private void ShowDungeon() => Show(inDungeon: true);

    private void ShowMain() => Show(inDungeon: false);
}
