namespace Vorpuffs.Engine;

public enum LayoutAlign
{
    Start,
    Center,
    End,

    /// <summary>Children fill the cross direction.</summary>
    Stretch
}

/// <summary>Places the widget's active children itself, overriding their anchors and positions; their size deltas
/// keep giving their sizes.</summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding { get; set; }

    /// <summary>Where children sit across the direction of flow.</summary>
    public LayoutAlign ChildAlign { get; set; } = LayoutAlign.Center;

    /// <summary>Grows or shrinks the widget along the flow to hold its children exactly, as a scroll list's content does.</summary>
    public bool FitsContent { get; set; }

    readonly List<UiRect> shown = [];

    /// <summary>The active children with rectangles, in order. The list is reused, so steady layouts make nothing.</summary>
    protected List<UiRect> Children()
    {
        shown.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).Object is { ActiveSelf: true } child && child.Get<UiRect>() is { } r) shown.Add(r);
        return shown;
    }

    /// <summary>The size the children need, along the flow; the other axis is left as it is.</summary>
    protected abstract Vec2 ContentSize(Vec2 current, List<UiRect> children);

    /// <summary>Lays the children out in the widget's own rectangle.</summary>
    internal abstract void Arrange(Rect own);

    internal void FitSize(UiRect rect, Vec2 parentSize)
    {
        var current = rect.SizeDelta + (rect.AnchorMax - rect.AnchorMin) * parentSize;
        rect.SizeDelta = rect.SizeDeltaFor(ContentSize(current, Children()), parentSize);
    }

    /// <summary>Puts a child's top-left corner at a point of the rectangle, with its size.</summary>
    protected static void Put(UiRect child, float left, float top, Vec2 size)
    {
        child.AnchorMin = child.AnchorMax = new Vec2(0, 1);
        child.SizeDelta = size;
        child.AnchoredPosition = new Vec2(left + child.Pivot.x * size.x, -top - (1 - child.Pivot.y) * size.y);
    }

    /// <summary>Where a child of this breadth starts across the flow, and the breadth it gets.</summary>
    protected (float start, float breadth) Across(float childBreadth, float room, float padStart, float padEnd)
    {
        var free = room - padStart - padEnd;
        return ChildAlign switch
        {
            LayoutAlign.Start => (padStart, childBreadth),
            LayoutAlign.End => (padStart + free - childBreadth, childBreadth),
            LayoutAlign.Stretch => (padStart, free),
            _ => (padStart + (free - childBreadth) / 2, childBreadth)
        };
    }
}
