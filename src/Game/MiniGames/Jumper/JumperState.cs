namespace Vorpuffs.Game;

/// <summary>Where a round of the hopping game stands.</summary>
public enum JumperState
{
    GAMEPLAY = 0,
    WIN = 1,
    FAILED = 2,
    WATCH_AD_TO_CONTINUE = 3,
    GAMEOVER = 4,
    EXIT = 5
}
