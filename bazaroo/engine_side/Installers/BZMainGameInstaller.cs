using Bazaroo.Native;
using Platform.Core.Injection;

namespace Bazaroo.EngineSide;

/// <summary>The dice game's composition root: the setting, then the studio services, the model and the scene services.</summary>
public sealed class BZMainGameInstaller : Installer
{
    private readonly BZGameSetting _setting;

    public BZMainGameInstaller(BZGameSetting setting)
    {
        _setting = setting;
        BZGameSetting.Current = setting;
    }

    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.BindInstance(_setting);
        builder.Install(new ZuLibClassesInstaller());
        builder.Install(new NativeClassesInstaller(_setting, b => b.Bind<LandGoManager>().AsSelf()));
        builder.Install(new SceneClassesInstaller(_setting.IsUnitTestMode));
    }
}
