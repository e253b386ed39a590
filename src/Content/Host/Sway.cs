using Vorpuffs.Engine;

namespace Vorpuffs.Content.Host;

/// <summary>Rocks a plant gently from its root, as a breeze would.</summary>
public sealed class Sway : Component
{
    public float phase;
    public float degrees = 4;
    public float perSecond = 0.55f;

    protected override void OnFrame() =>
        Transform.LocalAngle = degrees * MathF.Sin((Time.SinceStart * perSecond + phase) * 2 * Maths.Pi);
}
