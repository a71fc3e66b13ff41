using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.Native;
using ZuLib.Network;

namespace ZuLib.EngineSide.Sandbox;

/// <summary>What both sandbox scenes bind: the hub, the pool, the ad manager from its template, analytics, the console service.</summary>
public sealed class SandboxInstaller : Installer
{
    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.Bind<EventManager>().AsSelf().NonLazy();
        builder.Bind<InjectedGenericPool>().AsSelf().NonLazy();
        builder.Bind<SandboxAdPolicy>().As<IADPolicy>();
        builder.BindFromTemplate<AdManager>(AdManager.Template).NonLazy();
        builder.Bind<JsonLinesAnalyticsService>().As<IAnalyticsService>();
        builder.Bind<AnalyticsManager>().AsSelf();
        builder.Bind<SandboxConsole>().AsSelf();
        builder.BindTemplateFactory<SandboxSpinnerGo, SandboxSpinnerGo.Factory>(SandboxSpinnerPrf);
    }

    public const string SandboxSpinnerPrf = "Prf/SandboxSpinnerGoPrf";
}
