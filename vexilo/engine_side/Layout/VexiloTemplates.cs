using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using Vexilo.Native;

namespace Vexilo.EngineSide;

/// <summary>The flag game's stored object templates under "Prf/", built in code.</summary>
public static class VexiloTemplates
{
    /// <summary>Seconds between autosaves.</summary>
    public const int AutoSaveTermSec = 30;

    /// <summary>Size of one entry of the list of unlocked flags.</summary>
    public static readonly Vector2 ListEntrySize = new(186f, 138f);

    /// <summary>Size of one cell of the collection grid.</summary>
    public static readonly Vector2 CollectionCellSize = new(142f, 150f);

    /// <summary>Registers every template not registered yet (a reloaded scene finds them in place).</summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        Add(templates, VXPrfNames.UI_FlagGoPrf, BuildFlagGo);
        Add(templates, VXPrfNames.Button_FlagPrf, BuildListEntry);
        Add(templates, VXPrfNames.Button_FlagInCollectionPrf, BuildCollectionCell);
        Add(templates, VXPrfNames.AutoSaverPrf, () =>
        {
            var root = new SceneObject("AutoSaverPrf");
            root.AddComponent(new AutoSaver { AutoSaveTermSec = AutoSaveTermSec });
            return root;
        });
    }

    private static void Add(TemplateRegistry templates, string name, Func<SceneObject> build)
    {
        if (!templates.Contains(name))
        {
            templates.Register(name, build);
        }
    }

    // A flag on the board: its shadow, the target mark, the picture and a name plate; its pivot is the flag's centre.
    private static SceneObject BuildFlagGo()
    {
        var root = new SceneObject("UI_FlagGo");
        root.AddComponent<RectLayout>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150f, 124f), new Vector2(0.5f, 0.5f));
        VexiloUi.Picture(root, "Shadow", VexiloUi.FlagShadow, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(4f, 6f), new Vector2(150f, 104f)), hits: false);
        var target = VexiloUi.Picture(root, "TargettedEffect", VexiloUi.Target, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 12f), new Vector2(164f, 124f)), hits: false);
        target.Owner.SetActive(false);
        var image = VexiloUi.Picture(root, "Image", null, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 14f), VexiloUi.FlagSize));
        var plate = VexiloUi.Picture(root, "NamePlate", VexiloUi.NamePill, r => r.Place(new Vector2(0.5f, 0f), new Vector2(0f, 2f), new Vector2(150f, 30f), new Vector2(0.5f, 0f)));
        var name = VexiloUi.Caption(plate.Owner, "Text_Name", string.Empty, TextStyle.Caption, UiColors.TextLight, r => r.Stretch(4f, 0f, 4f, 2f));
        root.AddComponent(new UI_FlagGo { Image = image, Text_Name = name, TargettedEffect = target.Owner });
        return root;
    }

    // An entry of the list: a card with the flag and its name; dragging it sideways takes a board flag out.
    private static SceneObject BuildListEntry()
    {
        var root = new SceneObject("Button_Flag");
        root.AddComponent<RectLayout>().Size = ListEntrySize;
        root.AddComponent(new LayoutElement { PreferredWidth = ListEntrySize.X, PreferredHeight = ListEntrySize.Y });
        root.AddComponent(new Image { SpriteName = VexiloUi.Card, SliceWhenBordered = true });
        var image = VexiloUi.Picture(root, "Image", null, r => r.Place(new Vector2(0.5f, 1f), new Vector2(0f, -14f), VexiloUi.FlagSize, new Vector2(0.5f, 1f)), hits: false);
        var name = VexiloUi.Caption(root, "FlagName", string.Empty, TextStyle.Caption, UiColors.TextDark, r => r.Place(new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(176f, 28f), new Vector2(0.5f, 0f)));
        name.ShadowColor = Color.Transparent;
        root.AddComponent(new Button_Flag { Image = image, FlagName = name });
        return root;
    }

    // A cell of the collection: the flag under its cover until discovered, and its name.
    private static SceneObject BuildCollectionCell()
    {
        var root = new SceneObject("Button_FlagInCollection");
        root.AddComponent<RectLayout>().Size = CollectionCellSize;
        root.AddComponent(new Image { SpriteName = VexiloUi.Card, SliceWhenBordered = true });
        root.AddComponent<Button>();
        var place = (Action<RectLayout>)(r => r.Place(new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(114f, 76f), new Vector2(0.5f, 1f)));
        var image = VexiloUi.Picture(root, "FlagImage", null, place, hits: false);
        var cover = VexiloUi.Picture(root, "NotDiscoveredImage", VexiloUi.Cover, place, hits: false);
        var name = VexiloUi.Caption(root, "Name", "???", 18f, UiColors.TextDark, r => r.Place(new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(136f, 44f), new Vector2(0.5f, 0f)));
        name.ShadowColor = Color.Transparent;
        name.Wrap = true;
        root.AddComponent(new Button_FlagInCollection { FlagImage = image, NotDiscoveredImage = cover, NameLabel = name });
        return root;
    }
}
