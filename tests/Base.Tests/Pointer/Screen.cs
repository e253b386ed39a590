namespace NUVAK.Tests.Pointer;

/// <summary>A game with one screen canvas of 1920 × 1080 pixels, and a finger to touch its widgets with.</summary>
sealed class Screen : IDisposable
{
    public readonly TestGame game = new();
    public readonly SceneObject canvas;

    public Screen()
    {
        canvas = new SceneObject("Canvas");
        canvas.Add(new Canvas());
        game.Scene.Add(canvas);
    }

    /// <summary>A touchable box with its bottom-left corner at (x, y).</summary>
    public SceneObject Box(string name, float x, float y, float w, float h)
    {
        var o = new SceneObject(name);
        o.Add(UiRect.At(Vec2.Zero, new Vec2(x, y), new Vec2(w, h), Vec2.Zero));
        o.Add(new Image());
        o.Transform.SetParent(canvas.Transform);
        // Laid out at once, so that its place on the screen is known before the first frame.
        canvas.Get<Canvas>()!.Layout();
        return o;
    }

    public static Vec2 CentreOf(SceneObject widget) => widget.Get<UiRect>()!.ScreenCenter;

    public void Down(Vec2 p)
    {
        game.runtime.Input.PointerDown(0, p);
        game.Frames();
    }

    public void Up(Vec2 p)
    {
        game.runtime.Input.PointerUp(0, p);
        game.Frames();
    }

    public void Tap(SceneObject widget)
    {
        Down(CentreOf(widget));
        Up(CentreOf(widget));
    }

    /// <summary>Presses, drags in even steps a frame each, and lifts at the end.</summary>
    public void Drag(Vec2 from, Vec2 to, int steps = 6)
    {
        Down(from);
        for (var i = 1; i <= steps; i++)
        {
            game.runtime.Input.PointerMove(0, Vec2.Lerp(from, to, i / (float)steps));
            game.Frames();
        }
        Up(to);
    }

    public void Dispose() => game.Dispose();
}
