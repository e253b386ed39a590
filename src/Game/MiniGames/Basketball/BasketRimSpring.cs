using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Holds the basket's hoop on a spring: a pet that hits the rim knocks it aside, and it wobbles back to its
/// place on the basket, which may itself be moving.</summary>
public sealed class BasketRimSpring : Component
{
    public Rigidbody? body;
    public float stiffness = 420;
    public float damping = 14;
    Vec3 rest;

    protected override void OnStart() => rest = Transform.LocalPosition;

    protected override void OnPhysicsStep()
    {
        if (body is null || Transform.Parent is not { } basket) return;
        var away = basket.TransformPoint(rest) - Transform.Position;
        body.AddForce(away * stiffness - body.Velocity * damping);
    }
}
