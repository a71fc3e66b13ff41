/*
 * Pins down when a component gets each callback, from creation through frames to destruction. Each
 * test attaches Recorder components that write labelled lines to a shared list, runs frames
 * through TestScene and compares the list, so both the order and the absence of a callback are
 * checked. Hooks such as WhenUpdated let a test change the scene in the middle of a frame. Created
 * and Enabled come at once on an active object in a scene, while Started waits for the frame's
 * start phase.
 */
using Platform.Engine.Scenes;

namespace Platform.Engine.Tests.Runtime;

public class ComponentLifecycleTests
{
    [Fact]
    public void Callbacks_RunInOrder_FromCreationToDestroy()
    {
        var t = new TestScene();
        var log = new List<string>();
        var go = t.Scene.CreateObject("A");
        go.AddComponent(new Recorder { Log = log, Label = "a" });
        // No frame has run yet: these two callbacks come from inside AddComponent.
        Assert.Equal(["a:Created", "a:Enabled"], log);

        t.Frames();
        Assert.Equal(["a:Created", "a:Enabled", "a:Started", "a:Fixed", "a:Update", "a:Late"], log);

        log.Clear();
        go.Destroy();
        // Destroy only marks the object, so nothing is logged until a frame ends.
        Assert.Empty(log);
        t.Frames();
        // The destroy waits for the end of the frame: the object still gets this frame's callbacks.
        Assert.Equal(["a:Fixed", "a:Update", "a:Late", "a:Disabled", "a:Destroyed"], log);
        Assert.True(go.IsDestroyed);
        Assert.Null(t.Scene.Find("A"));

        log.Clear();
        t.Frames(3);
        Assert.Empty(log);
    }

    /// <summary>
    /// The start phase of a frame is over by the time Update runs. A child made there is created
    /// and enabled at once, but gets neither Late nor Update in that frame.
    /// </summary>
    [Fact]
    public void ObjectCreatedDuringUpdate_StartsNextFrame_BeforeItsFirstUpdate()
    {
        var t = new TestScene();
        var log = new List<string>();
        var spawned = false;
        t.Scene.CreateObject("Spawner").AddComponent(new Recorder
        {
            Log = log,
            Label = "s",
            RecordFrames = false,
            WhenUpdated = r =>
            {
                // WhenUpdated runs every frame, so the flag keeps the second frame from making
                // another child.
                if (!spawned)
                {
                    spawned = true;
                    r.Scene!.CreateObject("Child").AddComponent(new Recorder { Log = log, Label = "c" });
                }
            },
        });

        t.Frames();
        Assert.Equal(["s:Created", "s:Enabled", "s:Started", "c:Created", "c:Enabled"], log);
        log.Clear();
        t.Frames();
        Assert.Equal(["c:Started", "c:Fixed", "c:Update", "c:Late"], log);
    }

    /// <summary>
    /// Differs from creation during Update: objects made while others start are still picked up by
    /// the same start phase, so the child takes part in the whole frame.
    /// </summary>
    [Fact]
    public void ObjectCreatedDuringStart_StartsAndUpdatesInTheSameFrame()
    {
        var t = new TestScene();
        var log = new List<string>();
        t.Scene.CreateObject("Parent").AddComponent(new Recorder
        {
            Log = log,
            Label = "p",
            RecordFrames = false,
            WhenStarted = r => r.Scene!.CreateObject("Child").AddComponent(new Recorder { Log = log, Label = "c" }),
        });

        t.Frames();
        Assert.Equal(["p:Created", "p:Enabled", "p:Started", "c:Created", "c:Enabled", "c:Started", "c:Fixed", "c:Update", "c:Late"], log);
    }

    /// <summary>
    /// Enabled and Disabled stay paired even when Started never comes, so cleanup code in a
    /// component can't take for granted that its start code ran.
    /// </summary>
    [Fact]
    public void ComponentCreatedAndDestroyedInOneFrame_NeverStarts()
    {
        var t = new TestScene();
        var log = new List<string>();
        t.Scene.CreateObject("Host").AddComponent(new Recorder
        {
            Log = log,
            Label = "h",
            RecordFrames = false,
            WhenUpdated = r =>
            {
                // Three frames run, and Temp is gone after the first. The look at the log is what
                // stops the later frames from making it again.
                if (r.Scene!.Find("Temp") is null && !log.Contains("t:Created"))
                {
                    var temp = r.Scene.CreateObject("Temp");
                    temp.AddComponent(new Recorder { Log = log, Label = "t" });
                    temp.Destroy();
                }
            },
        });

        t.Frames(3);
        Assert.Equal(["h:Created", "h:Enabled", "h:Started", "t:Created", "t:Enabled", "t:Disabled", "t:Destroyed"], log);
    }

