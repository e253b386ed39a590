namespace Vorpuffs.Game;

/// <summary>The pet kinds. None means no pet; each kind can be owned once. The member names are used as text: a
/// kind's skin, its stored life-stage key and part of its other keys.</summary>
public enum AnimalTypes
{
    None = 0,
    PinkyHeart = 1,
    StrawberryFluff = 2,
    DragonFluff = 3,
    EmeraldSparkle = 4,
    FireFox = 5,
    FluffyCloudybear = 6,
    FluffyDeer = 7,
    FluffyDragonfly = 8,
    FluffyFrost = 9,
    FluffyLightning = 10,
    GoldenSparkle = 11,
    NatureFluffyelf = 12,
    CandyFluff = 13,
    PrincessFluffycrown = 14,
    RainbowFairyUnikitty = 15,
    CottonCandyfluff = 16,
    SunnyBear = 17,
    UnikittyStarlight = 18,
    Black = 19
}
