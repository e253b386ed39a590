using MoreGame.UI;
using Vorpuffs.Playtest;
using static Vorpuffs.Engine.Building;

namespace NUVAK.Tests.Container;

/// <summary>Three 600 x 400 pages side by side (or one under another) in a clipped view in the middle of the screen,
/// with dots below.</summary>
sealed class PagerFixture : IDisposable
{
    public const float Width = 600, Height = 400;
    public static readonly Vec2 Middle = new(960, 540);

    public readonly Playtest game;
    public PageView view = null!;
    public PageIndicator dots = null!;
    public readonly Vorpuffs.Engine.Sprite dot = Dot("dot", "#d8c8f0"), current = Dot("current", "#8a5cd6");

    public PagerFixture(bool buildDots = true, bool vertical = false)
    {
        game = Playtest.Start([new SceneDefinition("Pager", scene => Build(scene, buildDots, vertical))], "Pager");
        game.Frames(2);
    }

    static Vorpuffs.Engine.Sprite Dot(string name, string fill) =>
        Vorpuffs.Engine.Sprite.FromSvg(name, $"<svg xmlns='http://www.w3.org/2000/svg' width='200' height='200'><circle cx='100' cy='100' r='90' fill='{fill}'/></svg>");

    void Build(Scene scene, bool buildDots, bool vertical)
    {
        scene.Add(Node("Main Camera", new Camera()).Tagged("MainCamera").At(0, 0, -10));
        // Across, the pages start at the left edge; down, at the top.
        var edge = vertical ? new Vec2(0.5f, 1) : new Vec2(0, 0.5f);
        var content = Node("Content", new UiRect { AnchorMin = edge, AnchorMax = edge, Pivot = edge, SizeDelta = vertical ? new Vec2(Width, 3 * Height) : new Vec2(3 * Width, Height) });
        for (var i = 0; i < 3; i++)
            Node($"Page {i}", new UiRect { AnchorMin = edge, AnchorMax = edge, Pivot = edge, AnchoredPosition = vertical ? new Vec2(0, -i * Height) : new Vec2(i * Width, 0), SizeDelta = new Vec2(Width, Height) },
                new Image()).Transform.SetParent(content.Transform);
        dots = new PageIndicator { defaultState = dot, selectedState = current, space = 10, isInit = buildDots };
        view = new PageView { Content = content.Get<UiRect>()!, Horizontal = !vertical, Vertical = vertical, pageIndicator = dots };
        scene.Add(Node("Canvas", new Canvas(),
            Node("Pager", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(Width, Height)), new Image(), new Mask(), view, content),
            Node("Dots", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -260), new Vec2(300, 40)), dots)));
    }

    public float ContentX => view.Content.AnchoredPosition.x;
    public float ContentY => view.Content.AnchoredPosition.y;

    /// <summary>Puts the mouse down without letting go, for drags that are watched step by step.</summary>
    public void Press(Vec2 at)
    {
        game.Runtime.Input.PointerMove(0, at);
        game.Runtime.Input.PointerDown(0, at);
        game.Frames();
    }

    /// <summary>Moves the held mouse, a frame a step.</summary>
    public void Move(Vec2 to)
    {
        game.Runtime.Input.PointerMove(0, to);
        game.Frames();
    }

    public void Lift(Vec2 at)
    {
        game.Runtime.Input.PointerUp(0, at);
        game.Frames();
    }

    /// <summary>Lets the content settle wherever it is going.</summary>
    public void Settle() => game.Wait(2);

    public void Dispose() => game.Dispose();
}
