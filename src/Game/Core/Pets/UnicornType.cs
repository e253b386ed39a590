namespace Vorpuffs.Game;

/// <summary>A kind's skeleton family.</summary>
public enum UnicornType
{
    Small = 0,
    Tall = 1,
    Flying = 2,
    Null = 3
}
