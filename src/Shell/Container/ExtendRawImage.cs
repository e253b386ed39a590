using Vorpuffs.Engine;

namespace NUVAK.Container;

/// <summary>A texture drawn smaller than the widget by <see cref="extend"/>, so the touch area reaches past the picture.</summary>
public class ExtendRawImage : TextureView
{
    public Vec2 m_Extend;

    public Vec2 extend
    {
        get => m_Extend;
        set
        {
            if (m_Extend == value) return;
            m_Extend = value;
            SetVerticesDirty();
        }
    }

    protected override void OnPopulateMesh(UiMesh mesh, Rect rect)
    {
        base.OnPopulateMesh(mesh, rect);
        ExtendMargin.Apply(mesh, rect, m_Extend);
    }

    public override void SetNativeSize()
    {
        if (Source is null) return;
        ExtendMargin.NativeSize(Rect, new Vec2(Source.Width, Source.Height), m_Extend);
        SetVerticesDirty();
    }
}
