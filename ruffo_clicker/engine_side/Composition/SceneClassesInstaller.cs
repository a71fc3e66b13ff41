using Platform.Core.Injection;
using Platform.Engine.Scenes;
using RuffoClicker.script;
using ZuLib.Network;

namespace RuffoClicker.EngineSide;

/// <summary>The tap game's scene services made from their stored templates, the style-button factory and the ad policy.</summary>
public sealed class SceneClassesInstaller : Installer
{
    public SceneClassesInstaller(bool isUnitTestMode) => IsUnitTestMode = isUnitTestMode;

    /// <summary>Kept as given; a unit-test setting builds the same scene.</summary>
    public bool IsUnitTestMode { get; }

    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.BindFromTemplate<MainRuffo>(RFPrfNames.MainRuffoPrf).NonLazy();
        builder.BindFromTemplate<RFAutoSaver>(RFPrfNames.AutoSaverPrf).NonLazy();
        builder.BindFromTemplate<PlayerSettingManager>(RFPrfNames.PlayerSettingManagerPrf).NonLazy();
        builder.BindFromTemplate<RuffoPerSecMaker>(RFPrfNames.RuffoPerSecMakerPrf).NonLazy();
        builder.BindTemplateFactory<Button_RuffoStyleChange, Button_RuffoStyleChange.Factory>(RFPrfNames.Button_RuffoStyleChangePrf).NonLazy();
        builder.Bind<AdPolicy>().As<IADPolicy>();
    }
}
