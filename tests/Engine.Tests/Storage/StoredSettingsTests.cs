/*
 * Checks that player settings survive restarts, damage, odd values, foreign cultures and failing
 * disks. A TestGame on a given folder stands for one run of the game: disposing it is the quit
 * that saves, and opening another on the same folder is the restart. Settings are written by a
 * separate writer, so tests that look at the disk while the game runs first let game time pass or
 * flush, and then wait for the writer. LogCapture counts the messages that name the test's folder.
 */
using System.Globalization;
using System.Text.Json;

namespace Vorpuffs.Engine.Tests;

public class StoredSettingsTests
{
    /// <summary>
    /// The longest a test waits for the writer, not a fixed delay; a wait that runs out fails the
    /// assertion.
    /// </summary>
    static readonly TimeSpan writerPatience = TimeSpan.FromSeconds(10);

    static SettingsStore Store(TestGame game) => game.runtime.Service<SettingsStore>();

    static string SettingsPath(string folder) => Path.Combine(folder, "stored-settings.json");

    /// <summary>What is on disk now, read the way the game reads it.</summary>
    static SettingsTables OnDisk(string folder) =>
        SettingsTables.TryParse(File.ReadAllBytes(SettingsPath(folder))) ?? throw new InvalidDataException("damaged");

    [Fact]
    public void Settings_come_back_after_a_restart_and_a_key_holds_one_value()
    {
        var folder = TestGame.NewDataFolder();
        var hatched = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);
        using (var game = new TestGame(folder))
        {
            StoredSettings.SetInt("coins", 120);
            StoredSettings.SetFloat("volume", 0.75f);
            StoredSettings.SetString("name", "Puffin \"the brave\" 小");
            // Quotes and a character outside ASCII show that text is escaped and encoded on the
            // way out and back.
            StoredSettings.SetDate("hatched", hatched);
            StoredSettings.SetInt("favourite", 3);
            // Takes the key over from the int above: after the restart the text is there and
            // GetInt falls back to its default of -1.
            StoredSettings.SetString("favourite", "ball");
            StoredSettings.SetInt("gone", 1);
            StoredSettings.DeleteKey("gone");
        }
        using (var game = new TestGame(folder))
        {
            Assert.Equal(120, StoredSettings.GetInt("coins"));
            Assert.Equal(0.75f, StoredSettings.GetFloat("volume"));
            Assert.Equal("Puffin \"the brave\" 小", StoredSettings.GetString("name"));
            Assert.Equal(hatched, StoredSettings.GetDate("hatched", DateTime.MinValue));
            Assert.Equal("ball", StoredSettings.GetString("favourite"));
            Assert.Equal(-1, StoredSettings.GetInt("favourite", -1));
            Assert.False(StoredSettings.HasKey("gone"));
            Assert.Equal(9, StoredSettings.GetInt("gone", 9));
            // Clearing is a change like any other and must reach the disk on quit, or the third
            // run would still find the coins.
            StoredSettings.DeleteAll();
        }
        using (var game = new TestGame(folder))
            Assert.False(StoredSettings.HasKey("coins"));

