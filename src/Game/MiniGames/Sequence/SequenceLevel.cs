namespace Vorpuffs.Game;

/// <summary>One level of the sequence game: how many pets stand in the row, how long the order is, and the coins a
/// correct turn pays.</summary>
public sealed record SequenceLevel(int animalCount, int jumpCount, int coins);

public enum SequenceState
{
    PlayingSequence = 0,
    WaitingForInput = 1,
    NewAnimal = 2,
    GameOver = 3
}
