using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>Switches between the hunting field's camera and the dungeon's: one draws at a time.</summary>
public sealed class GRCamerasManager : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    public Camera2D MainCamera { get; set; } = null!;

    public Camera2D DungeonCamera { get; set; } = null!;

    protected override void OnCreated()
    {
        ShowMain();
        _grEventManager.StartDungeon += ShowDungeon;
        _grEventManager.EndDungeon += ShowMain;
    }

    protected override void OnDestroyed()
    {
        _grEventManager.StartDungeon -= ShowDungeon;
        _grEventManager.EndDungeon -= ShowMain;
    }

    private void ShowMain()
    {
        MainCamera.Enabled = true;
        DungeonCamera.Enabled = false;
    }

    private void ShowDungeon()
    {
        MainCamera.Enabled = false;
        DungeonCamera.Enabled = true;
    }
}
