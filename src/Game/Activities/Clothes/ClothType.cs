namespace Vorpuffs.Game;

/// <summary>The slots a pet can wear clothes in. The member names are the keys of the saved clothes.</summary>
public enum ClothType
{
    Bow = 0,
    Clipper = 1,
    Dress = 2,
    Glasses = 3,
    Hat = 4,
    Pants = 5,
    Shirt = 6,
    Shoes = 7,
    Skirt = 8,
    Sweater = 9,
    TankShirt = 10,
    Tiara = 11
}
