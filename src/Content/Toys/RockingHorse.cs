using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The rocking horse: body, saddle and rockers turn together about the middle of the rockers. A marker on top
/// of the rocking part passes the "left" and "right" triggers at the ends of each swing, where it creaks.</summary>
public static class RockingHorse
{
    /// <summary>How high above the pivot the creak marker rides: at 25 degrees it is about a unit to either side.</summary>
    const float MarkerHeight = 2.6f;

    public static SceneObject Build()
    {
        var seat = Node("Seat").At(0.05f, 1.45f);
        var marker = new CollisionBase();
        var pivot = Node("Pivot",
            Node("Back", Sprite("toys/ride/horse_back", "Room", 2)).At(0, 1.3f),
            Node("Front", Sprite("toys/ride/horse_front", "Foreground")).At(0, 1.3f),
            Node("Creak Marker", new SphereCollider { IsTrigger = true, Radius = 0.12f }, marker).At(0, MarkerHeight),
            seat);
        var horse = new ToyRockingHorse
        {
            toy_type = ToyType.RockingHorse,
            toySnapPosition = seat.Transform,
            pivotTransform = pivot.Transform,
            collisionBase = marker
        };
        var side = MarkerHeight * MathF.Sin(20 * Maths.Deg2Rad);
        var (left, right) = (Creak("left", -side), Creak("right", side));
        // Only the two ends count: a rider's body brushing the marker is no creak.
        marker.checkOnlySelected = true;
        marker.colliders = [left.Get<BoxCollider>()!, right.Get<BoxCollider>()!];
        return Node("Rocking Horse", pivot, left, right).Seat(horse, new Vec2(3, 2), 1.3f, new Vec2(2.6f, 2));
    }

    // Narrow and high, so only the marker passes them and only near the end of a swing.
    static SceneObject Creak(string name, float x) =>
        Node(name, new BoxCollider { IsTrigger = true, Size = new Vec3(0.3f, 0.6f, 0.6f) }).At(x, MarkerHeight * MathF.Cos(20 * Maths.Deg2Rad));
}
