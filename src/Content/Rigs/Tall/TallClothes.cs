using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>Where a tall pet wears its clothes. Each cloth slot hangs on the part the cloth covers, so a shoe lifts with
/// its leg and a hat tilts with the head, and draws where that cloth belongs: shoes over the feet, trousers and skirts
/// over the hips, tops over the body, glasses over the eyes, hats over everything.</summary>
public static class TallClothes
{
    /// <summary>A cloth slot: the bone it hangs on, where on that bone a picture's pivot sits (in art pixels), the point
    /// of the picture placed there (0 to 1 across and up), and its place in the draw order of <see cref="TallParts"/>.</summary>
    public sealed record Place(string Slot, string Bone, Vec2 OnBone, Vec2 Pivot, int Order);

    public const string Hat = "hat";

    public static readonly IReadOnlyList<Place> All =
    [
        new("cloth_shoe_left", "leg_left", new(0, -80), new(0.5f, 0.3f), 5),
        new("cloth_shoe_right", "leg_right", new(0, -80), new(0.5f, 0.3f), 5),
        new("cloth_pants", "body", new(0, 14), new(0.5f, 0.7f), 8),
        new("cloth_shirt", "body", new(0, 58), new(0.5f, 0.5f), 9),
        new("cloth_tankshirt", "body", new(0, 58), new(0.5f, 0.5f), 9),
        new("cloth_sweater", "body", new(0, 58), new(0.5f, 0.5f), 9),
        new("cloth_skirt", "body", new(0, 18), new(0.5f, 0.8f), 10),
        new("cloth_dress_top", "body", new(0, 58), new(0.5f, 0.5f), 10),
        new("cloth_dress_skirt", "body", new(0, 18), new(0.5f, 0.8f), 11),
        new("cloth_glasses", "head", new(12, 64), new(0.5f, 0.5f), 22),
        new("cloth_clipper", "head", new(62, 106), new(0.5f, 0.5f), 23),
        new("cloth_bow", "head", new(-56, 112), new(0.5f, 0.5f), 23),
        new("cloth_tiara", "head", new(4, 122), new(0.5f, 0.15f), 24),
        new("cloth_hat", Hat, new(0, 0), new(0.5f, 0.12f), 25),
    ];

    /// <summary>The slot the decorated hat picture is shown in, on the hat bone, over every cloth.</summary>
    public static readonly Place HatPicture = new(Hat, Hat, new(0, 0), new(0.5f, 0.12f), 26);

    /// <summary>How a picture hangs in a cloth slot: an attachment named like the slot with no picture of its own, which
    /// a cloth skin fills in. Unknown slots throw, as a fault in the caller's table.</summary>
    public static Attachment Placement(string slot)
    {
        var place = All.FirstOrDefault(p => p.Slot == slot) ?? throw new ArgumentException($"the tall pets have no cloth slot '{slot}'");
        return new Attachment(slot, null) { Offset = place.OnBone / Sprite.PixelsPerUnit, Pivot = place.Pivot };
    }

    /// <summary>A cloth picture hung in its slot as a cloth skin would hang it.</summary>
    public static Attachment Wear(string slot, string art) => Placement(slot) with { Sprite = Attachment.FromArt(art).Sprite };
}
