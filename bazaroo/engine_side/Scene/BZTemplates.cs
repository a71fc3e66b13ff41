/*
 * Builds the dice game's scene objects in code, so that the container can make them by template
 * name. The scene calls Register in Preload, which hands the registry a builder for each name that
 * the installers bind. Plain services are an object with one component, while a land is a root
 * with child sprites and texts whose references are wired into its LandGo. Sizes are in world
 * units and are matched to the board camera's fixed view height.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Input;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Text;
using Platform.Engine.UI;

namespace Bazaroo.EngineSide;

/// <summary>
/// The dice game's stored object templates, built in code and registered under their "Prf/" names: the scene
/// services, the battle display, a land view and a link line.
/// </summary>
public static class BZTemplates
{
    /// <summary>World size of a land tile; the rest of a cell is the gap where the links show.</summary>
    public const float TileSize = 7.8f;

    /// <summary>Canvas pixels per world unit under the board camera (75 units above and below its centre).</summary>
    public const float BoardPixelsPerUnit = 1280f / 150f;

    /// <summary>Sorting layers of the board: links under the lands.</summary>
    public const int LinkLayer = 1;
    /// <summary>
    /// Higher than LinkLayer, and than the board plate and backdrop, which the scene puts on layers
    /// -1 and -2.
    /// </summary>
    public const int LandLayer = 2;

    /// <summary>
    /// Centres of the eight dice relative to the tile's centre: two rows of four. Columns are 1.78
    /// apart and rows 1.85, so dice 1.7 wide do not touch, and the outermost edge, 2.67 + 0.85 =
    /// 3.52, stays inside the half tile of 3.9.
    /// </summary>
    private static readonly (float X, float Y)[] DiceSlots =
        [(-2.67f, -0.45f), (-0.89f, -0.45f), (0.89f, -0.45f), (2.67f, -0.45f), (-2.67f, -2.3f), (-0.89f, -2.3f), (0.89f, -2.3f), (2.67f, -2.3f)];

    public static void Register(TemplateRegistry templates)
    {
        Add(templates, BZPrfNames.SoundManagerPrf, () => Service<SoundManager.SoundManager>("SoundManager"));
        Add(templates, BZPrfNames.TickSystemControllerPrf, () => Service<TickSystemController>("TickSystemController"));
        Add(templates, BZPrfNames.PlayerSettingManagerPrf, () => Service<BZPlayerSettingManager>("PlayerSettingManager"));
        Add(templates, BZPrfNames.DiceRollingFXPrf, BZHudLayout.BuildBattlePlate);
        Add(templates, BZPrfNames.LandGoPrf, BuildLand);
        Add(templates, BZPrfNames.LandConnectorGoPrf, BuildConnector);
    }

    /// <summary>A font size for world text that shows <paramref name="pixels"/> high under the board camera.</summary>
    public static float WorldFontSize(float pixels) => pixels * 100f / BoardPixelsPerUnit;

    /// <summary>
    /// Lets builders that need nothing from the runtime share the registration path below.
    /// </summary>
    private static void Add(TemplateRegistry templates, string name, Func<SceneObject> build) => Add(templates, name, _ => build());

    private static void Add(TemplateRegistry templates, string name, Func<Platform.Engine.Hosting.EngineRuntime, SceneObject> build)
    {
        // A name already registered is kept, so Register can run again on the same registry, and a
        // template put in earlier under that name wins.
        if (!templates.Contains(name))
        {
            templates.Register(name, build);
        }
    }

    /// <summary>
    /// The new() constraint means the component gets no constructor arguments, so what it depends
    /// on has to reach it another way, such as through [Inject] fields.
    /// </summary>
    private static SceneObject Service<T>(string name) where T : Component, new()
    {
        var root = new SceneObject(name);
        root.AddComponent<T>();
        return root;
    }

    private static SceneObject BuildLand(Platform.Engine.Hosting.EngineRuntime runtime)
    {
        var sprites = runtime.Sprites;
        var root = new SceneObject("LandGo");
        // The area covers the tile but not the gap around it, and its order of 10 is above the 0
        // to 7 used by the land's sprites and texts.
        root.AddComponent(new PointerArea { Size = new Vector2(TileSize, TileSize), SortingLayer = LandLayer, SortingOrder = 10 });

        // The orders stack the parts from the shadow at 0 through body, dice, label shadow and
        // label to outline and mark at 6 and 7. With a tile of 7.8, the shadow is 9.1 wide, the
        // outline about 9.95 and the mark about 10.34, so all three reach past the tile's edge.
        Sprite(root, "Shadow", sprites.GetSprite("Bazaroo/TileShadow"), TileSize * 112f / 96f, new Vector2(0f, -0.25f), 0, Color.White);
        var body = Sprite(root, "LandSprite", sprites.GetSprite("Bazaroo/Tile"), TileSize, Vector2.Zero, 1, Color.White);
        var outline = Sprite(root, "Outline", sprites.GetSprite("Bazaroo/Outline"), TileSize * 120f / 96f * 1.02f, Vector2.Zero, 6, Color.White);
        var mark = Sprite(root, "AttackMark", sprites.GetSprite("Bazaroo/Mark"), TileSize * 120f / 96f * 1.06f, Vector2.Zero, 7, Color.White);

        var land = root.AddComponent<LandGo>();
        land.LandSprite = body;
        land.Outline = outline;
        land.AttackAbleLandFxGo = mark.Owner;
        // Read only after Sprite has set the scale; X alone is enough because Sprite scales both
        // axes equally.
        land.MarkScale = mark.Owner.LocalScale.X;

        var dieSprite = sprites.GetSprite("Bazaroo/Die");
        for (var i = 0; i < DiceSlots.Length; i++)
        {
            // DiceGos is filled in the order of DiceSlots, so index i in one is index i in the
            // other.
            land.DiceGos.Add(Sprite(root, "Die" + i, dieSprite, 1.7f, new Vector2(DiceSlots[i].X, DiceSlots[i].Y), 3, Color.White));
        }

        // Same text position as the label but shifted by 0.12 on both axes and one order lower.
        // Multiplying the colour by 0.8 scales its alpha as well, which makes the shadow slightly
        // see-through.
        land.Text_LabelShadow = Label(root, "LabelShadow", new Vector2(0.12f, 1.68f), 4, new Color(0x16, 0x1A, 0x2A) * 0.8f);
        land.Text_Label = Label(root, "Text_Label", new Vector2(0f, 1.8f), 5, Color.White);
        return root;
    }

    private static SceneObject BuildConnector()
    {
        var root = new SceneObject("LandConnectorGo");
        var line = root.AddComponent(new LineRenderer { Color = BoardPalette.Link, Width = 5f, SortingLayer = LinkLayer });
        root.AddComponent<LandConnectorGo>().Line = line;
        return root;
    }

    private static SpriteRenderer Sprite(SceneObject parent, string name, Sprite sprite, float worldSize, Vector2 at, int order, Color color)
    {
        var go = new SceneObject(name);
        go.SetParent(parent);
        go.LocalPosition = at;
        // The scale comes from the width alone, so the height follows the picture's own
        // proportions: a sprite 2 units wide asked to be 7.8 gets scale 3.9 on both axes.
        var scale = worldSize / sprite.WorldSize.X;
        go.LocalScale = new Vector2(scale, scale);
        return go.AddComponent(new SpriteRenderer { Sprite = sprite, Color = color, SortingLayer = LandLayer, SortingOrder = order });
    }

    private static TextRenderer Label(SceneObject parent, string name, Vector2 at, int order, Color color)
    {
        var go = new SceneObject(name);
        go.SetParent(parent);
        go.LocalPosition = at;
        // 24 pixels give a font size of 24 * 100 / (1280 / 150) = 281.25. The 150 is twice the
        // scene's BoardCameraSize, so the two must change together for the text to keep its height
        // on screen.
        return go.AddComponent(new TextRenderer { FontSize = WorldFontSize(24f), Bold = true, Color = color, SortingLayer = LandLayer, SortingOrder = order });
    }
}
