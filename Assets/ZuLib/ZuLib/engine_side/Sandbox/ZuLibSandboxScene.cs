/*
 * Assembles the sandbox's main scene from its installer's bindings, a few plain objects and the
 * studio's widget templates. Objects talk through the hub: SandboxTicker raises its ticks, and the
 * screen's buttons raise requests. The spinner and widget templates must be registered with the
 * runtime before Build, which creates them by name or through a factory.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using QMB.GLDebug;
using ZuLib.UI;

namespace ZuLib.EngineSide.Sandbox;

/// <summary>The sandbox's main scene: the widgets, a button for each, a status line, the log and debug lines.</summary>
public sealed class ZuLibSandboxScene : SceneSetup
{
    public override void InstallBindings(ContainerBuilder builder) => builder.Install(new SandboxInstaller());

    public override void Build(Scene scene)
    {
        var container = scene.Container!;
        var spawner = container.Resolve<ObjectSpawner>();

        var camera = scene.CreateObject("Main Camera");
        camera.AddComponent(new Camera2D { ClearColor = new Color(22, 26, 40) });
        camera.AddComponent(new ZuGLDebug { toggleKey = Microsoft.Xna.Framework.Input.Keys.F3 });
        scene.CreateObject("EventManagerInjectSupplier").AddComponent<EventManagerInjectSupplier>();
        // The spinner turns only on GoTick, and this component raises it each frame; without it
        // the spinner stands still.
        scene.CreateObject("TickManager").AddComponent<SandboxTicker>();
        scene.CreateObject("ForceButtonDownSystem").AddComponent<ForceButtonDownSystem>();
        scene.CreateObject("DebugLines").AddComponent<SandboxDebugLines>();

        // Made by the bound factory rather than CreateObject, since its object and sprite come
        // from the registered template; Owner is the scene object to position.
        var spinner = container.Resolve<SandboxSpinnerGo.Factory>().Create();
        spinner.Owner.Position = new Vector2(-3.05f, 5.95f);
        spinner.Owner.LocalScale = new Vector2(0.5f);

        SandboxScreen.Build(scene, spawner);
        spawner.Instantiate(SceneLoader.Template);
        spawner.Instantiate(UI_AsyncPopup.Template);
        spawner.Instantiate(UI_InputMessagePopup.Template);
        // The bundle ID is set on this instance only, after it is spawned; the shared template
        // keeps its own value.
        spawner.Instantiate(RateGamePopup.Template).GetComponent<RateGamePopup>()!.StoreBundleID = "com.studio.zulib.sandbox";
        spawner.Instantiate(UI_LogView.Template);
        spawner.Instantiate(UI_ConsoleCommand.Template);
    }
}
