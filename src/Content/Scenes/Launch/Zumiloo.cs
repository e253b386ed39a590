using NUVAK.CommonUI;
using Vorpuffs.Content.Rigs;
using Vorpuffs.Content.Words;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Launch;

/// <summary>The launch screen: a sky over green hills, the game's name in candy letters, and a puff running along the
/// loading bar as it fills. English and Chinese have their own layouts; the Chinese one leaves room at the foot for
/// the legal lines.</summary>
public static class Zumiloo
{
    public const string Name = "Zumiloo";

    public static readonly SceneDefinition Definition = new(Name, Build);

    static readonly Color Ink = Color.Hex("#6a4fa8");

    static void Build(Scene scene)
    {
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.LocalPosition = new Vec3(0, 0, -10);
        cam.Add(new Camera { Background = Color.Hex("#cfe9ff") });
        scene.Add(cam);
        // The canvas comes first: the root looks for it as soon as it wakes.
        scene.Add(Canvas());
        scene.Add(Node("Application", new ApplicationScene()));
        scene.Add(Node("Zumilo", new Zumilo()));
    }

    /// <summary>The object "Canvas" with the launch bar widget and everything it shows.</summary>
    public static SceneObject Canvas()
    {
        var en = Panel("Panel_EN", "Loading…", barY: 190, textY: 96);
        var cn = Panel("Panel_CN", "加载中…", barY: 270, textY: 176);
        var health = HealthNotice();
        var legal = LegalLines();
        var script = new LaunchSceneScript
        {
            Panel_EN = en.rect,
            Panel_CN = cn.rect,
            ProgressBar_EN = en.bar,
            ProgressBar_CN = cn.bar,
            Loading_EN = en.figure,
            Loading_CN = cn.figure,
            LoadingText_EN = en.text,
            LoadingText_CN = cn.text,
            HealthText = health.Get<Label>(),
            CopyRightText = legal.Get<Label>()
        };
        return Node("Canvas", new Canvas(), new CanvasScaler(), script,
            Node("Backdrop", UiRect.Filling(), new Image { Sprite = Art("launch/backdrop"), CatchesPointer = false }),
            Logo(), en.rect.Object, cn.rect.Object, health, legal);
    }

    /// <summary>The name, breathing slowly and rocking a little, as if floating over the rainbow.</summary>
    static SceneObject Logo()
    {
        var breathe = new FrameClip { Loop = true }
            .Key("", FrameProperty.ScaleX, (0, 1), (1.3f, 1.025f), (2.6f, 1))
            .Key("", FrameProperty.ScaleY, (0, 1), (1.3f, 0.985f), (2.6f, 1))
            .Key("", FrameProperty.Angle, (0, -0.6f), (2.6f, 0.6f), (5.2f, -0.6f));
        return Node("Logo", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, -345), new Vec2(1100, 360)),
            new Image { Sprite = Art("launch/logo"), CatchesPointer = false },
            new FrameAnimator { DefaultState = "breathe" }.State("breathe", breathe));
    }

    static (UiRect rect, Slider bar, SkeletonGraphic figure, Label text) Panel(string name, string loading, float barY, float textY)
    {
        var fill = UiRect.Filling();
        var figure = new SkeletonGraphic { Data = RunnerRig.Data };
        figure.State.SetAnimation(0, RunnerRig.Run, loop: true);
        var bar = new Slider { Fill = fill, Interactable = false };
        var text = new Label { Text = loading, Style = new TextStyle { Size = 50, Color = Ink }, CatchesPointer = false };
        var rect = UiRect.Filling();
        Node(name, rect,
            Node("ProgressBar", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, barY), new Vec2(1000, 90)),
                new Image { Sprite = Art("launch/bar_frame"), CatchesPointer = false }, bar,
                Node("Fill", fill, new Mask(),
                    Node("Stripes", UiRect.At(new Vec2(0, 0.5f), Vec2.Zero, new Vec2(1000, 90), new Vec2(0, 0.5f)),
                        new Image { Sprite = Art("launch/bar_fill"), CatchesPointer = false })),
                // Stands on the bar's top edge at its left end; the widget moves it along as the bar fills.
                Node("Loading", UiRect.At(new Vec2(0, 1), new Vec2(0, -16), new Vec2(220, 220), new Vec2(0.5f, 0)), figure)),
            Node("LoadingText", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, textY), new Vec2(700, 70)), text));
        return (rect, bar, figure, text);
    }

    /// <summary>A soft card at the top of the screen, in the channel's language.</summary>
    static SceneObject HealthNotice() =>
        WordLabel.Of("HealthText", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, -72), new Vec2(1480, 104)), "HEALTH_NOTICE",
            new TextStyle { Size = 30, Color = Ink, Bold = true, LineSpacing = 1.15f, ShrinkToFit = true, MaxSize = 34 }, new NuvakHealthNotice());

    static SceneObject LegalLines() =>
        Node("CopyRightText", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 62), new Vec2(1700, 100)),
            new Label { Style = new TextStyle { Size = 26, Color = Color.Hex("#4f7a55"), LineSpacing = 1.2f, ShrinkToFit = true, MaxSize = 28 }, CatchesPointer = false });

    static Sprite? Art(string path) => Resources.Load<Sprite>("art/" + path);
}
