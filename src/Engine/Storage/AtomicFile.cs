using System.Runtime.InteropServices;

namespace Vorpuffs.Engine;

/// <summary>Replaces files so that a crash at any moment leaves either the old file or the new one, whole. The
/// previous version is kept beside it as a backup.</summary>
public static partial class AtomicFile
{
    // One replacement at a time in this process: all of them share the temporary-file naming.
    static readonly Lock gate = new();

    public static string TempPathOf(string path) => path + ".tmp";

    public static string BackupPathOf(string path) => path + ".bak";

    /// <summary>Writes the bytes to a temporary file, syncs it to the disk, moves the current file to the backup and
    /// renames the temporary file into place.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        var temp = TempPathOf(full);
        lock (gate)
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            // Between these two renames only the backup exists; readers fall back to it, so that moment is safe too.
            if (File.Exists(full)) File.Move(full, BackupPathOf(full), overwrite: true);
            File.Move(temp, full, overwrite: true);
            SyncFolder(folder);
        }
    }

    static bool canSyncFolders = !OperatingSystem.IsWindows();

    /// <summary>Makes the renames themselves durable, not only the bytes. Windows has no such call for folders and
    /// commits renames by itself. Where the C library cannot be reached the bytes are still synced; only a power cut
    /// right after a save could then bring back the previous file, which is whole too.</summary>
    static void SyncFolder(string folder)
    {
        if (!canSyncFolders) return;
        try
        {
            var fd = open(folder, 0);
            if (fd < 0) return;
            fsync(fd);
            close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            canSyncFolders = false;
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int fsync(int fd);

    [LibraryImport("libc")]
    private static partial int close(int fd);
}
