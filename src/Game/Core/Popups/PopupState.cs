namespace Vorpuffs.Game;

/// <summary>Where a small popup is in its scaling in and out.</summary>
public enum PopupState
{
    Inactive = 0,
    BeginShow = 1,
    BeginHide = 2,
    Active = 3,

    /// <summary>For popups that rest a while between showings.</summary>
    CoolDown = 4
}
