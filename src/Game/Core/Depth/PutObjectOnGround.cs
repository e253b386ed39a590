using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Sets its object onto the floor once, at the height the floor has at the object's depth.</summary>
public sealed class PutObjectOnGround : Component
{
    protected override void OnStart()
    {
        var p = Transform.Position;
        Transform.Position = new Vec3(p.x, World.GetYFromZ(p.z), p.z);
    }
}
