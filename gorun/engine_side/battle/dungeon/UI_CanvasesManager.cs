using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// Shows the main HUD or the dungeon HUD: the hidden one is invisible, takes no input and lets the pointer through.
/// Canvases are screen layers drawn after every camera, so neither needs a camera, and the toast canvas sorts over
/// both: a refusal or a hint shows in either.
/// </summary>
public sealed class UI_CanvasesManager : DungeonModeSwitch
{
    public CanvasGroup MainGroup { get; set; } = null!;

    public CanvasGroup DungeonGroup { get; set; } = null!;

    protected override void Show(bool inDungeon)
    {
        Show(MainGroup, !inDungeon);
        Show(DungeonGroup, inDungeon);
    }

    private static void Show(CanvasGroup group, bool shown)
    {
        group.Alpha = shown ? 1f : 0f;
        group.Interactable = shown;
        group.BlocksPointer = shown;
    }
}
