/*
 * Whether MindBubble swells open or shut; unset fields start at Hide.
 */
namespace Vorpuffs.Game;

public enum MindBubbleDisplayState
{
    Hide = 0,
    Show = 1
}
