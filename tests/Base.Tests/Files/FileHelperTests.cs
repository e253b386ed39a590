/*
 * Exercises the file helpers against real files: writing, copying, sizes, checksums, deleting,
 * path arithmetic, and reading packaged text, pictures and property lists. A fresh TestGame per
 * test supplies a data folder and a packaged folder, and Data and Packaged turn relative names
 * into paths inside them. Many readers come in two forms, one that returns its result and a
 * routine that hands it to a callback. A routine does its work only while game.RunToEnd drives it,
 * so its results are checked after that call.
 */
using System.Text;

namespace NUVAK.Tests.Files;

public sealed class FileHelperTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees files left by
    /// another; Dispose ends the game afterwards.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    string Data(string relative) => Path.Combine(game.dataFolder, relative);

    /// <summary>
    /// Writes the file straight to disk without the helpers under test, and returns its plain path,
    /// which a test can turn into an address through Uri.
    /// </summary>
    string Packaged(string relative, byte[] content)
    {
        var path = Path.Combine(game.packagedFolder, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
        return path;
    }

    [Fact]
    public void Writing_makes_the_folder_and_replaces_the_whole_file()
    {
        var path = Data("saves/one/picture.bin");
        // The last argument is the number of bytes to write, not the array's length: 2 of these 4
        // bytes reach the file.
        FileHelper.WriteBytesToFile(path, [1, 2, 3, 4], 2);
        Assert.Equal([1, 2], File.ReadAllBytes(path));

        // A count of 0 still replaces the file, leaving it empty instead of keeping the old [1,
        // 2].
        FileHelper.WriteBytesToFile(path, [9, 9], 0);
        Assert.Empty(File.ReadAllBytes(path));

        FileHelper.WriteTextToFile(path, "héllo");
        // Comparing raw bytes also proves that no byte order mark is written before the text,
        // which reading it back as a string would hide.
        Assert.Equal(Encoding.UTF8.GetBytes("héllo"), File.ReadAllBytes(path));
    }

    [Fact]
    public void Copying_a_missing_file_answers_false_and_an_existing_target_needs_overwrite()
    {
        var src = Data("a.txt");
        // A missing source is answered with false, while a target in the way, below, raises an
        // IOException; callers have to handle both.
        Assert.False(FileHelper.CopyFile(src, Data("copies/a.txt"), true));

        File.WriteAllText(src, "new");
        Assert.True(FileHelper.CopyFile(src, Data("copies/a.txt"), false));
        Assert.ThrowsAny<IOException>(() => FileHelper.CopyFile(src, Data("copies/a.txt"), false));
    }

    [Fact]
    public void Sizes_count_whole_kilobytes_per_file_and_checksums_match_the_content()
    {
        File.WriteAllBytes(Data("a.bin"), new byte[1000]);
        Directory.CreateDirectory(Data("sub"));
        File.WriteAllBytes(Data("sub/b.bin"), new byte[1000]);
        // Each file is rounded down before adding: 1000 / 1024 is 0 twice, so the sum is 0,
        // whereas 2000 bytes rounded together would give 1.
        Assert.Equal(0, FileHelper.GetAllFileSize(game.dataFolder));

        File.WriteAllBytes(Data("sub/c.bin"), new byte[2100]);
        // The new file adds 2100 / 1024 = 2, and it lies in a subfolder, so the count goes down
        // the tree.
        Assert.Equal(2, FileHelper.GetAllFileSize(game.dataFolder));
        Assert.Equal(0, FileHelper.GetAllFileSize(Data("missing")));

        // Unlike the folder total, the size of a single file is given in bytes.
        Assert.Equal(2100, FileHelper.GetFileSize(Data("sub/c.bin")));
        // 0xD202EF8D is the standard CRC-32 of a single zero byte, so this pins the algorithm and
        // not just that equal files give equal sums.
        Assert.Equal(0xD202EF8Du, FileHelper.GetFileCrc(WriteOneZeroByte()));
        Assert.Equal(0u, FileHelper.GetFileCrc(Data("missing.bin")));
    }

    string WriteOneZeroByte()
    {
        File.WriteAllBytes(Data("zero.bin"), [0]);
        return Data("zero.bin");
    }

    [Fact]
    public void Deleting_one_file_works_with_the_platforms_separator()
    {
        File.WriteAllText(Data("old.png"), "x");

        Assert.True(FileHelper.DeleteFiles(game.dataFolder, "old.png"));
        Assert.False(File.Exists(Data("old.png")));
        // Deleting what is already gone, or looking in a folder that does not exist, answers false
        // and does not throw.
        Assert.False(FileHelper.DeleteFiles(game.dataFolder, "old.png"));
        Assert.False(FileHelper.DeleteFiles(Data("nowhere"), "old.png"));
    }

    [Fact]
    public void Emptying_a_folder_spares_what_carries_the_filtered_attributes()
    {
        var folder = Data("cache");
        Directory.CreateDirectory(Path.Combine(folder, "sub"));
        File.WriteAllText(Path.Combine(folder, "keep.txt"), "x");
        // The attribute given to DeleteAllChild names what to spare, so this file stays while
        // drop.txt and the subfolder go.
        File.SetAttributes(Path.Combine(folder, "keep.txt"), FileAttributes.ReadOnly);
        File.WriteAllText(Path.Combine(folder, "drop.txt"), "x");

        FileHelper.DeleteAllChild(folder, FileAttributes.ReadOnly);

        Assert.Equal(["keep.txt"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// The root is searched from the end, so "a" in "a/x/a/y.txt" leaves "y.txt" and not
    /// "x/a/y.txt". Backslashes become slashes, even when the root is not found and the whole path
    /// comes back. A path that ends with the root leaves empty text.
    /// </summary>
    [Theory]
    [InlineData("a/b", @"C:\x\a\b\c.txt", "c.txt")]
    [InlineData("a", "a/x/a/y.txt", "y.txt")]
    [InlineData("q", @"C:\x\c.txt", "C:/x/c.txt")]
    [InlineData("a/b", "x/a/b", "")]
    public void A_relative_path_is_what_follows_the_last_occurrence_of_the_root(string root, string path, string expected) =>
        Assert.Equal(expected, FileHelper.AbsoluteToRelativePath(root, path));

    /// <summary>
    /// The search for the dot does not stop at a slash, so "dir.old/file" is cut inside the
    /// folder's name and gives "dir". Without a dot the path comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("dir.old/file", "dir")]
    [InlineData("pets/egg.png", "pets/egg")]
    [InlineData("readme", "readme")]
    public void The_extension_is_cut_at_the_last_dot(string path, string expected) =>
        Assert.Equal(expected, FileHelper.GetPathWithoutExtension(path));

    /// <summary>
    /// The digits are a minimum: 7 is padded to 007, 1234 keeps all four of its digits, and 0 asks
    /// for no padding.
    /// </summary>
    [Theory]
    [InlineData(7, 3, "shot007.png")]
    [InlineData(1234, 3, "shot1234.png")]
    [InlineData(5, 0, "shot5.png")]
    public void File_names_are_numbered_with_at_least_the_digits_asked(int no, int digits, string expected) =>
        Assert.Equal(expected, FileHelper.CreateFileName("shot", no, ".png", digits));

    [Fact]
    public void A_writable_folder_lies_in_the_data_folder_and_exists_once_asked_for()
    {
        var path = FileHelper.GetWritableFolderPath("more_game");

        // The name is joined with a plain slash, not with the platform's separator, so code that
        // compares or splits these paths can rely on "/".
        Assert.Equal(game.dataFolder + "/more_game", path);
        Assert.True(Directory.Exists(path));
        Assert.EndsWith("/", FileHelper.GetTemporaryFolderPath());
    }

    [Fact]
    public void Packaged_text_reads_from_a_path_or_an_address()
    {
        var path = Packaged("settingasset.json", Encoding.UTF8.GetBytes("{\"GameName\":\"x\"}"));

        Assert.Equal("{\"GameName\":\"x\"}", FileHelper.ReadStreamingAssetsFileAllText("settingasset.json"));
        // The same file is read once by its name in the packaged folder and once by a file
        // address, and both have to give the same text.
        Assert.Equal("{\"GameName\":\"x\"}", FileHelper.ReadFileAllText(new Uri(path).AbsoluteUri));

        string? read = null;
        game.RunToEnd(FileHelper.ReadStreamingAssetsFileAllText("settingasset.json", t => read = t));
        Assert.Equal("{\"GameName\":\"x\"}", read);
    }

    [Fact]
    public void A_missing_file_reads_as_empty_text_and_says_where_it_looked()
    {
        using var log = new LogCatcher();
        var missing = Data("missing.txt");

        Assert.Equal("", FileHelper.ReadFileAllText(missing));
        var called = false;
        // The callback is not called for a missing file, so a caller that waits for it gets no
        // answer; the routine itself still ends.
        game.RunToEnd(FileHelper.ReadFileAllText(missing, _ => called = true));

        Assert.False(called);
        // Two entries, one for each form of the reader, each naming the full path.
        Assert.Equal(2, log.Find(LogLevel.Error, "File not exist at: " + missing).Count);
    }

    [Fact]
    public void Pictures_come_only_from_addresses()
    {
        using var picture = new Texture(3, 2);
        // The marked pixel is in the corner of a 3 by 2 picture, so a picture read upside down or
        // mirrored would show it elsewhere.
        picture.SetPixel(2, 1, Color.White);
        var path = Packaged("icons/star.png", picture.EncodePng());

        var read = FileHelper.ReadTexture(new Uri(path).AbsoluteUri);
        Assert.Equal((3, 2), (read!.Width, read.Height));
        Assert.Equal(Color.White, read.GetPixel(2, 1));
        // The file exists at this path, yet the result is null, because a picture is read only
        // when it is given as an address.
        Assert.Null(FileHelper.ReadTexture(path));

        Texture? routineRead = null;
        game.RunToEnd(FileHelper.ReadTexture(new Uri(path).AbsoluteUri, t => routineRead = t));
        Assert.NotNull(routineRead);
        var called = false;
        // For pictures the callback does run on failure, with null, unlike the text reader's;
        // called becomes true only in that case.
        game.RunToEnd(FileHelper.ReadTexture(path, t => called = t is null));
        Assert.True(called);
    }

    [Fact]
    public void A_packaged_file_given_as_a_plain_path_is_copied_to_a_new_folder()
    {
        // Packaged returns a plain path. The routine and the first direct copy take it as it is,
        // and the last copy takes the same file as an address; all three targets lie in folders
        // that do not exist yet.
        var src = Packaged("AssetBundle/pets.bundle", [7, 8, 9]);

        game.RunToEnd(FileHelper.CopyStreamingAssetsToFile(src, Data("AssetBundle/a/pets.bundle")));
        FileHelper.SyncCopyStreamingAssetsToFile(src, Data("AssetBundle/b/pets.bundle"));
        FileHelper.SyncCopyStreamingAssetsToFile(new Uri(src).AbsoluteUri, Data("AssetBundle/c/pets.bundle"));

        Assert.Equal([7, 8, 9], File.ReadAllBytes(Data("AssetBundle/a/pets.bundle")));
        Assert.Equal([7, 8, 9], File.ReadAllBytes(Data("AssetBundle/b/pets.bundle")));
        Assert.Equal([7, 8, 9], File.ReadAllBytes(Data("AssetBundle/c/pets.bundle")));
    }

    [Fact]
    public void A_packaged_file_that_is_missing_is_logged_and_nothing_is_written()
    {
        using var log = new LogCatcher();
        var src = Path.Combine(game.packagedFolder, "gone.bundle");

        game.RunToEnd(FileHelper.CopyStreamingAssetsToFile(src, Data("a/gone.bundle")));
        FileHelper.SyncCopyStreamingAssetsToFile(src, Data("b/gone.bundle"));

        // Not even the target's folder may appear, so a failed copy leaves no empty folder that
        // looks like a finished one.
        Assert.False(Directory.Exists(Data("a")));
        Assert.False(Directory.Exists(Data("b")));
        Assert.Single(log.Find(LogLevel.Error, "\nurl:file:///" + src));
        Assert.Single(log.Find(LogLevel.Error, " src:file:///" + src + " dest:"));
    }

    [Fact]
    public void Property_lists_read_into_dictionaries_and_lists()
    {
        // The raw string drops the indentation of its closing quotes, so the XML declaration
        // starts at the very first character, as XML demands.
        Packaged("games.plist", Encoding.UTF8.GetBytes("""
            <?xml version="1.0" encoding="UTF-8"?>
            <plist version="1.0"><dict>
              <key>name</key><string>Hop</string>
              <key>level</key><integer>3</integer>
              <key>open</key><true/>
              <key>prices</key><array><real>1.5</real><integer>2</integer></array>
            </dict></plist>
            """));
        Packaged("list.plist", Encoding.UTF8.GetBytes("<plist><array><string>a</string></array></plist>"));

        var dict = FileHelper.ReadStreamingAssetsPlist("games.plist");
        Assert.Equal("Hop", dict["name"]);
        // Integers arrive as long and reals as double, so a caller who unboxes to int or float
        // would get an InvalidCastException.
        Assert.Equal(3L, dict["level"]);
        Assert.Equal(true, dict["open"]);
        Assert.Equal([1.5, 2L], (List<object>)dict["prices"]);
        Assert.Equal(["a"], FileHelper.ReadStreamingAssetsPlistArray("list.plist"));
        // A file whose root is a dictionary gives an empty list when an array is asked for, not
        // null or an exception.
        Assert.Empty(FileHelper.ReadStreamingAssetsPlistArray("games.plist"));

        // A binary list, { "a": true }: its bytes are not text and must reach the reader as they are.
        Packaged("flags.plist", [.. "bplist00"u8, 0xD1, 0x01, 0x02, 0x51, (byte)'a', 0x09, 8, 11, 13,
            0, 0, 0, 0, 0, 0, 1, 1, 0, 0, 0, 0, 0, 0, 0, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 14]);
        Assert.Equal(true, FileHelper.ReadStreamingAssetsPlist("flags.plist")["a"]);
    }
}
