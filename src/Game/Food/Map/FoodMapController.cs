/*
 * Runs the restaurant street from the moment the scene starts until the player leaves for a
 * restaurant or for the room. OnStart initialises the buildings, dresses and places the chef,
 * scrolls without animation and fades in; only after that fade is a won level handled and free
 * content looked for. The buildings raise events for purchases, videos and play, and a successful
 * purchase shows the info popup, whose closing starts the next look for free content, so openings
 * come one after another. The chef's skin lives in the player store and is shared with the
 * restaurant scene, while the list of worn clothes belongs to this scene. The exit flag is set
 * once by either way out and blocks the other.
 */
using System.Collections;
using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The food map: a street of restaurant buildings that scrolls sideways. It opens free buildings and
/// sections on its own, answers the buildings' purchases, videos and plays, walks and dresses the chef, opens the next
/// level after a won visit, grants the restaurants' clothes to the wardrobe and leads home.</summary>
public sealed class FoodMapController : Component
{
    public const string ChefSkinName = "ChefSkin";
    /// <summary>
    /// Ids under which a new scroll or fade kills the one still running, so two tweens do not write
    /// the same position or alpha.
    /// </summary>
    const string ScrollTween = "FoodMapScroll", FadeTween = "FoodMapFade";
    /// <summary>
    /// Smallest move worth making. It is compared with strip offsets as well as with the chef's
    /// world and local distances, so changing it affects both scrolling and walking.
    /// </summary>
    const float MoveThreshold = 0.1f;

    public List<RestaurantMapLevelsController> restaurants = [];
    public CoinsBar? coinBar;
    public InfoPopupController? infoPopup;
    public Image? fader;
    public Button? homeButton;
    public SkeletonGraphic? skeleton;
    public AnimalAnimationsData animations = AnimalAnimationsData.Standard;
    public AnimalTypes chefType = AnimalTypes.FireFox;
    public Transform? finish;
    public UiRect? mapContentRect;
    public ClothSkinsController? clothController;
    public PopupController? coinsPopup;
    public Sprite? restaurantUnlockTextImage;
    public Sprite? receiptUnlockTextImage;
    public UiRect? screenRect;
    public AudioClip? ambientClip;
    public Sprite? masterChefLabel;

    /// <summary>
    /// Seconds per unit of scroll, so a larger value scrolls more slowly: 1000 units take 0.75 s.
    /// </summary>
    public float cameraMoveSpeed = 0.00075f;

    /// <summary>
    /// Must stay in step with the shared skin: going home takes exactly these items off it.
    /// </summary>
    readonly List<ClothData> currentClothes = [];
    /// <summary>
    /// Set when a walk is asked for and cleared at the end of Walk, as the move tween starts. A
    /// walk requested while it is set skips the cheer.
    /// </summary>
    Routine? walkRoutine;
    bool isAllLevelsCompleted;
    AudioSource? source;
    FoodLevelsAndPrice? foodLevelsAndPrice;
    /// <summary>
    /// The unlock callback held while a rewarded video plays; OnVideoClose runs or drops it.
    /// </summary>
    Action? action;
    bool exit;

    /// <summary>What the chef wears from this scene, at most one item per kind of cloth.</summary>
    public IReadOnlyList<ClothData> CurrentClothes => currentClothes;

    public bool IsAllLevelsCompleted => isAllLevelsCompleted;

    /// <summary>Leaving has begun, for the room or for a restaurant: back and home are no longer heard.</summary>
    public bool IsLeaving => exit;

    static PlayerDataManager Store => PlayerDataManager.Instance;

    /// <summary>
    /// OnDisabled walks the same list to unsubscribe, so the restaurants must not be swapped while
    /// this component is enabled, or a removed one would keep its handlers.
    /// </summary>
    protected override void OnEnabled()
    {
        if (homeButton is not null) homeButton.Clicked += OnHomeClick;
        if (infoPopup is not null) infoPopup.OnClose += OnPopupClose;
        if (coinBar?.addCoinsButton is { } add) add.Clicked += OnCoinsBarClick;
        foreach (var r in restaurants)
        {
            r.OnBuyRestaurant += OnBuyRestaurant;
            r.OnBuyRecipe += OnBuyRecipe;
            r.OnShowRecipeUnlockAd += OnWatchRecipeUnlockAd;
            r.OnPlay += OnPlay;
        }
    }

