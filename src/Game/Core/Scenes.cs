namespace Vorpuffs.Game;

/// <summary>The scenes by build index: the launch first, then the room, then everything the room leads to.</summary>
public enum Scenes
{
    Zumiloo = 0,
    Game = 1,
    Jumper = 2,
    Drawing = 3,
    Basketball = 4,
    PostCard = 5,
    JumperPortal = 6,
    FoodGameMap = 7,
    FastFood = 8,
    Diner = 9,
    Restaurant = 10,
    DressUp = 11
}
