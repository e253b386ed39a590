using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One loose ball of the ball pit. It takes a random colour, and a ball knocked far from the pit drops back
/// in above it a few seconds later, so the pit never empties.</summary>
public sealed class BallPitBall : Component
{
    /// <summary>How far a ball may roll from the pit before it is brought back, and how long that takes, in seconds.</summary>
    public const float StrayDistance = 2, ReturnTime = 3;

    public Rigidbody? rb;
    public SpriteRenderer? look;
    public Sprite[] colours = [];
    public Transform? pit;
    public float returnTimer = ReturnTime;

    protected override void OnWake()
    {
        rb ??= Object.Get<Rigidbody>();
        look ??= Object.GetInChildren<SpriteRenderer>();
    }

    protected override void OnStart()
    {
        if (look is not null && colours.Length > 0) look.Sprite = Chance.Pick(colours);
    }

    protected override void OnFrame()
    {
        if (pit is null || rb is null) return;
        if ((rb.Position - pit.Position).Length <= StrayDistance) return;
        returnTimer -= Time.Delta;
        if (returnTimer > 0) return;
        returnTimer = ReturnTime;
        rb.Velocity = Vec3.Zero;
        Transform.Position = pit.Position + new Vec3(Chance.Range(-0.3f, 0.3f), 1, 0.75f);
    }
}
