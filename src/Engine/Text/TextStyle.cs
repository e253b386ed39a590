namespace Vorpuffs.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right
}

public enum TextVerticalAlign
{
    Top,
    Middle,
    Bottom
}

/// <summary>How text is set: size in pixels, colour, weight, alignment in its box, wrapping and rich tags.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 48;
    public Color Color { get; init; } = Color.Hex("#5b3f8c");
    public bool Bold { get; init; }

    /// <summary>The faces to set the text in, bold or plain alike; the game's own faces when none.</summary>
    public FontSet? Font { get; init; }
    public TextAlign Align { get; init; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlign { get; init; } = TextVerticalAlign.Middle;

    /// <summary>Breaks lines to the box's width, between words and between Chinese characters.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>Reads &lt;b&gt;, &lt;color=#hex&gt; and &lt;size=N&gt; tags.</summary>
    public bool Rich { get; init; } = true;

    /// <summary>The pictures a &lt;sprite=N&gt; tag sets in the text, by number: a coin beside a price.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    /// <summary>A multiple of the faces' own line height.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>Picks the largest size between <see cref="MinSize"/> and <see cref="MaxSize"/> that fits the box.</summary>
    public bool ShrinkToFit { get; init; }

    public float MinSize { get; init; } = 16;
    public float MaxSize { get; init; } = 96;
}
