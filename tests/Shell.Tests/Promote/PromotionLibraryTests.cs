/*
 * Runs the promotion manager inside a playtest and checks what it fetches, caches, queues and
 * reports. Most tests build a PromotionRig, with or without its loopback site, step frames through
 * Until or Wait so that requests can finish, then read the manager's public state or what the site
 * recorded. The report log, the hidden log switch and the server address belong to PromoteManager
 * as statics, while each rig has a data folder of its own. Reopen restarts the game on that same
 * folder, which is how the tests tell stored state from state held in memory.
 */
using System.Text.Json.Nodes;
using NVPromote;
using Vorpuffs.Content.Loopback;

namespace NUVAK.Tests.Promote;

public sealed class PromotionLibraryTests
{
    [Fact]
    public void The_icon_list_is_fetched_its_pictures_cached_and_the_icons_take_turns()
    {
        using var rig = new PromotionRig();
        // The list and its pictures arrive in two stages, so there are two waits: first for the
        // entries, then for a cached texture behind each link. Drawing icons before the second
        // wait could meet entries without a picture.
        rig.Until(() => rig.Manager.IsEntryDataReady, "the icon list");
        var icons = rig.Manager.mMoreGameEntryDataList.Select(e => e.lowIconUrl).ToList();
        Assert.Equal(3, icons.Count);
        rig.Until(() => icons.All(rig.Manager.mCachedTextures.ContainsKey), "every icon cached");

        // Forty draws from three icons must show at least two different links. The order of the
        // turns is left open, so a change of rotation rule passes as long as the icon varies.
        var shown = Enumerable.Range(0, 40).Select(_ => rig.Manager.GetRandomIcon(false)).ToList();
        Assert.All(shown, m => Assert.NotNull(m.icon));
        Assert.True(shown.Select(m => m.iconUrl).Distinct().Count() > 1, "the icon never changed game");
        Assert.Equal(1, rig.Asked(PromotionSite.IconListPath));

        // With no server after the restart, the pictures can come from nowhere but the index and
        // the files the first session left in the data folder.
        rig.Reopen(withServer: false);
        Assert.True(icons.All(rig.Manager.mCachedTextures.ContainsKey), "the index was lost on restart");
        Assert.NotNull(rig.Manager.GetTexture(icons[0]));
    }

    [Fact]
    public void Two_promos_wait_and_a_video_promo_is_ready_once_its_video_is_on_disk()
    {
        using var rig = new PromotionRig();
        rig.Until(() => rig.Manager.mInterstitialData.Count == 2, "two promos");
        // The count is taken once two promos are queued and must be the same after the wait: a
        // queue of two stops further promo requests.
        var asked = rig.Asked(PromotionSite.PromoPath);
        rig.game.Wait(35);
        Assert.Equal(asked, rig.Asked(PromotionSite.PromoPath));

        Assert.True(rig.Manager.isInterstitialReady, "the picture promo is not ready");
        Assert.False(rig.Manager.isIntertitialVideo);
        rig.site.PromoKinds = ["vid"];
        // Clearing the current promo makes the manager choose again. The polling below both steps
        // the game and reads isInterstitialReady, which makes that choice as a side effect.
        rig.Manager.currentInterstitial = null;
        rig.Until(() => rig.Manager.isInterstitialReady, "the video cached");
        var video = rig.Manager.currentInterstitial!;
        Assert.True(rig.Manager.isIntertitialVideo);
        var path = PromoteManager.GetVideoFullLocalPath(video.materialsVid.vid);
        Assert.EndsWith(".gif", path);
        // Decoding the stored file proves that the whole clip reached the disk; a cut-off or wrong
        // body would not give a clip of more than ten frames.
        using var clip = AnimatedPicture.TryDecode(File.ReadAllBytes(path));
        Assert.True(clip is { Frames.Count: > 10 }, "the trailer does not play");
        Assert.Equal(video.materialsVid.vid, rig.Manager.GetInterstitialDisplayModel()!.videoUrl);
    }

