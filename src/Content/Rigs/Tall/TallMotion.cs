using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>One body animation of the tall rig being written: the keys go straight to the animation, and whatever soft
/// part the animation leaves alone (ears, tail, wings, mane) is given a drift of its own a beat behind the body when it
/// is finished, so nothing on a pet ever hangs dead still.</summary>
sealed class TallMotion(SkeletonAnimation animation, float round)
{
    /// <summary>The soft parts, how far each drifts and how far behind the body it trails, as a share of a round.</summary>
    static readonly (string bone, float degrees, float lag)[] softParts =
    [
        ("ear_left", 4, 0.15f), ("ear_right", -4, 0.2f), ("tail", 9, 0.25f), ("mane_back", 1.5f, 0.2f), ("mane_front", -2, 0.18f)
    ];

    readonly HashSet<string> moved = [];

    public float Round => round;
    public SkeletonAnimation Animation => animation;

    public BoneRotateTimeline Rotate(string bone)
    {
        moved.Add(bone);
        return animation.Rotate(bone);
    }

    public BoneTranslateTimeline Translate(string bone)
    {
        moved.Add(bone);
        return animation.Translate(bone);
    }

    public BoneScaleTimeline Scale(string bone)
    {
        moved.Add(bone);
        return animation.Scale(bone);
    }

    /// <summary>Turns a bone to and fro about <paramref name="offset"/> degrees, <paramref name="beats"/> times a round,
    /// trailing the round's start by <paramref name="lag"/> of a beat. Keyed every eighth of a beat, so it loops clean.</summary>
    public TallMotion Sway(string bone, float degrees, float lag = 0, float offset = 0, int beats = 1)
    {
        var t = Rotate(bone);
        Wave(beats, lag, (at, s) => t.Key(at, offset + degrees * s));
        return this;
    }

    /// <summary>Moves a bone to and fro along (x, y) units about an offset, as <see cref="Sway"/> turns one.</summary>
    public TallMotion Bob(string bone, float x, float y, float lag = 0, int beats = 1, float offsetX = 0, float offsetY = 0)
    {
        var t = Translate(bone);
        Wave(beats, lag, (at, s) => t.Key(at, offsetX + x * s, offsetY + y * s));
        return this;
    }

    /// <summary>Swells a bone by (x, y) of its size and back, as <see cref="Sway"/> turns one.</summary>
    public TallMotion Breathe(string bone, float x, float y, float lag = 0, int beats = 1, float baseX = 1, float baseY = 1)
    {
        var t = Scale(bone);
        Wave(beats, lag, (at, s) => t.Key(at, baseX + x * s, baseY + y * s));
        return this;
    }

    /// <summary>Holds a bone turned, moved or stretched for the whole round.</summary>
    public TallMotion HoldTurn(string bone, float degrees)
    {
        Rotate(bone).Key(0, degrees).Key(round, degrees);
        return this;
    }

    public TallMotion HoldAt(string bone, float x, float y)
    {
        Translate(bone).Key(0, x, y).Key(round, x, y);
        return this;
    }

    public TallMotion HoldScale(string bone, float x, float y)
    {
        Scale(bone).Key(0, x, y).Key(round, x, y);
        return this;
    }

    void Wave(int beats, float lag, Action<float, float> key)
    {
        const int steps = 8;
        var n = steps * beats;
        for (var i = 0; i <= n; i++)
        {
            var at = round * i / n;
            key(at, MathF.Sin(2 * MathF.PI * ((float)i / steps - lag)));
        }
    }

    /// <summary>Lets the soft parts the animation left alone drift behind it, and flutters the wings: gently on a walker,
    /// beating hard on a flier. Wings are the finish's alone, so no animation keys them.</summary>
    public SkeletonAnimation Finish(bool flies)
    {
        foreach (var (bone, degrees, lag) in softParts)
            if (!moved.Contains(bone)) Sway(bone, degrees, lag);
        if (flies) Flap(beats: Math.Max(2, (int)MathF.Round(round / 0.32f)), degrees: 26);
        else Flap(beats: Math.Max(1, (int)MathF.Round(round / 0.6f)), degrees: 7);
        animation.Duration = round;
        return animation;
    }

    void Flap(int beats, float degrees)
    {
        Sway("wing_left", -degrees, 0, -degrees * 0.3f, beats);
        Sway("wing_right", degrees, 0, degrees * 0.3f, beats);
    }
}
