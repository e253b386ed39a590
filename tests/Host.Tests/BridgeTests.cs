/*
 * Checks the bridge between the game and its host: messages coming in, calls going out, channel
 * switches and the application root. An incoming message is a text of three parts joined by #$#,
 * namely a number tag, a value and an action number, and the tests feed it to Native_Callback.
 * HostedGame takes the host's side: tests fill its answers by request number and afterwards read
 * what was asked, sent or registered. An action that the bridge claims is handled there, and an
 * unclaimed one goes to the pending callback set by the last message box call.
 */
using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Host.Tests;

/// <summary>
/// The bridge holds a single pending callback, and these tests pin down who owns it, along with the
/// stored start and version flags.
/// </summary>
public class CallbackSlotTests
{
    [Fact]
    public void The_last_callback_call_owns_the_slot_and_keeps_it()
    {
        using var game = new HostedGame();
        var first = new List<(int, string)>();
        var second = new List<(int, string)>();
        game.Native.ShowMessageBoxYesNo("Quit", "Sure?", 3401, (t, v) => first.Add((t, v)));
        game.Native.ShowMessageBoxYesNo("Buy", "Sure?", 7, (t, v) => second.Add((t, v)));
        // The tag 3401 belongs to the first box, yet the second callback hears it: delivery goes
        // by the slot and does not compare tags. Hearing tag 7 afterwards shows that a delivery
        // does not empty the slot.
        game.Native.Native_Callback("3401#$#Y#$#3");
        game.Native.Native_Callback("7#$#Y#$#3");
        Assert.Empty(first);
        Assert.Equal([(3401, "Y"), (7, "Y")], second);
        // Index 1 is the second request; its title and text travel as one string joined by a bar.
        Assert.Equal((3, 7, "Buy|Sure?"), game.host.callbacks[1]);
    }

    [Fact]
    public void A_message_box_empties_the_slot()
    {
        using var game = new HostedGame();
        var heard = new List<int>();
        game.Native.ShowMessageBoxYesNo("Quit?", 5, (t, _) => heard.Add(t));
        // A plain box has no callback of its own, but it still takes over the slot, so the earlier
        // callback is gone before the answer for tag 5 arrives.
        game.Native.ShowMessageBox("Hello", "world");
        game.Native.Native_Callback("5#$#Y#$#3");
        Assert.Empty(heard);
        Assert.Equal((7, -1, "Hello|world"), game.host.callbacks[1]);
    }

    [Fact]
    public void First_run_flags_advance_once_per_start()
    {
        using var game = new HostedGame();
        game.Native.Start("com.example.vorpuffs");
        // The default of 1 makes this prove that a 0 was really written. The bridge still reports
        // a first run at this point, so its answer holds for the run that used the flag up; the
        // second Start ends it.
        Assert.Equal(0, StoredSettings.GetInt("isFirstRunAfterInstall2", 1));
        Assert.True(game.Native.IsFirstRunAfterInstall());
        game.Native.Start("com.example.vorpuffs");
        Assert.False(game.Native.IsFirstRunAfterInstall());
    }

    [Theory]
    [InlineData("Y", 1)]
    [InlineData("y", 0)]
    [InlineData(null, 0)]
    public void The_bridge_version_is_stored_only_when_the_host_says_exactly_yes(string? answer, int stored)
    {
        using var game = new HostedGame();
        game.host.answers[136] = answer;
        game.Native.SetNuvakNativeAndroidVersion(2);
        // The fallback is 0, so a refused answer passes whether 0 was written or nothing was.
        Assert.Equal(stored, StoredSettings.GetInt("IsNewNuvakAndroidNativeVersion", 0));
        Assert.Equal(stored == 1, game.Native.IsUseNewAndroidAdRule());
    }
}

/// <summary>
/// Feeds raw message texts to the bridge and checks which events, flags, broadcasts or callbacks
/// they reach.
/// </summary>
public class HostMessageTests
{
    sealed class Listener : Component
    {
        public readonly List<string> heard = [];
        /// <summary>
        /// Broadcasts find this method by its name, so renaming it means changing the message texts
        /// in the test as well.
        /// </summary>
        public void Refresh(string param) => heard.Add(param);
    }

