using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Data;

/// <summary>How each cloth type sits on the pets. Both rigs carry the same cloth slots; each slot shows, in the setup
/// pose, the attachment named like the slot, which only a cloth skin provides, so a bare pet draws nothing there.
/// A dress covers the torso and the legs, so it takes off a shirt and trousers; hats and tiaras cover the head, so
/// they hide the decorated hat.</summary>
public static class ClothSlots
{
    static readonly (ClothType type, ClothingSlot[] covers, string[] slots, bool hidesHat)[] rows =
    [
        (ClothType.Bow, [], ["cloth_bow"], false),
        (ClothType.Clipper, [], ["cloth_clipper"], false),
        (ClothType.Dress, [ClothingSlot.TorsoShirtNoSleeves, ClothingSlot.Legs], ["cloth_dress_top", "cloth_dress_skirt"], false),
        (ClothType.Glasses, [], ["cloth_glasses"], false),
        (ClothType.Hat, [ClothingSlot.Head], ["cloth_hat"], true),
        (ClothType.Pants, [ClothingSlot.Legs], ["cloth_pants"], false),
        (ClothType.Shirt, [ClothingSlot.TorsoShirtNoSleeves], ["cloth_shirt"], false),
        (ClothType.Shoes, [], ["cloth_shoe_left", "cloth_shoe_right"], false),
        (ClothType.Skirt, [ClothingSlot.Legs], ["cloth_skirt"], false),
        (ClothType.Sweater, [ClothingSlot.TorsoShirtNoSleeves], ["cloth_sweater"], false),
        (ClothType.TankShirt, [ClothingSlot.TorsoShirtNoSleeves], ["cloth_tankshirt"], false),
        (ClothType.Tiara, [ClothingSlot.Head], ["cloth_tiara"], true),
    ];

    /// <summary>Every cloth slot of the pets' rigs.</summary>
    public static IEnumerable<string> RigSlots => rows.SelectMany(r => r.slots);

    /// <summary>The template skin of a cloth type. Its keys are the cloth slots' own names, which no pet skin uses.</summary>
    public static string TemplateSkin(ClothType type) => "cloth_template_" + type;

    public static SlotAttachmentsData Build() => new(
    [
        .. rows.Select(r => new SlotAttachment
        {
            Name = r.type.ToString(),
            SkeletonSkinTemplateName = TemplateSkin(r.type),
            Type = r.type,
            Slots = r.covers,
            Attachments = [.. r.slots.Select(s => new SkeletonAttachmentInfo(s))],
            RemovesMask = r.hidesHat
        })
    ]);

    /// <summary>Adds a template skin per cloth type to a rig that already has the cloth slots, and points each slot's
    /// setup pose at its cloth. By default a picture's own pivot sits on its slot's bone, so a rig places clothes by
    /// where it puts its cloth bones. One cloth skin serves every rig, so a <paramref name="placement"/> (where on
    /// its bone a slot's clothes hang, as an attachment without a picture) must be the same on every rig.</summary>
    public static void AddTemplates(SkeletonData rig, Func<string, Attachment>? placement = null)
    {
        foreach (var (type, _, slots, _) in rows)
        {
            var template = new Skin(TemplateSkin(type));
            foreach (var slot in slots)
            {
                var place = placement?.Invoke(slot) ?? new Attachment(slot, null);
                template.SetAttachment(slot, slot, place with { Name = slot, Sprite = null });
                (rig.FindSlot(slot) ?? throw new ArgumentException($"'{rig.Name}' has no slot '{slot}'")).Attachment = slot;
            }
            rig.AddSkin(template);
        }
    }

    /// <summary>The small and the tall pets' rigs, which carry the cloth templates from their making.</summary>
    public static IReadOnlyList<SkeletonData> PetRigs() => [SmallRig.Data, TallRig.Data];

    /// <summary>The clothing controller a scene that dresses pets places: the cloth table, both pet rigs and every
    /// restaurant's clothes with the master chef's.</summary>
    public static ClothSkinsController Controller() => new()
    {
        attachmentsData = Build(),
        animalRigs = PetRigs(),
        restaurantsClothes = [.. Restaurants.All.Select(r => r.Clothes)],
        masterChefItems = Restaurants.MasterChef
    };
}
