/*
 * Pins down the save file's format and its recovery rules by running SavedData against real
 * folders. SavedData is static, so each run is played by creating a ProgressGame on a folder and
 * only then letting SavedData start; a second ProgressGame on the same folder stands for the next
 * launch. Tests seed or damage the files between runs and compare the text on disk with the values
 * read back. Three files matter: the main one, a temporary copy that new text passes through, and
 * a backup that receives the previous main file.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Vorpuffs.Game.Tests;

public partial class SaveFileTests
{
    const string Main = SavedData.SAVED_DATA_FILE, Temp = SavedData.SAVED_DATA_FILE_TEMP, Backup = SavedData.SAVED_DATA_FILE_BACKUP;

    /// <summary>
    /// Three digits and thirteen capitals or digits make 16 characters, a length the damaged-file
    /// test relies on when it cuts the id out of the text.
    /// </summary>
    [GeneratedRegex("^[0-9]{3}[0-9A-Z]{13}$")]
    private static partial Regex PlayerId();

    static string Read(ProgressGame game, string file) => File.ReadAllText(game.PathOf(file), Encoding.UTF8);

    static void Write(string folder, string file, string text)
    {
        // Files are often seeded before a ProgressGame exists, so the folder may not be there yet.
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, file), text);
    }

    /// <summary>
    /// Doubled braces stand for literal ones. The key and value go in unescaped, so pass neither
    /// quotes nor backslashes.
    /// </summary>
    static string Pair(string k, string v) => $"{{\"pairs\":[{{\"k\":\"{k}\",\"v\":\"{v}\"}}]}}";

    [Fact]
    public void The_first_run_makes_an_id_and_writes_a_padded_file_with_the_four_pairs_in_order()
    {
        using var game = new ProgressGame();
        SavedData.Init();

        Assert.True(SavedData.first_run);
        Assert.Matches(PlayerId(), SavedData.player_id);
        Assert.StartsWith("250", SavedData.player_id);
        Assert.Equal(1, SavedData.session_num);
        var text = Read(game, Main);
        Assert.Equal(100000, text.Length);
        // The round-trip format with the invariant culture gives the same digits as the file,
        // whatever the machine's locale.
        var timestamp = SavedData.first_launch_timestamp.ToString("R", CultureInfo.InvariantCulture);
        // Trimming removes the padding spaces but not the newline that comes before them, so the
        // expected text ends with a newline after the last brace.
        Assert.Equal(
            "{\n\t\"pairs\":[\n" +
            $"\t\t{{\n\t\t\t\"k\":\"player_id\",\n\t\t\t\"v\":\"{SavedData.player_id}\"\n\t\t}},\n" +
            "\t\t{\n\t\t\t\"k\":\"session_num\",\n\t\t\t\"v\":\"1\"\n\t\t},\n" +
            "\t\t{\n\t\t\t\"k\":\"total_play_time\",\n\t\t\t\"v\":\"0\"\n\t\t},\n" +
            $"\t\t{{\n\t\t\t\"k\":\"first_launch_timestamp\",\n\t\t\t\"v\":\"{timestamp}\"\n\t\t}}\n" +
            "\t]\n}\n", text.TrimEnd(' '));
        Assert.Equal(1772528707.25, SavedData.first_launch_timestamp, 3);
        // With no earlier main file there is nothing to rotate: the temporary copy stays and no
        // backup appears.
        Assert.True(File.Exists(game.PathOf(Temp)));
        Assert.False(File.Exists(game.PathOf(Backup)));
        Assert.Empty(game.problems);
    }

    [Fact]
    public void Each_later_run_counts_itself_keeps_the_id_and_rotates_the_last_file_into_the_backup()
    {
        var folder = LaunchGame.NewDataFolder();
        string id, firstFile;
        double stamp;
        using (var first = new ProgressGame(folder))
        {
            SavedData.Init();
            (id, stamp, firstFile) = (SavedData.player_id!, SavedData.first_launch_timestamp, Read(first, Main));
        }
        using var second = new ProgressGame(folder);
        SavedData.Init();

        Assert.False(SavedData.first_run);
        Assert.Equal(2, SavedData.session_num);
        Assert.Equal(id, SavedData.player_id);
        Assert.Equal(stamp, SavedData.first_launch_timestamp);
        // The second save moves the first run's file into the backup with its padding intact and
        // uses up the temporary copy.
        Assert.Equal(firstFile, Read(second, Backup));
        Assert.False(File.Exists(second.PathOf(Temp)));
        Assert.Contains("\"v\":\"2\"", Read(second, Main));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("no record")]
    public void A_damaged_file_is_read_from_its_temporary_copy_and_mended_by_the_next_save(string damage)
    {
        var folder = LaunchGame.NewDataFolder();
        string good;
        using (var first = new ProgressGame(folder))
        {
            SavedData.Init();
            good = Read(first, Main);
        }
        // The cut text ends inside the second key, after a complete player_id pair, and must still
        // be rejected as a whole. "null" is valid JSON but holds no record, so parsing without an
        // error is not enough to accept a file.
        var broken = damage switch
        {
            "cut short" => good[..(good.IndexOf("session_num", StringComparison.Ordinal) + 5)],
            "garbage" => "\u0001PK\u0003\u0004 not a save at all",
            "empty" => "",
            _ => "null"
        };
        Write(folder, Main, broken);
        Write(folder, Temp, good);
        using var game = new ProgressGame(folder);
        SavedData.Init();

        // The temporary copy holds session 1, so 2 proves that its pairs were used; a fresh start
        // would give 1.
        Assert.Equal(2, SavedData.session_num);
        // The first "v":" in the text belongs to player_id. Skipping its 5 characters and taking
        // 16 yields the id.
        Assert.Equal(good.Substring(good.IndexOf("\"v\":\"", StringComparison.Ordinal) + 5, 16), SavedData.player_id);
        // One problem, for the main file: reading ends at the first copy that parses.
        Assert.Single(game.problems);
        Assert.StartsWith("SavedData::GetSavedData: Failed To read " + Path.Combine(folder, Main), game.problems[0]);
        Assert.Contains($"\"v\":\"{SavedData.player_id}\"", Read(game, Main));
        // Rotation does not look at the content, so the damaged text itself ends up in the backup.
        Assert.Equal(broken, Read(game, Backup));
    }

    [Fact]
    public void With_every_copy_unreadable_the_player_gets_a_new_id_that_later_runs_keep()
    {
        var folder = LaunchGame.NewDataFolder();
        foreach (var file in new[] { Main, Temp, Backup }) Write(folder, file, "{\"pairs\":[{\"k\":");
        string id;
        using (var game = new ProgressGame(folder))
        {
            SavedData.Init();
            // The main file exists, though unreadable, so this is not a first run even with a new
            // id and a count starting again at 1.
            Assert.False(SavedData.first_run);
            Assert.Matches(PlayerId(), SavedData.player_id);
            Assert.Equal(1, SavedData.session_num);
            // One problem for each of the three files tried.
            Assert.Equal(3, game.problems.Count);
            id = SavedData.player_id!;
        }
        using (new ProgressGame(folder))
        {
            SavedData.Init();
            Assert.Equal(id, SavedData.player_id);
            Assert.Equal(2, SavedData.session_num);
        }
    }

    [Fact]
    public void Without_the_file_the_run_is_a_first_one_and_an_old_backup_is_left_alone()
    {
        var folder = LaunchGame.NewDataFolder();
        var old = Pair("player_id", "111AAAAAAAAAAAAA");
        Write(folder, Backup, old);
        using var game = new ProgressGame(folder);
        SavedData.Init();
        // The missing main file alone decides this: the readable backup is not consulted, so its
        // id is not taken over.
        Assert.True(SavedData.first_run);
        Assert.NotEqual("111AAAAAAAAAAAAA", SavedData.player_id);
        // The save had no main file to rotate, so nothing overwrote the backup.
        Assert.Equal(old, Read(game, Backup));
    }

    [Fact]
    public void Counters_are_written_in_one_fixed_form_and_an_unreadable_one_counts_as_missing()
    {
        var folder = LaunchGame.NewDataFolder();
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German formatting writes a decimal comma, so a save that followed the current
            // culture would turn 1772528707.25 into 1772528707,25 and fail the checks below.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Write(folder, Main, "{\"pairs\":[{\"k\":\"session_num\",\"v\":\"zwei\"},{\"k\":\"total_play_time\",\"v\":\"90.5\"}," +
                                "{\"k\":\"first_launch_timestamp\",\"v\":\"1772528707.25\"},{\"k\":\"player_id\",\"v\":\"123ABCDEFGHIJKLM\"}]}");
            using (var game = new ProgressGame(folder))
            {
                SavedData.Init();
                // "zwei" does not parse and counts as 0, which this run raises to 1. The other
                // pairs of the same file are still used.
                Assert.Equal(1, SavedData.session_num);
                Assert.Equal(1772528707.25, SavedData.first_launch_timestamp);
                var text = Read(game, Main);
                Assert.Contains("\"v\":\"1772528707.25\"", text);
                // Halves go to the even neighbour.
                Assert.Contains("\"v\":\"90\"", text);
            }
            // The file written under German settings must read the same under American ones.
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            using (new ProgressGame(folder))
            {
                SavedData.Init();
                Assert.Equal(2, SavedData.session_num);
                Assert.Equal(1772528707.25, SavedData.first_launch_timestamp);
            }
        }
        finally
        {
            // Restored even after a failed assertion, so code that runs later on this thread does
            // not inherit the test's culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Values_that_would_break_the_file_are_escaped_and_come_back_whole_while_ordinary_ones_keep_their_bytes()
    {
        var folder = LaunchGame.NewDataFolder();
        // Holds a quote, a backslash, a newline, a tab and a control character, none of which may
        // stand raw inside a JSON string.
        var awkward = "say \"hi\" \\ then\nnew line\t\u0001";
        using (var game = new ProgressGame(folder))
        {
            SavedData.Init();
            SavedData.SetString("awkward", awkward);
            SavedData.SetString("object", "{\"a\":[1,2]}");
            SavedData.SetString("plain", "小猫 café <b>&</b>");
            SavedData.SetString("key \"quoted\"", "x");
            SavedData.Save();
            var text = Read(game, Main);
            Assert.Contains("\"v\":\"小猫 café <b>&</b>\"", text);
            Assert.Contains("\"v\":\"{\\\"a\\\":[1,2]}\"", text);
            Assert.Empty(game.problems);
        }
        using (new ProgressGame(folder))
        {
            SavedData.Init();
            Assert.Equal(awkward, SavedData.GetString("awkward", null));
            Assert.Equal("{\"a\":[1,2]}", SavedData.GetString("object", null));
            Assert.Equal("小猫 café <b>&</b>", SavedData.GetString("plain", null));
            Assert.Equal("x", SavedData.GetString("key \"quoted\"", null));
        }
    }

    /// <summary>
    /// The lengths sit around the limit. 99998 gets a newline and one space, 99999 gets the newline
    /// alone, and from 100000 on nothing is added.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(99998)]
    [InlineData(99999)]
    [InlineData(100000)]
    [InlineData(100500)]
    public void Padding_fills_to_exactly_the_fixed_length_and_leaves_a_long_text_alone(int length)
    {
        var text = new string('x', length);
        var padded = SavedData.AddPadding(text);
        if (length >= 100000)
        {
            // The very same string object must come back, not an equal copy.
            Assert.Same(text, padded);
            return;
        }
        Assert.Equal(100000, padded.Length);
        Assert.Equal(text + "\n", padded[..(length + 1)]);
        Assert.True(padded[(length + 1)..].All(c => c == ' '));
    }

    [Fact]
    public void A_file_too_long_to_pad_is_still_written_and_read()
    {
        var folder = LaunchGame.NewDataFolder();
        var big = new string('z', 120000);
        using (var game = new ProgressGame(folder))
        {
            SavedData.Init();
            SavedData.SetString("big", big);
            SavedData.Save();
            // The value alone exceeds 100000 characters, so neither newline nor spaces follow the
            // last brace.
            Assert.EndsWith("\t]\n}", Read(game, Main));
        }
        using (new ProgressGame(folder))
        {
            SavedData.Init();
            Assert.Equal(big, SavedData.GetString("big", null));
        }
    }

    [Fact]
    public void Json_values_autosave_clearing_and_a_late_first_look_work_on_the_same_pairs()
    {
        using var game = new ProgressGame();
        // Asking for a key before anyone started the file starts it.
        Assert.True(SavedData.HasKey("player_id"));
        Assert.True(SavedData.initialized);

        SavedData.SetJSON("level", "{\"stars\":3}");
        // SetJSON stores the text with its quotes already escaped, which GetString shows as it is
        // and GetJSON undoes.
        Assert.Equal("{\\\"stars\\\":3}", SavedData.GetString("level", null));
        Assert.Equal("{\"stars\":3}", SavedData.GetJSON("level", null));
        Assert.Null(SavedData.GetJSON("missing", null));
        SavedData.SetInt("hearts", 4);
        Assert.Equal(4, SavedData.GetInt("hearts", 0));
        // The stored text is not a number, so the caller's default comes back.
        Assert.Equal(-1, SavedData.GetInt("level", -1));

        // The first step of 0.6 must not write and the second, at 1.2 in total, must, so the
        // autosave interval lies between the two.
        SavedData.Update(0.6);
        Assert.DoesNotContain("hearts", Read(game, Main));
        SavedData.Update(0.6);
        Assert.Contains("\"v\":\"4\"", Read(game, Main));

        SavedData.Clear();
        Assert.False(File.Exists(game.PathOf(Main)));
        // The autosave had rotated the starting file into the backup, and clearing removes the
        // main file without touching it.
        Assert.True(File.Exists(game.PathOf(Backup)));
        Assert.False(SavedData.HasKey("hearts"));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_and_the_bridge_still_hears_videos()
    {
        var folder = LaunchGame.NewDataFolder();
        // A folder where the temporary copy should go makes every write fail.
        Directory.CreateDirectory(Path.Combine(folder, Temp));
        // The bridge starts SavedData by itself, so the failed write has already happened and been
        // logged when the constructor returns.
        using var game = new ProgressGame(folder, bridge: true);
        Assert.False(File.Exists(game.PathOf(Main)));
        Assert.Single(game.problems, p => p.StartsWith("SavedData::SaveToFile", StringComparison.Ordinal));

        NUVAK.NVNative.Instance.ShowRewardedVideo("key", true);
        // The 55 callback alone, with a leading 0, is enough to set the failure mark.
        NUVAK.NVNative.Instance.Native_Callback("0#$##$#55");
        Assert.Equal("GetFreeFailed", Zumilo.Instance!.currentGetFreeKey);
    }
}
