using Kiroha.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib;
using ZuLib.EngineSide;
using ZuLib.Native;
using ZuLib.Network;

namespace Kiroha.EngineSide;

/// <summary>The launch game's scene services: the ground view manager, the character view factory and the ad policy.</summary>
public sealed class SceneClassesInstaller : Installer
{
    public SceneClassesInstaller(bool isTestMode) => IsTestMode = isTestMode;

    /// <summary>Kept for the scene; it changes nothing.</summary>
    public bool IsTestMode { get; }

    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.BindFromTemplate<LandObjectGoManager>(KHPrfNames.LandObjectGoManagerPrf).NonLazy();
        builder.BindTemplateFactory<LandObjectGo, LandObjectGo.Factory>(KHPrfNames.LandObjectGoPrf);
        builder.Bind<AdPolicy>().As<IADPolicy>();

        // "restart" in the console loads this scene again.
        builder.BindFromMethod<ISceneReloader>(r => new EngineSceneReloader(r.Resolve<SceneManager>()));
    }
}
