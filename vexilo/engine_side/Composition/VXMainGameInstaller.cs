using Platform.Core.Injection;
using Vexilo.Native;

namespace Vexilo.EngineSide;

/// <summary>The flag game's composition root: the setting, then the studio library's services, the model and the scene services.</summary>
public sealed class VXMainGameInstaller : Installer
{
    private readonly GameSetting _gameSetting;

    public VXMainGameInstaller(GameSetting gameSetting)
    {
        _gameSetting = gameSetting;
        GameSetting.Current = gameSetting;
    }

    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.BindInstance(_gameSetting);
        builder.Install(new ZuLibClassesInstaller());
        builder.Install(new NativeClassesInstaller(_gameSetting));
        builder.Install(new SceneClassesInstaller(_gameSetting.IsUnitTestMode));
    }
}
