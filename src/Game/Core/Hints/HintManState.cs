namespace Vorpuffs.Game.Hints;

/// <summary>Whether a hint is playing and keeping the others quiet.</summary>
public enum HintManState
{
    None = 0,
    Show = 1
}
