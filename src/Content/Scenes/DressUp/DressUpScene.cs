using Vorpuffs.Content.Data;
using Vorpuffs.Content.Effects;
using Vorpuffs.Content.Room;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Content.Toys;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.DressUp;

/// <summary>The dressing room: a lilac boutique with a mirror and a rug, the wardrobe the pet steps out of on the
/// left, the pet on the rug, and on the right the clothes: a column of kinds and the list of the chosen kind's items.
/// Home sits top left, the coins top right.</summary>
public static class DressUpScene
{
    public const string Name = "DressUp";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>The panel's kinds, top to bottom, each with the item that pictures it.</summary>
    public static readonly (ClothType[] types, string icon)[] Kinds =
    [
        ([ClothType.Hat, ClothType.Tiara], "party_hat"),
        ([ClothType.Shirt, ClothType.TankShirt, ClothType.Sweater], "striped_shirt"),
        ([ClothType.Dress], "party_dress"),
        ([ClothType.Pants, ClothType.Skirt], "jeans_shorts"),
        ([ClothType.Shoes], "sneakers"),
        ([ClothType.Glasses], "round_specs"),
        ([ClothType.Bow, ClothType.Clipper], "ribbon_bow"),
    ];

    /// <summary>The pet is drawn larger than in the room, and the wardrobe with it, so that it still fits inside.</summary>
    const float PetSize = 1.5f, WardrobeSize = PetSize * Wardrobe.Size;

    /// <summary>Where the pet stands on the rug, and the wardrobe far enough left that its open doors clear it.</summary>
    const float PetX = -2f, FloorY = -3.3f, WardrobeX = -6.5f;

    /// <summary>The camera shows 10.8 units over the screen's 1080 pixels.</summary>
    const float PixelsPerUnit = 100;

    static void Build(Scene scene)
    {
        // The wardrobe names the pet it brings; opened on its own, the room dresses its first pet, the free egg's kind.
        if (PlayerDataManager.Instance.SelectedAnimalForDressUp == AnimalTypes.None)
            PlayerDataManager.Instance.SelectedAnimalForDressUp = AnimalTypes.PinkyHeart;
        var kind = PlayerDataManager.Instance.SelectedAnimalForDressUp;
        scene.Add(Node("Main Camera", new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#f3e4fb") }).Tagged("MainCamera").At(0, 0, -10));
        // Opened on its own, it brings what the launch and the room leave running: the sounds, the host's bridge and the toast.
        if (SoundController.instance is null) scene.Add(SoundRigs.Effects());
        if (Zumilo.Instance is null) scene.Add(Node("Zumilo", new Zumilo()));
        if (GlobalMessage.Instance is null) scene.Add(RoomToast.Build());
        var clothes = ClothSlots.Controller();
        var curves = ButtonCurves.Table();
        scene.Add(curves);
        scene.Add(Node("Clothes", clothes));

        scene.Add(Node("Room", Sprite("dressup/room", "Background")));
        scene.Add(Node("Wardrobe", Wardrobe.Look(out var wardrobe, out var wardrobeFront)).At(WardrobeX, FloorY - WardrobeRig.InsideFloor * WardrobeSize).Scaled(WardrobeSize));
        var inside = Node("Inside").At(WardrobeX, FloorY);
        scene.Add(inside);

        var animator = new SkeletonAnimator { Data = clothes.RigOf(kind) };
        var list = new AnimalAnimationsList();
        var hat = new SpriteRenderer { SortingLayer = "Pets", Order = 5 };
        var pet = Node("Pet", animator, new SkeletonRenderer { SortingLayer = "Pets" }, list,
            Node("Hat", hat).At(0, 1.9f).Scaled(0.9f).Inactive().As(out var mask)).At(PetX, FloorY).Scaled(PetSize);
        scene.Add(pet);
        var moves = new DressUpAnimationsController
        {
            animationsData = DressUpLooks.Animations(),
            animal = animator,
            approveSounds = [Game.Sounds.AnimalHappy, Game.Sounds.Buy]
        };
        list.dressUpAnimationsData = moves.animationsData;
        var bursts = Bursts();
        scene.Add(Node("Bursts", bursts.component, bursts.objects).At(PetX, FloorY + 2.4f));

        var (coinsObject, coinsBar) = RoomControls.CoinsWithVideo();
        var getCoins = VideoPopups.CoinsForVideo(curves, coinsBar);

        var room = new DressUpController
        {
            animal = animator,
            wardrobe = wardrobe,
            wardrobeFront = wardrobeFront,
            animalAnimations = list,
            initialAnimalPositionPlaceholder = inside.Transform,
            clothSkinsController = clothes,
            maskRenderer = hat,
            mask = mask,
            dressUpAnimationsController = moves,
            particlesController = bursts.component,
            coinsBar = coinsBar,
            getCoinsPopup = getCoins.Get<PopupController>()
        };
        var panel = ClothesPanel.Build(curves, room, out var panelController);
        room.clothesPanel = panelController;

        var home = RoundButton("Home", curves, "ui/button_round_pink", "ui/icon_back", At(0, 1, 120, -110, 170, 170), static () => { });
        room.btnHome = home.Get<Button>();
        var removeAll = RoundButton("RemoveAll", curves, "ui/button_round_purple", "ui/icon_slash", At(0, 0, 1090, 150, 150, 150), static () => { });
        room.btnRemoveAllClothes = removeAll.Get<Button>();
        removeAll.SetActive(false);
        var tapArea = new Button { PressedScale = 1 };
        room.animalClickableArea = tapArea;
        var fade = new Image { Color = Color.Black };
        room.fade = fade;
        var ui = Node("Ui", UiRect.Filling(), home, removeAll, panel, coinsObject);
        room.ui = ui;
        scene.Add(Node("Canvas", new Canvas(), new CanvasScaler(), room, moves,
            Node("PetTap", At(0.5f, 0.5f, PetX * PixelsPerUnit, (FloorY + 1.9f) * PixelsPerUnit, 440, 500), new Image { Color = Color.Clear }, tapArea).Inactive(),
            ui, getCoins, Node("Fade", UiRect.Filling(), fade)));
    }

    static (DressUpParticlesController component, SceneObject objects) Bursts()
    {
        var component = new DressUpParticlesController();
        var holder = Node("Effects");
        foreach (var type in Enum.GetValues<ClothType>())
        {
            var controller = new ParticlesController { particles = [Sparkles.Burst()] };
            Node(type + " Burst", controller, controller.particles[0]).Transform.SetParent(holder.Transform);
            component.controllers.Add(new DressUpParticlesController.ClothTypeParticlesController { name = type.ToString(), type = type, controller = controller });
        }
        return (component, holder);
    }
}