    /// <summary>
    /// The list of components to update must be checked as it is walked: "b" is still enabled when
    /// the update phase begins and is switched off by "a", which comes before it.
    /// </summary>
    [Fact]
    public void DisablingALaterComponentDuringUpdate_SkipsItThisFrame()
    {
        var t = new TestScene();
        var log = new List<string>();
        var second = new Recorder { Log = log, Label = "b" };
        var first = new Recorder { Log = log, Label = "a", WhenUpdated = _ => second.Enabled = false };
        t.Scene.CreateObject("A").AddComponent(first);
        t.Scene.CreateObject("B").AddComponent(second);
        t.Frames();
        Assert.DoesNotContain("b:Update", log);
        Assert.Contains("b:Disabled", log);

        // Re-enabled, it is not started again.
        log.Clear();
        // Without this, "a" would switch "b" off again in the next update.
        first.WhenUpdated = null;
        // Enabled is logged by the setter itself, which is why it stands before the frame's first
        // Fixed line.
        second.Enabled = true;
        t.Frames();
        Assert.Equal(["b:Enabled", "a:Fixed", "b:Fixed", "a:Update", "b:Update", "a:Late", "b:Late"], log);
    }

    /// <summary>
    /// An object's own switch and its state in the tree are separate. The child keeps ActiveSelf
    /// true while its parent is off, so it comes back by itself when the parent does.
    /// </summary>
    [Fact]
    public void DeactivatingAParent_DisablesTheSubtree_AndReactivatingDoesNotStartAgain()
    {
        var t = new TestScene();
        var log = new List<string>();
        var parent = t.Scene.CreateObject("Parent");
        var child = t.Scene.CreateObject("Child", parent);
        child.AddComponent(new Recorder { Log = log, Label = "c", RecordFrames = false });
        t.Frames();

        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        parent.SetActive(true);
        t.Frames();
        Assert.Equal(["c:Created", "c:Enabled", "c:Started", "c:Disabled", "c:Enabled"], log);
    }

    /// <summary>
    /// Being in the scene is not enough for Created: the callback waits until the object is active
    /// too, here after a whole frame has passed.
    /// </summary>
    [Fact]
    public void ComponentOnAnInactiveObject_IsCreatedOnlyWhenTheObjectFirstBecomesActive()
    {
        var t = new TestScene();
        var log = new List<string>();
        var go = new SceneObject("Sleeper");
        go.SetActive(false);
        go.AddComponent(new Recorder { Log = log, Label = "z", RecordFrames = false });
        t.Scene.Add(go);
        t.Frames();
        Assert.Empty(log);

        go.SetActive(true);
        t.Frames();
        Assert.Equal(["z:Created", "z:Enabled", "z:Started"], log);
    }

    /// <summary>
    /// Recorder lines appear as soon as the root is added, without a frame, and the leaf below it
    /// gets its scene the same way.
    /// </summary>
    [Fact]
    public void DetachedTree_RunsNothingUntilAddedToAScene()
    {
        var t = new TestScene();
        var log = new List<string>();
        var root = new SceneObject("Root");
        new SceneObject("Leaf").SetParent(root);
        root.FindChild("Leaf")!.AddComponent(new Recorder { Log = log, Label = "l", RecordFrames = false });
        Assert.Empty(log);

        t.Scene.Add(root);
        Assert.Equal(["l:Created", "l:Enabled"], log);
        Assert.Same(t.Scene, root.FindChild("Leaf")!.Scene);
    }

    [Fact]
    public void DestroyingAComponent_KeepsItsObject()
    {
        var t = new TestScene();
        var log = new List<string>();
        var go = t.Scene.CreateObject("A");
        var r = go.AddComponent(new Recorder { Log = log, Label = "a", RecordFrames = false });
        t.Frames();
        r.Destroy();
        // A destroyed component can still be found until the end of the frame, like a destroyed
        // object.
        Assert.Same(r, go.GetComponent<Recorder>());
        t.Frames();
        Assert.Null(go.GetComponent<Recorder>());
        Assert.False(go.IsDestroyed);
        Assert.Equal(["a:Created", "a:Enabled", "a:Started", "a:Disabled", "a:Destroyed"], log);
    }

    [Fact]
    public void FixedUpdates_FollowTheFixedStep_NotTheFrameRate()
    {
        var t = new TestScene();
        var log = new List<string>();
        t.Scene.CreateObject("A").AddComponent(new Recorder { Log = log, Label = "a" });
        // Sixty frames of 1/60 make one second, which holds 1 / 0.02 = 50 fixed steps. A frame is
        // shorter than a step, so some frames have none.
        t.Runtime.RunFrames(60, 1f / 60f);
        Assert.Equal(50, log.Count(l => l == "a:Fixed"));
        Assert.Equal(60, log.Count(l => l == "a:Update"));
    }
}
