using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Shakes an object (a camera, usually) about its rest place while shakeDuration runs down, and holds it at
/// its rest place otherwise. Set shakeDuration to start a shake.</summary>
public sealed class CameraShake : Component
{
    public Transform? camTransform;
    public float shakeDuration;
    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1;
    public Vec3 originalPos;

    protected override void OnWake() => camTransform ??= Transform;

    protected override void OnEnabled() => originalPos = camTransform!.LocalPosition;

    protected override void OnFrame()
    {
        if (shakeDuration > 0)
        {
            camTransform!.LocalPosition = originalPos + InsideUnitSphere() * shakeAmount;
            shakeDuration -= Time.Delta * decreaseFactor;
        }
        else
        {
            shakeDuration = 0;
            camTransform!.LocalPosition = originalPos;
        }
    }

    static Vec3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vec3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));
            if (p.LengthSquared <= 1) return p;
        }
    }
}
