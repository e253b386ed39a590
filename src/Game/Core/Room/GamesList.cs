namespace Vorpuffs.Game;

/// <summary>The games of the room's games list; a member's name + "_isPlayed" is its played flag.</summary>
public enum GamesList
{
    Jumper = 0,
    Drawing = 1,
    Basketball = 2,
    Postcard = 3,
    Food = 4
}
