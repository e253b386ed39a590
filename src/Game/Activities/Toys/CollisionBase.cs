using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Sits on a moving part of a toy and remembers the last of the toy's marker triggers it passed ("left",
/// "right"), so the toy can creak once per pass.</summary>
public sealed class CollisionBase : Component
{
    public Collider? activeCollider;

    protected override void OnTriggerEnter(Collider other) => activeCollider = other;
}
