using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A backdrop that covers the canvas's full height at its own shape, and stretches sideways only when it would
/// not reach the sides.</summary>
public sealed class BackgroundUI : Component
{
    public UiRect? rectTransform, canvasTransform;
    public Image? img;

    protected override void OnFrame()
    {
        if (rectTransform is null || canvasTransform is null || img?.Sprite is not { } sprite) return;
        var canvas = canvasTransform.Size;
        var art = sprite.PixelSize;
        if (art.y <= 0) return;
        var width = MathF.Max(canvas.y * art.x / art.y, canvas.x);
        rectTransform.SizeDelta = new Vec2(width, canvas.y);
    }
}
