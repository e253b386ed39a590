using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>How a material puts its pixels over what is already there. The engine knows a few by name.</summary>
public sealed class Shader
{
    static readonly Dictionary<string, Shader> byName = [];

    /// <summary>Laid over what is there, through its transparency.</summary>
    public static readonly Shader Default = Add("Default", SKBlendMode.SrcOver);

    /// <summary>A plain coloured surface: the tinted picture, or the colour alone, laid over what is there.</summary>
    public static readonly Shader Color = Add("NVShader/Color", SKBlendMode.SrcOver);

    /// <summary>A brush stamp: the tinted picture laid over what is there.</summary>
    public static readonly Shader DrawTexture = Add("NVShader/Draw Texture", SKBlendMode.SrcOver);

    /// <summary>Replaces what is there, transparency and all, with the tinted picture.</summary>
    public static readonly Shader CoverDest = Add("NVShader/CoverDest", SKBlendMode.Src);

    /// <summary>Takes away what is there as far as the picture is opaque: an eraser, or a scratch through foil.</summary>
    public static readonly Shader Erase = Add("NVShader/Erase", SKBlendMode.DstOut);

    /// <summary>A spotlight for widgets: the graphic is drawn only outside a rounded rectangle, so a dark veil leaves
    /// one thing lit. "_Center" (x, y) is the rectangle's middle in the widget's own units, "_HalfWidth" and
    /// "_HalfHeight" its half sizes, and "_Size" how round its corners are (1: half the shorter half size).</summary>
    public static readonly Shader ShapeMask = Add("NVShader/ShapeMask", SKBlendMode.SrcOver, static (canvas, m) =>
    {
        var hw = MathF.Max(0, m.GetFloat("_HalfWidth"));
        var hh = MathF.Max(0, m.GetFloat("_HalfHeight"));
        var c = m.GetVector("_Center");
        var radius = MathF.Max(0, m.GetFloat("_Size")) * MathF.Min(hw, hh) / 2;
        // Widgets draw y up in their own units; the rectangle is symmetric, so either way up is the same hole.
        using var hole = new SKRoundRect(new SKRect(c.x - hw, c.y - hh, c.x + hw, c.y + hh), radius);
        canvas.ClipRoundRect(hole, SKClipOperation.Difference, true);
    });

    Shader(string name, SKBlendMode blend, Action<SKCanvas, Material>? clip = null)
    {
        Name = name;
        Blend = blend;
        Clip = clip;
    }

    public string Name { get; }
    internal SKBlendMode Blend { get; }

    /// <summary>Narrows where a widget drawn with this shader shows, from the material's values; none for most.</summary>
    internal Action<SKCanvas, Material>? Clip { get; }

    /// <summary>The shader of that name, or nothing.</summary>
    public static Shader? Find(string name) => byName.GetValueOrDefault(name);

    static Shader Add(string name, SKBlendMode blend, Action<SKCanvas, Material>? clip = null)
    {
        var shader = new Shader(name, blend, clip);
        byName[name] = shader;
        return shader;
    }

    public override string ToString() => Name;
}
