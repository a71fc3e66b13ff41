using Gorun.Native;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using Platform.Engine.Scenes;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>
/// "GorunTitle" as the app starts it: before the scene is bound, the process's backend service is connected and
/// the title's object templates are known; then the scene-level installer binds, and the title screen is placed.
/// </summary>
public sealed class TitleScene : GRTitleSceneInstaller
{
    public override IEnumerable<float> Preload(EngineRuntime runtime)
    {
        BackendConnection.EnsureConnected();
        ZuLibTemplates.Register(runtime.Templates);
        AudioSystem.Install(runtime);
        if (!runtime.Templates.Contains(PrfNames.FederatedSignInManagerPrf))
        {
            runtime.Templates.Register(PrfNames.FederatedSignInManagerPrf, DesktopSignInProvider.BuildTemplate);
        }

        yield return 1f;
    }

    public override void Build(Scene scene)
    {
        base.Build(scene);
        TitleSceneLayout.Build(scene);
    }
}
