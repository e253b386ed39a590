namespace Vorpuffs.Game;

/// <summary>What the games list needs to know of the room's pets: which kinds are grown up, how many grown pets there
/// are, and how many eggs and newborns.</summary>
public readonly record struct RoomPets(Func<AnimalTypes, bool> IsAdult, int Grown, int Young)
{
    public static RoomPets Of(World room) => new(kind => room.IsSkinActive(kind.ToString()), room.animals.Count, room.babyAnimals.Count);

    /// <summary>A new game is worth announcing only once the room is lively: two grown pets, or one with an egg or
    /// newborn beside it.</summary>
    public bool Lively => Grown > 1 || (Young > 0 && Grown > 0);
}
