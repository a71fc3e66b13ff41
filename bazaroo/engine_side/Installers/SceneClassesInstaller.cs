/*
 * Ties the dice scene's template-made objects to the container: three components marked NonLazy,
 * and two factories that make land and link views on demand. BZTemplates registers a builder under
 * each name used here, and the scene calls it in Preload. A name bound here therefore needs a
 * matching registration there.
 */
using Bazaroo.EngineSide;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Bazaroo.Native;

/// <summary>The dice scene's components made from stored templates, and the factories of the land and link views.</summary>
public sealed class SceneClassesInstaller : Installer
{
    private readonly bool _isTestMode;

    public SceneClassesInstaller(bool isTestMode) => _isTestMode = isTestMode;

    public bool IsTestMode => _isTestMode;

    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.BindFromTemplate<TickSystemController>(BZPrfNames.TickSystemControllerPrf).NonLazy();
        builder.BindFromTemplate<DiceRollingFX>(BZPrfNames.DiceRollingFXPrf).NonLazy();
        builder.BindFromTemplate<BZPlayerSettingManager>(BZPrfNames.PlayerSettingManagerPrf).NonLazy();
        builder.BindTemplateFactory<LandGo, LandGoFactory>(BZPrfNames.LandGoPrf);
        builder.BindTemplateFactory<LandConnectorGo, LandConnectorGoFactory>(BZPrfNames.LandConnectorGoPrf);
    }
}
