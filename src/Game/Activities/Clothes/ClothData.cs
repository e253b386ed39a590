using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One cloth item: its pictures, its category, what it costs and how it shows on the clothes panel. Items are
/// packaged under "Clothes/" + type + "/" + <see cref="Name"/>.</summary>
public sealed class ClothData
{
    /// <summary>Unique: the item's resource name, the key of its skin and of the stored clothing.</summary>
    public string Name { get; init; } = "";

    /// <summary>The item's pictures in the order of its type's attachment list: part i replaces attachment i.</summary>
    public IReadOnlyList<Sprite> ClothParts { get; init; } = [];

    public ClothType Type { get; init; } = ClothType.Bow;
    public int Price { get; init; }
    public ClothUnlockType UnlockType { get; init; } = ClothUnlockType.Unlocked;
    public ClothStyleType Style { get; init; } = ClothStyleType.Boy;
    public Sprite? Icon { get; init; }

    /// <summary>Extra room above and below the icon in its button (added twice).</summary>
    public float IconContainerHeightOffset { get; init; }

    public bool UseIconShadow { get; init; }
    public Vec2 ShadowOffset { get; init; }
    public Vec2 ShadowScale { get; init; } = Vec2.One;

    /// <summary>Degrees about the view axis.</summary>
    public float ShadowRotation { get; init; }

    public float IconYOffset { get; init; }
    public float ButtonOffsetY { get; init; }

    /// <summary>Sort key on the clothes panel, ascending.</summary>
    public int Order { get; init; }

    /// <summary>The path the item is packaged under.</summary>
    public static string ResourcePath(ClothType type, string name) => ClothSkinsCacheManager.ClothesFolder + type + "/" + name;

    public override string ToString() => Name;
}
