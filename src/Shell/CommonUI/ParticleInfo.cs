using Vorpuffs.Engine;

namespace NUVAK.CommonUI;

/// <summary>Where and how large a particle effect sits in its screen.</summary>
[Serializable]
public sealed class ParticleInfo
{
    public Vec3 localPosition = Vec3.Zero;
    public Vec3 localScale = Vec3.One;
}
