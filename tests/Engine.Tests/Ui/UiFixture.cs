namespace Vorpuffs.Engine.Tests;

/// <summary>A game with one screen canvas, and small ways to build widgets and touch them.</summary>
sealed class UiFixture : IDisposable
{
    public readonly TestGame game = new();
    public readonly SceneObject canvas;

    public UiFixture(Vec2? reference = null)
    {
        canvas = new SceneObject("Canvas");
        canvas.Add(new Canvas());
        if (reference is { } r) canvas.Add(new CanvasScaler { ReferenceSize = r });
        game.Scene.Add(canvas);
    }

    public UiInput Ui => game.runtime.Service<UiInput>();

    public static SceneObject Widget(string name, UiRect rect, params Component[] parts)
    {
        var o = new SceneObject(name);
        o.Add(rect);
        foreach (var p in parts) o.Add(p);
        return o;
    }

    public static SceneObject Box(string name, float x, float y, float w, float h, params Component[] parts) =>
        Widget(name, UiRect.At(Vec2.Zero, new Vec2(x, y), new Vec2(w, h), Vec2.Zero), [new Image(), .. parts]);

    public SceneObject Put(SceneObject widget, SceneObject? parent = null)
    {
        widget.Transform.SetParent((parent ?? canvas).Transform);
        return widget;
    }

    public void Down(Vec2 p, int finger = 0)
    {
        game.runtime.Input.PointerDown(finger, p);
        game.Frames();
    }

    public void Move(Vec2 p, int finger = 0)
    {
        game.runtime.Input.PointerMove(finger, p);
        game.Frames();
    }

    public void Up(Vec2 p, int finger = 0)
    {
        game.runtime.Input.PointerUp(finger, p);
        game.Frames();
    }

    public void Tap(Vec2 p)
    {
        Down(p);
        Up(p);
    }

    /// <summary>Drags in even steps, a frame each, without lifting.</summary>
    public void Drag(Vec2 from, Vec2 to, int steps = 6)
    {
        Down(from);
        for (var i = 1; i <= steps; i++) Move(Vec2.Lerp(from, to, i / (float)steps));
    }

    public void Dispose() => game.Dispose();
}

/// <summary>Writes down the pointer events its object hears.</summary>
sealed class PointerLog : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public readonly List<string> heard = [];

    public void OnPointerDown(PointerEvent e) => heard.Add("down");
    public void OnPointerUp(PointerEvent e) => heard.Add("up");
    public void OnPointerClick(PointerEvent e) => heard.Add("click");
}
