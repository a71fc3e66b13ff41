/*
 * Drives scene components through creation, enabling, disabling and destruction. A refresh walks a
 * tree parent first, recomputes the active flags, and compares what each component should be with
 * IsLive; GoLive and GoDark then enter it in the slot lists or withdraw it and run its callback. A
 * component that has not started waits in the pending list instead of joining the update lists.
 * Destroy requests collect in a queue that is drained later, while unloading destroys the roots
 * directly and then drains the queue.
 */
using Platform.Core.Injection;
using Platform.Engine.Routines;

namespace Platform.Engine.Scenes;

/// <summary>How components come alive, switch on and off and go away; every callback of a component runs from here.</summary>
public sealed partial class Scene
{
    /// <summary>
    /// The callback stores the item's slot on the component; GoDark hands it back to Remove, and a
    /// negative slot means not listed.
    /// </summary>
    private readonly SlotList<Component> _updaters = new(static (c, s) => c.UpdateSlot = s);
    private readonly SlotList<Component> _fixedUpdaters = new(static (c, s) => c.FixedSlot = s);
    private readonly SlotList<Component> _lateUpdaters = new(static (c, s) => c.LateSlot = s);
    private readonly SlotList<Component> _renderables = new(static (c, s) => c.RenderSlot = s);
    private readonly SlotList<Component> _screenLayers = new(static (c, s) => c.ScreenSlot = s);
    private readonly SlotList<Component> _pointerLayers = new(static (c, s) => c.PointerLayerSlot = s);
    private readonly SlotList<Component> _cameras = new(static (c, s) => c.CameraSlot = s);
    private readonly SlotList<Component> _pointerAreas = new(static (c, s) => c.PointerAreaSlot = s);
    private readonly SlotList<Routine> _routines = new(static (r, s) => r.Slot = s);
    private readonly List<Component> _pendingStart = [];
    private readonly List<object> _destroyQueue = [];
    /// <summary>
    /// Overrides Container while Add runs. Add restores the previous value afterwards, so a nested
    /// Add without its own resolver inherits the outer one.
    /// </summary>
    private IResolver? _injectWith;

    /// <summary>Re-evaluates the active flags of a subtree and runs the callbacks that follow from them.</summary>
    internal void RefreshSubtree(SceneObject node)
    {
        if (!ReferenceEquals(node.Scene, this))
        {
            return;
        }

        // A root counts as having an active parent. The node's flag is set before the recursion
        // because its children read it here.
        var parentActive = node.Parent?.ActiveInHierarchy ?? true;
        node.ActiveInHierarchy = IsLoaded && node.ActiveSelf && parentActive && !node.IsDestroyed;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            RefreshComponent(components[i]);
        }

