using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Shows a texture, or what a camera drew into one, filling the widget: pictures from links, previews, photos
/// and films inside the UI. <see cref="UvRect"/> picks the part of the picture shown.</summary>
public class TextureView : MeshGraphic
{
    Picture? source;
    Rect uvRect = new(0, 0, 1, 1);

    public Picture? Source
    {
        get => source;
        set => Set(ref source, value);
    }

    /// <summary>The part of the picture shown, from (0, 0) bottom-left to (1, 1) top-right.</summary>
    public Rect UvRect
    {
        get => uvRect;
        set => Set(ref uvRect, value);
    }

    /// <summary>Sizes the widget to the picture's pixels, keeping it where it stands.</summary>
    public virtual void SetNativeSize()
    {
        if (source is null) return;
        Rect.AnchorMax = Rect.AnchorMin;
        Rect.SizeDelta = new Vec2(source.Width, source.Height);
        SetVerticesDirty();
    }

    protected override void OnPopulateMesh(UiMesh mesh, Rect rect)
    {
        if (source is not null) mesh.AddQuad(rect, uvRect);
    }

    private protected override SKImage? MeshImage(float screenPixelsPerUnit) => source?.Image;
}
