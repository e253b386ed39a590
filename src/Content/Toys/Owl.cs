using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The room's plush owl: a soft body the player squeezes and tosses about.</summary>
public static class Owl
{
    public const float Radius = 0.55f;

    public static SceneObject Build()
    {
        var body = new Rigidbody { Mass = 0.25f, FreezeRotation = true };
        var sphere = new SphereCollider { Radius = Radius };
        return Node("Owl", body, sphere, new CircleCollider2D { Radius = 0.65f }, new ToyOwl { rb = body, toyOwlCollider = sphere },
            new Sway { body = body },
            Node("Look", Sprite("toys/free/owl", "Pets")).At(0, 0.1f));
    }

    /// <summary>The plush leans into its flight and squashes as it lands, so a throw reads as a soft toy's.</summary>
    sealed class Sway : Component
    {
        public Rigidbody? body;
        Transform? look;
        float lean, leanSpeed, squash, lastFall;

        protected override void OnStart() => look = Object.Transform.Find("Look");

        protected override void OnFrame()
        {
            if (body is null || look is null) return;
            var v = body.Velocity;
            lean = Maths.SmoothDamp(lean, Maths.Clamp(-v.x * 5, -30, 30), ref leanSpeed, 0.15f, Time.Delta);
            // Coming down fast and stopping short is a landing.
            if (lastFall < -2 && v.y > -0.5f) squash = MathF.Min(1, -lastFall / 6);
            lastFall = v.y;
            squash = MathF.Max(0, squash - Time.Delta * 4);
            var wobble = squash * MathF.Cos((1 - squash) * 12);
            look.LocalRotation = Quat.Euler(0, 0, lean);
            look.LocalScale = new Vec3(1 + 0.18f * wobble, 1 - 0.18f * wobble, 1);
        }
    }
}
