/*
 * Holds the room's shared state in two lifetimes: instance fields belong to one World component,
 * while the static properties forward to a single RoomStatics record that stays when the component
 * is replaced. Other code finds the room through instance. The shop reads selectedShopItems and
 * animals from it and compares prices with the coins bar. A badge whose rest has ended calls back
 * into the room to ask for its next announcement.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The room: its menu, the fade in and out, the pets, trash and gifts it holds, and the switch to the other
/// scenes. One per room scene; <see cref="instance"/> is the current one.</summary>
public sealed partial class World : Component
{
    public const int COIN_REWARD_AFTER_TIME = 3600;

    /// <summary>
    /// Private, so only World's own code can change which room is current; others read it through
    /// instance.
    /// </summary>
    static readonly GameStatic<World> live = new();
    static readonly GameStatic<RoomStatics> statics = new();

    /// <summary>What outlives a room scene: whether the player is in the room, and what the other scenes left for it.</summary>
    sealed class RoomStatics
    {
        public bool inGame, gameStarted, tutorialMode;
        /// <summary>
        /// newPainting and recipientAnimal start at −1 instead of the int default, so a reader can
        /// tell 0 from a value nobody has set.
        /// </summary>
        public int toyCount = 19, newPainting = -1, recipientAnimal = -1;
        public float timeBetweenAnimalInteraction = 1, animalInteractionCountdown;
        public CoinsBar? coinsBar;
        public SceneObject? uiContainer;
        public float sceneDepth, sceneLength, sideWallAngleTan, sideWallAngleRads;
        public float roomWidthLeft = 20, roomWidthRight = 20;
    }

    /// <summary>
    /// The record is made on first use, so the properties below work before any room exists and
    /// start from the defaults above.
    /// </summary>
    static RoomStatics S => statics.GetOrMake(static () => new RoomStatics());

    /// <summary>
    /// Null while no room is live, so callers test it first: ShopController.Buy and
    /// CanPurchaseNewEgg both return at once without a room.
    /// </summary>
    public static World? instance => live.Value;
    public static bool inGame { get => S.inGame; set => S.inGame = value; }
    public static bool gameStarted { get => S.gameStarted; set => S.gameStarted = value; }
    public static bool tutorialMode { get => S.tutorialMode; set => S.tutorialMode = value; }
    public static int toyCount { get => S.toyCount; set => S.toyCount = value; }
    public static int newPainting { get => S.newPainting; set => S.newPainting = value; }
    public static int recipientAnimal { get => S.recipientAnimal; set => S.recipientAnimal = value; }
    public static float timeBetweenAnimalInteraction { get => S.timeBetweenAnimalInteraction; set => S.timeBetweenAnimalInteraction = value; }
    public static float animalInteractionCountdown { get => S.animalInteractionCountdown; set => S.animalInteractionCountdown = value; }
    /// <summary>
    /// The shop's purse: ShopController reads its value and counts a missing bar as 0 coins, so an
    /// egg priced 50 is then unaffordable.
    /// </summary>
    public static CoinsBar? coinsBar { get => S.coinsBar; set => S.coinsBar = value; }
    public static SceneObject? uiContainer { get => S.uiContainer; set => S.uiContainer = value; }
    public static float sceneDepth { get => S.sceneDepth; set => S.sceneDepth = value; }
    public static float sceneLength { get => S.sceneLength; set => S.sceneLength = value; }
    public static float sideWallAngleTan { get => S.sideWallAngleTan; set => S.sideWallAngleTan = value; }
    public static float sideWallAngleRads { get => S.sideWallAngleRads; set => S.sideWallAngleRads = value; }
    /// <summary>The room spans x from −roomWidthLeft to roomWidthRight.</summary>
    public static float roomWidthLeft { get => S.roomWidthLeft; set => S.roomWidthLeft = value; }
    /// <summary>
    /// A distance to the right of x = 0, not a width: the defaults of 20 and 20 give a room from
    /// −20 to 20, 40 units across.
    /// </summary>
    public static float roomWidthRight { get => S.roomWidthRight; set => S.roomWidthRight = value; }

    // Set by code.
    public float fade = 1;
    public bool goBack;
    /// <summary>
    /// Starts at −1 because Scenes numbers its members from 0, so the default matches none of them.
    /// </summary>
    public int playScene = -1;
    public bool popupActive;
    public bool skipSound = true;
    public float saveTimeTimer = 1;
    public int animalId;
    public bool matchingMachineUnlocked;
    public TrashList listTrash = new();
    public GiftList listGifts = new();
    public int maxTrash = 30;
    public Skeleton[] skeletons = [];
    public int skeletonIndex;
    /// <summary>
    /// The shop badge announces an egg only while this list has an entry; babyAnimals does not
    /// count, so a room with babies alone gets no announcement.
    /// </summary>
    public readonly List<AnimalBehaviour> animals = [];
    public readonly List<AnimalBabyBehaviour> babyAnimals = [];
    public readonly List<AnimalBabyBehaviour> newborns = [];
    public readonly List<AnimalBabyBehaviour> newbornsHatched = [];
    public SceneObject? draggingObject;
    public bool isDraggingObject;

    // Scene data.
    public SceneObject? uiMenu, uiGame, uiGames, uiDecorate, uiNoDecorate, uiNoDecorateGroup, uiCoinsBar;
    public Image? imgFade;
    public Transform? transformPlayButton;
    public Toggle? toggleMusic, toggleSFX;
    public SceneObject? privacyPolicy, ageButton, agePopup, moreGameButton, healthNotice, healthNotice_InGame;
    public SceneObject? logo_Vorpuffs, logo_Nuvaky, debugObj, emergencyDebugExit;
    public InputField? debugPass;
    public Camera? gameCamera;
    public CameraMovement? camMovement;
    public SceneObject? gameParent;
    public SceneObject? leftWall, rightWall;
    public float[] eggPositions = [];
    public Painting[] paintings = [];
    public Trophies? trophies;
    public readonly List<Decoration> decorations = [];
    public ToyBall? ball;
    public SceneObject? ClothesRack;
    public WardrobeController? wardrobeToy;
    public Machine? machine;
    public PopupMatchingScheme? machineSchemePopup;
    public DemaskingMachine? demaskingMachine;
    public PortalController? portalController;
    public ClothSkinsController? clothSkinsController;
    public PopupsManager? popupsManager;
    public ShopController? shopController;
    public GamesManager? gamesManager;
    public ItemsDisplay? itemsDisplay;
    /// <summary>
    /// The order of selectedShopItems matters: CanPurchaseNewEgg walks it from the start and
    /// announces the first egg that passes its tests. With 100 coins and unowned, unseen eggs at
    /// 150, 80 and 60, the 80 one is shown.
    /// </summary>
    public ShopItemData[] shopItems = [], selectedShopItems = [];
    public AnimalSpawnlData[] animalsData = [];
    public SkeletonData? smallSkeletonData, tallSkeletonData, flyingSkeletonData;
    public Template? animalTemplate, babyAnimalTemplate, matchingMachineTemplate, giftBoxTemplate, coinTemplate;
    public Template[] trashTemplates = [];
    public Template? starsEffectTemplate, starExplodeTemplate, poofFX, toyInteractFX;
    public ItemFoodBox? uiFoodBox;
    public ItemMilkBottle? uiMilkBottle;
    /// <summary>
    /// Checked whenever any badge finishes its rest, the shop's included; gamesManager is asked
    /// only if this badge is in CanBeEnabled at that moment.
    /// </summary>
    public NewItemNotification? gamesBadge;
    public int spawnWardrobeAfterAnimals = 2;
    /// <summary>The room's own value for the spacing of pet meetings, published to the static at start.</summary>
    public float interactionSpacing = 1;
    public int[] coinsAfterSleep = [];
    public float[] timersEggHatch = [];
    public Curve[] animationCurves = [];
    public bool unlockAll;

    /// <summary>The pass that opens the developer panel; empty matches nothing.</summary>
    public string debugPassSetting = "";

    /// <summary>
    /// Reads the field on each call, so it is null until portalController is set and follows later
    /// changes.
    /// </summary>
    public PortalController? PortalController => portalController;
}
