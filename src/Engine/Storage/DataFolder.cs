namespace Vorpuffs.Engine;

/// <summary>The folder where the game keeps what outlives it: settings, pictures, downloads.</summary>
public static class DataFolder
{
    /// <summary>Makes the folder if needed and proves it can be written. Answers null when it can, or one plain
    /// sentence for the player when it cannot.</summary>
    public static string? Check(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, ".write-check");
            File.WriteAllBytes(probe, [1]);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"The data folder {folder} cannot be written: {e.Message}";
        }
    }
}
