namespace Vorpuffs.Game;

/// <summary>How the basketball cannon is aimed: by dragging the barrel toward the finger, or by a barrel that sweeps by
/// itself and fires on a tap.</summary>
public enum ControllType
{
    UserRotateCannon = 0,
    UserButtonClick = 1
}
