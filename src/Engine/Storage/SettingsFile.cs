namespace Vorpuffs.Engine;

/// <summary>Where the stored settings live in the data folder, and how they are read back after any kind of ending.</summary>
static class SettingsFile
{
    public const string FileName = "stored-settings.json";

    public static string PathIn(string folder) => Path.Combine(folder, FileName);

    public static string SetAsidePathOf(string path) => path + ".damaged";

    /// <summary>The settings as last saved. A damaged file is moved aside, so the next save cannot push it over the good
    /// backup, and the backup is used. With neither, the game starts with no settings.</summary>
    public static SettingsTables Load(string folder)
    {
        var path = PathIn(folder);
        if (TryRead(path, out var tables)) return tables;
        if (File.Exists(path))
        {
            var aside = SetAsidePathOf(path);
            try
            {
                File.Move(path, aside, overwrite: true);
                Log.Warning($"Stored settings in {path} were damaged; set aside as {aside}, using the backup");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Stored settings in {path} were damaged and could not be set aside ({e.Message}); using the backup");
            }
        }
        var backup = AtomicFile.BackupPathOf(path);
        if (TryRead(backup, out tables)) return tables;
        if (File.Exists(backup)) Log.Error($"Stored settings in {path} and their backup are both damaged; starting afresh");
        return new SettingsTables();
    }

    static bool TryRead(string path, out SettingsTables tables)
    {
        tables = null!;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Stored settings in {path} could not be read: {e.Message}");
            return false;
        }
        tables = SettingsTables.TryParse(bytes)!;
        return tables is not null;
    }
}
