/*
 * Stages of a pet's bed; AnimalBehaviour.animalBedState starts at Empty, value 0.
 */
namespace Vorpuffs.Game;

public enum AnimalBedState
{
    Empty = 0,
    Equipping = 1,
    Equipped = 2,
    Removing = 3,
    Removed = 4
}
