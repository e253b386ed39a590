using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Pulls a connected body toward its own object's position like a spring with a damper, each physics step.
/// With no body connected it does nothing.</summary>
public sealed class SpringJoint : Component
{
    public Rigidbody? connectedBody;
    public float spring = 50;
    public float damper = 5;

    protected override void OnPhysicsStep()
    {
        if (connectedBody is not { } body || !body.Alive()) return;
        var pull = (Transform.Position - body.Position) * spring - body.Velocity * damper;
        body.AddForce(pull);
    }
}
