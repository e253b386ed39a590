using System.IO.Compression;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Packs folders and files into zip archives (deflate, best compression) and unpacks them. Entry names are
/// the files' paths less the leading <see cref="rootPath"/>, with "/" between folders; folders get no entries.</summary>
public static class ZipHelper
{
    /// <summary>The prefix cut from paths to name entries; each packing call sets it.</summary>
    public static string rootPath = "";

    public static void CreateZip(string sourceFilePath, string destinationZipFilePath)
    {
        if (!sourceFilePath.EndsWith(Path.DirectorySeparatorChar)) sourceFilePath += Path.DirectorySeparatorChar;
        rootPath = sourceFilePath;
        using var zip = NewArchive(destinationZipFilePath);
        CreateZipFiles(sourceFilePath, zip);
    }

    public static void CreateZip(IEnumerable<string> files, string parentPath, string dest)
    {
        rootPath = parentPath;
        using var zip = NewArchive(dest);
        CreateZipFiles(files, zip);
    }

    /// <summary>A new archive in place of any file already there.</summary>
    static ZipArchive NewArchive(string path) => new(File.Create(path), ZipArchiveMode.Create);

    /// <summary>Adds a folder's files and sub-folders, all the way down.</summary>
    public static void CreateZipFiles(string sourceFilePath, ZipArchive zipStream) =>
        CreateZipFiles(Directory.EnumerateFileSystemEntries(sourceFilePath), zipStream);

    public static void CreateZipFiles(IEnumerable<string> filesArray, ZipArchive zipStream)
    {
        foreach (var path in filesArray)
        {
            if (Directory.Exists(path))
            {
                CreateZipFiles(path, zipStream);
                continue;
            }
            var entry = zipStream.CreateEntry(EntryName(path), CompressionLevel.SmallestSize);
            entry.LastWriteTime = DateTimeOffset.Now;
            using var to = entry.Open();
            using var from = File.OpenRead(path);
            from.CopyTo(to);
        }
    }

    /// <summary>Only the leading root is cut: a folder inside that happens to repeat it keeps its name.</summary>
    static string EntryName(string path)
    {
        var name = rootPath.Length > 0 && path.StartsWith(rootPath, StringComparison.Ordinal) ? path[rootPath.Length..] : path;
        return name.Replace('\\', '/');
    }

    /// <summary>Unpacks into the folder; an entry that names an absolute path or one outside the folder is skipped.
    /// Errors are logged and passed on.</summary>
    public static void UnzipFile(string srcDirPath, string destDirPath)
    {
        try
        {
            var folder = Path.GetDirectoryName(destDirPath);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using var zip = ZipFile.OpenRead(srcDirPath);
            var root = Path.GetFullPath(destDirPath.Length == 0 ? "." : destDirPath);
            if (!root.EndsWith(Path.DirectorySeparatorChar)) root += Path.DirectorySeparatorChar;
            foreach (var entry in zip.Entries)
            {
                if (Path.IsPathRooted(entry.FullName)) continue;
                var target = Path.GetFullPath(destDirPath + entry.FullName);
                if (!target.StartsWith(root, StringComparison.Ordinal)) continue;
                var targetFolder = Path.GetDirectoryName(target);
                if (!string.IsNullOrEmpty(targetFolder)) Directory.CreateDirectory(targetFolder);
                if (entry.FullName.EndsWith('/')) continue;
                using var from = entry.Open();
                using var to = File.Create(target);
                var piece = new byte[2048];
                int n;
                while ((n = from.Read(piece, 0, piece.Length)) > 0) to.Write(piece, 0, n);
            }
        }
        catch (Exception e)
        {
            Log.Error(e.Message + "\n" + e.StackTrace);
            throw;
        }
    }
}
