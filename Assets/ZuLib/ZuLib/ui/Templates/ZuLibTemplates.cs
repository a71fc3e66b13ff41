using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace ZuLib.UI;

/// <summary>
/// The stored object templates of the studio widgets, built in code in the presentation kit's look and
/// registered under their "Prf/" names. Each popup is its own canvas over the whole screen, so a scene places
/// it once and it draws above the game's own screens.
/// </summary>
public static partial class ZuLibTemplates
{
    /// <summary>Canvas orders: popups over the game, the loader over popups, the console and the video over all.</summary>
    public const int PopupOrder = 800;
    public const int LoaderOrder = 900;
    public const int LogOrder = 940;
    public const int ConsoleOrder = 950;
    public const int VideoOrder = 1000;

    /// <summary>Registers every widget template not registered yet (several scenes may share one runtime).</summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        Add(templates, SceneLoader.Template, _ => BuildSceneLoader());
        Add(templates, UI_ConsoleCommand.Template, _ => BuildConsole());
        Add(templates, UI_AsyncPopup.Template, _ => BuildAsyncPopup());
        Add(templates, UI_InputMessagePopup.Template, _ => BuildInputMessagePopup());
        Add(templates, RateGamePopup.Template, r => BuildRateGamePopup(r.Sprites));
        Add(templates, Button_Holdable.Template, _ => BuildHoldableButton("+1"));
        Add(templates, UI_LogView.Template, _ => BuildLogView());
        Add(templates, Network.AdManager.Template, _ => BuildAdManager());
    }

    private static void Add(TemplateRegistry templates, string name, Func<Platform.Engine.Hosting.EngineRuntime, SceneObject> build)
    {
        if (!templates.Contains(name))
        {
            templates.Register(name, build);
        }
    }

    /// <summary>A centred dialog box on a dimmed screen; returns the box.</summary>
    private static SceneObject Dialog(SceneObject panel, Vector2 size, string sprite = "UI/Panel")
    {
        ZuLibUi.Dimmer(panel);
        var box = ZuLibUi.Node("Dialog", panel, r => r.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size));
        ZuLibUi.Panel(box, sprite);
        ZuLibUi.Shadow(box);
        return box;
    }

    private static SceneObject FullPanel(SceneObject root, string name = "Panel") =>
        ZuLibUi.Node(name, root, r => r.Stretch());
}