    protected override void OnDisabled()
    {
        if (homeButton is not null) homeButton.Clicked -= OnHomeClick;
        if (infoPopup is not null) infoPopup.OnClose -= OnPopupClose;
        if (coinBar?.addCoinsButton is { } add) add.Clicked -= OnCoinsBarClick;
        foreach (var r in restaurants)
        {
            r.OnBuyRestaurant -= OnBuyRestaurant;
            r.OnBuyRecipe -= OnBuyRecipe;
            r.OnShowRecipeUnlockAd -= OnWatchRecipeUnlockAd;
            r.OnPlay -= OnPlay;
        }
        // Subscribed when a video is shown rather than in OnEnabled; removing it here covers the
        // scene going away before the video closes.
        NVNative.Instance.OnRewardedVideoClose -= OnVideoClose;
    }

    protected override void OnStart()
    {
        MusicController.instance?.DisableMainTrack();
        if (ambientClip is not null) source = SoundController.instance?.PlayLoopSound(ambientClip, 1, 1);
        coinBar?.SetCoins(Store.Coins);

        isAllLevelsCompleted = true;
        foreach (var r in restaurants)
        {
            // Init stands apart from the && below, so each building is initialised even after an
            // unfinished one has turned the flag false.
            r.Init();
            isAllLevelsCompleted = isAllLevelsCompleted && r.IsAllLevelsUnlocked;
        }
        // Has to come before the UpdateChefClothes calls below, which do nothing while the store
        // holds no skin.
        DressChef();
        if (isAllLevelsCompleted)
        {
            PlaceChef(FinishPoint);
            PlayLoop(animations.airplane.RefAni);
            UpdateChefClothes(clothController?.MasterChefItems.ChefClothes ?? []);
        }
        else
        {
            // The buildings report world points while the chef is placed in its parent's space,
            // hence the conversion.
            if (TryGetAnimalPosition(out var world) && skeleton?.Transform.Parent is { } parent)
            {
                var local = parent.InverseTransformPoint(world);
                PlaceChef(new Vec2(local.x, local.y));
            }
            // The last open building decides the outfit, as buying a building does in
            // OnBuyRestaurant.
            if (restaurants.LastOrDefault(r => r.IsUnlocked) is { } open) UpdateChefClothes(open.Clothes.ChefClothes);
            PlayLoop(animations.idle.RefAni);
        }

        if (fader is not null)
        {
            fader.Color = fader.Color.WithAlpha(1);
            fader.Object.SetActive(true);
        }
        var (width, _, buy) = CalculateMapData();
        var target = ChefWorld;
        // Aims halfway between the chef and the buy button to bring both toward view: chef at x
        // 400 and button at 1000 give 700.
        if (buy is { } b) target = (target + b) * 0.5f;
        if (mapContentRect is not null) mapContentRect.SizeDelta = new Vec2(width, mapContentRect.SizeDelta.y);
        TryUpdateMapScrollPositionX(target, width, false);
        FadeTo(0, () => InitDataWithAnimations());
    }

    protected override void OnFrame()
    {
        var input = Runtime.Current.Input;
        if (!exit && (input.WasPressed(Key.Escape) || input.WasReleased(Key.Menu))) OnHomeClick();
    }

    /// <summary>
    /// Runs when the opening fade has ended, so the player sees the walk and the popups.
    /// </summary>
    void InitDataWithAnimations()
    {
        fader?.Object.SetActive(false);
        if (Store.SelectedFoodLevel is { } won)
        {
            var food = won.Food.Type;
            if (restaurants.FirstOrDefault(r => r.HasFoodType(food)) is { } building && building.TryUnlockNextLevel(food))
            {
                // A walk brings its own cheer, so the chef cheers on the spot only when it has
                // nowhere to go.
                if (!UpdateAnimalPosition(out _)) PlayHappyAnimation(false);
                if (restaurants.All(r => r.IsAllLevelsUnlocked)) CompleteEverything();
            }
            // Cleared so that the same win does not open another level on the next visit to the
            // map.
            Store.SelectedFoodLevel = null;
        }
        CheckForNewUnlockedContent();
    }

