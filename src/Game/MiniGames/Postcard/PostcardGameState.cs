/*
 * Tells which screen PostcardController last opened.
 */
namespace Vorpuffs.Game;

public enum PostcardGameState
{
    HatSelection = 0,
    /// <summary>
    /// Stays set while Send() shows the pets.
    /// </summary>
    Gameplay = 1
}
