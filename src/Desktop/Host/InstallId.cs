using System.Security.Cryptography;
using Vorpuffs.Engine;

namespace Vorpuffs.Desktop.Host;

/// <summary>A random id made once per data folder, as a device id would be made once per installation.</summary>
static class InstallId
{
    const string FileName = "install-id";

    public static string Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: 32 } kept) return kept;
            var made = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
            AtomicFile.Replace(path, System.Text.Encoding.ASCII.GetBytes(made));
            return made;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The install id could not be kept: {e.Message}");
            return "";
        }
    }
}
