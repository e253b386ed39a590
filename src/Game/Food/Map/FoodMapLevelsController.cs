/*
 * Shows one recipe section and turns taps into buying or playing. The building calls LoadData with
 * the saved counter and a state, and later SetState; OnRecipeClick then branches on State to a
 * purchase, a video request, a level start or a refusal. The outcome leaves through events: this
 * class keeps the counter in memory and spends the coins, while the building's handlers write the
 * counter to the saved record. OnWake has to build the state lookup before LoadData and SetState
 * can find pictures through it.
 */
using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One recipe section of a restaurant building: its picture in each state, its price or video badge, a dot
/// per level that lights once the level is won, and the tap that buys or plays it. Its counter means what the saved
/// record's entry means: 0 not opened, n opened with levels 1 to n playable, above the level count every level won.</summary>
public sealed class FoodMapLevelsController : HoldButton, IDragHandler
{
    /// <summary>The object and pictures a section shows in one state.</summary>
    public sealed class StateMapObject
    {
        public string name = "";
        public RecipeState state;
        public SceneObject? obj;
        public Image? icon;
        public Image? additionalIcon;

        public RecipeState State => state;
        public SceneObject? Obj => obj;
        public Image? Icon => icon;
        public Image? AdditionalIcon => additionalIcon;
    }

    public Label? txtPrice;
    public Image? playButton;
    public List<Image> levelPoints = [];
    public Button? foodLevelsButton;
    public List<StateMapObject> stateObjects = [];
    public Template? unlockParticlesTemplate;
    public Transform? animalPlace;
    public Template? openBoxTemplate;
    public Image? priceBtnImage;
    public Image? adBtnImage;

    Dictionary<RecipeState, StateMapObject> statesObjectMap = [];
    FoodLevelsAndPrice? data;

    public int UnlockedLevels { get; private set; }
    public RecipeState State { get; private set; } = RecipeState.Buy;

    /// <summary>An opening was tried: the food, the counter after it, and whether it worked.</summary>
    public event Action<FoodType, int, bool>? OnLevelsBought;

    public event Action<FoodType>? OnShowLevelsUnlockAd;
    public event Action? OnPlay;

    public int Price => data?.Price ?? 0;
    public bool IsLockedByAd => data?.LockedByAd ?? false;
    /// <summary>
    /// Strictly greater, because the counter points at the level to play next: with 5 levels, 5
    /// means the fifth is still to be won and 6 means it is won. Without data the answer is false.
    /// </summary>
    public bool IsAllLevelsUnlocked => data is not null && data.LevelsData.Count < UnlockedLevels;
    public Vec3 GetAnimalPlacePosition => (animalPlace ?? Transform).Position;
    public FoodLevelsAndPrice? Data => data;

    protected override void OnWake()
    {
        statesObjectMap = [];
        // If two entries name the same state, the first is the one Of returns; SetState still
        // switches the objects of both.
        foreach (var entry in stateObjects) statesObjectMap.TryAdd(entry.State, entry);
    }

    protected override void OnEnabled()
    {
        if (foodLevelsButton is not null) foodLevelsButton.Clicked += OnRecipeClick;
    }

    protected override void OnDisabled()
    {
        if (foodLevelsButton is not null) foodLevelsButton.Clicked -= OnRecipeClick;
    }

    /// <summary>A drag over the section is taken here so that it scrolls nothing and presses nothing.</summary>
    public void OnDrag(PointerEvent e) { }

    public void LoadData(FoodLevelsAndPrice section, int counter, RecipeState state)
    {
        data = section;
        if (Of(RecipeState.Active)?.Icon is { } active) active.Sprite = section.Image;
        foreach (var locked in new[] { RecipeState.Buy, RecipeState.Locked })
            if (Of(locked)?.Icon is { } icon) icon.Sprite = section.LockedImage;
        var audit = IsAudit;
        // In the audit channel an unopened section starts at counter 1 and is shown as Active
        // whatever state was passed, so its first level can be played. This is not saved here.
        UnlockedLevels = counter == 0 && audit ? 1 : counter;
        if (section.LockedByAd)
        {
            priceBtnImage?.Object.SetActive(false);
            if (adBtnImage is not null)
            {
                adBtnImage.Object.SetActive(true);
                adBtnImage.Transform.ScaleTo(1.1f, 0.75f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopKind.Yoyo);
            }
        }
        else
        {
            if (txtPrice is not null) txtPrice.Text = section.Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (adBtnImage is not null)
            {
                Tweens.Kill(adBtnImage.Object);
                adBtnImage.Object.SetActive(false);
            }
            priceBtnImage?.Object.SetActive(section.Price > 0);
        }
        SetState(audit ? RecipeState.Active : state, false);
    }