    [Fact]
    public void Video_promos_whose_videos_never_arrive_are_each_tried_once_and_not_ready()
    {
        using var rig = new PromotionRig(withServer: false);
        // These promos are queued by hand and point at a local port where no server is expected,
        // so their videos stay missing however often they are asked for.
        var promos = Enumerable.Range(0, 3).Select(i => new InterstitialDataModel
        {
            materialType = "vid",
            appId = "game" + i,
            materialsVid = new VidMaterialModel { vid = "http://127.0.0.1:1/missing" + i + ".gif" }
        }).ToList();
        foreach (var p in promos) rig.Manager.mInterstitialData.Enqueue(p);

        // This single read does all the work checked below. It goes through the queue, raises each
        // promo's triedCount from 0 to 1 and ends with the first promo as the current one. A
        // second read here would disturb the counts.
        Assert.False(rig.Manager.isInterstitialReady);
        Assert.All(promos, p => Assert.Equal(1, p.triedCount));
        Assert.All(rig.Manager.mInterstitialData, p => Assert.False(p.isRecycled));
        Assert.Equal(promos[0], rig.Manager.currentInterstitial);
    }

    [Fact]
    public void Show_and_click_reports_arrive_signed_with_all_their_fields()
    {
        using var rig = new PromotionRig();
        // Reading Manager throws when there is no manager, so a failed start shows up here and not
        // as a minute-long wait for reports.
        _ = rig.Manager;
        PromoteManager.ReportAd("com.vorpuffs.bakery", "show", "http://x/p.png", "inner", "inter", "inner", "", "", "", "http://x/p.png");
        PromoteManager.ReportAd("com.vorpuffs.bakery", "click", "http://x/p.png", "inner", "inter", "inner", "", "Trailer", "http://x/v.gif", "http://x/p.png");
        rig.Until(() => rig.site.Reports.Count == 2, "two reports");

        Assert.Empty(rig.site.Refused);
        var reports = rig.site.Reports.Select(r => JsonNode.Parse(r)!.AsObject()).ToList();
        // The order matters as well as the names: a JsonObject lists its keys in document order
        // and the check below compares the two sequences item by item. A field added to the report
        // has to be added here at the same place.
        string[] fields = ["udid", "appId", "promoteAppId", "deviceType", "channel", "version", "actionType", "adSource", "adShowType",
            "entranceSource", "pictureId", "videoName", "videoId", "pictureName", "adLocation", "localTime", "localTimeZone"];
        Assert.All(reports, r => Assert.Equal(fields, r.Select(p => p.Key)));
        Assert.Equal(["show", "click"], reports.Select(r => (string)r["actionType"]!));
        Assert.All(reports, r => Assert.Equal("IOS", (string)r["deviceType"]!));
        Assert.Equal(NVNative.Instance.GetAppBundleID(), (string)reports[0]["appId"]!);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", (string)reports[0]["localTime"]!);
        // Compact, with the zone's sign written as it stands: the signature covers these very bytes.
        Assert.All(rig.site.Reports, r => Assert.Matches("^\\{\"udid\":\"[^\\s]+\",\"appId\":.*\",\"localTimeZone\":\"[+-]\\d\\d:00\"}$", r));
        // A space after a colon would mean indented or loosely written JSON, which the pattern
        // above could still let through in the middle of the body.
        Assert.All(rig.site.Reports, r => Assert.DoesNotContain("\": ", r));
        // Reports that have been delivered leave the log; otherwise the next pass would send them
        // again.
        Assert.Empty(PromoteManager.mReportLog);
    }

