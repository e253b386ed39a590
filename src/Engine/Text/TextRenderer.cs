using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Text in the world, such as a name over a pet. Sizes are in art pixels (100 make a unit); the text is
/// centred on its object within a box of <see cref="BoxSize"/>, or its own size when the box is zero.</summary>
public sealed class TextRenderer : Renderer
{
    string text = "";
    TextStyle style = new();
    Vec2 boxSize;
    TextLayout? layout;

    public string Text
    {
        get => text;
        set
        {
            if (text == value) return;
            text = value;
            Invalidate();
        }
    }

    public TextStyle Style
    {
        get => style;
        set
        {
            style = value;
            Invalidate();
        }
    }

    /// <summary>The box the text wraps and aligns in, in world units; zero means no wrapping.</summary>
    public Vec2 BoxSize
    {
        get => boxSize;
        set
        {
            boxSize = value;
            Invalidate();
        }
    }

    public TextLayout Layout => layout ??= TextLayout.Set(text, style, boxSize.x * Sprite.PixelsPerUnit, boxSize.y * Sprite.PixelsPerUnit);

    public override Rect LocalBounds
    {
        get
        {
            var size = Box / Sprite.PixelsPerUnit;
            return new Rect(-size.x / 2, -size.y / 2, size.x, size.y);
        }
    }

    Vec2 Box => new(boxSize.x > 0 ? boxSize.x * Sprite.PixelsPerUnit : Layout.Width,
        boxSize.y > 0 ? boxSize.y * Sprite.PixelsPerUnit : Layout.Height);

    internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        if (text.Length == 0) return;
        var tint = context.tint * Tint;
        if (tint.a <= 0) return;
        var box = Box;
        canvas.Save();
        canvas.Scale(1 / Sprite.PixelsPerUnit, -1 / Sprite.PixelsPerUnit);
        Layout.Draw(canvas, new Rect(-box.x / 2, -box.y / 2, box.x, box.y), tint);
        canvas.Restore();
    }

    void Invalidate()
    {
        layout?.Dispose();
        layout = null;
    }

    protected override void OnDestroyed() => Invalidate();
}
