/*
 * Lists the clothes of the current types on a pool of reusable buttons and passes the player's
 * picks to the dressing room. DressUpController hands over the food clothes, then calls
 * InitClothTypes, which lists the first type button's items. A later type click stores the new
 * types and asks the room to change; the room calls LoadClothType back in the middle of its fade.
 * Click handlers are attached only while the panel is enabled.
 */
using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The dressing room's picker: a column of cloth types, the list of the chosen types' items with their
/// badges, and a button that takes off what the pet wears of those types. Every choice goes to the dressing room,
/// which owns the pet, its worn set and the purchases.</summary>
public sealed class ClothesPanelController : Component
{
    public List<ClothTypeButton> typeButtons = [];
    /// <summary>
    /// A pool: it grows when a listing needs more buttons, and surplus ones are hidden rather than
    /// destroyed.
    /// </summary>
    public List<ClothButton> clothButtons = [];
    public Template? buttonTemplate;
    public int maxClothingIconSize = 200;
    public Button? btnRemoveClothType;
    public ClothPanelScrollController? clothesScroll, clothTypesScroll;
    public DressUpController? dressUpController;

    IReadOnlyDictionary<ClothType, IReadOnlyList<ClothData>> foodGameClothes = new Dictionary<ClothType, IReadOnlyList<ClothData>>();
    IReadOnlyList<ClothData> selectedClothes = [];
    IReadOnlyList<ClothData> selectedToUnload = [];
    /// <summary>
    /// Stays false until the first type click after InitClothTypes, so that click reloads the list
    /// even if its types are already current.
    /// </summary>
    bool isFirstTimeLoaded;

    public IReadOnlyList<ClothType> CurrentTypes { get; set; } = [];

    /// <summary>The items listed now, in listing order.</summary>
    public IReadOnlyList<ClothData> SelectedClothes => selectedClothes;

    /// <summary>
    /// Call it after SetFoodClothesData, since it lists the first type button's items at once. With
    /// no type buttons the current types stay empty.
    /// </summary>
    public void InitClothTypes(IReadOnlyDictionary<ClothType, string> worn)
    {
        CurrentTypes = typeButtons.Count > 0 ? typeButtons[0].Types : [];
        isFirstTimeLoaded = false;
        LoadClothType(WornOfCurrentTypes(worn));
        foreach (var b in typeButtons) b.Interactable = !b.Types.Intersect(CurrentTypes).Any();
    }

    /// <summary>The worn item of the first worn entry whose type is listed now.</summary>
    public string? WornOfCurrentTypes(IReadOnlyDictionary<ClothType, string> worn) =>
        worn.Where(e => CurrentTypes.Contains(e.Key)).Select(e => e.Value).FirstOrDefault();

    /// <summary>
    /// Joins the packaged items and the food clothes of CurrentTypes, sorts them and shows a button
    /// for each. The button whose item is named wornName can't be pressed; null leaves them all
    /// pressable.
    /// </summary>
    public void LoadClothType(string? wornName)
    {
        var loaded = ClothSkinsCacheManager.LoadClothesByTypes(CurrentTypes);
        IEnumerable<ClothData> listed = [.. loaded, .. CurrentTypes.SelectMany(t => foodGameClothes.GetValueOrDefault(t) ?? [])];
        var progress = PlayerDataManager.Instance;
        // Special items stay out of the list until the player has unlocked them. The sort is
        // stable, so among items of equal order the packaged ones come before the food ones.
        var items = listed.Where(i => i.UnlockType != ClothUnlockType.Special || progress.IsClothUnlocked(i.Type, i.Name))
            .OrderBy(i => i.Order).ToList();
        var delay = 0f;
        // Runs to the longer of the two lists: 5 items and 3 buttons make 2 more buttons, while 3
        // items and 5 buttons hide the last 2.
        for (var i = 0; i < items.Count || i < clothButtons.Count; i++)
        {
            if (i >= clothButtons.Count) clothButtons.Add(MakeButton());
            var button = clothButtons[i];
            if (i >= items.Count)
            {
                button.Object.SetActive(false);
                continue;
            }
            var item = items[i];
            button.Object.SetActive(true);
            button.Transform.LocalScale = Vec3.Zero;
            ShowButton(button.Object, delay);
            button.Interactable = item.Name != wornName;
            // An item is open if its type is Unlocked, if its cartoon reward was earned, or if the
            // player's progress holds it, as it does after a purchase.
            var unlocked = item.UnlockType == ClothUnlockType.Unlocked ||
                (item.UnlockType == ClothUnlockType.Ad && NVNative.Instance.IsRewardItemUnlocked(DressUpController.RewardKey(item))) ||
                progress.IsClothUnlocked(item.Type, item.Name);
            button.SetData(item, maxClothingIconSize, unlocked);
            delay += 0.2f;
        }
        // Must come before the two assignments below, because it empties both lists.
        UnloadCurrentDataCache();
        selectedClothes = items;
        selectedToUnload = loaded;
        clothesScroll?.UpdateLayout();
    }

    ClothButton MakeButton()
    {
        var made = Objects.Spawn(buttonTemplate ?? throw new InvalidOperationException("The clothes panel needs its button template"),
            clothesScroll?.Content?.Transform);
        var button = made.Get<ClothButton>() ?? throw new InvalidOperationException("The clothes panel's template has no item button");
        // A panel that is not enabled yet subscribes every button as it opens.
        if (IsActiveAndEnabled) button.OnClick += OnClothClick;
        return button;
    }

