/*
 * Loads small scenes into a real EngineRuntime and checks when services bound as ITickable run.
 * The scene's services and its Recorder component append to one shared list, so the order of
 * entries is the order of calls. Loading fills the list with creation and initialisation entries,
 * and the frames run afterwards add the start and tick entries.
 */
using Platform.Core.Injection;
using Platform.Engine.Hosting;

namespace Platform.Engine.Tests.Runtime;

public class TickableTests
{
    [Fact]
    public void TickedServices_RunEachFrame_InBindingOrder_AfterTheHooksAndTheComponentStarts_BeforeTheUpdates()
    {
        var log = new List<string>();
        var runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = AppContext.BaseDirectory });
        runtime.Scenes.Registry.Register(
            "Ticked",
            b =>
            {
                b.BindInstance(log);
                b.Bind<FirstTicker>().AsSelf();
                b.Bind<SecondTicker>().AsSelf();
            },
            scene => scene.CreateObject("View").AddComponent(new Recorder { Log = log, Label = "view", RecordFrames = false }));
        runtime.Scenes.Load("Ticked");

        // Started is missing here: loading creates and enables the component, but its start waits
        // for the first frame.
        Assert.Equal(["view:Created", "view:Enabled", "first:Initialize"], log);
        log.Clear();
        runtime.RunFrames(2, 0.02f);

        Assert.Equal(["view:Started", "first:Tick", "second:Tick", "first:Tick", "second:Tick"], log);
    }

    [Fact]
    public void LeavingTheScene_StopsItsTickedServices()
    {
        var log = new List<string>();
        var runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = AppContext.BaseDirectory });
        runtime.Scenes.Registry.Register("Ticked", b =>
        {
            b.BindInstance(log);
            b.Bind<SecondTicker>().AsSelf();
        }, _ => { });
        runtime.Scenes.Registry.Register("Empty", null, _ => { });
        runtime.Scenes.Load("Ticked");
        runtime.Step(0.02f);

        // One step before this load gives the single expected tick; the three frames after it must
        // add none.
        runtime.Scenes.Load("Empty");
        runtime.RunFrames(3, 0.02f);

        Assert.Equal(["second:Tick"], log);
    }

    private sealed class FirstTicker(List<string> log) : ITickable, IInitializable
    {
        public void Initialize() => log.Add("first:Initialize");

        public void Tick() => log.Add("first:Tick");
    }

    private sealed class SecondTicker(List<string> log) : ITickable
    {
        public void Tick() => log.Add("second:Tick");
    }
}
