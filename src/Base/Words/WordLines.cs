using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Reads word-table text: one KEY=English|||Chinese per line, "#" in the first column for a comment, and a
/// backslash followed by n for a line break.</summary>
static class WordLines
{
    const string LanguageSeparator = "|||";

    public static IEnumerable<WordPair> Parse(string text)
    {
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.EndsWith('\r') ? raw[..^1] : raw;
            if (line.StartsWith('#')) continue;
            var equals = line.IndexOf('=');
            if (equals < 0) continue;
            var key = line[..equals];
            var parts = line[(equals + 1)..].Replace("\\n", Environment.NewLine).Split(LanguageSeparator);
            if (parts.Length < 2)
            {
                // Better English on a Chinese screen than a blank label; the table's author hears of it.
                Log.Warning("No Chinese text for " + key);
                yield return new WordPair(key, parts[0], parts[0]);
            }
            else yield return new WordPair(key, parts[0], parts[1]);
        }
    }
}
