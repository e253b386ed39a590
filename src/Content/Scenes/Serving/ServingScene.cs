using Vorpuffs.Content.Data;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Serving;

/// <summary>A restaurant's serving game: its room with the chef behind the counter, the dish board on the wall, the
/// customers coming in from the right to queue and order, the tray of ingredients along the bottom, and over it all the
/// order cards, the coins earned, the bubble, the patience heart and the end popup. The three restaurants differ in
/// their rooms, counters, tunes and the clothes their chef and customers wear.</summary>
public static class ServingScene
{
    public static readonly SceneDefinition FastFood = new(nameof(Scenes.FastFood), scene => Build(scene, RestaurantType.FastFood));
    public static readonly SceneDefinition Diner = new(nameof(Scenes.Diner), scene => Build(scene, RestaurantType.Diner));
    public static readonly SceneDefinition Restaurant = new(nameof(Scenes.Restaurant), scene => Build(scene, RestaurantType.Restaurant));

    /// <summary>The kind that cooks, and the kinds that fill the restaurant when the player has few grown pets.</summary>
    public const AnimalTypes Chef = AnimalTypes.FireFox;

    static readonly AnimalTypes[] Regulars =
    [
        AnimalTypes.PinkyHeart, AnimalTypes.StrawberryFluff, AnimalTypes.DragonFluff, AnimalTypes.SunnyBear,
        AnimalTypes.CandyFluff, AnimalTypes.FluffyCloudybear, AnimalTypes.UnikittyStarlight, AnimalTypes.FluffyDeer
    ];

    /// <summary>The layer only the end popup's camera sees: the chef who cheers or sighs there.</summary>
    public const int PopupLayer = 8;

    // Where things stand in the room, in world units (the camera sees 19.2 by 10.8 around the middle).
    static readonly Vec3 CounterAt = new(-3.4f, -2.0f, 0);
    static readonly Vec3 FoodPlace = new(0, 1.25f, 0);
    const float CustomerFloor = -3.05f, CustomerScale = 1.25f;
    public static readonly Vec3 OrderSpot = new(1.9f, CustomerFloor, 0);
    static readonly Vec3[] QueueSpots = [new(5.3f, CustomerFloor + 0.1f, 0.1f), new(7.1f, CustomerFloor + 0.15f, 0.2f), new(8.8f, CustomerFloor + 0.2f, 0.3f)];
    static readonly Vec3 TipSpot = new(0.2f, CustomerFloor - 0.1f, -0.1f);

    /// <summary>How many customer figures walk about: three more than the line holds, so the line never runs dry.</summary>
    public static readonly int Customers = QueueSpots.Length + 3;

