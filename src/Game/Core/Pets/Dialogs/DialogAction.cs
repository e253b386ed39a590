/*
 * Kinds of action in a pet dialog; an unset field means Animation.
 */
namespace Vorpuffs.Game;

public enum DialogAction
{
    Animation = 0,
    Emoji = 1,
    DressUp = 2
}
