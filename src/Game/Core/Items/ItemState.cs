namespace Vorpuffs.Game;

/// <summary>Where an interface item is: resting, on its way back, under a finger, or put away while the food it
/// brought is eaten.</summary>
public enum ItemState
{
    None = 0,
    Returning = 1,
    Dragging = 2,
    Hidden = 3
}
