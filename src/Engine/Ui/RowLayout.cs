namespace Vorpuffs.Engine;

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Puts the row of children in the middle of the widget rather than at its left.</summary>
    public bool CentresRow { get; set; }

    protected override Vec2 ContentSize(Vec2 current, List<UiRect> children)
    {
        var w = Padding.left + Padding.right;
        foreach (var c in children) w += c.SizeDelta.x;
        return new Vec2(w + Spacing * Math.Max(0, children.Count - 1), current.y);
    }

    internal override void Arrange(Rect own)
    {
        var x = Padding.left;
        if (CentresRow) x += (own.width - ContentSize(own.Size, Children()).x) / 2;
        foreach (var c in Children())
        {
            var (y, h) = Across(c.SizeDelta.y, own.height, Padding.top, Padding.bottom);
            Put(c, x, y, new Vec2(c.SizeDelta.x, h));
            x += c.SizeDelta.x + Spacing;
        }
    }
}
