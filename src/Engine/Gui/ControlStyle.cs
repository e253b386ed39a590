namespace Vorpuffs.Engine;

/// <summary>How an immediate-mode control looks: its text colour and size, the picture stretched behind it, the space
/// kept inside its edges, where its text sits, and whether the text wraps and reads rich tags.</summary>
public sealed class ControlStyle
{
    Color textColor = Color.White;
    float fontSize = 24;
    bool bold, wordWrap, richText = true;
    TextAlign align = TextAlign.Left;
    TextVerticalAlign verticalAlign = TextVerticalAlign.Middle;
    TextStyle? text;

    public ControlStyle() { }

    /// <summary>A copy to change without touching the original, as a skin's style is taken and adjusted.</summary>
    public ControlStyle(ControlStyle other)
    {
        textColor = other.textColor;
        fontSize = other.fontSize;
        bold = other.bold;
        wordWrap = other.wordWrap;
        richText = other.richText;
        align = other.align;
        verticalAlign = other.verticalAlign;
        Background = other.Background;
        Padding = other.Padding;
    }

    /// <summary>Stretched over the control's rectangle; none draws nothing behind it.</summary>
    public Texture? Background { get; set; }

    public Padding Padding { get; set; }

    public Color TextColor { get => textColor; set => Set(ref textColor, value); }
    public float FontSize { get => fontSize; set => Set(ref fontSize, value); }
    public bool Bold { get => bold; set => Set(ref bold, value); }
    public bool WordWrap { get => wordWrap; set => Set(ref wordWrap, value); }
    public bool RichText { get => richText; set => Set(ref richText, value); }
    public TextAlign Align { get => align; set => Set(ref align, value); }
    public TextVerticalAlign VerticalAlign { get => verticalAlign; set => Set(ref verticalAlign, value); }

    /// <summary>The text settings these give, made once until one of them changes.</summary>
    internal TextStyle Text => text ??= new TextStyle
    {
        Size = fontSize,
        Color = textColor,
        Bold = bold,
        Wrap = wordWrap,
        Rich = richText,
        Align = align,
        VerticalAlign = verticalAlign
    };

    void Set<T>(ref T field, T value)
    {
        field = value;
        text = null;
    }
}
