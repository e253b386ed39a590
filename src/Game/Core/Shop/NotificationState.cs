namespace Vorpuffs.Game;

/// <summary>A badge rests, may be shown, or shows.</summary>
public enum NotificationState
{
    Disabled = 0,
    CanBeEnabled = 1,
    Enabled = 2
}
