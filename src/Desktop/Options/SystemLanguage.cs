namespace Vorpuffs.Desktop.Options;

/// <summary>Picks the game's language from the system's preferred languages, best first.</summary>
public static class SystemLanguage
{
    public static string Choose(IEnumerable<string> preferred)
    {
        foreach (var tag in preferred)
        {
            var code = tag.Split('-', '_')[0].ToLowerInvariant();
            if (code is "en" or "zh") return code;
        }
        return "en";
    }
}
