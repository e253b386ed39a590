namespace Vorpuffs.Game;

/// <summary>The seat a pet is going to sleep in, and how it got there.</summary>
/// <param name="seat">The seat's index in its bed.</param>
/// <param name="showTimer">The sleep is timed and its countdown shown.</param>
/// <param name="enterOnCollision">The pet walked in by itself rather than being dropped or put back at start.</param>
public sealed record BedSeatData(int seat, bool showTimer, bool enterOnCollision);
