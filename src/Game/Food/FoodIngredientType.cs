namespace Vorpuffs.Game;

/// <summary>The part an ingredient plays in a dish.</summary>
public enum FoodIngredientType
{
    Top = 0,
    Bottom = 1,
    Drink = 2,
    Fill = 3,
    Base = 4
}
