using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>How a pet's collider grips and bounces: one for standing and walking, a slippery one for rolling in toys.</summary>
public readonly record struct PetSurface(float Friction, float Bounciness)
{
    public void ApplyTo(Collider collider)
    {
        collider.Friction = Friction;
        collider.Bounciness = Bounciness;
    }

    public void ApplyTo(Collider2D collider)
    {
        collider.Friction = Friction;
        collider.Bounciness = Bounciness;
    }
}
