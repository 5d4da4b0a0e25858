/*
 * Drives components through created, enabled, started, disabled and destroyed. Added numbers a
 * component and, on an active object, fires OnCreated and OnEnabled at once, while OnStarted waits
 * in toStart until RunStarts. HierarchyChanged replays the enable or disable half over a subtree,
 * and DestroyMarked tears down what MarkForDestroy queued. RunStarts and ForEachRunning iterate
 * the same shared buffer, so neither may be called from a callback the other is running.
 */
namespace Novella.Engine.Scene;

/// <summary>Keeps every live component in creation order and calls their lifecycle moments.</summary>
internal sealed class ComponentLifecycle
{
    private readonly SceneWorld world;
    private readonly List<SceneComponent> all = new();
    private readonly List<SceneComponent> toStart = new();
    private readonly List<SceneObject> toDestroy = new();
    private readonly List<SceneComponent> buffer = new();
    private long sequence;
    private bool dirty;

    public ComponentLifecycle(SceneWorld world) => this.world = world;

    public IReadOnlyList<SceneComponent> All => all;

    public void Added(SceneComponent component)
    {
        component.Sequence = ++sequence;
        all.Add(component);
        if (component.Object.ActiveInHierarchy) Activated(component);
    }

    /// <summary>
    /// OnCreated runs once, on the first activation, so a component added to an inactive object
    /// gets it only when that object becomes active.
    /// </summary>
    private void Activated(SceneComponent component)
    {
        if (!component.Created)
        {
            component.Created = true;
            Call(component, static c => c.OnCreated(), "OnCreated");
        }
        // Checked after OnCreated, because that callback may have disabled the component or
        // deactivated its object.
        if (component.Enabled && !component.Destroyed && component.Object.ActiveInHierarchy) Enable(component);
    }

    public void Enable(SceneComponent component)
    {
        if (component.EnabledCalled || component.Destroyed) return;
        // Set before the callback, so a nested Enable returns early and a throwing OnEnabled still
        // gets its matching OnDisabled.
        component.EnabledCalled = true;
        Call(component, static c => c.OnEnabled(), "OnEnabled");
        // A component disabled and enabled again before RunStarts is still queued, and must not be
        // queued twice.
        if (!component.Started && !toStart.Contains(component)) toStart.Add(component);
    }

    public void Disable(SceneComponent component)
    {
        if (!component.EnabledCalled) return;
        component.EnabledCalled = false;
        Call(component, static c => c.OnDisabled(), "OnDisabled");
    }

    /// <summary>Called after an object's own flag or parent changed; walks its subtree.</summary>
    public void HierarchyChanged(SceneObject root, bool wasActive)
    {
        var now = root.ActiveInHierarchy;
        // The caller reads wasActive before its change; a flag flipped under an inactive parent
        // alters nothing here.
        if (now == wasActive) return;
        Walk(root, now, true);
    }

    private void Walk(SceneObject obj, bool active, bool isRoot)
    {
        if (active && !obj.ActiveInHierarchy) return;
        // The root is exempt because its own cleared flag may be what caused the change.
        if (!active && !isRoot && !obj.ActiveSelf) return; // was already inactive below this point
        foreach (var c in obj.Components.ToArray())
        {
            if (c.Destroyed) continue;
            if (active) Activated(c);
            else
            {
                // Stop removes the routine from this list, hence the snapshot.
                foreach (var r in c.Routines.ToArray()) r.Stop();
                Disable(c);
            }
        }
        for (var i = 0; i < obj.Transform.ChildCount; i++) Walk(obj.Transform.Child(i).Object, active, false);
    }

    public void MarkForDestroy(SceneObject obj) => toDestroy.Add(obj);

    public void RunStarts()
    {
        if (toStart.Count == 0) return;
        buffer.Clear();
        buffer.AddRange(toStart);
        // Emptied before the callbacks, so components enabled during OnStarted wait for the next
        // call.
        toStart.Clear();
        foreach (var c in buffer)
        {
            // One skipped as inactive has left the queue, but its next Enable queues it again
            // since Started is still false.
            if (c.Started || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            Call(c, static x => x.OnStarted(), "OnStarted");
        }
    }

    /// <summary>Calls the action on every started, enabled component on an active object, in creation order.</summary>
    public void ForEachRunning(Action<SceneComponent> action, string moment)
    {
        buffer.Clear();
        buffer.AddRange(all);
        foreach (var c in buffer)
            if (c.Started && c.IsActiveAndEnabled) Call(c, action, moment);
    }

    public void DestroyMarked()
    {
        // OnDestroyed may mark further objects, so batches run until none are left.
        while (toDestroy.Count > 0)
        {
            var batch = toDestroy.ToArray();
            toDestroy.Clear();
            foreach (var obj in batch)
                if (!obj.IsDestroyed) DestroyNow(obj);
        }
        if (dirty)
        {
            all.RemoveAll(static c => c.Destroyed);
            dirty = false;
        }
    }

    private void DestroyNow(SceneObject obj)
    {
        var wasActive = obj.ActiveInHierarchy;
        DestroyTree(obj, wasActive);
        obj.Transform.DetachForDestroy();
    }

    private void DestroyTree(SceneObject obj, bool active)
    {
        // Derived from the state before destruction, passed down from the root, so OnDisabled is
        // tried only where the object was active.
        var activeHere = active && obj.ActiveSelf;
        // Children go first, so a parent's OnDestroyed runs after those of its subtree.
        for (var i = obj.Transform.ChildCount - 1; i >= 0; i--) DestroyTree(obj.Transform.Child(i).Object, activeHere);
        foreach (var c in obj.Components.ToArray())
        {
            foreach (var r in c.Routines.ToArray()) r.Stop();
            if (activeHere) Disable(c);
            // A component that never got OnCreated gets no OnDestroyed either.
            if (c.Created) Call(c, static x => x.OnDestroyed(), "OnDestroyed");
            c.Destroyed = true;
            dirty = true;
        }
        obj.IsDestroyed = true;
        obj.IsMarkedForDestroy = false;
        world.ObjectDestroyed(obj);
    }

    public void Call(SceneComponent component, Action<SceneComponent> action, string moment)
    {
        // A failing callback is logged here, so the remaining components still get theirs.
        try { action(component); }
        catch (Exception failure) { world.Log.Error($"{component.GetType().Name}.{moment} on \"{component.Object.Name}\" failed", failure); }
    }
}
