using Vorpuffs.Content.Data;
using Vorpuffs.Content.Effects;
using Vorpuffs.Content.Room;
using Vorpuffs.Content.Shots;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Content.Templates;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The egg shop and the room's interface items in a small room of their own: the shop button with its badge,
/// the shop (buy an egg with coins enough, or see the counter flash with too few), the milk bottle and the food box to
/// drag about and watch return, and the speaker. The coin at the top adds coins, the empty purse spends them all,
/// the star makes the badge announce an egg.</summary>
public static class ShopWorkshop
{
    public const string Name = "ShopWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    static readonly Color Ink = Color.Hex("#5b3f8c");

    static void Build(Scene scene)
    {
        var camera = new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#efe3f7") };
        var cameraMove = new CameraMovement();
        scene.Add(Node("Main Camera", camera, cameraMove).Tagged("MainCamera").At(-2.2f, 2.6f, -10));
        scene.Add(SoundRigs.Effects());
        scene.Add(Backdrop());

        var kinds = EggShop.Kinds();
        var items = EggShop.Items(kinds);
        var (popup, shop, close) = ShopPopup.Build(items, new PortalData { unlockAfterAnimal1 = AnimalTypes.FireFox, unlockAfterAnimal2 = AnimalTypes.FluffyFrost });
        // As in the room: the shop is one of the popups its registry shows.
        var shopPopup = popup.Add(new PopupController { popupType = Popups.Shop });
        close.Clicked += shopPopup.Close;
        var registry = new PopupsManager();
        registry.popups.Add(new PopupsManager.PopupKeyValue("Egg shop", Popups.Shop, shopPopup));
        var (badge, notification) = NewItemBadge.Build(NotificationType.NewShopItem);
        shop.badge = notification;
        var (bottleObj, bottle) = MilkBottle.Build(new Vec2(0, 0), new Vec2(150, 170));
        var (boxObj, box) = FoodBox.Build(new Vec2(0, 0), new Vec2(380, 150));
        var (speakerObj, _) = SpeakerItem.Build(new Vec2(0, 0), new Vec2(600, 160), () => SoundController.instance?.PlaySound(Game.Sounds.AnimalSinging));
        var bar = CoinCounter(out var counter);

        var world = new World
        {
            gameCamera = camera,
            camMovement = cameraMove,
            shopController = shop,
            popupsManager = registry,
            animalsData = kinds,
            shopItems = items,
            uiMilkBottle = bottle,
            uiCoinsBar = counter,
            starExplodeTemplate = new Template("Stars", static () => Node("Stars", Sparkles.Burst())),
            babyAnimalTemplate = BabyAnimalTemplate.Template,
            gameParent = Node("Game Parent")
        };
        // The room shows its food box only while a grown pet lives in it; here the box is out for trying.
        box.SetRestPosition();
        bottleObj.Add(new ShowOnStart());

        var shopButton = new Button();
        shopButton.Clicked += world.Shop;

        scene.Add(Node("Canvas", new Canvas(), new CanvasScaler(), registry,
            bottleObj, boxObj, speakerObj, bar,
            RoundButton("AddCoins", new Vec2(1, 1), new Vec2(-560, -90), "shop/coin", () => GiveCoins(50)),
            RoundButton("SpendAll", new Vec2(1, 1), new Vec2(-700, -90), "shop/price_tag", () => SpendAll()),
            RoundButton("Announce", new Vec2(1, 0), new Vec2(-330, 110), "ui/icon_star", () => notification.Show(NotificationType.NewShopItem, kinds[4].egg!, 0)),
            Node("ShopButton", UiRect.At(new Vec2(1, 0), new Vec2(-130, 130), new Vec2(190, 200)), ItemArt.Showing("ui/button_round_blue"), shopButton,
                Node("Egg", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 8), new Vec2(110, 110)), ItemArt.Showing("ui/icon_egg", catchesPointer: false)),
                badge),
            popup));
        scene.Add(Node("World", world, new InputManager { gameType = GameType.MainMap, gameCamera = camera }, world.gameParent));
    }

    /// <summary>The shop opened with coins for the first eggs, with too few for the one tapped, and the badge showing.</summary>
    public static IEnumerable<PopupShot> Shots =>
    [
        new("shop-open", Name, () => { GiveCoins(60); Press("ShopButton"); }, Seconds: 1.5),
        new("shop-too-few", Name, () => { Press("ShopButton"); Press("GoldenSparkle/Egg"); }, Seconds: 0.35),
        new("shop-badge", Name, () => Press("Announce"), Seconds: 1.2),
        new("shop-pets-at-home", Name, () =>
        {
            LiveHere(AnimalTypes.PinkyHeart, AnimalTypes.DragonFluff, AnimalTypes.FireFox);
            Press("ShopButton");
        })
    ];

    /// <summary>Grown pets of these kinds as far as the shop can tell: the room lists them.</summary>
    static void LiveHere(params AnimalTypes[] kinds)
    {
        foreach (var kind in kinds)
        {
            var pet = new SceneObject(kind.ToString()).Add<AnimalBehaviour>();
            pet.animalData.Init(kind, AnimalLifeTypes.Adult);
            World.instance!.animals.Add(pet);
        }
    }

    /// <summary>The bottle's first call for attention, and the badge popping up and pulsing.</summary>
    public static IEnumerable<StripShot> Strips =>
    [
        new("milk-bottle-attention", Stage("Bottle", canvas =>
        {
            var (obj, bottle) = MilkBottle.Build(new Vec2(0.5f, 0.5f), Vec2.Zero);
            obj.Add(new ShowOnStart());
            return obj;
        }), Frames: 8, SecondsApart: 0.1f),
        new("new-item-badge", Stage("Badge", canvas =>
        {
            var (badge, notification) = NewItemBadge.Build(NotificationType.NewShopItem);
            badge.Get<UiRect>()!.AnchorMin = badge.Get<UiRect>()!.AnchorMax = new Vec2(0.5f, 0.5f);
            badge.Get<UiRect>()!.AnchoredPosition = Vec2.Zero;
            badge.Add(new AnnounceOnStart { badge = notification });
            return badge;
        }), Frames: 8, SecondsApart: 0.12f)
    ];

    static SceneDefinition Stage(string name, Func<SceneObject, SceneObject> piece) => new(name, scene =>
    {
        scene.Add(Node("Main Camera", new Camera { Background = Color.Hex("#efe3f7") }).Tagged("MainCamera").At(0, 0, -10));
        scene.Add(SoundRigs.Effects());
        var canvas = Node("Canvas", new Canvas(), new CanvasScaler { ReferenceSize = new Vec2(480, 270) });
        piece(canvas).Transform.SetParent(canvas.Transform);
        scene.Add(canvas);
    });

    sealed class AnnounceOnStart : Component
    {
        public required NewItemNotification badge;

        protected override void OnStart() => badge.Show(NotificationType.NewShopItem, ItemArt.Picture(EggShop.EggArt(AnimalTypes.FireFox)), 0);
    }

    static void Press(string path)
    {
        var parts = path.Split('/', 2);
        var at = Objects.Find(parts[0])?.Transform;
        if (parts.Length > 1) at = at?.Find(parts[1]);
        at?.Object.Get<Button>()?.Click();
    }

    static void SpendAll()
    {
        if (World.coinsBar is { } bar) bar.RemoveCoins(bar.value);
    }

    /// <summary>Coins fly to the counter from a little way to its left, as if picked up in the room.</summary>
    static void GiveCoins(int coins)
    {
        if (World.coinsBar is not { } bar) return;
        bar.AddCoins(coins, bar.Transform.Position - new Vec3(420, 200, 0));
    }

    /// <summary>The coin counter of the room's corner: a pill with a coin and the count, which flashes and swells when
    /// the player cannot pay.</summary>
    static SceneObject CoinCounter(out SceneObject counter)
    {
        var label = new Label { Style = new TextStyle { Size = 64, Color = Ink, Bold = true, Align = TextAlign.Center }, CatchesPointer = false };
        var pill = new Image { Sprite = ItemArt.Picture("ui/panel_pill"), Kind = ImageKind.Sliced, Borders = Borders.All(38) };
        var bar = new CoinsBar
        {
            text = label,
            lerpColor = new LerpColor { image = pill, endColor = Color.Hex("#ff6f8f") },
            lerpScale = new LerpScale { scaleIncrease = 0.15f },
            coinTemplate = new Template("Coin", static () => Node("Coin", new UiRect { SizeDelta = new Vec2(90, 95) },
                new Image { Sprite = ItemArt.Picture("shop/coin"), CatchesPointer = false }, new Coin(), new KeepsFlying()))
        };
        counter = Node("Coins", UiRect.At(new Vec2(1, 1), new Vec2(-230, -90), new Vec2(360, 110)), pill, bar, bar.lerpColor, bar.lerpScale,
            Node("Coin", UiRect.At(new Vec2(0, 0.5f), new Vec2(20, 6), new Vec2(110, 116)), ItemArt.Showing("shop/coin", catchesPointer: false)),
            Node("Count", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(40, 0), new Vec2(220, 90)), label),
            Node("Start", new CountFromStore()));
        return counter;
    }

    static SceneObject RoundButton(string name, Vec2 anchor, Vec2 position, string icon, Action click)
    {
        var button = new Button();
        button.Clicked += click;
        return Node(name, UiRect.At(anchor, position, new Vec2(130, 138)), ItemArt.Showing("ui/button_round_green"), button,
            Node("Icon", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 6), new Vec2(80, 80)), ItemArt.Showing(icon, catchesPointer: false)));
    }

    internal static SceneObject Backdrop() => Node("Room",
        Node("Wall", Sprite("workshop/wall", "Background")).At(-2, 6.2f, 30),
        Node("Window", Sprite("workshop/window", "Background", 1)).At(-4.5f, 5.2f, 29),
        Node("Shelf", Sprite("workshop/shelf", "Background", 1)).At(3.5f, 5.6f, 29),
        Node("Plant", Sprite("workshop/plant", "Background", 2)).At(3.7f, 6.8f, 28),
        Node("Floor", Sprite("workshop/floor", "Background", 3)).At(-2, -0.35f, 20).Stretched(1, 1.45f),
        Node("Rug", Sprite("workshop/rug", "Room", -5)).At(-3, 0.4f, 1.5f));

    /// <summary>The counter shows the stored count when the scene starts, as in every scene with coins.</summary>
    sealed class CountFromStore : Component
    {
        protected override void OnStart() => GetInParent<CoinsBar>()!.SetCoins(PlayerDataManager.Instance.Coins);
    }

    /// <summary>The room shows the bottle once a newborn has hatched; here it is out at once (asking for attention the
    /// first time, as in the room).</summary>
    sealed class ShowOnStart : Component
    {
        protected override void OnStart() => Get<ItemMilkBottle>()!.Show();
    }

    /// <summary>A flying coin is moved by its transform; this keeps the layout from pulling it back to its anchor.</summary>
    sealed class KeepsFlying : Component
    {
        protected override void OnLateFrame() => Get<UiRect>()!.PlaceAt(Transform.Position);
    }
}
