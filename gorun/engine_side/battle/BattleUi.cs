using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>Placement in canvas pixels from the top-left, as the battle screens are drawn up, and small builders they share.</summary>
internal static class BattleUi
{
    public static RectLayout At(this RectLayout rect, float x, float y, float width, float height) =>
        rect.Place(new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(width, height), new Vector2(0f, 1f));

    /// <summary>A label with its caching text holder, for texts refreshed every frame.</summary>
    public static UIText Text(SceneObject parent, string name, string text, float size, uint color, UiAlign align, bool bold = true)
    {
        var label = HudUi.Label(parent, name, text, size, color, align, bold).Shadowed();
        label.HitTarget = false;
        var holder = label.Owner.AddComponent<UIText>();
        holder.UiLabel = label;
        return holder;
    }

    /// <summary>A horizontal bar: its frame and a fill growing from the left.</summary>
    public static Image Bar(SceneObject parent, string name, uint fill, out SceneObject frame)
    {
        var back = HudUi.Image(parent, name, "UI/BarBack");
        back.HitTarget = false;
        frame = back.Owner;
        var bar = HudUi.Image(back.Owner, name + "Fill", "UI/BarFill", ImageMode.Filled, fill);
        bar.FillMethod = FillMethod.Horizontal;
        bar.HitTarget = false;
        bar.Rect.Stretch(4f, 4f, 4f, 4f);
        return bar;
    }
}
