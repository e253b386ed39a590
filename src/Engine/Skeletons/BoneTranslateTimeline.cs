/*
 * Offsets a bone from its setup position by sampled x and y, blending from wherever the bone
 * stands now, so what was applied earlier shows through while alpha is below 1.
 */
namespace Vorpuffs.Engine;

/// <summary>Moves a bone: each key is an offset from the bone's setup position, in its parent's units.</summary>
public sealed class BoneTranslateTimeline : Timeline
{
    readonly KeyList keys = new(2);
    readonly int bone;

    internal BoneTranslateTimeline(int bone) => this.bone = bone;

    internal override KeyedProperty Property => new(KeyedKind.BoneTranslation, bone);
    public override float Duration => keys.LastTime;

    public BoneTranslateTimeline Key(float time, float x, float y, KeyCurve curve = KeyCurve.Smooth)
    {
        // Keys may be added in any order; a second key at the same time goes after the first,
        // making a jump.
        keys.Add(time, curve, [x, y]);
        return this;
    }

    internal override void Apply(Skeleton skeleton, float time, float alpha, bool incoming)
    {
        Span<float> v = stackalloc float[2];
        keys.Sample(time, v);
        var b = skeleton.Bones[bone];
        // Setup 10 and offset 5 aim at 15; from 10 with alpha 0.25, X becomes 11.25.
        b.X = Blend(b.X, b.Data.X + v[0], alpha);
        b.Y = Blend(b.Y, b.Data.Y + v[1], alpha);
    }

    internal override void SetToSetupPose(Skeleton skeleton)
    {
        var b = skeleton.Bones[bone];
        b.X = b.Data.X;
        b.Y = b.Data.Y;
    }
}
