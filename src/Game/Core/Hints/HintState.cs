/*
 * Hint's timers advance only in Enable; DestroyHint sets Destroy before removal.
 */
namespace Vorpuffs.Game.Hints;

public enum HintState
{
    Disable = 0,
    Enable = 1,
    Destroy = 2
}
