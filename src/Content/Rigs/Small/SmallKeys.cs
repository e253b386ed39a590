using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>Keys for looping motion, sampled from a function of how far through its round an animation is (0 to 1).
/// Offsets are in art pixels, so they read against the drawings. Giving an ear or a tail a lag makes it follow the body
/// a beat late, the way soft things do.</summary>
static class SmallKeys
{
    const int Steps = 12;

    public static void Turn(this SkeletonAnimation a, string bone, float round, Func<float, float> degrees, int steps = Steps)
    {
        var t = a.Rotate(bone);
        for (var i = 0; i <= steps; i++) t.Key(round * i / steps, degrees((float)i / steps));
    }

    public static void Shift(this SkeletonAnimation a, string bone, float round, Func<float, Vec2> pixels, int steps = Steps)
    {
        var t = a.Translate(bone);
        for (var i = 0; i <= steps; i++)
        {
            var p = pixels((float)i / steps) / Sprite.PixelsPerUnit;
            t.Key(round * i / steps, p.x, p.y);
        }
    }

    public static void Stretch(this SkeletonAnimation a, string bone, float round, Func<float, Vec2> scale, int steps = Steps)
    {
        var t = a.Scale(bone);
        for (var i = 0; i <= steps; i++)
        {
            var s = scale((float)i / steps);
            t.Key(round * i / steps, s.x, s.y);
        }
    }

    /// <summary>Holds a bone at one offset in pixels for the whole round.</summary>
    public static void Place(this SkeletonAnimation a, string bone, float round, float x, float y) =>
        a.Translate(bone).Key(0, x / Sprite.PixelsPerUnit, y / Sprite.PixelsPerUnit).Key(round, x / Sprite.PixelsPerUnit, y / Sprite.PixelsPerUnit);

    public static void Hold(this SkeletonAnimation a, string bone, float round, float degrees) =>
        a.Rotate(bone).Key(0, degrees).Key(round, degrees);

    /// <summary>A sine of the round: <paramref name="cycles"/> swings, starting <paramref name="lag"/> of a swing late.</summary>
    public static float Wave(float u, float amplitude, float lag = 0, float cycles = 1) =>
        amplitude * MathF.Sin(2 * MathF.PI * (cycles * u - lag));

    /// <summary>From 0 up to 1 and back, <paramref name="cycles"/> times a round: a breath, a bob.</summary>
    public static float Swell(float u, float lag = 0, float cycles = 1) => (1 - MathF.Cos(2 * MathF.PI * (cycles * u - lag))) / 2;

    /// <summary>Hops: the height of a bouncing ball, <paramref name="cycles"/> landings a round.</summary>
    public static float Hop(float u, float height, float cycles = 1) => height * MathF.Abs(MathF.Sin(MathF.PI * cycles * u));

    public static Vec2 V(float x, float y) => new(x, y);
}
