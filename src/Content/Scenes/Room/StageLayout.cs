using Vorpuffs.Content.Workshop;

namespace Vorpuffs.Content.Room;

/// <summary>Where things stand on the stage. The world is one long place: the beach on the left, the room in the
/// middle and the garden on the right, each reached as the room widens to its content.</summary>
public static class StageLayout
{
    /// <summary>The floor's length unit: 15 × 14 units of floor, side boxes at about ±71, well beyond x −60.</summary>
    public const float SceneLength = 14;
    /// <summary>The back wall stands 4 units deep into the floor.</summary>
    public const float SceneDepth = 0.4f;
    /// <summary>7 units of back wall, enough to reach above the view from the floor line.</summary>
    public const float BackWallHeight = 0.7f;
    public const float SideWallAngle = 10;

    /// <summary>The whole stage, end to end: the world's art reaches this far on both sides.</summary>
    public const float Left = -80, Right = 80;
    public const float BeachEnd = -38, GardenStart = 20;

    /// <summary>Where the floor meets the back wall on screen, and how deep that is.</summary>
    public static readonly float WallLineY = 10 * SceneDepth * MathF.Sin(RoomFloor.Degrees * MathF.PI / 180);
    public static readonly float WallLineZ = 10 * SceneDepth * MathF.Cos(RoomFloor.Degrees * MathF.PI / 180);

    /// <summary>A point on the floor at (x, z).</summary>
    public static (float x, float y, float z) OnFloor(float x, float z) => (x, RoomFloor.HeightAt(z), z);
}
