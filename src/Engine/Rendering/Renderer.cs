using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Anything drawn by cameras. Drawing goes by sorting layer, then order, then far to near.</summary>
public abstract class Renderer : Component
{
    string sortingLayer = "Default";
    internal int layerIndex;
    internal long sequence;

    public string SortingLayer
    {
        get => sortingLayer;
        set
        {
            sortingLayer = value;
            layerIndex = SortingLayers.IndexOf(value);
        }
    }

    public int Order { get; set; }

    /// <summary>Multiplied into everything drawn, alpha included.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Extent in local units around the local origin, used to skip what no camera sees.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>True for what is drawn in world units wherever its object stands, such as a trail left behind it; its
    /// bounds are then in the world too.</summary>
    internal virtual bool DrawsInWorld => false;

    /// <summary>Draws in local units, y up, onto a canvas already placed at the object's transform.</summary>
    internal abstract void Draw(SKCanvas canvas, DrawContext context);

    protected override void OnWake() => layerIndex = SortingLayers.IndexOf(sortingLayer);
    protected override void OnEnabled() => Runtime.Current.Service<RenderList>().Add(this);
    protected override void OnDisabled() => Runtime.Current.Service<RenderList>().Remove(this);
}

/// <summary>What a renderer needs to know while it draws; a perspective camera also hands over its projection.</summary>
internal readonly record struct DrawContext(float screenPixelsPerUnit, Color tint, Projection? projection = null);
