using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The stored template of one stamp day and the stamp's own pictures.</summary>
public static class StampTemplates
{
    public const string CellName = "Prf/UIStampRewardPrf";
    public const string StampMark = "Gorun/Collections/StampMark";
    public const string MenuIcon = "Gorun/Collections/IconStamp";
    public const string RandomReward = "RandomRewardIcon";
    public const float CellWidth = 100f;
    public const float CellHeight = 128f;

    /// <summary>A day: its number over its reward icon, the stamp when claimed, and a tap over all of it.</summary>
    public static SceneObject BuildCell()
    {
        var back = HudUi.Image(null, "UI_StampReward", "UI/Well");
        back.BorderScale = 0.45f;
        var root = back.Owner;
        root.Rect().Size = new Vector2(CellWidth, CellHeight);
        var cell = root.AddComponent<UI_StampReward>();
        cell.Text_Day = HudUi.Label(root, "Text_Day", string.Empty, 18f, Palette.Gold, UiAlign.Center, bold: true).Shadowed();
        cell.Text_Day.HitTarget = false;
        cell.Text_Day.Rect.TopBand(24f, 4f, 2f, 2f);
        cell.IconGachaResult = Icon(root, new Vector2(0f, -12f), 0.72f);
        var mark = HudUi.Image(root, "IsGot", StampMark, ImageMode.Simple);
        mark.PreserveAspect = true;
        mark.HitTarget = false;
        mark.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(88f, 88f));
        cell.IsGot = mark.Owner;
        var hit = HudUi.Image(root, "Button_ShowDetailInfo", null, tint: Palette.Clear);
        hit.Rect.Stretch();
        cell.Button_ShowDetailInfo = hit.Owner.AddComponent<Button>();
        cell.Button_ShowDetailInfo.TargetGraphic = back;
        return root;
    }

    /// <summary>A reward icon of the draw screens, scaled into a stamp cell or the panel's current-reward well.</summary>
    public static Icon_GachaResult Icon(SceneObject parent, Vector2 offset, float scale)
    {
        var icon = ResultIconTemplate.BuildGacha();
        icon.SetParent(parent);
        icon.Rect().Place(new Vector2(0.5f, 0.5f), offset, new Vector2(ResultIconTemplate.Width, ResultIconTemplate.Height));
        icon.LocalScale = new Vector2(scale, scale);
        return icon.GetComponent<Icon_GachaResult>()!;
    }
}
