namespace Vorpuffs.Game;

/// <summary>Where a basketball game is: pets arriving, the first pet climbing in, aiming, the basket moving to its next
/// place, won, lost, leaving, or waiting for a cartoon that buys a continue.</summary>
public enum BasketballGameState
{
    Init = 0,
    Intro = 1,
    Gameplay = 2,
    LevelTransition = 3,
    Win = 4,
    Lose = 5,
    Exit = 6,
    WatchAdToContinue = 7
}