    // Every level of every restaurant is won: the master chef's outfit, the last clothes and the walk to the finish.
    void CompleteEverything()
    {
        isAllLevelsCompleted = true;
        var master = clothController?.MasterChefItems;
        var masterItems = master?.ChefClothes ?? [];
        if (infoPopup is not null)
        {
            infoPopup.SetImage(masterItems.FirstOrDefault()?.Icon, 1);
            infoPopup.SetMessageImage(masterChefLabel, 3);
        }
        UpdateChefClothes(masterItems);
        UnlockNewClothes(master, restaurants.LastOrDefault()?.Clothes);
        infoPopup?.Show();
        var to = FinishPoint;
        // May follow the walk just started by UpdateAnimalPosition; WalkAnimal stops that routine
        // and heads for the finish instead.
        WalkAnimal(new Vec3(to.x, to.y, ChefLocal.z));
    }

    /// <summary>Opens what has become free, else scrolls to where the player goes next.</summary>
    public void CheckForNewUnlockedContent()
    {
        // One opening per call: the purchase popup calls this method again when it closes, and the
        // next free item gets its turn then.
        if (restaurants.FirstOrDefault(r => r.Price == 0 && !r.IsUnlocked) is { } free)
        {
            free.OnBuyClick();
            return;
        }
        foreach (var r in restaurants)
            if (r.IsUnlocked && r.CheckForNewUnlockedContent()) return;
        var (width, complete, buy) = CalculateMapData();
        if (mapContentRect is not null) mapContentRect.SizeDelta = new Vec2(width, mapContentRect.SizeDelta.y);
        var target = ChefWorld;
        // The walk has only begun, so the scroll aims at its destination rather than at where the
        // chef still stands. When everything is complete the chef is left to its walk to the
        // finish.
        if (!complete && UpdateAnimalPosition(out var walkTo)) target = walkTo;
        if (buy is { } b) target = (target + b) * 0.5f;
        TryUpdateMapScrollPositionX(target, width, true);
    }

    /// <summary>The strip reaches to the end of the first building not yet finished (every building on the "AUDIT"
    /// channel), with the buy button of the last closed building counted.</summary>
    public (float width, bool allComplete, Vec3? buy) CalculateMapData()
    {
        // With widths 1000, 800 and 900 and only the first building finished, the total is 1800:
        // the second is added before its unfinished state clears the flag, and the third is
        // skipped.
        var total = 0f;
        var complete = true;
        Vec3? buy = null;
        var audit = NVNative.Instance.GetChannelName() == "AUDIT";
        foreach (var r in restaurants)
        {
            if (complete || audit)
            {
                total += r.Width;
                // Overwritten by each closed building that is counted, so the last one wins; null
                // means none of them is closed.
                if (!r.IsUnlocked) buy = r.BuyButtonPositionX;
            }
            complete = complete && r.IsAllLevelsUnlocked;
        }
        return (total, complete, buy);
    }

    /// <summary>Scrolls the strip so that the point comes to the middle of the screen, as far as the strip reaches.</summary>
    public void TryUpdateMapScrollPositionX(Vec3 world, float totalWidth, bool animate)
    {
        if (mapContentRect is null || screenRect is null) return;
        var focus = screenRect.Transform.InverseTransformPoint(world).x - screenRect.LocalRect.Center.x;
        var now = mapContentRect.AnchoredPosition.x;
        // The strip moves opposite to the point. With a screen 1000 wide, a strip of 2500 and the
        // offset at 0, a point 700 right of centre gives -700, and one 1800 right is held at
        // -1500, where the strip's end meets the screen's edge.
        var to = Maths.Clamp(now - focus, -(totalWidth - screenRect.Size.x), 0);
        if (MathF.Abs(now - to) < MoveThreshold) return;
        var strip = mapContentRect;
        // Done for the instant move too, since a running scroll would overwrite the new position.
        Tweens.Kill(ScrollTween);
        if (!animate)
        {
            strip.AnchoredPosition = new Vec2(to, strip.AnchoredPosition.y);
            return;
        }
        Tweens.Value(now, to, MathF.Abs(to - now) * cameraMoveSpeed, x => strip.AnchoredPosition = new Vec2(x, strip.AnchoredPosition.y))
            .SetEase(Ease.InOutQuart).SetId(ScrollTween).SetTarget(strip.Object);
    }

