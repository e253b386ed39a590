namespace Vorpuffs.Game;

public enum Popups
{
    Games,
    Shop,
    BonusCoins,
    AdSkipEggHatching,
    AdToSkipMatching
}
