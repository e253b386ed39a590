/*
 * Assembles the beach as one node tree, placed from the wall line and the stage's limits. The sun,
 * clouds and island glide with a follower that the guide ties to the camera, each by its own
 * factor; the sea, sand, palms and toys stay where they are put.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.Scenery;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The beach beyond the room's left end, where the special zone lies: a soft sun and clouds, a far island
/// and a little sailing boat on a turquoise sea, palms, and pale sand with shells.</summary>
public static class BeachScenery
{
    public static SceneObject Build(Transform camera)
    {
        // The beach runs from 4 units beyond the stage's left limit to BeachEnd, where the sand
        // edge straddles the seam by 0.4 either way.
        float line = StageLayout.WallLineY, from = StageLayout.Left - 4, to = StageLayout.BeachEnd, middle = (from + to) / 2;
        // The sea's top. Its bottom lies 0.2 under the wall line and the sand reaches 0.02 over
        // it, so the two overlap and leave no gap.
        var horizon = line + 2.0f;
        // Has to come before the tree, since the gliding pieces need the follower's transform.
        var guide = Guide("Beach Guide", camera, from, to).As(out var follower);
        return Node("Beach",
            guide,
            Gliding(Hung("Sun", "beach/sun", -60, line + 4.6f, Clouds), follower.Transform, 0.92f),
            Gliding(Strip("Clouds", "sky/clouds", middle - 32, middle + 32, line + 2.9f, line + 5.9f, Clouds), follower.Transform, 0.85f),
            Gliding(Strip("Island", "beach/island", middle - 32, middle + 32, horizon - 0.3f, horizon + 1.7f, FarLayer), follower.Transform, 0.75f),
            Strip("Sea", "beach/sea", from, to, line - 0.2f, horizon, Horizon),
            Standing("Boat", "beach/ship", -58, horizon - 0.45f, NearLayer + Horizon, scale: 0.6f)
                .With(new ShipMover { minX = -76, maxX = -44, speeds = [0.012f, 0.02f, -0.015f], switchSpeedAfterTime = [8, 14], currentSpeed = 0.012f }),
            Standing("Palm", "beach/palm", -44.5f, line - 0.1f, BeforeWall),
            Standing("Far Palm", "beach/palm", -70, line - 0.1f, BeforeWall, scale: 0.8f),
            Strip("Sand", "beach/sand", from, to, -3.8f, line + 0.02f, Scenery.Floor),
            Strip("Sand Edge", "beach/sand_edge", to - 0.4f, to + 0.4f, -3.8f, line + 0.02f, FloorEdge),
            OnFloor("Sandcastle", "beach/sandcastle", -52, 3.0f, 0.7f),
            OnFloor("Umbrella", "beach/umbrella", -65, 2.6f, 0.9f),
            OnFloor("Towel", "beach/towel", -61, -2.6f, 1),
            OnFloor("Bucket", "beach/bucket", -45, -3.2f, 0.8f),
            OnFloor("Starfish", "beach/starfish", -55.5f, -4.6f, 0.8f),
            OnFloor("Starfish", "beach/starfish", -73, -1.2f, 0.7f));
    }
}
