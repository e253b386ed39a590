namespace Vorpuffs.Game;

/// <summary>A pet's life stage. None: the kind is not owned. Null answers room queries for a kind with no pet in the
/// room. Newborns grow straight to Adult; Baby only comes back from older saved games.</summary>
public enum AnimalLifeTypes
{
    None = -1,
    Egg = 0,
    Newborn = 1,
    Baby = 2,
    Adult = 3,
    Null = 4
}
