using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Follows another object's sideways position, but only between two limits. Backdrop layers of one part of
/// a long world glide with such a follower instead of the camera itself, so they stop where their part of the world
/// ends and never drift into view elsewhere.</summary>
public sealed class FollowWithin : Component
{
    public Transform? target;
    public float minX, maxX;

    protected override void OnFrame()
    {
        if (target is null) return;
        Transform.LocalPosition = Transform.LocalPosition.WithX(Maths.Clamp(target.LocalPosition.x, minX, maxX));
    }
}
