using System.Globalization;
using System.Text;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>File and folder work shared by the modules: copying trees, writing, sizes and checksums, reading plain
/// paths and addresses, and copying packaged files to the writable folder. Paths use "/" unless told otherwise.</summary>
public static partial class FileHelper
{
    static readonly UTF8Encoding utf8WithoutMark = new(encoderShouldEmitUTF8Identifier: false);

    // Copying files and folders

    /// <summary>False when there is nothing to copy; a copy that fails (onto a file that may not be replaced, say)
    /// throws to the caller.</summary>
    public static bool CopyFile(string src, string dest, bool overwrite)
    {
        if (!File.Exists(src)) return false;
        ConfirmDirectory(Path.GetDirectoryName(dest));
        File.Copy(src, dest, overwrite);
        return true;
    }

    /// <summary>Whether the name's extension, dot included (".txt"), is one of those listed.</summary>
    public static bool IsIgnoreFile(string file_name, IReadOnlyCollection<string>? ignore_extensions) =>
        ignore_extensions is not null && ignore_extensions.Contains(Path.GetExtension(file_name));

    /// <summary>Whether the folder's own name, the last part of its path, is one of those listed.</summary>
    public static bool IsIgnoreFolder(string full_name, IReadOnlyCollection<string>? ignore_folders) =>
        ignore_folders is not null && ignore_folders.Contains(Path.GetFileName(Path.TrimEndingDirectorySeparator(full_name)));

    /// <summary>Copies a folder tree. A folder with nothing to copy is not made at the destination; an existing target
    /// is replaced only when <paramref name="is_cover"/> says so. Answers false when anything on the way failed (the
    /// failure is logged and the rest of the tree is still copied).</summary>
    public static bool CopyDirectoryAllChildren(string scr_folder, string dest_folder, IReadOnlyCollection<string>? ignore_extensions,
        IReadOnlyCollection<string>? ignore_folders, bool is_cover, Action<string>? notify_callback)
    {
        if (IsIgnoreFolder(scr_folder, ignore_folders)) return true;
        if (!dest_folder.EndsWith(Path.DirectorySeparatorChar)) dest_folder += Path.DirectorySeparatorChar;
        var copiedAll = true;
        try
        {
            foreach (var file in Directory.GetFiles(scr_folder))
            {
                var target = dest_folder + Path.GetFileName(file);
                if (IsIgnoreFile(file, ignore_extensions)) continue;
                if (File.Exists(target))
                {
                    if (!is_cover) continue;
                    File.Delete(target);
                }
                if (!Directory.Exists(dest_folder))
                {
                    Directory.CreateDirectory(dest_folder);
                    new DirectoryInfo(dest_folder).Attributes = new DirectoryInfo(scr_folder).Attributes;
                }
                File.Copy(file, target, overwrite: true);
                notify_callback?.Invoke(target);
            }
            foreach (var folder in Directory.GetDirectories(scr_folder))
                copiedAll &= CopyDirectoryAllChildren(folder, dest_folder + Path.GetFileName(folder), ignore_extensions, ignore_folders,
                    is_cover, notify_callback);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return false;
        }
        return copiedAll;
    }

    /// <summary>Copies every file of a tree into one emptied folder, naming each after its path below the tree with
    /// "_" for "/": a/b/c.png copied from a/ becomes b_c.png.</summary>
    public static bool CopyDirectoryToFlatFolder(string src, string dest, IReadOnlyCollection<string>? ignore_extensions)
    {
        try
        {
            src = src.Replace('\\', '/');
            if (!src.EndsWith('/')) src += "/";
            if (!dest.EndsWith('/')) dest += "/";
            if (!Directory.Exists(dest)) Directory.CreateDirectory(dest);
            else if (Directory.GetFiles(dest).Length > 0)
            {
                Directory.Delete(dest, recursive: true);
                Directory.CreateDirectory(dest);
            }
            foreach (var file in Directory.GetFiles(src, "*", SearchOption.AllDirectories))
            {
                if (IsIgnoreFile(file, ignore_extensions)) continue;
                var flatName = PathBelow(src, file.Replace('\\', '/')).Replace('/', '_');
                Log.Info(file + "\n=>\n" + dest + flatName);
                File.Copy(file, dest + flatName, overwrite: true);
            }
            return true;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return false;
        }
    }

    /// <summary>The path with the root cut from its front only: a folder further down that happens to share the
    /// root's name keeps its place.</summary>
    internal static string PathBelow(string root, string path) => path.StartsWith(root, StringComparison.Ordinal) ? path[root.Length..] : path;

