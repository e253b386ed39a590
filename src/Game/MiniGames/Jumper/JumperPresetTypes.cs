namespace Vorpuffs.Game;

/// <summary>The two ways the hopping game is played: from the games list, or through the portal.</summary>
public enum JumperPresetTypes
{
    Normal = 0,
    Portal = 1
}
