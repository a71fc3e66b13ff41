/*
 * Builds the sub-menu panel under the HUD root and hands its parts to a UI_SubMenuChanger placed
 * on that root. The button rows and the empty content lists are created first, as two arrays, and
 * then the page builders fill them. Pages find their list and row by casting enum values to array
 * indexes, so the order of the name arrays is part of the contract. The work happens while the HUD
 * is still detached, so the changer has its references before its first callback.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The sub-menu panel above the bottom bar: a title with a close control, the row of sub-buttons some menus
/// show, and a scrolling list holding one content per sub menu. Contents of subsystems still to come are
/// empty lists that those fill; the options content is built here.
/// </summary>
public static class SubMenuPanelLayout
{
    public const float PanelTop = 500f;
    private const float HeaderHeight = 76f;
    private const float RowHeight = 70f;

    public static UI_SubMenuChanger Build(SceneObject hudRoot)
    {
        // Placed on the HUD root and not on the panel, so the changer stays active when the
        // panel's object is switched off.
        var changer = hudRoot.AddComponent<UI_SubMenuChanger>();
        var panel = HudUi.Image(hudRoot, "SubMenuPanel", "UI/Panel");
        panel.BorderScale = 0.8f;
        // The bottom inset is 6 less than the menu bar's height, so the panel's lower edge reaches
        // slightly behind or over the bar instead of leaving a seam.
        panel.Rect.Stretch(10f, PanelTop, 10f, HudLayout.MenuBarHeight - 6f);
        changer.Panel = panel.Owner;

        var title = HudUi.Label(panel.Owner, "SubmenuTitle", string.Empty, 34f, Palette.TextLight, UiAlign.Left, bold: true).Shadowed();
        // The band is 64 high and starts 12 down, so it ends at 76, exactly the header height. The
        // right inset of 110 clears the close button, which takes 18 + 64 = 82 from that side.
        title.Rect.TopBand(HeaderHeight - 12f, 12f, 32f, 110f);
        changer.SubmenuTitle = title;

        var close = HudUi.Image(panel.Owner, "Button_Close", "UI/ButtonDanger");
        close.BorderScale = 0.5f;
        close.Rect.Place(new Vector2(1f, 1f), new Vector2(-18f, -14f), new Vector2(64f, 56f));
        var cross = HudUi.Image(close.Owner, "Icon", "Icon/Close", ImageMode.Simple);
        cross.PreserveAspect = true;
        // The cross covers most of the button, so it must not take the taps that the button behind
        // it needs.
        cross.HitTarget = false;
        cross.Rect.Stretch(12f, 8f, 12f, 14f);
        close.Owner.AddComponent<Button>().AddListener(changer.HidePanel);

        var rows = new SceneObject[5];
        // Rows are picked by position, through SubMenuButtonRow or the literal 3 for the monster
        // list, so reordering these names would give pages the wrong row.
        string[] rowNames = ["SubMenuButtons_Acce", "SubMenuButtons_Weapon", "SubMenuButtons_Gacha", "SubMenuButtons_MonsterList", "SubMenuButtons_Avatar"];
        for (var i = 0; i < rows.Length; i++)
        {
            var row = HudUi.Node(panel.Owner, rowNames[i]);
            // The rows share this one band, from 76 to 136, so two rows shown at once would
            // overlap.
            row.Rect().TopBand(RowHeight - 10f, HeaderHeight, 24f, 24f);
            var layout = row.AddComponent<HorizontalLayout>();
            layout.Spacing = 12f;
            layout.ChildAlignment = UiAlign.Left;
            rows[i] = row;
        }

        changer.SubMenuButtons = rows;

        var viewport = HudUi.Image(panel.Owner, "ScrollView", "UI/Well");
        viewport.BorderScale = 0.6f;
        // The top inset is 76 + 70 − 6 = 140, which leaves 4 units below the button rows. The
        // space stays reserved for menus without a row too.
        viewport.Rect.Stretch(18f, HeaderHeight + RowHeight - 6f, 18f, 18f);
        var scroll = viewport.Owner.AddComponent<ScrollList>();
        scroll.Vertical = true;
        scroll.Horizontal = false;
        changer.ScrollView = scroll;

        // The list stands still (its scroll switched off) while a hold button is held; the mask keeps it clipped then.
        viewport.Owner.AddComponent<Mask>();

        // The position of a name must equal the numeric value of its SubMenuContent member.
        // "Submenu_Option" is at index 10, for example; if the enum and this list drift apart, a
        // page is built into another menu's list without any error.
        string[] contentNames =
        [
            "Submenu_HeroUpgrade", "Submenu_ChangeWeapon", "Submenu_ChangeAcce", "Submenu_StudyUpgrade", "Submenu_Pet",
            "Submenu_MonsterList", "Submenu_Achievement", "Submenu_Gacha", "Submenu_Shop", "Submenu_AdReward",
            "Submenu_Option", "Submenu_Mailbox", "Submenu_Avatar",
        ];
        var contents = new SceneObject[contentNames.Length];
        for (var i = 0; i < contents.Length; i++)
        {
            contents[i] = Content(viewport.Owner, contentNames[i]);
        }

        // Both arrays must be complete before this point, because builders put their cards into a
        // content and some also put sub-buttons into a row.
        OptionsLayout.Build(contents[(int)SubMenuContent.Option]);
        MonsterBookLayout.Build(contents[(int)SubMenuContent.MonsterList], rows[3]);
        RewardPagesLayout.BuildAchievementPage(contents[(int)SubMenuContent.Achievement]);
        RewardPagesLayout.BuildShopPage(contents[(int)SubMenuContent.Shop]);
        UpgradeCardsLayout.BuildHero(contents[(int)SubMenuContent.HeroUpgrade]);
        EquipListLayout.Build(contents[(int)SubMenuContent.ChangeWeapon], rows[(int)SubMenuButtonRow.Weapon], EEquipType.Weapon);
        EquipListLayout.Build(contents[(int)SubMenuContent.ChangeAcce], rows[(int)SubMenuButtonRow.Acce], EEquipType.Acce);
        UpgradeCardsLayout.BuildStudy(contents[(int)SubMenuContent.StudyUpgrade]);
        GachaLayout.Build(contents[(int)SubMenuContent.Gacha], rows[(int)SubMenuButtonRow.Gacha]);
        MailBoxLayout.Build(contents[(int)SubMenuContent.Mailbox]);
        PetViewsLayout.BuildPage(contents[(int)SubMenuContent.Pet]);
        AdRewardViewsLayout.BuildPage(contents[(int)SubMenuContent.AdReward]);
        AvatarPageLayout.Build(contents[(int)SubMenuContent.Avatar], rows[(int)SubMenuButtonRow.Avatar]);
        changer.Submenus = contents;
        return changer;
    }

    // A list that grows with what is put into it, from the top of the viewport.
    private static SceneObject Content(SceneObject viewport, string name)
    {
        var content = HudUi.Node(viewport, name);
        // The height starts at zero and comes from the size fitter below. A single child of
        // preferred height 282 gives 16 + 282 + 16 = 314, and each further child adds its own
        // height plus 12 of spacing.
        content.Rect().TopBand(0f);
        var layout = content.AddComponent<VerticalLayout>();
        layout.Padding = new Vector4(16f, 16f, 16f, 16f);
        layout.Spacing = 12f;
        // The layout sets the children's heights from their preferred sizes, so what is put into a
        // list needs a preferred height, as the options grid gets from its LayoutElement.
        layout.ControlChildHeight = true;
        layout.ControlChildWidth = true;
        layout.ExpandChildWidth = true;
        var fitter = content.AddComponent<SizeFitter>();
        fitter.Vertical = FitMode.PreferredSize;
        return content;
    }
}
