using Platform.Core.Injection;
using Platform.Core.Settings;

namespace RuffoClicker.script;

/// <summary>
/// The tap game's model services, one instance each per scene container. The order of the start-up hooks
/// (console, styles, amounts) is also the order in which their handlers of one event run.
/// </summary>
public sealed class NativeClassesInstaller : Installer
{
    private readonly RFGameSetting _setting;

    public NativeClassesInstaller(RFGameSetting setting) => _setting = setting;

    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind<RFEventManager>().AsSelf().NonLazy();
        builder.BindFromMethod<ISettingsStore>(_ => StoredSettings.Current).AsSelf();
        builder.BindFromMethod(_ => TimeProvider.System).AsSelf();
        builder.Bind<RFConsoleManager>().AsSelf();
        builder.Bind<RuffoStyleManager>().AsSelf();
        builder.Bind<RuffoAmountManager>().AsSelf();
        builder.Bind<RFPopupManager>().AsSelf();
        builder.Bind<RFPlayerData>().AsSelf();
    }

    public RFGameSetting Setting => _setting;
}
