/*
 * Runs a visit to the dressing room from the pet's entrance to its return to the wardrobe. OnStart
 * copies the stored outfit, places the pet inside the wardrobe and fades in, after which Intro
 * walks it out and shows the buttons. ClothesPanelController then calls ChangeCloth, RemoveCloth,
 * TryBuyCloth and TryShowAd, which edit selectedAnimalClothes or unlock items. That set is the
 * working copy and is stored only in Leave, just before the game scene loads. The exit flag lets
 * the way out start only once.
 */
using System.Collections;
using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The dressing room: the pet chosen at the wardrobe steps out, tries on whatever the clothes panel offers
/// (free, for coins or for a cartoon), reacts to each item, and steps back into the wardrobe when the player goes home
/// with what it wears stored.</summary>
public sealed class DressUpController : Component
{
    /// <summary>
    /// Shared by the fades made in FadeTo, so a new one can stop the one still running by this id.
    /// </summary>
    const string FadeTween = "DressUpFade";

    public SkeletonAnimator? animal;
    public SkeletonAnimator? wardrobe;
    /// <summary>What of the wardrobe is drawn in front of a pet inside it (its doors and frame). Once the pet steps
    /// out it is drawn behind the pet, so the pet walks out in front of the open doors, until the pet steps back in.</summary>
    public Renderer? wardrobeFront;
    WardrobeFront? front;
    public AnimalAnimationsList? animalAnimations;
    public Transform? initialAnimalPositionPlaceholder;
    public WardrobeAnimationsData wardrobeAnimations = new();
    public ClothSkinsController? clothSkinsController;
    public SpriteRenderer? maskRenderer;
    public SceneObject? mask;
    public DressUpAnimationsController? dressUpAnimationsController;
    public DressUpParticlesController? particlesController;
    public Image? fade;
    public SceneObject? ui;
    public Button? btnHome, btnRemoveAllClothes, btnResetInitialClothes;
    public ClothesPanelController? clothesPanel;
    public CoinsBar? coinsBar;
    public PopupController? getCoinsPopup;
    public Button? animalClickableArea;

    SkeletonAnimationsController? animalController;
    Vec3 targetAnimalPosition;
    /// <summary>
    /// A working copy of the stored outfit, by type, so each type holds at most one item. Changes
    /// reach the player's data only when Leave stores it.
    /// </summary>
    Dictionary<ClothType, string> selectedAnimalClothes = [];
    /// <summary>
    /// The item whose cartoon is playing. OnNotifyGetFree needs it to know which button to unlock,
    /// and does nothing when it is null.
    /// </summary>
    ClothData? adData;
    ClothStyleType lastClothStyle = ClothStyleType.Neutral;
    bool exit;
    /// <summary>
    /// The running Intro, or null before it starts and after it ends; OnHomeClick stops it through
    /// this.
    /// </summary>
    Routine? intro;

    public bool HasMask { get; set; }

    /// <summary>A cartoon for an item is playing.</summary>
    public bool IsShowingAd { get; private set; }

    /// <summary>The worn set being edited, as the pet shows it now.</summary>
    public IReadOnlyDictionary<ClothType, string> SelectedAnimalClothes => selectedAnimalClothes;

    /// <summary>
    /// The key under which a cartoon's reward is kept: an item named Hat gives DressUp_Hat. The
    /// clothes panel checks the same key to decide whether an item is open, so both must build it
    /// here.
    /// </summary>
    public static string RewardKey(ClothData item) => "DressUp_" + item.Name;

    static AnimalTypes Kind => PlayerDataManager.Instance.SelectedAnimalForDressUp;

    public bool IsWearing(ClothType type) => selectedAnimalClothes.ContainsKey(type);

