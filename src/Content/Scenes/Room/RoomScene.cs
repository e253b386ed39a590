/*
 * Assembles the whole room scene in code. Build makes the camera, sounds and stage first, then a
 * World object that gathers references to nearly everything else, then the shop and games panels,
 * the interface canvas, the star quest, the portal and the badges. Each later piece borrows from
 * earlier ones: the quest needs the canvas's curves and popup registry, and the shop, quest and
 * portal share one PortalData. Button handlers reach the world through World.instance when
 * clicked. The world's node joins the scene last, once its fields are filled.
 */
using Vorpuffs.Content.Data;
using Vorpuffs.Content.Effects;
using Vorpuffs.Content.HatMachine;
using Vorpuffs.Content.MatchingMachine;
using Vorpuffs.Content.Portal;
using Vorpuffs.Content.Quest;
using Vorpuffs.Content.Rigs;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Content.Templates;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using Vorpuffs.Game.Hints;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The room: one long place where the pets live, the beach far to the left, the playroom in the middle and
/// the garden to the right, entered from the title menu through a black fade.</summary>
public static class RoomScene
{
    public const string Name = "Game";

    /// <summary>The developer panel's pass. It is a setting of the room; left empty, the panel never opens.</summary>
    public const string DeveloperPass = "puffpuff";

    /// <summary>
    /// Hands over Build as a delegate, so touching this field builds nothing; the room is made when
    /// the definition's builder is invoked.
    /// </summary>
    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>The wardrobe's place: against the back wall between the first toy spot and the matching machine, clear
    /// of the picture frames, inside the bare room so that it widens nothing when it comes.</summary>
    public const float WardrobeX = -4.2f, WardrobeZ = 2.3f;