    // Writing

    public static void WriteTextToFile(string path, string text)
    {
        var bytes = utf8WithoutMark.GetBytes(text);
        WriteBytesToFile(path, bytes, bytes.Length);
    }

    /// <summary>Makes the file's folder when missing and replaces the file with the first <paramref name="length"/>
    /// bytes; with no bytes the file is left empty.</summary>
    public static void WriteBytesToFile(string path, byte[]? bytes, int length)
    {
        ConfirmDirectory(Path.GetDirectoryName(path));
        CreateAssetbundleFile(path, bytes, length);
    }

    /// <summary>Like <see cref="WriteBytesToFile"/> into a folder that must already exist.</summary>
    public static void CreateAssetbundleFile(string path, byte[]? bytes, int length)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        if (bytes is not null && length > 0) file.Write(bytes, 0, length);
    }

    // Sizes and checksums

    /// <summary>Whole kilobytes of every file below the folder, each file rounded down on its own.</summary>
    public static int GetAllFileSize(string filePath)
    {
        if (!Directory.Exists(filePath)) return 0;
        var kilobytes = 0;
        foreach (var file in new DirectoryInfo(filePath).EnumerateFiles("*", SearchOption.AllDirectories))
            kilobytes += (int)(file.Length / 1024);
        return kilobytes;
    }

    public static long GetFileSize(string file_path) => File.Exists(file_path) ? new FileInfo(file_path).Length : 0;

    public static uint GetFileCrc(string file_path) => File.Exists(file_path) ? unchecked((uint)CryptUtils.CRC32(File.ReadAllBytes(file_path))) : 0;

    // Deleting and folders

    /// <summary>Deletes <paramref name="path"/> + <paramref name="name"/>; the caller supplies the separator.</summary>
    public static void DeleteFile(string path, string name) => File.Delete(path + name);

    public static void ConfirmDirectory(string? dir)
    {
        if (!string.IsNullOrEmpty(dir) && !Directory.Exists(dir)) Directory.CreateDirectory(dir);
    }

    /// <summary>Deletes one file of the folder; answers whether there was one to delete.</summary>
    public static bool DeleteFiles(string path, string filesName)
    {
        try
        {
            if (!Directory.Exists(path)) return false;
            var file = Path.Combine(path, filesName);
            if (!File.Exists(file)) return false;
            File.Delete(file);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Empties the folder but spares every file and sub-folder that carries one of the attributes.</summary>
    public static void DeleteAllChild(string path, FileAttributes filter)
    {
        if (!Directory.Exists(path)) return;
        var folder = new DirectoryInfo(path);
        foreach (var file in folder.GetFiles())
            if ((file.Attributes & filter) == 0) file.Delete();
        foreach (var sub in folder.GetDirectories())
            if ((sub.Attributes & filter) == 0) sub.Delete(recursive: true);
    }

    // Paths

    /// <summary>What follows the last occurrence of the root, without its leading "/"; the whole path, with "/" for
    /// "\", when the root is not in it.</summary>
    public static string AbsoluteToRelativePath(string root_path, string absolute_path)
    {
        var turned = absolute_path.Replace('\\', '/');
        var at = turned.LastIndexOf(root_path, StringComparison.Ordinal);
        if (at < 0) return turned;
        var rest = turned[(at + root_path.Length)..];
        return rest.StartsWith('/') ? rest[1..] : rest;
    }

    /// <summary>Cuts at the last "." wherever it stands, also inside a folder name.</summary>
    public static string GetPathWithoutExtension(string full_name)
    {
        var dot = full_name.LastIndexOf('.');
        return dot < 0 ? full_name : full_name[..dot];
    }

    /// <summary>shot + 7 + .png with three digits gives shot007.png.</summary>
    public static string CreateFileName(string path, int no, string suffix, int minDigits) =>
        path + no.ToString("D" + Math.Max(0, minDigits), CultureInfo.InvariantCulture) + suffix;

    /// <summary>A folder in the writable data folder, made when missing.</summary>
    public static string GetWritableFolderPath(string folder)
    {
        var path = Platform.PERSISTENT_DATA_PATH + "/" + folder;
        ConfirmDirectory(path);
        return path;
    }

    public static string GetCachesFolderPath(string folder) => GetWritableFolderPath(folder);

    public static string GetTemporaryFolderPath() => Path.TrimEndingDirectorySeparator(Path.GetTempPath()) + "/";
}
