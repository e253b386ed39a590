/*
 * Chooses a pair's left or right animation; the default value is Right.
 */
namespace Vorpuffs.Game;

public enum Direction
{
    Right = 0,
    Left = 1
}
