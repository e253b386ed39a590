using System.Text;

namespace Vorpuffs.Game;

/// <summary>The save file's text: the pairs laid out one field a line, then padded with spaces to a fixed length, so
/// the file always takes the same room on the disk.</summary>
static class SavedDataText
{
    public const int PaddedLength = 100000;

    public static string Build(IEnumerable<KeyValuePair<string, string>> pairs)
    {
        var text = new StringBuilder("{\n\t\"pairs\":[\n");
        var first = true;
        foreach (var (key, value) in pairs)
        {
            if (!first) text.Append(",\n");
            first = false;
            text.Append("\t\t{\n\t\t\t\"k\":\"").Append(Escape(key)).Append("\",\n\t\t\t\"v\":\"").Append(Escape(value))
                .Append("\"\n\t\t}");
        }
        if (!first) text.Append('\n');
        return text.Append("\t]\n}").ToString();
    }

    /// <summary>A line feed and spaces up to the fixed length; a text already that long is left alone.</summary>
    public static string AddPadding(string text) =>
        text.Length >= PaddedLength ? text : (text + "\n").PadRight(PaddedLength, ' ');

    /// <summary>Escapes only what would break the file: quotes, backslashes and control characters. Everything else,
    /// letters of any language included, keeps its bytes.</summary>
    public static string Escape(string text)
    {
        if (!text.Any(NeedsEscape)) return text;
        var escaped = new StringBuilder(text.Length + 8);
        foreach (var c in text)
        {
            switch (c)
            {
                case '"': escaped.Append("\\\""); break;
                case '\\': escaped.Append("\\\\"); break;
                case '\n': escaped.Append("\\n"); break;
                case '\r': escaped.Append("\\r"); break;
                case '\t': escaped.Append("\\t"); break;
                case < ' ': escaped.Append("\\u").Append(((int)c).ToString("x4")); break;
                default: escaped.Append(c); break;
            }
        }
        return escaped.ToString();
    }

    static bool NeedsEscape(char c) => c is '"' or '\\' or < ' ';
}
