/*
 * Lays out a sideways-scrolling street from a list of restaurants and hands its parts to a
 * FoodMapController. Build goes through the list from left to right; BuildingOf makes each facade
 * with its recipe windows through FoodMapSection, and the width of each building sets where the
 * next one starts. Plaza, podium, finish mark and chef are then parented to the same strip, so
 * they scroll with the buildings, while the buttons, coins, popups and fade sit on the canvas and
 * stay put.
 */
using Vorpuffs.Content.Data;
using Vorpuffs.Content.Room;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.FoodMap;

/// <summary>The food map: a sunny street under a pastel town that scrolls sideways, with the fast-food stand, the
/// diner and the restaurant side by side, each at least a screen wide. Each building's windows are its recipe
/// sections; a closed building hangs out a price sign. The chef walks the pavement, and past the restaurant stands the
/// prize podium where the master chef ends up. Home sits top left, the coins top right.</summary>
public static class FoodMapScene
{
    public const string Name = "FoodGameMap";

    /// <summary>Where each window's middle sits in its building, in canvas pixels from the building's bottom left.</summary>
    static readonly float[] WindowX = [560, 1100, 1640];

    /// <summary>
    /// The camera's size of 5.4 is half its height, so it shows 10.8 units; over 1080 canvas pixels
    /// that makes 100 per unit, the same as ChefScale.
    /// </summary>
    const float WindowY = 520, Pavement = 50, FacadeWidth = 2200, PlazaWidth = 420, ChefScale = 100;

    /// <summary>Each kind of building's facade.</summary>
    static string FacadeOf(RestaurantType type) => "foodmap/" + type.ToString().ToLowerInvariant();

    /// <summary>
    /// Passes a function and not the list, so Restaurants.All is read each time the scene is built
    /// and not when this field is initialised.
    /// </summary>
    public static readonly SceneDefinition Definition = Over(() => Restaurants.All);

    /// <summary>The scene over the given restaurants, left to right.</summary>
    public static SceneDefinition Over(Func<IReadOnlyList<RestaurantData>> restaurants) => new(Name, scene => Build(scene, restaurants()));

