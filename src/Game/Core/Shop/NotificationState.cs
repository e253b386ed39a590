namespace Vorpuffs.Game;

/// <summary>Whether a new-item badge is off, may come on, or shows.</summary>
public enum NotificationState
{
    Disabled = 0,
    CanBeEnabled = 1,
    Enabled = 2
}
