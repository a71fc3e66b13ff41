using Platform.Core.Injection;
using Platform.Engine.Scenes;
using RuffoClicker.script;
using ZuLib.Native;
using ZuLib.Network;

namespace RuffoClicker.EngineSide;

/// <summary>The studio library's services of the tap game, each made when the container is built.</summary>
public sealed class ZuLibClassesInstaller : Installer
{
    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind<InjectedGenericPool>().AsSelf().NonLazy();
        builder.Bind<EventManager>().AsSelf().NonLazy();
        builder.BindFromTemplate<AdManager>(RFPrfNames.AdManagerPrf).NonLazy();
    }
}
