using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The basket's net sways: it eases toward an angle that changes a little every fifth of a second.</summary>
public sealed class BasketNetAnimControl : Component
{
    public float rotation = 5;
    public float finalRotation = 5;
    public float smoothAngleVelocity;
    public float smoothTime = 0.2f;
    public float timer;
    public Transform? fakeTransf;
    public Vec2 dir;

    protected override void OnStart()
    {
        if (fakeTransf is not null) fakeTransf.LocalRotation = Quat.Euler(0, 0, rotation);
    }

    protected override void OnFrame()
    {
        if (fakeTransf is null) return;
        var now = Transform.LocalAngle;
        var target = now + Maths.DeltaAngle(now, fakeTransf.LocalAngle);
        Transform.LocalRotation = Quat.Euler(0, 0, Maths.SmoothDamp(now, target, ref smoothAngleVelocity, smoothTime, Time.Delta));
        timer += Time.Delta;
        if (timer < smoothTime) return;
        finalRotation = -(rotation + Chance.Range(-2, 3));
        fakeTransf.LocalRotation = Quat.Euler(0, 0, finalRotation);
        timer = 0;
    }

    /// <summary>Turns the target so the net's up points against the direction, three times as far.</summary>
    public void Direction(Vec2 d)
    {
        dir = d;
        if (fakeTransf is null) return;
        var up = -d * 3;
        fakeTransf.Rotation = Quat.Euler(0, 0, MathF.Atan2(-up.x, up.y) * Maths.Rad2Deg);
    }
}
