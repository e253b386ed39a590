namespace Vorpuffs.Game;

/// <summary>The portal's tuning: which two kinds open its box, at which life stage, and its cooldowns and game levels.</summary>
public sealed class PortalData
{
    public AnimalTypes UnlockAfterAnimal1 { get; init; } = AnimalTypes.PinkyHeart;
    public AnimalTypes UnlockAfterAnimal2 { get; init; } = AnimalTypes.StrawberryFluff;
    public AnimalLifeTypes UnlockAfterAnimalLifeType { get; init; } = AnimalLifeTypes.Adult;
    public AnimalTypes SpawnEgg { get; init; } = AnimalTypes.Black;
    public int TimesInitialPortalCooldown { get; init; } = 3;
    public int InitialPortalCooldownTime { get; init; } = 60;
    public int PortalCooldownTime { get; init; } = 600;
    public int InitialPortalJumperDifficultyLevel { get; init; } = 1;
    public int InitialPortalJumperStarDifficultyLevel { get; init; } = 1;
}
