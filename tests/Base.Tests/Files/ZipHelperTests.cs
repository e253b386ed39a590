/*
 * Checks zip files against other tools: archives made here are listed by Python or opened with
 * unzip, and one made with zip is unpacked here. The commands python3, zip and unzip have to be
 * installed. Each test works in its own temporary folder, which Dispose removes. The last test
 * concerns the device's network address and does not use that folder.
 */
namespace NUVAK.Tests;

public class ZipHelperTests : IDisposable
{
    readonly string folder = TempFolder.Make();

    public void Dispose() => TempFolder.Remove(folder);

    string Write(string relative, string text)
    {
        var path = Path.Combine(folder, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void A_packed_folder_has_entries_relative_to_it_and_opens_with_the_systems_unzip()
    {
        Write("a/x.txt", "ex");
        Write("a/b/y.txt", "why");
        Directory.CreateDirectory(Path.Combine(folder, "a/empty"));
        // Plain text stands where the archive will go, so CreateZip has to replace the file, not
        // add to it.
        var zip = Write("a.zip", "an older archive in the way");
        ZipHelper.CreateZip(Path.Combine(folder, "a"), zip);

        var listed = Tools.Python(folder, "import zipfile; print(sorted(zipfile.ZipFile('a.zip').namelist()))");
        // The empty folder has no entry, so unpacking will not bring it back.
        Assert.Equal("['b/y.txt', 'x.txt']", listed.Trim());
        Directory.CreateDirectory(Path.Combine(folder, "out"));
        // unzip writes into the folder it is started in, so out has to exist before this call.
        Tools.Run("unzip", Path.Combine(folder, "out"), "-q", zip);
        Assert.Equal("why", File.ReadAllText(Path.Combine(folder, "out/b/y.txt")));
    }

    [Fact]
    public void Listed_files_are_named_after_the_parent_cut_only_from_the_front()
    {
        var file = Write("p/q/p/r.txt", "r");
        var zip = Path.Combine(folder, "list.zip");
        var parent = Path.Combine(folder, "p");
        ZipHelper.CreateZip([file], parent, zip);
        var listed = Tools.Python(folder, "import zipfile; print(zipfile.ZipFile('list.zip').namelist())");
        // Cutting folder/p from folder/p/q/p/r.txt leaves the slash in front and the second p in
        // place. Files given as a list thus keep a leading slash, which entries of a packed folder
        // do not have.
        Assert.Equal("['/q/p/r.txt']", listed.Trim());
    }

    [Fact]
    public void An_archive_made_elsewhere_unpacks_and_entries_that_would_land_outside_are_skipped()
    {
        Write("src/one.txt", "1");
        Write("src/deep/two.txt", "2");
        Tools.Run("zip", Path.Combine(folder, "src"), "-qr", "../made.zip", ".");
        // The first extra entry would land beside the target folder and the second at the root of
        // the disk. Unpacking skips both without an exception and still writes the rest.
        Tools.Python(folder, "import zipfile\nwith zipfile.ZipFile('made.zip', 'a') as z:\n z.writestr('../evil.txt', 'x')\n z.writestr('/abs.txt', 'x')");
        var target = Path.Combine(folder, "into") + Path.DirectorySeparatorChar;
        ZipHelper.UnzipFile(Path.Combine(folder, "made.zip"), target);
        Assert.Equal("2", File.ReadAllText(Path.Combine(target, "deep/two.txt")));
        Assert.False(File.Exists(Path.Combine(folder, "evil.txt")));
        Assert.False(File.Exists("/abs.txt"));
    }

    [Fact]
    public void A_damaged_archive_is_logged_and_its_error_passed_on()
    {
        var bad = Write("bad.zip", "not a zip at all");
        using var log = new LogCatcher();
        // The error is both logged and thrown on, so a caller has to catch it even though it is
        // already in the log.
        Assert.ThrowsAny<InvalidDataException>(() => ZipHelper.UnzipFile(bad, Path.Combine(folder, "x") + "/"));
        Assert.NotEmpty(log.Find(LogLevel.Error, ""));
    }

    [Fact]
    public void The_devices_address_is_given_in_the_family_asked_for()
    {
        var v4 = NetWorkUtils.GetIP(NetWorkUtils.ADDRESSFAM.IPv4);
        Assert.True(System.Net.IPAddress.TryParse(v4, out var address));
        // TryParse accepts addresses of either family, so the family needs its own check.
        Assert.Equal(System.Net.Sockets.AddressFamily.InterNetwork, address.AddressFamily);
    }
}
