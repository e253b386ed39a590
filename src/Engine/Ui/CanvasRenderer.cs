using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Draws a camera canvas among the world's sprites.</summary>
internal sealed class CanvasRenderer : Renderer
{
    public required Canvas canvas;

    public override Rect LocalBounds => canvas.Root.LocalRect;

    internal override void Draw(SKCanvas skCanvas, DrawContext context)
    {
        canvas.DrawTree(skCanvas, context.tint * Tint);
    }
}
