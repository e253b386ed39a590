namespace Vorpuffs.Game;

/// <summary>The portal's tuning: which two kinds open its box, at which life stage, and its cooldowns and game levels.</summary>
public sealed class PortalData
{
    public AnimalTypes unlockAfterAnimal1 = AnimalTypes.PinkyHeart;
    public AnimalTypes unlockAfterAnimal2 = AnimalTypes.StrawberryFluff;
    public AnimalLifeTypes unlockAfterAnimalLifeType = AnimalLifeTypes.Adult;
    public AnimalTypes spawnEgg = AnimalTypes.Black;
    public int timesInitialPortalCooldown = 3;
    public int initialPortalCooldownTime = 60;
    public int portalCooldownTime = 600;
    public int initialPortalJumperDifficultyLevel = 1;
    public int initialPortalJumperStarDifficultyLevel = 1;
    /// <summary>The colouring pictures that hold a star of the quest.</summary>
    public List<int> spawnEggInPictureIndexes = [2, 5];
}
