using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One ingredient: how it lies on the table, how it splashes when it lands and how it shows in the tray and
/// the order bubble. Orders compare ingredients by <see cref="Name"/>.</summary>
public sealed class IngredientData
{
    public string Name { get; init; } = "";
    public FoodIngredientType Type { get; init; } = FoodIngredientType.Top;

    /// <summary>How much the item raises the stack on the table, in the table's units.</summary>
    public float VisualThickness { get; init; }

    /// <summary>The item as it lies on the table.</summary>
    public Sprite? Sprite { get; init; }

    public float InGameScale { get; init; } = 1;

    /// <summary>Placing it plays the sauce sound instead of the placing one.</summary>
    public bool IsSauce { get; init; }

    public Vec2 SplashOffset { get; init; }
    public Color SplashColor1 { get; init; }
    public Color SplashColor2 { get; init; }

    /// <summary>The icon in the tray and the order bubble; the table picture when none is given.</summary>
    public Sprite? UiSprite
    {
        get => uiSprite ?? Sprite;
        init => uiSprite = value;
    }

    /// <summary>Extra size of the icon in the order bubble.</summary>
    public float UiScale { get; init; } = 1;

    /// <summary>Extra room beside the icon in the order bubble, in screen units.</summary>
    public float UiSpacingX { get; init; }

    readonly Sprite? uiSprite;

    public override string ToString() => Name;
}
