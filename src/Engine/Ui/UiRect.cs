namespace Vorpuffs.Engine;

/// <summary>Where a widget sits in its parent's rectangle. Anchors pick a point or a stretch of the parent (0 to 1
/// from its bottom-left); the pivot is the widget's own origin; the anchored position moves the pivot from the anchors
/// and the size delta is what the widget adds to the anchors' stretch. Units are canvas pixels, y up.</summary>
public sealed class UiRect : Component
{
    Canvas? canvas;

    public Vec2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vec2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vec2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vec2 AnchoredPosition { get; set; }
    public Vec2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Sized by the layout but left where its transform is put, for things that fly across the canvas.</summary>
    public bool FreePosition { get; set; }

    /// <summary>The widget's rectangle around its own pivot, as last laid out.</summary>
    public Rect LocalRect { get; private set; }

    public Vec2 Size => LocalRect.Size;

    /// <summary>The canvas this widget is drawn by.</summary>
    public Canvas? Canvas => canvas.Alive() && Transform.IsChildOf(canvas.Transform) ? canvas : canvas = GetInParent<Canvas>();

    /// <summary>A fixed size at a point of the parent.</summary>
    public static UiRect At(Vec2 anchor, Vec2 position, Vec2 size, Vec2? pivot = null) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, AnchoredPosition = position, SizeDelta = size, Pivot = pivot ?? new(0.5f, 0.5f) };

    /// <summary>Fills the parent, less an inset on every side.</summary>
    public static UiRect Filling(float inset = 0) =>
        new() { AnchorMin = Vec2.Zero, AnchorMax = Vec2.One, SizeDelta = new Vec2(-2 * inset, -2 * inset) };

    /// <summary>Places the widget in its parent's rectangle (given around the parent's pivot) and moves its transform
    /// to the pivot.</summary>
    internal void Place(Rect parent)
    {
        var min = new Vec2(parent.x + AnchorMin.x * parent.width, parent.y + AnchorMin.y * parent.height);
        var max = new Vec2(parent.x + AnchorMax.x * parent.width, parent.y + AnchorMax.y * parent.height);
        var size = max - min + SizeDelta;
        var origin = min + (max - min) * Pivot + AnchoredPosition;
        LocalRect = new Rect(-Pivot.x * size.x, -Pivot.y * size.y, size.x, size.y);
        if (FreePosition) return;
        var z = Transform.LocalPosition.z;
        Transform.LocalPosition = new Vec3(origin.x, origin.y, z);
    }

    /// <summary>Puts the widget's pivot at a world point and keeps it there through later layouts, by shifting its
    /// anchored position: how a widget follows a finger or glides to a goal.</summary>
    public void PlaceAt(Vec3 world)
    {
        var local = Transform.Parent?.InverseTransformPoint(world) ?? world;
        var now = Transform.LocalPosition;
        AnchoredPosition += new Vec2(local.x - now.x, local.y - now.y);
        Transform.Position = world;
    }

    /// <summary>The size delta that gives this size in a parent of that size, whatever the anchors.</summary>
    internal Vec2 SizeDeltaFor(Vec2 size, Vec2 parentSize) => size - (AnchorMax - AnchorMin) * parentSize;

    internal void SetRoot(Rect rect) => LocalRect = rect;

    /// <summary>Bottom-left, top-left, top-right, bottom-right in world space. On a screen canvas the world is the
    /// screen, in pixels.</summary>
    public Vec3[] WorldCorners
    {
        get
        {
            var r = LocalRect;
            return
            [
                Transform.TransformPoint(new Vec3(r.x, r.y, 0)), Transform.TransformPoint(new Vec3(r.x, r.yMax, 0)),
                Transform.TransformPoint(new Vec3(r.xMax, r.yMax, 0)), Transform.TransformPoint(new Vec3(r.xMax, r.y, 0))
            ];
        }
    }

    /// <summary>The corners in screen pixels, bottom-left first and clockwise.</summary>
    public Vec2[] ScreenCorners
    {
        get
        {
            var c = Canvas;
            return [.. WorldCorners.Select(w => c?.WorldToScreen(w) ?? new Vec2(w.x, w.y))];
        }
    }

    /// <summary>The centre of the widget on the screen: where a finger would tap it.</summary>
    public Vec2 ScreenCenter
    {
        get
        {
            var corners = ScreenCorners;
            return (corners[0] + corners[2]) / 2;
        }
    }

    /// <summary>A screen point in this widget's own units around its pivot.</summary>
    public Vec2 ScreenToLocal(Vec2 screen)
    {
        var world = Canvas?.ScreenToWorld(screen) ?? new Vec3(screen.x, screen.y, 0);
        var local = Transform.InverseTransformPoint(world);
        return new Vec2(local.x, local.y);
    }

    public bool ContainsScreenPoint(Vec2 screen) => LocalRect.Contains(ScreenToLocal(screen));
}
