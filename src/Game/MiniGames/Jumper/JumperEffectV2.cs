using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A loose thing of the hopping game that stands in the world rather than on the ring of rows (a gift, a
/// burst, the starting ground): it moves with the world when the world scrolls.</summary>
public sealed class JumperEffectV2 : Component
{
    protected override void OnEnabled() => JumperControllerV2.instance?.transformsToReposition.Add(Transform);
    protected override void OnDisabled() => JumperControllerV2.instance?.transformsToReposition.Remove(Transform);
}