        var children = node.Children;
        // Children is the live list and Count is reread, so a child attached by a callback is
        // visited too; refreshing it twice changes nothing.
        for (var i = 0; i < children.Count; i++)
        {
            RefreshSubtree(children[i]);
        }
    }

    /// <summary>Brings one component to the state its flags call for: created, then live (enabled) or not.</summary>
    internal void RefreshComponent(Component c)
    {
        if (c.IsDestroyed || !ReferenceEquals(c.Owner.Scene, this))
        {
            return;
        }

        // Creation needs only an active owner, so a component with Enabled false is still injected
        // and created.
        if (!c.IsCreated && c.Owner.ActiveInHierarchy)
        {
            // Set before injection and the callback, so a refresh they trigger cannot create the
            // component twice.
            c.IsCreated = true;
            (_injectWith ?? Container)?.Inject(c);
            c.InvokeCreated();
        }

        // Evaluated after the created callback, which may have changed the flags: if it sets
        // Enabled to false, the component stays created but does not go live.
        var shouldBeLive = c.IsCreated && c.Enabled && c.Owner.ActiveInHierarchy && !c.IsDestroyed;
        if (shouldBeLive && !c.IsLive)
        {
            GoLive(c);
        }
        else if (!shouldBeLive && c.IsLive)
        {
            GoDark(c);
        }
    }

    internal void QueueDestroy(object item) => _destroyQueue.Add(item);

    /// <summary>Takes the object out of this scene (moved to another parent outside it): its live components switch off.</summary>
    internal void LeaveSubtree(SceneObject node)
    {
        // SetParent calls this before changing Scene, because the slots belong to this scene's
        // lists. IsCreated and IsStarted survive the move, so neither step repeats elsewhere.
        node.ActiveInHierarchy = false;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive)
            {
                GoDark(components[i]);
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            LeaveSubtree(children[i]);
        }
    }

    /// <summary>Carries out the destroys asked for during the frame, including those asked for by destroy callbacks.</summary>
    internal void ProcessDestroyQueue()
    {
        // Count is reread, so with two items queued, a third added by the first one's callback is
        // handled at index 2 of this same pass.
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            switch (_destroyQueue[i])
            {
                // Duplicates, and components already destroyed along with their object, match no
                // case and are skipped.
                case SceneObject obj when !obj.IsDestroyed:
                    DestroyObjectNow(obj);
                    break;
                case Component component when !component.IsDestroyed:
                    DestroyComponentNow(component);
                    break;
            }
        }

        _destroyQueue.Clear();
    }

    private void GoLive(Component c)
    {
        // Set before the callback, so a nested refresh does not register the component again.
        c.IsLive = true;
        var traits = c.Traits;
        if (traits.IsWorldRenderable)
        {
            _renderables.Add(c);
        }

        if (traits.IsScreenLayer)
        {
            _screenLayers.Add(c);
        }

        if (traits.IsPointerLayer)
        {
            _pointerLayers.Add(c);
        }

        if (traits.IsCamera)
        {
            _cameras.Add(c);
        }

        if (traits.IsPointerArea)
        {
            _pointerAreas.Add(c);
        }

        if (c.IsStarted)
        {
            JoinUpdateLists(c);
        }
        else if (!c.IsStartPending)
        {
            // The flag keeps a component switched off and on before its start from being queued
            // twice.
            c.IsStartPending = true;
            _pendingStart.Add(c);
        }

        c.InvokeEnabled();
    }

    private void GoDark(Component c)
    {
        c.IsLive = false;
        // Traits are not checked, so Remove must accept the slot of a component that never joined
        // the list.
        _updaters.Remove(c, c.UpdateSlot);
        _fixedUpdaters.Remove(c, c.FixedSlot);
        _lateUpdaters.Remove(c, c.LateSlot);
        _renderables.Remove(c, c.RenderSlot);
        _screenLayers.Remove(c, c.ScreenSlot);
        _pointerLayers.Remove(c, c.PointerLayerSlot);
        _cameras.Remove(c, c.CameraSlot);
        _pointerAreas.Remove(c, c.PointerAreaSlot);
        c.StopAllRoutines();
        c.InvokeDisabled();
    }

    private void JoinUpdateLists(Component c)
    {
        var traits = c.Traits;
        if (traits.HasUpdate && c.UpdateSlot < 0)
        {
            _updaters.Add(c);
        }

        if (traits.HasFixedUpdate && c.FixedSlot < 0)
        {
            _fixedUpdaters.Add(c);
        }

        if (traits.HasLateUpdate && c.LateSlot < 0)
        {
            _lateUpdaters.Add(c);
        }
    }

    private void DestroyObjectNow(SceneObject obj)
    {
        // The whole subtree goes dark before the first destroyed callback runs.
        DisableForDestroy(obj);
        FinishDestroy(obj);
        obj.DetachFromParentForDestroy();
        // Must follow the detach, which reaches the root list through Scene; otherwise the root
        // would stay listed and Unload's loop would not end.
        SceneObject.SetSceneRecursive(obj, null);
    }

    private void DisableForDestroy(SceneObject node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive)
            {
                GoDark(components[i]);
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            DisableForDestroy(children[i]);
        }
    }

    private static void FinishDestroy(SceneObject node)
    {
        node.ActiveInHierarchy = false;
        node.IsDestroyed = true;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed)
            {
                continue;
            }

            c.IsDestroyed = true;
            // A component whose object was never active had no created callback, so it gets no
            // destroyed one.
            if (c.IsCreated)
            {
                c.InvokeDestroyed();
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            FinishDestroy(children[i]);
        }
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsLive)
        {
            GoDark(c);
        }

        c.IsDestroyed = true;
        if (c.IsCreated)
        {
            c.InvokeDestroyed();
        }

        // Removed last, so the component is still attached to its owner during the callback.
        c.Owner.RemoveComponentNow(c);
    }

    /// <summary>
    /// Unload calls this last; it also drops pending starts, which GoDark leaves in place.
    /// </summary>
    private void ClearRegistries()
    {
        _updaters.Clear();
        _fixedUpdaters.Clear();
        _lateUpdaters.Clear();
        _renderables.Clear();
        _screenLayers.Clear();
        _pointerLayers.Clear();
        _cameras.Clear();
        _pointerAreas.Clear();
        _routines.Clear();
        _pendingStart.Clear();
    }
}
