namespace Vorpuffs.Game;

/// <summary>What a tap on an egg or newborn can do now.</summary>
public enum AnimalBabyState
{
    CantInteract = 0,
    CanInteract = 1,

    /// <summary>The egg is ready to crack, or the newborn is ready to grow up.</summary>
    CanGrow = 2,

    /// <summary>The newborn's first greeting.</summary>
    ShowAffection = 3
}
