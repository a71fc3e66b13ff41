using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.EngineSide;
using ZuLib.Native;
using ZuLib.Network;

namespace Gorun.EngineSide;

/// <summary>
/// The main scene's engine-facing services and the factories of its stored object templates, in binding order.
/// Rows still missing belong to subsystems not built yet and are added at their number when those land.
/// </summary>
public sealed class SceneClassesInstaller : Installer
{
    public override void InstallBindings(ContainerBuilder builder)
    {
        // 1 to 4: the monster views' manager and the factories of monster views and floating texts, from their
        // templates, which the hunt registers with the runtime on first use.
        builder.BindFromMethod(r => WithBattleTemplates(r).Resolve<ObjectSpawner>().Instantiate<MonsterGoManager>(PrfNames.MonsterGoManagerPrf, null, r)).NonLazy();
        builder.BindFactory<MonsterGo, MonsterGo.Factory>(r => WithBattleTemplates(r).Resolve<ObjectSpawner>().Instantiate<MonsterGo>(PrfNames.MonsterGoPrf, null, r));
        builder.BindFactory<FloatingTextGo, FloatingTextGo.Factory>(r => WithBattleTemplates(r).Resolve<ObjectSpawner>().Instantiate<FloatingTextGo>(PrfNames.FloatingTextGoPrf, null, r));
        builder.BindFactory<DamageFloatingTextGo, DamageFloatingTextGo.Factory>(
            r => WithBattleTemplates(r).Resolve<ObjectSpawner>().Instantiate<DamageFloatingTextGo>(PrfNames.DamageFloatingTextGoPrf, null, r));

        // 5 to 7: the factories of the runner dungeon's step, monster and wave views, from their templates.
        builder.BindFactory<DGStepGo, DGStepGo.Factory>(r => WithDungeonTemplates(r).Resolve<ObjectSpawner>().Instantiate<DGStepGo>(PrfNames.DGStepGoPrf, null, r));
        builder.BindFactory<DGMonsterGo, DGMonsterGo.Factory>(r => WithDungeonTemplates(r).Resolve<ObjectSpawner>().Instantiate<DGMonsterGo>(PrfNames.DGMonsterGoPrf, null, r));
        builder.BindFactory<DGWaveGO, DGWaveGO.Factory>(r => WithDungeonTemplates(r).Resolve<ObjectSpawner>().Instantiate<DGWaveGO>(PrfNames.DGWaveGoPrf, null, r));

        // 8. Its start-up hook runs after the model services' hooks, so the hunt's drops find it subscribed.
        builder.Bind<RootBoxGoManager>().AsSelf().NonLazy();

        // 9
        builder.BindTemplateFactory<RootBoxGo, RootBoxGo.Factory>(RootBoxGo.Template);

        // 10
        builder.Bind<Gorun.Native.AdPolicy>().As<IADPolicy>();

        // 11. The desktop stands in for the analytics service with a JSON-lines file in the data folder.
        builder.Bind<JsonLinesAnalyticsService>().As<IAnalyticsService>();
        builder.Bind<AnalyticsManager>().AsSelf().NonLazy();

        // 12
        builder.Bind<BackendEventManager>().AsSelf().NonLazy();

        // The chat on the backend service's chat, on the account the title logged in.
        builder.BindFromMethod<IChatService>(r => new BackendChatService(r.Resolve<Platform.Backend.IBackendService>()));

        // The device's local notifications (the stamp's reminders); the desktop logs and keeps each notice.
        builder.Bind<DesktopLocalNotifications>().AsSelf().As<ILocalNotifications>();

        // The console's "restart" loads the active scene again through the engine.
        builder.Bind<EngineSceneReloader>().As<ISceneReloader>();
    }

    private static IResolver WithDungeonTemplates(IResolver resolver)
    {
        DungeonTemplates.EnsureRegistered(resolver.Resolve<TemplateRegistry>());
        return resolver;
    }

    private static IResolver WithBattleTemplates(IResolver resolver)
    {
        BattleTemplates.EnsureRegistered(resolver.Resolve<TemplateRegistry>());
        return resolver;
    }
}
