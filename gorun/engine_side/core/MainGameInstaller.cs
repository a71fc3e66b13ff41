using Gorun.Native;
using Platform.Core.Injection;

namespace Gorun.EngineSide;

/// <summary>
/// The main scene's composition root: the balance setting, then the studio library's services, the game's
/// model services and the scene services, each installer in the order of its own rows.
/// </summary>
public sealed class MainGameInstaller : Installer
{
    private readonly GameSetting _gameSetting;

    public MainGameInstaller(GameSetting gameSetting)
    {
        _gameSetting = gameSetting;
    }

    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.BindInstance(_gameSetting);
        builder.BindFromMethod(_ => new CurrentGameSetting(_gameSetting)).NonLazy();
        builder.Install(new ZuLibClassesInstaller(_gameSetting));
        builder.Install(new NativeClassesInstaller(_gameSetting));
        builder.Install(new SceneClassesInstaller());
    }
}
