/*
 * Describes a rectangle by corner and size, deriving its far edges for the hit tests.
 */
namespace Vorpuffs.Engine;

/// <summary>An axis-aligned rectangle from its bottom-left corner.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public float xMax => x + width;
    public float yMax => y + height;
    public Vec2 Center => new(x + width / 2, y + height / 2);
    public Vec2 Size => new(width, height);
    /// <summary>
    /// Edges count as inside, so neighbours sharing an edge both contain its points.
    /// </summary>
    public bool Contains(Vec2 p) => p.x >= x && p.x <= xMax && p.y >= y && p.y <= yMax;
    public bool Overlaps(Rect o) => o.xMax >= x && o.x <= xMax && o.yMax >= y && o.y <= yMax;
}
