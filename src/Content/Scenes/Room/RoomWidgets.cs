using Vorpuffs.Content.Words;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The room interface's building blocks: round glossy buttons that spring under the finger, switches, soft
/// panels with a ribbon title, and words from the word table.</summary>
static class RoomWidgets
{
    public static readonly Color Ink = Color.Hex("#6a4fa8");
    public static readonly Color Dim = new(0.23f, 0.15f, 0.36f, 0.55f);

    /// <summary>The press of the buttons, shrinking them by this share of their size.</summary>
    const float Squash = -0.14f;

    public static Sprite? Art(string path) => Resources.Load<Sprite>("art/" + path) ?? throw new ArgumentException($"there is no art '{path}'");

    /// <summary>A round button: coloured face, white icon, a springy press. The face takes the touch for the button.</summary>
    public static SceneObject RoundButton(string name, SceneObject curves, string face, string icon, UiRect place, Action onClick,
        AnimationCurves curve = AnimationCurves.Spring)
    {
        var button = new Button { PressedScale = 1 };
        button.Clicked += onClick;
        var size = place.SizeDelta.x;
        return Node(name, place, button, Spring(curves, curve),
            Node("Face", UiRect.Filling(), new Image { Sprite = Art(face), PreserveAspect = true }, new UIAnimatedButtonEventTrigger(),
                Node("Icon", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, size * 0.04f), new Vec2(size * 0.56f, size * 0.56f)),
                    new Image { Sprite = Art(icon), PreserveAspect = true, CatchesPointer = false })));
    }

    /// <summary>A button whose face is a picture of its own, with a springy press.</summary>
    public static SceneObject PictureButton(string name, SceneObject curves, string picture, UiRect place, Action onClick, params object?[] more)
    {
        var button = new Button { PressedScale = 1 };
        button.Clicked += onClick;
        return Node(name, place, button, Spring(curves, AnimationCurves.Spring),
            Node("Face", [UiRect.Filling(), new Image { Sprite = Art(picture), PreserveAspect = true }, new UIAnimatedButtonEventTrigger(), .. more]));
    }

    /// <summary>A wide pill button with an icon, for a popup's main offer.</summary>
    public static SceneObject PillButton(string name, SceneObject curves, string face, string icon, UiRect place, Action onClick)
    {
        var button = new Button { PressedScale = 1 };
        button.Clicked += onClick;
        var h = place.SizeDelta.y;
        return Node(name, place, button, Spring(curves, AnimationCurves.BoomBox),
            Node("Face", UiRect.Filling(), new Image { Sprite = Art(face), Kind = ImageKind.Sliced, Borders = Borders.All(70), BorderScale = h / 160 },
                new UIAnimatedButtonEventTrigger(),
                Node("Icon", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, h * 0.04f), new Vec2(h * 0.62f, h * 0.62f)),
                    new Image { Sprite = Art(icon), PreserveAspect = true, CatchesPointer = false })));
    }

    /// <summary>A switch: bright while on, grey with a slash while off. The stored choice is set by the room.</summary>
    public static SceneObject Switch(string name, SceneObject curves, string face, string icon, UiRect place, out Toggle toggle, Action<bool> onChange)
    {
        var size = place.SizeDelta.x;
        var on = new Image { Sprite = Art(face), PreserveAspect = true, CatchesPointer = false };
        toggle = new Toggle { Check = on, PressedScale = 1 };
        toggle.Changed += onChange;
        var iconRect = new Vec2(size * 0.56f, size * 0.56f);
        var lift = new Vec2(0, size * 0.04f);
        return Node(name, place, toggle, Spring(curves, AnimationCurves.CustomSpring),
            Node("Face", UiRect.Filling(), new Image { Sprite = Art(face), PreserveAspect = true, Color = Color.Hex("#cfc8dc") },
                new UIAnimatedButtonEventTrigger(),
                Node("Icon", UiRect.At(new Vec2(0.5f, 0.5f), lift, iconRect), new Image { Sprite = Art(icon), PreserveAspect = true, CatchesPointer = false }),
                Node("Slash", UiRect.At(new Vec2(0.5f, 0.5f), lift, iconRect * 1.1f), new Image { Sprite = Art("ui/icon_slash"), PreserveAspect = true, CatchesPointer = false }),
                Node("On", UiRect.Filling(), on,
                    Node("Icon", UiRect.At(new Vec2(0.5f, 0.5f), lift, iconRect), new Image { Sprite = Art(icon), PreserveAspect = true, CatchesPointer = false }))));
    }

    static UIAnimatedButton Spring(SceneObject curves, AnimationCurves curve) => new() { curvesTemplate = curves, curve = curve, amplitude = Squash };

    /// <summary>A word of the word table, in the channel's language.</summary>
    public static SceneObject Word(string name, UiRect place, string key, float size, Color? colour = null, bool bold = false,
        TextAlign align = TextAlign.Center) =>
        WordLabel.Of(name, place, key,
            new TextStyle { Size = size, Color = colour ?? Ink, Bold = bold, Align = align, ShrinkToFit = true, MaxSize = size, MinSize = 18 });

    /// <summary>A soft white card with a purple rim.</summary>
    public static SceneObject Card(string name, UiRect place, params object?[] inside) =>
        Node(name, [place, new Image { Sprite = Art("host/panel"), Kind = ImageKind.Sliced, Borders = Borders.All(60) }, .. inside]);

    /// <summary>The pink ribbon across a card's top, with its title.</summary>
    public static SceneObject Ribbon(string key, float width = 760) =>
        Node("Title", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, 10), new Vec2(width, width * 130 / 600)),
            new Image { Sprite = Art("ui/ribbon"), CatchesPointer = false },
            Word("Word", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 10), new Vec2(width * 0.72f, width * 0.1f)), key, 52, Color.White, bold: true));

    /// <summary>A picture that takes no touches.</summary>
    public static SceneObject Picture(string name, string art, UiRect place, params object?[] more) =>
        Node(name, [place, new Image { Sprite = Art(art), PreserveAspect = true, CatchesPointer = false }, .. more]);

    /// <summary>A line of text set by code, in the room's rounded ink.</summary>
    public static Label Text(float size, Color? colour = null, bool bold = true) =>
        new() { Style = new TextStyle { Size = size, Color = colour ?? Ink, Bold = bold, ShrinkToFit = true, MaxSize = size, MinSize = 18 }, CatchesPointer = false };

    public static UiRect At(float ax, float ay, float x, float y, float w, float h) => UiRect.At(new Vec2(ax, ay), new Vec2(x, y), new Vec2(w, h));
}
