/*
 * Runs a template factory and an injecting object pool inside a real scene container, and checks
 * which objects they hand out, what is injected into them and how far destruction reaches. Each
 * test builds its own SceneHarness, binds the type under test there, and compares injected hubs
 * with the harness's Hub. The private component and pooled class at the end record what was
 * injected and called.
 */
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.Native;

namespace ZuLib.EngineSide.Tests.Go;

public class FactoryAndPoolTests
{
    [Fact]
    public void GoFactory_MakesTemplateInstancesWithInjection_AndDestroysTheirObjects()
    {
        using var scene = new SceneHarness(
            b => b.BindTemplateFactory<MarkerView, MarkerView.Factory>("Prf/MarkerPrf"),
            register: r => r.Templates.Register("Prf/MarkerPrf", () =>
            {
                var root = new SceneObject("Marker");
                new SceneObject("Body").SetParent(root);
                // The view sits on a child, not on the template's root, so the test can tell
                // destroying the component's own object from destroying the whole instance.
                root.FindChild("Body")!.AddComponent<MarkerView>();
                return root;
            }));
        var factory = scene.Resolve<MarkerView.Factory>();

        var first = factory.Create();
        var second = factory.Create();
        Assert.NotSame(first, second);
        Assert.Same(scene.Hub, first.Hub);

        var firstRoot = first.Owner.Parent!;
        factory.Destroy(first);
        // The asserts read the state after a frame has run, so they make no claim that Destroy
        // takes effect at once.
        scene.Frames();

        Assert.True(first.Owner.IsDestroyed);
        Assert.False(firstRoot.IsDestroyed);
        Assert.False(second.Owner.IsDestroyed);
    }

    [Fact]
    public void Pool_InTheSceneContainer_ReusesOldestFirst_AndMakesNewOnesWithInjection()
    {
        using var scene = new SceneHarness(b => b.Bind<InjectedGenericPool>().AsSelf().NonLazy());
        var pool = scene.Resolve<InjectedGenericPool>();

        var a = pool.Spawn<PooledShot>();
        var b = pool.Spawn<PooledShot>();
        pool.DeSpawn(a);
        pool.DeSpawn(b);

        // a went back before b, so first-in first-out gives a and then b; a stack would give b
        // first. The third spawn finds nothing left to reuse and has to build c.
        Assert.Same(a, pool.Spawn<PooledShot>());
        Assert.Same(b, pool.Spawn<PooledShot>());
        var c = pool.Spawn<PooledShot>();
        Assert.NotSame(a, c);
        Assert.NotSame(b, c);
        Assert.Same(scene.Hub, c.Hub);
        // A newly made object is reset before OnSpawned too, just like a reused one.
        Assert.Equal(["Reset", "OnSpawned"], c.Calls);
    }

    private sealed class MarkerView : Component
    {
        [Inject]
        public EventManager Hub { get; private set; } = null!;

        public sealed class Factory : GoFactory<MarkerView>
        {
        }
    }

    private sealed class PooledShot : IPooledObject
    {
        [Inject]
        public EventManager Hub { get; private set; } = null!;

        public List<string> Calls { get; } = [];

        public void OnSpawned() => Calls.Add(nameof(OnSpawned));

        public void OnDeSpawned() => Calls.Add(nameof(OnDeSpawned));

        public void Reset() => Calls.Add(nameof(Reset));
    }
}
