/*
 * Adds sampled key degrees to a bone's setup rotation and blends the bone's current local rotation
 * towards the sum; holding only the bone's index lets one timeline pose any skeleton of its rig.
 */
namespace Vorpuffs.Engine;

/// <summary>Turns a bone: each key is degrees added to the bone's setup rotation.</summary>
public sealed class BoneRotateTimeline : Timeline
{
    readonly KeyList keys = new(1);
    readonly int bone;

    internal BoneRotateTimeline(int bone) => this.bone = bone;

    internal override KeyedProperty Property => new(KeyedKind.BoneRotation, bone);
    public override float Duration => keys.LastTime;

    public BoneRotateTimeline Key(float time, float degrees, KeyCurve curve = KeyCurve.Smooth)
    {
        keys.Add(time, curve, [degrees]);
        return this;
    }

    internal override void Apply(Skeleton skeleton, float time, float alpha, bool incoming)
    {
        Span<float> v = stackalloc float[1];
        keys.Sample(time, v);
        var b = skeleton.Bones[bone];
        // With setup 30 and a sampled 20 the target is 50, so a bone at 10 with alpha 0.5 turns to
        // 30.
        b.Rotation = BlendAngle(b.Rotation, b.Data.Rotation + v[0], alpha);
    }

    internal override void SetToSetupPose(Skeleton skeleton) => skeleton.Bones[bone].Rotation = skeleton.Bones[bone].Data.Rotation;
}
