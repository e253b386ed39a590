using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A scene's hold on the clothing skin cache: it knows the scene's cloth table and the pets' rigs, and hands
/// them to the cache with every request. Each kind is dressed on the rig that holds its skin; the cloth slots and
/// templates are the same on every rig, so one cloth skin fits them all. It also gathers the restaurants' clothes, which live outside the clothes
/// folders, and gives them to the cache.</summary>
public sealed class ClothSkinsController : Component
{
    public SlotAttachmentsData? attachmentsData;
    /// <summary>The pets' rigs; a kind wears the first that has a skin of its name.</summary>
    public IReadOnlyList<SkeletonData> animalRigs = [];

    /// <summary>Every restaurant item: the master chef's first, then each restaurant's chef and guest clothes in turn.</summary>
    public IReadOnlyList<ClothData> foodClothes = [];

    /// <summary>The outfit a chef earns by finishing every restaurant; the food map dresses its chef in it.</summary>
    public IReadOnlyList<ClothData> masterChefItems = [];

    IReadOnlyDictionary<ClothType, IReadOnlyList<ClothData>> foodGameClothes = new Dictionary<ClothType, IReadOnlyList<ClothData>>();

    public IReadOnlyDictionary<ClothType, IReadOnlyList<ClothData>> FoodGameClothes => foodGameClothes;
    public IReadOnlyList<ClothData> MasterChefItems => masterChefItems;
    public SlotAttachmentsData AttachmentsData => attachmentsData ?? throw new InvalidOperationException("The clothes need their cloth table");

    /// <summary>The rig a kind is drawn with.</summary>
    public SkeletonData RigOf(AnimalTypes kind) =>
        animalRigs.FirstOrDefault(r => r.FindSkin(kind.ToString()) is not null) ?? AnyRig;

    SkeletonData AnyRig => animalRigs.Count > 0 ? animalRigs[0] : throw new InvalidOperationException("The clothes need the pets' rigs");
    static ClothSkinsCacheManager Cache => ClothSkinsCacheManager.Instance;

    protected override void OnWake()
    {
        var byType = new Dictionary<ClothType, List<ClothData>>();
        FillClothData(byType, foodClothes);
        foodGameClothes = byType.ToDictionary(e => e.Key, e => (IReadOnlyList<ClothData>)e.Value);
        Cache.SetAdditionalClothes(foodGameClothes);
    }

    /// <summary>Dresses every pet type in its saved clothes; the room asks before it makes any pet.</summary>
    public void InitializeAnimalSkins() =>
        Cache.TryInitAnimalSkins(AttachmentsData, PlayerDataManager.Instance.GetAnimalsClothing(), RigOf);

    public void SetClothes(AnimalTypes kind, IReadOnlyDictionary<ClothType, string> newSet, Dictionary<ClothType, string> worn) =>
        Cache.SetClothes(kind, newSet, worn, AttachmentsData, RigOf(kind));

    /// <summary>Puts the item on; the worn map comes back holding it and without what it displaced.</summary>
    public void AddCloth(AnimalTypes kind, ClothData item, Dictionary<ClothType, string> worn)
    {
        var displaced = ClothSkinsCacheManager.AddNewClothAndGetRemovedClothes(item.Name, item.Type, worn, AttachmentsData.SlotsInfo);
        Cache.AddCloth(kind, AttachmentsData.ClothAttachments, RigOf(kind), item, displaced);
    }

    /// <summary>Lays the item on a skin of the scene's own, hung the way the rig that draws it hangs clothes (the
    /// first rig when none is named).</summary>
    public void AddClothToCustomSkin(Skin skin, ClothData item, SkeletonData? rig = null) =>
        Cache.AddClothToCustomSkin(skin, AttachmentsData.ClothAttachments[item.Type], rig ?? AnyRig, item);

    public void RemoveCustomSkinCloth(Skin skin, ClothData item, SkeletonData? rig = null) =>
        Cache.RemoveClothFromCustomSkin(skin, AttachmentsData.ClothAttachments[item.Type], rig ?? AnyRig, item);

    public Skin GetDressUpSkin(AnimalTypes kind) => Cache.GetAnimalDressUpSkin(kind, RigOf(kind));

    public void RemoveCloth(AnimalTypes kind, ClothType type, string itemName) =>
        Cache.RemoveCloth(kind, RigOf(kind), AttachmentsData.ClothAttachments[type].SkeletonSkinTemplateName, itemName);

    /// <summary>Appends each item to the list of its type, starting a type's list with its first item.</summary>
    public static void FillClothData(Dictionary<ClothType, List<ClothData>> byType, IEnumerable<ClothData> items)
    {
        foreach (var item in items)
        {
            if (!byType.TryGetValue(item.Type, out var list)) byType[item.Type] = list = [];
            list.Add(item);
        }
    }
}
