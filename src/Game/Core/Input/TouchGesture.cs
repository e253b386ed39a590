/*
 * ZumiTouch's one early distance test sets Swipe; otherwise None stays.
 */
namespace Vorpuffs.Game;

public enum TouchGesture
{
    None = 0,
    Swipe = 1
}