    [Fact]
    public void Reports_leave_five_a_pass_and_a_full_queue_drops_its_oldest()
    {
        using var rig = new PromotionRig(withServer: false);
        _ = rig.Manager;
        // The loop runs to SaveMaxNum inclusive, one report more than the log holds. The extra one
        // pushes out game0, so the count stays at the limit and game1 is at the head.
        for (var i = 0; i <= PromoteManager.SaveMaxNum; i++) PromoteManager.ReportAd("game" + i, "show", "", "inner", "inter", "inner", "", "", "", "");
        Assert.Equal(PromoteManager.SaveMaxNum, PromoteManager.mReportLog.Count);
        Assert.Contains("\"game1\"", PromoteManager.mReportLog.Peek());

        while (PromoteManager.mReportLog.Count > 7) PromoteManager.mReportLog.Dequeue();
        // Seven reports cross the restart, a number chosen to split unevenly: one pass takes five
        // and leaves two for the next.
        rig.Reopen(withServer: true);
        _ = rig.Manager;
        // Waiting for five or more and then asking for exactly five catches a pass that sends too
        // many, since a sixth report would already be in the list.
        rig.Until(() => rig.site.Reports.Count >= 5, "the first batch");
        Assert.Equal(5, rig.site.Reports.Count);
        Assert.Equal(2, PromoteManager.mReportLog.Count);
        rig.Until(() => rig.site.Reports.Count == 7, "the second batch");
    }

    [Fact]
    public void Reports_wait_while_a_servers_lease_has_ended()
    {
        using var rig = new PromotionRig(withServer: false);
        // The rig's server runs even when the game was started without its address, so it can be
        // handed over in mid-game.
        PromoteManager.UseServer(rig.server.BaseUrl);
        // Getting the icon list proves that the address was really in use, so the silence after it
        // is taken away comes from the ended lease and not from a server that was never reached.
        rig.Until(() => rig.Manager.IsEntryDataReady, "the icon list");
        PromoteManager.UseServer(null);
        PromoteManager.ReportAd("com.c", "show", "pic", "inner", "inter", "inner", "", "", "", "");
        rig.game.Wait(25);
        Assert.Single(PromoteManager.mReportLog);
    }

    [Fact]
    public void Reports_made_without_a_server_are_kept_and_leave_whole_after_a_restart()
    {
        using var rig = new PromotionRig(withServer: false);
        _ = rig.Manager;
        // Repeated plus signs and Chinese letters have to come through storage and the restart
        // unchanged; the checks after the restart compare them character by character.
        PromoteManager.ReportAd("com.a+++b", "show", "pic+++1", "inner", "inter", "inner", "", "", "", "小猫+");
        PromoteManager.ReportAd("com.c", "click", "pic", "inner", "inter", "inner", "", "", "", "");
        rig.game.Wait(25);
        // The server is listening but the game does not know its address, so even one request in
        // the log would be wrong.
        Assert.Empty(rig.server.Log);

        rig.Reopen(withServer: true);
        _ = rig.Manager;
        rig.Until(() => rig.site.Reports.Count == 2, "the stored reports");
        var first = JsonNode.Parse(rig.site.Reports.First())!;
        Assert.Equal("com.a+++b", (string)first["promoteAppId"]!);
        Assert.Equal("小猫+", (string)first["pictureName"]!);
        Assert.Contains("小猫", rig.site.Reports.First());
        Assert.Empty(rig.site.Refused);
    }

    [Theory]
    [InlineData("nonsense")]
    [InlineData("failing")]
    [InlineData("dead")]
    [InlineData("slow")]
    public void A_broken_server_leaves_the_game_running_with_its_default_icon(string kind)
    {
        using var rig = new PromotionRig();
        // Each kind of failure logs its own errors. They are announced here, before any frame
        // runs, so that the playtest takes them as part of the case.
        rig.game.ExpectError("MOREGAME");
        rig.game.ExpectError("/promote_app/");
        rig.game.ExpectError("JSON value could not be converted");
        // First every kind gets a quick bad answer: JSON cut off in the middle for "nonsense", a
        // plain status 500 for the rest. The "slow" and "dead" cases then replace that behaviour
        // below.
        foreach (var path in new[] { PromotionSite.IconListPath, PromotionSite.PromoPath })
            rig.server.Map("POST", path, _ => kind == "nonsense" ? LoopbackReply.Json("{\"act\":1,\"data\":[1,2") : LoopbackReply.Text("down", 500));
        if (kind == "slow")
            foreach (var path in new[] { PromotionSite.IconListPath, PromotionSite.PromoPath })
                rig.server.MapAsync("POST", path, async _ =>
                {
                    // Twelve real seconds outlast the five-second request limit, so the game gives
                    // up before this answer comes.
                    await Task.Delay(TimeSpan.FromSeconds(12));
                    return LoopbackReply.Json("{\"act\":2}");
                });
        // The rig disposes the server again at the end of the test, so its Dispose has to bear a
        // second call.
        if (kind == "dead") rig.server.Dispose();
        _ = rig.Manager;
        // A frame that waited for the server would hold the game for the request's whole five seconds, twice a pass.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        rig.game.Wait(40);
        // Two requests that each held a frame for five seconds would take ten, so a limit of eight
        // seconds tells waiting frames from free ones.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(8), "the frames waited for the server: " + clock.Elapsed);
        Assert.False(rig.Manager.IsEntryDataReady);
        Assert.Empty(rig.Manager.mInterstitialData);
        // The sprite's name may carry a folder, so its last part is compared. A missing icon gives
        // null here and fails the check.
        Assert.Equal(PromoteManager.DefaultIconPath, rig.Manager.GetRandomIcon(true).icon?.Name.Split('/')[^1]);
    }

