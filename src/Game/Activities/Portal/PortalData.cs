namespace Vorpuffs.Game;

/// <summary>The portal's tuning: which two kinds open its box, at which life stage, its cooldowns, the portal game's
/// levels, and where the star quest hides its stars.</summary>
/// <remarks>The lock kinds are both sold early in the egg shop, so a young player reaches the portal by buying and
/// growing them, never the free first egg (its lock would already be open when the box comes). The prize kind is
/// sold nowhere and made by no pair: its egg takes the number its kind gives it, which no bought egg ever reaches.</remarks>
public sealed class PortalData
{
    public AnimalTypes unlockAfterAnimal1 = AnimalTypes.StrawberryFluff;
    public AnimalTypes unlockAfterAnimal2 = AnimalTypes.DragonFluff;
    public AnimalLifeTypes unlockAfterAnimalLifeType = AnimalLifeTypes.Adult;
    public AnimalTypes spawnEgg = AnimalTypes.Black;
    public int timesInitialPortalCooldown = 3;
    public int initialPortalCooldownTime = 60;
    public int portalCooldownTime = 600;
    public int unlockAfterAnimalsCount = 2;
    public int initialPortalJumperDifficultyLevel = 1;
    public int initialPortalJumperStarDifficultyLevel = 1;
    public int jumperDifficultyIncreasePerWin = 1;
    public int jumperDifficultyDecreasePerLose = 1;
    public int spawnStarInBasketballLevel = 3;
    public List<int> spawnEggInPictureIndexes = [2, 5];

    public AnimalTypes UnlockAfterAnimal1 => unlockAfterAnimal1;
    public AnimalTypes UnlockAfterAnimal2 => unlockAfterAnimal2;
    public AnimalLifeTypes UnlockAfterAnimalLifeType => unlockAfterAnimalLifeType;
    public AnimalTypes SpawnEgg => spawnEgg;
    public int TimesInitialPortalCooldown => timesInitialPortalCooldown;
    public int InitialPortalCooldownTime => initialPortalCooldownTime;
    public int PortalCooldownTime => portalCooldownTime;
    public int UnlockAfterAnimalsCount => unlockAfterAnimalsCount;
    public int InitialPortalJumperDifficultyLevel => initialPortalJumperDifficultyLevel;
    public int InitialPortalJumperStarDifficultyLevel => initialPortalJumperStarDifficultyLevel;
    public int JumperDifficultyIncreasePerWin => jumperDifficultyIncreasePerWin;
    public int JumperDifficultyDecreasePerLose => jumperDifficultyDecreasePerLose;
    public int SpawnStarInBasketballLevel => spawnStarInBasketballLevel;
    public IReadOnlyList<int> SpawnEggInPictureIndexes => spawnEggInPictureIndexes;
}
