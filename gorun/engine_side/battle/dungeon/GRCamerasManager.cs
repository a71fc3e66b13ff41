using Platform.Engine.Rendering;

namespace Gorun.EngineSide;

/// <summary>Switches between the hunting field's camera and the dungeon's: one draws at a time.</summary>
public sealed class GRCamerasManager : DungeonModeSwitch
{
    public Camera2D MainCamera { get; set; } = null!;

    public Camera2D DungeonCamera { get; set; } = null!;

    protected override void Show(bool inDungeon)
    {
        MainCamera.Enabled = !inDungeon;
        DungeonCamera.Enabled = inDungeon;
    }
}