    public void SetState(RecipeState state, bool animate)
    {
        var badge = Of(RecipeState.Active)?.AdditionalIcon;
        foreach (var pulsing in new[] { badge, playButton })
        {
            if (pulsing is null) continue;
            // The play button's pulse loops without end. Killing it and resetting the scale keeps
            // a second loop from starting on top of it, from a size caught in mid-pulse.
            Tweens.Kill(pulsing.Object);
            pulsing.Transform.LocalScale = Vec3.One;
        }
        var previous = State;
        // Set before the switch, because StartStatePulse picks its badge by State; the old value
        // is kept to recognise the step from Locked to Buy.
        State = state;
        foreach (var entry in stateObjects) entry.Obj?.SetActive(entry.State == state);
        var shown = Of(state)?.Obj;
        switch (state)
        {
            case RecipeState.Buy:
                StartStatePulse();
                if (shown is null) break;
                // A section that has just become buyable pops even when animate is false, because
                // the building's UpdateStates passes false. It grows from 0.75 to 1.25 and settles
                // at 1 in 0.6 seconds.
                if (previous == RecipeState.Locked)
                {
                    Tweens.Kill(shown);
                    shown.Transform.LocalScale = Vec3.One * 0.75f;
                    Tweens.Sequence().Append(shown.Transform.ScaleTo(1.25f, 0.35f)).Append(shown.Transform.ScaleTo(1, 0.25f)).SetTarget(shown);
                }
                else if (animate) AttentionBounce(shown);
                break;
            case RecipeState.Locked:
                if (animate && shown is not null) AttentionBounce(shown);
                ShowDots(0);
                break;
            case RecipeState.Hidden:
                ShowDots(0);
                break;
            case RecipeState.Active:
                StartStatePulse();
                if (animate && shown is not null)
                {
                    if (openBoxTemplate is not null) Objects.Spawn(openBoxTemplate, shown.Transform.Parent).Transform.Position = shown.Transform.Position;
                    Tweens.Kill(shown);
                    shown.Transform.ScaleTo(1.2f, 0.6f).SetLoops(2, LoopKind.Yoyo);
                }
                break;
        }
    }

    /// <summary>Lights the dot of the level just won. Answers whether there was a dot for it.</summary>
    public bool UnlockNextLevel()
    {
        var old = UnlockedLevels;
        // The counter advances even when there is no dot to light, so false does not mean that the
        // level stayed closed. With 2 before the win it becomes 3, and index 1, the second dot,
        // lights; from 0 the index is -1 and nothing lights.
        UnlockedLevels = old + 1;
        var index = old - 1;
        if (index < 0 || index >= levelPoints.Count) return false;
        var dot = levelPoints[index];
        dot.Color = Color.White;
        dot.Object.SetActive(true);
        SoundController.instance?.PlaySound(Sounds.GiftAppear);
        if (unlockParticlesTemplate is not null) Objects.Spawn(unlockParticlesTemplate, dot.Transform).Transform.LocalPosition = Vec3.Zero;
        Tweens.Kill(dot.Object);
        dot.Transform.ScaleTo(2.4f, 0.85f).SetEase(Ease.InOutQuart).SetLoops(2, LoopKind.Yoyo);
        return true;
    }

    /// <summary>Opens the section: the first level becomes playable.</summary>
    public void UnlockLevels()
    {
        SoundController.instance?.PlaySound(Sounds.EggHatch);
        // Raised before SetState, which draws the dots from it, and before the event, whose
        // handler saves the value it is given. Reached from a purchase and from the callback after
        // a video; no coins are taken here.
        UnlockedLevels++;
        SetState(RecipeState.Active, true);
        if (data is not null) OnLevelsBought?.Invoke(data.FoodType, UnlockedLevels, true);
    }

