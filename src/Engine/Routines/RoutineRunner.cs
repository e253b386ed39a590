using System.Collections;

namespace Vorpuffs.Engine;

/// <summary>Resumes routines at their phase of the frame once what they wait on is over.</summary>
sealed class RoutineRunner(Runtime runtime)
{
    readonly List<Routine> running = [];
    readonly List<Routine> resuming = [];

    public Routine Start(IEnumerator body, Component? owner)
    {
        var r = new Routine { owner = owner };
        r.stack.Push(body);
        if (owner is not null) r.ownerNode = owner.routines.AddLast(r);
        running.Add(r);
        Advance(r);
        return r;
    }

    /// <summary>Resumes every routine whose wait ended, for one phase of the frame.</summary>
    public void Resume(RoutinePhase phase)
    {
        resuming.Clear();
        foreach (var r in running)
        {
            // One started while its owner was being destroyed ends with it.
            if (r.owner is { destroyed: true }) r.Stop();
            else if (!r.IsDone && r.phase == phase && NotParkedThisPass(r) && Ready(r)) resuming.Add(r);
        }
        foreach (var r in resuming)
            if (!r.IsDone) Advance(r);
        running.RemoveAll(static r => r.IsDone);
    }

    // A routine never resumes in the same pass that parked it: a wait for the next frame means the next frame.
    bool NotParkedThisPass(Routine r) => r.phase switch
    {
        RoutinePhase.Frame => r.parkedFrame < runtime.Time.FrameCount,
        RoutinePhase.Physics => r.parkedStep < runtime.Time.PhysicsStepCount,
        _ => true
    };

    bool Ready(Routine r) => r.waitingOn switch
    {
        null => true,
        Wait.ForSeconds s => (s.realTime ? runtime.Time.RealSinceStart : runtime.Time.SinceStart) >= r.resumeAt,
        Wait.Condition c => Satisfied(r, c),
        Wait.Phase => true,
        IWaitable w => w.IsDone,
        _ => true
    };

    static bool Satisfied(Routine r, Wait.Condition c)
    {
        try
        {
            return c.Satisfied;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"routine of {r.owner}");
            r.Stop();
            return false;
        }
    }

    /// <summary>Runs the routine until it yields something that is not over yet, or ends.</summary>
    void Advance(Routine r)
    {
        while (!r.IsDone)
        {
            var top = r.stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"routine of {r.owner}");
                r.Stop();
                return;
            }
            if (r.IsDone) return;
            if (!moved)
            {
                r.stack.Pop();
                if (r.stack.Count == 0)
                {
                    Finish(r);
                    return;
                }
                continue;
            }
            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                r.stack.Push(nested);
                continue;
            }
            Park(r, yielded);
            return;
        }
    }

    void Park(Routine r, object? yielded)
    {
        r.waitingOn = yielded;
        r.phase = RoutinePhase.Frame;
        r.parkedFrame = runtime.Time.FrameCount;
        r.parkedStep = runtime.Time.PhysicsStepCount;
        switch (yielded)
        {
            case Wait.ForSeconds s:
                r.resumeAt = (s.realTime ? runtime.Time.RealSinceStart : runtime.Time.SinceStart) + s.seconds;
                break;
            case Wait.Phase p:
                r.phase = p.phase;
                break;
        }
    }

    static void Finish(Routine r)
    {
        r.IsDone = true;
        if (r.ownerNode is not null) r.owner?.routines.Remove(r.ownerNode);
        r.ownerNode = null;
    }
}
