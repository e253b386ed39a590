/*
 * Starts whole games with Den.Start and checks how the desktop host answers numbered calls, and
 * what its rewarded video, dialogs, pages and link page do to the game. Calls go either straight
 * to game.Host, where the returned string is checked, or through NVNative.Instance after
 * game.Runtime.MakeCurrent. Effects are then read back from scene objects by path, with Shows and
 * Find, and from game.Heard, the events the game received in order. Heard keeps growing through a
 * test, so a later check lists the earlier events again. Frames, Wait, Tap and Press move the game
 * on between a call and its check.
 */
using System.Text.Json;
using NUVAK;
using Vorpuffs.Desktop.Host;
using Vorpuffs.Engine;

namespace Vorpuffs.Desktop.Tests.Host;

public class HostAnswerTests
{
    [Theory]
    [InlineData(126, false, false, "GOOGLE_PLAY")]
    [InlineData(136, false, false, "Y")]
    [InlineData(1402, true, false, "english")]
    [InlineData(1402, true, true, "chinese")]
    [InlineData(73, false, false, "com.vorpuffs.pets")]
    [InlineData(79, false, false, "1")]
    [InlineData(57, false, false, "N")]
    [InlineData(1000, true, false, "N")]
    [InlineData(1303, true, false, "N")]
    [InlineData(148, false, false, "{\"ifButtShow\":true,\"buttCloseCountdown\":3}")]
    [InlineData(52, false, false, "1")]
    [InlineData(4321, false, false, null)]
    [InlineData(1499, true, false, null)]
    public void The_host_answers_what_the_game_asks(int action, bool channelClass, bool chinese, string? answer)
    {
        using var game = Den.Start(Den.Settings(chinese));
        var host = game.Host;
        // The flag picks one of two entry points, each with its own numbers. A null answer means
        // the host has nothing to say, as for 4321 on one and 1499 on the other.
        Assert.Equal(answer, channelClass ? host.ChannelCallReturnString(action, "") : host.CallActionReturnString(action, ""));
    }

    /// <summary>
    /// A store name the game does not know falls back to GOOGLE_PLAY, and the package name falls
    /// back with it, so answers 126 and 73 must agree with each other.
    /// </summary>
    [Theory]
    [InlineData("AMAZON", "AMAZON", "com.vorpuffs.pets.amazon")]
    [InlineData("NO_SUCH_STORE", "GOOGLE_PLAY", "com.vorpuffs.pets")]
    public void The_channel_is_always_one_the_game_ships_for(string asked, string channel, string package)
    {
        using var game = Den.Start(Den.Settings(channel: asked));
        Assert.Equal(channel, game.Host.CallActionReturnString(126, ""));
        Assert.Equal(package, game.Host.CallActionReturnString(73, ""));
    }

