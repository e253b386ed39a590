namespace Vorpuffs.Game;

/// <summary>The body regions clothes cover. Two cloth types that share one cannot be worn together.</summary>
public enum ClothingSlot
{
    Head = 0,
    Legs = 1,
    TorsoShirtNoSleeves = 2
}
