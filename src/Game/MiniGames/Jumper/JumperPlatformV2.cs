using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One platform of the hopping game. Its kind is in its flags: a fake one gives way as the pet lands, a
/// collapsing one breaks apart piece by piece while the pet stands on it. It carries the coin or gift placed on it.</summary>
public sealed class JumperPlatformV2 : Component
{
    public bool isCorrectPath, isFake, isCollapsing, isBroken, isTrampoline;
    public float collapseTime = 1.5f;
    public float collapseTimeStart;
    public Rigidbody2D[] brokenParts = [];
    public bool[] isPartBroken = [];
    public bool broken;
    public float breakTorque = 10, breakImpulse = 1;
    public SceneObject? gift, coin;
    public bool hasAnimal;

    /// <summary>How long a fallen piece lives: long enough to drop out of view, short enough never to be seen again after
    /// the world scrolls down under it.</summary>
    public const float PieceLifetime = 2;

    protected override void OnStart()
    {
        isPartBroken = new bool[brokenParts.Length];
        collapseTimeStart = collapseTime;
    }

    protected override void OnFrame()
    {
        if (!isCollapsing || !hasAnimal) return;
        collapseTime -= Time.Delta;
        var n = brokenParts.Length;
        for (var k = 0; k < n; k++)
            if (!isPartBroken[k] && collapseTime < collapseTimeStart * (n - 1 - k) / n) BreakPart(k);
        if (collapseTime > 0) return;
        if (JumperControllerV2.instance is { } game && game.currentPlatform == this && !game.jumping)
        {
            game.Failed(true);
            hasAnimal = false;
        }
        broken = true;
    }

    /// <summary>One piece comes loose: it drops and tumbles, odd pieces one way and even ones the other.</summary>
    public void BreakPart(int k)
    {
        if (hasAnimal) SoundController.instance?.PlaySound(Sounds.GroundBreak);
        isPartBroken[k] = true;
        var piece = brokenParts[k];
        if (!piece.Alive()) return;
        piece.IsKinematic = false;
        piece.AddForce(new Vec2(0, -breakImpulse), PushMode.Impulse);
        piece.AddTorque(k % 2 == 1 ? breakTorque : -breakTorque, PushMode.Impulse);
        piece.Transform.SetParent(null, keepWorldPosition: true);
        Objects.Destroy(piece.Object, PieceLifetime);
    }

    public void Break() => broken = true;

    /// <summary>Takes what stands on the platform with it.</summary>
    protected override void OnDestroyed()
    {
        if (coin.Alive()) Objects.Destroy(coin);
        if (gift.Alive()) Objects.Destroy(gift);
    }
}
