using Vorpuffs.Content.Rigs;
using Vorpuffs.Content.Words;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Loading;

/// <summary>The screen shown between two scenes: a dusky sky with a sleepy moon, floating eggs and a bank of clouds,
/// a puff running beside the word for loading, and a candy bar that fills. It fades in over whatever shows, swallows
/// every touch, and fades out over the new scene.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>Drawn over every other screen canvas.</summary>
    const int OverTheRest = 1000;

    static readonly Color Ink = Color.Hex("#6a4fa8");

    static void Build(Scene scene)
    {
        var fill = UiRect.Filling();
        var bar = new Slider { Fill = fill, Interactable = false, Value = 0 };
        var runner = new SkeletonGraphic { Data = RunnerRig.Data };
        runner.State.SetAnimation(0, RunnerRig.Run, loop: true);
        scene.Add(Node("Loading", new Canvas { OverlayOrder = OverTheRest }, new CanvasScaler(), new CanvasGroup(),
            new LoadingScreen { ProgressBar = bar },
            // Catches the pointer, so nothing underneath answers while the screen is up.
            Node("Backdrop", UiRect.Filling(), new Image { Sprite = Art("loading/backdrop") }),
            Node("ProgressBar", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 190), new Vec2(1000, 90)),
                new Image { Sprite = Art("launch/bar_frame"), CatchesPointer = false }, bar,
                Node("Fill", fill, new Mask(),
                    Node("Stripes", UiRect.At(new Vec2(0, 0.5f), Vec2.Zero, new Vec2(1000, 90), new Vec2(0, 0.5f)),
                        new Image { Sprite = Art("launch/bar_fill"), CatchesPointer = false }))),
            Node("Runner", UiRect.At(new Vec2(0.5f, 0), new Vec2(-300, 250), new Vec2(200, 200), new Vec2(0.5f, 0)), runner),
            WordLabel.Of("LoadingText", UiRect.At(new Vec2(0.5f, 0), new Vec2(40, 320), new Vec2(600, 90)), "LOADING",
                new TextStyle { Size = 60, Bold = true, Color = Ink, ShrinkToFit = true, MaxSize = 60 })));
    }

    static Sprite Art(string path) => Room.ItemArt.Picture(path);
}
