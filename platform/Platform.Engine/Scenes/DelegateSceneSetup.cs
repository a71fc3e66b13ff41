/*
 * Adapts two delegates to the SceneSetup overrides, so a scene can be described without a class of
 * its own; each override only forwards its argument.
 */
using Platform.Core.Injection;

namespace Platform.Engine.Scenes;

/// <summary>A scene made of two delegates: its bindings and its objects.</summary>
public sealed class DelegateSceneSetup : SceneSetup
{
    private readonly Action<ContainerBuilder>? _install;
    private readonly Action<Scene> _build;

    public DelegateSceneSetup(Action<ContainerBuilder>? install, Action<Scene> build)
    {
        _install = install;
        // Checked here so that a missing delegate fails at construction; install may be null.
        _build = build ?? throw new ArgumentNullException(nameof(build));
    }

    public override void InstallBindings(ContainerBuilder builder) => _install?.Invoke(builder);

    public override void Build(Scene scene) => _build(scene);
}
