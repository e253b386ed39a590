namespace Vorpuffs.Game;

/// <summary>A count of pets kept for whoever wants it; nothing reads or writes it yet.</summary>
public static class GlobalVariables
{
    public static int animalCount { get; set; }
}
