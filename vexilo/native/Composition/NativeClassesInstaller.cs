using Platform.Core.Injection;

namespace Vexilo.Native;

/// <summary>The flag game's model services: the hub first, then the console and the unlocked list, whose start-up hooks run in that order.</summary>
public sealed class NativeClassesInstaller : Installer
{
    private readonly GameSetting _gameSetting;

    public NativeClassesInstaller(GameSetting gameSetting) => _gameSetting = gameSetting;

    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind<VXEventManager>().AsSelf().NonLazy();
        builder.Bind<VxConsoleManager>().AsSelf();
        builder.Bind<FlagDataManager>().AsSelf();
    }
}