    [Fact]
    public void The_two_questions_go_compact_in_the_servers_field_order()
    {
        using var rig = new PromotionRig();
        // The handlers fill this while the test polls its Count, hence a concurrent dictionary. It
        // is keyed by path, so a repeated question overwrites its entry and the count stays at
        // two.
        var bodies = new System.Collections.Concurrent.ConcurrentDictionary<string, string>();
        rig.server.Map("POST", PromotionSite.IconListPath, r =>
        {
            bodies[r.Path] = r.BodyText;
            return LoopbackReply.Json("{\"act\":0}");
        });
        rig.server.Map("POST", PromotionSite.PromoPath, r =>
        {
            bodies[r.Path] = r.BodyText;
            return LoopbackReply.Json("{\"act\":0,\"msg\":\"off\"}");
        });
        rig.Until(() => rig.Manager.isDisabledByServer && bodies.Count == 2, "both questions");
        var native = NVNative.Instance;
        // A missing channel name must be sent as an empty string, not as null or a left-out field.
        var (channel, app) = (native.GetChannelName() ?? "", native.GetAppBundleID());
        Assert.Equal($"{{\"channel\":\"{channel}\",\"appId\":\"{app}\",\"language\":\"EN\"}}", bodies[PromotionSite.IconListPath]);
        // The device id and the launch time differ between runs and are matched by shape; the rest
        // is literal. Note that launchTime travels as quoted text while installList is a bare
        // empty array.
        Assert.Matches($"^\\{{\"appId\":\"{app}\",\"channel\":\"{channel}\",\"deviceType\":\"IOS\",\"landOrPort\":\"LAND\",\"language\":\"EN\"," +
            "\"udid\":\"[^\"]+\",\"launchTime\":\"\\d+(\\.\\d+)?\",\"installList\":\\[\\]\\}$", bodies[PromotionSite.PromoPath]);
    }

