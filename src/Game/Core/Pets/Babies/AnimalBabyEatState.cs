namespace Vorpuffs.Game;

/// <summary>The step of a newborn's meal cycle: drink, finish, sleep, wake up hungry.</summary>
public enum AnimalBabyEatState
{
    Hungry = 0,
    Eating = 1,
    EatingEnd = 2,
    Sleep = 3,
    None = 4
}
