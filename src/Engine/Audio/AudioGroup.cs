namespace Vorpuffs.Engine;

/// <summary>The two volume groups a player can set apart in the settings: music, and everything else.</summary>
public enum AudioGroup
{
    Effects,
    Music
}
