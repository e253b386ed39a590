using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Swells and shrinks its element for ever, about its own size.</summary>
public sealed class UIPulsate : Component
{
    public float frequency = 4;
    public float amplitude = 0.1f;

    protected override void OnFrame()
    {
        var s = 1 + amplitude * MathF.Sin(frequency * Time.SinceStart);
        Transform.LocalScale = new Vec3(s, s, s);
    }
}
