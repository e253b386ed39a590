/*
 * Turns changes in an object's live state or a component's Enabled flag into callbacks, and runs
 * the recurring steps. Activate wakes and enables a component, then queues it for its start;
 * RunPendingStarts has to run before Step will reach it, because Step skips whatever has not
 * started. Deactivate clears enabledCalled but leaves the entry in the live list until Compact, so
 * callbacks may switch components off while that list is being walked. Destroy only queues, and
 * RunDestruction empties the queue. Callbacks go through Guard, so one that throws does not hold
 * up the rest.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vorpuffs.Engine;

/// <summary>Wakes, enables, starts, steps, disables and destroys components in the order the game relies on.</summary>
sealed class Lifecycle(Runtime runtime)
{
    /// <summary>
    /// One bit per optional step, so a type's overrides fit in one value: OnFrame and OnGui
    /// together give 1 + 64 = 65.
    /// </summary>
    [Flags]
    enum Steps
    {
        None = 0,
        Frame = 1,
        Physics = 2,
        Late = 4,
        Quit = 8,
        Pause = 16,
        Focus = 32,
        Gui = 64
    }

    static readonly ConcurrentDictionary<Type, Steps> stepsByType = new();

    /// <summary>
    /// Kept in the order components were enabled, which is also the order Step calls them in.
    /// </summary>
    readonly List<Component> live = [];
    readonly List<Component> pendingStarts = [];
    readonly List<EngineObject> destroyQueue = [];
    readonly List<(EngineObject target, double at)> delayedDestroys = [];
    bool liveNeedsCompacting;

    internal static Action<Component> wake = static c => c.CallWake(),
        enable = static c => c.CallEnabled(),
        start = static c => c.CallStart(),
        frame = static c => c.CallFrame(),
        physics = static c => c.CallPhysicsStep(),
        late = static c => c.CallLateFrame(),
        disable = static c => c.CallDisabled(),
        destroy = static c => c.CallDestroyed(),
        quit = static c => c.CallQuit();

    /// <summary>Runs one callback; an exception is logged and ends only that callback.</summary>
    internal static void Guard(Component c, Action<Component> step)
    {
        try
        {
            step(c);
        }
        catch (Exception e)
        {
            Log.Exception(e, c.ToString());
        }
    }

    /// <summary>
    /// Reflection wraps what the called method throws in a TargetInvocationException; the inner
    /// exception is logged instead, so the log names the real failure.
    /// </summary>
    internal static void Guard(Component c, Action step, string what)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Log.Exception(e is TargetInvocationException { InnerException: { } inner } ? inner : e, $"{c} {what}");
        }
    }

    /// <summary>
    /// The caller reads wasLive before its change. An object live both before and after, as when
    /// moved between loaded scenes, gets no callbacks.
    /// </summary>
    public void LiveChanged(SceneObject obj, bool wasLive)
    {
        var isLive = obj.IsLive;
        if (isLive == wasLive) return;
        if (isLive) ActivateTree(obj);
        else DeactivateTree(obj);
    }

    void ActivateTree(SceneObject obj)
    {
        // Checked again on each level because a parent's callback may have switched the tree off.
        // The copies below let callbacks add or remove components and children.
        if (!obj.IsLive) return;
        foreach (var c in obj.Components.ToArray()) Activate(c);
        foreach (var child in obj.Transform.Children.ToArray())
            if (child.Object.ActiveSelf) ActivateTree(child.Object);
    }

    void DeactivateTree(SceneObject obj)
    {
        foreach (var c in obj.Components.ToArray()) Deactivate(c, stopRoutines: true);
        foreach (var child in obj.Transform.Children.ToArray()) DeactivateTree(child.Object);
    }

    public void Activate(Component c)
    {
        if (c.destroyed || !c.Object.IsLive) return;
        if (!c.woken)
        {
            // Set before the callback, so that a nested Activate from inside OnWake cannot wake it
            // twice.
            c.woken = true;
            Guard(c, wake);
            // OnWake may have deactivated its own object, and then enabling has to wait for the
            // next activation.
            if (c.destroyed || !c.Object.IsLive) return;
        }
        if (c.Enabled && !c.enabledCalled)
        {
            c.enabledCalled = true;
            // Switched off and on again within a frame, it still holds its place on the list: one place, one step.
            if (!c.listed) live.Add(c);
            c.listed = true;
            Guard(c, enable);
        }
        // A disabled component is queued too and waits there. The Contains test keeps one that is
        // switched off and on before its start from being queued twice.
        if (!c.started && !pendingStarts.Contains(c)) pendingStarts.Add(c);
    }

    void Deactivate(Component c, bool stopRoutines)
    {
        // enabledCalled pairs the callbacks: OnDisabled comes only after an OnEnabled. Routines
        // stop when the object goes inactive, but survive when just the component is disabled.
        if (c.enabledCalled)
        {
            c.enabledCalled = false;
            liveNeedsCompacting = true;
            Guard(c, disable);
        }
        if (stopRoutines) c.StopAllRoutines();
    }

    public void EnabledChanged(Component c)
    {
        if (c.Enabled) Activate(c);
        else Deactivate(c, stopRoutines: false);
    }

    public void RunPendingStarts()
    {
        // Count is read anew each round, so components queued by an OnStart can start in this same
        // pass. Those not yet active stay queued, and removal waits until the loop ends to keep
        // the indices valid.
        for (var i = 0; i < pendingStarts.Count; i++)
        {
            var c = pendingStarts[i];
            if (c.destroyed) continue;
            if (!c.IsActiveAndEnabled || !c.woken) continue;
            c.started = true;
            Guard(c, start);
        }
        pendingStarts.RemoveAll(static c => c.started || c.destroyed);
    }

    public void StepFrame() => Step(Steps.Frame, frame);
    public void StepPhysics() => Step(Steps.Physics, physics);
    public void StepLate() => Step(Steps.Late, late);

    /// <summary>Calls each started component that has a GUI; the GUI pass sets up the event around each call.</summary>
    public void StepGui(Action<Component> call) => Step(Steps.Gui, call);

    public bool AnyGui()
    {
        foreach (var c in live)
            if (c.enabledCalled && c.started && (StepsOf(c) & Steps.Gui) != 0) return true;
        return false;
    }

    void Step(Steps kind, Action<Component> step)
    {
        Compact();
        // The count is fixed up front: a component enabled during this step is appended beyond it
        // and first gets the next step.
        var count = live.Count;
        for (var i = 0; i < count; i++)
        {
            var c = live[i];
            if (!c.enabledCalled || !c.started || (StepsOf(c) & kind) == 0) continue;
            Guard(c, step);
        }
    }

    public void Broadcast(Action<Component> call, bool onlyPauseListeners)
    {
        Compact();
        // Unlike Step, this also reaches enabled components that have not started yet.
        foreach (var c in live.ToArray())
            if (c.enabledCalled && (!onlyPauseListeners || (StepsOf(c) & (Steps.Pause | Steps.Focus)) != 0))
                Guard(c, call);
    }

    public void Quit()
    {
        Compact();
        foreach (var c in live.ToArray())
            if (c.enabledCalled && (StepsOf(c) & Steps.Quit) != 0) Guard(c, quit);
    }

    void Compact()
    {
        if (!liveNeedsCompacting) return;
        liveNeedsCompacting = false;
        // Clearing listed along with the removal lets Activate add the component again later. One
        // re-enabled in the meantime has enabledCalled set and keeps its place.
        live.RemoveAll(static c =>
        {
            if (c.enabledCalled) return false;
            c.listed = false;
            return true;
        });
    }

    static Steps StepsOf(Component c) => stepsByType.GetOrAdd(c.GetType(), static t =>
    {
        var steps = Steps.None;
        if (Overrides(t, "OnFrame")) steps |= Steps.Frame;
        if (Overrides(t, "OnPhysicsStep")) steps |= Steps.Physics;
        if (Overrides(t, "OnLateFrame")) steps |= Steps.Late;
        if (Overrides(t, "OnQuit")) steps |= Steps.Quit;
        if (Overrides(t, "OnPause")) steps |= Steps.Pause;
        if (Overrides(t, "OnFocus")) steps |= Steps.Focus;
        if (Overrides(t, "OnGui")) steps |= Steps.Gui;
        return steps;
    });

    /// <summary>
    /// GetMethod finds the most derived version, so Component as declaring type means nothing
    /// overrides it. The strings in StepsOf must match Component's method names.
    /// </summary>
    static bool Overrides(Type t, string method) =>
        t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)?.DeclaringType != typeof(Component);

    // Destruction

    public void Destroy(EngineObject target, float delay)
    {
        if (target.destroyed || target.destroyQueued) return;
        if (delay > 0)
        {
            // Not marked as queued, so an immediate Destroy can still overtake it. With a delay of
            // 0.5 at time 10, it goes in the first RunDestruction at 10.5 or later.
            delayedDestroys.Add((target, runtime.Time.SinceStart + delay));
            return;
        }
        target.destroyQueued = true;
        destroyQueue.Add(target);
    }

    /// <summary>End of frame: everything destroyed this frame goes, and now tests as gone.</summary>
    public void RunDestruction()
    {
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
            if (delayedDestroys[i].at <= runtime.Time.SinceStart)
            {
                Destroy(delayedDestroys[i].target, 0);
                delayedDestroys.RemoveAt(i);
            }
        // Indexed with a live Count, so anything an OnDisabled or OnDestroyed callback destroys is
        // appended and goes in this same pass.
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            switch (destroyQueue[i])
            {
                case SceneObject o: DestroyNow(o); break;
                case Component c: DestroyNow(c); break;
                case IDisposable d: d.Dispose(); destroyQueue[i].destroyed = true; break;
                default: destroyQueue[i].destroyed = true; break;
            }
        }
        destroyQueue.Clear();
    }

    public void DestroyNow(SceneObject obj)
    {
        if (obj.destroyed) return;
        // The whole tree is disabled before any of it hears OnDestroyed, so those callbacks find
        // no part of it still enabled.
        if (obj.IsLive) DeactivateTree(obj);
        MarkDestroyed(obj);
        if (obj.Transform.Parent is { } parent) parent.RemoveChildQuietly(obj.Transform);
        else obj.Scene?.RemoveRoot(obj);
    }

    void MarkDestroyed(SceneObject obj)
    {
        // Children go before their parent's components. Each component is marked only after its
        // own OnDestroyed, and one that never woke gets no such call.
        foreach (var child in obj.Transform.Children.ToArray()) MarkDestroyed(child.Object);
        foreach (var c in obj.Components.ToArray())
        {
            if (c.woken && !c.destroyed) Guard(c, destroy);
            c.destroyed = true;
        }
        obj.destroyed = true;
    }

    void DestroyNow(Component c)
    {
        if (c.destroyed) return;
        Deactivate(c, stopRoutines: true);
        if (c.woken) Guard(c, destroy);
        c.destroyed = true;
        c.Object.RemoveComponent(c);
    }
}
