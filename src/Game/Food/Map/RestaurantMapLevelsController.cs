/*
 * Ties one building's saved record to its row of sections. Init reads the record, settles whether
 * the building is open and gives each section its data, counter and state. Later a purchase, a
 * finished video or a won level changes one section first; its new counter is then written to the
 * record, and UpdateStates works out the states of the sections it affects. Entry i of the record,
 * of the restaurant's data and of the section list belong together, so sections must be opened in
 * order.
 */
using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A restaurant building of the food map. Closed, it shows its price and a buy button; open, its recipe
/// sections. It owns the restaurant's saved record and the rule that gives each section its state.</summary>
public sealed class RestaurantMapLevelsController : Component
{
    public List<FoodMapLevelsController> foodLevelSections = [];
    public SceneObject? buyPanel;
    public Label? txtPrice;
    public RestaurantData? data;
    public Button? buildingButton;
    public Scenes scene = Scenes.FastFood;
    public Transform? initialRestaurantAnimalPosition;

    /// <summary>
    /// An empty, closed record until Init replaces it, so CanUnlockLevel answers false before then.
    /// </summary>
    RestaurantLevelPlayerData playerData = new();

    public event Action<bool, RestaurantData>? OnBuyRestaurant;
    public event Action<bool, FoodLevelsAndPrice>? OnBuyRecipe;
    /// <summary>
    /// The Action opens the section and is meant to be called once the video has been watched;
    /// until then nothing changes.
    /// </summary>
    public event Action<FoodLevelsAndPrice, Action>? OnShowRecipeUnlockAd;
    public event Action<Scenes>? OnPlay;

    public bool IsUnlocked { get; private set; }

    RestaurantData Data => data ?? throw new InvalidOperationException("A restaurant building needs its restaurant");
    IReadOnlyList<FoodLevelsAndPrice> Sections => Data.FoodLevels;

    public float Width => Get<UiRect>()?.Size.x ?? 0;
    public int Price => Data.Price;
    public RestaurantClothesData Clothes => Data.Clothes;
    public Vec2 InitialRestaurantAnimalPosition => (initialRestaurantAnimalPosition ?? Transform).Position.XY;
    public Vec3 BuyButtonPositionX => (buildingButton?.Transform ?? Transform).Position;
    public bool UnlockedOrHasAvailableToBuy => IsUnlocked || foodLevelSections.Any(s => s.State == RecipeState.Buy);
    /// <summary>
    /// Section objects beyond the restaurant's data are skipped; they are given no data by Init and
    /// would answer false.
    /// </summary>
    public bool IsAllLevelsUnlocked => IsUnlocked && foodLevelSections.Take(Sections.Count).All(s => s.IsAllLevelsUnlocked);

    protected override void OnEnabled()
    {
        if (buildingButton is not null) buildingButton.Clicked += OnBuyClick;
        foreach (var section in foodLevelSections)
        {
            section.OnPlay += OnPlayRecipeClick;
            section.OnLevelsBought += OnFoodLevelsBought;
            section.OnShowLevelsUnlockAd += OnShowLevelsUnlockAd;
        }
    }

    protected override void OnDisabled()
    {
        if (buildingButton is not null) buildingButton.Clicked -= OnBuyClick;
        foreach (var section in foodLevelSections)
        {
            section.OnPlay -= OnPlayRecipeClick;
            section.OnLevelsBought -= OnFoodLevelsBought;
            section.OnShowLevelsUnlockAd -= OnShowLevelsUnlockAd;
        }
    }

    public void Init()
    {
        playerData = PlayerDataManager.Instance.RestaurantLevelsData[Data.Type];
        // Comes before the loop, because GetState answers Hidden for a closed building. In the
        // audit channel the building opens without changing the record.
        ShowOpen(IsAudit || playerData.IsUnlocked, false);
        if (txtPrice is not null) txtPrice.Text = "<sprite=0> " + Data.Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (var i = 0; i < Sections.Count && i < foodLevelSections.Count; i++)
        {
            var counter = Counter(i);
            foodLevelSections[i].LoadData(Sections[i], counter, GetState(counter, i));
        }
    }

    public void OnBuyClick()
    {
        var store = PlayerDataManager.Instance;
        if (store.Coins < Data.Price)
        {
            OnBuyRestaurant?.Invoke(false, Data);
            return;
        }
        var sounds = SoundController.instance;
        sounds?.PlaySound(Data.Price <= 0 ? Sounds.EggHatch : Sounds.Buy);
        sounds?.PlaySound(Sounds.AnimalBirthday);
        store.Coins -= Data.Price;
        ShowOpen(true, true);
        // ShowOpen has set IsUnlocked, which GetState reads, so an unopened first section turns to
        // Buy here, before the record is saved.
        UpdateStates(0);
        store.ModifyAndSaveRestaurantData(Data.Type, r => r.IsUnlocked = true);
        OnBuyRestaurant?.Invoke(true, Data);
    }

    public bool HasFoodType(FoodType food) => Sections.Any(s => s.FoodType == food);

    /// <summary>Whether a win at this food opens a further level: only the newest opened section advances, and the
    /// building's last section stops once every level is won.</summary>
    public bool CanUnlockLevel(FoodType food)
    {
        var count = playerData.FoodUnlockedLevels.Count;
        if (count == 0 || !IsUnlocked) return false;
        var newest = Sections[count - 1];
        if (newest.FoodType != food) return false;
        // The count test alone lets a section before the last one through. For the last, with 5
        // levels, counter 5 still passes and becomes 6, after which 6 <= 5 stops it.
        return count < Sections.Count || playerData.FoodUnlockedLevels[count - 1] <= newest.LevelsData.Count;
    }

