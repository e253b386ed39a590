using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>An egg in the egg shop: the kind, its egg, and the grown pet it shows once that kind is grown up.</summary>
public sealed class AnimalSpawnlData : ItemSpawnData
{
    public AnimalTypes animalType;
    public Sprite? egg;
    public Sprite? grownUp;

    public AnimalTypes AnimalType => animalType;
    public Sprite? Egg => egg;
    public Sprite? GrownUp => grownUp;
    public override SpawnType SpawnType => SpawnType.Animal;
}
