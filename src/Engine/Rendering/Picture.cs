using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Pixels that can be drawn: a texture or a render texture.</summary>
public abstract class Picture : EngineObject
{
    public abstract int Width { get; }
    public abstract int Height { get; }
    internal abstract SKImage Image { get; }
}