    static void Build(Scene scene, RestaurantType type)
    {
        var data = Restaurants.Of(type);
        var main = new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#f3e4fb"), CullingMask = ~(1 << PopupLayer) };
        scene.Add(Node("Main Camera", main, new ColliderPointer()).Tagged("MainCamera").At(0, 0, -10));
        if (SoundController.instance is null) scene.Add(SoundRigs.Effects());
        if (MusicController.instance is null) scene.Add(SoundRigs.Music());
        var clothes = ClothSlots.Controller();
        scene.Add(Node("Clothes", clothes));
        var look = Looks[type];
        scene.Add(Node("Room", Sprite("restaurants/" + look.room, "Background")));

        var offer = Sprite("food/dish_burger", "Room", 2);
        scene.Add(Node("Dish Board", Sprite("restaurants/dish_board", "Room", 1), Node("Dish", offer).At(0, 0.45f).Scaled(0.75f)).At(-7.6f, 0.9f).Scaled(0.85f));

        var animations = new AnimalAnimationsList();
        scene.Add(Node("Animations", animations));
        var chef = Figure("Chef", clothes.RigOf(Chef), "Room", 0);
        scene.Add(chef.Object.At(CounterAt + new Vec3(-0.2f, 0.3f, 0.5f)).Scaled(1.3f));

        var table = ServingTable.Build(look.counter, out var tablePlate, out var plateEffect);
        scene.Add(table.Object.At(CounterAt));

        var figures = new List<OrderingAnimal>();
        for (var i = 0; i < Customers; i++)
        {
            var customer = Figure($"Customer {i}", clothes.RigOf(Regulars[i % Regulars.Length]), "Pets", i * 2);
            scene.Add(customer.Object.At(12, CustomerFloor).Scaled(CustomerScale));
            figures.Add(customer);
        }
        var coins = new List<SpriteRenderer>();
        var coinHolder = Node("Flying Coins");
        for (var i = 0; i < 10; i++)
        {
            var coin = Sprite("ui/coin", "Foreground", i);
            coins.Add(coin);
            Node($"Coin {i}", coin).Scaled(0.55f).Inactive().Transform.SetParent(coinHolder.Transform);
        }
        scene.Add(coinHolder);
        var tipBox = Node("Tip Box").At(8.1f, 4.6f);
        scene.Add(tipBox);

        var sounds = FoodSounds.Controller();
        scene.Add(Node("Food Sounds", sounds));
        var ui = ServingUi.Build(sounds, main);
        var popupChef = new SkeletonAnimator { Data = clothes.RigOf(Chef) };
        var chefCamera = new Camera { OrthographicSize = 1.9f, Background = Color.Clear, CullingMask = 1 << PopupLayer, Target = new RenderTexture(512, 512), Enabled = false };
        scene.Add(Node("Popup Chef Camera", chefCamera).At(100, 1.6f, -10).OnLayer(PopupLayer));
        scene.Add(Node("Popup Chef", popupChef, new SkeletonRenderer { SortingLayer = "Pets" }).At(100, 0).OnLayer(PopupLayer));
        ui.popup.skeleton = popupChef;
        ui.popup.skeletonCamera = chefCamera;
        ui.chefView.Source = chefCamera.Target;

        var level = data.FoodLevels[0].LevelsData[0];
        var manager = new ServerGameManager
        {
            level = level,
            bubble = ui.bubble,
            foodMenu = ui.tray,
            table = table,
            tablePlaceHolder = tablePlate,
            timer = ui.timer,
            ordersList = ui.cards,
            mainCamera = main,
            soundsController = sounds,
            winParticles = [ui.confetti],
            restaurant = type,
            maxSameFillsInRow = 2,
            fader = ui.fader,
            popup = ui.popup,
            coinsLabel = ui.coins,
            btnBack = ui.back,
            coins = coins,
            offer = offer,
            plateMoveTime = 0.6f,
            plateEffectPosition = plateEffect,
            completeEffectTemplate = ServingEffects.Complete,
            animals = figures,
            animations = animations,
            chefAnimal = chef,
            chefAnimalType = Chef,
            chefClothes = data.Clothes.ChefClothes,
            walkSpeed = 3.2f,
            clothController = clothes,
            orderingClothes = data.Clothes.OrderingAnimalClothes,
            defaultOrderingSkins = [.. Regulars],
            startPositions = [new(12, CustomerFloor + 0.2f, 0.3f), new(12, CustomerFloor, 0.2f)],
            queuePositions = [.. QueueSpots],
            tipPosition = TipSpot,
            orderPosition = OrderSpot,
            walkOffPositions = [new(-12, CustomerFloor, 0), new(-12, CustomerFloor - 0.15f, -0.1f)],
            tipContainerPosition = tipBox.Transform,
            animalFoodPlatePosition = new Vec3(-0.45f, 0.95f, -0.05f),
            animalFoodPlateScale = 0.42f,
            maxPositionFromScreenSideX = 2
        };
        table.manager = manager;
        scene.Add(Node("Serving", manager));
        scene.Add(ui.confetti);
        scene.Add(ui.canvas);
    }

    /// <summary>A pet standing in the restaurant, tapped through a box around its body.</summary>
    static OrderingAnimal Figure(string name, SkeletonData rig, string layer, int order)
    {
        var animator = new SkeletonAnimator { Data = rig };
        var collider = new BoxCollider2D { Size = new Vec2(1.6f, 2.4f), Offset = new Vec2(0, 1.2f) };
        var figure = new OrderingAnimal { skeletonAnimation = animator, collider = collider };
        Node(name, animator, new SkeletonRenderer { SortingLayer = layer, Order = order }, collider, figure);
        return figure;
    }

    sealed record Look(string room, string counter);

    static readonly IReadOnlyDictionary<RestaurantType, Look> Looks = new Dictionary<RestaurantType, Look>
    {
        [RestaurantType.FastFood] = new("fastfood_room", "fastfood_counter"),
        [RestaurantType.Diner] = new("diner_room", "diner_counter"),
        [RestaurantType.Restaurant] = new("restaurant_room", "restaurant_counter")
    };
}
