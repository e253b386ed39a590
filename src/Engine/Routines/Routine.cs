using System.Collections;

namespace Vorpuffs.Engine;

/// <summary>A running routine: a stack of iterators, so yielding another iterator runs it nested.</summary>
public sealed class Routine : IWaitable
{
    internal readonly Stack<IEnumerator> stack = new();
    internal Component? owner;
    internal LinkedListNode<Routine>? ownerNode;
    internal object? waitingOn;
    internal double resumeAt;
    internal RoutinePhase phase;
    internal long parkedFrame, parkedStep;

    /// <summary>A routine that never ran, returned when one could not start.</summary>
    public static readonly Routine Finished = new() { IsDone = true };

    public bool IsDone { get; internal set; }

    /// <summary>Ends the routine where it waits; nothing after that wait runs.</summary>
    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        stack.Clear();
        if (ownerNode is not null) owner?.routines.Remove(ownerNode);
        ownerNode = null;
    }
}
