namespace Vorpuffs.Engine;

/// <summary>An axis-aligned box in 3D, by its centre and half-size.</summary>
public readonly record struct Bounds(Vec3 Center, Vec3 Extents)
{
    public Vec3 Size => Extents * 2;
    public Vec3 Min => Center - Extents;
    public Vec3 Max => Center + Extents;

    public static Bounds FromMinMax(Vec3 min, Vec3 max) => new((min + max) * 0.5f, (max - min) * 0.5f);

    /// <summary>The smallest box holding this one and the point.</summary>
    public Bounds Encapsulate(Vec3 point) => FromMinMax(Vec3.Min(Min, point), Vec3.Max(Max, point));

    public Bounds Encapsulate(Bounds other) => FromMinMax(Vec3.Min(Min, other.Min), Vec3.Max(Max, other.Max));

    /// <summary>The eight corners.</summary>
    public IEnumerable<Vec3> Corners()
    {
        for (var i = 0; i < 8; i++)
            yield return Center + new Vec3(
                (i & 1) == 0 ? -Extents.x : Extents.x,
                (i & 2) == 0 ? -Extents.y : Extents.y,
                (i & 4) == 0 ? -Extents.z : Extents.z);
    }
}
