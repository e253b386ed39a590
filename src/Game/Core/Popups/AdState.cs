namespace Vorpuffs.Game;

/// <summary>How far a popup's rewarded video has got.</summary>
public enum AdState
{
    None = 0,
    Show = 1,
    Complete = 2
}
