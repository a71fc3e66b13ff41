using Platform.Core.Injection;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>The tap game's composition root: its setting, then the studio library, the model services and the scene services.</summary>
public sealed class RFMainGameInstaller : Installer
{
    private readonly RFGameSetting _setting;

    public RFMainGameInstaller(RFGameSetting setting)
    {
        _setting = setting;
        RFGameSetting.Current = setting;
    }

    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.BindInstance(_setting);
        builder.Install(new ZuLibClassesInstaller());
        builder.Install(new NativeClassesInstaller(_setting));
        builder.Install(new SceneClassesInstaller(_setting.IsUnitTestMode));
        builder.Install(new TapWiringInstaller());
    }
}