    /// <summary>Where the chef belongs: before the first building that is neither open nor buyable, when every one
    /// before it is finished; else at the last section that can be bought or played.</summary>
    public bool TryGetAnimalPosition(out Vec3 point)
    {
        // Each building reached overwrites both the point and the result, so the last one before
        // the break decides.
        point = Vec3.Zero;
        var found = false;
        var previousComplete = true;
        foreach (var r in restaurants)
        {
            if (!r.UnlockedOrHasAvailableToBuy)
            {
                // Otherwise the chef stays at the point found in the building before this one. For
                // the first building the flag is still true, so its entrance is used.
                if (previousComplete)
                {
                    var p = r.InitialRestaurantAnimalPosition;
                    point = new Vec3(p.x, p.y, 0);
                    found = true;
                }
                break;
            }
            found = r.GetActivePointPosition(out point);
            previousComplete = previousComplete && r.IsAllLevelsUnlocked;
        }
        return found;
    }

    /// <summary>
    /// Starts a walk and returns true if the chef's place has changed by more than the threshold;
    /// otherwise the point is zero and must not be used.
    /// </summary>
    bool UpdateAnimalPosition(out Vec3 world)
    {
        if (skeleton is null || !TryGetAnimalPosition(out world) || Vec3.Distance(world, ChefWorld) <= MoveThreshold)
        {
            world = Vec3.Zero;
            return false;
        }
        var local = skeleton.Transform.Parent?.InverseTransformPoint(world) ?? world;
        WalkAnimal(new Vec3(local.x, local.y, ChefLocal.z));
        return true;
    }

    /// <summary>
    /// The target is in the chef's parent space, not in world space.
    /// </summary>
    void WalkAnimal(Vec3 target)
    {
        if (skeleton is null || Vec3.Distance(target, ChefLocal) <= MoveThreshold) return;
        var showHappy = walkRoutine is null;
        StopRoutine(walkRoutine);
        walkRoutine = StartRoutine(Walk(target, showHappy));
    }

    IEnumerator Walk(Vec3 target, bool showHappy)
    {
        var chef = skeleton!;
        if (showHappy)
        {
            var happy = PlayHappyAnimation(true);
            // Half the cheer is enough before setting off: an animation of 1.2 s gives a wait of
            // 0.6 s. It was started looping because the walk animation replaces it.
            yield return Wait.Seconds(happy.AnimationEnd * 0.5f);
        }
        var right = target.x - ChefLocal.x > 0;
        PlayLoop(right ? animations.walkDirectional.Right.RefAni : animations.walkDirectional.Left.RefAni);
        Tweens.Kill(chef.Object);
        // Measured after the wait and the kill, from where the chef now stands, which keeps the
        // pace even: 500 units take 1 s.
        var distance = Vec3.Distance(target, ChefLocal);
        chef.Transform.LocalMoveTo(target, distance * 0.002f).SetEase(Ease.InOutSine).OnComplete(OnWalkComplete);
        walkRoutine = null;
    }

    void OnWalkComplete()
    {
        // Read on arrival, so a walk that began before the last level was completed still ends in
        // the celebration.
        if (isAllLevelsCompleted)
        {
            PlayLoop(animations.airplane.RefAni);
            SoundController.instance?.PlaySound(Sounds.AnimalYaaYY);
        }
        else PlayLoop(animations.idle.RefAni);
    }

    TrackEntry PlayHappyAnimation(bool loop)
    {
        SoundController.instance?.PlaySound(Sounds.AnimalYaaYY);
        var chef = skeleton!;
        var entry = chef.State.SetAnimation(0, animations.airplane.RefAni, loop);
        // A single cheer needs idle queued behind it; a looping one is replaced by the walk.
        if (!loop) chef.State.AddAnimation(0, animations.idle.RefAni, true, 0);
        return entry;
    }

