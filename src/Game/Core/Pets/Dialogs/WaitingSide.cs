namespace Vorpuffs.Game;

/// <summary>In a long chat, the side whose pet is answering.</summary>
public enum WaitingSide
{
    Left = 0,
    Right = 1
}
