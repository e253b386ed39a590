/*
 * Spreads the children round a circle with some random jitter, by tweens started in OnStart, and
 * destroys the whole object once they are done.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A one-off burst on the food map's canvas: its children fly out from the middle, spin and fade, then the
/// burst removes itself.</summary>
public sealed class MapBurst : Component
{
    public float distance = 160, duration = 0.8f;

    protected override void OnStart()
    {
        var count = Transform.ChildCount;
        for (var i = 0; i < count; i++)
        {
            var child = Transform.GetChild(i);
            // With 8 children a step is 45 degrees, and the jitter shifts a child by at most 13.5
            // degrees, so neighbours keep their order.
            var angle = (i + Chance.Range(-0.3f, 0.3f)) * 2 * Maths.Pi / Math.Max(1, count);
            var reach = distance * Chance.Range(0.7f, 1.1f);
            child.LocalPosition = Vec3.Zero;
            child.LocalScale = Vec3.One * 0.4f;
            child.LocalMoveTo(new Vec3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, 0), duration).SetEase(Ease.OutCubic);
            child.ScaleTo(1.2f, duration * 0.4f).SetLoops(2, LoopKind.Yoyo);
            child.RotateTo(Chance.Range(-180f, 180f), duration);
            if (child.Object.Get<Graphic>() is { } picture)
                Tweens.Value(1, 0, duration * 0.5f, a => picture.Color = picture.Color.WithAlpha(a)).SetDelay(duration * 0.5f).SetTarget(child.Object);
        }
        // Waits slightly past the last tween, 0.85 seconds by default, so the fade can reach 0.
        Tweens.Delay(duration + 0.05f, () => Objects.Destroy(Object)).SetTarget(Object);
    }
}
