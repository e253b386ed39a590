using Vorpuffs.Content.Effects;
using Vorpuffs.Content.Jumper;
using Vorpuffs.Content.Rigs;
using Vorpuffs.Content.Room;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.MiniGames;

/// <summary>The first hopping game, in the hopping game's meadow: the pet bounces up grassy platforms, wobbly bridges
/// and springy mushrooms that come in chunks, under the same deepening sky and drifting scenery; signs mark every 500
/// metres, and the level's gift floats where the climb reaches it. Arrows in the bottom corners steer.</summary>
public static class OldJumperScene
{
    public const string Name = "OldJumperWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>The goal of each level in displayed metres (ten to a unit), one per room toy and one more.</summary>
    public static readonly float[] LevelDistances =
        [600, 700, 850, 1000, 1150, 1300, 1450, 1600, 1800, 2000, 2200, 2400, 2600, 2800, 3000, 3250, 3500, 3750, 4000, 4300];

    const float ViewSize = 10, PetScale = 2, PlatformScale = 1.5f;

    /// <summary>Where a platform's walkable top lies above its drawing's middle, in units at its scale.</summary>
    const float PlatformTop = 0.36f * PlatformScale;

    static void Build(Scene scene)
    {
        if (SoundController.instance is null) scene.Add(SoundRigs.Effects());
        var meadow = JumperPresets.Meadow();
        var camera = new Camera { OrthographicSize = ViewSize, Background = Color.Hex("#9fdcff") };
        var sky = new MeshRenderer { Sprite = meadow.skyMaterial, SortingLayer = "Background", Order = -100 };
        var skyObject = Node("Sky", sky).At(0, 0, 60);
        var width = ViewSize * 16 / 9f;
        var cameraObject = Node("Main Camera", camera, skyObject, JumperScenery.Chunks(false, camera),
            Node("Bottom", new BoxCollider2D { Size = new Vec2(4 * width, 2), IsTrigger = true }).Tagged("JumperBottom").At(0, -ViewSize - 2.5f),
            Node("Left Wall", new BoxCollider2D { Size = new Vec2(2, 4 * ViewSize) }).At(-width - 1, 0),
            Node("Right Wall", new BoxCollider2D { Size = new Vec2(2, 4 * ViewSize) }).At(width + 1, 0)).Tagged("MainCamera").At(0, 4, -6);

        var game = new JumperController
        {
            gameCamera = camera,
            jumperLimitVel = 9,
            jumperForce = 40,
            platformPresetTemplates = Chunks,
            levelDistances = LevelDistances,
            checkpointTemplate = Marker,
            giftBoxTemplate = GiftBox,
            coinsEffectTemplate = RoomEffects.Poof,
            giftBoxEffectTemplate = RoomEffects.StarExplode,
            flyingBallTemplate = Ball,
            gameOverPopupTemplate = MiniGameUi.EndPanel("GameOver", static () => new JumperGameOver()),
            transformSky = skyObject.Transform,
            matSky = sky,
            skyGradient = meadow.skyGradient,
            skyGradientMultiplier = 1 / 700f,
            skyHeightMultiplier = 6
        };
        scene.Add(Node("Hopping Game", game));
        scene.Add(cameraObject);
        // The meadow the pet starts on is a platform the width of the view, so the first bounces are safe.
        var lawn = new BoxCollider2D { Size = new Vec2(2 * width, 0.4f), Offset = new Vec2(0, -0.2f) };
        scene.Add(Node("Ground", new JumperEffect(), lawn, new JumperPlatform { myCollider = lawn },
            Node("Art", Sprite(JumperPresets.Art + "ground_meadow", "Room", -2)).At(0, -2.86f).Stretched(1.6f, 2.2f)));

        var kind = AnimalTypes.PinkyHeart;
        var rig = JumperRig.For(kind);
        var animator = new SkeletonAnimator { Data = rig };
        animator.Skeleton.Skin = rig.FindSkin(kind.ToString());
        animator.State.SetAnimation(0, AnimalJumper.Idle, loop: true);
        var look = Node("Pet Look", Node("Rig", animator, new SkeletonRenderer { SortingLayer = "Pets" }).Scaled(PetScale));
        var body = new Rigidbody2D { IsKinematic = true, FreezeRotation = true, Mass = 1 };
        var circle = new CircleCollider2D { Radius = 1.1f, Offset = new Vec2(0, 1.6f) };
        var voice = new AudioSource { Group = AudioGroup.Effects };
        var pet = new AnimalJumper { rb = body, bodyTransform = look.Transform, skelAnim = animator, circleCollider = circle, voice = voice, clipJump = SoundBank.Get("boing") };
        scene.Add(Node("Pet", body, new BoxCollider2D { Size = new Vec2(1.2f, 0.5f), Offset = new Vec2(0, 0.25f), Friction = 0 }, circle, pet, voice, look)
            .Tagged("Animal").At(0, 0));
        game.animal = pet;

        var (coinsObject, coinsBar) = RoomControls.Coins();
        var climb = MiniGameUi.ClimbBar();
        var score = MiniGameUi.Score(out var scoreLabel);
        var hint = MiniGameUi.TapToStart();
        var fade = MiniGameUi.Fade(out var fadeImage);
        var back = MiniGameUi.Back(game.Back);
        var left = Arrow("Left", -1);
        var right = Arrow("Right", 1);
        pet.buttonLeft = left.Transform;
        pet.buttonRight = right.Transform;
        var canvas = MiniGameUi.Canvas(climb.obj, score, coinsObject, left, right, back, hint, fade);
        (game.coinsBar, game.textScore, game.textStartGame, game.imgFade, game.backButton) = (coinsBar, scoreLabel, hint, fadeImage, back);
        (game.uiProgress, game.rectProgress, game.rectAnimal, game.rectGiftBox) = (climb.obj, climb.bar, climb.pet, climb.gift);
        (game.btnLeft, game.btnRight, game.canvasTransform) = (left, right, canvas.Transform);
        scene.Add(canvas);
    }

