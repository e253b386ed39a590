using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>The flying family's skeleton: the tall body with a pair of wings for every kind, hovering over its shadow
/// with the wings beating in every movement. It carries the same skins and animation names as <see cref="TallRig"/>,
/// each kind's wings drawn in its own colours.</summary>
public static class FlyingRig
{
    public const string Art = "art/pets/flying/";

    static readonly Lazy<SkeletonData> shared = new(() => TallRig.Build("flying", [TallParts.Art, Art], flies: true));

    public static SkeletonData Data => shared.Value;
}
