using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The toy display: 19 spots along the floor, two inside the bare room and the rest out into the garden and
/// the beach, so every toy won widens the world a little. The sorted order hands them out nearest first, alternating
/// right and left.</summary>
public static class ToySpots
{
    /// <summary>Spot n's floor point.</summary>
    public static readonly (float x, float z)[] Spots =
    [
        (-7.5f, 1.3f), (5.5f, 1.3f), (16.5f, 1.2f), (24, 1.4f), (30, 1.2f), (36, 1.4f), (42, 1.2f), (48, 1.4f), (54, 1.2f), (60, 1.4f),
        (-21, 1.3f), (-27, 1.2f), (-33, 1.4f), (-43, 1.2f), (-48, 1.4f), (-53, 1.2f), (-58, 1.4f), (-63, 1.2f), (-68, 1.4f)
    ];

    /// <summary>The sorted order, by first-order index.</summary>
    public static readonly int[] Sorted = [1, 0, 2, 10, 3, 11, 4, 12, 5, 13, 6, 14, 7, 15, 8, 16, 9, 17, 18];

    /// <summary>How far in front of its toy a gift box waits.</summary>
    const float GiftAhead = 0.8f;

    /// <summary>The display and its spots, each with the toy its gift brings.</summary>
    public static SceneObject Build(out ItemsDisplay display)
    {
        var spots = new SceneObject[Spots.Length];
        var (_, aheadY, _) = StageLayout.OnFloor(0, -GiftAhead);
        for (var n = 0; n < Spots.Length; n++)
        {
            var (x, y, z) = StageLayout.OnFloor(Spots[n].x, Spots[n].z);
            spots[n] = Node($"Toy {n}", Node("Gift Place").At(0, aheadY, -GiftAhead), Toys.Playground.Toy(n)).At(x, y, z);
        }
        display = new ItemsDisplay { gameObjects = spots, sortedObjects = [.. Sorted.Select(n => spots[n])] };
        return Node("Toy Display", spots).With(display);
    }

}