    /// <summary>A big chevron in a bottom corner; holding it pushes the pet that way.</summary>
    static SceneObject Arrow(string side, int direction)
    {
        var arrow = Node(side, At(direction < 0 ? 0 : 1, 0, direction * -170, 170, 200, 257), new Image { Sprite = Art("ui/arrow_nav"), PreserveAspect = true }).Tagged(side);
        if (direction > 0) arrow.Transform.LocalScale = new Vec3(-1, 1, 1);
        return arrow;
    }

    /// <summary>The chunks, each ten units tall, with the scrolls from which (and until which) each may come. The
    /// first child of each is the layout guide, which the game throws away.</summary>
    static readonly Template[] Chunks =
    [
        Chunk("Steps", 0, -1, () => [Grass(-9, 2), Coin(-9, 3.6f), Grass(0, 5.5f), Grass(9, 8.5f), Coin(9, 10)]),
        Chunk("Zigzag", 0, 3, () => [Grass(8, 1.5f), Grass(-3, 4.5f), Coin(-3, 6), Grass(-11, 7.5f)]),
        Chunk("Bridge", 1, -1, () => [Bridge(0, 3), Coin(0, 4.5f), Grass(-10, 7), Grass(10, 7)]),
        Chunk("Spring", 2, -1, () => [Mushroom(6, 2), Grass(-7, 6), BallTrigger(-7, 7.5f), Coin(6, 9)]),
        Chunk("Wobbly", 3, -1, () => [Grass(-12, 1), Bridge(12, 4), Bridge(0, 7.5f), Coin(0, 9)])
    ];

    static Template Chunk(string name, int start, int end, Func<SceneObject[]> parts) => new(name, () =>
        Node(name, [new JumperPreset { startChunk = start, endChunk = end }, Node("Layout Guide"), .. parts()]));

