namespace Vorpuffs.Game;

/// <summary>A level's basket size; every level plays the large basket.</summary>
public enum BasketSize
{
    Small = 0,
    Medium = 1,
    Large = 2
}
