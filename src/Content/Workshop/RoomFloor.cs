namespace Vorpuffs.Content.Workshop;

/// <summary>The room's floor: a 20 degree slope seen straight on, so going deeper into the room goes up the screen.</summary>
public static class RoomFloor
{
    public const float Slope = 2.7475f;
    public const float Degrees = 20;

    /// <summary>The floor's height at a depth.</summary>
    public static float HeightAt(float z) => z / Slope;
}
