/*
 * Sorts shop items by kind, as reported through ItemSpawnData's abstract SpawnType.
 */
namespace Vorpuffs.Game;

public enum SpawnType
{
    Animal = 0,
    Toy = 1,
    ToyNoDecorate = 2,
    Bed = 3,
    MatchingMachine = 4
}
