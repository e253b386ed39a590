using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>On each chunk template: the scrolls between which the chunk may be chosen; a negative end has no limit.</summary>
public sealed class JumperPreset : Component
{
    public int startChunk, endChunk = -1;
}

/// <summary>What a trigger of the first hopping game sets off; only a flying ball so far.</summary>
public enum JumperEvents
{
    FlyingBall = 0
}

/// <summary>A loose thing of the first hopping game (an effect, a ball, the gift): it moves down with the world when
/// the world scrolls.</summary>
public class JumperEffect : Component
{
    protected override void OnEnabled() => JumperController.instance?.transformsToReposition.Add(Transform);
    protected override void OnDisabled() => JumperController.instance?.transformsToReposition.Remove(Transform);
}

/// <summary>A coin turning on its edge above a platform; the pet picks it up in passing.</summary>
public sealed class JumperCoin : Component
{
    public bool taken;

    protected override void OnFrame()
    {
        Transform.LocalScale = new Vec3(MathF.Sin(Time.SinceStart * 4), 1, 1);
        if (JumperController.instance is { } game && (JumperPlatform.BelowView(Transform, game) || JumperPlatform.AboveGoal(Transform, game)))
            Objects.Destroy(Object);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (taken || !other.Object.CompareTag("Animal") || JumperController.instance is not { } game) return;
        taken = true;
        game.coinsCollected++;
        game.AddCoin();
        SoundController.instance?.PlaySound(Sounds.CoinPickUp);
        if (game.coinsEffectTemplate is not null) Objects.Spawn(game.coinsEffectTemplate, Transform.Position);
        Objects.Destroy(Object);
    }
}

/// <summary>The level's gift, floating where the climb reaches the level's height. Taking it ends the round.</summary>
public sealed class JumperGiftBox : JumperEffect
{
    public bool taken;

    protected override void OnStart() => SoundController.instance?.PlaySound(Sounds.GiftAppear);

    protected override void OnLateFrame()
    {
        if (JumperController.instance is { } game && JumperPlatform.BelowView(Transform, game)) Objects.Destroy(Object);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (taken || !other.Object.CompareTag("Animal") || JumperController.instance is not { } game) return;
        taken = true;
        game.TakeGift(Transform.Position);
        Objects.Destroy(Object);
    }
}

/// <summary>An invisible spot that throws a ball into the air when the pet passes it, once.</summary>
public sealed class JumperTrigger : Component
{
    public SpriteRenderer? spriteRend;
    public JumperEvents jumperEvent;
    public Transform? flyingBallTransform;
    public float flyingBallVelocity = 8;
    public bool triggered;

    protected override void OnStart()
    {
        if (spriteRend is not null) spriteRend.Enabled = false;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (triggered || !other.Object.CompareTag("Animal") || JumperController.instance?.flyingBallTemplate is not { } template) return;
        triggered = true;
        var from = flyingBallTransform ?? Transform;
        var ball = Objects.Spawn(template, from.Position);
        if (ball.Get<Rigidbody2D>() is { } body) body.Velocity = (from.Rotation * Vec3.Up).XY * flyingBallVelocity;
        SoundController.instance?.PlaySound(Sounds.BallHit);
        Objects.Destroy(Object);
    }
}

/// <summary>A ball flung out by a trigger: it grows from nothing as it flies.</summary>
public sealed class JumperFlyingBall : JumperEffect
{
    public float scaleVel, scale, smoothTime = 0.1f;

    protected override void OnFrame()
    {
        scale = Maths.SmoothDamp(scale, 1, ref scaleVel, smoothTime, Time.Delta);
        Transform.LocalScale = new Vec3(scale, scale, 1);
        if (JumperController.instance is { } game && JumperPlatform.BelowView(Transform, game)) Objects.Destroy(Object);
    }
}
