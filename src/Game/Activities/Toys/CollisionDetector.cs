using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Sits on a child of a toy or bed that carries the walk-in trigger, and tells its owner who walked in. A toy
/// wins over a bed when both are set.</summary>
public sealed class CollisionDetector : Component
{
    public ToyBase? toy;
    public BedBehaviour? bed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (toy is not null) toy.ContactEnter(other);
        else bed?.ContactEnter(other);
    }
}
