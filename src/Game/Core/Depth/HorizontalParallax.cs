using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A backdrop layer that follows a fraction of another object's sideways position (the camera, usually), so
/// far things glide by slower than near ones.</summary>
public sealed class HorizontalParallax : Component
{
    public Transform? target;
    public float rate;
    public Transform? objTransform;
    /// <summary>The layer's own local x when it was made: where it stands while the target is at 0.</summary>
    public float m_targetLastX;

    protected override void OnWake()
    {
        objTransform = Transform;
        m_targetLastX = Transform.LocalPosition.x;
    }

    protected override void OnLateFrame()
    {
        if (target is null || objTransform is null) return;
        objTransform.LocalPosition = objTransform.LocalPosition.WithX(target.LocalPosition.x * rate + m_targetLastX);
    }
}
