namespace Vorpuffs.Content.Room;

/// <summary>Where new eggs are laid: 18 slots 1.5 units apart inside the bare room, filled from the middle outward,
/// and the special spot on the beach.</summary>
public static class EggSlots
{
    public const float SpecialSpot = -50;

    public static float[] Positions() =>
        [-2, -0.5f, -3.5f, 1, -5, 2.5f, -6.5f, 4, -8, 5.5f, -9.5f, 7, -11, 8.5f, -12.5f, 10, -14, 11.5f, SpecialSpot];
}
