/*
 * Builds the full-screen layers above the HUD, each on a canvas of its own whose sort order
 * decides what covers what, and adds them to the scene. A typical screen has a root with the
 * canvas and the controlling component, and below it a panel that is passed to that component, so
 * the panel can be hidden while the component stays on an active object. Component fields are
 * filled in before AddComponent for the screens' controllers. The game flow object comes last,
 * because it needs the tutorial's player and the screens it works with should already be in the
 * scene.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The screens over the HUD: the tutorial, the replay list, the stage and chapter titles (the chapter's on top,
/// so a stage change shows one title), the story episode above them all, and the game flow that starts them.
/// </summary>
public static class BattleOverlayLayout
{
    /// <summary>
    /// Higher orders draw on top. The replay list uses TutorialOrder + 1, which is 41, so the
    /// values up to StageNameOrder are not all free.
    /// </summary>
    public const int TutorialOrder = 40;
    public const int StageNameOrder = 44;
    /// <summary>
    /// Must stay above StageNameOrder: when both titles show at once, this one covers the other.
    /// </summary>
    public const int ChapterOrder = 45;
    public const int EpisodeOrder = 60;

    /// <summary>The tutorial's pages: how the hunt is played, in the order a new player meets it.</summary>
    public static readonly string[] TutorialTips =
    [
        "화면이나 공격 버튼을 누르면 주인공이 몬스터를 공격합니다.\r\n잽, 훅, 킥, 베기 중 하나가 나갑니다.",
        "몬스터를 쓰러뜨리면 골드를 얻고, 가끔 보물상자가 떨어집니다.",
        "'보스 도전'을 누르면 제한 시간 안에 보스와 싸웁니다.\r\n이기면 다음 레벨이 열립니다.",
        "골드로 강화 메뉴에서 공격력을 올리세요.\r\n40레벨의 보스를 쓰러뜨리면 다음 장이 시작됩니다.",
    ];

    /// <summary>
    /// Tutorial adds its own root to the scene because it returns the player, which the flow object
    /// needs; the other builders return a root that is added here.
    /// </summary>
    public static void Build(Scene scene)
    {
        var tutorial = Tutorial(scene);
        scene.Add(ReplayList(scene));
        scene.Add(StageName());
        scene.Add(Chapter());
        scene.Add(EpisodeLayout.Build());
        var flow = new SceneObject("GameFlowManager");
        flow.AddComponent(new GameFlowManagerGo { TutorialPlayer = tutorial });
        scene.Add(flow);
    }

    private static SceneObject Canvas(string name, int order)
    {
        var root = new SceneObject(name);
        root.AddComponent<Canvas>().SortOrder = order;
        return root;
    }

    /// <summary>
    /// The dim panel covers the whole canvas and stays a hit target, so taps beside the card do not
    /// fall through to the battle.
    /// </summary>
    private static TutorialPlayer Tutorial(Scene scene)
    {
        var root = Canvas("TutorialCanvas", TutorialOrder);
        var panel = HudUi.Image(root, "TutorialPanel", null, tint: Palette.Ink);
        panel.Color = HudUi.Of(Palette.Ink, 0.55f);
        panel.Rect.Stretch();
        var card = HudUi.Image(panel.Owner, "Card", "UI/PanelPaper");
        card.BorderScale = 0.8f;
        card.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(640f, 420f));
        var title = HudUi.Label(card.Owner, "Title", "튜토리얼", 34f, Palette.TextDark, UiAlign.Center, bold: true);
        title.Rect.TopBand(52f, 24f, 24f, 24f);
        var text = HudUi.Label(card.Owner, "Text_Text", string.Empty, 28f, Palette.TextDark, UiAlign.Center);
        text.Wrap = true;
        text.LineSpacing = 1.25f;
        // The margins clear the card's other parts: the title ends 24 + 52 = 76 pixels from the
        // top, and the buttons reach 28 + 76 = 104 from the bottom. That leaves a text box of 560
        // by 204 pixels, which a longer tip has to fit.
        text.Rect.Stretch(40f, 96f, 40f, 120f);
        var next = HudUi.TextButton(card.Owner, "NextButton", "다음", "Primary", 28f);
        // The two 220-pixel buttons are centred 130 pixels either side of the middle, which leaves
        // 40 pixels between them.
        next.Owner.Rect().Place(new Vector2(0.5f, 0f), new Vector2(-130f, 28f), new Vector2(220f, 76f), new Vector2(0.5f, 0f));
        var close = HudUi.TextButton(card.Owner, "CloseButton", "닫기", "Neutral", 28f);
        close.Owner.Rect().Place(new Vector2(0.5f, 0f), new Vector2(130f, 28f), new Vector2(220f, 76f), new Vector2(0.5f, 0f));
        var player = new TutorialPlayer { Tips = TutorialTips, Panel = panel.Owner, Text_Text = text, NextButton = next, CloseButton = close };
        root.AddComponent(player);
        scene.Add(root);
        return player;
    }

    /// <summary>
    /// Builds an empty list; the selector makes its rows through the delegate, which calls Entry
    /// with this scene and the parent it is given.
    /// </summary>
    private static SceneObject ReplayList(Scene scene)
    {
        var root = Canvas("ScenarioSelectorCanvas", TutorialOrder + 1);
        var panel = HudUi.Image(root, "ScenarioSelectorPanel", null, tint: Palette.Ink);
        panel.Color = HudUi.Of(Palette.Ink, 0.6f);
        panel.Rect.Stretch();
        var card = HudUi.Image(panel.Owner, "Card", "UI/Panel");
        card.BorderScale = 0.8f;
        card.Rect.Stretch(30f, 220f, 30f, 240f);
        var title = HudUi.Label(card.Owner, "Title", "스토리 다시 보기", 34f, Palette.TextLight, UiAlign.Left, bold: true).Shadowed();
        title.Rect.TopBand(60f, 16f, 28f, 110f);
        var close = HudUi.Image(card.Owner, "Button_Close", "UI/ButtonDanger");
        close.BorderScale = 0.5f;
        close.Rect.Place(new Vector2(1f, 1f), new Vector2(-18f, -14f), new Vector2(64f, 56f));
        var cross = HudUi.Image(close.Owner, "Icon", "Icon/Close", ImageMode.Simple);
        cross.PreserveAspect = true;
        cross.HitTarget = false;
        cross.Rect.Stretch(12f, 8f, 12f, 14f);
        var closeButton = close.Owner.AddComponent<Button>();

        var well = HudUi.Image(card.Owner, "List", "UI/Well");
        well.BorderScale = 0.6f;
        well.Rect.Stretch(18f, 86f, 18f, 18f);
        var scroll = well.Owner.AddComponent<ScrollList>();
        scroll.Vertical = true;
        scroll.Horizontal = false;
        var content = HudUi.Node(well.Owner, "Entries");
        // The height starts at zero and the size fitter sets it from the rows. Five rows of 76
        // pixels need 14 + 5 * 76 + 4 * 10 + 14 = 448. On a 1280-pixel canvas the well is 716
        // high, so eight rows (706) fit and a ninth makes the list scroll.
        content.Rect().TopBand(0f);
        var layout = content.AddComponent<VerticalLayout>();
        layout.Padding = new Vector4(14f, 14f, 14f, 14f);
        layout.Spacing = 10f;
        layout.ControlChildWidth = true;
        layout.ControlChildHeight = false;
        content.AddComponent<SizeFitter>().Vertical = FitMode.PreferredSize;
        scroll.Content = content.Rect();

        var selector = new UI_ScenarioSelector
        {
            Panel = panel.Owner,
            Button_Close = closeButton,
            EntryParent = content,
            Button_ShowScenarioPrf = parent => Entry(scene, parent),
        };
        root.AddComponent(selector);
        return root;
    }

    /// <summary>
    /// The row is built without a parent and joins the scene under the list only after its button
    /// and label are assigned, so the component is complete by then.
    /// </summary>
    private static Button_ShowScenario Entry(Scene scene, SceneObject parent)
    {
        var face = HudUi.Image(null, "Button_ShowScenario", "UI/ButtonNeutral");
        face.BorderScale = 0.6f;
        // The list's layout controls the width, so 600 is only a starting value; the height of 76
        // is kept and spaces the rows.
        face.Rect.Size = new Vector2(600f, 76f);
        var label = HudUi.Label(face.Owner, "Text_Info", string.Empty, 26f, Palette.TextLight, UiAlign.Left, bold: true).Shadowed();
        label.HitTarget = false;
        label.Rect.Stretch(24f, 4f, 24f, 10f);
        var button = face.Owner.AddComponent<Button>();
        var entry = face.Owner.AddComponent<Button_ShowScenario>();
        entry.Button = button;
        entry.Text_Info = label;
        scene.Add(face.Owner, parent);
        return entry;
    }

    /// <summary>
    /// The panel is opaque ink and, unlike the chapter's, is left as a hit target. The canvas group
    /// lets the component fade the panel and title together.
    /// </summary>
    private static SceneObject StageName()
    {
        var root = Canvas("StageNameCanvas", StageNameOrder);
        var panel = HudUi.Image(root, "StageNamePanel", null, tint: Palette.Ink);
        panel.Rect.Stretch();
        var group = panel.Owner.AddComponent<CanvasGroup>();
        var title = HudUi.Label(panel.Owner, "Text_StageTitle", string.Empty, 64f, Palette.Gold, UiAlign.Center, bold: true).Shadowed();
        title.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(680f, 100f));
        root.AddComponent(new UI_StageNameScreen { Panel = panel.Owner, CanvasGroup = group, Text_Title = title });
        return root;
    }

    private static SceneObject Chapter()
    {
        var root = Canvas("ChapterScreenCanvas", ChapterOrder);
        var panel = HudUi.Image(root, "ChapterScreenPanel", null, tint: Palette.Ink);
        panel.Rect.Stretch();

        // The title only shows: a tap meanwhile reaches the field and the HUD.
        panel.HitTarget = false;
        var group = panel.Owner.AddComponent<CanvasGroup>();
        // The two labels below keep their own hit setting, so it is the group that lets taps pass
        // through them; turning off the panel's HitTarget alone would not cover them.
        group.BlocksPointer = false;
        var line = HudUi.Image(panel.Owner, "Rule", "UI/Divider");
        line.HitTarget = false;
        line.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(520f, 8f));
        var chapter = HudUi.Label(panel.Owner, "Text_Chapter", "CHAPTER", 28f, Palette.TextMuted, UiAlign.Center, bold: true);
        chapter.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(600f, 40f));
        var title = HudUi.Label(panel.Owner, "Text_ChapterTitle", string.Empty, 72f, Palette.TextLight, UiAlign.Center, bold: true).Shadowed();
        title.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 56f), new Vector2(680f, 100f));
        root.AddComponent(new UI_ChapterScreen { Panel = panel.Owner, FadeGroup = group, Text_ChapterTitle = title });
        return root;
    }
}
