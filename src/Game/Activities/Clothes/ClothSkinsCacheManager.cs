using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The run's wardrobe of skins. Each cloth item becomes one shared cloth skin (its type's template attachments
/// showing the item's pictures), and each pet type wears one dress-up skin: its base skin with its worn cloth skins laid
/// on top. Both outlive scene loads, so what a pet put on in the dress-up scene still shows in the room. A cloth skin is
/// built from the template of the rig that wears it, so each rig keeps its own cloth skin of an item.</summary>
public sealed class ClothSkinsCacheManager
{
    public const string ClothesFolder = "Clothes/";

    static readonly GameStatic<ClothSkinsCacheManager> instance = new();

    /// <summary>A built cloth skin and how many skins wear it; cleaning drops the ones nobody wears.</summary>
    public sealed class SkinRef(Skin skin)
    {
        public int AnimalRefsCount { get; set; } = 1;
        public Skin Skin { get; } = skin;
    }

    readonly Dictionary<(SkeletonData rig, string item), SkinRef> clothSkinsCache = [];
    readonly Dictionary<AnimalTypes, Skin> animalSkinsCache = [];
    bool isInitialized;
    IReadOnlyDictionary<ClothType, IReadOnlyList<ClothData>> additionalClothes = new Dictionary<ClothType, IReadOnlyList<ClothData>>();

    public static ClothSkinsCacheManager Instance => instance.GetOrMake(static () => new ClothSkinsCacheManager());

    /// <summary>The cached cloth skin of an item on a rig, with its wearer count; none when it is not built.</summary>
    public SkinRef? ClothSkin(SkeletonData rig, string item) => clothSkinsCache.GetValueOrDefault((rig, item));

    /// <summary>Items that live outside the clothes folders: the restaurants' chef and guest clothes.</summary>
    public void SetAdditionalClothes(IReadOnlyDictionary<ClothType, IReadOnlyList<ClothData>> clothes) => additionalClothes = clothes;

    public static IReadOnlyList<ClothData> LoadClothesByType(ClothType type) =>
    [
        .. Resources.PathsUnder(ClothesFolder + type).Select(Resources.Load<ClothData>).OfType<ClothData>()
    ];

    public static IReadOnlyList<ClothData> LoadClothesByTypes(IEnumerable<ClothType> types) => [.. types.SelectMany(LoadClothesByType)];

    /// <summary>The pet type's dress-up skin, made from its base skin the first time anything asks.</summary>
    public Skin GetAnimalDressUpSkin(AnimalTypes kind, SkeletonData skeletonData) =>
        animalSkinsCache.TryGetValue(kind, out var skin) ? skin : InitDressUpSkin(kind, BaseSkin(kind, skeletonData));

    public Skin InitDressUpSkin(AnimalTypes kind, Skin baseSkin)
    {
        var skin = baseSkin.Copy(kind + "_dressUp");
        animalSkinsCache[kind] = skin;
        return skin;
    }

    /// <summary>The type's template skin with each named attachment re-pictured by the item's part of the same index.
    /// Surplus parts, or surplus names, are left out; unpaired template attachments stay as the template has them.</summary>
    public static Skin CreateClothSkin(SlotAttachment slotAttachment, SkeletonData skeletonData, ClothData item, string skinName)
    {
        var skin = TemplateSkin(skeletonData, slotAttachment.SkeletonSkinTemplateName).Copy(skinName);
        var pairs = Math.Min(item.ClothParts.Count, slotAttachment.Attachments.Count);
        for (var i = 0; i < pairs; i++)
        {
            var name = slotAttachment.Attachments[i].SkinSlotName;
            foreach (var (slot, entryName, attachment) in skin.Entries)
            {
                if (attachment.Name != name) continue;
                skin.SetAttachment(slot, entryName, attachment with { Sprite = item.ClothParts[i] });
                break;
            }
        }
        return skin;
    }

    /// <summary>Lays an item on a pet type's dress-up skin, first taking off what it displaces.</summary>
    public void AddCloth(AnimalTypes kind, IReadOnlyDictionary<ClothType, SlotAttachment> clothAttachments, SkeletonData skeletonData,
        ClothData item, IReadOnlyDictionary<ClothType, string>? displaced)
    {
        foreach (var (type, name) in displaced ?? new Dictionary<ClothType, string>())
        {
            if (name == item.Name || !clothSkinsCache.TryGetValue((skeletonData, name), out var worn)) continue;
            // The new item's attachments take the same places, so only the count goes down.
            if (type == item.Type) worn.AnimalRefsCount--;
            else RemoveCloth(kind, skeletonData, clothAttachments[type].SkeletonSkinTemplateName, name);
        }
        var dressUp = GetAnimalDressUpSkin(kind, skeletonData);
        dressUp.AddSkin(TakeClothSkin(clothAttachments[item.Type], skeletonData, item, countUp: true));
    }

    /// <summary>Puts the new item in the worn map and answers what it displaced: the worn item of its own type, or else
    /// the first worn item covering each of its slots.</summary>
    public static Dictionary<ClothType, string> AddNewClothAndGetRemovedClothes(string name, ClothType type,
        Dictionary<ClothType, string> worn, IReadOnlyDictionary<ClothType, IReadOnlyList<ClothingSlot>> slotsInfo)
    {
        var removed = new Dictionary<ClothType, string>();
        if (worn.TryGetValue(type, out var old))
        {
            worn[type] = name;
            removed[type] = old;
            return removed;
        }
        foreach (var slot in slotsInfo.GetValueOrDefault(type) ?? [])
        {
            foreach (var (wornType, wornName) in worn)
            {
                if (!(slotsInfo.GetValueOrDefault(wornType)?.Contains(slot) ?? false)) continue;
                worn.Remove(wornType);
                removed[wornType] = wornName;
                break;
            }
        }
        worn[type] = name;
        return removed;
    }

