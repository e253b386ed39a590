/*
 * Checks what the game sends out when saved data fails to parse, how an identifier is trimmed, and
 * how the bridge keeps the outcome of a rewarded video. Reports are observed by a real HTTP
 * listener on the loopback address, whose background loop fills a list that the test thread polls.
 * Failures are provoked by validating a truncated JSON file, so the number of calls sets the
 * number of failures. The video test pushes raw callback strings into NVNative and reads the
 * result from Zumilo.
 */
using System.Net;
using System.Net.Sockets;
using NUVAK;

namespace Vorpuffs.Game.Tests;

public class PublisherBridgeTests
{
    /// <summary>A web server on this machine that writes down the address of every request it gets.</summary>
    sealed class ReportServer : IDisposable
    {
        readonly HttpListener listener = new();
        public readonly List<string> received = [];

        public ReportServer()
        {
            // Port 0 lets the system pick a free port. HttpListener needs a definite number in its
            // prefix, so the probe must release the port before the listener takes it.
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            var port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            Address = new Uri($"http://127.0.0.1:{port}/");
            listener.Prefixes.Add(Address.AbsoluteUri);
            listener.Start();
            // Not awaited, because the loop lasts as long as the listener; Dispose ends it by
            // closing the listener.
            _ = Serve();
        }

        public Uri Address { get; }

        async Task Serve()
        {
            while (listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    // Closing the listener makes this pending wait throw, which the catch turns
                    // into a normal end of the loop.
                    context = await listener.GetContextAsync();
                }
                catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
                {
                    return;
                }
                // The loop adds here while the test thread reads Count, hence the shared lock. The
                // address is stored before the response closes, so an answered request has already
                // been counted.
                lock (received) received.Add(context.Request.RawUrl ?? "");
                context.Response.Close();
            }
        }

        public int Count
        {
            get
            {
                lock (received) return received.Count;
            }
        }

        public void Dispose() => listener.Close();
    }

    static void Damage(ProgressGame game, int times)
    {
        Directory.CreateDirectory(game.DataFolder);
        var path = game.PathOf("broken.json");
        // The text stops right after the colon, so each validation fails and logs one problem.
        File.WriteAllText(path, "{\"pairs\":");
        for (var i = 0; i < times; i++) Assert.False(SavedData.IsJsonFileValid(path));
    }

    [Fact]
    public void Failures_reach_the_server_at_most_five_times_a_run_and_every_one_is_logged()
    {
        using var server = new ReportServer();
        using var game = new ProgressGame(server: server.Address);
        game.host.answers[NVNativeAction._ACTION_RETSTR_GET_ANDROID_PACKAGENAME] = "air.com.vorpuffs.room";
        Damage(game, 6);

        Assert.Equal(6, game.problems.Count);
        // Requests arrive in the background, so the test waits up to ten seconds for five. The 30
        // frames after that give a sixth report the chance to show up before the exact count is
        // checked.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (server.Count < 5 && DateTime.UtcNow < deadline) Thread.Sleep(10);
        game.Frames(30);
        Assert.Equal(5, server.Count);
        var first = server.received[0];
        Assert.StartsWith("/v3/insert/temp_event?title=test&bundle_id=com.vorpuffs.room&param1=saved_data_error_v2&param2=error_message&event_data=", first);
        // The 11 is the length of "event_data=", so the slice starts at the escaped message, which
        // must decode to the first logged problem.
        Assert.Equal(game.problems[0], Uri.UnescapeDataString(first[(first.IndexOf("event_data=", StringComparison.Ordinal) + 11)..]));
    }

    [Fact]
    public void Without_a_server_failures_are_only_logged()
    {
        using var game = new ProgressGame();
        Damage(game, 6);
        Assert.Equal(6, game.problems.Count);
        // Six problems were logged, yet the counter stays at 0: logging alone does not advance it.
        Assert.Equal(0, SavedData.error_counter);
    }

    /// <summary>
    /// Just a leading "air." is cut: one in the middle stays, and "air." alone leaves an empty
    /// text.
    /// </summary>
    [Theory]
    [InlineData("air.com.vorpuffs", "com.vorpuffs")]
    [InlineData("com.air.vorpuffs", "com.air.vorpuffs")]
    [InlineData("air.", "")]
    public void An_identifier_is_reported_without_a_leading_air(string id, string reported)
    {
        using var game = new ProgressGame();
        Assert.Equal(reported, SystemUtils.GetBundleID(id));
    }

    [Fact]
    public void The_bridge_writes_the_save_file_once_per_run_however_many_scenes_hold_it()
    {
        using var game = new ProgressGame(bridge: true);
        // The test never calls Init itself, so a session number of 1 shows that starting the
        // bridge did.
        Assert.Equal(1, SavedData.session_num);
        var written = File.GetLastWriteTimeUtc(game.PathOf(SavedData.SAVED_DATA_FILE));
        var bridge = Zumilo.Instance;
        game.runtime.Scenes.Load(ProgressGame.Second);
        game.Frames(3);
        Assert.Same(bridge, Zumilo.Instance);
        Assert.Single(game.runtime.Scenes.AllWithKept().SelectMany(s => s.Roots), o => o.Name == "Publisher");
        // A second save would have rotated the first file into a backup, so its absence and the
        // unchanged write time both show that loading the scene saved nothing.
        Assert.False(File.Exists(game.PathOf(SavedData.SAVED_DATA_FILE_BACKUP)));
        Assert.Equal(written, File.GetLastWriteTimeUtc(game.PathOf(SavedData.SAVED_DATA_FILE)));
    }

    [Fact]
    public void A_closed_video_leaves_its_key_or_the_failure_mark_and_the_next_video_never_sees_it()
    {
        using var game = new ProgressGame(bridge: true);
        var native = NVNative.Instance;
        var bridge = Zumilo.Instance!;
        // Null means no video yet; once one has been asked for, the cleared value is an empty
        // string.
        Assert.Null(bridge.currentGetFreeKey);

        native.ShowRewardedVideo("WatchAdGetCoins", true);
        native.Native_Callback("0#$##$#54");
        native.Native_Callback("0#$##$#55");
        Assert.Equal("GetFreeFailed", bridge.currentGetFreeKey);

        // Nobody took that answer; asking for the next video clears it before the host says anything.
        native.ShowRewardedVideo("WatchAdGetCoins", true);
        Assert.Equal("", bridge.currentGetFreeKey);
        native.Native_Callback("1#$##$#53");
        native.Native_Callback("1#$##$#55");
        Assert.Equal("WatchAdGetCoins", bridge.currentGetFreeKey);

        // A video the host starts on its own also wipes the last answer.
        native.Native_Callback("0#$##$#54");
        Assert.Equal("", bridge.currentGetFreeKey);
    }
}