    static SceneObject Platform(string name, float x, float y, string art, bool trampoline = false)
    {
        var sprite = new SpriteRenderer { Sprite = Load(art), SortingLayer = "Room" };
        var box = new BoxCollider2D { Size = new Vec2(3.6f, 0.4f), Offset = new Vec2(0, -0.2f) };
        return Node(name, box, new JumperPlatform { myCollider = box, spriteRend = sprite, isTrampoline = trampoline },
            Node("Art", sprite).At(0, -PlatformTop).Scaled(PlatformScale)).At(x, y);
    }

    static SceneObject Grass(float x, float y) => Platform("Grass", x, y, "platform_grass");

    static SceneObject Mushroom(float x, float y) => Platform("Mushroom", x, y, "platform_mushroom", trampoline: true);

    /// <summary>A rope bridge of three planks, which drop apart under the first landing.</summary>
    static SceneObject Bridge(float x, float y)
    {
        var whole = Platform("Bridge", x, y, "rope");
        whole.Transform.Find("Art")!.LocalPosition = new Vec3(0, -0.18f, 0);
        var platform = whole.Get<JumperPlatform>()!;
        platform.isBroken = true;
        platform.brokenParts = [.. Enumerable.Range(0, 3).Select(k => new Rigidbody2D { IsKinematic = true, Mass = 0.5f })];
        for (var k = 0; k < 3; k++)
            Node("Plank " + k, platform.brokenParts[k], Sprite(JumperPresets.Art + "plank_" + k, "Room", 1)).At((k - 1) * 1.29f, -0.45f)
                .Scaled(PlatformScale).Transform.SetParent(whole.Transform);
        return whole;
    }

    static SceneObject Coin(float x, float y) =>
        Node("Coin", new JumperCoin(), new CircleCollider2D { Radius = 0.6f, IsTrigger = true }, Node("Art", Sprite("ui/coin", "Room", 6)).Scaled(0.8f)).At(x, y);

    /// <summary>A spot above a platform, hidden in play, that throws a ball up and to the side as the pet passes.</summary>
    static SceneObject BallTrigger(float x, float y)
    {
        var launch = Node("Launch").Turned(-35);
        var sprite = new SpriteRenderer { Sprite = Load("ui/icon_star"), SortingLayer = "Room" };
        return Node("Ball Trigger", new CircleCollider2D { Radius = 1.2f, IsTrigger = true }, sprite,
            new JumperTrigger { spriteRend = sprite, flyingBallTransform = launch.Transform, flyingBallVelocity = 12 }, launch).At(x, y);
    }

    static readonly Template Ball = new("Ball", static () =>
        Node("Ball", new JumperFlyingBall(), new Rigidbody2D { Mass = 0.3f }, new CircleCollider2D { Radius = 0.6f, IsTrigger = true },
            Sprite("toys/free/ball", "Room", 5)));

    static readonly Template GiftBox = new("GiftBox", static () =>
        Node("GiftBox", new JumperGiftBox(), new CircleCollider2D { Radius = 1.3f, IsTrigger = true },
            Node("Art", Sprite("gifts/box_toy_pink", "Room", 7), new Host.Sway { degrees = 6, perSecond = 0.8f }).Scaled(1.2f)));

    /// <summary>A sign on a post at the left edge with the height it stands at; the game writes the height in its first child.</summary>
    static readonly Template Marker = new("Marker", static () =>
        Node("Marker",
            Node("Label", new TextRenderer { Style = new TextStyle { Size = 64, Bold = true, Color = Ink }, BoxSize = new Vec2(3.6f, 1), SortingLayer = "Room", Order = 9 }).At(2.6f, 1.6f),
            Node("Sign", Sprite("minigames/marker", "Room", 8)).At(1.7f, 1.3f)));

    static Sprite Load(string art) => Resources.Load<Sprite>("art/" + (art.Contains('/') ? art : JumperPresets.Art + art))!;
}
