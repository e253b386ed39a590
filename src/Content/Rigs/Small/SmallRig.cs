using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>The rig of the eleven small kinds: a big round head on a fluffy body, stubby arms and feet, ears, crest, horns,
/// wings and tail that each kind fills in, and empty cloth slots hung on the bones they must follow. Each kind is a skin
/// named after its <c>AnimalTypes</c> member. The whole pet stands on a "facing" bone that pairs turn left or right and
/// a "pet" bone that lifts it off its shadow, which stays on the floor; "hat" on the head carries a decorated hat and
/// "bubble" above it the thought bubble.</summary>
public static class SmallRig
{
    /// <summary>Face parts: what face animations key and movement leaves alone.</summary>
    public static readonly IReadOnlyList<string> FaceParts =
        ["eye_left", "eye_right", "brow_left", "brow_right", "mouth", "cheek_left", "cheek_right"];

    /// <summary>Where clothes go, named alike on every pet rig. Each shows an attachment of its own name, which only an
    /// outfit's skin provides, so a bare pet wears nothing.</summary>
    public static readonly IReadOnlyList<string> ClothSlots =
    [
        "cloth_bow", "cloth_clipper", "cloth_dress_top", "cloth_dress_skirt", "cloth_glasses", "cloth_hat", "cloth_pants",
        "cloth_shirt", "cloth_shoe_left", "cloth_shoe_right", "cloth_skirt", "cloth_sweater", "cloth_tankshirt", "cloth_tiara"
    ];

    /// <summary>The face's alternate pictures: eyes for every mood, mouths for every sound.</summary>
    public static readonly IReadOnlyList<string> Eyes = ["eye_open", "eye_closed", "eye_shut", "eye_heart", "eye_wide", "eye_sad"];

    public static readonly IReadOnlyList<string> Mouths =
        ["mouth_smile", "mouth_open", "mouth_o", "mouth_sad", "mouth_tongue", "mouth_talk", "mouth_chew", "mouth_eat"];

    /// <summary>How big the pet stands against its drawings.</summary>
    const float Scale = 0.9f;

    static readonly Lazy<SkeletonData> shared = new(Build);

    public static SkeletonData Data => shared.Value;

    /// <summary>The track each animation plays on.</summary>
    public static int TrackOf(string animation) => PetAnimationNames.TrackOf(animation);

    /// <summary>The sample outfits, each a skin to lay over a kind's: it fills one cloth type's slots.</summary>
    public static readonly IReadOnlyList<string> SampleClothes = ["clothes/Bow", "clothes/Glasses", "clothes/Shirt", "clothes/Shoes"];

    public static SkeletonData Build()
    {
        Catalog.Register();
        var data = new SkeletonData("small");
        AddBones(data);
        AddSlots(data);
        data.DefaultSkin.SetAttachment("shadow", SmallDrawings.Plain("shadow"));
        foreach (var mood in new[] { "zzz", "notes", "dizzy", "sweat" }) data.DefaultSkin.SetAttachment("effect", SmallDrawings.Plain("moods/" + mood));
        foreach (var kind in SmallKinds.All) data.AddSkin(KindSkin(kind));
        // The wardrobe dresses a pet by laying cloth skins made from these templates over its kind's skin.
        Content.Data.ClothSlots.AddTemplates(data);
        AddSampleClothes(data);
        SmallMoves.Add(data);
        SmallTurns.Add(data);
        SmallFaces.Add(data);
        SmallMeals.Add(data);
        return data;
    }

    /// <summary>Positions in art pixels from the parent bone.</summary>
    static void AddBones(SkeletonData data)
    {
        void Bone(string name, string parent, float x, float y, float rotation = 0) =>
            data.AddBone(name, parent, x / Sprite.PixelsPerUnit, y / Sprite.PixelsPerUnit, rotation);

        data.AddBone("root");
        data.AddBone("shadow", "root", scaleX: Scale, scaleY: Scale);
        Bone("facing", "root", 0, 0);
        // Drawn a little large for crisp outlines, and stood a little smaller.
        data.AddBone("pet", "facing", scaleX: Scale, scaleY: Scale);
        Bone("bubble", "pet", 0, 320);
        Bone("foot_left", "pet", -28, 20);
        Bone("foot_right", "pet", 28, 20);
        Bone("body", "pet", 0, 10);
        Bone("tail", "body", 46, 28);
        // Wings are drawn small and spread wide, so they show past the big head.
        data.AddBone("wing_left", "body", -0.3f, 0.86f, -10, 1.45f, 1.45f);
        data.AddBone("wing_right", "body", 0.3f, 0.86f, 10, 1.45f, 1.45f);
        Bone("chest", "body", 0, 50);
        Bone("hips", "body", 0, 14);
        Bone("arm_left", "body", -46, 68, -18);
        Bone("arm_right", "body", 46, 68, 18);
        Bone("head", "body", 0, 96);
        Bone("ear_left", "head", -54, 126);
        Bone("ear_right", "head", 54, 126);
        Bone("crest", "head", 0, 138);
        Bone("hat", "head", 0, 150);
        Bone("bow", "head", 52, 126);
        Bone("clip", "head", -50, 126);
        Bone("effect", "head", 0, 160);
        // The face turns as one on "look", which movement moves; the features on it belong to the face animations.
        Bone("look", "head", 0, 0);
        Bone("eye_left", "look", -38, 70);
        Bone("eye_right", "look", 38, 70);
        Bone("brow_left", "look", -38, 104);
        Bone("brow_right", "look", 38, 104);
        Bone("muzzle", "look", 0, 32);
        Bone("mouth", "look", 0, 44);
        Bone("song", "look", 0, 44);
        Bone("cheek_left", "look", -64, 46);
        Bone("cheek_right", "look", 64, 46);
        Bone("glasses", "look", 0, 70);
    }

