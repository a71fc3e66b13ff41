/*
 * Puts ten equally high buttons into a two-column grid under the list it is given, then lets the
 * logout button's builder add to the same list outside that grid. A switch starts as a text button
 * with an empty label, and a component on the same object is handed that button and its label. The
 * HUD tree is still detached while this runs, so those properties are set before the components'
 * first callbacks. A property set only after the tree joins the scene would come too late for
 * them.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The options content: music, sound effects, battery saving, the two potion auto-use switches and save-now.</summary>
public static class OptionsLayout
{
    private const float ButtonHeight = 50f;
    private const float Spacing = 8f;

    public static void Build(SceneObject list)
    {
        // Two columns, so every switch is in view without scrolling.
        var content = HudUi.Node(list, "OptionGrid");
        var grid = content.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(304f, ButtonHeight);
        grid.CellSpacing = new Vector2(16f, Spacing);
        grid.Columns = 2;
        grid.ChildAlignment = UiAlign.Top;
        var gridSize = content.AddComponent<LayoutElement>();
        // Ten buttons in two columns make five rows with four gaps: 5 × 50 + 4 × 8 = 282. An
        // eleventh button opens a sixth row, and both factors must then grow, giving 340.
        gridSize.PreferredHeight = (ButtonHeight * 5f) + (Spacing * 4f);

        var music = Switch(content, "Button_ToggleMusic");
        var musicToggle = music.Owner.AddComponent<Button_ToggleMusic>();
        musicToggle.Button = music;
        musicToggle.Label = LabelOf(music);

        var fx = Switch(content, "Button_ToggleSoundFX");
        var fxToggle = fx.Owner.AddComponent<Button_ToggleSoundFX>();
        fxToggle.Button = fx;
        fxToggle.Label = LabelOf(fx);

        var battery = Switch(content, "Button_ToggleBatSaveOption");
        var batteryToggle = battery.Owner.AddComponent<Button_ToggleBatSaveOption>();
        batteryToggle.Button = battery;
        batteryToggle.Label = LabelOf(battery);

        // Both potions share one component class, so PotionType is what tells the two switches
        // apart, and the enum name keeps their object names distinct.
        foreach (var potion in new[] { EPotion.Berserk, EPotion.Heroism })
        {
            var button = Switch(content, "Button_TogglePotionAutoUse_" + potion);
            var toggle = button.Owner.AddComponent<Button_TogglePotionAutoUseOption>();
            toggle.PotionType = potion;
            toggle.Button = button;
            toggle.Label = LabelOf(button);
        }

        var save = HudUi.TextButton(content, "Button_ForceSave", "지금 저장하기", "Positive", 28f);
        Sized(save);
        var forceSave = save.Owner.AddComponent<ForceSave>();
        // The save button is wired here directly, whereas the other components in the grid receive
        // their button as a property.
        save.AddListener(forceSave.ForceSaveGame);

        var restart = HudUi.TextButton(content, "Button_Restart", "게임 재시작", "Neutral", 26f);
        Sized(restart);
        restart.Owner.AddComponent<Button_Restart>().Button = restart;
        var adTest = HudUi.TextButton(content, "Button_Debug_ShowAdVideo", "광고 보기 (개발)", "Neutral", 26f);
        Sized(adTest);
        adTest.Owner.AddComponent<Button_Debug_ShowAdVideo>().Button = adTest;

        var nick = HudUi.TextButton(content, "Button_NickChange", "닉네임 변경", "Primary", 26f);
        Sized(nick);
        nick.Owner.AddComponent<NickChangeManager>().NickChangeButton = nick;
        var coupon = HudUi.TextButton(content, "Button_CouponPage", "쿠폰 입력", "Accent", 26f);
        Sized(coupon);
        coupon.Owner.AddComponent<Button_CouponPage>().Button = coupon;

        Button_Logout.Build(list);
    }

    private static Button Switch(SceneObject content, string name)
    {
        // "Neutral" gives the same sprite as OptionSwitchFace.OffSprite, so a switch looks off
        // until something sets its face.
        var button = HudUi.TextButton(content, name, string.Empty, "Neutral", 26f);
        Sized(button);
        return button;
    }

    private static void Sized(Button button)
    {
        var element = button.Owner.AddComponent<LayoutElement>();
        element.PreferredHeight = ButtonHeight;
        element.MinHeight = ButtonHeight;
    }

    /// <summary>
    /// Relies on TextButton having put a label under the button; for a button without one the null
    /// would pass silently into the switch.
    /// </summary>
    private static Label LabelOf(Button button) => button.Owner.GetComponentInChildren<Label>()!;
}