    void PlayLoop(string animation) => skeleton?.State.SetAnimation(0, animation, true);

    // The chef's skin outlives the scene so the restaurant shows the same chef; it starts as the chef kind's own look.
    void DressChef()
    {
        if (skeleton is null) return;
        var skin = Store.CurrentFoodClothesSkin ??= new Skin(ChefSkinName);
        if (skeleton.Data.FindSkin(chefType.ToString()) is { } own) skin.AddSkin(own);
        skeleton.Skeleton.Skin = skin;
        // Slots keep their old attachments after a skin change until they are reset to the setup
        // pose.
        skeleton.Skeleton.SetSlotsToSetupPose();
    }

    /// <summary>Puts the clothes on the chef, each in place of what it wore of the same kind.</summary>
    public void UpdateChefClothes(IReadOnlyList<ClothData> clothes)
    {
        if (Store.CurrentFoodClothesSkin is not { } skin || clothController is null) return;
        foreach (var cloth in clothes)
        {
            // An item already worn is skipped, so repeating a call does not add it twice; another
            // item of the same type is taken off first.
            if (currentClothes.Contains(cloth)) continue;
            if (currentClothes.FirstOrDefault(c => c.Type == cloth.Type) is { } old)
            {
                currentClothes.Remove(old);
                clothController.RemoveCustomSkinCloth(skin, old);
            }
            currentClothes.Add(cloth);
            clothController.AddClothToCustomSkin(skin, cloth);
        }
        skeleton?.Skeleton.SetSlotsToSetupPose();
    }

    /// <summary>Each present record's chef, then guest clothes, then its further items reach the wardrobe.</summary>
    public static void UnlockNewClothes(params RestaurantClothesData?[] records)
    {
        foreach (var record in records)
        {
            if (record is null) continue;
            foreach (var cloth in record.ChefClothes.Concat(record.OrderingAnimalClothes)) Store.UnlockCloth(cloth.Type, cloth.Name);
            foreach (var named in record.BonusUnlockClothNames) Store.UnlockCloth(named.Type, named.Name);
        }
    }

    void OnBuyRestaurant(bool success, RestaurantData restaurant)
    {
        UpdateAfterPurchase(success, restaurant.Image, restaurantUnlockTextImage, 1);
        if (!success) return;
        // The chef wears the newly bought restaurant's clothes at once, but the wardrobe receives
        // those of the last finished restaurant, or nothing when none is finished.
        var completed = restaurants.LastOrDefault(r => r.IsAllLevelsUnlocked);
        UpdateChefClothes(restaurant.Clothes.ChefClothes);
        UnlockNewClothes(completed?.Clothes);
    }

    void OnBuyRecipe(bool success, FoodLevelsAndPrice section) =>
        UpdateAfterPurchase(success, section.Image, receiptUnlockTextImage, 1.3f);

    void UpdateAfterPurchase(bool success, Sprite? image, Sprite? caption, float scale)
    {
        if (!success)
        {
            SoundController.instance?.PlaySound(Sounds.NotEnough);
            coinBar?.CoinsNotEnough();
            coinsPopup?.Object.SetActive(true);
            return;
        }
        // The bar is redrawn from the stored balance, so the price must be taken before the buy
        // event is raised.
        coinBar?.SetCoins(Store.Coins);
        if (infoPopup is null) return;
        infoPopup.SetMessageImage(caption, 2);
        infoPopup.SetImage(image, scale);
        infoPopup.Show();
    }

    /// <summary>
    /// FoodType.Taco gives "FoodMap_Taco". Reward state is looked up by this text, so renaming an
    /// enum member changes its key.
    /// </summary>
    public static string RewardKey(FoodType food) => "FoodMap_" + food;

