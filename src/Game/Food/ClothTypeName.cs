namespace Vorpuffs.Game;

/// <summary>Names a wardrobe item without holding it.</summary>
public sealed record ClothTypeName(string Name, ClothType Type);
