using System.Globalization;
using System.Xml.Linq;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Reads property lists, XML or binary: dictionaries become <c>Dictionary&lt;string, object&gt;</c>, arrays
/// <c>List&lt;object&gt;</c>, and the leaves strings, longs, doubles, bools, dates and byte arrays.</summary>
public static class PropertyList
{
    /// <summary>How deep lists may nest: deep enough for any real list, shallow enough to keep off the end of the
    /// stack.</summary>
    internal const int MaxDepth = 512;

    /// <summary>The root value, or nothing (with a logged error) when the bytes are not a property list.</summary>
    public static object? Parse(byte[] bytes)
    {
        try
        {
            if (bytes.AsSpan().StartsWith(BinaryPropertyList.Header)) return BinaryPropertyList.Parse(bytes);
            using var stream = new MemoryStream(bytes);
            var root = XDocument.Load(stream).Root;
            var value = root?.Name.LocalName == "plist" ? root.Elements().FirstOrDefault() : root;
            return value is null ? null : Read(value, depth: 0);
        }
        catch (Exception e) when (e is System.Xml.XmlException or FormatException or InvalidDataException or OverflowException or IndexOutOfRangeException or ArgumentException)
        {
            Log.Error("Not a property list: " + e.Message);
            return null;
        }
    }

    static object Read(XElement e, int depth)
    {
        if (depth > MaxDepth) throw new InvalidDataException("a property list nests too deep");
        return e.Name.LocalName switch
        {
            "dict" => ReadDictionary(e, depth),
            "array" => e.Elements().Select(item => Read(item, depth + 1)).ToList(),
            "string" => e.Value,
            "integer" => long.Parse(e.Value.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture),
            "real" => double.Parse(e.Value.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture),
            "true" => true,
            "false" => false,
            "date" => DateTime.Parse(e.Value.Trim(), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal),
            "data" => Convert.FromBase64String(string.Concat(e.Value.Where(c => !char.IsWhiteSpace(c)))),
            var other => throw new InvalidDataException($"unknown property list element <{other}>")
        };
    }

    static Dictionary<string, object> ReadDictionary(XElement e, int depth)
    {
        var result = new Dictionary<string, object>();
        string? key = null;
        foreach (var item in e.Elements())
        {
            if (item.Name.LocalName == "key") key = item.Value;
            else if (key is not null)
            {
                result[key] = Read(item, depth + 1);
                key = null;
            }
        }
        return result;
    }
}
