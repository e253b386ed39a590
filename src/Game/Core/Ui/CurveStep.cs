using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A curve's value laid over an object's own scale: the part added last frame comes off, the new part goes on,
/// smoothed a little so that a jump in the curve does not snap. Buttons and pops share it.</summary>
public sealed class CurveStep
{
    const float SmoothTime = 0.02f;

    public float lastScale, scaleVelocity, scale;

    public void Apply(Transform transform, float target)
    {
        var s = transform.LocalScale - new Vec3(lastScale, lastScale, lastScale);
        scale = Maths.SmoothDamp(scale, target, ref scaleVelocity, SmoothTime, Time.Delta);
        transform.LocalScale = s + new Vec3(scale, scale, scale);
        lastScale = scale;
    }

    public void Reset() => lastScale = scaleVelocity = scale = 0;
}
