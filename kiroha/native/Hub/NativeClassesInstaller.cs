using Platform.Core.Injection;
using Platform.Core.Settings;

namespace Kiroha.Native;

/// <summary>The launch game's model services: the hub, the console, the stored data, the ground list and its record factory.</summary>
public sealed class NativeClassesInstaller : Installer
{
    private readonly GameSetting _gameSetting;

    public NativeClassesInstaller(GameSetting gameSetting) => _gameSetting = gameSetting;

    public GameSetting GameSetting => _gameSetting;

    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind<KHEventManager>().AsSelf().NonLazy();
        builder.Bind<KHConsoleManager>().AsSelf();

        // The stored record and pattern, and the answer to "reset": the process's settings unless a store is bound.
        builder.BindFromMethod(r => new KHSavedData(
            r.Resolve<KHEventManager>(),
            r.TryResolve<ISettingsStore>(out var store) ? store : StoredSettings.Current)).AsSelf();
        builder.Bind<LandObjectManager>().AsSelf().NonLazy();
        builder.BindFactory<LandObject, LandObject.Factory>(r => r.Instantiate<LandObject>());
    }
}
