namespace Vorpuffs.Engine;

/// <summary>Scales a canvas laid out for a reference screen to the real one, matching width, height or between.</summary>
public sealed class CanvasScaler : Component
{
    public Vec2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>0 follows the width, 1 the height; between blends the two evenly in scale.</summary>
    public float MatchHeight { get; set; } = 0.5f;

    /// <summary>Screen pixels per canvas pixel for a screen of that size.</summary>
    public float ScaleFor(Vec2 screen)
    {
        if (ReferenceSize.x <= 0 || ReferenceSize.y <= 0 || screen.x <= 0 || screen.y <= 0) return 1;
        var w = MathF.Log2(screen.x / ReferenceSize.x);
        var h = MathF.Log2(screen.y / ReferenceSize.y);
        return MathF.Pow(2, Maths.Lerp(w, h, MatchHeight));
    }
}
