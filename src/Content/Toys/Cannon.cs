using Vorpuffs.Content.Effects;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The cannon: a striped barrel on a two-wheeled carriage. The pet sits in the barrel's mouth with its head
/// out; the barrel turns toward the finger that aims it.</summary>
public static class Cannon
{
    /// <summary>The barrel turns about this point on the carriage.</summary>
    public const float PivotHeight = 0.9f;

    /// <summary>The empty barrel leans a little toward the room.</summary>
    public const float RestAngle = 18;

    /// <summary>While loaded, the carriage sways, as if the barrel were straining to go.</summary>
    static readonly FrameClip loaded = new FrameClip { Loop = true }
        .Key("Carriage", FrameProperty.ScaleY, (0, 1), (0.35f, 0.94f), (0.7f, 1))
        .Key("Carriage", FrameProperty.ScaleX, (0, 1), (0.35f, 1.04f), (0.7f, 1));

    static readonly FrameClip idle = new FrameClip().Key("Carriage", FrameProperty.ScaleY, (0, 1));

    static readonly Template puff = new("Cannon Puff", () => Node("Cannon Puff", Sparkles.Burst()));

    public static SceneObject Build()
    {
        var animator = new FrameAnimator { DefaultState = ToyCannon.IdleState }
            .State(ToyCannon.IdleState, idle)
            .State(ToyCannon.LoadedState, loaded);
        var toy = new ToyCannon { toy_type = ToyType.Cannon, animator = animator, shootFx = puff, shootForce = 9 };
        var drop = new BoxCollider2D { Size = new Vec2(2.4f, 2.4f), Offset = new Vec2(0, 1.2f) };
        var barrel = Node("Barrel",
            Node("Mouth", Sprite("toys/cannon_mouth", "Room")).At(0, 1.2f),
            Node("Seat").At(0, 1.2f).As(out var seat),
            Node("Tube", Sprite("toys/cannon_barrel", "Foreground")).At(0, 1.2f))
            .At(0, PivotHeight).As(out var pivot);
        pivot.Transform.LocalRotation = Quat.Euler(0, 0, RestAngle);
        var root = Node("Cannon", toy, drop, new Collideable { toy = toy, myCollider = drop }, new ScaleByZ(), new HoverFeedback(), animator,
            barrel,
            Node("Aim").At(0, PivotHeight).As(out var aim),
            Node("Carriage", Sprite("toys/cannon_carriage", "Foreground", 1)).At(0, 0.85f),
            // Touches the loaded cannon: the drop collider is off during a ride, and a touch on it would drag the view.
            Node("Touch", new BoxCollider2D { Size = new Vec2(2.6f, 3.4f), Offset = new Vec2(0, 1.7f) }),
            Node("Walk In", new BoxCollider { Size = new Vec3(2.2f, 2, 2.4f), Center = new Vec3(0, 1, 0), IsTrigger = true },
                new CollisionDetector { toy = toy }));
        toy.toySnapPosition = seat.Transform;
        toy.pivotRotTransform = pivot.Transform;
        toy.fakePivot = aim.Transform;
        return root;
    }
}
