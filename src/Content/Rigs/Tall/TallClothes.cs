using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>Where a tall pet wears its clothes. Each cloth slot hangs on a cloth bone riding on the part the cloth
/// covers, so a shoe lifts with its leg and a hat tilts with the head, and a cloth picture's own pivot sits on that bone,
/// as on every pet rig, so one cloth skin dresses small and tall pets alike. Slots draw where the cloth belongs: shoes
/// over the feet, trousers and skirts over the hips, tops over the body, glasses over the eyes, hats over everything.</summary>
public static class TallClothes
{
    /// <summary>A cloth bone: the part it rides on and where on that part's joint it sits, in art pixels.</summary>
    public sealed record Bone(string Name, string Part, Vec2 OnPart);

    /// <summary>A cloth slot: the cloth bone it hangs on and its place in the draw order of <see cref="TallParts"/>.</summary>
    public sealed record Place(string Slot, string Bone, int Order);

    public const string Hat = "hat";

    public static readonly IReadOnlyList<Bone> Bones =
    [
        new("foot_left", "leg_left", new(0, -80)),
        new("foot_right", "leg_right", new(0, -80)),
        new("hips", "body", new(0, 14)),
        new("chest", "body", new(0, 58)),
        new("glasses", "head", new(12, 64)),
        new("clip", "head", new(-54, 108)),
        new("bow", "head", new(60, 108)),
        new(Hat, "head", new(4, 132)),
    ];

    public static readonly IReadOnlyList<Place> All =
    [
        new("cloth_shoe_left", "foot_left", 5),
        new("cloth_shoe_right", "foot_right", 5),
        new("cloth_pants", "hips", 8),
        new("cloth_shirt", "chest", 9),
        new("cloth_tankshirt", "chest", 9),
        new("cloth_sweater", "chest", 9),
        new("cloth_skirt", "hips", 10),
        new("cloth_dress_top", "chest", 10),
        new("cloth_dress_skirt", "hips", 11),
        new("cloth_glasses", "glasses", 22),
        new("cloth_clipper", "clip", 23),
        new("cloth_bow", "bow", 23),
        new("cloth_tiara", Hat, 24),
        new("cloth_hat", Hat, 25),
    ];

    /// <summary>The slot the decorated hat picture is shown in, on the hat bone, over every cloth.</summary>
    public static readonly Place HatPicture = new(Hat, Hat, 26);
}