    /// <summary>
    /// In turn: one part too many, one too few, a tag that is no number, and an action that is no
    /// number.
    /// </summary>
    [Theory]
    [InlineData("1#$#x#$#53#$#9")]
    [InlineData("1#$#x")]
    [InlineData("one#$#x#$#55")]
    [InlineData("1#$#x#$#fifty")]
    public void Malformed_messages_change_nothing(string text)
    {
        using var game = new HostedGame();
        var events = 0;
        var pending = 0;
        game.Native.OnRewardedVideoClose += (_, _, _) => events++;
        game.Native.OnRewardedVideoReward += (_, _, _) => events++;
        // Fills the pending slot, so that a malformed message taken for an unclaimed action would
        // be counted too.
        game.Native.ShowMessageBoxYesNo("q", 1, (_, _) => pending++);
        game.Native.Native_Callback(text);
        Assert.Equal(0, events + pending);
        Assert.False(game.Native.IsRewardItemUnlocked(""));
    }

    [Fact]
    public void A_broadcast_sends_the_method_with_everything_after_the_first_comma()
    {
        using var game = new HostedGame();
        var listener = game.runtime.Scenes.Active.Add(new SceneObject("Shop")).Add(new Listener());
        // Only the first comma splits: the method is Refresh and its argument is "k,1". The next
        // message has no comma and must call nothing.
        game.Native.Native_Callback("0#$#Refresh,k,1#$#56");
        game.Native.Native_Callback("0#$#Refresh#$#56");
        Assert.Equal(["k,1"], listener.heard);
    }

    [Fact]
    public void A_video_cycle_marks_the_key_of_the_latest_video_and_closes_with_tag_and_value()
    {
        using var game = new HostedGame();
        var closes = new List<(string, int, string)>();
        game.Native.OnRewardedVideoClose += (k, r, p) => closes.Add((k, r, p));
        game.Native.ShowRewardedVideo("DressUp_Hat", true);
        // Replaces the key remembered from the first call. The messages below carry no key, so the
        // reward and the close can only go to this one.
        game.Native.ShowRewardedVideo("FoodMap_Pizza", true);
        game.Native.Native_Callback("1#$##$#53");
        game.Native.Native_Callback("1#$#ok#$#55");
        Assert.False(game.Native.IsRewardItemUnlocked("DressUp_Hat"));
        Assert.True(game.Native.IsRewardItemUnlocked("FoodMap_Pizza"));
        // The key comes from the bridge's memory, 1 is the tag of the closing message and "ok" is
        // its value.
        Assert.Equal([("FoodMap_Pizza", 1, "ok")], closes);
        Assert.Equal((51, "FoodMap_Pizza"), game.host.sent[^1]);
        // Showing the video again takes back the earlier unlock, so a reward has to be earned anew
        // for each showing.
        game.Native.ShowRewardedVideo("FoodMap_Pizza", true);
        Assert.False(game.Native.IsRewardItemUnlocked("FoodMap_Pizza"));
    }

    /// <summary>
    /// The kind is the first character alone and the text is what follows a bar: "12" gives kind 1
    /// and drops the 2, because no bar follows.
    /// </summary>
    [Theory]
    [InlineData("3", 3, "")]
    [InlineData("2|abc", 2, "abc")]
    [InlineData("12", 1, "")]
    public void Ad_clicks_read_a_kind_and_a_text(string value, int kind, string text)
    {
        using var game = new HostedGame();
        (int, string)? heard = null;
        game.Native.OnAdsClick += (k, t) => heard = (k, t);
        game.Native.Native_Callback($"0#$#{value}#$#122");
        Assert.Equal((kind, text), heard);
    }

    [Fact]
    public void Claimed_actions_never_reach_the_pending_callback_and_unclaimed_ones_do()
    {
        using var game = new HostedGame();
        var pending = new List<(int, string)>();
        game.Native.ShowMessageBoxYesNo("q", 4, (t, v) => pending.Add((t, v)));
        // Nobody listens for 121 or 122 here, and they still must not fall through to the pending
        // callback; 999 does, with its tag and value.
        game.Native.Native_Callback("0#$#x#$#121");
        game.Native.Native_Callback("0#$##$#122");
        game.Native.Native_Callback("9#$#late#$#999");
        Assert.Equal([(9, "late")], pending);
    }

    [Fact]
    public void The_host_confirming_quit_quits_even_with_nobody_listening()
    {
        using var game = new HostedGame();
        game.Native.Native_Callback("0#$##$#16");
        game.Frames();
        Assert.True(game.runtime.Stopped);
    }
}

