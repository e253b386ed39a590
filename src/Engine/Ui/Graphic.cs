using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Something a canvas draws in a widget's rectangle. Any hit on a graphic that catches the pointer swallows the
/// touch, so fades and containers turn <see cref="CatchesPointer"/> off.</summary>
public abstract class Graphic : Component
{
    UiRect? rect;

    /// <summary>Multiplied into what is drawn, alpha included.</summary>
    public Color Color { get; set; } = Color.White;

    public bool CatchesPointer { get; set; } = true;

    /// <summary>Drawn through this material's shader when set, such as a spotlight mask; its colour tints too.</summary>
    public Material? Material { get; set; }

    public UiRect Rect => rect ??= Get<UiRect>() ?? Object.Add(new UiRect());

    /// <summary>Draws in the widget's own units, y up, with the rectangle around its pivot. The tint carries the canvas
    /// groups' alpha and the canvas's own tint.</summary>
    protected internal abstract void DrawMesh(SKCanvas canvas, Rect rect, Color tint);

    /// <summary>Whether a point in the widget's own units lands on it. Shapes with holes or round edges narrow this.</summary>
    public virtual bool HitTest(Vec2 local) => Rect.LocalRect.Contains(local);

    protected override void OnWake() => _ = Rect;
}