    protected override void OnStart()
    {
        animalClickableArea?.Object.SetActive(false);
        // The panel needs the food clothes before InitClothTypes below, which builds the first
        // listing from them.
        if (clothSkinsController is not null) clothesPanel?.SetFoodClothesData(clothSkinsController.FoodGameClothes);
        selectedAnimalClothes = new Dictionary<ClothType, string>(PlayerDataManager.Instance.GetAnimalClothing(Kind));
        if (fade is not null)
        {
            fade.Color = Color.Black;
            fade.Object.SetActive(true);
        }
        // The room lays the saved clothes on once a run before anything else; opened first, the dressing room does.
        clothSkinsController?.InitializeAnimalSkins();
        if (animal is not null)
        {
            // The pet's place in the scene is where Intro walks it to, so it is kept before the
            // pet is moved to the placeholder.
            targetAnimalPosition = animal.Transform.Position;
            if (clothSkinsController is not null) animal.Skeleton.Skin = clothSkinsController.GetDressUpSkin(Kind);
            animal.State.Apply(animal.Skeleton);
            animal.Skeleton.SetSlotsToSetupPose();
            if (animalAnimations is not null) animalController = animalAnimations.Init(animal);
            animal.State.SetAnimation(DressUpAnimationsController.TrackIndex, Bye, true);
            if (initialAnimalPositionPlaceholder is not null) animal.Transform.Position = initialAnimalPositionPlaceholder.Position;
        }
        // Starts two seconds into the closing animation instead of playing it from the beginning.
        if (wardrobe is not null) wardrobe.State.SetAnimation(0, wardrobeAnimations.OpenToClosedBoth, false).TrackTime = 2;
        if (wardrobeFront is not null && wardrobe?.Object.Get<SkeletonRenderer>() is { } back) front = new WardrobeFront(wardrobeFront, back);
        ui?.SetActive(false);
        // Left while it still fades in, the room never starts the way out of the wardrobe.
        FadeTo(0, 0.8f, () =>
        {
            if (!exit) intro = StartRoutine(Intro());
        });
        coinsBar?.SetCoins(PlayerDataManager.Instance.Coins);
        CheckHat();
        clothesPanel?.InitClothTypes(selectedAnimalClothes);
        ToggleButton(btnRemoveAllClothes, selectedAnimalClothes.Count > 0);
    }

    const int EmotionTrack = 1;

    AnimalAnimationsData Moves => animalAnimations?.animationsData ?? AnimalAnimationsData.Standard;

    string Bye => dressUpAnimationsController?.ByeAnimation ?? "";

    /// <summary>
    /// Shows the pet's mask if one can be loaded, and marks the type buttons whose clothes would
    /// remove it. Without a mask it clears those marks.
    /// </summary>
    void CheckHat()
    {
        if (AnimalBehaviour.TryLoadMask(Kind, maskRenderer?.Sprite, out var picture) && maskRenderer is not null)
        {
            maskRenderer.Sprite = picture;
            mask?.SetActive(true);
            HasMask = true;
            if (clothSkinsController is not null)
                clothesPanel?.ToggleMaskWarnings([.. clothSkinsController.AttachmentsData.ClothAttachments.Values.Where(a => a.RemovesMask).Select(a => a.Type)]);
        }
        else clothesPanel?.ToggleMaskWarnings(false);
    }

    /// <summary>
    /// Opens the wardrobe, walks the pet to its place and only then shows the buttons and makes the
    /// pet tappable. Without a pet it ends before the buttons appear.
    /// </summary>
    IEnumerator Intro()
    {
        fade?.Object.SetActive(false);
        var sounds = SoundController.instance;
        sounds?.PlaySound(Sounds.AnimalHappy);
        sounds?.PlaySound(Sounds.RockingHorseBack);
        if (wardrobe is not null)
        {
            var opening = wardrobe.State.SetAnimation(0, wardrobeAnimations.IdleToOpenBoth, false);
            opening.TrackTime = 0.4f;
            yield return Wait.Until(() => opening.IsComplete);
        }
        yield return Wait.Seconds(0.4f);
        if (animal is null) yield break;
        animal.State.SetAnimation(DressUpAnimationsController.TrackIndex, Moves.walk.RefAni, true);
        animal.State.SetEmptyAnimation(EmotionTrack, 0.1f);
        // Done before the walk begins, so the wardrobe's front no longer covers the pet as it
        // comes out.
        front?.DrawOverPets(false);
        var walk = animal.Transform.MoveTo(targetAnimalPosition, 1).SetEase(Ease.Linear);
        yield return Wait.Until(() => !walk.IsPlaying);
        ui?.SetActive(true);
        animal.State.SetAnimation(DressUpAnimationsController.TrackIndex, Moves.idle.RefAni, true);
        if (wardrobe is not null)
        {
            wardrobe.State.SetAnimation(0, wardrobeAnimations.OpenToClosed, false);
            wardrobe.State.AddAnimation(0, wardrobeAnimations.Idle, true);
        }
        sounds?.PlaySound(Sounds.RockingHorseForth);
        dressUpAnimationsController?.StartPlayIdles();
        animalClickableArea?.Object.SetActive(true);
        intro = null;
    }

