using Kiroha.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.Native;
using ZuLib.Network;

namespace Kiroha.EngineSide;

/// <summary>The studio library's services of the launch game: the pool, the studio hub and the ad manager.</summary>
public sealed class ZuLibClassesInstaller : Installer
{
    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind<InjectedGenericPool>().AsSelf().NonLazy();
        builder.Bind<EventManager>().AsSelf().NonLazy();
        builder.BindFromTemplate<AdManager>(KHPrfNames.AdManagerPrf).NonLazy();
    }
}
