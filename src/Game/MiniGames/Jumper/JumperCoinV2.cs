using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A coin on a platform, turning about its upright. It moves with the world when the world scrolls.</summary>
public sealed class JumperCoinV2 : Component
{
    protected override void OnEnabled() => JumperControllerV2.instance?.transformsToReposition.Add(Transform);
    protected override void OnDisabled() => JumperControllerV2.instance?.transformsToReposition.Remove(Transform);

    protected override void OnFrame() => Transform.LocalScale = new Vec3(MathF.Sin(Time.SinceStart * 4), 1, 1);
}
