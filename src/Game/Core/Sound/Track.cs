namespace Vorpuffs.Game;

/// <summary>What the music source plays, or should play next.</summary>
public enum Track
{
    None = 0,
    Basketball = 1,
    Jumper = 2,
    Intro = 3,
    Main = 4,
    Mask = 5,
    Drawing = 6,
    Restaurant = 7
}
