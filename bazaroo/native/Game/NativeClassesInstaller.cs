using Platform.Core.Injection;

namespace Bazaroo.Native;

/// <summary>
/// The dice game's model services, one each per scene, in the order their start-up hooks run (which is also the
/// order their handlers of one event run), then the land view manager, the game starter and the console.
/// </summary>
public sealed class NativeClassesInstaller : Installer
{
    private readonly BZGameSetting _setting;
    private readonly Action<ContainerBuilder>? _bindLandViewManager;

    /// <param name="bindLandViewManager">
    /// Binds the scene's land view manager at its place in the order; the scene side owns that type, and a model
    /// without views (tests) passes none.
    /// </param>
    public NativeClassesInstaller(BZGameSetting setting, Action<ContainerBuilder>? bindLandViewManager = null)
    {
        _setting = setting;
        _bindLandViewManager = bindLandViewManager;
    }

    public BZGameSetting Setting => _setting;

    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind<BZEventManager>().AsSelf().NonLazy();
        builder.Bind<MapManager>().AsSelf();
        builder.Bind<TurnManager>().AsSelf();
        builder.Bind<AttackManager>().AsSelf();
        builder.Bind<AITurn>().AsSelf();
        builder.Bind<UserTurn>().AsSelf();
        builder.BindFactory<Land>();
        builder.BindFactory<Player>();
        _bindLandViewManager?.Invoke(builder);

        // Ticked by the scene from its first frame: it deals the map and passes the first turn.
        builder.Bind<GameStarter>().AsSelf();
        builder.Bind<BZConsoleManager>().AsSelf();
    }
}
