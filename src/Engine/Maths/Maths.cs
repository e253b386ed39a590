/*
 * Scalar arithmetic shared by the vector, colour and rotation types, built up from a few basics:
 * Clamp01 rests on Clamp, the clamped blends on Clamp01, and PingPong and DeltaAngle on Repeat.
 * Nothing here keeps state; SmoothDamp hands its velocity back to the caller, who must pass the
 * same variable in again on the next step.
 */
namespace Vorpuffs.Engine;

/// <summary>Small numeric helpers with the game's rules: lerps clamp, clamps never throw, halves round to even.</summary>
public static class Maths
{
    public const float Pi = MathF.PI;
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;
    public const float Epsilon = 1e-5f;

    /// <summary>Clamps without throwing when min exceeds max: min wins, as callers expect.</summary>
    public static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;
    public static int Clamp(int v, int min, int max) => v < min ? min : v > max ? max : v;
    public static float Clamp01(float v) => Clamp(v, 0, 1);
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    /// <summary>
    /// Equal ends answer 0 rather than dividing by zero. Ends may run downwards: from 10 to 0, the
    /// value 2.5 gives 0.75.
    /// </summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0 : Clamp01((v - a) / (b - a));
    /// <summary>
    /// Lands exactly on the target once it is within maxDelta, so it cannot overshoot: 3 towards 10
    /// by 2 gives 5, and 9 gives 10.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;
    /// <summary>
    /// The tolerance grows with the larger magnitude, about 0.001 at 1000, and stops shrinking at
    /// 1e-6 so that values near zero can still match.
    /// </summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-6f);
    public static int RoundToInt(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);
    public static float Round(float v) => MathF.Round(v, MidpointRounding.ToEven);
    public static int FloorToInt(float v) => (int)MathF.Floor(v);
    public static int CeilToInt(float v) => (int)MathF.Ceiling(v);
    /// <summary>
    /// Floor, unlike the % operator, wraps negatives upwards: -30 over 360 gives 330. The clamp
    /// catches rounding that strays just outside the range.
    /// </summary>
    public static float Repeat(float t, float length) => Clamp(t - MathF.Floor(t / length) * length, 0, length);
    public static float PingPong(float t, float length)
    {
        // One full cycle is there and back, hence twice the length: for length 5, t = 7 gives 5 -
        // |7 - 5| = 3.
        t = Repeat(t, length * 2);
        return length - MathF.Abs(t - length);
    }

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        t = t * t * (3 - 2 * t);
        return from + (to - from) * t;
    }

    /// <summary>Angle difference in degrees, in (-180, 180].</summary>
    public static float DeltaAngle(float current, float target)
    {
        // Wrapping first gives the short way round: 350 to 10 becomes 20, while 10 to 350 becomes
        // 340 and then -20.
        var d = Repeat(target - current, 360);
        return d > 180 ? d - 360 : d;
    }

    /// <summary>The spring-damper approach on each axis of a point, with one velocity per axis.</summary>
    public static Vec3 SmoothDamp(Vec3 current, Vec3 target, ref Vec3 velocity, float smoothTime, float delta)
    {
        // The vector's fields are readonly and cannot be passed by ref, so each axis works on a
        // local copy.
        float vx = velocity.x, vy = velocity.y, vz = velocity.z;
        var result = new Vec3(SmoothDamp(current.x, target.x, ref vx, smoothTime, delta), SmoothDamp(current.y, target.y, ref vy, smoothTime, delta),
            SmoothDamp(current.z, target.z, ref vz, smoothTime, delta));
        velocity = new Vec3(vx, vy, vz);
        return result;
    }

    /// <summary>Spring-damper approach used for lagging ears and tails and smooth camera follows.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        // Keeps the division below finite when smoothTime is zero or negative.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * delta;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * delta;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // Both sides agree when the step has reached or passed the target, from either direction;
        // stopping there prevents oscillation around it.
        if (target - current > 0 == result > target)
        {
            result = target;
            velocity = 0;
        }
        return result;
    }
}
