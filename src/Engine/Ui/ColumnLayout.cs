/*
 * Stacks children by their own heights, with the height total in ContentSize matching the steps
 * Arrange takes.
 */
namespace Vorpuffs.Engine;

/// <summary>Stacks children from the top down.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    public float Spacing { get; set; }

    protected override Vec2 ContentSize(Vec2 current, List<UiRect> children)
    {
        var h = Padding.top + Padding.bottom;
        foreach (var c in children) h += c.SizeDelta.y;
        // Gaps fall only between children, so three spaced 10 apart add 20; the Max stops an empty
        // column from subtracting one.
        return new Vec2(current.x, h + Spacing * Math.Max(0, children.Count - 1));
    }

    internal override void Arrange(Rect own)
    {
        var y = Padding.top;
        foreach (var c in Children())
        {
            var (x, w) = Across(c.SizeDelta.x, own.width, Padding.left, Padding.right);
            Put(c, x, y, new Vec2(w, c.SizeDelta.y));
            y += c.SizeDelta.y + Spacing;
        }
    }
}
