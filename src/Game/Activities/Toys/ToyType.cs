namespace Vorpuffs.Game;

/// <summary>The kinds of room toy. A pet that just left one kind refuses that kind for a moment.</summary>
public enum ToyType
{
    Plane = 0,
    Treadmill = 1,
    Skate = 2,
    Trampoline = 3,
    Slide = 4,
    Cannon = 5,
    RockingHorse = 6,
    Ball = 7,
    Owl = 8,
    Box = 9,
    Seesaw = 10,
    BallPit = 11,
    Xylophone = 12,
    Drums = 13,
    ClothesRack = 14,
    FerrisWheel = 15,
    Tunnel = 16,
    Microphone = 17,
    Wardrobe = 18,
    Swing = 19
}
