namespace NUVAK;

// Deleting and moving folder trees. File-system errors reach the caller; nothing is retried or undone.
public static partial class Extensions
{
    /// <summary>Deletes the tree depth first, clearing read-only marks so that nothing in it can hold it up.</summary>
    public static void DeleteDirectory(string target_dir)
    {
        foreach (var file in Directory.GetFiles(target_dir))
        {
            File.SetAttributes(file, FileAttributes.Normal);
            File.Delete(file);
        }
        foreach (var folder in Directory.GetDirectories(target_dir)) DeleteDirectory(folder);
        Directory.Delete(target_dir, recursive: false);
    }

    /// <summary>Moves every file of the tree to the same place under the target, replacing files already there, then
    /// deletes the source tree. Folders that hold no file are not made again. A target inside the source (or the
    /// source itself) is refused before anything moves, since deleting the source would take the moved files too.</summary>
    public static void MoveDirectory(string source, string target)
    {
        source = source.TrimEnd('\\', '/', ' ');
        target = target.TrimEnd('\\', '/', ' ');
        var fullSource = Path.TrimEndingDirectorySeparator(Path.GetFullPath(source));
        var fullTarget = Path.TrimEndingDirectorySeparator(Path.GetFullPath(target));
        if (fullTarget == fullSource || fullTarget.StartsWith(fullSource + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new IOException($"Cannot move {source} into itself ({target})");
        var turnedSource = source.Replace('\\', '/');
        foreach (var folder in Directory.GetFiles(source, "*", SearchOption.AllDirectories).GroupBy(Path.GetDirectoryName))
        {
            var below = FileHelper.PathBelow(turnedSource, folder.Key!.Replace('\\', '/'));
            var targetFolder = target + below;
            Directory.CreateDirectory(targetFolder);
            foreach (var file in folder) File.Move(file, Path.Combine(targetFolder, Path.GetFileName(file)), overwrite: true);
        }
        DeleteDirectory(source);
    }
}
