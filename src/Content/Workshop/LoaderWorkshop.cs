using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The simpler first-scene loader at work: a puff pops up over the hills and, once its entrance is over, the
/// loader's bar appears and fills while the launch scene is built behind it.</summary>
public static class LoaderWorkshop
{
    public const string Entrance = "owl_full_4", Resting = "owl_idle";

    public static readonly SceneDefinition Definition = new("LoaderWorkshop", Build);

    static void Build(Scene scene)
    {
        AddCamera(scene, Color.Hex("#cfe9ff"));
        var holder = Bar("LoaderBar", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 190), new Vec2(1000, 90)), out var bar);
        var intro = Intro(out var animator);
        scene.Add(Node("Canvas", new Canvas(), new CanvasScaler(),
            Node("Backdrop", UiRect.Filling(), new Image { Sprite = Art("launch/backdrop"), CatchesPointer = false }),
            intro, holder));
        scene.Add(Node("Loader", new Loader
        {
            progressBarHolder = holder,
            progressBar = bar,
            animator = animator,
            animName = Entrance,
            sceneToLoad = Scenes.Zumiloo
        }));
    }

    /// <summary>Pops up from nothing with a squash, then breathes; the entrance ends by naming the resting state.</summary>
    static SceneObject Intro(out FrameAnimator animator)
    {
        var entrance = new FrameClip()
            .Key("", FrameProperty.ScaleX, (0, 0), (0.6f, 1.2f), (0.9f, 0.9f), (1.2f, 1.05f), (1.5f, 1))
            .Key("", FrameProperty.ScaleY, (0, 0), (0.6f, 0.85f), (0.9f, 1.12f), (1.2f, 0.97f), (1.5f, 1))
            .Event(2.5f, "NextState", Resting);
        var resting = new FrameClip { Loop = true }
            .Key("", FrameProperty.ScaleX, (0, 1), (0.8f, 1.03f), (1.6f, 1))
            .Key("", FrameProperty.ScaleY, (0, 1), (0.8f, 0.97f), (1.6f, 1));
        animator = new FrameAnimator { DefaultState = Entrance }.State(Entrance, entrance).State(Resting, resting);
        var puff = new SkeletonGraphic { Data = PuffRig.Data, PixelsPerUnit = 180 };
        puff.State.SetAnimation(0, PuffRig.Idle, loop: true);
        puff.State.SetAnimation(PuffRig.FaceTrack, PuffRig.Blink, loop: true).AnimationEnd = 3.2f;
        return Node("Intro", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 330), new Vec2(400, 400), new Vec2(0.5f, 0)), puff, animator,
            new IntroChain { animator = animator });
    }

    /// <summary>The plain camera a screen-space scene looks through.</summary>
    internal static void AddCamera(Scene scene, Color background)
    {
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.LocalPosition = new Vec3(0, 0, -10);
        cam.Add(new Camera { Background = background });
        scene.Add(cam);
    }

    /// <summary>The launch screen's bar: a fill that grows inside its rounded frame.</summary>
    internal static SceneObject Bar(string name, UiRect rect, out LoadingBar bar)
    {
        var fill = new Image { Sprite = Art("launch/bar_fill"), Kind = ImageKind.Filled, FillMethod = FillMethod.Horizontal, CatchesPointer = false };
        bar = new LoadingBar { fill = fill };
        return Node(name, rect, new Image { Sprite = Art("launch/bar_frame"), CatchesPointer = false }, bar, Node("Fill", UiRect.Filling(), fill));
    }

    static Sprite? Art(string path) => Resources.Load<Sprite>("art/" + path);
}
