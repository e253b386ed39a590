/*
 * Builds the garden as one node from the helpers in Scenery, measuring heights from the stage's
 * wall line. A guide made from the camera comes first, because the clouds and hills glide by its
 * transform; the rest is placed without it.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Content.Room.Scenery;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The garden beyond the room's right end: clouds and two rows of hills gliding behind a flowering hedge and
/// a picket fence, blossom trees, and a lawn dotted with daisies.</summary>
public static class GardenScenery
{
    public static SceneObject Build(Transform camera)
    {
        // The strips stretch with these bounds, but trees, bird house, flowers and mushrooms stand
        // at fixed x values and must be moved by hand if the stage changes.
        float line = StageLayout.WallLineY, from = StageLayout.GardenStart, to = StageLayout.Right + 4, middle = (from + to) / 2;
        var guide = Guide("Garden Guide", camera, from, to).As(out var follower);
        // Gliding strips reach 32 either side of the middle: a middle of 50 gives 18 to 82. The
        // hedge starts 0.3 below the wall line, so it overlaps the lawn's top.
        return Node("Garden",
            guide,
            Gliding(Strip("Clouds", "sky/clouds", middle - 32, middle + 32, line + 2.8f, line + 5.8f, Clouds), follower.Transform, 0.85f),
            Gliding(Strip("Far Hills", "garden/hills_far", middle - 32, middle + 32, line + 0.3f, line + 3.3f, FarLayer), follower.Transform, 0.7f),
            Gliding(Strip("Near Hills", "garden/hills_near", middle - 32, middle + 32, line + 0.1f, line + 2.7f, NearLayer), follower.Transform, 0.5f),
            Standing("Tree", "garden/tree", 33, line + 0.6f, Horizon),
            Standing("Far Tree", "garden/tree", 62, line + 0.6f, Horizon, scale: 0.85f),
            Strip("Hedge", "garden/hedge", from, to, line - 0.3f, line + 2.1f, BeforeWall),
            Strip("Lawn", "garden/grass", from, to, -3.8f, line + 0.02f, Scenery.Floor),
            Strip("Lawn Edge", "garden/grass_edge", from - 0.4f, from + 0.4f, -3.8f, line + 0.02f, FloorEdge),
            Standing("Bird House", "garden/birdhouse", 52, line - 0.2f, BeforeWall + 1),
            OnFloor("Flowers", "garden/flowers", 27, 3.1f), OnFloor("Flowers", "garden/flowers", 46, 3.3f),
            OnFloor("Flowers", "garden/flowers", 70, 3.0f),
            OnFloor("Mushrooms", "garden/mushrooms", 39, -2.2f), OnFloor("Mushrooms", "garden/mushrooms", 66, -3.4f));
    }
}
