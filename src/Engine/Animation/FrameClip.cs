namespace Vorpuffs.Engine;

/// <summary>What a <see cref="FrameAnimator"/> state plays: curves that move transforms of the animator's object or its
/// children, found by paths such as "Body/Head" ("" is the object itself), and messages sent to the object at times.</summary>
public sealed class FrameClip
{
    readonly List<(string path, FrameProperty property, Curve curve)> curves = [];
    readonly List<(float time, string message, object? argument)> events = [];
    float duration;

    public bool Loop { get; init; }

    /// <summary>The length of one round: the last key or event unless set longer.</summary>
    public float Duration
    {
        get
        {
            var d = duration;
            foreach (var c in curves) d = MathF.Max(d, c.curve.Keys.Count == 0 ? 0 : c.curve.Keys[^1].time);
            foreach (var e in events) d = MathF.Max(d, e.time);
            return d;
        }
        set => duration = value;
    }

    internal List<(string path, FrameProperty property, Curve curve)> Curves => curves;
    internal List<(float time, string message, object? argument)> Events => events;

    public FrameClip Key(string path, FrameProperty property, Curve curve)
    {
        curves.Add((path, property, curve));
        return this;
    }

    /// <summary>Keys that ease in and out of each value.</summary>
    public FrameClip Key(string path, FrameProperty property, params (float time, float value)[] keys) =>
        Key(path, property, new Curve([.. keys.Select(k => new CurveKey(k.time, k.value))]));

    /// <summary>Sends the message, with the argument, to the animator's object when the clip passes the time.</summary>
    public FrameClip Event(float time, string message, object? argument = null)
    {
        var at = events.Count;
        while (at > 0 && events[at - 1].time > time) at--;
        events.Insert(at, (time, message, argument));
        return this;
    }
}
