using Microsoft.Xna.Framework;
using Platform.Core.Process;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using Vexilo.Native;
using ZuLib.UI;

namespace Vexilo.EngineSide;

/// <summary>
/// The objects of "VexiloMain": the camera over the board, the table with the top bar and the list of unlocked
/// flags on the right, the board's own canvas above them (a dragged flag is drawn over the list), the collection
/// and hint panels above everything, the studio's console and scene loader.
/// </summary>
public static class VexiloSceneLayout
{
    public const int BackgroundOrder = 0;
    public const int BoardOrder = 10;
    public const int PanelOrder = 100;

    /// <summary>Canvas pixels of the top bar.</summary>
    public const float TopBarHeight = 150f;

    public const float HintWidth = 486f;
    public const float HintHeight = 330f;

    /// <summary>Canvas pixels of the collection drawer.</summary>
    public const float CollectionHeight = 600f;

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);

        // The camera looks at the world origin, which is the board's centre: one unit is 100 canvas pixels.
        var camera = scene.CreateObject("Main Camera").AddComponent<Camera2D>();
        camera.ClearColor = UiColors.From(Palette.Night);

        var table = UiKit.CreateCanvas(scene, "TableCanvas", BackgroundOrder);
        VexiloUi.Picture(table.Owner, "Background", VexiloUi.Background, r => r.Stretch(), hits: false);
        var boardCanvas = UiKit.CreateCanvas(scene, "BoardCanvas", BoardOrder);
        var board = VexiloUi.Node(boardCanvas.Owner, "Board", r => r.Stretch()).Owner;

        scene.CreateObject("FlagGoManager").AddComponent(new FlagGoManager { FlagParentTransform = board });

        var collectionButton = TopBar(table.Owner);
        FlagList(table.Owner, board);
        BoardCaption(table.Owner);

        var panels = UiKit.CreateCanvas(scene, "PanelCanvas", PanelOrder);
        var collection = CollectionPanel(panels.Owner, board);
        HintPanel(panels.Owner);
        collectionButton.AddListener(() => collection.SetActive(true));

        var spawner = scene.Container!.Resolve<ObjectSpawner>();
        spawner.Instantiate(SceneLoader.Template);
        spawner.Instantiate(UI_ConsoleCommand.Template);

        // The console answers in one word; what a command did (the hint's line) is in the log, shown to developers.
        if (ProcessSettings.IsEditor)
        {
            spawner.Instantiate(UI_LogView.Template);
        }
    }

    // The title, the progress count and the three buttons: the collection, a hint after a video, clearing the board.
    // Returns the collection's button, which the drawer built later answers.
    private static Button TopBar(SceneObject table)
    {
        var bar = table.Image("TopBar", VexiloUi.Plaque);
        bar.HitTarget = true;
        bar.Rect.TopBand(TopBarHeight);
        VexiloUi.Caption(bar.Owner, "Title", "깃발 공방", TextStyle.Heading, UiColors.Gold, r => r.Place(new Vector2(0f, 1f), new Vector2(28f, -22f), new Vector2(260f, 48f), new Vector2(0f, 1f))).Alignment = UiAlign.Left;
        var pill = VexiloUi.Picture(bar.Owner, "CountPill", "UI/Pill", r => r.Place(new Vector2(0f, 0f), new Vector2(24f, 24f), new Vector2(210f, 52f), new Vector2(0f, 0f)), hits: false);
        pill.Color = UiColors.From(Palette.Well);
        VexiloUi.Picture(pill.Owner, "Icon", VexiloUi.IconFlag, r => r.Place(new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(40f, 40f), new Vector2(0f, 0.5f)), hits: false);
        var count = VexiloUi.Caption(pill.Owner, "Text_Count", string.Empty, TextStyle.Body, UiColors.TextLight, r => r.Stretch(60f, 0f, 12f, 2f));
        count.Alignment = UiAlign.Left;
        pill.Owner.AddComponent(new UI_UnlockedFlagsCount { Text_Label = count });

        var collection = VexiloUi.IconButton(bar.Owner, "Button_Collection", VexiloUi.IconBook, "도감", "UI/ButtonPrimary", r => Slot(r, 2));
        var hint = VexiloUi.IconButton(bar.Owner, "Button_ShowRewardAd", VexiloUi.IconVideo, "힌트", "UI/ButtonAccent", r => Slot(r, 1));
        hint.Owner.AddComponent<Button_ShowRewardAd>();
        var clear = VexiloUi.IconButton(bar.Owner, "Button_ClearFlags", VexiloUi.IconClear, "비우기", "UI/ButtonNeutral", r => Slot(r, 0));
        clear.Owner.AddComponent<Button_ClearFlags>();
        return collection;
    }

    // Buttons from the right edge of the bar, slot 0 outermost.
    private static void Slot(RectLayout rect, int slot) =>
        rect.Place(new Vector2(1f, 0.5f), new Vector2(-20f - (slot * 124f), -2f), new Vector2(112f, 112f), new Vector2(1f, 0.5f));

    // The list of unlocked flags: the right-hand strip beyond 150 px of the board's centre.
    private static void FlagList(SceneObject table, SceneObject board)
    {
        var strip = table.Image("FlagListPanel", "UI/Panel");
        strip.Rect.Stretch((CanvasSize.Width / 2f) + FlagBoardRules.ListAreaLocalX, TopBarHeight - 6f, 0f, 0f);
        VexiloUi.Caption(strip.Owner, "Title", "내 깃발", TextStyle.Small, UiColors.Gold, r => r.TopBand(40f, 14f));
        var list = strip.Owner.VerticalList(FlagGoManager.ScrollViewZoneName, spacing: 8f, padding: 6f);
        list.Viewport.Stretch(8f, 60f, 8f, 10f);
        var layout = list.Content!.Owner.GetComponent<VerticalLayout>()!;
        layout.ChildAlignment = UiAlign.Top;
        list.Owner.AddComponent(new UI_FlagListManager { LayoutGroup = layout, TransformForNewFlagGo = board });
    }

    private static void BoardCaption(SceneObject table)
    {
        var text = VexiloUi.Caption(table, "BoardCaption", "깃발을 끌어다 다른 깃발 위에 놓아 보세요", TextStyle.Caption, UiColors.TextMuted,
            r => r.Place(new Vector2(0f, 0f), new Vector2(255f, 26f), new Vector2(490f, 30f), new Vector2(0.5f, 0f)), bold: false);
        text.ShadowColor = Color.Transparent;
    }

    // The collection: a drawer over the lower board with every flag of the table in a grid, covered until
    // discovered; the board's upper part, the list and the count stay in sight. Returns the drawer to open.
    private static SceneObject CollectionPanel(SceneObject canvas, SceneObject board)
    {
        var root = VexiloUi.Node(canvas, "Collection", r => r.Stretch()).Owner;
        var panel = VexiloUi.Node(root, "Panel", r => r.Place(new Vector2(0.5f, 0f), new Vector2(0f, -8f), new Vector2(728f, CollectionHeight), new Vector2(0.5f, 0f))).Owner;
        VexiloUi.Picture(panel, "Shadow", "UI/Shadow", r => r.Stretch(-20f, -24f, -20f, 0f), hits: false);
        var box = panel.Image("Box", "UI/PanelPaper");
        box.Rect.Stretch();
        var title = VexiloUi.Caption(box.Owner, "Title", "깃발 도감", TextStyle.Heading, UiColors.TextDark, r => r.TopBand(56f, 22f, 34f, 300f));
        title.Alignment = UiAlign.Left;
        title.ShadowColor = Color.Transparent;
        var count = VexiloUi.Caption(box.Owner, "Text_Count", string.Empty, TextStyle.Body, UiColors.From(Palette.GoldDeep), r => r.TopBand(56f, 22f, 300f, 120f));
        count.Alignment = UiAlign.Right;
        count.ShadowColor = Color.Transparent;
        box.Owner.AddComponent(new UI_UnlockedFlagsCount { Text_Label = count });
        var close = box.Owner.Button("Button_Close", string.Empty, "UI/ButtonDanger");
        close.Rect.Place(new Vector2(1f, 1f), new Vector2(-26f, -18f), new Vector2(72f, 72f), new Vector2(1f, 1f));
        VexiloUi.Picture(close.Owner, "Icon", VexiloUi.IconClose, r => r.Stretch(14f, 12f, 14f, 18f), hits: false);
        close.AddListener(() => panel.SetActive(false));

        var well = box.Owner.Image("Scroll", "UI/WellPaper");
        well.Rect.Stretch(24f, 96f, 24f, 24f);
        var content = well.Owner.Child("Content");
        var grid = content.Owner.AddComponent(new GridLayout { CellSize = VexiloTemplates.CollectionCellSize, CellSpacing = new Vector2(12f, 12f), Columns = 4, ChildAlignment = UiAlign.Top });
        grid.SetPadding(14f);
        content.Owner.AddComponent(new SizeFitter { Vertical = FitMode.PreferredSize });
        well.Owner.AddComponent(new ScrollList { Content = content, Vertical = true });
        root.AddComponent(new UI_FlagCollectionManager { LayoutGroup = grid, TransformForNewFlagGo = board });
        panel.SetActive(false);
        return panel;
    }

    // The hint: a card over the lower board with two flags, a plus, an equals and the flag they make. It leaves
    // the list and the rest of the board free, so the player can make the flag with the card open; making it or
    // the close button puts the card away.
    private static void HintPanel(SceneObject canvas)
    {
        var root = VexiloUi.Node(canvas, "Hint", r => r.Stretch()).Owner;
        var panel = VexiloUi.Node(root, "Panel", r => r.Place(Vector2.Zero, new Vector2(12f, 12f), new Vector2(HintWidth, HintHeight), Vector2.Zero)).Owner;
        VexiloUi.Picture(panel, "Shadow", "UI/Shadow", r => r.Stretch(-18f, -10f, -18f, -26f), hits: false);
        var box = panel.Image("Box", "UI/PanelPaper");
        box.Rect.Stretch();
        var title = VexiloUi.Caption(box.Owner, "Title", "힌트", TextStyle.Heading, UiColors.TextDark, r => r.TopBand(48f, 18f, 28f, 100f));
        title.Alignment = UiAlign.Left;
        title.ShadowColor = Color.Transparent;
        var close = box.Owner.Button("Button_Close", string.Empty, "UI/ButtonNeutral");
        close.Rect.Place(new Vector2(1f, 1f), new Vector2(-16f, -14f), new Vector2(62f, 62f), new Vector2(1f, 1f));
        VexiloUi.Picture(close.Owner, "Icon", VexiloUi.IconClose, r => r.Stretch(12f, 10f, 12f, 16f), hits: false);

        var recipe = VexiloUi.Node(box.Owner, "Recipe", r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(460f, 110f))).Owner;
        var first = RecipeFlag(recipe, "Resource1", -162f);
        Sign(recipe, "Plus", "+", -81f);
        var second = RecipeFlag(recipe, "Resource2", 0f);
        Sign(recipe, "Equals", "=", 81f);
        var result = RecipeFlag(recipe, "Result", 162f);
        var caption = VexiloUi.Caption(box.Owner, "Caption", string.Empty, TextStyle.Small, UiColors.TextDark, r => r.Place(new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(HintWidth - 40f, 64f), new Vector2(0.5f, 0f)));
        caption.Wrap = true;
        caption.ShadowColor = Color.Transparent;

        var hint = root.AddComponent(new UI_Hint { Panel = panel, Resource1 = first, Resource2 = second, Result = result, Recipe = recipe, Caption = caption });
        close.AddListener(hint.Close);
    }

    private static Image RecipeFlag(SceneObject recipe, string name, float x)
    {
        var card = VexiloUi.Picture(recipe, name + "Card", VexiloUi.Card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(132f, 100f)), hits: false);
        return VexiloUi.Picture(card.Owner, name, null, r => r.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(108f, 72f)), hits: false);
    }

    private static void Sign(SceneObject recipe, string name, string text, float x)
    {
        var sign = VexiloUi.Caption(recipe, name, text, TextStyle.Title, UiColors.From(Palette.GoldDeep), r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(x, 0f), new Vector2(40f, 60f)));
        sign.ShadowColor = Color.Transparent;
    }
}
