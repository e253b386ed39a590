using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>How a material puts its pixels over what is already there. The engine knows a few by name.</summary>
public sealed class Shader
{
    static readonly Dictionary<string, Shader> byName = [];

    /// <summary>Laid over what is there, through its transparency.</summary>
    public static readonly Shader Default = Add("Default", SKBlendMode.SrcOver);

    /// <summary>A brush stamp: the tinted picture laid over what is there.</summary>
    public static readonly Shader DrawTexture = Add("NVShader/Draw Texture", SKBlendMode.SrcOver);

    /// <summary>Replaces what is there, transparency and all, with the tinted picture.</summary>
    public static readonly Shader CoverDest = Add("NVShader/CoverDest", SKBlendMode.Src);

    /// <summary>Takes away what is there as far as the picture is opaque: an eraser, or a scratch through foil.</summary>
    public static readonly Shader Erase = Add("NVShader/Erase", SKBlendMode.DstOut);

    Shader(string name, SKBlendMode blend)
    {
        Name = name;
        Blend = blend;
    }

    public string Name { get; }
    internal SKBlendMode Blend { get; }

    /// <summary>The shader of that name, or nothing.</summary>
    public static Shader? Find(string name) => byName.GetValueOrDefault(name);

    static Shader Add(string name, SKBlendMode blend)
    {
        var shader = new Shader(name, blend);
        byName[name] = shader;
        return shader;
    }

    public override string ToString() => Name;
}