    /// <summary>Takes one item off a pet type's dress-up skin: every place of its type's template goes back to the base
    /// skin's look (or to nothing).</summary>
    public void RemoveCloth(AnimalTypes kind, SkeletonData skeletonData, string templateSkinName, string itemName)
    {
        if (!animalSkinsCache.TryGetValue(kind, out var dressUp)) return;
        foreach (var (slot, name, _) in TemplateSkin(skeletonData, templateSkinName).Entries) dressUp.RemoveAttachment(slot, name);
        if (clothSkinsCache.TryGetValue((skeletonData, itemName), out var worn)) worn.AnimalRefsCount--;
    }

    /// <summary>Moves a pet type's dress-up skin from what it wears to the new set. The caller then keeps the new set
    /// as its worn map.</summary>
    public void SetClothes(AnimalTypes kind, IReadOnlyDictionary<ClothType, string> newSet, Dictionary<ClothType, string> worn,
        SlotAttachmentsData slotData, SkeletonData skeletonData)
    {
        var left = new Dictionary<ClothType, string>(worn);
        foreach (var (type, name) in newSet)
        {
            if (worn.TryGetValue(type, out var current) && current == name)
            {
                left.Remove(type);
                continue;
            }
            if (Resources.Load<ClothData>(ClothData.ResourcePath(type, name)) is not { } item) continue;
            var displaced = AddNewClothAndGetRemovedClothes(name, type, worn, slotData.SlotsInfo);
            AddCloth(kind, slotData.ClothAttachments, skeletonData, item, displaced);
            left.Remove(type);
        }
        foreach (var (type, name) in left)
            RemoveCloth(kind, skeletonData, slotData.ClothAttachments[type].SkeletonSkinTemplateName, name);
    }

    /// <summary>Dresses every pet type in its saved clothes, once a run: later room entries find the dress-up skins as
    /// the dress-up scene left them.</summary>
    /// <remarks>Pet kinds live on more than one rig, so <paramref name="rigOf"/> names the rig that holds a kind's skin.</remarks>
    public void TryInitAnimalSkins(SlotAttachmentsData slotData, IReadOnlyDictionary<AnimalTypes, IReadOnlyDictionary<ClothType, string>> saved,
        Func<AnimalTypes, SkeletonData> rigOf)
    {
        if (isInitialized) return;
        isInitialized = true;
        var loaded = new Dictionary<ClothType, IReadOnlyList<ClothData>>();
        foreach (var (kind, wornSet) in saved)
        {
            if (wornSet.Count == 0) continue;
            var skeletonData = rigOf(kind);
            InitDressUpSkin(kind, BaseSkin(kind, skeletonData));
            foreach (var (type, name) in wornSet)
            {
                if (!loaded.TryGetValue(type, out var items))
                    loaded[type] = items = [.. LoadClothesByType(type), .. additionalClothes.GetValueOrDefault(type) ?? []];
                // An item no longer shipped is skipped.
                if (items.FirstOrDefault(i => i.Name == name) is { } item)
                    AddCloth(kind, slotData.ClothAttachments, skeletonData, item, null);
            }
        }
    }

    /// <summary>Dresses a skin its caller owns, such as a chef's. A cloth skin already cached keeps its count.</summary>
    public void AddClothToCustomSkin(Skin skin, SlotAttachment slotAttachment, SkeletonData skeletonData, ClothData item) =>
        skin.AddSkin(TakeClothSkin(slotAttachment, skeletonData, item, countUp: false));

    public void RemoveClothFromCustomSkin(Skin skin, SlotAttachment slotAttachment, SkeletonData skeletonData, ClothData item)
    {
        foreach (var (slot, name, _) in TemplateSkin(skeletonData, slotAttachment.SkeletonSkinTemplateName).Entries)
            skin.RemoveAttachment(slot, name);
        if (clothSkinsCache.TryGetValue((skeletonData, item.Name), out var worn)) worn.AnimalRefsCount--;
    }

    /// <summary>Forgets the cloth skins nobody wears; skins that copied their attachments keep showing them.</summary>
    public void CleanUnusedClothSkinsCache()
    {
        foreach (var (key, skin) in clothSkinsCache.ToList())
            if (skin.AnimalRefsCount < 1) clothSkinsCache.Remove(key);
    }

    public void ClearCache()
    {
        clothSkinsCache.Clear();
        animalSkinsCache.Clear();
    }

    Skin TakeClothSkin(SlotAttachment slotAttachment, SkeletonData skeletonData, ClothData item, bool countUp)
    {
        if (clothSkinsCache.TryGetValue((skeletonData, item.Name), out var cached))
        {
            if (countUp) cached.AnimalRefsCount++;
            return cached.Skin;
        }
        var made = new SkinRef(CreateClothSkin(slotAttachment, skeletonData, item, item.Name));
        clothSkinsCache[(skeletonData, item.Name)] = made;
        return made.Skin;
    }

    // The pets' rig must hold a skin per pet type and a template per cloth type; a missing one is a fault in the rig.
    static Skin BaseSkin(AnimalTypes kind, SkeletonData skeletonData) =>
        skeletonData.FindSkin(kind.ToString()) ?? throw new ArgumentException($"'{skeletonData.Name}' has no skin for {kind}");

    static Skin TemplateSkin(SkeletonData skeletonData, string name) =>
        skeletonData.FindSkin(name) ?? throw new ArgumentException($"'{skeletonData.Name}' has no cloth template '{name}'");
}
