namespace Vorpuffs.Game;

/// <summary>What a newborn is doing between meals.</summary>
public enum AnimalBabyStatus
{
    Sleep = 0,
    Idle = 1,
    Hungry = 2,
    Eat = 3
}
