namespace Vorpuffs.Desktop.Options;

/// <summary>Where the game keeps its data when the player names no folder.</summary>
public static class UserFolders
{
    /// <summary>The game's folder in the user's application-data folder.</summary>
    public static string ApplicationData() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "Vorpuffs");
}
