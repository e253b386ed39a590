namespace Vorpuffs.Engine;

/// <summary>Space kept free inside a layout's edges, in canvas pixels.</summary>
public readonly record struct Padding(float left, float right, float top, float bottom)
{
    public static Padding All(float p) => new(p, p, p, p);
}
