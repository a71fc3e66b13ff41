/*
 * Checks how scenes are loaded, swapped and torn down, and how their components get services from
 * the scene's container. Scenes are registered by name with an optional installer for bindings and
 * a build callback, or with a SceneSetup that can preload. A Load made between frames takes effect
 * at once, while LoadAsync, or a Load made during a frame or a build, leaves the current scene
 * active until the end of a frame. Most orderings are checked through one list that components,
 * services and disposables all write to.
 */
using Platform.Core.Injection;
using Platform.Engine.Hosting;
using Platform.Engine.Scenes;

namespace Platform.Engine.Tests.Runtime;

public class SceneLoadingTests
{
    [Fact]
    public void ChangingScene_DestroysTheOldObjects_ThenDisposesSubscriptionsAndTheContainer()
    {
        var runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = AppContext.BaseDirectory });
        var log = new List<string>();
        runtime.Scenes.Registry.Register(
            "First",
            b => b.BindFromMethod(_ => new Disposable(log, "service")).NonLazy(),
            scene =>
            {
                scene.CreateObject("Old").AddComponent(new Recorder { Log = log, Label = "old", RecordFrames = false });
                scene.Track(new Disposable(log, "subscription"));
            });
        runtime.Scenes.Registry.Register("Second", null, scene => scene.CreateObject("New"));
        runtime.Scenes.Load("First");
        var first = runtime.ActiveScene!;
        runtime.RunFrames(2, 0.02f);
        // Leaves only the teardown entries to compare.
        log.Clear();

        var operation = runtime.Scenes.LoadAsync("Second");
        Assert.Same(first, runtime.ActiveScene);
        runtime.Step(0.02f);

        Assert.True(operation.IsDone);
        Assert.Equal("Second", runtime.ActiveScene!.Name);
        // Components go first, so they can still use their subscriptions and services in
        // OnDisabled and OnDestroyed; the container goes last.
        Assert.Equal(["old:Disabled", "old:Destroyed", "subscription disposed", "service disposed"], log);
        Assert.False(first.IsLoaded);
        Assert.Empty(first.RootObjects);
        Assert.NotNull(runtime.ActiveScene.Find("New"));
    }

    [Fact]
    public void LoadAsync_PreloadsOverFrames_AndHoldsAtNinetyPercentUntilActivationIsAllowed()
    {
        var runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = AppContext.BaseDirectory });
        runtime.Scenes.Registry.Register("Start", null, _ => { });
        runtime.Scenes.Registry.Register("Slow", () => new SlowSetup());
        runtime.Scenes.Load("Start");

        var operation = runtime.Scenes.LoadAsync("Slow", activateWhenReady: false);
        var progress = new List<float>();
        // Three frames take the three preload values, the fourth finds the sequence ended, and the
        // last two show the load being held.
        for (var i = 0; i < 6; i++)
        {
            runtime.Step(0.02f);
            progress.Add(operation.Progress);
        }

        // Preloading fills the first 90 percent: 0.25 * 0.9 = 0.225, 0.5 * 0.9 = 0.45, 0.75 * 0.9
        // = 0.675, and 0.9 once it has ended.
        float[] expected = [0.225f, 0.45f, 0.675f, 0.9f, 0.9f, 0.9f];
        Assert.All(expected.Zip(progress), p => Assert.Equal(p.First, p.Second, 4));
        Assert.True(operation.IsReady);
        Assert.False(operation.IsDone);
        Assert.Equal("Start", runtime.ActiveScene!.Name);

        // Permission alone does not swap the scene; the next step does.
        operation.AllowActivation = true;
        runtime.Step(0.02f);
        Assert.True(operation.IsDone);
        Assert.Equal(1f, operation.Progress);
        Assert.Equal("Slow", runtime.ActiveScene!.Name);
    }

    [Fact]
    public void LoadingFromInsideAFrame_ActivatesAtTheEndOfThatFrame()
    {
        var runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = AppContext.BaseDirectory });
        var log = new List<string>();
        runtime.Scenes.Registry.Register("A", null, s => s.CreateObject("a").AddComponent(new Recorder
        {
            Log = log,
            Label = "a",
            WhenUpdated = r => r.Runtime.Scenes.Load("B"),
        }));
        runtime.Scenes.Registry.Register("B", null, _ => { });
        runtime.Scenes.Load("A");
        runtime.Step(0.02f);
        Assert.Equal("B", runtime.ActiveScene!.Name);
        // The late update still reaches the old scene after the request, because the swap waits
        // until the frame's callbacks are done.
        Assert.Equal(["a:Created", "a:Enabled", "a:Started", "a:Fixed", "a:Update", "a:Late", "a:Disabled", "a:Destroyed"], log);
    }

    [Fact]
    public void LoadingWhileAnotherSceneIsBuilt_WaitsForTheNextFrameEnd()
    {
        var runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = AppContext.BaseDirectory });
        // A component that asks for another scene as soon as it exists, while its own scene is still being built.
        runtime.Scenes.Registry.Register("Boot", null, s => s.CreateObject("Redirect").AddComponent<LoadsWhenCreated>());
        runtime.Scenes.Registry.Register("Next", null, s => s.CreateObject("Here"));
        runtime.Scenes.Load("Boot");
        // The request made during the build has not replaced the scene being built, which becomes
        // active first.
        Assert.Equal("Boot", runtime.ActiveScene!.Name);
        runtime.Step(0.02f);
        Assert.Equal("Next", runtime.ActiveScene!.Name);
        Assert.NotNull(runtime.ActiveScene.Find("Here"));
    }

    [Fact]
    public void UnknownScene_IsRefused_WithTheKnownScenesListed()
    {
        var runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = AppContext.BaseDirectory });
        runtime.Scenes.Registry.Register("GorunTitle", null, _ => { });
        runtime.Scenes.Registry.Register("PlatformDemo", null, _ => { });
        // The name is checked when the load is requested, so the caller gets the error and not
        // some later frame.
        var error = Assert.Throws<UnknownSceneException>(() => runtime.Scenes.LoadAsync("Nope"));
        Assert.Equal("Unknown scene \"Nope\". Known scenes: GorunTitle, PlatformDemo.", error.Message);
    }

    [Fact]
    public void SceneComponents_AreInjectedFromTheSceneContainer_BeforeTheirCreatedCallback()
    {
        var seen = new List<string>();
        var t = new TestScene(
            b => b.Bind<Greeter>().AsSelf(),
            scene => scene.CreateObject("User").AddComponent(new NeedsGreeter(seen)));
        // No frame has been stepped, so injection and OnCreated both took place while the scene
        // was being built.
        Assert.Equal(["Greeter in OnCreated", "runtime bound"], seen);
        // The container can also hand out the scene it belongs to, although the installer above
        // binds only Greeter.
        Assert.Same(t.Scene, t.Scene.Container!.Resolve<Scene>());
    }

    [Fact]
    public void SceneComponents_AreCreatedAfterTheEagerServices_BeforeTheStartUpHooks_AndStartAfterThem()
    {
        var log = new List<string>();
        var t = new TestScene(
            b =>
            {
                // Binds the list itself, so the service's constructor receives the same log that
                // the Recorder writes to.
                b.BindInstance(log);
                b.Bind<Service>().AsSelf().NonLazy();
            },
            scene => scene.CreateObject("View").AddComponent(new Recorder { Log = log, Label = "view", RecordFrames = false }));
        t.Frames();
        // Eager services are made before the build callback runs, but their Initialize waits until
        // the scene's components exist, and OnStarted comes after that.
        Assert.Equal(["service made", "view:Created", "view:Enabled", "service initialised", "view:Started"], log);
    }

    [Fact]
    public void AMissingDependency_FailsLoudlyAtInjection()
    {
        var runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = AppContext.BaseDirectory });
        runtime.Scenes.Registry.Register("Broken", null, scene => scene.CreateObject("User").AddComponent(new NeedsGreeter([])));
        // Assert.Throws matches the exact type, so the injection error has to leave Load without
        // being wrapped.
        var error = Assert.Throws<InjectionException>(() => runtime.Scenes.Load("Broken"));
        Assert.Contains("Greeter", error.Message);
    }

    public sealed class Service : IInitializable
    {
        private readonly List<string> _log;

        public Service(List<string> log)
        {
            _log = log;
            log.Add("service made");
        }

        public void Initialize() => _log.Add("service initialised");
    }

    private sealed class LoadsWhenCreated : Component
    {
        /// <summary>
        /// Runs while the build callback is still inside AddComponent, so the request arrives in
        /// the middle of a load.
        /// </summary>
        protected override void OnCreated() => Runtime.Scenes.Load("Next");
    }

    private sealed class SlowSetup : SceneSetup
    {
        /// <summary>
        /// Each value is the share of the preload done so far, and one is taken per frame.
        /// </summary>
        public override IEnumerable<float> Preload(EngineRuntime runtime)
        {
            yield return 0.25f;
            yield return 0.5f;
            yield return 0.75f;
        }

        public override void Build(Scene scene)
        {
        }
    }

    private sealed class Disposable(List<string> log, string name) : IDisposable
    {
        public void Dispose() => log.Add(name + " disposed");
    }

    public sealed class Greeter
    {
    }

    /// <summary>
    /// Covers both ways of injection used here, a private field and a public property, while the
    /// list comes in through the constructor.
    /// </summary>
    private sealed class NeedsGreeter(List<string> seen) : Component
    {
        [Inject]
        private Greeter? _greeter = null;

        [Inject]
        public EngineRuntime? BoundRuntime { get; set; }

        protected override void OnCreated()
        {
            seen.Add(_greeter is null ? "no Greeter" : "Greeter in OnCreated");
            // Compares references, so another runtime instance would count as missing.
            seen.Add(ReferenceEquals(BoundRuntime, Runtime) ? "runtime bound" : "runtime missing");
        }
    }
}
