using Vorpuffs.Engine;

namespace NUVAK.Container;

/// <summary>A sprite drawn smaller than the widget by <see cref="extend"/>, so the touch area reaches past the picture.</summary>
public class ExtendImage : Image
{
    public Vec2 m_Extend;

    public Vec2 extend
    {
        get => m_Extend;
        set => Set(ref m_Extend, value);
    }

    protected override void OnPopulateMesh(UiMesh mesh, Rect rect)
    {
        base.OnPopulateMesh(mesh, rect);
        ExtendMargin.Apply(mesh, rect, m_Extend);
    }

    public override void SetNativeSize() => ExtendMargin.NativeSize(this, Sprite?.PixelSize, m_Extend);
}
