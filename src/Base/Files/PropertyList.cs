using System.Globalization;
using System.Xml.Linq;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Reads property lists, XML or binary: dictionaries become <c>Dictionary&lt;string, object&gt;</c>, arrays
/// <c>List&lt;object&gt;</c>, and the leaves strings, longs, doubles, bools, dates and byte arrays.</summary>
public static class PropertyList
{
    /// <summary>The root value, or nothing (with a logged error) when the bytes are not a property list.</summary>
    public static object? Parse(byte[] bytes)
    {
        try
        {
            if (bytes.AsSpan().StartsWith(BinaryPropertyList.Header)) return BinaryPropertyList.Parse(bytes);
            using var stream = new MemoryStream(bytes);
            var root = XDocument.Load(stream).Root;
            var value = root?.Name.LocalName == "plist" ? root.Elements().FirstOrDefault() : root;
            return value is null ? null : Read(value);
        }
        catch (Exception e) when (e is System.Xml.XmlException or FormatException or InvalidDataException or OverflowException or IndexOutOfRangeException or ArgumentException)
        {
            Log.Error("Not a property list: " + e.Message);
            return null;
        }
    }

    static object Read(XElement e) => e.Name.LocalName switch
    {
        "dict" => ReadDictionary(e),
        "array" => e.Elements().Select(Read).ToList(),
        "string" => e.Value,
        "integer" => long.Parse(e.Value.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture),
        "real" => double.Parse(e.Value.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture),
        "true" => true,
        "false" => false,
        "date" => DateTime.Parse(e.Value.Trim(), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal),
        "data" => Convert.FromBase64String(string.Concat(e.Value.Where(c => !char.IsWhiteSpace(c)))),
        var other => throw new InvalidDataException($"unknown property list element <{other}>")
    };

    static Dictionary<string, object> ReadDictionary(XElement e)
    {
        var result = new Dictionary<string, object>();
        string? key = null;
        foreach (var item in e.Elements())
        {
            if (item.Name.LocalName == "key") key = item.Value;
            else if (key is not null)
            {
                result[key] = Read(item);
                key = null;
            }
        }
        return result;
    }
}