        using var file = JsonDocument.Parse(File.ReadAllBytes(SettingsPath(folder)));
        // The three tables are written even when empty, in this order.
        Assert.Equal(["ints", "floats", "texts"], file.RootElement.EnumerateObject().Select(p => p.Name));
    }

    [Fact]
    public void A_change_reaches_the_disk_within_a_second_without_a_flush()
    {
        using var game = new TestGame();
        game.Frames();
        StoredSettings.SetInt("coins", 5);
        // No flush here: the passing of game time alone must get the change to the writer.
        game.Seconds(1);
        Assert.True(Store(game).WaitForWriter(writerPatience));
        Assert.Equal(5, OnDisk(game.DataFolder).ints["coins"]);

        StoredSettings.SetInt("coins", 6);
        // Hands the change over without a frame being run; the write itself may still be going on,
        // so the wait is needed here too.
        StoredSettings.Flush();
        Assert.True(Store(game).WaitForWriter(writerPatience));
        Assert.Equal(6, OnDisk(game.DataFolder).ints["coins"]);
    }

    /// <summary>
    /// Each row is a label for the failure message and the bytes to put in the file. The last two
    /// are valid JSON of the wrong shape, which must count as damage just as broken text does.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "cut short", """{"ints": {"coins": 2"""u8.ToArray() },
        { "garbage", [0x00, 0xff, 0x13, 0x37] },
        { "empty", [] },
        { "another shape", """[1, 2, 3]"""u8.ToArray() },
        { "a table that is not one", """{"ints": 4}"""u8.ToArray() }
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_set_aside_and_the_backup_used(string why, byte[] damage)
    {
        var folder = TestGame.NewDataFolder();
        // Two runs are needed: the second save pushes the first into the backup, leaving 2 in the
        // main file and 1 in the backup.
        foreach (var coins in new[] { 1, 2 })
            using (var game = new TestGame(folder))
                StoredSettings.SetInt("coins", coins);
        File.WriteAllBytes(SettingsPath(folder), damage);

        using var log = new LogCapture(folder);
        using (var game = new TestGame(folder))
        {
            // The backup's value, one save behind the 2 that was damaged.
            Assert.True(1 == StoredSettings.GetInt("coins"), why);
            StoredSettings.SetInt("coins", 3);
        }
        // The damaged bytes are kept unchanged beside the settings.
        Assert.Equal(damage, File.ReadAllBytes(SettingsPath(folder) + ".damaged"));
        Assert.Equal(1, log.Count(LogLevel.Warning));
        // The save after the damage must not have pushed the good backup out.
        Assert.Equal(3, OnDisk(folder).ints["coins"]);
        Assert.Equal(1, SettingsTables.TryParse(File.ReadAllBytes(SettingsPath(folder) + ".bak"))!.ints["coins"]);
    }

    [Fact]
    public void An_unreadable_value_counts_as_missing_and_the_rest_is_kept()
    {
        var folder = TestGame.NewDataFolder();
        Directory.CreateDirectory(folder);
        // Each bad value fails in its own way: a text or a number of the wrong type, 1e20 beyond
        // the range of an int, 0.5 not whole, and null. The unknown table is passed over.
        File.WriteAllText(SettingsPath(folder), """
            {"ints": {"coins": 5, "gems": "lots", "huge": 1e20, "half": 0.5},
             "floats": {"speed": "fast", "x": 1.5, "nothing": null},
             "texts": {"name": 7, "pet": "Mop", "hatched": "last Tuesday"},
             "extra": {"ignored": true}}
            """);
        using var game = new TestGame(folder);
        Assert.Equal(5, StoredSettings.GetInt("coins"));
        Assert.Equal([-1, -1, -1], new[] { "gems", "huge", "half" }.Select(k => StoredSettings.GetInt(k, -1)));
        Assert.Equal(1.5f, StoredSettings.GetFloat("x"));
        Assert.Equal(-1f, StoredSettings.GetFloat("speed", -1));
        Assert.False(StoredSettings.HasKey("nothing"));
        Assert.Equal("?", StoredSettings.GetString("name", "?"));
        Assert.Equal("Mop", StoredSettings.GetString("pet"));
        // "last Tuesday" is a good text and loads as one; it fails when it is read as a date, and
        // the fallback comes back.
        Assert.Equal(DateTime.MinValue, StoredSettings.GetDate("hatched", DateTime.MinValue));
        // Single bad values do not make the file damaged, so it is not set aside.
        Assert.False(File.Exists(SettingsPath(folder) + ".damaged"));
    }

    [Fact]
    public void Numbers_and_dates_are_kept_the_same_whatever_the_players_culture()
    {
        var folder = TestGame.NewDataFolder();
        var hatched = new DateTime(2026, 12, 31, 23, 59, 58, DateTimeKind.Utc);
        var players = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, but its clone can be changed.
        var commaCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commaCulture.NumberFormat.NumberDecimalSeparator = ",";
        commaCulture.NumberFormat.NumberGroupSeparator = ".";
        commaCulture.NumberFormat.NaNSymbol = "keine Zahl";
        commaCulture.DateTimeFormat.DateSeparator = "-";
        commaCulture.DateTimeFormat.TimeSeparator = ".";
        // JSON has no number for NaN or the infinities, so these must be stored in some other way
        // and still come back; 3.4e38 lies close to the largest float.
        float[] values = [1.5f, -0.001f, 1e-7f, 3.4e38f, float.NaN, float.PositiveInfinity, float.NegativeInfinity];
        try
        {
            CultureInfo.CurrentCulture = commaCulture;
            using (var game = new TestGame(folder))
            {
                for (var i = 0; i < values.Length; i++) StoredSettings.SetFloat($"v{i}", values[i]);
                StoredSettings.SetDate("hatched", hatched);
            }
            // With the player's comma this would read 1,5, which is not a JSON number.
            Assert.Contains("\"v0\": 1.5", File.ReadAllText(SettingsPath(folder)));
            using (var game = new TestGame(folder))
            {
                // The fallback of 99 would show up for a value that was lost. NaN matches NaN here
                // because the comparison goes by Equals and not by ==.
                Assert.Equal(values, values.Select((_, i) => StoredSettings.GetFloat($"v{i}", 99)));
                Assert.Equal(hatched, StoredSettings.GetDate("hatched", DateTime.MinValue));
            }
        }
        finally
        {
            // Put back even when an assertion fails, so that the changed culture does not leak out
            // of this test.
            CultureInfo.CurrentCulture = players;
        }
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_tried_again_until_it_works()
    {
        using var game = new TestGame();
        using var log = new LogCapture(game.DataFolder);
        // A folder where the temporary file must go makes every write fail until it is removed.
        var blocker = Directory.CreateDirectory(SettingsPath(game.DataFolder) + ".tmp");
        StoredSettings.SetInt("coins", 7);
        game.Seconds(1);
        Assert.True(Store(game).WaitForWriter(writerPatience));
        // Time for further attempts, which must fail without adding a second error to the log.
        game.Seconds(3);
        Assert.True(Store(game).WaitForWriter(writerPatience));
        game.Frames();
        Assert.Equal(1, log.Count(LogLevel.Error));
        Assert.False(File.Exists(SettingsPath(game.DataFolder)));

        // Works because the folder is empty, which also shows that the failed writes left nothing
        // in it.
        blocker.Delete();
        // No setting is changed again: the value from the failed write must still be waiting and
        // go out by itself.
        game.Seconds(1.5f);
        Assert.True(Store(game).WaitForWriter(writerPatience));
        Assert.Equal(7, OnDisk(game.DataFolder).ints["coins"]);
        game.Frames();
        // The recovery is reported once, and the error count stays at one.
        Assert.Equal(1, log.Count(LogLevel.Info));
        Assert.Equal(1, log.Count(LogLevel.Error));
    }

    [Fact]
    public void A_write_that_still_fails_on_quit_is_logged_not_lost_silently()
    {
        // Not a using, because the dispose below is the quit being tested and the log must still
        // be listening when it happens.
        var game = new TestGame();
        using var log = new LogCapture(game.DataFolder);
        Directory.CreateDirectory(SettingsPath(game.DataFolder) + ".tmp");
        StoredSettings.SetInt("coins", 7);
        game.Dispose();
        Assert.Equal(1, log.Count(LogLevel.Error));
    }

    [Fact]
    public void A_replaced_picture_keeps_the_old_one_as_backup_and_leaves_no_temporary_file()
    {
        // The pictures folder does not exist yet, so Replace has to make it.
        var path = Path.Combine(TestGame.NewDataFolder(), "pictures", "pet.png");
        AtomicFile.Replace(path, "first"u8);
        // The first call had no old file to keep; this one moves "first" into the backup.
        AtomicFile.Replace(path, "second"u8);
        Assert.Equal("second", File.ReadAllText(path));
        Assert.Equal("first", File.ReadAllText(AtomicFile.BackupPathOf(path)));
        Assert.False(File.Exists(AtomicFile.TempPathOf(path)));
    }
}
