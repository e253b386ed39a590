using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Draws a screen canvas over every camera.</summary>
internal sealed class CanvasOverlay : ScreenOverlay
{
    public required Canvas canvas;

    internal override void DrawOverlay(SKCanvas skCanvas)
    {
        var s = canvas.ScaleFactor;
        skCanvas.Scale(s, s);
        canvas.DrawTree(skCanvas, Color.White);
    }
}
