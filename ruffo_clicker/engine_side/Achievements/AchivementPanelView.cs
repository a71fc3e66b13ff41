/*
 * Fills a grid with one button per achievement and keeps the buttons in step with the data. On
 * start it sizes the grid for the whole list, then has MakeButton build each button and records it
 * in _buttons, which later drives both the refresh and the cleanup. AchiveGrid,
 * achivementManagerRef and MakeButton must be set before the start, which uses them without null
 * checks.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>The achievement grid: one button per achievement in the combined order, in a grid sized to hold them.</summary>
public sealed class AchivementPanelView : Component
{
    private readonly List<AchivementButtonView> _buttons = [];

    public GridLayout? AchiveGrid { get; set; }

    public AchivementManager? achivementManagerRef { get; set; }

    public Func<SceneObject, AchivementButtonView>? MakeButton { get; set; }

    public IReadOnlyList<AchivementButtonView> Buttons => _buttons;

    /// <summary>Shows every button's current state (the panel opens after completions).</summary>
    public void RefreshAll()
    {
        foreach (var button in _buttons)
        {
            button.Refresh();
        }
    }

    protected override void OnStarted()
    {
        RuffoLib.FindAndAttachToCanvas(Owner, null);
        var all = achivementManagerRef!.GetTotalAchivementList();
        RuffoLib.ResizeGridlayout(all.Count, AchiveGrid!, 0f);
        foreach (var achievement in all)
        {
            var button = MakeButton!(AchiveGrid!.Owner);
            button.Owner.LocalScale = Vector2.One;
            button.achievementRef = achievement;
            _buttons.Add(button);
            button.Refresh();
        }
    }

    /// <summary>
    /// While _buttons is still empty this does nothing; later enables pick up completions made
    /// while the panel was hidden.
    /// </summary>
    protected override void OnEnabled() => RefreshAll();

    protected override void OnDestroyed()
    {
        foreach (var button in _buttons)
        {
            button.Owner.Destroy();
        }
    }
}
