namespace Vorpuffs.Game;

/// <summary>The small record that travels with a pet from egg to newborn to grown-up.</summary>
public sealed class AnimalData
{
    public const int SmallAmount = 11, TallAmount = 10, FlyingAmount = 10;

    /// <summary>The pet's number: it indexes the egg's hatch time and ends the pet's stored keys.</summary>
    public int id;
    public AnimalLifeTypes lifeType;
    public AnimalTypes type;
    public UnicornType unicornType;

    public void Init(AnimalTypes type, AnimalLifeTypes lifeType)
    {
        this.lifeType = lifeType;
        this.type = type;
        unicornType = GetUnicornTypeFromAnimalType(type);
        id = (int)type - 1;
    }

    /// <summary>Kinds are numbered family by family: first the small ones, then the tall, then the flying.</summary>
    public static UnicornType GetUnicornTypeFromAnimalType(AnimalTypes type)
    {
        var k = (int)type - (SmallAmount + 1);
        if (k < 0) return UnicornType.Small;
        if (k - TallAmount < 0) return UnicornType.Tall;
        if (k - TallAmount - FlyingAmount < 0) return UnicornType.Flying;
        return UnicornType.Null;
    }
}