    static void Build(Scene scene)
    {
        var cameraMove = new CameraMovement();
        // Size 5 is half the view's height, so at 16:9 half its width is 5 * 16 / 9, about 8.9.
        // Scenery.Guide repeats that figure as its halfView, so change both together.
        var camera = new Camera { OrthographicSize = 5, Background = Color.Hex("#efe3f7") };
        var cameraObject = Node("Main Camera", camera, cameraMove).Tagged("MainCamera").At(0, 2.2f, -10);
        scene.Add(cameraObject);
        scene.Add(SoundRigs.Effects());
        scene.Add(SoundRigs.Music());

        // Needs the camera's transform, so the camera is made and placed first; Scenery.Guide, for
        // one, reads a camera's x while it builds.
        var stage = Stage.Build(cameraObject.Transform);
        // The rack, wardrobe, quest and portal are hung under this root further down, so they
        // enter the scene through it without a scene.Add of their own.
        scene.Add(stage.Root);
        var world = new World
        {
            gameCamera = camera,
            camMovement = cameraMove,
            gameParent = Node("Game Parent"),
            leftWall = stage.LeftWall,
            rightWall = stage.RightWall,
            itemsDisplay = stage.ItemsDisplay,
            trophies = stage.Trophies,
            paintings = stage.Paintings,
            eggPositions = stage.EggPositions,
            trashTemplates = TrashTemplates.All(static () => new TrashBehaviour()),
            giftBoxTemplate = GiftBoxTemplate.Build(static () => new Giftbox()),
            animalTemplate = AnimalTemplate.Build(),
            babyAnimalTemplate = BabyAnimalTemplate.Template,
            matchingMachineTemplate = MatchingMachineTemplate.Template,
            smallSkeletonData = SmallRig.Data,
            tallSkeletonData = TallRig.Data,
            flyingSkeletonData = FlyingRig.Data,
            starsEffectTemplate = RoomEffects.StarsEffect,
            starExplodeTemplate = RoomEffects.StarExplode,
            poofFX = RoomEffects.Poof,
            toyInteractFX = RoomEffects.ToyInteract,
            // Toys and beds swell softly under a carried pet, easing in and out rather than growing at a steady pace.
            animationCurves = [Curve.EaseInOut(0, 0, 1, 1)],
            debugPassSetting = DeveloperPass,
            // Dresses the pets in their saved clothes before the first one is made.
            clothSkinsController = ClothSlots.Controller()
        };

        // Searches hidden objects too, so the ball is found even if its part of the stage starts
        // inactive.
        world.ball = stage.Root.GetInChildren<ToyBall>(includeInactive: true);
        world.ClothesRack = HatMachineCorner.Build(out world.demaskingMachine);
        world.ClothesRack.Transform.SetParent(stage.Root.Transform);
        // The floor's height depends on depth, so OnFloor works out y from x and z; moving the
        // wardrobe means changing the constants, not y.
        var (wardrobeX, wardrobeY, wardrobeZ) = StageLayout.OnFloor(WardrobeX, WardrobeZ);
        var wardrobe = Toys.Wardrobe.Build().At(wardrobeX, wardrobeY, wardrobeZ).Inactive();
        wardrobe.Transform.SetParent(stage.Root.Transform);
        // Kept as a reference because the wardrobe starts inactive and the world must still be
        // able to reach it.
        world.wardrobeToy = wardrobe.Get<WardrobeController>();

        // One list of kinds feeds both the shop's items and the world's animalsData, so the two
        // agree on which pets exist.
        var kinds = EggShop.Kinds();
        var items = EggShop.Items(kinds);
        var portalData = new PortalData();
        var (shopPanel, shop, closeShop) = ShopPopup.Build(items, portalData);
        closeShop.Clicked += () => World.instance?.ShopClose();
        var gamesPanel = GamesPopup.Build(out var games,
            kind => Resources.Load<Sprite>("art/" + EggShop.EggArt(kind)), kind => Resources.Load<Sprite>("art/" + EggShop.GrownArt(kind)));
        // RoomPopups.Register turns a panel into a popup but doesn't hide it, so the games list
        // has to be switched off here.
        gamesPanel.SetActive(false);
        world.animalsData = kinds;
        world.shopItems = items;
        world.shopController = shop;
        world.gamesManager = games;

        var ui = RoomCanvas.Build(shopPanel, gamesPanel);
        var quest = StarQuestRoom.Build(ui.curves, camera, cameraMove, ui.popupsManager, portalData, gamesPanel);
        // The quest is built after the canvas, too late for the rows in RoomPopups.Build, so its
        // hints popup is registered by hand and then hung under the registry's node.
        ui.popupsManager.popups.Add(new PopupsManager.PopupKeyValue("Star hints", Popups.StarHints, quest.hints));
        quest.popup.Transform.SetParent(ui.popupsManager.Transform);
        quest.bar.Transform.SetParent(ui.uiGame.Transform);
        quest.quest.Transform.SetParent(stage.Root.Transform);
        ui.Wire(world);
        var (portal, portalController) = PortalSpot.Build(portalData);
        (portalController.popupsManager, portalController.popupTime, world.portalController) = (ui.popupsManager, ui.portalTime, portalController);
        portalController.starsController = quest.controller;
        portal.Transform.SetParent(stage.Root.Transform);
        var (pairs, pairsPopup) = CombinationsPopup.Build(ui.curves);
        pairs.Transform.SetParent(ui.canvas.Transform);
        // Later siblings draw on top, so this must follow the pairs popup's parenting, or that
        // popup would show over the fade.
        ui.imgFade.Transform.SetAsLastSibling();
        world.machineSchemePopup = pairsPopup;
        var (shopBadge, shopNotification) = NewItemBadge.Build(NotificationType.NewShopItem);
        shopBadge.Transform.SetParent(ui.shopButton.Transform);
        shop.badge = shopNotification;
        var (gamesBadge, gamesNotification) = NewItemBadge.Build(NotificationType.NewGame);
        gamesBadge.Transform.SetParent(ui.gamesButton.Transform);
        games.gamesNotification = gamesNotification;
        // The games list and the world hold the same notification, so both act on the one badge.
        world.gamesBadge = gamesNotification;
        var (foodBoxObject, foodBox) = FoodBox.Build(new Vec2(0, 0), new Vec2(170, 150));
        var (bottleObject, bottle) = MilkBottle.Build(new Vec2(0, 0), new Vec2(400, 160), BabyAnimalTemplate.TouchTag);
        foodBoxObject.Transform.SetParent(ui.uiNoDecorate.Transform);
        bottleObject.Transform.SetParent(ui.uiNoDecorate.Transform);
        world.uiFoodBox = foodBox;
        world.uiMilkBottle = bottle;

        scene.Add(ui.curves);
        scene.Add(ui.canvas);
        scene.Add(ui.toast);
        // gameParent was created with the world and gets its place in the scene only here, as a
        // child of the world's node.
        scene.Add(Node("World", world, world.clothSkinsController, new InputManager { gameType = GameType.MainMap, gameCamera = camera }, new HintManager(),
            new MatchingScheme { combinations = MatchingTable.Combinations() },
            world.gameParent));
    }
}