    static void Build(Scene scene, IReadOnlyList<RestaurantData> restaurants)
    {
        scene.Add(Node("Main Camera", new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#bfe6fb") }).Tagged("MainCamera").At(0, 0, -10));
        // Added only when no sound controller is running yet, so one brought from an earlier scene
        // is not doubled.
        if (SoundController.instance is null) scene.Add(SoundRigs.Effects());
        var clothes = ClothSlots.Controller();
        var curves = ButtonCurves.Table();
        scene.Add(curves);
        scene.Add(Node("Clothes", clothes));

        var coinSprite = Art("ui/coin")!;
        var buildings = new List<RestaurantMapLevelsController>();
        // Anchored to the left edge at full height with its pivot at the bottom left, so children
        // placed from Vec2.Zero count their x from the start of the street.
        var strip = new UiRect { AnchorMin = Vec2.Zero, AnchorMax = new Vec2(0, 1), Pivot = Vec2.Zero, SizeDelta = new Vec2(FacadeWidth, 0) };
        var street = Node("Strip", strip);
        var x = 0f;
        for (var i = 0; i < restaurants.Count; i++)
        {
            var last = i == restaurants.Count - 1;
            // The last building also takes in the plaza. With three restaurants the widths are
            // 2200, 2200 and 2620, so x runs 0, 2200, 4400 and ends at 7020.
            var (node, building) = BuildingOf(restaurants[i], x, last ? FacadeWidth + PlazaWidth : FacadeWidth, coinSprite);
            node.Transform.SetParent(street.Transform);
            buildings.Add(building);
            x += building.Get<UiRect>()!.SizeDelta.x;
        }
        // x is now the street's right end, and the plaza fills the last 420 pixels inside the last
        // building's width: from 6600 when x is 7020. The podium and the finish mark are centred
        // in it, at 6810.
        Picture("Plaza", "foodmap/plaza", UiRect.At(Vec2.Zero, new Vec2(x - PlazaWidth, 0), new Vec2(PlazaWidth, 1080), Vec2.Zero)).Transform.SetParent(street.Transform);
        Picture("Podium", "foodmap/podium", UiRect.At(Vec2.Zero, new Vec2(x - PlazaWidth / 2, 250), new Vec2(380, 470))).Transform.SetParent(street.Transform);
        var finish = Node("Finish", UiRect.At(Vec2.Zero, new Vec2(x - PlazaWidth / 2, 128), new Vec2(10, 10)));
        finish.Transform.SetParent(street.Transform);

        // Used for both the skeleton's rig and the controller's chefType, so the drawn animal and
        // the one the controller is told of stay the same.
        var kind = AnimalTypes.FireFox;
        var chef = new SkeletonGraphic { Data = clothes.RigOf(kind), PixelsPerUnit = ChefScale };
        var chefNode = Node("Chef", new UiRect { SizeDelta = new Vec2(300, 340), FreePosition = true, Pivot = new Vec2(0.5f, 0) }, chef);
        chefNode.Transform.SetParent(street.Transform);
        // The pivot is at the bottom middle, so this puts the chef's feet on the pavement under
        // the first window, at (560, 50).
        chefNode.Transform.LocalPosition = new Vec3(WindowX[0], Pavement, 0);

        // Shared by the Street node and the controller's screenRect, which lets the controller
        // read the size of the visible part.
        var screen = UiRect.Filling();
        var scroll = new ScrollView { Content = strip, Horizontal = true, Vertical = false };

        var (coinsObject, coinsBar) = RoomControls.CoinsWithVideo();
        var getCoins = VideoPopups.CoinsForVideo(curves, coinsBar);
        var home = RoundButton("Home", curves, "ui/button_round_pink", "ui/icon_back", At(0, 1, 120, -110, 170, 170), static () => { });
        var (popupObject, popup) = FoodMapPopup.Build();
        // Starts as opaque black and is the canvas's last child, so the scene is covered until the
        // fader is cleared.
        var fade = new Image { Color = Color.Black };

        var map = new FoodMapController
        {
            restaurants = buildings,
            coinBar = coinsBar,
            infoPopup = popup,
            fader = fade,
            homeButton = home.Get<Button>(),
            skeleton = chef,
            chefType = kind,
            finish = finish.Transform,
            mapContentRect = strip,
            clothController = clothes,
            coinsPopup = getCoins.Get<PopupController>(),
            restaurantUnlockTextImage = Art("foodmap/caption_restaurant"),
            receiptUnlockTextImage = Art("foodmap/caption_recipe"),
            masterChefLabel = Art("foodmap/caption_master"),
            screenRect = screen,
            ambientClip = SoundBank.Get("ambience_street")
        };
        scene.Add(Node("Canvas", new Canvas(), new CanvasScaler(), map,
            Node("Sky", UiRect.Filling(), new Image { Sprite = Art("foodmap/sky"), CatchesPointer = false }),
            Node("Street", screen, scroll, new Image { Color = Color.Clear }, street),
            home, coinsObject, getCoins, popupObject, Node("Fade", UiRect.Filling(), fade)));
    }

    /// <summary>
    /// Builds one facade with a window for each entry of WindowX, however many sections the data
    /// has. The left and width arguments become the node's rectangle, and Build reads the width
    /// back from there to place the next building.
    /// </summary>
    static (SceneObject node, RestaurantMapLevelsController building) BuildingOf(RestaurantData data, float left, float width, Sprite coin)
    {
        var art = FacadeOf(data.Type);
        var sections = new List<FoodMapLevelsController>();
        var windows = new List<SceneObject>();
        for (var s = 0; s < WindowX.Length; s++)
        {
            // A restaurant with fewer sections than windows still gets all its windows: with two
            // sections, s = 2 yields null and a level count of 0. Sections past the last window
            // are not built.
            var section = s < data.FoodLevels.Count ? data.FoodLevels[s] : null;
            var (window, controller) = FoodMapSection.Build(data.Type + "Section" + s, WindowX[s], WindowY, section?.LevelsData.Count ?? 0, Pavement, coin);
            windows.Add(window);
            sections.Add(controller);
        }
        var price = new Label
        {
            Style = new TextStyle { Size = 76, Color = Color.Hex("#8a5a2b"), Bold = true, ShrinkToFit = true, MaxSize = 76, MinSize = 30, Sprites = [coin] },
            CatchesPointer = false
        };
        var buy = new Button { PressedScale = 0.92f };
        var sign = Node("Sign", UiRect.At(Vec2.Zero, new Vec2(WindowX[1], WindowY + 40), new Vec2(520, 330)), buy,
            new Image { Sprite = Art("foodmap/sign"), PreserveAspect = true },
            Node("Price", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 132), new Vec2(360, 110)), price),
            Picture("Padlock", "foodmap/padlock", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, -8), new Vec2(110, 124))));
        // Each shutter is 352 wide over a 340 window with the same centre, so it reaches 6 pixels
        // past every side.
        var shutters = WindowX.Select((wx, s) =>
            Picture("Shutter" + s, "foodmap/section_shutter", UiRect.At(Vec2.Zero, new Vec2(wx, WindowY), new Vec2(352, 352)))).ToList();
        // Shutters and sign share one parent, so the controller can show or hide the whole closed
        // look through buyPanel. The panel fills the building, so the window coordinates hold
        // inside it unchanged.
        var panel = Node("BuyPanel", UiRect.Filling(), shutters, sign);
        // An empty mark for the waiting chef, left of the middle window: 1100 - 330 = 770, at
        // pavement height.
        var waitAt = Node("ChefWaits", UiRect.At(Vec2.Zero, new Vec2(WindowX[1] - 330, Pavement), new Vec2(10, 10)));
        var building = new RestaurantMapLevelsController
        {
            data = data,
            foodLevelSections = sections,
            buyPanel = panel,
            txtPrice = price,
            buildingButton = buy,
            scene = Restaurants.SceneOf(data.Type),
            initialRestaurantAnimalPosition = waitAt.Transform
        };
        // The facade keeps its own 2200 width because this node can be wider, as the last building
        // is, and would stretch the picture. The buy panel follows the windows so that it lies
        // over them.
        var node = Node(data.Type.ToString(), UiRect.At(Vec2.Zero, new Vec2(left, 0), new Vec2(width, 1080), Vec2.Zero), building,
            Node("Facade", UiRect.At(Vec2.Zero, Vec2.Zero, new Vec2(FacadeWidth, 1080), Vec2.Zero), new Image { Sprite = Art(art), CatchesPointer = false }),
            windows, panel, waitAt);
        return (node, building);
    }
}