    public void OnClothTypeClick(IReadOnlyList<ClothType> types)
    {
        if (ReferenceEquals(types, CurrentTypes) && isFirstTimeLoaded) return;
        foreach (var b in typeButtons) b.Interactable = !b.Types.Intersect(types).Any();
        CurrentTypes = types;
        // CurrentTypes must already be set here, because the room's reload reads it through
        // WornOfCurrentTypes and LoadClothType.
        dressUpController?.ChangeClothType();
        isFirstTimeLoaded = true;
    }

    /// <summary>
    /// Returns true only when a coin purchase went through. Putting on an open item returns false,
    /// and so does a cartoon, whose result comes through UnlockCloth instead.
    /// </summary>
    public bool OnClothClick(ClothData item, bool unlocked)
    {
        if (dressUpController is not { } room) return false;
        if (!unlocked)
            return item.UnlockType switch
            {
                ClothUnlockType.Ad => TryAd(room, item),
                ClothUnlockType.Coins => room.TryBuyCloth(item),
                _ => false
            };
        room.ChangeCloth(item);
        // Type and name are both compared, so an item of another type with the same name stays
        // pressable.
        foreach (var b in clothButtons) b.Interactable = !(b.Data is { } d && d.Type == item.Type && d.Name == item.Name);
        return false;
    }

    static bool TryAd(DressUpController room, ClothData item)
    {
        room.TryShowAd(item);
        return false;
    }

    /// <summary>Takes off the worn item of the first current type the pet wears.</summary>
    public void OnRemoveClothClick()
    {
        SoundController.instance?.PlaySound(Sounds.Pop);
        // The cast to a nullable type lets "none worn" come out as null; without it FirstOrDefault
        // would give the enum's zero value, which looks like a real type.
        if (dressUpController is { } room && CurrentTypes.Where(room.IsWearing).Cast<ClothType?>().FirstOrDefault() is { } type)
            room.RemoveCloth(type);
        foreach (var b in clothButtons) b.Interactable = true;
    }

    public void UnlockCloth(ClothData item)
    {
        foreach (var b in clothButtons)
            if (b.IsThisClothButton(item)) b.Unlock();
    }

    public void UpdateClothesInteraction(string? name)
    {
        foreach (var b in clothButtons) b.Interactable = b.Data?.Name != name;
    }

    public void ToggleMaskWarnings(bool on)
    {
        foreach (var b in typeButtons) b.ToggleMaskRemoveIcon(on);
    }

    public void ToggleMaskWarnings(IReadOnlyCollection<ClothType> types)
    {
        foreach (var b in typeButtons) b.ToggleMaskRemoveIcon(b.Types.Intersect(types).Any());
    }

    public void SetFoodClothesData(IReadOnlyDictionary<ClothType, IReadOnlyList<ClothData>> clothes) => foodGameClothes = clothes;

    /// <summary>Lets go of the listing's items; the packaged items themselves stay registered for the next listing.</summary>
    public void UnloadCurrentDataCache()
    {
        selectedToUnload = [];
        selectedClothes = [];
    }

    /// <summary>
    /// Grows the element from its present scale, so callers set that to zero first.
    /// </summary>
    public static void ShowButton(SceneObject element, float delay) =>
        element.Transform.ScaleTo(1, 0.55f).SetEase(Ease.OutBounce).SetDelay(delay);

    /// <summary>
    /// Each element starts one step after the one before: with 0.2 the first three begin at 0, 0.2
    /// and 0.4 seconds.
    /// </summary>
    public static void ShowButton(IEnumerable<SceneObject> elements, float delayIncrease)
    {
        var delay = 0f;
        foreach (var element in elements)
        {
            element.Transform.LocalScale = Vec3.Zero;
            ShowButton(element, delay);
            delay += delayIncrease;
        }
    }

    /// <summary>
    /// Runs when the panel's opening tween completes; until then OnEnabled keeps the scrolls off
    /// and the buttons at zero size.
    /// </summary>
    public void OnPanelAppear()
    {
        clothesScroll?.ToggleScroll(true);
        clothTypesScroll?.ToggleScroll(true);
        ShowButton(clothButtons.Where(b => b.Object.ActiveSelf).Select(b => b.Object), 0.2f);
        ShowButton(typeButtons.Select(b => b.Object), 0.2f);
    }

    protected override void OnEnabled()
    {
        clothesScroll?.ToggleScroll(false);
        clothTypesScroll?.ToggleScroll(false);
        Transform.LocalScale = Vec3.Zero;
        foreach (var b in clothButtons) b.Transform.LocalScale = Vec3.Zero;
        foreach (var b in typeButtons) b.Transform.LocalScale = Vec3.Zero;
        Transform.ScaleTo(1, 0.25f).OnComplete(OnPanelAppear);
        if (btnRemoveClothType is not null) btnRemoveClothType.Clicked += OnRemoveClothClick;
        foreach (var b in clothButtons) b.OnClick += OnClothClick;
        foreach (var b in typeButtons) b.OnButtonClick += OnClothTypeClick;
    }

    /// <summary>
    /// Takes off what OnEnabled and MakeButton attached, so that reopening the panel doesn't make
    /// one click count twice.
    /// </summary>
    protected override void OnDisabled()
    {
        if (btnRemoveClothType is not null) btnRemoveClothType.Clicked -= OnRemoveClothClick;
        foreach (var b in clothButtons) b.OnClick -= OnClothClick;
        foreach (var b in typeButtons) b.OnButtonClick -= OnClothTypeClick;
    }
}
