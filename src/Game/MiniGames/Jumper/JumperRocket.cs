using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A rocket crossing the sky at a steady speed.</summary>
public sealed class JumperRocket : Component
{
    public Vec3 speed;

    protected override void OnFrame() => Transform.LocalPosition += speed * Time.Delta;
}
