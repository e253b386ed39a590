/*
 * Stages of a pet dialog; an unset field starts at Dismissed, value 0.
 */
namespace Vorpuffs.Game;

public enum AnimalDialogState
{
    Dismissed = 0,
    InProgress = 1,
    Completed = 2
}
