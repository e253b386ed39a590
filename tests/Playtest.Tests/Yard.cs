using Vorpuffs.Engine;

namespace Vorpuffs.Playtest.Tests;

/// <summary>A small scene for driving: a camera over a pink button and a blue one further right.</summary>
static class Yard
{
    public static readonly Color Sky = Color.Hex("#c8e6ff");
    const string Square = "<svg xmlns='http://www.w3.org/2000/svg' width='200' height='200'><rect width='200' height='200' fill='#ffffff'/></svg>";

    public static SceneDefinition Scene(Action<Scene>? more = null) => new("Yard", scene =>
    {
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.LocalPosition = new Vec3(0, 0, -10);
        cam.Add(new Camera { OrthographicSize = 5.4f, Background = Sky });
        scene.Add(cam);
        scene.Add(Button("Button", new Vec3(-3, 0, 0), Color.Hex("#ff77aa")));
        scene.Add(Button("Other", new Vec3(4, 2, 0), Color.Hex("#3355ff")));
        more?.Invoke(scene);
    });

    static SceneObject Button(string name, Vec3 at, Color colour)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = at;
        o.Add(new SpriteRenderer { Sprite = Sprite.FromSvg(name, Square), Tint = colour });
        o.Add(new TapCounter());
        return o;
    }
}

/// <summary>Counts the presses that begin and end on its sprite, and the frames they began and ended in.</summary>
sealed class TapCounter : Component
{
    public int taps;
    public long beganFrame = -1, endedFrame = -1;
    bool pressed;

    protected override void OnFrame()
    {
        var rt = Runtime.Current;
        foreach (var t in rt.Input.Touches)
        {
            var over = Over(t.position);
            if (t.phase == TouchPhase.Began && over)
            {
                pressed = true;
                beganFrame = rt.Time.FrameCount;
            }
            if (t.phase != TouchPhase.Ended || !pressed) continue;
            pressed = false;
            endedFrame = rt.Time.FrameCount;
            if (over) taps++;
        }
    }

    bool Over(Vec2 screen)
    {
        var world = Camera.Main!.ScreenToWorld(screen);
        var local = Transform.InverseTransformPoint(world);
        return Object.Get<SpriteRenderer>()!.LocalBounds.Contains(new Vec2(local.x, local.y));
    }
}

/// <summary>Notes every touch phase and key it sees, one line a frame it sees something.</summary>
sealed class InputDiary : Component
{
    public readonly List<string> lines = [];

    protected override void OnFrame()
    {
        var input = Runtime.Current.Input;
        foreach (var t in input.Touches) lines.Add($"{t.phase} {t.position}");
        if (input.BackPressed) lines.Add("back");
        if (input.TypedText.Length > 0) lines.Add($"typed {input.TypedText}");
    }
}

/// <summary>Writes the time it quit into the data folder, and notes a sound when it starts.</summary>
sealed class Farewell : Component
{
    public DateTime startedAt;

    protected override void OnStart()
    {
        var rt = Runtime.Current;
        startedAt = rt.Time.UtcNow;
        rt.Service<GameEvents>().Add("sound", "hello");
    }

    protected override void OnQuit() =>
        File.WriteAllText(Path.Combine(Runtime.Current.Options.DataFolder, "farewell.txt"), Runtime.Current.Time.UtcNow.ToString("O"));
}

/// <summary>Slides its object to the right, one unit a second.</summary>
sealed class Slider : Component
{
    protected override void OnFrame() => Transform.LocalPosition += new Vec3(Time.Delta, 0, 0);
}
