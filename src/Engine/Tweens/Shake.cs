namespace Vorpuffs.Engine;

// Shakes: a value jolted back and forth around where it was, ending exactly there.
public static partial class Tweens
{
    /// <summary>Shakes the transform's local position around where it is when the shake begins. The strength is the
    /// largest offset on each axis (0 keeps that axis still), the vibrato the jolts per second, the randomness how far
    /// (0 to 180 degrees) each jolt may turn away from straight back; snapping keeps the position on whole units and
    /// fading out lets the jolts die down. The jolts are drawn when the shake is made, from the game's seeded chance.</summary>
    public static Tween ShakePosition(this Transform tr, float duration, Vec3 strength, int vibrato = 10, float randomness = 90,
        bool snapping = false, bool fadeOut = true)
    {
        var from = Vec3.Zero;
        return Shake(duration, strength, vibrato, randomness, fadeOut, () => from = tr.LocalPosition,
            offset => tr.LocalPosition = Snapped(from + offset, snapping)).SetTarget(tr.Object);
    }

    /// <summary>Shakes a widget's anchored position, the way a laid-out widget moves; as <see cref="ShakePosition(Transform,
    /// float, Vec3, int, float, bool, bool)"/>, with the strength in canvas pixels (its z is not used).</summary>
    public static Tween ShakePosition(this UiRect rect, float duration, Vec3 strength, int vibrato = 10, float randomness = 90,
        bool snapping = false, bool fadeOut = true)
    {
        var from = Vec3.Zero;
        return Shake(duration, strength.WithZ(0), vibrato, randomness, fadeOut, () => from = new Vec3(rect.AnchoredPosition.x, rect.AnchoredPosition.y),
            offset => rect.AnchoredPosition = (Vec2)Snapped(from + offset, snapping)).SetTarget(rect.Object);
    }

    /// <summary>Shakes the transform's local scale around what it is when the shake begins: the strength is added to
    /// and taken from each axis.</summary>
    public static Tween ShakeScale(this Transform tr, float duration, Vec3 strength, int vibrato = 10, float randomness = 90,
        bool fadeOut = true)
    {
        var from = Vec3.One;
        return Shake(duration, strength, vibrato, randomness, fadeOut, () => from = tr.LocalScale,
            offset => tr.LocalScale = from + offset).SetTarget(tr.Object);
    }

    static Tween Shake(float duration, Vec3 strength, int vibrato, float randomness, bool fadeOut, Action begin, Action<Vec3> apply)
    {
        var path = ShakePath(duration, strength, vibrato, randomness, fadeOut);
        var t = new Tween { Duration = duration };
        t.begin = begin;
        t.apply = p => apply(Along(path, p));
        t.SetEase(Ease.Linear);
        Runner.Add(t);
        return t;
    }

    /// <summary>Rest, one offset per jolt, rest again: the corners of the shake's path.</summary>
    internal static Vec3[] ShakePath(float duration, Vec3 strength, int vibrato, float randomness, bool fadeOut)
    {
        var jolts = Math.Max(1, (int)MathF.Round(Math.Max(vibrato, 0) * Math.Max(duration, 0)));
        var turn = Math.Clamp(randomness, 0, 180) * Maths.Deg2Rad;
        var axes = new Vec3(strength.x != 0 ? 1 : 0, strength.y != 0 ? 1 : 0, strength.z != 0 ? 1 : 0);
        var path = new Vec3[jolts + 2];
        var direction = OnAxes(RandomDirection(), axes);
        for (var i = 0; i < jolts; i++)
        {
            var fade = fadeOut ? 1 - i / (float)jolts : 1;
            path[i + 1] = Vec3.Scale(direction, strength) * fade;
            direction = OnAxes(Turned(-direction, Chance.Range(0, turn)), axes);
        }
        return path;
    }

    static Vec3 Along(Vec3[] path, float p)
    {
        var at = Math.Clamp(p, 0, 1) * (path.Length - 1);
        var i = Math.Min((int)at, path.Length - 2);
        return Vec3.LerpUnclamped(path[i], path[i + 1], at - i);
    }

    static Vec3 RandomDirection()
    {
        var z = Chance.Range(-1f, 1f);
        var a = Chance.Range(0, Maths.Pi * 2);
        var r = MathF.Sqrt(Math.Max(0, 1 - z * z));
        return new Vec3(MathF.Cos(a) * r, MathF.Sin(a) * r, z);
    }

    /// <summary>The direction turned by the angle about a random axis square to it.</summary>
    static Vec3 Turned(Vec3 d, float angle)
    {
        var axis = Vec3.Cross(d, RandomDirection()).Normalized;
        if (axis == Vec3.Zero) return d;
        return d * MathF.Cos(angle) + Vec3.Cross(axis, d) * MathF.Sin(angle);
    }

    /// <summary>The direction kept to the axes that shake, as a unit; the first of them when nothing is left.</summary>
    static Vec3 OnAxes(Vec3 d, Vec3 axes)
    {
        var kept = Vec3.Scale(d, axes).Normalized;
        if (kept != Vec3.Zero) return kept;
        return axes.x != 0 ? Vec3.Right : axes.y != 0 ? Vec3.Up : axes.z != 0 ? Vec3.Forward : Vec3.Zero;
    }

    static Vec3 Snapped(Vec3 v, bool snapping) => snapping ? new Vec3(MathF.Round(v.x), MathF.Round(v.y), MathF.Round(v.z)) : v;
}
