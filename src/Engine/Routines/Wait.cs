namespace Vorpuffs.Engine;

/// <summary>Anything a routine can wait on that finishes by itself: tweens, requests, scene loads, other routines.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>What a routine yields to pause. Waits hold no state of their own, so one instance can be shared by many
/// routines (keep common ones in static fields).</summary>
public abstract class Wait
{
    public static readonly Wait EndOfFrame = new Phase(RoutinePhase.EndOfFrame);
    public static readonly Wait PhysicsStep = new Phase(RoutinePhase.Physics);

    public static Wait Seconds(float seconds) => new ForSeconds(seconds, realTime: false);
    public static Wait RealSeconds(float seconds) => new ForSeconds(seconds, realTime: true);
    public static Wait Until(Func<bool> condition) => new Condition(condition, until: true);
    public static Wait While(Func<bool> condition) => new Condition(condition, until: false);

    internal sealed class ForSeconds(float seconds, bool realTime) : Wait
    {
        public readonly float seconds = seconds;
        public readonly bool realTime = realTime;
    }

    internal sealed class Condition(Func<bool> test, bool until) : Wait
    {
        public bool Satisfied => test() == until;
    }

    internal sealed class Phase(RoutinePhase phase) : Wait
    {
        public readonly RoutinePhase phase = phase;
    }
}

enum RoutinePhase
{
    Frame,
    Physics,
    EndOfFrame
}