/// <summary>
/// Covers the calls the game makes on the bridge: how their parameters are packed, and the rules
/// for ids, clicks, paths and cached answers.
/// </summary>
public class FacadeTests
{
    [Fact]
    public void Parameters_are_laid_out_as_the_host_reads_them()
    {
        using var game = new HostedGame();
        // Needed first, because a banner shown before Start quits the game.
        game.Native.Start("p");
        game.Native.OpenURL("https://vorpuffs.example/parents", true);
        game.Native.OpenURL("https://vorpuffs.example/parents", false);
        game.Native.ShowBanner("", '5', -2, -1);
        game.Native.ShowMoreGameDialog("", "");
        // The numbers go out with two decimals whatever was passed, so 1 becomes 1.00 and 2.5
        // becomes 2.50. Comparing the whole list also catches a message too many.
        game.Native.ShowFeedList(1, 2.5f, 3, 4);
        Assert.Equal(
        [
            (1, "https://vorpuffs.example/parents|||1"), (1, "https://vorpuffs.example/parents"), (12, "5,-2,-1,0,0,,0,0"), (25, ","),
            (139, "1.00|||2.50|||3.00|||4.00")
        ], game.host.sent);
    }

    [Fact]
    public void A_banner_before_start_quits_instead_of_sending()
    {
        using var game = new HostedGame();
        game.Native.ShowBanner("id", '1', 0, 0);
        game.Frames();
        Assert.Empty(game.host.sent);
        Assert.True(game.runtime.Stopped);
    }

    /// <summary>
    /// Only an empty text leads to the second request. A null is handed back as it is, without
    /// asking further.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData(null, false)]
    [InlineData("abc", false)]
    public void The_device_id_asks_the_vendor_id_only_when_the_first_answer_is_empty(string? first, bool asksSecond)
    {
        using var game = new HostedGame();
        game.host.answers[105] = first;
        game.host.answers[112] = "vendor";
        var id = game.Native.GetDeviceUID();
        Assert.Equal(asksSecond, game.host.asked.Contains(112));
        Assert.Equal(asksSecond ? "vendor" : first, id);
    }

    [Fact]
    public void The_click_throttle_lets_through_after_strictly_more_than_its_time()
    {
        using var game = new HostedGame();
        var answers = new List<bool>();
        // The click at 12 comes 2 s after the one at 10 and is refused. The one at 13.5 passes
        // because 3.5 s is counted from 10; if a refused click restarted the wait, only 1.5 s
        // would have gone by.
        foreach (var at in new[] { 10f, 12f, 13.5f })
        {
            while (Time.RealSinceStart < at - 1e-4f) game.Frames();
            answers.Add(NVNative.CanClick("playClick", 3));
        }
        Assert.Equal([true, false, true], answers);
    }

    [Fact]
    public void File_paths_are_taken_inside_the_data_folder_once()
    {
        using var game = new HostedGame();
        Assert.True(game.Native.WriteFileString("notes/a.txt", "hi"));
        Assert.True(game.Native.IsPathExist("notes//a.txt", true));
        // A path that already starts with the data folder must not get it put in front again, and
        // a doubled slash is accepted too.
        Assert.True(game.Native.IsPathExist(game.dataFolder + "/notes/a.txt", true));
        Assert.Equal("hi", game.Native.ReadFileString("notes/a.txt"));
        Assert.Null(game.Native.ReadFileString("notes/missing.txt"));
        // The folder comes back with a slash at its end, so a file name can be appended directly.
        Assert.Equal(game.dataFolder + "/pics/", game.Native.GetWritableFolderPath("pics", true));
        Assert.True(Directory.Exists(game.dataFolder + "/pics"));
    }

    [Fact]
    public void Cached_channel_name_is_asked_once_but_the_plain_one_every_time()
    {
        using var game = new HostedGame();
        game.host.answers[126] = "GOOGLE_PLAY";
        _ = game.Native.CachedChannelName;
        _ = game.Native.CachedChannelName;
        game.Native.GetChannelName();
        game.Native.GetChannelName();
        // One request for the two cached reads plus two for the plain calls.
        Assert.Equal(3, game.host.asked.Count(a => a == 126));
    }

    /// <summary>
    /// The outer characters are cut without looking at them: "320,50" becomes "20,5". When no comma
    /// is left, as with "5" from ",5)", the result is zero.
    /// </summary>
    [Theory]
    [InlineData("(320,50)", 320, 50)]
    [InlineData("320,50", 20, 5)]
    [InlineData("32050", 0, 0)]
    [InlineData(",5)", 0, 0)]
    public void Position_texts_skip_their_first_and_last_characters(string text, float x, float y) =>
        Assert.Equal(new Vec2(x, y), NVEngineHelper.ParsePositionString(text));

    [Fact]
    public void The_local_time_reads_as_fourteen_digits()
    {
        using var game = new HostedGame();
        // Thirteen of the fourteen digits are compared; the last one counts single seconds and is
        // left free, since the clock may move during setup.
        Assert.StartsWith("2026030309050", NVEngineHelper.GetSystemYMDHMS());
    }
}

