namespace Vorpuffs.Game;

/// <summary>Where a basketball pet is: arriving, waiting in the queue, walking to its spot, flying, walking off after a
/// miss, settling after a basket, out of the game, or leaving the screen.</summary>
public enum BasketballAnimalState
{
    Init = 0,
    Ready = 1,
    MoveToTarget = 2,
    InAir = 3,
    RemoveFromScreen = 4,
    AddToRow = 5,
    Removed = 6,
    MoveOffScreen = 7
}
