using Vorpuffs.Engine;

namespace NUVAK.Container;

/// <summary>The margin the extend widgets keep between their touch rectangle and the picture they draw.</summary>
static class ExtendMargin
{
    /// <summary>Shrinks the mesh towards the pivot so the picture is <paramref name="extend"/> smaller than the
    /// rectangle in total; a rectangle smaller than the margin keeps the mesh as built.</summary>
    public static void Apply(UiMesh mesh, Rect rect, Vec2 extend)
    {
        float w = rect.width, h = rect.height;
        if (w < extend.x || h < extend.y || w <= 0 || h <= 0) return;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var p = mesh.Positions[i];
            mesh.Positions[i] = new Vec2(p.x * (w - extend.x) / w, p.y * (h - extend.y) / h);
        }
    }

    /// <summary>Sizes a widget to its picture plus the margin, keeping it where it stands.</summary>
    public static void NativeSize(MeshGraphic widget, Vec2? pixels, Vec2 extend)
    {
        if (pixels is not { } size) return;
        widget.Rect.AnchorMax = widget.Rect.AnchorMin;
        widget.Rect.SizeDelta = size + extend;
        widget.SetVerticesDirty();
    }

    public static Vec2? PixelsOf(Picture? picture) => picture is null ? null : new Vec2(picture.Width, picture.Height);
}
