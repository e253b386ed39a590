namespace Vorpuffs.Engine;

/// <summary>The styles immediate-mode controls use when given none.</summary>
public sealed class ControlSkin
{
    public required ControlStyle Box { get; init; }
    public required ControlStyle Button { get; init; }
    public required ControlStyle Label { get; init; }

    /// <summary>For long text: a dark panel, wrapped, aligned top-left.</summary>
    public required ControlStyle TextArea { get; init; }

    /// <summary>Soft dark panels with light text, readable over any scene.</summary>
    public static ControlSkin MakeDefault() => new()
    {
        Box = new ControlStyle { Background = Plain("#2a2040cc"), Padding = Padding.All(8), Align = TextAlign.Center, WordWrap = true },
        Button = new ControlStyle
        {
            Background = Plain("#5b3f8ce6"),
            Padding = Padding.All(8),
            Align = TextAlign.Center,
            WordWrap = true,
            Bold = true
        },
        Label = new ControlStyle { Padding = Padding.All(4), WordWrap = true },
        TextArea = new ControlStyle
        {
            Background = Plain("#1c1630e6"),
            Padding = Padding.All(6),
            WordWrap = true,
            VerticalAlign = TextVerticalAlign.Top,
            FontSize = 20
        }
    };

    static Texture Plain(string hex)
    {
        var t = new Texture(1, 1);
        t.Fill(Color.Hex(hex));
        return t;
    }
}
