/*
 * Takes components and objects through waking, enabling, disabling and destruction. Activate and
 * Deactivate walk a subtree over copied lists, while _awoken and _enableState keep the creation
 * hook single and the enable and disable hooks paired. While _buildDepth is above zero, waking is
 * collected in _deferredWake, which EndBuild replays. Destroy only queues; FlushDestroys empties
 * the queue at the end of the frame through DestroyNow, which does the teardown.
 */
using System.Buffers;

namespace Engine;

public sealed partial class World
{
    internal void OnComponentAdded(Component c)
    {
        if (_buildDepth > 0) { _deferredWake.Add(c); return; }
        if (c.gameObject.activeInHierarchy) WakeComponent(c);
    }

    /// <summary>Creation hook (once), then the enable hook when the component is enabled.</summary>
    void WakeComponent(Component c)
    {
        if (!c._awoken)
        {
            // Set before the hook runs, so a hook that leads back here cannot wake the component
            // twice.
            c._awoken = true;
            if (c is MonoBehaviour mb) Track(mb);
            Safe(c.InternalAwake);
            // The hook may have destroyed the component or hidden its object; a hidden one gets
            // its enable hook from a later Activate.
            if (c._destroyed || !c.gameObject.activeInHierarchy) return;
        }
        if (c is Behaviour b && b.enabled && !b._enableState)
        {
            // Set before the hook, so a disable requested inside it passes the check in
            // DisableComponent and gets its own hook.
            b._enableState = true;
            SafeEnable(b, true);
        }
    }

    /// <summary>
    /// Joins only the per-frame lists whose hooks the behaviour has. The start queue takes every
    /// behaviour, even without a Start hook, because RunStarts sets _started there and RunList
    /// skips whatever lacks it.
    /// </summary>
    void Track(MonoBehaviour mb)
    {
        _behaviours.Add(mb);
        if (mb._hooks.Update) _updaters.Add(mb);
        if (mb._hooks.FixedUpdate) _fixedUpdaters.Add(mb);
        if (mb._hooks.LateUpdate) _lateUpdaters.Add(mb);
        _startQueue.Add(mb);
    }

    /// <summary>
    /// Must mirror Track list for list, or a destroyed behaviour stays referenced by the frame
    /// loop.
    /// </summary>
    void Untrack(MonoBehaviour mb)
    {
        _behaviours.Remove(mb);
        if (mb._hooks.Update) _updaters.Remove(mb);
        if (mb._hooks.FixedUpdate) _fixedUpdaters.Remove(mb);
        if (mb._hooks.LateUpdate) _lateUpdaters.Remove(mb);
        _startQueue.Remove(mb);
    }

    internal void EnableComponent(Behaviour b)
    {
        // A component not yet awoken is left to WakeComponent, which runs the creation hook before
        // the enable hook.
        if (!b._awoken || b._enableState || !b.gameObject.activeInHierarchy) return;
        b._enableState = true;
        SafeEnable(b, true);
    }

    internal void DisableComponent(Behaviour b)
    {
        if (!b._enableState) return;
        b._enableState = false;
        SafeEnable(b, false);
    }

    /// <summary>The object became active in the hierarchy: wake or enable its components and its children's.</summary>
    internal void Activate(GameObject go)
    {
        if (_buildDepth > 0)
        {
            DeferActivation(go);
            return;
        }
        // Hooks may add or remove components and children; they run over a copy (a pooled one: objects shown
        // again and again, as pools do, make no garbage).
        var comps = Snapshot(go._components, out int nc);
        try
        {
            for (int i = 0; i < nc; i++)
            {
                var c = comps[i];
                if (c._destroyed) continue;
                // A hook may have hidden the object again; stopping here also skips the children,
                // and the finally block still returns the array.
                if (!go.activeInHierarchy) return;
                WakeComponent(c);
            }
        }
        finally { ArrayPool<Component>.Shared.Return(comps, clearArray: true); }
        var children = Snapshot(go.transform._children, out int nt);
        try
        {
            for (int i = 0; i < nt; i++)
                if (children[i].gameObject.activeSelf && go.activeInHierarchy) Activate(children[i].gameObject);
        }
        finally { ArrayPool<Transform>.Shared.Return(children, clearArray: true); }
    }

    /// <summary>
    /// The rented array can be longer than the list, so callers must loop to count, not to its
    /// length. They also hand it back cleared, so the pool keeps no references to components or
    /// transforms.
    /// </summary>
    static T[] Snapshot<T>(List<T> list, out int count)
    {
        count = list.Count;
        var copy = ArrayPool<T>.Shared.Rent(Math.Max(1, count));
        list.CopyTo(copy);
        return copy;
    }

    // Inside a builder the whole newly shown subtree waits for the builder to return, awake or not.
    void DeferActivation(GameObject go)
    {
        // OnComponentAdded may have queued the component already, so the check keeps it in the
        // list once.
        foreach (var c in go._components) if (!_deferredWake.Contains(c)) _deferredWake.Add(c);
        foreach (var child in go.transform._children)
            if (child.gameObject.activeSelf) DeferActivation(child.gameObject);
    }

