using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Vexilo.Native;
using ZuLib.Native;
using ZuLib.Network;

namespace Vexilo.EngineSide;

/// <summary>The studio library's services of the flag game, each made when the container is built.</summary>
public sealed class ZuLibClassesInstaller : Installer
{
    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind<InjectedGenericPool>().AsSelf().NonLazy();
        builder.Bind<EventManager>().AsSelf().NonLazy();
        builder.BindFromTemplate<AdManager>(VXPrfNames.AdManagerPrf).NonLazy();
    }
}
