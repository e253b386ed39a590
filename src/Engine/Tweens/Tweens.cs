namespace Vorpuffs.Engine;

/// <summary>Makes tweens. Each starts on the next tween step, eased out-quad unless told otherwise.</summary>
public static partial class Tweens
{
    static TweenRunner Runner => Runtime.Current.TweenRunner;

    public static Tween Value(float from, float to, float duration, Action<float> setter)
    {
        var t = new Tween { Duration = duration };
        t.apply = p => setter(Maths.LerpUnclamped(from, to, p));
        Runner.Add(t);
        return t;
    }

    /// <summary>A tween of a value read when the tween begins, after its delay.</summary>
    public static Tween Value<T>(Func<T> getter, Action<T> setter, T to, float duration, Func<T, T, float, T> lerp)
    {
        var t = new Tween { Duration = duration };
        var from = default(T)!;
        t.begin = () => from = getter();
        t.apply = p => setter(lerp(from, to, p));
        Runner.Add(t);
        return t;
    }

    /// <summary>Waits, then calls.</summary>
    public static Tween Delay(float seconds, Action call) => Value(0, 1, seconds, static _ => { }).SetEase(Ease.Linear).OnComplete(call);

    public static Sequence Sequence()
    {
        var s = new Sequence();
        Runner.Add(s);
        return s;
    }

    public static bool IsPlaying(string id) => Runner.IsPlaying(id);

    /// <summary>Whether a tween aimed at this object is playing, not counting one that is completing.</summary>
    public static bool IsPlaying(EngineObject target) => Runner.IsPlaying(target);
    public static int Kill(string id, bool complete = false) => Runner.Kill(id, complete);
    public static int Kill(EngineObject target, bool complete = false) => Runner.KillTarget(target, complete);

    // Transform helpers: each targets the transform's object, so it ends when that object goes.

    public static Tween MoveTo(this Transform tr, Vec3 to, float duration) =>
        Value(() => tr.Position, v => tr.Position = v, to, duration, Vec3.LerpUnclamped).SetTarget(tr.Object);

    public static Tween LocalMoveTo(this Transform tr, Vec3 to, float duration) =>
        Value(() => tr.LocalPosition, v => tr.LocalPosition = v, to, duration, Vec3.LerpUnclamped).SetTarget(tr.Object);

    public static Tween LocalMoveXTo(this Transform tr, float x, float duration) =>
        Value(() => tr.LocalPosition.x, v => tr.LocalPosition = tr.LocalPosition.WithX(v), x, duration, Maths.LerpUnclamped)
            .SetTarget(tr.Object);

    public static Tween LocalMoveYTo(this Transform tr, float y, float duration) =>
        Value(() => tr.LocalPosition.y, v => tr.LocalPosition = tr.LocalPosition.WithY(v), y, duration, Maths.LerpUnclamped)
            .SetTarget(tr.Object);

    public static Tween ScaleTo(this Transform tr, Vec3 to, float duration) =>
        Value(() => tr.LocalScale, v => tr.LocalScale = v, to, duration, Vec3.LerpUnclamped).SetTarget(tr.Object);

    public static Tween ScaleTo(this Transform tr, float to, float duration) => tr.ScaleTo(new Vec3(to, to, to), duration);

    public static Tween RotateTo(this Transform tr, float zDegrees, float duration) =>
        Value(() => tr.LocalAngle, v => tr.LocalAngle = v, zDegrees, duration, Maths.LerpUnclamped).SetTarget(tr.Object);

    /// <summary>A springy press: grows by the amount and settles back, for buttons and pokes.</summary>
    public static Tween Punch(this Transform tr, float amount, float duration)
    {
        var baseScale = tr.LocalScale;
        return Value(0, 1, duration, p => tr.LocalScale = baseScale * (1 + amount * MathF.Sin(p * Maths.Pi) * (1 - p)))
            .SetEase(Ease.Linear).SetTarget(tr.Object).OnComplete(() => tr.LocalScale = baseScale);
    }
}