    /// <summary>The object stopped being active in the hierarchy: disable hooks, and its routines stop.</summary>
    internal void Deactivate(GameObject go)
    {
        var comps = Snapshot(go._components, out int nc);
        try
        {
            for (int i = 0; i < nc; i++)
                if (comps[i] is Behaviour b) DisableComponent(b);
        }
        finally { ArrayPool<Component>.Shared.Return(comps, clearArray: true); }
        Routines.StopFor(go);
        var children = Snapshot(go.transform._children, out int nt);
        try
        {
            // A child that is itself switched off was already inactive in the hierarchy, so its
            // subtree needs no disabling now.
            for (int i = 0; i < nt; i++)
                if (children[i].gameObject.activeSelf) Deactivate(children[i].gameObject);
        }
        finally { ArrayPool<Transform>.Shared.Return(children, clearArray: true); }
    }

    // ---- destruction ----

    internal void Destroy(EngineObject? obj, float delay)
    {
        if (obj is null || obj._destroyed) return;
        // A delayed object is not marked pending, so it goes on running until its due time; a
        // delay of zero or less marks it at once, which keeps RunStarts from starting it.
        if (delay > 0) _delayedDestroy.Add((obj, TimeState.Time + delay));
        else { obj._destroyPending = true; _pendingDestroy.Add(obj); }
    }

    /// <summary>
    /// Tears down at once instead of waiting for the flush. The Transform case must precede
    /// Component, since destroying a transform takes its whole object with it.
    /// </summary>
    internal void DestroyNow(EngineObject? obj)
    {
        if (obj is null || obj._destroyed) return;
        switch (obj)
        {
            case GameObject go: DestroyTree(go, true); break;
            case Transform t: DestroyTree(t.gameObject, true); break;
            case Component c: DestroyComponent(c, true); break;
            default: obj._destroyed = true; break;
        }
    }

    /// <summary>
    /// Order matters: the disable hook, then routines and invokes, then the destroy hook, and only
    /// then the _destroyed mark, so hooks still see a live component. One that never awoke gets no
    /// destroy hook. Detach is false when the whole object goes and its component list need not be
    /// edited.
    /// </summary>
    void DestroyComponent(Component c, bool detach)
    {
        if (c._destroyed) return;
        if (c is Behaviour b) DisableComponent(b);
        if (c is MonoBehaviour mb) { mb.StopAllCoroutines(); Invokes.Cancel(mb, null); }
        if (c._awoken) Safe(c.InternalDestroy);
        c._destroyed = true;
        if (c is MonoBehaviour m) Untrack(m);
        if (detach) c.gameObject.RemoveComponent(c);
    }

    void DestroyTree(GameObject go, bool detachFromParent)
    {
        if (go._destroyed) return;
        // Disables the whole subtree first, so its disable hooks run before the destroy hooks
        // below, which go children first.
        if (go.activeInHierarchy) Deactivate(go);
        foreach (var child in go.transform._children.ToArray()) DestroyTree(child.gameObject, false);
        foreach (var c in go._components.ToArray())
            if (c is not Transform) DestroyComponent(c, false);
        go._destroyed = true;
        go.transform._destroyed = true;
        foreach (var s in _systemSnapshot) s.OnObjectDestroyed(go);
        // Only the top of the tree is unlinked; descendants stay attached to their dead parents.
        if (detachFromParent)
        {
            if (go.transform._parent != null) go.transform._parent._children.Remove(go.transform);
            else Roots.Remove(go.transform);
        }
    }

    internal void FlushDestroys()
    {
        if (_delayedDestroy.Count > 0)
        {
            // The small slack lets an object whose due time differs from the clock by rounding go
            // this frame.
            double now = TimeState.Time + 1e-6;
            // Runs backwards so RemoveAt does not shift entries still to be checked.
            for (int i = _delayedDestroy.Count - 1; i >= 0; i--)
                if (_delayedDestroy[i].due <= now) { _pendingDestroy.Add(_delayedDestroy[i].obj); _delayedDestroy.RemoveAt(i); }
        }
        // Destroy hooks may queue more objects, so batches repeat until none are left. An object
        // already destroyed along with its parent is ignored by DestroyNow.
        while (_pendingDestroy.Count > 0)
        {
            var batch = _pendingDestroy.ToArray();
            _pendingDestroy.Clear();
            foreach (var o in batch) DestroyNow(o);
        }
    }

    /// <summary>Destroys every object, persistent ones included, when the world shuts down, so nothing outlives it.</summary>
    internal void DestroyEverything()
    {
        // Destroy hooks may create objects (a find-or-create lookup); a few passes catch those too.
        for (int pass = 0; pass < 4 && Roots.Count > 0; pass++)
            foreach (var root in Roots.ToArray()) DestroyNow(root.gameObject);
        _pendingDestroy.Clear();
        _delayedDestroy.Clear();
    }

    internal void MarkPersistent(EngineObject? obj)
    {
        var go = obj switch { GameObject g => g, Component c => c.gameObject, _ => null };
        if (go is null || go._destroyed) return;
        if (go.transform.parent != null)
        {
            Debug.LogWarning("DontDestroyOnLoad only works for root GameObjects or components on root GameObjects.");
            return;
        }
        go._persistent = true;
    }

    /// <summary>
    /// Logs without raising ExceptionCount, unlike Caught in the frame loop.
    /// </summary>
    static void Safe(Action a)
    {
        try { a(); }
        catch (Exception e) { Debug.LogException(e); }
    }

    // Enabling and disabling happen whenever pooled objects are shown and hidden: called directly, not through a
    // delegate made for each call.
    static void SafeEnable(Behaviour b, bool enable)
    {
        try
        {
            if (enable) b.InternalEnable();
            else b.InternalDisable();
        }
        catch (Exception e) { Debug.LogException(e); }
    }
}