    protected override void OnEnabled()
    {
        if (coinsBar?.addCoinsButton is { } add) add.Clicked += OnCoinsBarClick;
        if (btnHome is not null) btnHome.Clicked += OnHomeClick;
        if (btnRemoveAllClothes is not null) btnRemoveAllClothes.Clicked += OnRemoveAllClothesClick;
        if (animalClickableArea is not null) animalClickableArea.Clicked += OnAnimalTap;
    }

    protected override void OnDisabled()
    {
        if (coinsBar?.addCoinsButton is { } add) add.Clicked -= OnCoinsBarClick;
        if (btnHome is not null) btnHome.Clicked -= OnHomeClick;
        if (btnRemoveAllClothes is not null) btnRemoveAllClothes.Clicked -= OnRemoveAllClothesClick;
        if (animalClickableArea is not null) animalClickableArea.Clicked -= OnAnimalTap;
        // The cartoon handler is added in TryShowAd, not in OnEnabled; removing it here keeps a
        // disabled room from being called when the cartoon closes.
        NVNative.Instance.OnRewardedVideoClose -= OnNotifyGetFree;
    }

    protected override void OnFrame()
    {
        var input = Runtime.Current.Input;
        if (!exit && (input.WasPressed(Key.Escape) || input.WasReleased(Key.Menu))) OnHomeClick();
    }

    /// <summary>
    /// Puts an open item on the pet. A mask goes first if the item's type removes masks; the skin
    /// is then changed, and the animation and particles follow.
    /// </summary>
    public void ChangeCloth(ClothData item)
    {
        ToggleButton(btnRemoveAllClothes, true);
        if (HasMask && clothSkinsController is not null &&
            clothSkinsController.AttachmentsData.ClothAttachments.TryGetValue(item.Type, out var slots) && slots.RemovesMask)
        {
            HasMask = false;
            mask?.SetActive(false);
            clothesPanel?.ToggleMaskWarnings(false);
        }
        clothSkinsController?.AddCloth(Kind, item, selectedAnimalClothes);
        animal?.Skeleton.SetSlotsToSetupPose();
        // Kept so that a tap on the pet can replay a reaction in the style of the latest item.
        lastClothStyle = item.Style;
        dressUpAnimationsController?.PlayClothAnimation(item.Style);
        particlesController?.PlayClothParticles(item.Type);
    }

    /// <summary>
    /// Does nothing if no item of this type is worn. The name is looked up before the entry goes,
    /// because the skin controller needs both type and name.
    /// </summary>
    public void RemoveCloth(ClothType type)
    {
        if (!selectedAnimalClothes.TryGetValue(type, out var name)) return;
        clothSkinsController?.RemoveCloth(Kind, type, name);
        selectedAnimalClothes.Remove(type);
        if (animal is not null)
        {
            animal.State.Apply(animal.Skeleton);
            animal.Skeleton.SetSlotsToSetupPose();
            animal.State.Update(0);
        }
        ToggleButton(btnRemoveAllClothes, selectedAnimalClothes.Count > 0);
    }

    public void OnRemoveAllClothesClick()
    {
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        foreach (var (type, name) in selectedAnimalClothes) clothSkinsController?.RemoveCloth(Kind, type, name);
        selectedAnimalClothes.Clear();
        // The set is already empty here, so the worn name is null and the listed items become
        // pressable again.
        clothesPanel?.UpdateClothesInteraction(clothesPanel.WornOfCurrentTypes(selectedAnimalClothes));
        animal?.Skeleton.SetSlotsToSetupPose();
        ToggleButton(btnRemoveAllClothes, false);
    }

