using System.Collections;
using System.Text;
using Vorpuffs.Engine;

namespace NUVAK;

// Reading from plain paths and from addresses. On a device the packaged folder can only be read as an address
// (its path holds "://"), so every reader checks for that first and goes through a web request.
public static partial class FileHelper
{
    static readonly TimeSpan blockingLimit = TimeSpan.FromSeconds(10);

    static bool IsAddress(string path) => path.Contains("://", StringComparison.Ordinal);

    /// <summary>The whole text of a file or an address; empty when the file is missing or the address takes longer
    /// than 10 s.</summary>
    public static string ReadFileAllText(string fullPath, Encoding encoding)
    {
        if (IsAddress(fullPath))
        {
            var request = WebRequest.Get(fullPath);
            return request.WaitUntilDone(blockingLimit) ? encoding.GetString(request.Bytes) : "";
        }
        if (File.Exists(fullPath)) return File.ReadAllText(fullPath, encoding);
        Log.Error("File not exist at: " + fullPath);
        return "";
    }

    public static string ReadFileAllText(string fullPath) => ReadFileAllText(fullPath, Encoding.UTF8);

    /// <summary>Routine form: hands the text to <paramref name="onFinished"/> once read. A missing file is logged and
    /// the handler is not called.</summary>
    public static IEnumerator ReadFileAllText(string fullPath, Encoding encoding, Action<string>? onFinished)
    {
        if (IsAddress(fullPath))
        {
            var request = WebRequest.Get(fullPath);
            yield return request;
            onFinished?.Invoke(encoding.GetString(request.Bytes));
            yield break;
        }
        if (!File.Exists(fullPath))
        {
            Log.Error("File not exist at: " + fullPath);
            yield break;
        }
        yield return null;
        onFinished?.Invoke(File.ReadAllText(fullPath, encoding));
    }

    public static IEnumerator ReadFileAllText(string fullPath, Action<string>? onFinished) => ReadFileAllText(fullPath, Encoding.UTF8, onFinished);

    public static string ReadStreamingAssetsFileAllText(string path) => ReadFileAllText(PackagedPath(path), Encoding.UTF8);

    public static IEnumerator ReadStreamingAssetsFileAllText(string path, Action<string>? onFinished) =>
        ReadFileAllText(PackagedPath(path), Encoding.UTF8, onFinished);

    static string PackagedPath(string path) => Path.Combine(Platform.STREAMING_ASSETS_PATH, path);

    /// <summary>A picture fetched from an address, waiting at most 10 s; nothing for a plain path or when the picture
    /// has not arrived by then.</summary>
    public static Texture? ReadTexture(string fullPath)
    {
        if (!IsAddress(fullPath)) return null;
        var request = WebRequest.GetTexture(fullPath);
        request.WaitUntilDone(blockingLimit);
        return request.Texture;
    }

    public static IEnumerator ReadTexture(string fullPath, Action<Texture?>? onFinished)
    {
        if (!IsAddress(fullPath))
        {
            onFinished?.Invoke(null);
            yield break;
        }
        var request = WebRequest.GetTexture(fullPath);
        yield return request;
        onFinished?.Invoke(request.Texture);
    }

    public static Texture? ReadStreamingAssetsTexture(string path) => ReadTexture(PackagedPath(path));

    public static IEnumerator ReadStreamingAssetsTexture(string path, Action<Texture?>? onFinished) => ReadTexture(PackagedPath(path), onFinished);

    /// <summary>A packaged property list whose root is a dictionary; empty when it is not one.</summary>
    public static Dictionary<string, object> ReadStreamingAssetsPlist(string path) =>
        PropertyList.Parse(PlistBytes(path)) as Dictionary<string, object> ?? [];

    /// <summary>A packaged property list whose root is an array; empty when it is not one.</summary>
    public static List<object> ReadStreamingAssetsPlistArray(string path) => PropertyList.Parse(PlistBytes(path)) as List<object> ?? [];

    /// <summary>The packaged file's bytes as they stand: a binary list would not survive a trip through text.</summary>
    static byte[] PlistBytes(string path)
    {
        var fullPath = PackagedPath(path);
        if (IsAddress(fullPath))
        {
            var request = WebRequest.Get(fullPath);
            return request.WaitUntilDone(blockingLimit) ? request.Bytes : [];
        }
        if (File.Exists(fullPath)) return File.ReadAllBytes(fullPath);
        Log.Error("File not exist at: " + fullPath);
        return [];
    }

    // Copying a packaged file to a writable path

    /// <summary>Copies a packaged file, given as a path or an address, to a writable path over a few frames. A plain
    /// path is read as a file address.</summary>
    public static IEnumerator CopyStreamingAssetsToFile(string src, string dest)
    {
        src = AsFileAddress(src);
        if (IsAddress(src))
        {
            var request = WebRequest.Get(src);
            yield return request;
            if (request.Error is { } error) Log.Error(error + "\nurl:" + request.Url + "\nsrc :" + src + "\ndest:" + dest);
            else WriteBytesToFile(dest, request.Bytes, request.Bytes.Length);
        }
        else CopyPlainPackagedFile(src, dest);
        yield return null;
    }

    /// <summary>The same copy, blocking the calling thread until it is over.</summary>
    public static void SyncCopyStreamingAssetsToFile(string src, string dest)
    {
        src = AsFileAddress(src);
        if (!IsAddress(src))
        {
            CopyPlainPackagedFile(src, dest);
            return;
        }
        var request = WebRequest.Get(src, Timeout.InfiniteTimeSpan);
        request.WaitUntilDone();
        if (request.Error is { } error) Log.Error(error + ":" + request.Url + " src:" + src + " dest:" + dest);
        else WriteBytesToFile(dest, request.Bytes, request.Bytes.Length);
    }

    static string AsFileAddress(string src) => src.Contains("///", StringComparison.Ordinal) ? src : "file:///" + src;

    static void CopyPlainPackagedFile(string src, string dest)
    {
        if (!File.Exists(src))
        {
            Log.Error("Not exist: " + src);
            return;
        }
        var bytes = File.ReadAllBytes(src);
        WriteBytesToFile(dest, bytes, bytes.Length);
    }
}
