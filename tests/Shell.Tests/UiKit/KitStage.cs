using Vorpuffs.Playtest;

namespace NUVAK.Tests.UiKit;

/// <summary>A bare scene for the kit's pieces: an orthographic camera at the origin showing 100 screen pixels per
/// unit, so world (x, y) is drawn at screen (960 + 100x, 540 + 100y). The test builds what it needs in it and drives
/// the real input path.</summary>
sealed class KitStage : IDisposable
{
    public readonly Playtest game;

    public KitStage(Action<Scene>? build = null, bool perspective = false)
    {
        game = Playtest.Start([new SceneDefinition("Kit", scene =>
        {
            var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
            cam.Transform.LocalPosition = new Vec3(0, 0, -10);
            cam.Add(perspective ? new Camera { Orthographic = false, FieldOfView = 60 } : new Camera { OrthographicSize = 5.4f });
            scene.Add(cam);
            build?.Invoke(scene);
        })]);
        game.Frames(2);
    }

    public static Vec2 Screen(float x, float y) => new(960 + 100 * x, 540 + 100 * y);

    public InputState Input => game.Runtime.Input;

    /// <summary>A widget on a screen canvas (made with the first), its bottom-left corner at the screen point, with the
    /// parts given or a plain image that catches the pointer.</summary>
    public SceneObject Widget(string name, Vec2 at, Vec2 size, params Component[] parts)
    {
        var canvas = Objects.Find("Canvas") ?? game.Runtime.Scenes.Active.Add(new SceneObject("Canvas"));
        if (canvas.Get<Canvas>() is null) canvas.Add(new Canvas());
        var widget = new SceneObject(name);
        widget.Add(UiRect.At(Vec2.Zero, at, size, Vec2.Zero));
        foreach (var part in parts.Length > 0 ? parts : [new Image()]) widget.Add(part);
        widget.Transform.SetParent(canvas.Transform);
        return widget;
    }

    public void Down(Vec2 at)
    {
        Input.PointerMove(0, at);
        Input.PointerDown(0, at);
        game.Frames();
    }

    /// <summary>Slides the held pointer there in even steps, a frame each, then rests on it for a few frames.</summary>
    public void Slide(Vec2 from, Vec2 to, int steps = 20, int rest = 20)
    {
        for (var i = 1; i <= steps; i++)
        {
            Input.PointerMove(0, Vec2.Lerp(from, to, (float)i / steps));
            game.Frames();
        }
        game.Frames(rest);
    }

    public void Up(Vec2 at)
    {
        Input.PointerUp(0, at);
        game.Frames();
    }

    public void Dispose() => game.Dispose();
}

/// <summary>Writes down every named message its object hears.</summary>
sealed class Ear : Component
{
    public readonly List<string> heard = [];
    public readonly List<object?> arguments = [];

    void Note(string name, object? argument)
    {
        heard.Add(name);
        arguments.Add(argument);
    }

    void OnDown(NVUiKit.GameViewInputManager.TouchEvent e) => Note("OnDown", e);
    void OnMove(NVUiKit.GameViewInputManager.TouchEvent e) => Note("OnMove", e);
    void OnUp(NVUiKit.GameViewInputManager.TouchEvent e) => Note("OnUp", e);
    void OnClick(NVUiKit.GameViewInputManager.TouchEvent e) => Note("OnClick", e);
    void OnClickNone(NVUiKit.GameViewInputManager.TouchEvent e) => Note("OnClickNone", e);
    void OnHover(object argument) => Note("OnHover", argument);
    void OnHoverOut() => Note("OnHoverOut", null);
    void OnDrop(object argument) => Note("OnDrop", argument);

    /// <summary>What it heard, without the moves and in order, each name once in a row.</summary>
    public List<string> Story => heard.Where(h => h != "OnMove").Aggregate(new List<string>(), (list, h) =>
    {
        if (list.Count == 0 || list[^1] != h) list.Add(h);
        return list;
    });
}