    /// <summary>Puts the stored outfit back on. The dressing room offers no button for it.</summary>
    public void OnResetClothesClick()
    {
        CheckHat();
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        var stored = new Dictionary<ClothType, string>(PlayerDataManager.Instance.GetAnimalClothing(Kind));
        // The skin controller gets both the stored outfit and the one now worn, so the field may
        // be replaced only after this call.
        clothSkinsController?.SetClothes(Kind, stored, selectedAnimalClothes);
        selectedAnimalClothes = stored;
        clothesPanel?.UpdateClothesInteraction(clothesPanel.WornOfCurrentTypes(selectedAnimalClothes));
        animal?.Skeleton.SetSlotsToSetupPose();
        ToggleButton(btnRemoveAllClothes, selectedAnimalClothes.Count > 0);
    }

    /// <summary>
    /// Dims the screen slightly, swaps the panel's list at the dimmest point, then clears the fade
    /// and switches it off.
    /// </summary>
    public void ChangeClothType()
    {
        if (fade is null || clothesPanel is null) return;
        fade.Object.SetActive(true);
        // Stops a fade still running from an earlier click, so that two tweens don't pull the
        // alpha different ways.
        Tweens.Kill(FadeTween);
        FadeTo(0.1f, 0.15f, () =>
        {
            clothesPanel.LoadClothType(clothesPanel.WornOfCurrentTypes(selectedAnimalClothes));
            FadeTo(0, 0.15f, () => fade.Object.SetActive(false));
        });
    }

    /// <summary>
    /// Returns true once the item is paid for and unlocked. Having exactly the price is enough: 50
    /// coins buy an item that costs 50. With fewer, nothing is spent and the popup for getting
    /// coins opens.
    /// </summary>
    public bool TryBuyCloth(ClothData item)
    {
        var sounds = SoundController.instance;
        if (PlayerDataManager.Instance.Coins < item.Price)
        {
            sounds?.PlaySound(Sounds.NotEnough);
            coinsBar?.CoinsNotEnough();
            getCoinsPopup?.Object.SetActive(true);
            return false;
        }
        coinsBar?.RemoveCoins(item.Price);
        PlayerDataManager.Instance.UnlockCloth(item.Type, item.Name);
        sounds?.PlaySound(Sounds.Buy);
        return true;
    }

    /// <summary>
    /// Plays a cartoon for the item if one is ready, and otherwise shows a message. On the test
    /// channel the reward is granted at once without a cartoon.
    /// </summary>
    public void TryShowAd(ClothData item)
    {
        var key = RewardKey(item);
        var native = NVNative.Instance;
        if (Common.CHANNEL_TEST)
        {
            native.SetRewardItemUnlocked(key, true);
            FinishAd(item, true);
            return;
        }
        if (!Common.IsGetFreeRewardVideoReady())
        {
            GlobalMessage.Instance?.Show("");
            return;
        }
        // The item and the handler are set before the cartoon is shown, so they are in place
        // whenever its close is reported.
        adData = item;
        IsShowingAd = true;
        native.OnRewardedVideoClose += OnNotifyGetFree;
        native.ShowRewardedVideo(key, false);
    }

    /// <summary>
    /// Runs when the cartoon closes. It detaches itself, as TryShowAd attaches it anew for each
    /// cartoon, and reads the result from the stored reward state rather than from the rewarded
    /// argument.
    /// </summary>
    public void OnNotifyGetFree(string key, int rewarded, string parameter)
    {
        var native = NVNative.Instance;
        native.OnRewardedVideoClose -= OnNotifyGetFree;
        if (adData is { } item) FinishAd(item, native.IsRewardItemUnlocked(key));
    }

    /// <summary>
    /// Ends a cartoon whether or not it earned the item: only the unlocking depends on that, while
    /// the fade and the cartoon state are cleared either way.
    /// </summary>
    void FinishAd(ClothData item, bool unlocked)
    {
        if (unlocked) clothesPanel?.UnlockCloth(item);
        if (fade is not null)
        {
            Tweens.Kill(FadeTween);
            FadeTo(0, 0.35f, () => fade.Object.SetActive(false));
        }
        adData = null;
        IsShowingAd = false;
    }

