using System.Collections;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Deferred work for any module: named first-in-first-out queues that advance one action each per frame, the
/// queue "immediate" that empties every frame, and ready-made routines. Reached through <see cref="RoutineManager"/>.
/// Main thread only.</summary>
public sealed class RoutineRunner : Component
{
    public const string IMMEDIATE_TASK = "immediate";

    readonly Dictionary<string, Queue<Action?>> mQueuedActions = [];
    // The queues in the order they were made, so every frame walks them the same way.
    readonly List<Queue<Action?>> inOrder = [];

    /// <summary>The action most recently taken from a named queue.</summary>
    public Action? mInvokeAction;

    public void AddActionToQueue(string taskName, Action? action)
    {
        if (!mQueuedActions.TryGetValue(taskName, out var queue))
        {
            mQueuedActions[taskName] = queue = new Queue<Action?>(128);
            inOrder.Add(queue);
        }
        queue.Enqueue(action);
    }

    public void AddActionToImmediate(Action? action) => AddActionToQueue(IMMEDIATE_TASK, action);

    /// <summary>Empties the queue and keeps it; an empty or unknown name does nothing.</summary>
    public void ClearQueue(string? taskName)
    {
        if (string.IsNullOrEmpty(taskName) || !mQueuedActions.TryGetValue(taskName, out var queue)) return;
        queue.Clear();
    }

    protected override void OnFrame()
    {
        if (mQueuedActions.TryGetValue(IMMEDIATE_TASK, out var immediate))
            while (immediate.TryDequeue(out var action)) action?.Invoke();
        // A queue made by an action of this walk joins it at the end.
        for (var i = 0; i < inOrder.Count; i++)
        {
            if (!inOrder[i].TryDequeue(out var action)) continue;
            mInvokeAction = action;
            action?.Invoke();
        }
    }

    /// <summary>Runs the first action at once, then one a frame; actions added to the list meanwhile run too.</summary>
    public static IEnumerator ActionOneByOne(IList<Action> actions)
    {
        for (var i = 0; i < actions.Count; i++)
        {
            if (i > 0) yield return null;
            actions[i]();
        }
    }

    /// <summary>Runs each action followed by a wait, the last one included.</summary>
    public static IEnumerator ActionOneByOneWithDelay(IList<Action> actions, float delayTime)
    {
        for (var i = 0; i < actions.Count; i++)
        {
            actions[i]();
            yield return Wait.Seconds(delayTime);
        }
    }

    public static IEnumerator ActionAfterDelay(Action action, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        action();
    }

    public static IEnumerator ActionAfterDelay<T>(Action<T> action, float delayTime, T para)
    {
        yield return Wait.Seconds(delayTime);
        action(para);
    }

    public static IEnumerator DelayBetweenActions(Action a, float delayTime, Action b)
    {
        a();
        yield return Wait.Seconds(delayTime);
        b();
    }

    /// <summary>Waits, asks, and goes on while the answer is yes.</summary>
    public static IEnumerator InfiniteDoOneAction(Func<bool> action, float interval)
    {
        do yield return Wait.Seconds(interval);
        while (action());
    }

    /// <summary>Lets a frame pass, then asks once a frame while the answer is yes.</summary>
    public static IEnumerator EveryFrameDoOneAction(Func<bool> action)
    {
        do yield return null;
        while (action());
    }

    /// <summary>Fetches the address and hands on the finished request, failed or not: the callee reads its error.</summary>
    public static IEnumerator WWWLoader(string path, Action<WebRequest> onSucceed)
    {
        var request = WebRequest.Get(path);
        yield return request;
        onSucceed(request);
    }
}
