namespace Vorpuffs.Game;

/// <summary>Which way the look-alike at an instrument turns to hit a note: to its left, straight ahead, to its right;
/// None sends it back to idling.</summary>
public enum AnimationDirection
{
    None = 0,
    Left = 1,
    Center = 2,
    Right = 3
}
