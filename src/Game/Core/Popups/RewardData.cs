namespace Vorpuffs.Game;

/// <summary>What a game handed its end popup: the score, the best score and the coins picked up, and the pet it was
/// played with.</summary>
public sealed record RewardData(int score, int highscore, int coinsCollected, AnimalTypes skinName = AnimalTypes.None);