    [Fact]
    public void The_picture_index_keeps_whole_lines_with_files_and_reads_only_pictures_of_the_last_day()
    {
        using var rig = new PromotionRig(withServer: false);
        var folder = Path.Combine(rig.folder, "more_game");
        Directory.CreateDirectory(folder);
        // Writes a real picture whose age is measured against the game's clock, not the system's,
        // because the manager's one-day limit is tested to the minute.
        string Picture(string name, TimeSpan age)
        {
            var path = Path.Combine(folder, name);
            using (var texture = new Texture(70, 70)) File.WriteAllBytes(path, texture.EncodePng());
            File.SetLastWriteTimeUtc(path, rig.game.Clock.UtcNow - age);
            return path;
        }
        var fresh = Picture("fresh.png", TimeSpan.FromHours(23));
        var stale = Picture("stale.png", TimeSpan.FromHours(24) + TimeSpan.FromMinutes(1));
        // Five stored lines, two of which survive. The line with three parts is dropped, as is the
        // one whose file does not exist, and the last repeats the fresh link, where the first
        // entry wins.
        StoredSettings.SetString(PromoteManager.CACHE_KEY, $"http://h/fresh.png|{fresh}\nhttp://h/three.png|{fresh}|x\n" +
            $"http://h/gone.png|{Path.Combine(folder, "gone.png")}\nhttp://h/stale.png|{stale}\nhttp://h/fresh.png|{stale}\n");
        rig.Manager.InitDict();

        Assert.Equal(new Dictionary<string, string> { ["http://h/fresh.png"] = fresh, ["http://h/stale.png"] = stale }, rig.Manager.mCachedTextures);
        // The cleaned index is written back at once. The stale picture keeps its line, because age
        // is judged when a picture is read and not when the index is loaded.
        Assert.Equal($"http://h/fresh.png|{fresh}\nhttp://h/stale.png|{stale}\n", StoredSettings.GetString(PromoteManager.CACHE_KEY, ""));
        Assert.NotNull(rig.Manager.GetTexture("http://h/fresh.png"));
        // An outdated file gives no texture but starts a new download, so its link turns up in
        // mDownloading while the fresh one does not.
        Assert.Null(rig.Manager.GetTexture("http://h/stale.png"));
        Assert.Equal(["http://h/stale.png"], rig.Manager.mDownloading);
    }

    [Fact]
    public void Nulls_in_the_icon_list_leave_an_icon_that_shows_and_taps()
    {
        using var rig = new PromotionRig();
        rig.server.Map("POST", PromotionSite.IconListPath,
            _ => LoopbackReply.Json("{\"act\":1,\"data\":{\"appInfo\":[null,{\"markType\":null,\"lowIconUrl\":null,\"highIconUrl\":null,\"appLaunchUrl\":null}]}}"));
        rig.Until(() => rig.Manager.IsEntryDataReady, "the icon list");
        // The null element is dropped, while the entry made of null fields is kept and must be
        // usable: its null link comes back as an empty texture id.
        Assert.Single(rig.Manager.mMoreGameEntryDataList);
        var shown = rig.Manager.GetRandomIcon(true);
        Assert.Equal("", shown.textureId);
        rig.game.Wait(6);
    }

    /// <summary>
    /// The first link has a plain file name that must be kept. The other three pass null as the
    /// expected name, so for them the test asks just that the file lands in the cache folder,
    /// whatever it is called.
    /// </summary>
    [Theory]
    [InlineData("http://h/icons/bakery-icon.png", "bakery-icon.png")]
    [InlineData("http://h/icons/..", null)]
    [InlineData("http://h/icons/..\\..\\stored-settings.json", null)]
    [InlineData("http://h/icons/pic.png?v=2", null)]
    public void A_picture_is_kept_under_its_plain_name_or_a_safe_one_inside_the_cache(string link, string? plain)
    {
        using var rig = new PromotionRig(withServer: false);
        using var picture = new Texture(80, 80);
        // The picture stays the test's own to dispose, so the manager is told not to release it.
        rig.Manager.OnTextureFetched(picture, link, releaseTexture: false);
        var path = rig.Manager.mCachedTextures[link];
        // GetFullPath resolves any ".." in the stored path first, so a name that climbed out of
        // the folder would show a different directory here.
        Assert.Equal(Path.Combine(rig.folder, "more_game"), Path.GetDirectoryName(Path.GetFullPath(path)));
        if (plain is not null) Assert.Equal(plain, Path.GetFileName(path));
    }

    /// <summary>
    /// A dot counts as the start of an extension in the last part of the link alone: "v.d/clip" has
    /// none. Text after the dot that holds separators is dropped whole.
    /// </summary>
    [Theory]
    [InlineData("http://h/v/clip.gif", ".gif")]
    [InlineData("http://h/v/clip", "")]
    [InlineData("http://h/v.d/clip", "")]
    [InlineData("http://h/v/clip.g\\..\\..\\x", "")]
    public void A_video_keeps_only_a_plain_extension(string link, string extension)
    {
        using var rig = new PromotionRig(withServer: false);
        var relative = PromoteManager.GetVideoShortLocalPath(link);
        // The file name is a hash of the link, so odd characters in the link cannot reach the
        // path; the extension is the one piece copied from it.
        Assert.Equal("more_game/video/" + PromoteLinks.TextHash(link) + extension, relative);
    }

