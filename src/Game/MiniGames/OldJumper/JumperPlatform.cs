using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A platform of the first hopping game. It can be stood on only from above: its collider is on only while
/// the pet falls. A pet landing on it bounces off, higher from a trampoline; a breaking one falls apart as it does.
/// It goes once it is left below the view, or when it lies above the level's gift.</summary>
public sealed class JumperPlatform : Component
{
    public BoxCollider2D? myCollider;
    public bool isTrampoline, isBroken, isCollapsing;
    public float collapseTime;
    public Rigidbody2D[] brokenParts = [];
    public SpriteRenderer? spriteRend;
    public float breakTorque = 10, breakImpulse = 1;
    public bool broken;

    /// <summary>How far below a platform's top a pet's feet may be and still land on it.</summary>
    const float LandingSlack = 0.15f;

    protected override void OnFrame()
    {
        if (JumperController.instance is not { } game) return;
        // Only a falling pet that is still above the top lands; one passing up through it, or falling past its side
        // from below, goes on.
        if (myCollider is not null)
            myCollider.Enabled = !broken && game.animal?.rb is { } pet && pet.Velocity.y < 0 && pet.Position.y > Transform.Position.y - LandingSlack;
        if (BelowView(Transform, game) || AboveGoal(Transform, game)) Objects.Destroy(Object);
    }

    /// <summary>Half a unit under the bottom of the view.</summary>
    public static bool BelowView(Transform thing, JumperController game) =>
        game.gameCamera is { } cam && thing.Position.y < cam.Transform.Position.y - cam.OrthographicSize - 0.5f;

    /// <summary>Past the level's gift, where nothing is laid out while a goal waits.</summary>
    public static bool AboveGoal(Transform thing, JumperController game) =>
        game.jumperLevel < World.toyCount && game.jumperLevel < game.levelDistances.Length
        && thing.Position.y + game.repositionDistance * game.chunkIndex > game.checkpointDistance;

    protected override void OnContactEnter2D(Contact2D contact)
    {
        if (!contact.Other.Object.CompareTag("Animal") || contact.Other is CircleCollider2D) return;
        if (isBroken && !broken) Break();
        SoundController.instance?.PlaySound(isTrampoline ? Sounds.TrampolineHit : Sounds.JumpPlatform);
        var pet = contact.Other.Object.GetInParent<AnimalJumper>();
        var impulse = JumperController.instance?.jumperImpulse ?? 20;
        pet?.Jump(isTrampoline ? impulse * 1.5f : impulse);
    }

    void Break()
    {
        broken = true;
        if (myCollider is not null) myCollider.Enabled = false;
        if (spriteRend is not null) spriteRend.Enabled = false;
        SoundController.instance?.PlaySound(Sounds.GroundBreak);
        for (var i = 0; i < brokenParts.Length; i++)
        {
            var part = brokenParts[i];
            part.Object.SetActive(true);
            part.IsKinematic = false;
            part.AddForce(new Vec2(0, -breakImpulse), PushMode.Impulse);
            part.AddTorque((i % 2 == 0 ? -1 : 1) * breakTorque);
        }
    }
}
