using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// Shows the main HUD or the dungeon HUD: the hidden one is invisible, takes no input and lets the pointer through.
/// The toast canvas draws over both, so a refusal or a hint shows in either.
/// </summary>
public sealed class UI_CanvasesManager : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    public Canvas CanvasMain { get; set; } = null!;

    public Canvas CanvasDungeon { get; set; } = null!;

    public Canvas CanvasNotify { get; set; } = null!;

    public CanvasGroup MainGroup { get; set; } = null!;

    public CanvasGroup DungeonGroup { get; set; } = null!;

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

    private static void Show(CanvasGroup group, bool shown)
    {
        group.Alpha = shown ? 1f : 0f;
        group.Interactable = shown;
        group.BlocksPointer = shown;
    }

    private void ShowMain()
    {
        Show(MainGroup, true);
        Show(DungeonGroup, false);
    }

    private void ShowDungeon()
    {
        Show(MainGroup, false);
        Show(DungeonGroup, true);
    }
}
