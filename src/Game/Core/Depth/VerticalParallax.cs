using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A backdrop layer that rises with a fraction of another object's height and never sinks back: once seen
/// higher up, it stays there.</summary>
public sealed class VerticalParallax : Component
{
    public Transform? target;
    public float rate;
    public float offsetY;
    public Transform? objTransform;
    /// <summary>The layer's own local y when it was made.</summary>
    public float targetLastY;

    protected override void OnWake()
    {
        objTransform = Transform;
        targetLastY = Transform.LocalPosition.y;
    }

    protected override void OnLateFrame()
    {
        if (target is null || objTransform is null) return;
        var y = targetLastY + target.LocalPosition.y * rate + offsetY;
        if (y > objTransform.LocalPosition.y) objTransform.LocalPosition = objTransform.LocalPosition.WithY(y);
    }
}
