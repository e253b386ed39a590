namespace Vorpuffs.Game;

/// <summary>What a popup is for; it chooses the popup's video offer and how it closes.</summary>
public enum Popups
{
    MatchingMachine = 0,
    AdToSkipMatching = 1,
    AdSkipEggHatching = 2,
    BonusCoins = 3,
    WatchAdGetCoins = 4,
    PrivacyPolicy = 5,
    Shop = 6,
    Games = 7,
    Win = 8,
    Lose = 9,
    WatchAdToContinue = 10,
    Portal = 11,
    StarHints = 12
}
