/*
 * Builds a small destination scene that proves a load worked and offers a button back to the main
 * one. Preload spreads artificial progress over many steps, and Build then creates the camera,
 * texts and button. It installs the same bindings as the main scene, but adds no ticker, spinner
 * or popups of its own.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Hosting;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;
using ZuLib.UI;

namespace ZuLib.EngineSide.Sandbox;

/// <summary>The scene the sandbox loads through the scene loader: it takes a second to prepare, so the progress shows.</summary>
public sealed class ZuLibSandboxSecondScene : SceneSetup
{
    /// <summary>Frames of preparation, one progress step each.</summary>
    public const int PreloadFrames = 60;

    public override void InstallBindings(ContainerBuilder builder) => builder.Install(new SandboxInstaller());

    public override IEnumerable<float> Preload(EngineRuntime runtime)
    {
        // Counting from 1 makes the first step 1/60 and the last exactly 1. The float cast
        // matters: integer division would give 0 for each step before the last.
        for (var i = 1; i <= PreloadFrames; i++)
        {
            yield return i / (float)PreloadFrames;
        }
    }

    public override void Build(Scene scene)
    {
        var spawner = scene.Container!.Resolve<ObjectSpawner>();
        scene.CreateObject("Main Camera").AddComponent(new Camera2D { ClearColor = new Color(22, 26, 40) });
        var canvas = ZuLibUi.CanvasRoot("Canvas", 0);
        scene.Add(canvas);
        ZuLibUi.Node("Backdrop", canvas, r => r.Stretch()).AddComponent(new Image { SpriteName = "UI/Backdrop" });
        ZuLibUi.Text(canvas, "Title", "두 번째 씬", 52f, Palette.TextLight, UiAlign.Center,
            r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(640f, 80f)), bold: true);
        ZuLibUi.Text(canvas, "Text_Info", "씬 로더로 불러왔습니다.", ZuLibUi.BodySize, Palette.TextMuted, UiAlign.Center,
            r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(640f, 60f)));
        var back = ZuLibUi.Button(canvas, "Button_Back", "돌아가기", "Primary",
            r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -80f), new Vector2(320f, 96f)));
        var hub = scene.Container.Resolve<EventManager>();
        back.AddListener(() => hub.Raise_LoadScene(ZuLibSandbox.SceneName));
        // The way back is also a load request raised on the hub, so this scene spawns a scene
        // loader too.
        spawner.Instantiate(SceneLoader.Template);
    }
}
