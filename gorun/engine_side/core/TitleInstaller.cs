using Gorun.Native;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The title scene's composition root: the balance setting and the two hubs, no pool, no ads, no model
/// services. Row 4, the federated sign-in manager from "Prf/FederatedSignInManagerPrf", joins with the login.
/// </summary>
public sealed class TitleInstaller : Installer
{
    private readonly GameSetting _gameSetting;

    public TitleInstaller(GameSetting gameSetting)
    {
        _gameSetting = gameSetting;
        GameSetting.Current = gameSetting;
    }

    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.BindInstance(_gameSetting);
        builder.Bind<EventManager>().AsSelf().NonLazy();
        builder.Bind<GrEventManager>().AsSelf().NonLazy();
    }
}
