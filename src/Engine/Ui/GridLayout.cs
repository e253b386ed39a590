namespace Vorpuffs.Engine;

/// <summary>Cells of one size in rows from the top-left, a fixed number of columns or as many as fit.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vec2 CellSize { get; set; } = new(160, 160);
    public Vec2 Spacing { get; set; }

    /// <summary>Zero fits as many columns as the width allows.</summary>
    public int Columns { get; set; }

    int ColumnsFor(float width)
    {
        if (Columns > 0) return Columns;
        var free = width - Padding.left - Padding.right + Spacing.x;
        return Math.Max(1, (int)MathF.Floor(free / MathF.Max(1, CellSize.x + Spacing.x)));
    }

    protected override Vec2 ContentSize(Vec2 current, List<UiRect> children)
    {
        var rows = (children.Count + ColumnsFor(current.x) - 1) / ColumnsFor(current.x);
        return new Vec2(current.x, Padding.top + Padding.bottom + rows * CellSize.y + Math.Max(0, rows - 1) * Spacing.y);
    }

    internal override void Arrange(Rect own)
    {
        var columns = ColumnsFor(own.width);
        var used = columns * CellSize.x + (columns - 1) * Spacing.x;
        var (left, _) = Across(used, own.width, Padding.left, Padding.right);
        if (ChildAlign == LayoutAlign.Stretch) left = Padding.left;
        var i = 0;
        foreach (var c in Children())
        {
            var col = i % columns;
            var row = i / columns;
            Put(c, left + col * (CellSize.x + Spacing.x), Padding.top + row * (CellSize.y + Spacing.y), CellSize);
            i++;
        }
    }
}
