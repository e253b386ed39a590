using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Marks a toy's or bed's collider: a touch on it drags the camera as well as touching the object, and a pet
/// dropped on it goes into the toy or bed.</summary>
public sealed class Collideable : Component
{
    public Collider2D? myCollider;
    public ToyBase? toy;
    public BedBehaviour? bed;

    protected override void OnWake() => myCollider ??= Object.Get<Collider2D>();
}
