namespace Vorpuffs.Game;

/// <summary>Which scene an <see cref="InputManager"/> serves: the room, basketball or the hat decoration.</summary>
public enum GameType
{
    MainMap = 0,
    Basketball = 1,
    HatDecoration = 2
}
