/*
 * Fills a template registry with build functions for the game's objects. Register adds one
 * template per style and then the fixed ones, all through Add, which skips names already taken.
 * Nothing is built at that point: a function runs when its template is built, and those that need
 * sprites or models take them from the runtime passed in. The private methods below assemble the
 * model, effect, trigger and button trees, while SideTemplates supplies the rest.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.Spatial;
using Platform.Engine.Text;
using Platform.Engine.UI;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>The tap game's stored object templates, built in code and registered under their "Prf/" names.</summary>
public static class RuffoTemplates
{
    /// <summary>Half the model's size on the main stage, in world units.</summary>
    public const float MainModelScale = 3.1f;

    /// <summary>Registers every template not registered yet (several scenes may share one runtime).</summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        foreach (var style in RuffoStyles.Styles)
        {
            // The ID is used later as an index into RuffoModels, so it must lie within that list.
            // A wrong one shows up only when the template is built, not while registering.
            var id = style.ID;
            Add(templates, style.ModelName!, r => StyleModel(RuffoModels.For(r.Sprites), id));
        }

        Add(templates, RFPrfNames.MainRuffoPrf, r => MainRuffoModel(RuffoModels.For(r.Sprites)));
        Add(templates, RFPrfNames.AutoSaverPrf, _ => Single<RFAutoSaver>("AutoSaver"));
        Add(templates, RFPrfNames.PlayerSettingManagerPrf, _ => Single<PlayerSettingManager>("PlayerSettingManager"));
        Add(templates, RFPrfNames.RuffoPerSecMakerPrf, _ => Single<RuffoPerSecMaker>("RuffoPerSecMaker"));
        Add(templates, RFPrfNames.Button_RuffoStyleChangePrf, _ => StyleButton());
        Add(templates, RFPrfNames.FallingRuffoPrf, r => FallingModel(RuffoModels.For(r.Sprites)));
        Add(templates, RFPrfNames.TouchEffectViewPrf, _ => TouchEffect());
        Add(templates, RFPrfNames.RuffoEndTriggerPrf, _ => EndTrigger());
        Add(templates, RFPrfNames.SuperRuffoPrf, r => SideTemplates.SuperRuffo(r.Sprites));
        Add(templates, RFPrfNames.SuperRuffoTriggerButtonViewPrf, _ => SideTemplates.SuperRuffoButton());
        Add(templates, RFPrfNames.AutoFingerPrf, r => SideTemplates.Finger(r.Sprites));
        Add(templates, RFPrfNames.CollectingEffectPrf, r => SideTemplates.PearlIcon(r.Sprites));
        Add(templates, RFPrfNames.ItemShopButtonPrf, _ => SideTemplates.ShopCard());
    }

    private static void Add(TemplateRegistry templates, string name, Func<Platform.Engine.Hosting.EngineRuntime, SceneObject> build)
    {
        // The first registration of a name wins, so calling Register again on the same registry
        // changes nothing.
        if (!templates.Contains(name))
        {
            templates.Register(name, build);
        }
    }

    private static SceneObject Single<T>(string name)
        where T : Component, new()
    {
        var root = new SceneObject(name);
        root.AddComponent<T>();
        return root;
    }

    private static SceneObject StyleModel(RuffoModels models, int style)
    {
        var root = new SceneObject("Ruffo" + style);
        // The mesh and materials are the shared objects, not copies; changing one here would
        // change it for other renderers of the style.
        root.AddComponent(new MeshRenderer { SharedMesh = models.MeshOf(style), SharedMaterials = models.MaterialsOf(style) });
        return root;
    }

    private static SceneObject MainRuffoModel(RuffoModels models)
    {
        var root = new SceneObject("MainRuffo");
        root.AddComponent<Node3D>();
        // The holder sits between root and model so that it can be turned on its own, without
        // overwriting the fixed view angles set on the model below.
        var holder = new SceneObject("RuffoCase");
        holder.AddComponent<Node3D>();
        holder.SetParent(root);
        var model = new SceneObject("RuffoGo");
        var node = model.AddComponent(new Node3D { ScaleZ = MainModelScale });

        // A three-quarter view, so the body reads as round.
        node.SetEulerAngles(new Vector3(-10f, -24f, 0f));
        // Sets x and y only; depth comes from ScaleZ above. Both must use the same value, or the
        // body looks flattened or stretched along z.
        model.LocalScale = new Vector2(MainModelScale);
        var renderer = model.AddComponent(new MeshRenderer { SharedMesh = models.MeshOf(0), SharedMaterials = models.MaterialsOf(0) });
        model.SetParent(holder);
        // Added last because it takes references to the renderer and the holder, which must exist
        // by now.
        root.AddComponent(new MainRuffo { RuffoGo = renderer, RuffoCaseForGyroSupport = holder });
        return root;
    }

    internal static SceneObject FallingModel(RuffoModels models)
    {
        var root = new SceneObject("FallingRuffo");
        root.LocalScale = new Vector2(0.62f);
        root.AddComponent<Node3D>().ScaleZ = 0.62f;
        root.AddComponent(new MeshRenderer { SharedMesh = models.MeshOf(0), SharedMaterials = models.MaterialsOf(0) });
        // Reacts only to volumes carrying the end trigger's tag, so falling bodies ignore one
        // another. EndTrigger uses the same constant; the two must stay equal for a fall to be
        // noticed.
        root.AddComponent(new TriggerVolume { Shape = TriggerShape.Sphere, Radius = 0.9f, OnlyMeetsTag = FallingRuffo.EndTriggerTag });
        root.AddComponent<FallingRuffo>();
        return root;
    }

    private static SceneObject TouchEffect()
    {
        var root = new SceneObject("TouchEffect");
        root.AddComponent<Node3D>();

        // A dark copy a little behind and below the number keeps it readable on the bright body.
        var shade = new SceneObject("Shade");
        shade.AddComponent(new Node3D { Z = 0.5f });
        shade.LocalPosition = new Vector2(0.05f, -0.06f);
        // Multiplying a Color scales alpha as well as red, green and blue, which gives the
        // premultiplied form of an 80 % opaque shade. Font size and weight match the white text so
        // the two outlines line up.
        var shadow = shade.AddComponent(new TextRenderer { FontSize = 72f, Bold = true, Color = new Color(0x2A, 0x1A, 0x3A) * 0.8f });
        shade.SetParent(root);
        var text = root.AddComponent(new TextRenderer { FontSize = 72f, Bold = true, Color = Color.White });
        root.AddComponent(new TouchEffectView { t_IncreseAmount = text, t_Shadow = shadow });
        return root;
    }

    private static SceneObject EndTrigger()
    {
        var root = new SceneObject("RuffoEndTrigger");
        root.AddComponent<Node3D>();

        // Below the bottom edge of the screen (the camera shows y -10 .. 10), deep enough for every depth.
        root.LocalPosition = new Vector2(0f, -12.5f);
        // With a half height of 1 around y -12.5, the box spans -13.5 to -11.5. Its top is 1.5
        // units under the visible edge, so a body is well out of view when its centre gets there.
        root.AddComponent(new TriggerVolume { Shape = TriggerShape.Box, HalfExtents = new Vector3(30f, 1f, 500f), Tag = FallingRuffo.EndTriggerTag });
        return root;
    }

    private static SceneObject StyleButton()
    {
        var root = new SceneObject("Button_RuffoStyleChange");
        root.AddComponent<RectLayout>();
        var face = root.AddComponent(new Image { SpriteName = "UI/ButtonWhite", SliceWhenBordered = true });
        var button = root.AddComponent<Button>();
        // The face receives the pointer for the button; the icon on top gives up its hit target
        // below so that it doesn't block the click.
        button.TargetGraphic = face;
        var icon = root.Image("Icon", null);
        icon.PreserveAspect = true;
        icon.HitTarget = false;
        icon.Rect.Stretch(14f, 10f, 14f, 18f);
        // The icon has no sprite yet; the component is handed both the button and the icon to work
        // with.
        root.AddComponent(new Button_RuffoStyleChange { ChangeButton = button, Icon = icon });
        return root;
    }
}
