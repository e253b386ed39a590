namespace Vorpuffs.Game;

/// <summary>The milk bottle's showing: waiting to appear for the very first newborn, shown, or hidden.</summary>
public enum ShowState
{
    Delay = 0,
    Show = 1,
    Hide = 2
}
