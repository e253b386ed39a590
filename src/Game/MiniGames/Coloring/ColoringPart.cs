using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One region of a colouring picture. Its colour layer is a render texture the size of its picture, made
/// white when the region first shows; the renderer shows that layer inside the region's shape with the region's lines over it.</summary>
public sealed class ColoringPart : Component
{
    /// <summary>The region's shape: opaque where the region is.</summary>
    public Sprite? texture;
    public ShapedLayerRenderer? rend;
    public RenderTexture? rt;

    protected override void OnWake()
    {
        if (texture is null) return;
        rt = new RenderTexture((int)texture.PixelSize.x, (int)texture.PixelSize.y);
        rt.Clear(Color.White);
        if (rend is not null)
        {
            rend.Shape = texture;
            rend.Layer = rt;
        }
    }

    protected override void OnStart()
    {
        // Later regions lie over earlier ones, both when drawn and when a finger picks one.
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vec3(p.x, p.y, Transform.SiblingIndex * -0.1f);
    }

    protected override void OnDestroyed() => rt?.Dispose();
}