    /// <summary>Back to front. Each slot shows an attachment named after itself unless it is a face part with moods.</summary>
    static void AddSlots(SkeletonData data)
    {
        void Slot(string name, string? bone = null, string? shows = "") => data.AddSlot(name, bone ?? name, shows == "" ? name : shows);

        Slot("shadow");
        Slot("wing_left");
        Slot("wing_right");
        Slot("tail");
        Slot("ear_left");
        Slot("ear_right");
        Slot("horns", "crest");
        Slot("body");
        Slot("coat", "body");
        Slot("cloth_pants", "hips");
        Slot("cloth_tankshirt", "chest");
        Slot("cloth_shirt", "chest");
        Slot("cloth_sweater", "chest");
        Slot("cloth_dress_top", "chest");
        Slot("cloth_skirt", "hips");
        Slot("cloth_dress_skirt", "hips");
        Slot("foot_left");
        Slot("foot_right");
        Slot("cloth_shoe_left", "foot_left");
        Slot("cloth_shoe_right", "foot_right");
        Slot("arm_left");
        Slot("arm_right");
        Slot("head");
        Slot("markings", "head");
        Slot("muzzle");
        Slot("cheek_left", shows: "cheek");
        Slot("cheek_right", shows: "cheek");
        Slot("eye_left", shows: "eye_open");
        Slot("eye_right", shows: "eye_open");
        Slot("brow_left", shows: null);
        Slot("brow_right", shows: null);
        Slot("mouth", shows: "mouth_smile");
        Slot("song", shows: null);
        Slot("crest");
        Slot("cloth_glasses", "glasses");
        Slot("cloth_clipper", "clip");
        Slot("cloth_bow", "bow");
        Slot("cloth_hat", "hat");
        Slot("cloth_tiara", "hat");
        Slot("effect", shows: null);
    }

    internal static Skin KindSkin(SmallKind kind)
    {
        var skin = new Skin(kind.Name);
        void Part(string slot, string drawing, string? fit = null) =>
            skin.SetAttachment(slot, slot, SmallDrawings.Painted(drawing, kind, slot, fit));

        Part("body", "body");
        Part("head", "head");
        Part("muzzle", "muzzle");
        foreach (var side in new[] { "left", "right" })
        {
            Part("arm_" + side, "arm_" + side);
            Part("foot_" + side, "foot_" + side);
            Part("ear_" + side, $"{kind.Ears}_{side}");
            if (kind.Wings) Part("wing_" + side, "wing_" + side);
            skin.SetAttachment("cheek_" + side, SmallDrawings.Painted("cheek", kind));
            skin.SetAttachment("brow_" + side, SmallDrawings.Painted("brow", kind));
            foreach (var eye in Eyes) skin.SetAttachment("eye_" + side, SmallDrawings.Painted(eye, kind, fit: "eye"));
        }
        Part("tail", kind.Tail);
        if (kind.Crest is { } crest) Part("crest", crest);
        if (kind.Horns is { } horns) Part("horns", horns);
        if (kind.Coat is { } coat)
        {
            Part("coat", "coat_" + coat, "body");
            Part("markings", "markings_" + coat, "head");
        }
        foreach (var mouth in Mouths) skin.SetAttachment("mouth", SmallDrawings.Painted(mouth, kind, fit: "mouth"));
        skin.SetAttachment("song", SmallDrawings.Painted("mouth_sing", kind, fit: "mouth"));
        return skin;
    }

    /// <summary>One outfit for four of the cloth types, enough to watch clothes follow every pose.</summary>
    static void AddSampleClothes(SkeletonData data)
    {
        Skin Outfit(string name, params (string slot, string drawing)[] parts)
        {
            var skin = new Skin(name);
            foreach (var (slot, drawing) in parts) skin.SetAttachment(slot, SmallDrawings.Plain(drawing, slot));
            return data.AddSkin(skin);
        }

        Outfit(SampleClothes[0], ("cloth_bow", "clothes/bow"));
        Outfit(SampleClothes[1], ("cloth_glasses", "clothes/glasses"));
        Outfit(SampleClothes[2], ("cloth_shirt", "clothes/shirt"));
        Outfit(SampleClothes[3], ("cloth_shoe_left", "clothes/shoe_left"), ("cloth_shoe_right", "clothes/shoe_right"));
    }
}
