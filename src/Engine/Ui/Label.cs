using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Text in the widget's rectangle, wrapped and aligned in it, with rich tags and shrink-to-fit as its style
/// says. The style gives the text's colours; the graphic's colour tints them, for fades.</summary>
public class Label : Graphic
{
    string text = "";
    TextStyle style = new();
    TextLayout? layout;
    Vec2 laidOutFor;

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

    /// <summary>The text as set for the widget's current size.</summary>
    public TextLayout Layout
    {
        get
        {
            var size = Rect.Size;
            if (layout is null || laidOutFor != size)
            {
                layout?.Dispose();
                layout = TextLayout.Set(text, style, size.x, size.y);
                laidOutFor = size;
            }
            return layout;
        }
    }

    protected internal override void DrawMesh(SKCanvas canvas, Rect rect, Color tint)
    {
        if (text.Length == 0 || tint.a <= 0) return;
        canvas.Save();
        canvas.Translate(0, rect.y + rect.yMax);
        canvas.Scale(1, -1);
        Layout.Draw(canvas, rect, tint);
        canvas.Restore();
    }

    void Invalidate()
    {
        layout?.Dispose();
        layout = null;
    }

    protected override void OnDestroyed() => Invalidate();
}
