namespace Vorpuffs.Game;

/// <summary>What a wandering element is doing.</summary>
public enum LerpPositionState
{
    Delay = 0,
    Random = 1,
    Fixed = 2
}
