using Vorpuffs.Content.Rigs;
using Vorpuffs.Content.Room;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Jumper;

/// <summary>The hopping game, in its two places: the meadow that climbs into the sky, played from the games list, and
/// space, played through the portal with a helmet on. The pet starts on the ground at the bottom middle; the rows rise
/// above it over a sky whose colours deepen with height and scenery that slides past at its own pace. Hop buttons sit
/// in the bottom corners, home and again at the top left, the rows climbed at the top, the coins at the top right, and
/// the climb toward the prize on the bar at the left.</summary>
public static class JumperScene
{
    public static readonly SceneDefinition Meadow = new(nameof(Scenes.Jumper), scene => Build(scene, JumperPresetTypes.Normal));
    public static readonly SceneDefinition Space = new(nameof(Scenes.JumperPortal), scene => Build(scene, JumperPresetTypes.Portal));

    /// <summary>The goal row of each level, rising; the last is the whole length of the progress bar. Levels past the
    /// table play without a goal.</summary>
    public static readonly int[] LevelDistances = [10, 12, 14, 16, 18, 20, 23, 26, 29, 32, 35, 38, 42, 46, 50, 55, 60, 66];

    /// <summary>Rows held in the ring; with ten the score counts from 0 at the start.</summary>
    public const int GridHeight = 10;

    /// <summary>A scroll moves the world down by the ring's height, so row numbers drop by exactly the ring's size.</summary>
    public const float RepositionDistance = GridHeight * 6;

    /// <summary>Half the view's height: the seven columns, 18 units from the outer ones' middles, fit across.</summary>
    public const float ViewSize = 10;

    /// <summary>The pet the games list sends when it names none: the first pet, whose grown-up opens the game.</summary>
    public const AnimalTypes DefaultKind = AnimalTypes.PinkyHeart;

    static void Build(Scene scene, JumperPresetTypes preset)
    {
        var space = preset == JumperPresetTypes.Portal;
        // The portal always sends the pet dropped on it; opened on its own, space sends the first pet.
        if (space && PlayerDataManager.Instance.SelectedAnimalForJumper == AnimalTypes.None) PlayerDataManager.Instance.SelectedAnimalForJumper = DefaultKind;
        var named = PlayerDataManager.Instance.SelectedAnimalForJumper;
        var kind = named == AnimalTypes.None ? DefaultKind : named;
        var rig = JumperRig.For(kind);
        if (SoundController.instance is null) scene.Add(SoundRigs.Effects());
        if (MusicController.instance is null) scene.Add(SoundRigs.Music());
        var curves = ButtonCurves.Table();
        scene.Add(curves);

        var game = new JumperControllerV2
        {
            gridHeight = GridHeight,
            repositionDistance = RepositionDistance,
            levelDistances = LevelDistances,
            jumpHeight = 3,
            smoothTime = 0.3f,
            skyGradientMultiplier = 1 / 700f,
            skyHeightMultiplier = 6,
            coinTemplate = JumperPresets.Coin,
            starGiftTemplate = JumperPresets.StarGift,
            portalGiftPlatformTemplate = JumperPresets.PortalGoal,
            starGiftIcon = Resources.Load<Sprite>("art/quest/star"),
            giftBoxEffectTemplate = JumperPresets.GiftBurst,
            clipJump = [.. new[] { "jumper_hop_0", "jumper_hop_1", "jumper_hop_2" }.Select(SoundBank.Get).OfType<AudioClip>()],
            clipGift = SoundBank.Get("sparkle")
        };
        var (meadow, spaceData) = (JumperPresets.Meadow(), JumperPresets.Space());
        var presets = new JumperPresetController
        {
            presetType = preset,
            presets = [new(meadow, JumperPresetTypes.Normal), new(spaceData, JumperPresetTypes.Portal)]
        };
        game.presetController = presets;

        // First, so that the loose things the scene holds (the ground) find the game as they wake.
        scene.Add(Node("Hopping Game", game, presets));

        // The camera carries the sky and the scenery, so they never lag behind it.
        var camera = new Camera { OrthographicSize = ViewSize, Background = Color.Hex(space ? "#2e2a78" : "#9fdcff") };
        var sky = new MeshRenderer { SortingLayer = "Background", Order = -100 };
        var skyObject = Node("Sky", sky).At(0, 0, 60);
        game.transformSky = skyObject.Transform;
        game.skyRenderer = presets.skyRenderer = sky;
        var cameraObject = Node("Main Camera", camera, new JumperCamera { mainCam = camera },
            skyObject, JumperScenery.Chunks(space, camera)).Tagged("MainCamera").At(0, 5, -6);
        scene.Add(cameraObject);
        game.view = camera;
        game.jumperY = 5;

        var ground = Node("Ground", new JumperEffectV2(),
            Node("Art", Sprite(JumperPresets.Art + (space ? "ground_moon" : "ground_meadow"), "Room", -2)).At(0, -1.4f).Scaled(1.6f));
        scene.Add(ground);
        cameraObject.Get<JumperCamera>()!.groundObj = ground;

        var animator = new SkeletonAnimator { Data = rig };
        animator.Skeleton.Skin = rig.FindSkin(kind.ToString());
        animator.State.SetAnimation(0, JumperControllerV2.Idle, true);
        var pet = Node("Pet", animator, new SkeletonRenderer { SortingLayer = "Pets" }).At(0, 1).Scaled(2f);
        scene.Add(pet);
        game.animal = pet.Transform;
        game.skelAnim = animator;

        var (coinsObject, coinsBar) = RoomControls.Coins();
        game.coinsBar = coinsBar;
        var popups = JumperPopups.Build(curves, game, rig, rig.FindSkin(kind.ToString()), space);
        game.winPopUp = popups.win.Get<PopupController>();
        game.losePopUp = popups.lose.Get<PopupController>();
        game.watchAdPopUp = popups.watch.Get<PopupController>();
        game.otherAnimalGraphics = popups.pets;
        presets.winPopupFallSkeleton = popups.winPet;
        presets.popupGiftImages = popups.giftImages;
        // What the popups picture until the preset says otherwise: the place's own prizes in turn.
        var prizes = (space ? spaceData : meadow).PopupGiftImages;
        for (var i = 0; i < popups.giftImages.Count; i++) popups.giftImages[i].Sprite = prizes[Math.Min(i, prizes.Count - 1)];
        var fade = new Image { Color = Color.Black, CatchesPointer = false };
        game.imgFade = fade;

        scene.Add(Node("Canvas", new Canvas(), new CanvasScaler(),
            JumperHud.Build(curves, game, presets, space), coinsObject,
            popups.win, popups.lose, popups.watch,
            Node("Fade", UiRect.Filling(), fade)));
    }
}
