/*
 * Sets up a garden where pets and cushions are tapped, and wires it to one SequenceController.
 * Definition carries Build, which makes the backdrop, then four pets with their cushions from Pad,
 * then the interface, and hands the parts to the controller with the Levels and GiftLevels tables.
 * A pet's index ties it all together: Kinds, startX, the two arrays given to the controller and
 * both of the pet's SequenceButtons use the same number.
 */
using Vorpuffs.Content.Rigs;
using Vorpuffs.Content.Room;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.Scenery;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.MiniGames;

/// <summary>The memory game in the garden: three pets on the lawn, a fourth dropping in later, each with a cushion
/// to tap in front of it; the coin counter, the score and the climb toward the next gift around them.</summary>
public static class SequenceScene
{
    public const string Name = "SequenceWorkshop";

    /// <summary>
    /// Static fields are set from top to bottom, so the tables below are still null when this runs;
    /// Build reads them and must not run until the class has finished initialising.
    /// </summary>
    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>Three pets for the first six levels; the orders grow longer, and the coins with them.</summary>
    public static readonly SequenceLevel[] Levels =
    [
        new(3, 2, 1), new(3, 3, 1), new(3, 3, 2), new(3, 4, 2), new(3, 4, 3), new(3, 5, 3),
        new(4, 4, 3), new(4, 5, 4), new(4, 5, 4), new(4, 6, 5), new(4, 6, 5), new(4, 7, 6),
        new(4, 7, 6), new(4, 8, 7), new(4, 8, 7), new(4, 9, 8), new(4, 9, 8), new(4, 10, 9),
        new(4, 10, 10), new(4, 11, 10)
    ];

    /// <summary>The levels whose reaching pays a room toy, one per game won.</summary>
    public static readonly int[] GiftLevels = [4, 8, 12, 16, 19];

    /// <summary>
    /// Build looks up entries 0 to 3, so at least four are needed, and swapping two swaps which pet
    /// answers to which index.
    /// </summary>
    public static readonly AnimalTypes[] Kinds = [AnimalTypes.PinkyHeart, AnimalTypes.FireFox, AnimalTypes.DragonFluff, AnimalTypes.GoldenSparkle];

    /// <summary>Where the pets stand while three play; the fourth drops in at the right end.</summary>
    static readonly float[] startX = [-4, 0, 4, 4];

    const float HalfHeight = 4.2f, CameraY = 1.2f;

