/*
 * Builds the style grid at start: for each style of the table it takes a button from the factory,
 * binds it with Init and places it under the grid.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>The style grid: one style button per style of the table, in order.</summary>
public sealed class UI_RuffoChangeButtonPanel : Component
{
    [Inject]
    private Button_RuffoStyleChange.Factory _factory = null!;

    public GridLayout? LayoutGroupRef { get; set; }

    public List<Button_RuffoStyleChange> Buttons { get; } = [];

    public void SpawnButtons()
    {
        foreach (var style in RuffoStyles.Styles)
        {
            var button = _factory.Create();
            button.Init(style);
            // LayoutGroupRef must be set before the start. The scale is set after parenting, so
            // the button has size one relative to the grid.
            button.Owner.SetParent(LayoutGroupRef!.Owner, keepWorldPosition: false);
            button.Owner.LocalScale = Vector2.One;
            Buttons.Add(button);
        }
    }

    protected override void OnStarted() => SpawnButtons();
}
