namespace Vorpuffs.Game;

/// <summary>The bed seat a pet sits in: which seat, whether its countdown shows, and whether the pet walked in rather
/// than being dropped there.</summary>
public sealed class BedSeatData(int seat, bool showTimer, bool enterOnCollision)
{
    public int seat = seat;
    public bool showTimer = showTimer;
    public bool enterOnCollision = enterOnCollision;
}
