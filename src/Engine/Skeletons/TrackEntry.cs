namespace Vorpuffs.Engine;

/// <summary>One animation playing, or waiting to play, on a track of an <see cref="AnimationState"/>.</summary>
public sealed class TrackEntry
{
    internal TrackEntry? from;
    internal float mixTime;
    internal float elapsed;
    internal bool started, advanced, applied;

    internal TrackEntry(int track, SkeletonAnimation animation, bool loop, float delay, float mixDuration)
    {
        TrackIndex = track;
        Animation = animation;
        Loop = loop;
        Delay = delay;
        MixDuration = mixDuration;
        AnimationEnd = animation.Duration;
    }

    public SkeletonAnimation Animation { get; }
    public int TrackIndex { get; }
    public bool Loop { get; set; }

    /// <summary>How fast this entry plays, multiplied into the state's own time scale.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>For a queued entry: 0 starts it when the entry before ends its round; more starts it that many seconds
    /// after the entry before started.</summary>
    public float Delay { get; }

    /// <summary>Seconds this entry takes to fade in over the one it follows.</summary>
    public float MixDuration { get; set; }

    /// <summary>Where a round ends: the entry stops here, or loops back from here. The animation's length unless set.</summary>
    public float AnimationEnd { get; set; }

    /// <summary>Seconds of animation played since the entry started, rounds included. Set before the entry first plays,
    /// it starts part-way, without raising the events it skipped.</summary>
    public float TrackTime { get; set; }

    /// <summary>Where in the animation the entry is now.</summary>
    public float AnimationTime =>
        Loop ? AnimationEnd > 0 ? TrackTime % AnimationEnd : 0 : MathF.Min(TrackTime, AnimationEnd);

    /// <summary>True once the entry has reached its end, or finished a round when looping.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>The entry became the one its track shows.</summary>
    public event Action<TrackEntry>? Started;

    /// <summary>The entry reached its end, or finished a round of its loop. An entry replaced before then never raises it.</summary>
    public event Action<TrackEntry>? Completed;

    public event Action<TrackEntry, SkeletonEvent>? EventRaised;

    internal float MixFraction => from is null || MixDuration <= 0 ? 1 : Maths.Clamp01(mixTime / MixDuration);

    internal void RaiseStarted() => Started?.Invoke(this);
    internal void RaiseCompleted() => Completed?.Invoke(this);
    internal void RaiseEvent(SkeletonEvent e) => EventRaised?.Invoke(this, e);

    public override string ToString() => $"{TrackIndex}:{Animation.Name}";
}