    static void Build(Scene scene)
    {
        var camera = new Camera { OrthographicSize = HalfHeight, Background = Color.Hex("#cfeaff") };
        scene.Add(Node("Main Camera", camera).Tagged("MainCamera").At(0, CameraY, -10));
        scene.Add(SoundRigs.Effects());
        var sky = Node("Sky", new SpriteRenderer { Sprite = Load("minigames/sky"), SortingLayer = "Background", Order = 0 }).At(0, CameraY, 40);
        scene.Add(sky);
        scene.Add(Garden());

        var animals = new Transform[4];
        var skeletons = new SkeletonAnimator[4];
        SceneObject? newButton = null;
        for (var i = 0; i < 4; i++)
        {
            // First throws if no small kind has this type, so an unmatched entry in Kinds stops
            // the build rather than leaving a gap in the arrays.
            var kind = SmallKinds.All.First(k => k.Type == Kinds[i]);
            var animator = SmallPetStage.Animator(kind, [PetAnimationNames.Idle, PetAnimationNames.Happy]);
            // The touch circle is centred 1.2 above the pet's origin and spans 0.1 to 2.3 in
            // height. The first three pets stand 4 apart, which leaves 1.8 between neighbouring
            // circles; pets 2 and 3 share x 4, but the last is switched off below.
            var pet = Node("Pet " + i, animator, new SkeletonRenderer { SortingLayer = "Pets", Order = i },
                new CircleCollider2D { Radius = 1.1f, Offset = new Vec2(0, 1.2f) }).At(startX[i], 0);
            pet.Add(new SequenceButton { animal = pet.Transform, index = i, isAnimal = true });
            var pad = Pad(i, pet.Transform);
            // The first six levels use three pets, so the fourth and its cushion start inactive.
            // The controller gets the cushion as newButton and can reach the pet as animals[3].
            if (i == 3)
            {
                pet.SetActive(false);
                pad.SetActive(false);
                newButton = pad;
            }
            animals[i] = pet.Transform;
            skeletons[i] = animator;
            scene.Add(pad);
            scene.Add(pet);
        }

        var (coinsObject, coinsBar) = RoomControls.Coins();
        var climb = MiniGameUi.ClimbBar();
        var fade = MiniGameUi.Fade(out var fadeImage);
        var tap = MiniGameUi.TapToStart();
        var score = MiniGameUi.Score(out var scoreLabel);
        var game = new SequenceController
        {
            levels = Levels,
            giftLevels = GiftLevels,
            animals = animals,
            animalsSkeleton = skeletons,
            animalAnimations = [PetAnimationNames.Wave, PetAnimationNames.Nod, PetAnimationNames.LookAround, PetAnimationNames.Happy],
            coinsBar = coinsBar,
            newButton = newButton,
            tapToStart = tap,
            textScore = scoreLabel,
            imgFade = fadeImage,
            imgProgress = climb.fill,
            rectProgress = climb.bar,
            rectAnimal = climb.pet,
            rectGiftBox = climb.gift,
            gameOverPopupTemplate = MiniGameUi.EndPanel("GameOver", static () => new SequenceGameOver()),
            gameCamera = camera,
            transformSky = sky.Transform
        };
        // The click handler is bound to this controller, so the button, and the canvas that holds
        // it, can only be made after it; the controller is given both just below.
        var back = MiniGameUi.Back(game.Back);
        var canvas = MiniGameUi.Canvas(climb.obj, score, coinsObject, back, tap, fade);
        game.canvas = canvas.Transform;
        game.backButton = back;
        game.coinTemplate = coinsBar.coinTemplate;
        scene.Add(Node("Sequence Controller", game));
        scene.Add(canvas);
    }

    /// <summary>The cushion in front of a pet: tap it, or the pet, to make the pet jump.</summary>
    static SceneObject Pad(int index, Transform pet)
    {
        var rend = new SpriteRenderer { Sprite = Load("minigames/pad"), SortingLayer = "Room", Order = 0 };
        var lit = new SpriteRenderer { Sprite = Load("minigames/pad_lit"), SortingLayer = "Room", Order = 1 };
        // The x is read once from the pet, which must already be in its place: pet 0 at -4 gives a
        // cushion at -4. The cushion is not the pet's child, so it stays put when the pet moves.
        return Node("Pad " + index, rend, new CircleCollider2D { Radius = 1.1f },
            new SequenceButton { animal = pet, index = index, rend = rend, pressedRend = lit },
            Node("Lit", lit)).At(pet.Position.x, SequenceButton.PadY);
    }

    static SceneObject Garden() => Node("Garden",
        Strip("Clouds", "sky/clouds", -12, 12, 3.2f, 6.2f, Clouds),
        Strip("Far Hills", "garden/hills_far", -12, 12, 0.4f, 3.4f, FarLayer),
        Strip("Near Hills", "garden/hills_near", -12, 12, 0.2f, 2.8f, NearLayer),
        Standing("Tree", "garden/tree", -6.4f, 0.3f, Horizon, scale: 0.8f),
        Standing("Bird House", "garden/birdhouse", 6.6f, 0.4f, Horizon, scale: 0.9f),
        Strip("Hedge", "garden/hedge", -12, 12, 0, 2.2f, BeforeWall),
        Strip("Lawn", "garden/grass", -12, 12, -4, 0.9f, Floor),
        Standing("Flowers", "garden/flowers", -6.2f, -2.9f, OnFloorOrder, scale: 0.9f),
        Standing("Flowers", "garden/flowers", 6.3f, -3.1f, OnFloorOrder),
        Standing("Mushrooms", "garden/mushrooms", 6.9f, -0.9f, OnFloorOrder, scale: 0.8f));
}
