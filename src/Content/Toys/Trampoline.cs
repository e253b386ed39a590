using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The trampoline: a round bed on three legs. The pet stands on the bed between the back and the front of the
/// rim, and the bed dips under every bounce.</summary>
public static class Trampoline
{
    /// <summary>The height of the bed above the floor, where a rider stands.</summary>
    public const float BedHeight = 1.4f;

    /// <summary>The bed gives under the pet's feet and springs back as it leaves.</summary>
    static readonly FrameClip bounce = new FrameClip()
        .Key("Bed", FrameProperty.ScaleY, (0, 1), (0.08f, 0.55f), (0.22f, 1.15f), (0.4f, 1))
        .Key("Bed", FrameProperty.Y, (0, BedHeight), (0.08f, BedHeight - 0.12f), (0.22f, BedHeight + 0.04f), (0.4f, BedHeight))
        .Key("Front", FrameProperty.Y, (0, 0.95f), (0.08f, 0.9f), (0.22f, 0.97f), (0.4f, 0.95f));

    static readonly FrameClip rest = new FrameClip().Key("Bed", FrameProperty.ScaleY, (0, 1));

    public static SceneObject Build()
    {
        var animator = new FrameAnimator { DefaultState = ToyTrampoline.IdleState }
            .State(ToyTrampoline.IdleState, rest)
            .State(BounceState, bounce);
        var toy = new ToyTrampoline { toy_type = ToyType.Trampoline, animator = animator, trampolineAnimation = BounceState };
        var drop = new BoxCollider2D { Size = new Vec2(3.2f, 1.9f), Offset = new Vec2(0, 0.95f) };
        var root = Node("Trampoline", toy, drop, new Collideable { toy = toy, myCollider = drop }, new ScaleByZ(), new HoverFeedback(), animator,
            Node("Back", Sprite("toys/trampoline_back", "Room")).At(0, BedHeight),
            Node("Bed", Sprite("toys/trampoline_bed", "Room", 1)).At(0, BedHeight),
            Node("Seat").At(0, BedHeight).As(out var seat),
            Node("Front", Sprite("toys/trampoline_front", "Foreground")).At(0, 0.95f),
            Node("Walk In", new BoxCollider { Size = new Vec3(2.6f, 2, 2.4f), Center = new Vec3(0, 1, 0), IsTrigger = true },
                new CollisionDetector { toy = toy }));
        toy.toySnapPosition = seat.Transform;
        return root;
    }

    const string BounceState = "bounce";
}
