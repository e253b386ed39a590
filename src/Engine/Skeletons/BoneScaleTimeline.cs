/*
 * Multiplies a bone's setup scale by sampled factors, one per axis, and blends the current scale
 * towards the products, so a mirrored (negative) setup scale stays mirrored under positive keys.
 */
namespace Vorpuffs.Engine;

/// <summary>Stretches a bone: each key multiplies the bone's setup scale, so 1 is the setup pose.</summary>
public sealed class BoneScaleTimeline : Timeline
{
    /// <summary>
    /// Two numbers per key, x then y; Key and the buffer in Apply must keep this width and order.
    /// </summary>
    readonly KeyList keys = new(2);
    readonly int bone;

    internal BoneScaleTimeline(int bone) => this.bone = bone;

    internal override KeyedProperty Property => new(KeyedKind.BoneScale, bone);
    public override float Duration => keys.LastTime;

    public BoneScaleTimeline Key(float time, float x, float y, KeyCurve curve = KeyCurve.Smooth)
    {
        keys.Add(time, curve, [x, y]);
        return this;
    }

    internal override void Apply(Skeleton skeleton, float time, float alpha, bool incoming)
    {
        Span<float> v = stackalloc float[2];
        keys.Sample(time, v);
        var b = skeleton.Bones[bone];
        // Setup 2 and factor 1.5 aim at 3; from 2 with alpha 0.5 the result is 2.5.
        b.ScaleX = Blend(b.ScaleX, b.Data.ScaleX * v[0], alpha);
        b.ScaleY = Blend(b.ScaleY, b.Data.ScaleY * v[1], alpha);
    }

    internal override void SetToSetupPose(Skeleton skeleton)
    {
        var b = skeleton.Bones[bone];
        b.ScaleX = b.Data.ScaleX;
        b.ScaleY = b.Data.ScaleY;
    }
}
