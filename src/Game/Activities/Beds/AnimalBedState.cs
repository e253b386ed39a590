namespace Vorpuffs.Game;

/// <summary>Where a pet is in a night in bed: hopping in, asleep, hopping out, out.</summary>
public enum AnimalBedState
{
    Empty = 0,
    Equipping = 1,
    Equipped = 2,
    Removing = 3,
    Removed = 4
}
