using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The room's ball: a light bouncy body the player flings and pets chase and kick.</summary>
public static class Ball
{
    public const float Radius = 0.45f;

    public static SceneObject Build()
    {
        var body = new Rigidbody { Mass = 0.3f, FreezeRotation = true };
        var sphere = new SphereCollider { Radius = Radius };
        return Node("Ball", body, sphere, new CircleCollider2D { Radius = Radius },
            new ToyBall { rb = body, sphereCollider = sphere, pMat = new PetSurface(0.4f, 0.6f) }, new Roll { body = body },
            Node("Look", Sprite("toys/free/ball", "Room", 3)).Scaled(Radius * 2 / 1.2f));
    }

    /// <summary>The drawing turns with the distance rolled, so the ball is seen to roll rather than slide.</summary>
    sealed class Roll : Component
    {
        public Rigidbody? body;
        Transform? look;

        protected override void OnStart() => look = Object.Transform.Find("Look");

        protected override void OnFrame()
        {
            if (body is null || look is null) return;
            look.LocalAngle -= body.Velocity.x * Time.Delta / Radius * Maths.Rad2Deg;
        }
    }
}
