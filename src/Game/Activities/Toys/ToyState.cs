namespace Vorpuffs.Game;

/// <summary>Where a seat toy is in a ride: free, taking a pet in, ridden, letting it out, just emptied.</summary>
public enum ToyState
{
    Empty = 0,
    Equipping = 1,
    Equipped = 2,
    Removing = 3,
    Removed = 4
}
