namespace Vorpuffs.Desktop.Options;

/// <summary>Where the saved game lives, and the check that the game may write there.</summary>
public static class DataFolder
{
    /// <summary>The user's application-data folder for the game.</summary>
    public static string Default() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "Vorpuffs");

    /// <summary>Makes the folder if needed and proves it takes a file. Answers what went wrong, or null.</summary>
    public static string? Prepare(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $".write-check-{Environment.ProcessId}");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return $"vorpuffs: cannot write to the data folder {folder} ({e.Message}); choose another with --data DIR";
        }
    }
}
