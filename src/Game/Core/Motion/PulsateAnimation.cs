using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Breathes an object up to a scale and back, for ever.</summary>
public sealed class PulsateAnimation : Component
{
    public SceneObject? objectToPulsate;
    public float time;
    public float scale;

    protected override void OnStart()
    {
        if (objectToPulsate is null) return;
        objectToPulsate.Transform.ScaleTo(scale, time).SetLoops(-1, LoopKind.Yoyo);
    }
}