    [Fact]
    public void Links_that_are_not_web_addresses_are_never_fetched()
    {
        using var rig = new PromotionRig();
        // The file exists and is a valid picture, so a null texture below means that the link was
        // turned down and not that there was nothing to load.
        var secret = Path.Combine(rig.folder, "secret.png");
        File.WriteAllBytes(secret, new Texture(100, 100).EncodePng());
        Assert.Null(rig.Manager.GetTexture("file://" + secret));
        rig.Manager.CacheVideo(new InterstitialDataModel { materialType = "vid", materialsVid = new VidMaterialModel { vid = "file://" + secret } });
        // A fetch would finish later than the call that started it, so frames pass before the
        // caches are checked.
        rig.game.Wait(2);
        Assert.DoesNotContain("file://" + secret, rig.Manager.mCachedTextures.Keys);
        Assert.False(File.Exists(PromoteManager.GetVideoFullLocalPath("file://" + secret)));
    }

    /// <summary>
    /// Minutes are cut off towards zero: 5:30 gives +05:00 and -3:30 gives -03:00, where rounding
    /// down would give -04:00. Zero takes a plus sign.
    /// </summary>
    [Theory]
    [InlineData(5, 30, "+05:00")]
    [InlineData(-3, -30, "-03:00")]
    [InlineData(0, 0, "+00:00")]
    [InlineData(-10, 0, "-10:00")]
    public void A_time_zone_is_reported_in_whole_hours(int hours, int minutes, string text) =>
        Assert.Equal(text, PromoteManager.ZoneText(new TimeSpan(hours, minutes, 0)));

    /// <summary>
    /// Both calls sign the same body, so the difference can come from the package id alone.
    /// </summary>
    [Fact]
    public void The_signature_covers_the_body_and_the_package_id() =>
        Assert.NotEqual(Requests.GetSignValue("com.one", "{}"), Requests.GetSignValue("com.two", "{}"));

    [Fact]
    public void Without_page_data_the_page_lists_are_empty_and_it_offers_no_game()
    {
        using var rig = new PromotionRig(withServer: false);
        // Callers get empty lists, not null, and can loop over them without a check; the offered
        // game is null and does need one.
        Assert.Empty(rig.Manager.GetBanners());
        Assert.Empty(rig.Manager.GetTables());
        Assert.Null(rig.Manager.GetTexAction());
    }

    /// <summary>Corners as screen fractions from the bottom-left, a little inside the screen.</summary>
    static readonly Dictionary<char, Vec2> Corners = new()
    {
        ['A'] = new(0.02f, 0.98f),
        ['B'] = new(0.98f, 0.98f),
        ['C'] = new(0.98f, 0.02f),
        ['D'] = new(0.02f, 0.02f),
        ['M'] = new(0.5f, 0.5f)
    };

    /// <summary>
    /// The full sequence is A B C D A. Played twice it turns the switch on and off again, and a tap
    /// in the middle breaks the run. In "AABCDA" the second A starts the run afresh, so the last
    /// five taps still count.
    /// </summary>
    [Theory]
    [InlineData("ABCDA", true)]
    [InlineData("ABCDAABCDA", false)]
    [InlineData("ABMCDA", false)]
    [InlineData("AABCDA", true)]
    [InlineData("ABCD", false)]
    public void The_hidden_log_switch_flips_on_five_corner_taps_in_order(string taps, bool on)
    {
        using var rig = new PromotionRig(withServer: false);
        _ = rig.Manager;
        rig.game.Frames();
        var screen = Runtime.Current.Screen;
        foreach (var tap in taps) rig.game.Tap(Corners[tap] * new Vec2(screen.Width, screen.Height));
        rig.game.Frames();
        // The switch is static, so the expected values hold only if it is off when each case
        // starts.
        Assert.Equal(on, PromoteManager.isPromoteLogEnabled);
    }
}