    void OnWatchRecipeUnlockAd(FoodLevelsAndPrice section, Action unlock)
    {
        var key = RewardKey(section.FoodType);
        var native = NVNative.Instance;
        // On the test channel the reward is recorded and the section opened without a video.
        if (Common.CHANNEL_TEST)
        {
            native.SetRewardItemUnlocked(key, true);
            unlock();
            return;
        }
        if (!Common.IsGetFreeRewardVideoReady())
        {
            GlobalMessage.Instance?.Show("");
            return;
        }
        foodLevelsAndPrice = section;
        action = unlock;
        // Subscribed before the video is shown so that its closing cannot be missed; the handler
        // removes itself, leaving one subscription per video.
        native.OnRewardedVideoClose += OnVideoClose;
        native.ShowRewardedVideo(key, true);
    }

    void OnVideoClose(string key, int rewarded, string parameter)
    {
        var native = NVNative.Instance;
        native.OnRewardedVideoClose -= OnVideoClose;
        var unlock = action;
        // The reward state kept under the key decides, not the rewarded argument; without it the
        // waiting unlock is dropped.
        if (native.IsRewardItemUnlocked(key)) unlock?.Invoke();
        foodLevelsAndPrice = null;
        action = null;
    }

    void OnPopupClose() => CheckForNewUnlockedContent();

    void OnCoinsBarClick() => coinsPopup?.Object.SetActive(true);

    // Once play has begun the restaurant is loading with the dressed chef, so back and home are no longer heard.
    void OnPlay(Scenes restaurant)
    {
        if (exit) return;
        exit = true;
        if (fader is not null)
        {
            // The opening fade switched the fader off, so it is made clear before being shown,
            // then darkens to full before the scene loads.
            fader.Color = fader.Color.WithAlpha(0);
            fader.Object.SetActive(true);
        }
        coinsPopup?.Object.SetActive(false);
        StopAmbient();
        FadeTo(1, () => Runtime.Current.Scenes.Load((int)restaurant));
    }

    public void OnHomeClick()
    {
        if (exit) return;
        exit = true;
        if (GlobalMessage.IsActive) GlobalMessage.Instance?.Hide();
        // Unlike OnPlay, going home undresses the chef: the clothes come off the skin, then the
        // cache is cleaned, and the store lets go of the skin so that DressChef builds a new one
        // next time.
        if (Store.CurrentFoodClothesSkin is { } skin && clothController is not null)
            foreach (var cloth in currentClothes) clothController.RemoveCustomSkinCloth(skin, cloth);
        currentClothes.Clear();
        ClothSkinsCacheManager.Instance.CleanUnusedClothSkinsCache();
        Store.CurrentFoodClothesSkin = null;
        coinsPopup?.Object.SetActive(false);
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        fader?.Object.SetActive(true);
        StopAmbient();
        FadeTo(1, () =>
        {
            // Undoes the DisableMainTrack of OnStart, once the screen is dark.
            MusicController.instance?.ActivateMainTrack();
            Runtime.Current.Scenes.Load((int)Scenes.Game);
        });
    }

    void StopAmbient()
    {
        if (source is not null) SoundController.instance?.StopLoopSound(source, 0.7f);
        // Forgetting the source makes a second call do nothing.
        source = null;
    }

    void FadeTo(float alpha, Action done)
    {
        // Without a fader the callback runs at once, so starting the map and leaving it still
        // work.
        if (fader is not { } image)
        {
            done();
            return;
        }
        Tweens.Kill(FadeTween);
        Tweens.Value(image.Color.a, alpha, 0.8f, a => image.Color = image.Color.WithAlpha(a)).SetEase(Ease.OutQuart)
            .SetId(FadeTween).SetTarget(image.Object).OnComplete(done);
    }

    void PlaceChef(Vec2 local)
    {
        if (skeleton is not null) skeleton.Transform.LocalPosition = new Vec3(local.x, local.y, ChefLocal.z);
    }

    /// <summary>
    /// Read in local space and given to the chef as its local position, so the finish marker must
    /// share the chef's parent space; without a marker the chef stays where it is.
    /// </summary>
    Vec2 FinishPoint => finish is null ? ChefLocal.XY : finish.LocalPosition.XY;
    Vec3 ChefLocal => skeleton?.Transform.LocalPosition ?? Vec3.Zero;
    Vec3 ChefWorld => skeleton?.Transform.Position ?? Vec3.Zero;
}
