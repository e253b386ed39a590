using Vorpuffs.Engine;

namespace Vorpuffs.Content.MiniGames;

/// <summary>Bobs a drawing gently up and down and tilts it a little, so a thing afloat never stands dead still.</summary>
sealed class Hover : Component
{
    public float height = 0.12f, tilt = 3, speed = 3;

    protected override void OnFrame()
    {
        var t = Time.SinceStart * speed;
        Transform.LocalPosition = new Vec3(Transform.LocalPosition.x, MathF.Sin(t) * height, Transform.LocalPosition.z);
        Transform.LocalAngle = MathF.Sin(t * 0.5f) * tilt;
    }
}
