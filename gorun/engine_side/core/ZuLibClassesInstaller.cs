using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.Native;
using ZuLib.Network;

namespace Gorun.EngineSide;

/// <summary>
/// The studio library's services of the main scene. The ad manager (row 3) is placed from its template once the
/// scene's templates are registered, which happens after the container is built.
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
        builder.BindFromTemplate<AdManager>(AdManager.Template).AsSelf();
    }
}
