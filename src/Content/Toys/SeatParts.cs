using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>What every seat toy carries besides its look: the drop target a pet is let go over, the walk-in trigger at
/// floor height that a wandering pet bumps into, and the swell and depth scale shared with beds.</summary>
static class SeatParts
{
    /// <summary>Fits the toy's root object out as a seat. The drop box is centred at the given height above the toy's
    /// foot; the walk-in box stands on the floor, under the toy's middle
    /// unless placed elsewhere.</summary>
    public static SceneObject Seat(this SceneObject root, ToyBase toy, Vec2 dropSize, float dropY, Vec2 walkInSize,
        float walkInX = 0)
    {
        root.Add(new BoxCollider2D { Size = dropSize, Offset = new Vec2(0, dropY) });
        root.Add(new Collideable { toy = toy });
        root.Add(new HoverFeedback());
        root.Add(new ScaleByZ());
        // Deep enough front to back that a pet wandering past at any depth near the toy walks in.
        Node("Walk In", new BoxCollider { IsTrigger = true, Size = new Vec3(walkInSize.x, walkInSize.y, 2.5f) },
            new CollisionDetector { toy = toy }).At(walkInX, walkInSize.y / 2).Transform.SetParent(root.Transform);
        root.Add(toy);
        return root;
    }
}
