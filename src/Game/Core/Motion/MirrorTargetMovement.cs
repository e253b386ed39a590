using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Follows a share (weight) of another object's movement, after everything else has moved this frame; a
/// layer of scenery drifting slower than the layer it rides with.</summary>
public sealed class MirrorTargetMovement : Component
{
    public float weight;
    public SceneObject? target;
    public Vec3 m_lastTargetPosition;

    protected override void OnLateFrame()
    {
        if (target is null) return;
        var now = target.Transform.Position;
        var delta = now - m_lastTargetPosition;
        if (delta == Vec3.Zero) return;
        Transform.Position += delta * weight;
        m_lastTargetPosition = now;
        Log.Info($"{target.Name} at {now}, moved {delta}");
    }
}
