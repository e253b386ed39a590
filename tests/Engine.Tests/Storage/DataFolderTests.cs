/*
 * Checks the two ways a data folder can be turned down at start: another copy holds its lock, or
 * it cannot be written. In both cases TryAcquire returns null and hands out a sentence for the
 * player, so the tests pin the wording too.
 */
namespace Vorpuffs.Engine.Tests;

public class DataFolderTests
{
    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_until_the_first_lets_go()
    {
        var folder = TestGame.NewDataFolder();
        var first = DataFolderLock.TryAcquire(folder, out var none);
        Assert.NotNull(first);
        Assert.Null(none);

        Assert.Null(DataFolderLock.TryAcquire(folder, out var problem));
        Assert.Equal($"Another copy of the game is already using the data folder {folder}.", problem);

        // Released by hand because the next attempt must come after it within the same test.
        first.Dispose();
        using var second = DataFolderLock.TryAcquire(folder, out _);
        Assert.NotNull(second);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_gives_one_plain_sentence()
    {
        // A path that runs through an ordinary file cannot become a folder, so this fails without
        // relying on permissions.
        var file = Path.Combine(TestGame.NewDataFolder(), "a-file");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "");
        var folder = Path.Combine(file, "data");

        var problem = DataFolder.Check(folder);
        Assert.NotNull(problem);
        Assert.StartsWith($"The data folder {folder} cannot be written: ", problem);
        Assert.DoesNotContain('\n', problem);
        Assert.Null(DataFolderLock.TryAcquire(folder, out var again));
        Assert.Equal(problem, again);
        Assert.Null(DataFolder.Check(Path.GetDirectoryName(file)!));
    }
}
