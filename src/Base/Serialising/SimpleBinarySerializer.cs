using System.Text;
using System.Text.Json;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Stores an object graph as bytes and back, without ever throwing. The bytes are ours: a mark, the names of
/// the stored object's type and its base types (only compared with the type asked for, never used to find or load
/// one) and the graph, read back in the shape of the type asked for.</summary>
public static class SimpleBinarySerializer
{
    static readonly byte[] Mark = "VPB1"u8.ToArray();

    public static bool SerializeToBytes(object content, out byte[]? bytes)
    {
        try
        {
            using var stream = new MemoryStream();
            using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
            {
                writer.Write(Mark);
                var lineage = Lineage(content.GetType()).ToList();
                writer.Write(lineage.Count);
                foreach (var name in lineage) writer.Write(name);
                writer.Write(JsonSerializer.SerializeToUtf8Bytes(content, content.GetType(), JsonMapping.GraphOptions));
            }
            bytes = stream.ToArray();
            return true;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            bytes = null;
            return false;
        }
    }

    public static bool WriteToFileByte(object json, string fileName)
    {
        if (!SerializeToBytes(json, out var bytes)) return false;
        try
        {
            var folder = Path.GetDirectoryName(fileName);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            File.WriteAllBytes(fileName, bytes!);
            return true;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return false;
        }
    }

    /// <summary>The stored object when it is a <typeparamref name="T"/>; nothing for no bytes, for an object of
    /// another type (quietly) or for bytes that do not read.</summary>
    public static T? FromBytes<T>(byte[]? bytes, bool logError) where T : class
    {
        if (bytes is null || bytes.Length == 0) return null;
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
            if (!reader.ReadBytes(Mark.Length).AsSpan().SequenceEqual(Mark)) throw new InvalidDataException("These bytes were not stored by this serialiser");
            var names = reader.ReadInt32();
            var lineage = Enumerable.Range(0, names).Select(_ => reader.ReadString()).ToList();
            if (!lineage.Contains(typeof(T).FullName ?? "")) return null;
            var payload = reader.ReadBytes(bytes.Length);
            return JsonSerializer.Deserialize<T>(payload, JsonMapping.GraphOptions);
        }
        catch (Exception e)
        {
            if (logError) Log.Error(e.Message);
            return null;
        }
    }

    static IEnumerable<string> Lineage(Type type)
    {
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType) yield return t.FullName ?? t.Name;
    }

    public static T? ReadFromFileByte<T>(string? fileName, bool logError) where T : class
    {
        if (string.IsNullOrEmpty(fileName)) return null;
        try
        {
            return FromBytes<T>(File.Exists(fileName) ? File.ReadAllBytes(fileName) : null, logError);
        }
        catch (Exception e)
        {
            Log.Error(e.Message + "\n" + e.StackTrace);
            return null;
        }
    }
}