    public void OnCoinsBarClick() => getCoinsPopup?.Object.SetActive(true);

    public void OnAnimalTap() => dressUpAnimationsController?.PlayClothAnimation(lastClothStyle);

    /// <summary>
    /// Called by the home button and by the Escape and Menu keys. A second call does nothing, so
    /// Leave runs once.
    /// </summary>
    public void OnHomeClick()
    {
        if (exit) return;
        exit = true;
        // The intro would otherwise go on to set the pet's idle over the goodbye that leads out of the room.
        StopRoutine(intro);
        intro = null;
        // Stops a walk still under way, which would otherwise keep moving the pet during the
        // goodbye.
        if (animal is not null) Tweens.Kill(animal.Object);
        if (GlobalMessage.IsActive) GlobalMessage.Instance?.Hide();
        animalClickableArea?.Object.SetActive(false);
        SoundController.instance?.PlaySound(Sounds.ButtonExit);
        fade?.Object.SetActive(true);
        dressUpAnimationsController?.CancelDelayedSound();
        StartRoutine(Leave());
    }

    /// <summary>
    /// Plays the goodbye, sends the pet back into the wardrobe while the screen turns black, then
    /// stores the outfit and loads the game scene. The scene change comes last because the steps
    /// before it save what the player did.
    /// </summary>
    IEnumerator Leave()
    {
        if (animal is not null)
        {
            var bye = animal.State.SetAnimation(DressUpAnimationsController.TrackIndex, Bye, false);
            yield return Wait.Until(() => bye.IsComplete);
            var squat = animal.State.SetAnimation(DressUpAnimationsController.TrackIndex, Moves.squat.RefAni, false);
            // The pet goes back only when the squat ends. The wardrobe's front is drawn over it
            // again first, so it disappears behind the frame.
            squat.Completed += _ =>
            {
                front?.DrawOverPets(true);
                if (initialAnimalPositionPlaceholder is not null)
                    animal.Transform.MoveTo(initialAnimalPositionPlaceholder.Position + new Vec3(0, 2, 0), 1);
            };
        }
        wardrobe?.State.SetAnimation(0, wardrobeAnimations.IdleToOpen, false);
        SoundController.instance?.PlaySound(Sounds.RockingHorseBack);
        // The routine can't wait on FadeTo itself, so the fade's completion sets this flag and the
        // wait below checks it.
        var faded = false;
        FadeTo(1, 0.8f, () => faded = true);
        yield return Wait.Until(() => faded);
        clothesPanel?.UnloadCurrentDataCache();
        ClothSkinsCacheManager.Instance.CleanUnusedClothSkinsCache();
        PlayerDataManager.Instance.SetAnimalClothing(Kind, selectedAnimalClothes);
        // Clears the pet's mask when it isn't wearing one now, for example after an item took it
        // off in ChangeCloth.
        if (!HasMask) AnimalBehaviour.ClearMask(Kind);
        Runtime.Current.Scenes.Load((int)Scenes.Game);
    }

    /// <summary>
    /// Fades from the image's current alpha. Without a fade image it calls done at once, so Intro
    /// still starts and Leave doesn't wait forever.
    /// </summary>
    void FadeTo(float alpha, float seconds, Action done)
    {
        if (fade is not { } image)
        {
            done();
            return;
        }
        Tweens.Value(image.Color.a, alpha, seconds, a => image.Color = image.Color.WithAlpha(a)).SetTarget(image.Object).SetId(FadeTween)
            .OnComplete(done);
    }

    /// <summary>Grows a button in with a bounce or shrinks it away; nothing when it already shows as wanted.</summary>
    static void ToggleButton(Button? button, bool show)
    {
        if (button is null || button.Object.ActiveSelf == show) return;
        var t = button.Transform;
        // Stops a grow or shrink still running on the button before the new one begins.
        Tweens.Kill(button.Object);
        if (show)
        {
            t.LocalScale = Vec3.Zero;
            button.Object.SetActive(true);
            t.ScaleTo(1, 0.55f).SetEase(Ease.OutBounce);
        }
        else t.ScaleTo(0, 0.25f).OnComplete(() => button.Object.SetActive(false));
    }
}
