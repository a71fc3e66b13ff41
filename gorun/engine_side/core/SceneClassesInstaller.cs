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
        // 1 MonsterGoManager from "Prf/MonsterGoManagerPrf", 2 to 4 the factories of MonsterGo, FloatingTextGo and
        // DamageFloatingTextGo, 5 to 7 those of DGStepGo, DGMonsterGo and DGWaveGO: hunting.
        // 8. Its start-up hook runs after the model services' hooks, so the hunt's drops find it subscribed.
        builder.Bind<RootBoxGoManager>().AsSelf().NonLazy();

        // 9
        builder.BindTemplateFactory<RootBoxGo, RootBoxGo.Factory>(RootBoxGo.Template);

        // 10
        builder.Bind<Gorun.Native.AdPolicy>().As<IADPolicy>();

        // 11. The desktop stands in for the analytics service with a JSON-lines file in the data folder.
        builder.Bind<JsonLinesAnalyticsService>().As<IAnalyticsService>();
        builder.Bind<AnalyticsManager>().AsSelf().NonLazy();

        // 12 BackendEventManager: online.

        // The console's "restart" loads the active scene again through the engine.
        builder.Bind<EngineSceneReloader>().As<ISceneReloader>();
    }
}
