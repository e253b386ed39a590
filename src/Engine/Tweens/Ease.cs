/*
 * Turns a tween's linear progress into eased progress, with one formula for each named curve.
 * Tween.Eased calls Apply with progress from 0 to 1 when the tween has no Curve of its own, and
 * passes the result to the tween's apply callback. Results are not clamped, so back and elastic
 * curves can go outside 0 to 1.
 */
namespace Vorpuffs.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    InOutQuint,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
    InOutBounce,
    OutQuart,
    InOutQuart
}

public static class Easing
{
    public static float Apply(Ease ease, float t)
    {
        const float back = 1.70158f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2 - t);
            case Ease.InOutQuad: return t < 0.5f ? 2 * t * t : -1 + (4 - 2 * t) * t;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1 + (t - 1) * (t - 1) * (t - 1);
            case Ease.InOutCubic: return t < 0.5f ? 4 * t * t * t : 1 + 4 * (t - 1) * (t - 1) * (t - 1);
            case Ease.InQuart: return t * t * t * t;
            case Ease.OutQuart: return 1 - MathF.Pow(1 - t, 4);
            case Ease.InOutQuart: return t < 0.5f ? 8 * t * t * t * t : 1 - MathF.Pow(-2 * t + 2, 4) / 2;
            case Ease.InOutQuint: return t < 0.5f ? 16 * t * t * t * t * t : 1 + 16 * MathF.Pow(t - 1, 5);
            case Ease.InSine: return 1 - MathF.Cos(t * Maths.Pi / 2);
            case Ease.OutSine: return MathF.Sin(t * Maths.Pi / 2);
            case Ease.InOutSine: return -(MathF.Cos(Maths.Pi * t) - 1) / 2;
            // The power alone gives about 0.001 at 0, so the guard makes the start exact; OutExpo
            // guards its end likewise.
            case Ease.InExpo: return t <= 0 ? 0 : MathF.Pow(2, 10 * t - 10);
            case Ease.OutExpo: return t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t);
            // Negative until t is about 0.63: at 0.5 it gives 0.25 * (1.351 - 1.702), about
            // -0.088.
            case Ease.InBack: return t * t * ((back + 1) * t - back);
            case Ease.OutBack:
                var u = t - 1;
                return 1 + u * u * ((back + 1) * u + back);
            case Ease.InOutBack:
                const float b2 = back * 1.525f;
                return t < 0.5f
                    ? 2 * t * 2 * t * ((b2 + 1) * 2 * t - b2) / 2
                    : ((2 * t - 2) * (2 * t - 2) * ((b2 + 1) * (t * 2 - 2) + b2) + 2) / 2;
            case Ease.OutElastic:
                return t <= 0 ? 0 : t >= 1 ? 1 : MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * (2 * Maths.Pi / 3)) + 1;
            case Ease.OutBounce: return Bounce(t);
            // Both halves reuse Bounce, the first one flipped: at 0.25, Bounce(0.5) is about
            // 0.766, giving (1 - 0.766) / 2, about 0.117.
            case Ease.InOutBounce: return t < 0.5f ? (1 - Bounce(1 - 2 * t)) / 2 : (1 + Bounce(2 * t - 1)) / 2;
            default: return t;
        }
    }

    static float Bounce(float t)
    {
        // As n is d squared, neighbouring arcs meet at 1. Each assignment below shifts t to its
        // arc's lowest point before the second factor reads it.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d) return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }
}
