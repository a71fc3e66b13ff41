using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>Parts shared by the stamp and board layers: the dark backdrop that takes every tap, the titled plate with its close control, and its grid of cells.</summary>
public static class CollectionLayers
{
    public static SceneObject Backdrop(SceneObject layer, string name)
    {
        var shade = HudUi.Image(layer, name, "UI/White", ImageMode.Simple);
        shade.Color = HudUi.Of(Palette.Ink, 0.82f);
        shade.Rect.Stretch();
        return shade.Owner;
    }

    /// <remarks>The close control is named after its layer, so the sub menu's own "Button_Close" stays the only one.</remarks>
    public static SceneObject Plate(SceneObject panel, string name, string title, float height, string closeName, out Button close)
    {
        var plate = HudUi.Image(panel, name, "UI/Panel");
        plate.BorderScale = 0.8f;
        plate.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -36f), new Vector2(688f, height), new Vector2(0.5f, 0.5f));
        var label = HudUi.Label(plate.Owner, "Text_Title", title, 38f, Palette.Gold, UiAlign.Center, bold: true).Shadowed();
        label.Rect.TopBand(56f, 22f, 90f, 90f);
        var cross = HudUi.Image(plate.Owner, closeName, "UI/ButtonDanger");
        cross.BorderScale = 0.5f;
        cross.Rect.Place(new Vector2(1f, 1f), new Vector2(-18f, -16f), new Vector2(64f, 56f));
        var icon = HudUi.Image(cross.Owner, "Icon", "Icon/Close", ImageMode.Simple);
        icon.PreserveAspect = true;
        icon.HitTarget = false;
        icon.Rect.Stretch(12f, 8f, 12f, 14f);
        close = cross.Owner.AddComponent<Button>();
        return plate.Owner;
    }

    /// <summary>The plate's grid of same-sized cells in a band under its top, filled row by row from the top.</summary>
    public static SceneObject Grid(SceneObject plate, string name, float height, float top, Vector2 cellSize, Vector2 spacing, int columns)
    {
        var grid = HudUi.Node(plate, name);
        grid.Rect().TopBand(height, top, 20f, 20f);
        var layout = grid.AddComponent<GridLayout>();
        layout.CellSize = cellSize;
        layout.CellSpacing = spacing;
        layout.Columns = columns;
        layout.ChildAlignment = UiAlign.Top;
        return grid;
    }
}
