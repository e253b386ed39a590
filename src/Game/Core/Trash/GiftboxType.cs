/*
 * Kinds of gift, whose numbers GiftData stores as a byte.
 */
namespace Vorpuffs.Game;

public enum GiftboxType
{
    Coins = 0,
    ItemLevel = 1,
    MatchingMachine = 2,
    ClothesRack = 3,
    Wardrobe = 4
}
