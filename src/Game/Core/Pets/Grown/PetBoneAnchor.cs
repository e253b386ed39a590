using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Keeps an object on a bone of the pet's skeleton, so the hat rides the head and the bubble floats where the
/// rig says, whatever the pet is doing. The object hangs under the skeleton's own object.</summary>
public sealed class PetBoneAnchor : Component
{
    public SkeletonAnimator? skeleton;
    public string bone = "";
    public bool followRotation;

    protected override void OnLateFrame()
    {
        if (skeleton?.Skeleton.FindBone(bone) is not { } b) return;
        var p = b.WorldPosition;
        Transform.LocalPosition = new Vec3(p.x, p.y, Transform.LocalPosition.z);
        if (followRotation) Transform.LocalRotation = Quat.Euler(0, 0, b.WorldRotation);
    }
}
