namespace Vorpuffs.Game;

/// <summary>The box's three tracks: a lock each, and the box itself. The number is also the skeleton track it plays on.</summary>
public enum BoxTrack
{
    RedLock = 0,
    GreenLock = 1,
    Main = 2
}

/// <summary>What one part of the box plays: its shake while locked, its opening, and its pose once open.</summary>
public sealed record BoxAnimationList(string name, BoxTrack track, string idleAnim, string unchainedAnim, string unlockAnim)
{
    public BoxTrack Track => track;
    public string IdleAnim => idleAnim;
    public string UnchainedAnim => unchainedAnim;
    public string UnlockAnim => unlockAnim;
}