    [Fact]
    public void The_install_id_is_kept_by_its_data_folder()
    {
        // The folder name is new for each run, so the first id cannot be left over from an earlier
        // one. It is passed in explicitly because the finally block has to delete it even when a
        // check fails.
        var folder = Path.Combine(Path.GetTempPath(), "vorpuffs-host-id", Guid.NewGuid().ToString("N"));
        try
        {
            string first, again, elsewhere;
            using (var game = Den.Start(dataFolder: folder))
            {
                first = game.Host.CallActionReturnString(105, "")!;
                game.Restart();
                again = game.Host.CallActionReturnString(105, "")!;
            }
            // Started without a folder argument, this game must not share the id, which ties the
            // id to the folder and not to the machine or the user.
            using (var other = Den.Start())
                elsewhere = other.Host.CallActionReturnString(105, "")!;
            Assert.Matches("^[0-9a-f]{32}$", first);
            Assert.Equal(first, again);
            Assert.NotEqual(first, elsewhere);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Scheduled_notifications_are_kept_in_the_data_folder_across_restarts()
    {
        using var game = Den.Start();
        var file = Path.Combine(game.DataFolder, "notifications.json");
        // Reads the file again on each call, so each check sees what is on disk at that moment. An
        // entry becomes its text, its due time in UTC and its sound.
        string[] Due() => [.. JsonDocument.Parse(File.ReadAllText(file)).RootElement.EnumerateArray()
            .Select(n => $"{n.GetProperty("text").GetString()} {n.GetProperty("at").GetDateTimeOffset().UtcDateTime:HH:mm} {n.GetProperty("sound").GetString()}")];
        // The parameter is text, delay in seconds, a flag and a sound, parted by bars. The list
        // expected below lacks Old, which was scheduled before the call whose flag is 1, and also
        // the entry whose delay is not a number.
        game.Host.CallActionVoid(50, "Old|60|0|notifi.mp3");
        game.Host.CallActionVoid(50, "Your egg is warm|3600|1|notifi.mp3");
        game.Host.CallActionVoid(50, "Come and play!|7200|0|notifi.mp3");
        game.Host.CallActionVoid(50, "unreadable|soon|0|notifi.mp3");
        // Delays of 3600 and 7200 seconds come out as 10:30 and 11:30, so the game's clock stands
        // at 09:30 UTC here. A real clock would make these times change from run to run.
        Assert.Equal(["Your egg is warm 10:30 notifi.mp3", "Come and play! 11:30 notifi.mp3"], Due());
        game.Restart();
        game.Host.CallActionVoid(50, "Puff misses you|86400|0|notifi.mp3");
        // Two entries from before the restart and the new one make three, so the restarted host
        // added to the stored list instead of beginning an empty one.
        Assert.Equal(3, Due().Length);
        // Action 49 clears the list but must leave readable JSON behind, because Due parses the
        // file again and expects an empty array.
        game.Host.CallActionVoid(49, "");
        Assert.Empty(Due());
    }

    /// <summary>
    /// Only the last part of the name counts, with slash and backslash both taken as separators:
    /// "..\..\x" gives x and "/etc" gives etc. When that part is empty, is ".." or holds a null
    /// character, the folder is Vorpuffs, so "a/../.." ends there too.
    /// </summary>
    [Theory]
    [InlineData("Vorpuffs Photos", "Vorpuffs Photos")]
    [InlineData("../x", "x")]
    [InlineData("..", "Vorpuffs")]
    [InlineData("a/../..", "Vorpuffs")]
    [InlineData("/etc", "etc")]
    [InlineData("..\\..\\x", "x")]
    [InlineData("", "Vorpuffs")]
    [InlineData("a\0b", "Vorpuffs")]
    public void Album_pictures_go_to_a_folder_inside_the_album(string name, string folder)
    {
        using var game = Den.Start();
        var path = game.Host.CallActionReturnString(5, name)!;
        Assert.Equal(Path.Combine(game.DataFolder, "album", folder), path);
        // Asking for the path also creates the folder, so the game can write to it at once.
        Assert.True(Directory.Exists(path));
    }

    [Fact]
    public void The_host_never_throws_and_unknown_actions_answer_nothing()
    {
        using var game = Den.Start();
        var host = game.Host;
        // Each value breaks a different assumption about parameters: nothing at all, separators
        // without fields, too many fields, a climbing path, markup, great length and null.
        string[] odd = ["", "|", "|||1", "a|b|c|d", "#$#", "../../x", "\0", "<size=900>", new string('x', 5000), null!];
        var answered = new SortedSet<int>();
        // The range reaches past 10111, the highest action number the other tests use, so numbers
        // with a meaning and numbers without one both get each odd parameter.
        for (var action = 0; action <= 11000; action++)
            foreach (var param in odd)
            {
                host.CallActionVoid(action, param);
                host.CallActionVoidCallback(action, -1, param);
                host.AdCallVoid(action, param);
                // A number counts as answered if either entry point returns text for at least one
                // of the parameters. The set is sorted, so it can be compared with an ascending
                // list whatever the order of the answers.
                if (host.CallActionReturnString(action, param) is not null) answered.Add(action);
                if (host.ChannelCallReturnString(action, param) is not null) answered.Add(action);
            }
        // Work that the calls left for later gets its chance to run here, so a failure in it would
        // show before the check that the game is still going.
        game.Frames(3);
        Assert.Equal([5, 52, 57, 73, 79, 105, 126, 136, 148, 1000, 1303, 1402], answered);
        Assert.False(game.Runtime.Stopped);
    }
}

public class HostVideoTests
{
    /// <summary>
    /// MakeCurrent comes first because NVNative.Instance is static and is not told which game is
    /// meant. The two frames let the video appear and its first event arrive before the caller
    /// checks anything.
    /// </summary>
    static void PlayVideo(Playtest.Playtest game, string key)
    {
        game.Runtime.MakeCurrent();
        NVNative.Instance.ShowRewardedVideo(key, resetItemLocked: true);
        game.Frames(2);
    }

    static bool Unlocked(Playtest.Playtest game, string key)
    {
        game.Runtime.MakeCurrent();
        return NVNative.Instance.IsRewardItemUnlocked(key);
    }

    [Fact]
    public void A_video_asked_twice_plays_once_and_when_watched_to_the_end_starts_rewards_and_closes_in_that_order_leaving_nothing_behind()
    {
        using var game = Den.Start();
        PlayVideo(game, "egg");
        // The second request arrives while the first video is on screen and must change nothing:
        // there is one view below, and one start, reward and close in the events.
        PlayVideo(game, "egg");
        Assert.Single(Objects.FindAll<TextureView>());
        Assert.True(game.Shows("Video"));
        // The texture is held from here because the Video object is gone by the end, when the test
        // still has to see that the film was destroyed with it.
        var film = game.Find("Video").Get<TextureView>()!.Source!;
        if (Network.IsReachable) Assert.Equal(0, AudioListener.Volume);
        Assert.Equal("5", game.Find("Video/Countdown/Number").Get<Label>()!.Text);
        game.Wait(2.5);
        // The number is the time left, rounded up: about 2.5 of the 5 seconds remain, which shows
        // as 3.
        Assert.Equal("3", game.Find("Video/Countdown/Number").Get<Label>()!.Text);
        Assert.Equal(["video started egg"], game.Heard());
        // This brings the total to 5.5 seconds, just past the countdown of 5, so the video ends
        // without a tap.
        game.Wait(3);
        Assert.Equal(["video started egg", "rewarded egg", "video closed egg"], game.Heard());
        Assert.True(Unlocked(game, "egg"));
        Assert.Equal(1, AudioListener.Volume);
        Assert.False(game.Shows("Video"));
        Assert.False(game.Shows("Cartoon"));
        Assert.False(game.Shows("Cartoon Camera"));
        Assert.False(film.Alive());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_closed_early_closes_without_a_reward(bool byItsButton)
    {
        using var game = Den.Start();
        PlayVideo(game, "hat");
        game.Wait(1);
        if (byItsButton) game.Tap("Video/Close");
        else game.Press(Key.Escape);
        game.Frames(2);
        Assert.Equal(["video started hat", "video closed hat"], game.Heard());
        Assert.False(Unlocked(game, "hat"));
        Assert.Equal(1, AudioListener.Volume);
        Assert.False(game.Shows("Video"));
        // Waits past the moment when the countdown would have ended, so a reward or a second close
        // coming late from the closed video would be counted.
        game.Wait(5);
        Assert.Equal(2, game.Heard().Count);
    }

    [Fact]
    public void A_host_without_videos_says_so_and_closes_at_once()
    {
        using var game = Den.Start(Den.Settings(videos: false));
        Assert.Equal("0", game.Host.CallActionReturnString(52, ""));
        PlayVideo(game, "egg");
        // The close event still comes, although nothing started and nothing was earned, so a game
        // that waits for the end of a video does not wait forever.
        Assert.Equal(["video closed egg"], game.Heard());
        Assert.False(game.Shows("Video"));
    }
}

public class HostDialogTests
{
    [Theory]
    [InlineData("Quit/No")]
    [InlineData("Quit/Close")]
    [InlineData("escape")]
    public void The_quit_question_closes_without_quitting_unless_the_answer_is_yes(string way)
    {
        using var game = Den.Start();
        game.Runtime.MakeCurrent();
        NVNative.Instance.CallAction_Void(NVNativeAction.ACTION_VOID_CONFIRM_QUIT, "");
        game.Frames();
        Assert.True(game.Shows("Quit"));
        Leave(game, way);
        Assert.False(game.Shows("Quit"));
        Assert.False(game.Runtime.Quitting);

        // Asking again in the same game shows that a dismissed question can come back, and that
        // Yes is the one answer here that stops the game.
        NVNative.Instance.CallAction_Void(NVNativeAction.ACTION_VOID_CONFIRM_QUIT, "");
        game.Frames();
        game.Tap("Quit/Yes");
        game.Frames(2);
        Assert.True(game.Runtime.Stopped);
    }

    /// <summary>
    /// Closing the box by its button or with Escape counts as No, so whoever asked gets an answer
    /// in each case and nothing but Yes agrees to anything.
    /// </summary>
    [Theory]
    [InlineData("Question/Yes", "Y")]
    [InlineData("Question/No", "N")]
    [InlineData("Question/Close", "N")]
    [InlineData("escape", "N")]
    public void A_yes_no_box_answers_its_tag_once_whichever_way_it_closes(string way, string answer)
    {
        using var game = Den.Start();
        var heard = new List<(int, string)>();
        game.Runtime.MakeCurrent();
        NVNative.Instance.ShowMessageBoxYesNo("Egg", "Hatch it now?", 77, (tag, value) => heard.Add((tag, value)));
        game.Frames();
        Assert.Equal("Hatch it now?", game.Find("Question/Detail").Get<Label>()!.Text);
        Leave(game, way);
        // The extra second leaves room for a wrong second answer, which the comparison with a list
        // of exactly one would catch.
        game.Wait(1);
        Assert.Equal([(77, answer)], heard);
        Assert.False(game.Shows("Question"));
    }

    [Fact]
    public void A_message_box_takes_every_touch_and_Escape_until_it_closes()
    {
        using var game = Den.Start();
        game.Runtime.MakeCurrent();
        NVNative.Instance.ShowMessageBox("", "<b>Hello</b>");
        game.Frames();
        Assert.Equal("<b>Hello</b>", game.Find("Message/Words").Get<Label>()!.Text);
        // A touch outside the card must be swallowed and must not close the box either, since Ok
        // is tapped next and no event may have been heard.
        game.Tap(Den.BesideTheCard);
        game.Tap("Message/Ok");
        Assert.False(game.Shows("Message"));
        Assert.Empty(game.Heard());

        NVNative.Instance.ShowMessageBox("", "Again");
        game.Frames();
        game.Press(Key.Escape);
        Assert.False(game.Shows("Message"));
        // The same spot and the same key do reach the game once the box is gone, which proves that
        // the silence before was the box's doing.
        game.Tap(Den.BesideTheCard);
        game.Press(Key.Escape);
        Assert.Equal(["toy tapped", "escape"], game.Heard());
    }

    /// <summary>
    /// Two actions lead to the same page with differently built parameters, and an empty parameter
    /// is enough for some. Each page is opened twice, to leave it once by Close and once by Ok.
    /// </summary>
    [Theory]
    [InlineData(63, "1588004217|https://vorpuffs.example/en/for-parents", "ForParents")]
    [InlineData(10111, "", "Information")]
    [InlineData(7000, "", "MoreGames")]
    [InlineData(25, "1588004217,https://vorpuffs.example", "MoreGames")]
    public void Each_page_shows_and_closes(int action, string param, string page)
    {
        using var game = Den.Start();
        game.Runtime.MakeCurrent();
        NVNative.Instance.CallAction_Void(action, param);
        game.Frames();
        Assert.True(game.Shows(page));
        game.Tap($"{page}/Close");
        Assert.False(game.Shows(page));

        NVNative.Instance.CallAction_Void(action, param);
        game.Frames();
        game.Tap($"{page}/Ok");
        Assert.False(game.Shows(page));
        // Unlike the link page, these pages leave the game in the foreground, so it hears nothing.
        Assert.Empty(game.Heard());
    }

    /// <summary>
    /// Takes the word "escape" for the key and any other text as the path of a scene object to tap.
    /// HostBackgroundTests uses it too.
    /// </summary>
    internal static void Leave(Playtest.Playtest game, string way)
    {
        if (way == "escape") game.Press(Key.Escape);
        else game.Tap(way);
    }
}

public class HostBackgroundTests
{
    [Theory]
    [InlineData("Link/Close", false)]
    [InlineData("Link/No", false)]
    [InlineData("escape", true)]
    public void The_link_page_puts_the_game_in_the_background_until_it_closes(string way, bool inApp)
    {
        using var game = Den.Start();
        game.Runtime.MakeCurrent();
        NVNative.Instance.OpenURL("https://vorpuffs.example/en/privacy", inApp);
        game.Frames(2);
        Assert.Equal("https://vorpuffs.example/en/privacy", game.Find("Link/Detail").Get<Label>()!.Text);
        Assert.True(game.Shows("Link/Open"));
        // The order matters: background comes before paused on the way out, and foreground before
        // resumed on the way back. The inApp flag makes no difference to it.
        Assert.Equal(["background", "paused"], game.Heard());
        HostDialogTests.Leave(game, way);
        game.Frames(2);
        Assert.False(game.Shows("Link"));
        Assert.Equal(["background", "paused", "foreground", "resumed"], game.Heard());
    }

    [Theory]
    [InlineData("market://details?id=com.vorpuffs.pets")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("vorpuffs.example")]
    public void A_link_that_is_not_a_web_address_is_shown_but_offers_no_way_to_open_it(string url)
    {
        using var game = Den.Start();
        game.Runtime.MakeCurrent();
        NVNative.Instance.OpenURL(url, false);
        game.Frames(2);
        Assert.Equal(url, game.Find("Link/Detail").Get<Label>()!.Text);
        // The address stays readable and the page can still be closed, but the object that would
        // open it is absent.
        Assert.False(game.Shows("Link/Open"));
        game.Tap("Link/Ok");
        Assert.False(game.Shows("Link"));
    }

    [Theory]
    [InlineData("https://vorpuffs.example/en/privacy", true)]
    [InlineData("http://vorpuffs.example/", true)]
    [InlineData("HTTPS://VORPUFFS.EXAMPLE/", true)]
    [InlineData("market://details?id=x", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("https://x; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string url, bool openable) => Assert.Equal(openable, LinkOpener.IsOpenable(url));

    [Fact]
    public void Losing_and_regaining_focus_send_the_game_to_the_background_and_back_once_however_they_overlap_the_link_page()
    {
        using var game = Den.Start();
        game.Focus(false);
        game.Frames();
        Assert.Equal(["background", "paused"], game.Heard());
        game.Focus(true);
        game.Frames();
        Assert.Equal(["background", "paused", "foreground", "resumed"], game.Heard());

        game.Runtime.MakeCurrent();
        NVNative.Instance.OpenURL("https://vorpuffs.example/", false);
        game.Frames();
        game.Focus(false);
        game.Focus(true);
        game.Frames();
        // Four events come from the first loss and return of focus and two from opening the page.
        // Losing and regaining focus under the open page adds none, so the game comes back only
        // when the page closes.
        Assert.Equal(6, game.Heard().Count);
        game.Tap("Link/Close");
        game.Frames();
        Assert.Equal(["background", "paused", "foreground", "resumed", "background", "paused", "foreground", "resumed"], game.Heard());
    }

    [Theory]
    [InlineData("")]
    [InlineData("55")]
    [InlineData("1#$#x")]
    [InlineData("1#$#x#$#55#$#9")]
    [InlineData("1#$#,#$#56")]
    public void Malformed_host_messages_are_ignored(string message)
    {
        using var game = Den.Start();
        // Each text goes out under two names, one of them unknown to the host. Neither may raise
        // an event or stop the game, and the frames after them give both messages time to be
        // handled.
        HostConnection.Of(game.Runtime).SendToGame("Native_Callback", message);
        HostConnection.Of(game.Runtime).SendToGame("NoSuchMessage", message);
        game.Frames(2);
        Assert.Empty(game.Heard());
        Assert.False(game.Runtime.Stopped);
    }
}
