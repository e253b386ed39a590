namespace Vorpuffs.Game;

/// <summary>The three places the serving game can be played in; each has its own tune.</summary>
public enum RestaurantType
{
    FastFood = 0,
    Diner = 1,
    Restaurant = 2
}
