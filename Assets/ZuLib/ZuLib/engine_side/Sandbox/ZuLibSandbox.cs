using Platform.Engine.Hosting;

namespace ZuLib.EngineSide.Sandbox;

/// <summary>
/// The studio library's sandbox: two scenes where every widget can be tried by hand or by a script
/// (console, loader, waiting panel, text input, rating, hold-to-repeat, rewarded video, debug lines).
/// </summary>
public static class ZuLibSandbox
{
    public const string SceneName = "ZuLibSandbox";
    public const string SecondSceneName = "ZuLibSandbox2";

    /// <summary>Registers both scenes and their own template; the studio widgets come from the process set-up.</summary>
    public static void Register(EngineRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (!runtime.Templates.Contains(SandboxInstaller.SandboxSpinnerPrf))
        {
            runtime.Templates.Register(SandboxInstaller.SandboxSpinnerPrf, r =>
            {
                var root = new Platform.Engine.Scenes.SceneObject("SandboxSpinnerGo");
                root.AddComponent(new Platform.Engine.Rendering.SpriteRenderer { Sprite = r.Sprites.GetSprite("UI/Spinner"), Color = new Microsoft.Xna.Framework.Color(255, 200, 61) });
                root.AddComponent<SandboxSpinnerGo>();
                return root;
            });
        }

        if (!runtime.Scenes.Registry.Contains(SceneName))
        {
            runtime.Scenes.Registry.Register(SceneName, () => new ZuLibSandboxScene());
        }

        if (!runtime.Scenes.Registry.Contains(SecondSceneName))
        {
            runtime.Scenes.Registry.Register(SecondSceneName, () => new ZuLibSandboxSecondScene());
        }
    }
}
