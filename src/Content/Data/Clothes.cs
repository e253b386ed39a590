using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Data;

/// <summary>The cloth items the game ships, packaged under "Clothes/" + type + "/" + name.</summary>
public static class Clothes
{
    public static readonly IReadOnlyList<(ClothType type, string name, string[] parts, ClothUnlockType unlock, int price, ClothStyleType style)> Items =
    [
        (ClothType.Hat, "party_hat", ["party_hat"], ClothUnlockType.Unlocked, 0, ClothStyleType.Neutral),
        (ClothType.Dress, "pink_dress", ["dress_top", "dress_skirt"], ClothUnlockType.Coins, 30, ClothStyleType.Girl),
        (ClothType.Shirt, "striped_shirt", ["striped_shirt"], ClothUnlockType.Unlocked, 0, ClothStyleType.Boy),
        (ClothType.Pants, "blue_pants", ["blue_pants"], ClothUnlockType.Ad, 0, ClothStyleType.Boy),
    ];

    public static void Register()
    {
        foreach (var (type, name, parts, unlock, price, style) in Items)
            Resources.Register(ClothData.ResourcePath(type, name), () => new ClothData
            {
                Name = name,
                Type = type,
                ClothParts = [.. parts.Select(p => Resources.Load<Sprite>("art/clothes/" + p)).OfType<Sprite>()],
                Icon = Resources.Load<Sprite>("art/clothes/" + parts[0]),
                UnlockType = unlock,
                Price = price,
                Style = style
            });
    }
}
