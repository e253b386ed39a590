/*
 * Runs the folder copies and moves on real trees in a temporary folder and checks what lands
 * where, what is left out and what happens to the source. Put creates a file with its parent
 * folders, and At names a path without touching the disk. Each test has its own root, removed by
 * Dispose. Two tests repeat the source's full path deeper in the tree, to show that only the
 * leading part of a path is replaced.
 */
namespace NUVAK.Tests.Files;

/// <summary>Tree copies, flat copies and moves over real folders.</summary>
public sealed class FolderCopyTests : IDisposable
{
    readonly string root = TempFolder.Make();

    public void Dispose() => TempFolder.Remove(root);

    string Put(string relative, string text = "x")
    {
        var path = Path.Combine(root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    string At(string relative) => Path.Combine(root, relative);

    [Fact]
    public void A_tree_copy_skips_what_is_ignored_and_keeps_existing_files_unless_told()
    {
        Put("src/a.txt", "new");
        Put("src/skip.meta");
        Put("src/cache/c.txt");
        Put("src/deep/d.txt");
        Directory.CreateDirectory(At("src/empty"));
        Put("dest/a.txt", "old");
        var told = new List<string>();

        // The first list names file endings to leave out, the second folder names. The false keeps
        // files that already exist, and the callback hears of files copied.
        var ok = FileHelper.CopyDirectoryAllChildren(At("src"), At("dest"), [".meta"], ["cache"], false, told.Add);

        Assert.True(ok);
        Assert.Equal("old", File.ReadAllText(At("dest/a.txt")));
        Assert.False(File.Exists(At("dest/skip.meta")));
        Assert.False(Directory.Exists(At("dest/cache")));
        // Folders are made only for files that go into them, so an empty source folder leaves no
        // trace in the target.
        Assert.False(Directory.Exists(At("dest/empty")));
        // The callback gets the target's path, not the source's, and says nothing of a.txt, which
        // was kept.
        Assert.Equal([At("dest/deep/d.txt")], told);

        // Null is allowed for both lists and for the callback: nothing is left out and nobody is
        // told.
        Assert.True(FileHelper.CopyDirectoryAllChildren(At("src"), At("dest"), null, null, true, null));
        Assert.Equal("new", File.ReadAllText(At("dest/a.txt")));
    }

    [Fact]
    public void A_tree_copy_that_fails_on_the_way_says_so_and_copies_the_rest()
    {
        Put("src/a.txt");
        Put("src/sub/blocked.txt");
        Put("src/sub2/b.txt");
        // A folder where the copy wants to put a file cannot be replaced by it.
        Directory.CreateDirectory(At("dest/sub/blocked.txt"));
        using var log = new LogCatcher();

        var ok = FileHelper.CopyDirectoryAllChildren(At("src"), At("dest"), null, null, true, null);

        // One blocked file turns the answer to false but does not stop the run: its neighbours in
        // the root and in sub2 are still copied, and the error is logged, not thrown.
        Assert.False(ok);
        Assert.NotEmpty(log.Find(LogLevel.Error, ""));
        Assert.True(File.Exists(At("dest/a.txt")));
        Assert.True(File.Exists(At("dest/sub2/b.txt")));
    }

    [Fact]
    public void A_flat_copy_names_files_by_their_path_below_the_tree_and_empties_the_target_first()
    {
        Put("src/b/c.png");
        Put("src/top.png");
        Put("src/b/note.txt");
        Put("flat/stale.png");

        Assert.True(FileHelper.CopyDirectoryToFlatFolder(At("src"), At("flat"), [".txt"]));

        // The path below the tree becomes the name, b/c.png turning into b_c.png. stale.png is
        // gone because the target is emptied first. Order is needed as the file system promises no
        // order.
        Assert.Equal(["b_c.png", "top.png"], Directory.GetFiles(At("flat")).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_flat_copy_cuts_the_tree_only_from_the_front_of_each_path()
    {
        // The tree's own path appears again further down, as it can when a folder mirrors another.
        var src = At("src");
        // The plus sign is deliberate: Path.Combine drops everything before a rooted second part,
        // so it would return src alone. With src at /t/src this gives /t/src/deep/t/src.
        var deep = Path.Combine(src, "deep") + src;
        Directory.CreateDirectory(deep);
        File.WriteAllText(Path.Combine(deep, "c.png"), "x");

        Assert.True(FileHelper.CopyDirectoryToFlatFolder(src, At("flat"), null));

        // For src at /t/src the expected name is deep_t_src_c.png; replacing every occurrence of
        // the source path would lose the part in the middle.
        var expected = ("deep" + src + "/c.png").Replace('/', '_');
        Assert.Equal([expected], Directory.GetFiles(At("flat")).Select(Path.GetFileName));
    }

    [Fact]
    public void A_move_carries_every_file_to_the_same_place_and_removes_the_source()
    {
        Put("src/a.txt", "a");
        Put("src/x/y/b.txt", "b");
        Directory.CreateDirectory(At("src/empty"));
        Put("dest/a.txt", "old");

        // A trailing backslash and space have to be trimmed from the source; where a backslash is
        // an ordinary character, the untrimmed path would name a folder that does not exist.
        Extensions.MoveDirectory(At("src") + "\\ ", At("dest"));

        Assert.False(Directory.Exists(At("src")));
        // A move overwrites a file of the same name in the target without asking, unlike a tree
        // copy told to keep existing files.
        Assert.Equal("a", File.ReadAllText(At("dest/a.txt")));
        Assert.Equal("b", File.ReadAllText(At("dest/x/y/b.txt")));
        // An empty folder is not carried over, though it vanishes with the source.
        Assert.False(Directory.Exists(At("dest/empty")));
    }

    [Fact]
    public void A_move_keeps_a_folder_further_down_that_repeats_the_source_path()
    {
        var src = At("src");
        var deep = Path.Combine(src, "deep") + src;
        Directory.CreateDirectory(deep);
        File.WriteAllText(Path.Combine(deep, "c.txt"), "c");

        Extensions.MoveDirectory(src, At("dest"));

        Assert.True(File.Exists(Path.Combine(At("dest"), "deep") + src + "/c.txt"));
    }

    /// <summary>
    /// The three targets are the source itself, a folder inside it that exists and one that does
    /// not exist yet. The refusal has to come before the first file is touched, since both files
    /// must still be in place afterwards.
    /// </summary>
    [Theory]
    [InlineData("src")]
    [InlineData("src/inner")]
    [InlineData("src/inner/deeper")]
    public void A_move_into_or_onto_its_own_source_is_refused_and_loses_nothing(string target)
    {
        Put("src/a.txt", "a");
        Put("src/inner/b.txt", "b");

        Assert.ThrowsAny<IOException>(() => Extensions.MoveDirectory(At("src"), At(target)));

        Assert.Equal("a", File.ReadAllText(At("src/a.txt")));
        Assert.Equal("b", File.ReadAllText(At("src/inner/b.txt")));
    }

    /// <summary>
    /// "src2" begins with the text "src", so a bare prefix check would take it for a folder inside
    /// the source; the comparison has to respect the end of a folder name.
    /// </summary>
    [Fact]
    public void A_move_to_a_sibling_whose_name_starts_like_the_source_is_allowed()
    {
        Put("src/a.txt", "a");

        Extensions.MoveDirectory(At("src"), At("src2"));

        Assert.Equal("a", File.ReadAllText(At("src2/a.txt")));
    }

    [Fact]
    public void Deleting_a_tree_removes_read_only_files_and_every_folder()
    {
        var file = Put("tree/sub/locked.txt");
        // Windows refuses to delete a read-only file, so the attribute has to be cleared before
        // the tree can go.
        File.SetAttributes(file, FileAttributes.ReadOnly);

        Extensions.DeleteDirectory(At("tree"));

        Assert.False(Directory.Exists(At("tree")));
    }
}