    public void OnRecipeClick()
    {
        switch (State)
        {
            case RecipeState.Buy: TryBuy(); break;
            case RecipeState.Active: TryPlay(); break;
            default: Refuse(); break;
        }
    }

    void TryBuy()
    {
        if (data is null) return;
        // Checked before the coins, so a section behind a video costs none, whatever its Price
        // says.
        if (data.LockedByAd)
        {
            OnShowLevelsUnlockAd?.Invoke(data.FoodType);
            return;
        }
        var store = PlayerDataManager.Instance;
        if (store.Coins < data.Price)
        {
            OnLevelsBought?.Invoke(data.FoodType, UnlockedLevels, false);
            return;
        }
        // Also stops a section without levels, since 0 >= 0, before any coins are taken.
        if (UnlockedLevels >= data.LevelsData.Count) return;
        if (data.Price > 0) SoundController.instance?.PlaySound(Sounds.Buy);
        store.Coins -= data.Price;
        UnlockLevels();
    }

    void TryPlay()
    {
        if (UnlockedLevels <= 0 || data is null || data.LevelsData.Count == 0) return;
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        // Blocks a second tap from starting the level again while OnPlay is handled.
        if (foodLevelsButton is not null) foodLevelsButton.Interactable = false;
        var store = PlayerDataManager.Instance;
        // The counter is one-based and may stand past the end, so it is clamped: with 5 levels,
        // counter 3 picks index 2 and counter 6 picks index 4, replaying the last level. In that
        // second case 5 < 6 also marks the rewards as reduced.
        store.SelectedFoodLevel = data.LevelsData[Math.Min(UnlockedLevels - 1, data.LevelsData.Count - 1)];
        store.IsFoodLevelRewardsReduced = data.LevelsData.Count < UnlockedLevels;
        OnPlay?.Invoke();
    }

    // A locked or hidden section shakes its badge and says no; a badge still shaking is left to finish.
    void Refuse()
    {
        SoundController.instance?.PlaySound(Sounds.NotEnough);
        if (Of(State)?.AdditionalIcon is not { } badge || Tweens.IsPlaying(badge.Object)) return;
        var t = badge.Transform;
        // Four yoyo loops of 0.4 seconds bring the scale back to where it began after 1.6 seconds;
        // the turning sequence ends at angle 0 after 1.4.
        t.ScaleTo(1.35f, 0.4f).SetEase(Ease.OutQuad).SetLoops(4, LoopKind.Yoyo);
        Tweens.Sequence()
            .Append(t.RotateTo(35, 0.2f).SetEase(Ease.OutCubic))
            .Append(t.RotateTo(-35, 0.5f).SetEase(Ease.InOutBounce))
            .Append(t.RotateTo(35, 0.5f).SetEase(Ease.InOutBounce))
            .Append(t.RotateTo(0, 0.2f).SetEase(Ease.OutCubic))
            .SetTarget(badge.Object);
    }

    // The badge that pulses in the section's state, and the lit dots of the levels won.
    void StartStatePulse()
    {
        var active = State == RecipeState.Active;
        var badge = active ? playButton : Of(RecipeState.Buy)?.AdditionalIcon;
        badge?.Transform.ScaleTo(active ? 1.1f : 1.2f, 0.8f).SetLoops(-1, LoopKind.Yoyo);
        ShowDots(UnlockedLevels);
    }

    void ShowDots(int counter)
    {
        // A dot stands for a won level, and the newest playable level is not won yet, so counter 3
        // lights two dots and 0 or 1 light none.
        for (var i = 0; i < levelPoints.Count; i++) levelPoints[i].Object.SetActive(i + 1 < counter);
    }

    static void AttentionBounce(SceneObject shown)
    {
        Tweens.Kill(shown);
        shown.Transform.ScaleTo(1.2f, 0.6f).SetEase(Ease.OutQuad).SetLoops(4, LoopKind.Yoyo).SetDelay(0.5f);
    }

    StateMapObject? Of(RecipeState state) => statesObjectMap.GetValueOrDefault(state);

    static bool IsAudit => NVNative.Instance.GetChannelName() == "AUDIT";
}
