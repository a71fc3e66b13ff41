using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Vexilo.Native;
using ZuLib.EngineSide;
using ZuLib.Native;
using ZuLib.Network;

namespace Vexilo.EngineSide;

/// <summary>The factories of the flag game's stored templates, its auto saver and its ad policy.</summary>
public sealed class SceneClassesInstaller : Installer
{
    private readonly bool _isTestMode;

    public SceneClassesInstaller(bool isTestMode) => _isTestMode = isTestMode;

    public bool IsTestMode => _isTestMode;

    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.BindTemplateFactory<Button_Flag, Button_Flag.Factory>(VXPrfNames.Button_FlagPrf);
        builder.BindTemplateFactory<Button_FlagInCollection, Button_FlagInCollection.Factory>(VXPrfNames.Button_FlagInCollectionPrf);
        builder.BindTemplateFactory<UI_FlagGo, UI_FlagGo.Factory>(VXPrfNames.UI_FlagGoPrf);
        builder.BindFromTemplate<AutoSaver>(VXPrfNames.AutoSaverPrf).NonLazy();
        builder.Bind<AdPolicy>().As<IADPolicy>();

        // The console's "restart" and "reset" load the active scene again through the engine.
        builder.Bind<EngineSceneReloader>().As<ISceneReloader>();
    }
}
