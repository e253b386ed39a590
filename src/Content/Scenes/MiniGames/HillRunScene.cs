using Vorpuffs.Content.Rigs;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.Scenery;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.MiniGames;

/// <summary>The hill run: the launch bar's little puff runs over endless green hills under a summer sky; hold the
/// screen to jump off the ground and to dive in the air. The distance run is shown at the top.</summary>
public static class HillRunScene
{
    public const string Name = "HillRunWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>The layer the hills are on, which the runner's ground test looks at.</summary>
    const int GroundLayer = 8;

    const float StartHeight = 24, RunnerRadius = 0.6f, StartX = 3;

    /// <summary>How far behind the runner the line begins: just enough to fill the view behind it, and so short that
    /// the line cannot have climbed above the runner's start however it turns.</summary>
    const float LineBehind = 5;

    static void Build(Scene scene)
    {
        var camera = new Camera { OrthographicSize = 5, Background = Color.Hex("#cfeaff") };
        var cameraObject = Node("Main Camera", camera,
            Node("Sky", new SpriteRenderer { Sprite = Load("minigames/sky"), SortingLayer = "Background" }, new FillView { share = new Vec2(1, 1) }),
            Node("Clouds", new SpriteRenderer { Sprite = Load("sky/clouds"), SortingLayer = "Background", Order = Clouds }, new FillView { share = new Vec2(1.2f, 0.3f), at = new Vec2(0, 0.3f) }),
            Node("Far Hills", new SpriteRenderer { Sprite = Load("garden/hills_far"), SortingLayer = "Background", Order = FarLayer },
                new FillView { share = new Vec2(1.1f, 0.35f), at = new Vec2(0, -0.3f) })).Tagged("MainCamera").At(0, 20, -10);
        scene.Add(cameraObject);
        scene.Add(SoundRigs.Effects());

        var rig = new SkeletonAnimator { Data = RunnerRig.Data };
        rig.State.SetAnimation(0, RunnerRig.Run, loop: true);
        var look = Node("Runner Look", Node("Rig", rig, new SkeletonRenderer { SortingLayer = "Pets" }).At(0, -RunnerRadius).Scaled(1.2f));
        var body = new Rigidbody2D { FreezeRotation = true, Mass = 1, Drag = 0.8f };
        var hint = MiniGameUi.TapToStart().Inactive();
        var voice = new AudioSource { Group = AudioGroup.Effects };
        var runner = new PlayerController
        {
            bodyTransform = look.Transform,
            body = body,
            cam = camera,
            maskGround = 1 << GroundLayer,
            runForce = 16,
            skelAnim = rig,
            restartHint = hint,
            voice = voice,
            clipJump = SoundBank.Get("run_hop"),
            clipCrash = SoundBank.Get("run_tumble")
        };
        var runnerObject = Node("Runner", body, new CircleCollider2D { Radius = RunnerRadius, Friction = 0.1f }, runner, voice, look).At(StartX, StartHeight + 3);
        scene.Add(runnerObject);

        var score = MiniGameUi.Score(out var scoreLabel);
        scene.Add(Node("Mountains", new MountainGenerator
        {
            tPlayer = runnerObject.Transform,
            player = runner,
            pos = new Vec2(StartX - LineBehind, StartHeight),
            angle = -90,
            textScore = scoreLabel,
            groundLayer = GroundLayer
        }));
        scene.Add(MiniGameUi.Canvas(score, hint));
    }

    /// <summary>Keeps a backdrop drawing over a share of the camera's view, however far the camera zooms.</summary>
    sealed class FillView : Component
    {
        /// <summary>The share of the view's width and height it covers, and where its middle sits in view heights from the middle.</summary>
        public Vec2 share, at;

        SpriteRenderer? drawing;

        protected override void OnLateFrame()
        {
            if (GetInParent<Camera>() is not { } cam || (drawing ??= Get<SpriteRenderer>())?.Sprite is not { } sprite) return;
            var height = 2 * cam.OrthographicSize;
            var size = sprite.Size;
            Transform.LocalScale = new Vec3(height * cam.Aspect * share.x / size.x, height * share.y / size.y, 1);
            Transform.LocalPosition = new Vec3(at.x * height, at.y * height, 50);
        }
    }
}