/// <summary>
/// Switches are read from the host's answers, and a value that does not fit exactly falls back to a
/// default.
/// </summary>
public class ChannelTests
{
    [Theory]
    [InlineData("Y", true)]
    [InlineData("y", false)]
    [InlineData(" Y", false)]
    [InlineData(null, false)]
    public void A_switch_is_on_only_for_exactly_Y(string? answer, bool on)
    {
        using var game = new HostedGame();
        game.host.answers[1104] = answer;
        Assert.Equal(on, QBChannelUtils.IsAllowRateUs());
    }

    /// <summary>
    /// A channel answer counts only in lower case, so "Chinese" is passed over and the device's
    /// en-GB decides. On the device side both zh-CN and zh-TW would mean Chinese, and ja-JP ends in
    /// English.
    /// </summary>
    [Theory]
    [InlineData("chinese", "en-GB", SystemLanguage.Chinese)]
    [InlineData("english", "zh-CN", SystemLanguage.English)]
    [InlineData("Chinese", "en-GB", SystemLanguage.English)]
    [InlineData(null, "zh-TW", SystemLanguage.Chinese)]
    [InlineData(null, "ja-JP", SystemLanguage.English)]
    public void The_language_is_the_channel_s_else_the_device_s(string? answer, string device, SystemLanguage expected)
    {
        using var game = new HostedGame(device);
        game.host.answers[1402] = answer;
        Assert.Equal(expected, QBChannelUtils.GetLanguageByChannel());
    }

    [Fact]
    public void Notch_width_and_forced_free_items()
    {
        using var game = new HostedGame();
        game.host.answers[1502] = "12px";
        // "12px" is not read up to its first letter; text that is no whole number gives 0.
        Assert.Equal(0, QBChannelUtils.GetNotchWidth());
        game.host.answers[1000] = "Y";
        game.host.answers[1303] = "Y";
        Assert.False(QBChannelUtils.IsForceGetFreeItem());
        // With 1000 answered "Y" the result is already settled, so 1303 is not even asked. After
        // the change to "N" it decides, which also shows that the answers are read again on each
        // call.
        Assert.DoesNotContain(1303, game.host.asked);
        game.host.answers[1000] = "N";
        Assert.True(QBChannelUtils.IsForceGetFreeItem());
    }
}

/// <summary>
/// Covers the QBApplication root, which lives on across scene loads and passes host messages on to
/// its listeners.
/// </summary>
public class RootTests
{
    [Fact]
    public void A_second_root_removes_itself_and_host_messages_still_reach_the_first()
    {
        // The build function runs whenever the scene is loaded, so loading it again below brings
        // in a second root.
        using var game = new HostedGame(build: s => s.Add(new SceneObject("Root")).Add(new QBApplication()));
        var first = QBApplication.AppInstance!;
        // The object was made as "Root"; it has to take this name for messages from the host to
        // find it.
        Assert.Equal(HostConnection.HostObjectName, first.Object.Name);
        var backgrounds = 0;
        first.onApplicationDidEnterBackground += () => backgrounds++;
        game.runtime.Scenes.Load(0);
        game.Frames(2);
        Assert.Same(first, QBApplication.AppInstance);
        Assert.Single(Objects.FindAll<QBApplication>());
        HostConnection.Of(game.runtime).SendToGame("ApplicationDidEnterBackground");
        game.Frames();
        // Exactly one call: none would mean the first root was lost, two that the extra one also
        // answered.
        Assert.Equal(1, backgrounds);
    }

    [Fact]
    public void More_games_answers_reach_the_root_as_show_close_and_selected_and_nothing_else_does()
    {
        using (var bare = new HostedGame())
        {
            // No root yet: the answer is still claimed, and nothing breaks.
            var pending = 0;
            bare.Native.ShowMessageBoxYesNo("q", 1, (_, _) => pending++);
            bare.Native.Native_Callback("0#$##$#68");
            Assert.Equal(0, pending);
        }
        using var game = new HostedGame(build: s => s.Add(new SceneObject("Root")).Add(new QBApplication()));
        var heard = new List<QBApplication.MoreGameEvent>();
        QBApplication.AppInstance!.onMoreGameEventCallback += heard.Add;
        // Sent out of numeric order, so the expected list shows the mapping: 70 is Selected, 68
        // Show and 69 Close, while 71 raises nothing.
        foreach (var action in new[] { 70, 68, 69, 71 }) game.Native.Native_Callback($"0#$##$#{action}");
        Assert.Equal([QBApplication.MoreGameEvent.Selected, QBApplication.MoreGameEvent.Show, QBApplication.MoreGameEvent.Close], heard);
    }
}
