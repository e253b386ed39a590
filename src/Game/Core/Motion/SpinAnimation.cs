using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Turns an object slowly anticlockwise, a full turn every forty seconds, for ever: −360° about the axis
/// that points out of the screen towards the viewer.</summary>
public sealed class SpinAnimation : Component
{
    public const float TurnTime = 40;

    public SceneObject? objectToSpin;

    protected override void OnStart()
    {
        if (objectToSpin is null) return;
        var spun = objectToSpin.Transform;
        var from = spun.LocalAngle;
        Tweens.Value(0, 360, TurnTime, a => spun.LocalAngle = from + a).SetEase(Ease.Linear).SetTarget(objectToSpin)
            .SetLoops(-1);
    }
}
