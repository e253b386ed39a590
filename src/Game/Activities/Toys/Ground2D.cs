using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Ground that ends a ride: a riding pet whose 2D body comes down on it hops off its toy right there.</summary>
public sealed class Ground2D : Component
{
    /// <summary>How far to the right of where it touched down the pet lands.</summary>
    static readonly Vec3 Aside = new(0.25f, 0, 0);

    protected override void OnContactEnter2D(Contact2D contact)
    {
        if (contact.Other.Object.GetInParent<AnimalBehaviour>() is not { activeToy: { } toy } pet) return;
        // Only the toy's own rider ends its ride: a pet that rode earlier must not throw off the next one.
        if (toy.animal != pet || toy.state is not (ToyState.Equipping or ToyState.Equipped)) return;
        var p = pet.Transform.Position + Aside;
        toy.beginPos = new Vec3(p.x, World.GetYFromZ(p.z), p.z);
        toy.BeginRemove();
    }
}
