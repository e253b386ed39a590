/*
 * Builds the space mini game as a tree of nodes. Definition pairs the scene's name with Build,
 * which adds the camera, sounds and sky, then the ship, spawn points and joystick, and last the
 * SpaceController. That order matters inside Build, because the controller is handed the
 * transforms of nodes made earlier. Shots and enemies are not placed here: the controller receives
 * them as templates whose lambdas make the nodes.
 */
using Vorpuffs.Content.Effects;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Content.Room.Scenery;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.MiniGames;

/// <summary>The space shooter: a pink rocket with a puff at its window, steered by the joystick in the corner, fires
/// stars on its own at green blobs floating in from the right, in a purple sky with a ringed planet.</summary>
public static class SpaceScene
{
    public const string Name = "SpaceWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>
    /// HalfHeight is half the camera's view, so 17 units show from top to bottom. At 16:9 the right
    /// edge lies near x = 15.1, which puts SpawnX out of sight; a screen wider than 2:1 would show
    /// it.
    /// </summary>
    const float HalfHeight = 8.5f, SpawnX = 17;
    static readonly float[] spawnHeights = [-5, -2.5f, 0, 2.5f, 5];

    static void Build(Scene scene)
    {
        scene.Add(Node("Main Camera", new Camera { OrthographicSize = HalfHeight, Background = Color.Hex("#2b1f5c") }).Tagged("MainCamera").At(0, 0, -10));
        scene.Add(SoundRigs.Effects());
        scene.Add(Node("Sky", new SpriteRenderer { Sprite = Load("minigames/space/backdrop"), SortingLayer = "Background" }).At(0, 0, 40).Scaled(1.6f));

        // Hangs under the ship, so it moves along with it; with the ship at x = -7 it starts at x
        // = -5.5.
        var firePoint = Node("Fire Point").At(1.5f, -0.05f);
        var ship = Node("Ship",
            Node("Look", new SpriteRenderer { Sprite = Load("minigames/space/ship"), SortingLayer = "Pets" }, new Hover { height = 0.15f, tilt = 4 }).Scaled(1.3f),
            firePoint).At(-7, 0);
        scene.Add(ship);
        var spawns = spawnHeights.Select((y, i) => Node("Spawn " + i).At(SpawnX, y)).ToArray();
        foreach (var spawn in spawns) scene.Add(spawn);

        // The controller and the Knob node must share this one rect, or moving the stick would not
        // move its picture.
        var knob = UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(160, 170));
        var stick = Node("Joystick", At(0, 0, 250, 250, 320, 320), new Image { Sprite = Art("minigames/space/stick_base") },
            Node("Knob", knob, new Image { Sprite = Art("minigames/space/stick_knob"), CatchesPointer = false })).Tagged("Joystick");
        var voice = new AudioSource { Group = AudioGroup.Effects };
        var game = new SpaceController
        {
            playerTransform = ship.Transform,
            playerFirePoint = firePoint.Transform,
            transformJoystick = knob,
            projectileTemplate = Projectile,
            enemyTemplate = Enemy,
            enemySpawns = [.. spawns.Select(s => s.Transform)],
            voice = voice,
            clipFire = SoundBank.Get("space_shot")
        };
        scene.Add(Node("Space Controller", game, voice));
        scene.Add(MiniGameUi.Canvas(stick));
    }

    /// <summary>
    /// The collider sits forward of the node's origin, covering x from -0.05 to 0.65.
    /// </summary>
    static readonly Template Projectile = new("Projectile", static () =>
        Node("Projectile", new SpriteRenderer { Sprite = Load("minigames/space/shot"), SortingLayer = "Room" },
            new CircleCollider2D { Radius = 0.35f, Offset = new Vec2(0.3f, 0), IsTrigger = true }, new SpaceProjectile { moveSpeed = 12 }).Tagged("Projectile"));

    /// <summary>The enemy comes in turned a quarter round, as its spawn turns it; its drawing stays upright.</summary>
    static readonly Template Enemy = new("Enemy", static () =>
        Node("Enemy", new CircleCollider2D { Radius = 0.85f, IsTrigger = true },
            new SpaceEnemy { moveSpeed = 3, yFreq = 2, yAmplitude = 1.5f, burstTemplate = RoomEffects.StarExplode, clipBurst = SoundBank.Get("space_burst") },
            Node("Look", new SpriteRenderer { Sprite = Load("minigames/space/enemy"), SortingLayer = "Pets", Order = 1 }).Turned(-90).Scaled(1.2f)));
}
