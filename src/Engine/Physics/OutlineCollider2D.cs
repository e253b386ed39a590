using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;

namespace Vorpuffs.Engine;

/// <summary>A collider fitted to the opaque part of a sprite, hollows, holes and separate islands included, as the
/// sprite hangs from its pivot at its own size. The outline follows a grid of <see cref="Detail"/> cells across the
/// sprite's longer side, so it is within half a cell of the drawn edge; it is made of rectangles, each a row run of
/// opaque cells stretched down over the rows that repeat it.</summary>
public sealed class OutlineCollider2D : Collider2D
{
    Sprite? sprite;
    int detail = 64;
    Rect[] pieces = [];

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            sprite = value;
            Fit();
        }
    }

    /// <summary>Grid cells across the sprite's longer side.</summary>
    public int Detail
    {
        get => detail;
        set
        {
            detail = Math.Max(1, value);
            Fit();
        }
    }

    /// <summary>The rectangles that make the outline, in the object's own units.</summary>
    public IReadOnlyList<Rect> Pieces => pieces;

    void Fit()
    {
        pieces = sprite is null ? [] : Cover(sprite, detail);
        Reshape();
    }

    static Rect[] Cover(Sprite sprite, int detail)
    {
        var size = sprite.PixelSize;
        var longer = MathF.Max(size.x, size.y);
        var columns = Math.Max(1, (int)MathF.Round(detail * size.x / longer));
        var rows = Math.Max(1, (int)MathF.Round(detail * size.y / longer));
        // Drawn at one pixel a cell, a pixel's alpha is how much of its cell the art covers.
        using var cells = sprite.ToTexture(columns, rows);
        var cell = new Vec2(sprite.Size.x / columns, sprite.Size.y / rows);
        var origin = new Vec2(-sprite.Pivot.x * sprite.Size.x, -sprite.Pivot.y * sprite.Size.y);
        var found = new List<Rect>();
        // Runs still open from the row above, by their first and last column, with the row they started on.
        var open = new Dictionary<(int from, int to), int>();
        var next = new Dictionary<(int from, int to), int>();
        for (var y = rows - 1; y >= -1; y--)
        {
            next.Clear();
            for (var x = 0; y >= 0 && x < columns; x++)
            {
                if (cells.GetPixel(x, y).a < 0.5f) continue;
                var from = x;
                while (x + 1 < columns && cells.GetPixel(x + 1, y).a >= 0.5f) x++;
                next[(from, x)] = open.Remove((from, x), out var top) ? top : y;
            }
            foreach (var ((from, to), top) in open)
                found.Add(new Rect(origin.x + from * cell.x, origin.y + (y + 1) * cell.y, (to - from + 1) * cell.x, (top - y) * cell.y));
            (open, next) = (next, open);
        }
        return [.. found];
    }

    internal override Shape[] MakeShapes(ShapeFrame frame)
    {
        var shapes = new Shape[pieces.Length];
        var o = Offset;
        for (var i = 0; i < pieces.Length; i++)
        {
            var r = pieces[i];
            shapes[i] = new PolygonShape(new Vertices(4)
            {
                frame.Map(new Vec2(o.x + r.x, o.y + r.y)), frame.Map(new Vec2(o.x + r.xMax, o.y + r.y)),
                frame.Map(new Vec2(o.x + r.xMax, o.y + r.yMax)), frame.Map(new Vec2(o.x + r.x, o.y + r.yMax))
            }, 1);
        }
        return shapes;
    }
}
