/*
 * Checks when a scene object created from a template receives the hub's GoTick event. MakeScene
 * binds and registers the template, the factory creates the object, and running frames starts it.
 * Only after that does Raise_GoTick reach it, until it is made ready for destruction, destroyed by
 * its factory or left behind by a scene shutdown. The tests read the tick times that the object
 * records.
 */
using Platform.Engine.Scenes;
using ZuLib.EngineSide.Tests.Support;

namespace ZuLib.EngineSide.Tests.Go;

public class BaseGoTests
{
    private static SceneHarness MakeScene() =>
        new(
            b => b.BindTemplateFactory<TickCounterGo, TickCounterGo.Factory>(TickCounterGo.Template),
            register: r => r.Templates.Register(TickCounterGo.Template, () =>
            {
                // A new root object is built for each creation, so objects from one factory do not
                // share a component.
                var root = new SceneObject("TickCounter");
                root.AddComponent<TickCounterGo>();
                return root;
            }));

    [Fact]
    public void LiveObject_TicksWithEachGoTick_WithTheSameTime()
    {
        using var scene = MakeScene();
        var go = scene.Resolve<TickCounterGo.Factory>().Create();
        // Without this the object has not started and would miss both ticks, as the next test
        // shows.
        scene.Frames();

        scene.Hub.Raise_GoTick(0.25f);
        scene.Hub.Raise_GoTick(0.5f);

        Assert.Equal([0.25f, 0.5f], go.Ticks);
    }

    [Fact]
    public void ObjectThatHasNotStarted_DoesNotTickYet()
    {
        using var scene = MakeScene();
        var go = scene.Resolve<TickCounterGo.Factory>().Create();

        scene.Hub.Raise_GoTick(0.1f);

        Assert.Empty(go.Ticks);
    }

    [Fact]
    public void ReadyToDestroy_StopsTicking_WhileTheObjectStillExists()
    {
        using var scene = MakeScene();
        var go = scene.Resolve<TickCounterGo.Factory>().Create();
        scene.Frames();

        // This ends ticking without removing the object, so a tick raised at once is ignored while
        // IsDestroyed is still false.
        go.ReadyToDestroy();
        scene.Hub.Raise_GoTick(0.1f);

        Assert.Empty(go.Ticks);
        Assert.False(go.IsDestroyed);
    }

    [Fact]
    public void FactoryDestroy_StopsAtOnce_AndRemovesOnlyThatObjectsHandler()
    {
        using var scene = MakeScene();
        var factory = scene.Resolve<TickCounterGo.Factory>();
        var order = new List<string>();
        var a = factory.Create();
        var b = factory.Create();
        var c = factory.Create();
        a.Name = "a";
        b.Name = "b";
        c.Name = "c";
        // The three objects write to one list, which shows the order of their ticks across
        // objects.
        a.Order = b.Order = c.Order = order;
        scene.Frames();

        factory.Destroy(b);
        // The first tick comes right after Destroy, before another frame runs, so b must already
        // be silent. The second checks that a and c keep their handlers and order once b is gone.
        scene.Hub.Raise_GoTick(0.1f);
        scene.Frames();
        scene.Hub.Raise_GoTick(0.1f);

        Assert.True(b.IsDestroyed);
        Assert.Equal(["a", "c", "a", "c"], order);
    }

    [Fact]
    public void SceneWithoutGoTick_NeverRunsGoTick()
    {
        using var scene = MakeScene();
        var go = scene.Resolve<TickCounterGo.Factory>().Create();

        // Frames alone do not tick the object; it takes the hub's event.
        scene.Frames(30);

        Assert.Empty(go.Ticks);
    }

    [Fact]
    public void LeavingTheScene_TakesItsTickedObjectsOffTheHub()
    {
        using var scene = MakeScene();
        // The hub is fetched before the shutdown, so the event can still be raised on it
        // afterwards. A handler left behind would record 0.1.
        var hub = scene.Hub;
        var go = scene.Resolve<TickCounterGo.Factory>().Create();
        scene.Frames();

        scene.Runtime.Shutdown();
        hub.Raise_GoTick(0.1f);

        Assert.Empty(go.Ticks);
    }
}