    public bool TryUnlockNextLevel(FoodType food)
    {
        if (!CanUnlockLevel(food)) return false;
        var index = playerData.FoodUnlockedLevels.Count - 1;
        if (index >= foodLevelSections.Count) return false;
        var section = foodLevelSections[index];
        var lit = section.UnlockNextLevel();
        PlayerDataManager.Instance.ModifyAndSaveRestaurantData(Data.Type, r => r.FoodUnlockedLevels[index] = section.UnlockedLevels);
        // Runs after the counter is written: a section whose last level was just won now lets the
        // next one go from Locked to Buy.
        UpdateStates(index);
        return lit;
    }

    /// <summary>The place of the last section that can be bought or played.</summary>
    public bool GetActivePointPosition(out Vec3 point)
    {
        // Searched from the end, so the furthest section along wins.
        for (var i = foodLevelSections.Count - 1; i >= 0; i--)
        {
            if (foodLevelSections[i].State is not (RecipeState.Buy or RecipeState.Active)) continue;
            point = foodLevelSections[i].GetAnimalPlacePosition;
            return true;
        }
        point = Vec3.Zero;
        return false;
    }

    /// <summary>Opens the first free section that can be bought now without a video; answers whether it did.</summary>
    public bool CheckForNewUnlockedContent()
    {
        // A section behind a video is passed over, because the click below would ask for the video
        // instead of opening it.
        var free = foodLevelSections.FirstOrDefault(s => s.Price == 0 && s.State == RecipeState.Buy && !s.IsLockedByAd);
        free?.OnRecipeClick();
        return free is not null;
    }

    RecipeState GetState(int counter, int index)
    {
        if (!IsUnlocked) return RecipeState.Hidden;
        if (counter > 0) return RecipeState.Active;
        if (index == 0) return RecipeState.Buy;
        var levels = playerData.FoodUnlockedLevels;
        // An unopened section depends on the one before. If that has 5 levels, counter 0 or no
        // entry gives Hidden, 1 to 5 gives Locked, and 6, with every level won, gives Buy.
        if (levels.Count < index || Counter(index - 1) == 0) return RecipeState.Hidden;
        return Counter(index - 1) > Sections[index - 1].LevelsData.Count ? RecipeState.Buy : RecipeState.Locked;
    }

    /// <summary>
    /// The record may hold fewer entries than there are sections; a missing one counts as not
    /// opened.
    /// </summary>
    int Counter(int index) => index < playerData.FoodUnlockedLevels.Count ? playerData.FoodUnlockedLevels[index] : 0;

    void UpdateStates(int from)
    {
        for (var i = from; i < Sections.Count && i < foodLevelSections.Count; i++)
            foodLevelSections[i].SetState(GetState(Counter(i), i), false);
    }

    void ShowOpen(bool open, bool animate)
    {
        IsUnlocked = open;
        if (buildingButton is not null) buildingButton.Interactable = !open;
        if (open && animate && buildingButton is not null)
        {
            var button = buildingButton.Object;
            Tweens.Kill(button);
            // The panel waits for the button's 0.7 second shrink; without animation it is switched
            // at once.
            button.Transform.ScaleTo(0, 0.7f).OnComplete(() => buyPanel?.SetActive(false));
        }
        else buyPanel?.SetActive(!open);
        foreach (var section in foodLevelSections)
        {
            section.Object.SetActive(open);
            if (!open || !animate) continue;
            section.Transform.LocalScale = Vec3.Zero;
            section.Transform.ScaleTo(1, 0.7f);
        }
    }

    void OnPlayRecipeClick() => OnPlay?.Invoke(scene);

    void OnFoodLevelsBought(FoodType food, int counter, bool success)
    {
        var index = IndexOf(food);
        if (index < 0) return;
        if (success)
        {
            PlayerDataManager.Instance.ModifyAndSaveRestaurantData(Data.Type, r =>
            {
                // Add puts the counter at the end, which is the right place when sections open in
                // order: with one entry saved, the next purchase is index 1.
                if (index < r.FoodUnlockedLevels.Count) r.FoodUnlockedLevels[index] = counter;
                else r.FoodUnlockedLevels.Add(counter);
            });
            // Starts after the bought section, which has already set itself to Active with its
            // animation. Opening section 0 stores 1 and turns section 1 from Hidden to Locked.
            UpdateStates(index + 1);
        }
        OnBuyRecipe?.Invoke(success, Sections[index]);
    }

    void OnShowLevelsUnlockAd(FoodType food)
    {
        var index = IndexOf(food);
        if (index < 0) return;
        OnShowRecipeUnlockAd?.Invoke(Sections[index], () =>
        {
            // UnlockLevels raises OnLevelsBought, so this way leads through the same saving as a
            // purchase, without coins.
            if (index < foodLevelSections.Count) foodLevelSections[index].UnlockLevels();
        });
    }

    int IndexOf(FoodType food)
    {
        for (var i = 0; i < Sections.Count; i++)
            if (Sections[i].FoodType == food) return i;
        return -1;
    }

    static bool IsAudit => NVNative.Instance.GetChannelName() == "AUDIT";
}
