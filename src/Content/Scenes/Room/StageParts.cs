using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Room;

/// <summary>What the stage builder made, for the room to wire up: the root to add to the scene and the pieces the
/// room keeps in its fields.</summary>
public sealed record StageParts(
    SceneObject Root,
    Foreground Foreground,
    ItemsDisplay ItemsDisplay,
    Trophies Trophies,
    Painting[] Paintings,
    IReadOnlyList<SceneObject> Decorations,
    SceneObject LeftWall,
    SceneObject RightWall,
    float[] EggPositions);
