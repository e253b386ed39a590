namespace Vorpuffs.Engine;

/// <summary>Proof that this copy of the game is the only one using a data folder. Two copies writing the same
/// settings would undo each other's saves. The system drops the lock when the process ends, however it ends, so a
/// crash never leaves the folder locked.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "in-use.lock";

    readonly FileStream stream;

    DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>Takes the folder, or answers null with a one-line reason: another copy holds it, or the folder cannot
    /// be used at all.</summary>
    public static DataFolderLock? TryAcquire(string folder, out string? problem)
    {
        if (DataFolder.Check(folder) is { } unusable)
        {
            problem = unusable;
            return null;
        }
        try
        {
            // An exclusive share is an exclusive lock on the open file, here and on Windows alike.
            var stream = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite,
                FileShare.None);
            problem = null;
            return new DataFolderLock(stream);
        }
        catch (IOException)
        {
            problem = $"Another copy of the game is already using the data folder {folder}.";
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            problem = $"The data folder {folder} cannot be written: {e.Message}";
            return null;
        }
    }

    public void Dispose() => stream.Dispose();
}
