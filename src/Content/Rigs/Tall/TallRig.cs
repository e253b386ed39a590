using Vorpuffs.Content.Data;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Rigs;

/// <summary>The tall pets' skeleton: one bone per drawn part, hung as <see cref="TallParts"/> fits them, under a "pet"
/// bone that lifts the pet off its shadow and a "facing" bone that turns it to face left or right; cloth slots from
/// <see cref="TallClothes"/> with a template skin per cloth type; a "hat" bone for the decorated hat and a "bubble" bone
/// for thought bubbles; one skin per kind; and every animation of <see cref="PetAnimationNames"/>.</summary>
public static class TallRig
{
    /// <summary>The kinds that wear this rig, by the name their skin carries.</summary>
    public static readonly IReadOnlyList<AnimalTypes> Kinds =
    [
        AnimalTypes.NatureFluffyelf, AnimalTypes.CandyFluff, AnimalTypes.PrincessFluffycrown, AnimalTypes.RainbowFairyUnikitty,
        AnimalTypes.CottonCandyfluff, AnimalTypes.SunnyBear, AnimalTypes.UnikittyStarlight, AnimalTypes.Black
    ];

    public const string Pet = "pet", Facing = "facing", Bubble = "bubble";

    static readonly Lazy<SkeletonData> shared = new(() => Build("tall", [TallParts.Art], flies: false));

    /// <summary>The rig every tall pet shares.</summary>
    public static SkeletonData Data => shared.Value;

    /// <summary>Builds the tall body under a name. Each kind's skin takes its drawings from its folder under each art
    /// root in turn, later roots adding to earlier ones. A flying rig hovers, and its wings beat in every movement.</summary>
    public static SkeletonData Build(string name, IReadOnlyList<string> artRoots, bool flies)
    {
        Catalog.Register();
        var data = new SkeletonData(name);
        data.AddBone("root");
        data.AddBone(Facing, "root");
        // A flier's feet float over its shadow.
        data.AddBone(Pet, Facing, 0, flies ? 0.35f : 0);
        AddBones(data);
        AddSlots(data);
        foreach (var kind in Kinds) data.AddSkin(KindSkin(kind.ToString(), artRoots));
        ClothSlots.AddTemplates(data);
        TallMoves.Add(data, flies);
        TallPairs.Add(data, flies);
        TallFaces.Add(data);
        TallMeals.Add(data);
        return data;
    }

    /// <summary>Each part's bone sits at its joint, so it turns and stretches about the point the drawing says.</summary>
    static void AddBones(SkeletonData data)
    {
        var byName = TallParts.All.ToDictionary(p => p.Name);
        var pending = TallParts.All.ToList();
        while (pending.Count > 0)
        {
            var part = pending.First(p => p.Parent is null || data.FindBone(p.Parent) is not null);
            pending.Remove(part);
            var at = part.Parent is { } parent ? (part.OnParent - byName[parent].Joint) / Sprite.PixelsPerUnit : part.OnParent / Sprite.PixelsPerUnit;
            // The shadow stays on the floor whatever the pet does.
            data.AddBone(part.Name, part.Parent ?? (part.Name == "shadow" ? "root" : Pet), at.x, at.y);
        }
        foreach (var cloth in TallClothes.Bones)
        {
            var at = cloth.OnPart / Sprite.PixelsPerUnit;
            data.AddBone(cloth.Name, cloth.Part, at.x, at.y);
        }
        data.AddBone(Bubble, "head", TallParts.BubbleOnHead.x / Sprite.PixelsPerUnit, TallParts.BubbleOnHead.y / Sprite.PixelsPerUnit);
    }

    /// <summary>Body parts and cloth slots, back to front. Cloth slots show an attachment named like the slot, which only
    /// a cloth skin holds, so a bare pet draws nothing there.</summary>
    static void AddSlots(SkeletonData data)
    {
        var slots = TallParts.All.Select(p => (p.Name, Bone: p.Name, Shows: TallParts.HiddenAtRest.Contains(p.Name) ? null : p.Sprite, p.Order))
            .Concat(TallClothes.All.Append(TallClothes.HatPicture).Select(c => (Name: c.Slot, c.Bone, Shows: (string?)c.Slot, c.Order)))
            .OrderBy(s => s.Order);
        foreach (var (slotName, bone, shows, _) in slots) data.AddSlot(slotName, bone, shows);
        data.DefaultSkin.SetAttachment("shadow", Picture("shadow", TallParts.SharedArt + "shadow"));
        data.DefaultSkin.SetAttachment("tear", Picture("tear", TallParts.SharedArt + "tear"));
    }

    /// <summary>A kind's skin: every drawing in its folders, each file named for the slot it fills and the attachment it
    /// is, as "eye_left-eye_happy". A part a kind has no drawing for (a horn, a crown) stays bare.</summary>
    static Skin KindSkin(string kind, IReadOnlyList<string> artRoots)
    {
        var skin = new Skin(kind);
        foreach (var path in artRoots.SelectMany(root => Resources.PathsUnder(root + kind)))
        {
            var file = Path.GetFileNameWithoutExtension(path);
            var dash = file.IndexOf('-');
            if (dash < 0) throw new InvalidOperationException($"'{path}' does not say its slot and attachment");
            var (slot, attachment) = (file[..dash], file[(dash + 1)..]);
            skin.SetAttachment(slot, attachment, Picture(slot, path) with { Name = attachment });
        }
        return skin;
    }

    /// <summary>A drawing placed on its part's bone by the part's joint.</summary>
    static Attachment Picture(string slot, string art)
    {
        var part = TallParts.All.First(p => p.Name == slot);
        return Attachment.FromArt(art) with { Pivot = new Vec2(part.Joint.x / part.Size.x, part.Joint.y / part.Size.y) };
    }
}
