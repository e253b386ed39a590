using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Keeps a hat picture the right way round when the pet under it turns: the picture has writing and faces
/// on it that must never read mirrored.</summary>
public sealed class HatFlipFix : Component
{
    protected override void OnLateFrame()
    {
        var s = Transform.LocalScale;
        if (s.x == -1) Transform.LocalScale = new Vec3(1, s.y, s.z);
    }
}
