/*
 * Holds the scene references and the state shared by the whole game, and runs its beginning and
 * end. OnEnabled ties the tray, bubble, timer, popup and customers to their handlers; OnStart
 * picks the level, dresses the cast, creates the orders and starts the first walk. Play ends
 * through FinishGame and the popup's buttons, or earlier through GoBackClick. The leaving handlers
 * set exit first, so only one of them takes effect, and go through GoToScene, which undresses the
 * customers and fades out before the load.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The serving game of a restaurant. Customers (the player's grown pets, dressed for the place) queue up and
/// order; the player builds each dish on the table from the tray, by tapping or dragging, and it goes to the customer
/// on a plate. A served customer pays and tips, and one whose patience runs out leaves sad. After the level's last order
/// the coins earned are added and the end popup says whether enough orders were served to win. The food map chooses
/// the level; after a win it stays chosen, so the map opens the next one.</summary>
public sealed partial class ServerGameManager : Component
{
    /// <summary>Played when the food map has chosen no level.</summary>
    public FoodLevelData? level;
    public OrderBubble? bubble;
    public FoodMenuController? foodMenu;
    public TableController? table;
    public SceneObject? tablePlaceHolder;
    public HungerTimer? timer;
    public OrdersListController? ordersList;
    public Camera? mainCamera;
    public FoodGameSoundController? soundsController;
    public List<SceneObject> winParticles = [];
    public RestaurantType restaurant;
    /// <summary>
    /// Must be at least 1 for a repeated fill to be limited sensibly; CreateOrders compares its
    /// repeat count, which starts at 1, with this.
    /// </summary>
    public int maxSameFillsInRow = 2;
    public Image? fader;
    public FoodEndGamePopup? popup;
    public Label? coinsLabel;
    public Button? btnBack;
    public List<SpriteRenderer> coins = [];
    public SpriteRenderer? offer;
    public float plateMoveTime = 0.6f;
    public Transform? plateEffectPosition;
    public Template? completeEffectTemplate;
    public List<OrderingAnimal> animals = [];
    public AnimalAnimationsList? animations;
    public OrderingAnimal? chefAnimal;
    public AnimalTypes chefAnimalType = AnimalTypes.FireFox;

    /// <summary>What the chef wears when the food map has not dressed one.</summary>
    public IReadOnlyList<ClothData> chefClothes = [];
    public float walkSpeed = 3;
    public ClothSkinsController? clothController;
    public IReadOnlyList<ClothData> orderingClothes = [];
    public List<AnimalTypes> defaultOrderingSkins = [];
    public List<Vec3> startPositions = [];
    public List<Vec3> queuePositions = [];
    public Vec3 tipPosition;
    public Vec3 orderPosition;
    public List<Vec3> walkOffPositions = [];
    public Transform? tipContainerPosition;
    public Vec3 animalFoodPlatePosition;
    public float animalFoodPlateScale = 0.6f;
    /// <summary>
    /// How far beyond the visible edge customers appear and vanish, in world units.
    /// </summary>
    public float maxPositionFromScreenSideX = 2;

    /// <summary>
    /// Kinds being worn, oldest first. OnStart adds one entry per figure, and later changes add one
    /// and drop one, so the length stays the same.
    /// </summary>
    readonly Queue<AnimalTypes> currentSkins = [];
    /// <summary>
    /// Orders still to come; the one being served is in currentOrder and no longer counted here.
    /// </summary>
    readonly Queue<Order> orders = [];
    IReadOnlyList<AnimalTypes> selectedAnimals = [];
    /// <summary>
    /// Customers waiting behind currentAnimal, in the order they will be served. A figure rejoins
    /// only after it has walked past the edge.
    /// </summary>
    readonly Queue<OrderingAnimal> animalsQueue = [];
    OrderingAnimal? currentAnimal;
    int skinCount;
    Order? currentOrder;
    bool isWaitingForOrder;
    /// <summary>
    /// Earned during this visit. It reaches the player's saved coins only through CreditCoins.
    /// </summary>
    int totalCoins;
    int successfullyServed;
    /// <summary>
    /// Raised for each dish served and lowered as customers pass the edge; the plate may go home
    /// only at zero.
    /// </summary>
    int plateUseRefCount;
    /// <summary>
    /// Set when the game is lost, so that OnGameFinish clears the chosen level.
    /// </summary>
    bool clearLevelData;
    readonly Dictionary<AnimalTypes, Skin> animalSkinCache = [];
    /// <summary>
    /// Set once on leaving and not lowered again. Besides blocking a second exit, it stops
    /// SetNewAnimalSkin from using skins that have been let go.
    /// </summary>
    bool exit;
    /// <summary>
    /// True from the moment a dish is served until its plate has reached the customer.
    /// </summary>
    bool isUsingHoder;
    bool coinsCredited;
    /// <summary>
    /// The plate's local position and scale as found in OnStart, restored by ResetPlatePlaceholder.
    /// </summary>
    Vec3 plateHome, plateHomeScale;

    static PlayerDataManager Progress => PlayerDataManager.Instance;
    AnimalAnimationsData Moves => animations?.animationsData ?? AnimalAnimationsData.Standard;

    /// <summary>The level being played.</summary>
    public FoodLevelData? Level => level;

    public int TotalCoins => totalCoins;
    public int SuccessfullyServed => successfullyServed;
    public Order? CurrentOrder => currentOrder;
    public bool IsWaitingForOrder => isWaitingForOrder;
    /// <summary>
    /// Reaching the needed number is enough: with 3 needed, the third served order wins. Without a
    /// level it is false.
    /// </summary>
    public bool IsWon => level is not null && successfullyServed >= level.NeededOrderToWin;

    /// <summary>
    /// Each subscription here has its counterpart in OnDisabled. One left out there would make its
    /// handler run twice after the component is enabled again.
    /// </summary>
    protected override void OnEnabled()
    {
        if (foodMenu is not null)
        {
            foodMenu.OnDropFood += OnFoodRelease;
            foodMenu.OnTapFood += OnFoodTap;
        }
        if (bubble is not null) bubble.OnListingComplete += OnListingComplete;
        if (timer is not null)
        {
            timer.OnHalfTime += OnHalfTimeLeft;
            timer.OnQuarterTime += OnQuarterTimeLeft;
            timer.OnComplete += OnComplete;
        }
        if (btnBack is not null) btnBack.Clicked += GoBackClick;
        if (popup is not null)
        {
            popup.OnHomeClick += OnGameFinish;
            popup.OnReplayClick += OnReplayClick;
        }
        foreach (var a in animals) a.OnClick += TryShowOrderHint;
    }

    protected override void OnDisabled()
    {
        if (foodMenu is not null)
        {
            foodMenu.OnDropFood -= OnFoodRelease;
            foodMenu.OnTapFood -= OnFoodTap;
        }
        if (bubble is not null) bubble.OnListingComplete -= OnListingComplete;
        if (timer is not null)
        {
            timer.OnHalfTime -= OnHalfTimeLeft;
            timer.OnQuarterTime -= OnQuarterTimeLeft;
            timer.OnComplete -= OnComplete;
        }
        if (btnBack is not null) btnBack.Clicked -= GoBackClick;
        if (popup is not null)
        {
            popup.OnHomeClick -= OnGameFinish;
            popup.OnReplayClick -= OnReplayClick;
        }
        foreach (var a in animals) a.OnClick -= TryShowOrderHint;
    }

    protected override void OnStart()
    {
        MusicController.instance?.ActivateRestaurantMusic(restaurant);
        // Comes before the figures are placed, since they take their position from the adjusted
        // startPositions.
        PlaceEntrancesOffScreen();
        if (fader is not null)
        {
            fader.Color = fader.Color.WithAlpha(1);
            fader.Object.SetActive(true);
        }
        var grown = Progress.GetUnlockedAnimals();
        var reduced = Progress.IsFoodLevelRewardsReduced;
        // The map's choice overrides the level set on the component, which serves only as a
        // fallback; with neither, the start fails with an exception.
        if (Progress.SelectedFoodLevel is { } chosen) level = chosen;
        if (level is null) throw new InvalidOperationException("The restaurant has no level to play");
        var chefSkin = Progress.CurrentFoodClothesSkin ?? DressChef();
        table?.SetConfiguration(level.Food.IsHorizontalPlacement, level.Food.HorizontalPlacements);
        table?.ResetItems();
        if (tablePlaceHolder is not null)
        {
            // Recorded before play can reparent or shrink the plate, since later resets depend on
            // these values.
            plateHome = tablePlaceHolder.Transform.LocalPosition;
            plateHomeScale = tablePlaceHolder.Transform.LocalScale;
            tablePlaceHolder.SetActive(false);
        }
        // Needed before the next call: at zero it would stop the top-up of customer kinds. The
        // returned list must in turn exist before SetNewAnimalSkin, which does nothing while it is
        // empty.
        skinCount = Enum.GetValues<AnimalTypes>().Length;
        selectedAnimals = GenerateOrderingAnimalSkins(grown);
        var chefRig = RigOf(chefAnimalType);
        if (animations is not null)
        {
            popup?.Init(chefSkin, chefRig, animations);
            if (chefAnimal is not null)
            {
                chefAnimal.Init(animations);
                if (chefSkin is not null) chefAnimal.Wear(chefSkin, chefRig);
                chefAnimal.Controller?.PlayAnimation(Moves.idle, true);
            }
        }
        foreach (var figure in animals)
        {
            if (animations is not null) figure.Init(animations);
            // Nothing is dequeued yet, so currentSkins grows to one entry per figure and later
            // changes keep that number.
            SetNewAnimalSkin(figure, false);
            figure.Transform.Position = startPositions.Count > 0 ? startPositions[^1] : figure.Transform.Position;
        }
        foreach (var figure in animals) animalsQueue.Enqueue(figure);
        foodMenu?.LoadFoodIngredients(level);
        // Orders have to exist before SwitchAnimal takes the first one, and both come before
        // InitialWalk(true), which relies on a current customer.
        CreateOrders(reduced);
        SwitchAnimal();
        if (currentAnimal is not null)
        {
            var p = currentAnimal.Transform.Position;
            // The first customer starts halfway to x zero, for example at 5 instead of 10, while
            // the others wait at the full distance.
            currentAnimal.Transform.Position = p.WithX(p.x * 0.5f);
        }
        if (coinsLabel is not null) coinsLabel.Text = "x0";
        FadeTo(0, () => fader?.Object.SetActive(false));
        StartRoutine(InitialWalk(true));
        ShowOffer();
    }

    /// <summary>Customers come in past the right edge of the screen and leave past the left, whatever its shape.</summary>
    void PlaceEntrancesOffScreen()
    {
        if (mainCamera is null) return;
        var view = mainCamera.WorldView;
        // For a view starting at x -8 and 16 wide, with the margin at 2, customers enter at 10 and
        // leave at -10. Only x changes; without a camera the configured places stay.
        for (var i = 0; i < startPositions.Count; i++) startPositions[i] = startPositions[i].WithX(view.x + view.width + maxPositionFromScreenSideX);
        for (var i = 0; i < walkOffPositions.Count; i++) walkOffPositions[i] = walkOffPositions[i].WithX(view.x - maxPositionFromScreenSideX);
    }

    /// <summary>The dish board shows the level's dish when it stands clear of the screen's left edge.</summary>
    void ShowOffer()
    {
        if (offer is null || level is null || mainCamera is null) return;
        var halfWidth = offer.LocalBounds.width * offer.Transform.LocalScale.x * 0.5f;
        var clear = offer.Transform.Position.x - halfWidth * 0.5f - mainCamera.WorldView.x >= 1;
        offer.Object.SetActive(clear);
        if (clear) offer.Sprite = level.Food.OfferImage;
    }

    /// <summary>A chef the food map has not dressed wears this restaurant's outfit.</summary>
    Skin? DressChef()
    {
        var rig = RigOf(chefAnimalType);
        // A rig without the chef's own skin gives null, and OnStart then leaves the chef figure's
        // look as it is.
        if (rig.FindSkin(chefAnimalType.ToString()) is not { } own) return null;
        // This copy is not put in animalSkinCache, so GoToScene does not undress it with the
        // customers.
        var skin = own.Copy("ChefSkin");
        foreach (var item in chefClothes) clothController?.AddClothToCustomSkin(skin, item, rig);
        return skin;
    }

    SkeletonData RigOf(AnimalTypes kind) =>
        clothController?.RigOf(kind) ?? chefAnimal?.skeletonAnimation?.Data ?? throw new InvalidOperationException("The restaurant has no pets' rigs");

    protected override void OnFrame()
    {
        var input = Runtime.Current.Input;
        if (!exit && (input.WasPressed(Key.Escape) || input.WasReleased(Key.Menu))) GoBackClick();
    }

    void FadeTo(float alpha, Action done)
    {
        if (fader is not { } image)
        {
            // With no fader the follow-up runs at once, so leaving still loads the next scene.
            done();
            return;
        }
        // Ends a fade still under way, such as the opening one when the player leaves early. The
        // new fade starts from the present alpha, so there is no jump.
        Tweens.Kill(image.Object);
        Tweens.Value(image.Color.a, alpha, 0.8f, a => image.Color = image.Color.WithAlpha(a)).SetEase(Ease.OutQuart).SetTarget(image.Object).OnComplete(done);
    }

    // Ending and leaving.

    void CreditCoins()
    {
        // FinishGame and GoBackClick both credit, and a player may press back after the game has
        // finished; the flag keeps the sum from being added twice.
        if (coinsCredited) return;
        coinsCredited = true;
        Progress.Coins += totalCoins;
    }

    /// <summary>
    /// Reached after the last payment or when the last order fails. It only shows the result; the
    /// scene changes when the player presses a button.
    /// </summary>
    public void FinishGame()
    {
        CreditCoins();
        var won = IsWon;
        var chef = chefAnimal?.Controller;
        if (won)
        {
            chef?.PlayAnimation(Moves.happy, true);
            chef?.PlayAnimation(Moves.nod, true);
            foreach (var o in winParticles) o.SetActive(true);
        }
        else
        {
            clearLevelData = true;
            chef?.PlayAnimation(Moves.sad, true);
            chef?.PlayAnimation(Moves.headShake, true);
        }
        soundsController?.PlayEndGameSounds(won);
        popup?.Show(won, totalCoins);
    }

    public void OnGameFinish()
    {
        if (exit) return;
        exit = true;
        // After a loss the level is given up here. The coins need no step, as FinishGame has
        // already credited them.
        if (clearLevelData) Progress.SelectedFoodLevel = null;
        GoToScene(Scenes.FoodGameMap);
    }

    public void OnReplayClick()
    {
        if (exit) return;
        exit = true;
        popup?.Hide();
        // The active scene is loaded again by its build index, cast only to fit the parameter.
        // SelectedFoodLevel is left alone even after a loss, so OnStart picks the same level
        // again.
        GoToScene((Scenes)Runtime.Current.Scenes.Active.BuildIndex);
    }

    /// <summary>Back to the map: the coins earned so far are added, once for the whole visit, and the level is given
    /// up.</summary>
    public void GoBackClick()
    {
        if (exit) return;
        exit = true;
        if (GlobalMessage.IsActive) GlobalMessage.Instance?.Hide();
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        CreditCoins();
        Progress.SelectedFoodLevel = null;
        GoToScene(Scenes.FoodGameMap);
    }

    public void GoToScene(Scenes scene)
    {
        // Takes off exactly the clothes that GenerateOrderingAnimalSkins put on, before the cache
        // that lists those skins is emptied. Callers have set exit by now, so a customer passing
        // the edge during the fade does not look for a skin.
        foreach (var (kind, skin) in animalSkinCache)
            foreach (var item in orderingClothes) clothController?.RemoveCustomSkinCloth(skin, item, RigOf(kind));
        animalSkinCache.Clear();
        // The opening fade switched the fader off when it ended, so it must be active again to be
        // seen.
        if (fader is not null) fader.Object.SetActive(true);
        FadeTo(1, () => OnSceneSwitchFadeEnd(scene));
    }

    public void OnSceneSwitchFadeEnd(Scenes scene) => Runtime.Current.Scenes.Load((int)scene);
}
