using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The swing: an A-frame with a top bar, and a bucket seat on two ropes that turns on a real hinge under the
/// bar. The pet sits in the bucket between the ropes, its backrest behind and its front over the pet's legs. A marker
/// under the seat
/// passes the "left" and "right" triggers on either side of the bottom of the arc, where the swing creaks.</summary>
public static class Swing
{
    /// <summary>The hinge sits in the middle of the top bar.</summary>
    const float PivotHeight = 3.55f;

    /// <summary>How far to either side of the bottom the creak triggers stand, in degrees of the seat's swing.</summary>
    const float CreakAngle = 12;

    /// <summary>Touch colliders stand a hair behind the toy, so a finger on the rider reaches the rider first.</summary>
    const float Behind = 0.01f;

    public static SceneObject Build()
    {
        var rope = ToySwing.RopeLength;
        var marker = new CollisionBase();
        // Air and rope slow it enough that an empty swing comes to rest in the time a pet takes to come back.
        var body = new Rigidbody2D { Mass = 1, Drag = 0.25f, AngularDrag = 0.25f };
        var frame = new Rigidbody2D { IsKinematic = true, UseGravity = false };
        // Low in the bucket, so even a tall pet's head stays under the bar.
        var seat = Node("Seat").At(0, -rope - 0.4f);
        var swinging = Node("Swinging Seat", body,
            new HingeJoint2D { ConnectedBody = frame, UseLimits = true, LowerAngle = -75, UpperAngle = 75 },
            Node("Ropes", Sprite("toys/ride/swing_ropes", "Room", 2)).At(0, -1.32f),
            Node("Backrest", Sprite("toys/ride/swing_seat_back", "Room", 3)).At(0, -rope + 0.1f),
            Node("Bucket", Sprite("toys/ride/swing_seat_front", "Foreground"),
                new BoxCollider2D { Size = new Vec2(2.5f, 0.8f) }).At(0, -rope - 0.2f, Behind),
            Node("Creak Marker", new SphereCollider { IsTrigger = true, Radius = 0.12f }, marker).At(0, -rope - 0.7f),
            seat).At(0, PivotHeight);
        var (left, right) = (Creak("left", -1), Creak("right", 1));
        // Only the two sides count: the walk-in box or a pet under the seat is no creak.
        marker.checkOnlySelected = true;
        marker.colliders = [left.Get<BoxCollider>()!, right.Get<BoxCollider>()!];
        var swing = new ToySwing
        {
            toy_type = ToyType.Swing,
            toySnapPosition = seat.Transform,
            swingSeat = swinging,
            rb = body,
            force = 3,
            triggerEntryDetector = marker
        };
        var root = Node("Swing",
            Node("Frame", Sprite("toys/ride/swing_frame", "Room")).At(0, 2),
            Node("Hinge", frame).At(0, PivotHeight),
            swinging,
            // Pushes the ridden swing: the drop collider is off during a ride, and a touch on it would drag the view.
            Node("Touch", new BoxCollider2D { Size = new Vec2(4.2f, 3.9f), Offset = new Vec2(0, 1.95f), IsTrigger = true }).At(0, 0, Behind),
            left, right).Seat(swing, new Vec2(3.2f, 3.4f), 1.9f, new Vec2(2.4f, 2));
        // The seat swings through the drop and touch areas: as triggers they still catch fingers and drops, and never
        // stop it.
        root.Get<BoxCollider2D>()!.IsTrigger = true;
        return root;
    }

    // Small and low, so only the marker under the seat passes them, and only near the bottom of the arc.
    static SceneObject Creak(string name, float side)
    {
        var reach = ToySwing.RopeLength + 0.7f;
        var a = side * CreakAngle * Maths.Deg2Rad;
        return Node(name, new BoxCollider { IsTrigger = true, Size = new Vec3(0.2f, 0.5f, 0.6f) })
            .At(reach * MathF.Sin(a), PivotHeight - reach * MathF.Cos(a));
    }
}
