using Bazaroo.EngineSide;
using Platform.Core.Injection;

namespace Bazaroo.Native;

/// <summary>
/// The dice game's model services, one each per scene, in the order their start-up hooks run (which is also the
/// order their handlers of one event run), then the land view manager, the game starter and the console. It binds
/// the engine-side land view manager, so it is compiled with the scene side.
/// </summary>
public sealed class NativeClassesInstaller : Installer
{
    private readonly BZGameSetting _setting;

    public NativeClassesInstaller(BZGameSetting setting) => _setting = setting;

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
        builder.Bind<LandGoManager>().AsSelf();

        // Ticked by the scene from its first frame: it deals the map and passes the first turn.
        builder.Bind<GameStarter>().AsSelf();
        builder.Bind<BZConsoleManager>().AsSelf();
    }
}
