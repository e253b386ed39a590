using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>An early seat of the seesaw, from before each end became a seat toy of its own. It takes no pets and answers
/// no touches; the seesaw's ends are <see cref="ToySeesawBase"/>.</summary>
public sealed class SeesawSeat : Component, ITouchable
{
    public ToySeesaw? seesaw;
    public int index;
    public Collider2D? myCollider;

    public void SnapAnimal(AnimalBehaviour animal) { }

    public void OnTouch(ZumiTouch touch) { }
}
