using Kiroha.Native;
using Platform.Core.Injection;

namespace Kiroha.EngineSide;

/// <summary>The launch game's composition root: the settings, then the library's, the model's and the scene's installers.</summary>
public sealed class KhMainGameInstaller : Installer
{
    private readonly GameSetting _gameSetting;

    public KhMainGameInstaller(GameSetting gameSetting)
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
