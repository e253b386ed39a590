/*
 * Keys the clip table of FoodGameSoundController, where a value without clips simply stays silent.
 */
namespace Vorpuffs.Game;

/// <summary>The serving game's own sounds.</summary>
public enum FoodGameSounds
{
    Approve = 0,
    Disapprove = 1,
    Sad = 2,
    IngredientPlaced = 3,
    Sauce = 4,
    OrderMove = 5,
    OrderComplete = 6,
    Tips = 7,
    OrderFailed = 8,
    Lose = 9,
    Win = 10
}
