namespace Vorpuffs.Game;

/// <summary>The wardrobe's door animations, by their names in its rig.</summary>
public sealed class WardrobeAnimationsData
{
    public string Idle { get; init; } = "idle";
    public string IdleToOpen { get; init; } = "idleToOpen";
    public string IdleToOpenBoth { get; init; } = "idleToOpenBoth";
    public string OpenToClosedBoth { get; init; } = "openToClosedBoth";
    public string OpenToClosed { get; init; } = "openToClosed";
    public string IdleOpen { get; init; } = "idleOpen";
}
