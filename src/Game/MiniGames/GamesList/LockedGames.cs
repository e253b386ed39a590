using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One entry of the games list: its game, the pet kind whose grown-up unlocks it, its object and its picture.</summary>
public sealed class LockedGames
{
    public GamesList game;
    public AnimalTypes lockItem;
    public SceneObject? displayObject;

    /// <summary>The entry's picture. Its name keys the entry's announced flag; it is also the badge's icon.</summary>
    public Sprite? displaySprite;

    /// <summary>Known to be played or announced; kept only while the room lives.</summary>
    public bool isPlayed;

    public string PlayedKey => game + "_isPlayed";
    public string AnnouncedKey => "notif_" + displaySprite?.Name;
}
