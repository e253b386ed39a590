namespace Vorpuffs.Game;

/// <summary>The foods; each recipe section serves one. A member's name ends the video key "FoodMap_" + name.</summary>
public enum FoodType
{
    Burger = 0,
    Hotdog = 1,
    Taco = 2,
    Pizza = 3,
    Pancake = 4,
    Pasta = 5,
    Salad = 6,
    Cake = 7,
    MainCourse = 8
}
