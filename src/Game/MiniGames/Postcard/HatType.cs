namespace Vorpuffs.Game;

/// <summary>The hats of the hat game, in the order of its selection screen.</summary>
public enum HatType
{
    Hat1 = 0,
    Hat2 = 1,
    Hat3 = 2,
    Hat4 = 3,
    Hat5 = 4,
    Hat6 = 5,
    Hat7 = 6,
    Hat8 = 7,
    Hat9 = 8,
    Hat10 = 9,
    Hat11 = 10,
    Hat12 = 11,
    Hat13 = 12,
    Hat14 = 13,
    Hat15 = 14,
    Hat16 = 15
}
