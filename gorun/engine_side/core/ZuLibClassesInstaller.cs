using Gorun.Native;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The studio library's services of the main scene, each made when the container is built.
/// Row 3, the ad manager from "Prf/AdManagerPrf", joins with the game's ad policy (collections),
/// which it needs to start.
/// </summary>
public sealed class ZuLibClassesInstaller : Installer
{
    private readonly GameSetting _gameSetting;

    public ZuLibClassesInstaller(GameSetting gameSetting)
    {
        _gameSetting = gameSetting;
    }

    public GameSetting GameSetting => _gameSetting;

    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind<InjectedGenericPool>().AsSelf().NonLazy();
        builder.Bind<EventManager>().AsSelf().NonLazy();
    }
}
