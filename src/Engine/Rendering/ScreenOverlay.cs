using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Something drawn over every camera in screen pixels, such as screen-space canvases.</summary>
public abstract class ScreenOverlay : Component
{
    /// <summary>Higher draws later, on top.</summary>
    public int OverlayOrder { get; set; }

    /// <summary>Draws onto a canvas whose units are screen pixels with y up from the bottom-left.</summary>
    internal abstract void DrawOverlay(SKCanvas canvas);

    protected override void OnEnabled() => Runtime.Current.Service<RenderList>().Add(this);
    protected override void OnDisabled() => Runtime.Current.Service<RenderList>().Remove(this);
}
