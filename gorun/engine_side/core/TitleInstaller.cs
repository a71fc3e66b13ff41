using Gorun.Native;
using Platform.Core.Injection;
using Platform.Backend;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The title scene's composition root: the balance setting and the two hubs, no pool, no ads, no model
/// services, and the federated sign-in manager.
/// </summary>
public sealed class TitleInstaller : Installer
{
    private readonly GameSetting _gameSetting;

    public TitleInstaller(GameSetting gameSetting)
    {
        _gameSetting = gameSetting;
    }

    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.BindInstance(_gameSetting);
        builder.BindFromMethod(_ => new CurrentGameSetting(_gameSetting)).NonLazy();
        builder.Bind<EventManager>().AsSelf().NonLazy();
        builder.Bind<GrEventManager>().AsSelf().NonLazy();

        // 4. The federated sign-in manager, over the device's sign-in of the "Prf/FederatedSignInManagerPrf" object.
        builder.BindFromTemplate<DesktopSignInProvider>(PrfNames.FederatedSignInManagerPrf).As<IFederatedSignIn>().NonLazy();
        builder.Bind<FederatedSignInManager>().AsSelf().As<IFederatedSignInManager>().NonLazy();
    }
}
