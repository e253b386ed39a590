namespace Vorpuffs.Game;

/// <summary>A hint with both parents in the room, or one with only one of them.</summary>
public enum PopupType
{
    Hint = 0,
    OptionalHint = 1
}
