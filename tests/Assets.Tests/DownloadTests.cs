/*
 * Checks how bundles are fetched over HTTP, by stepping a real game against a loopback server. The
 * constructor packages five bundles, deletes the packaged copies, maps one route per kind of
 * answer and then starts the game, so start-up finds a manifest without the files. A test joins a
 * route and a manifest record through Url and Record, starts a download and runs frames until it
 * ends. The handlers run on the server's threads and share state with the tests through the asked
 * queue and the cutsLeft counter.
 */
using System.Collections.Concurrent;
using NVAssetBundle.Request;
using Vorpuffs.Content.Loopback;

namespace NVAssetBundle.Tests;

/// <summary>Bundles fetched from a real HTTP server on loopback: slow answers, an answer cut short, one that always
/// fails and one without a body.</summary>
public class DownloadTests : IDisposable
{
    readonly BundleGame game = new();
    readonly LoopbackServer server = new();
    /// <summary>
    /// What the cut and fail routes were asked, in order of arrival. It is a concurrent queue
    /// because the handlers fill it off the game's thread.
    /// </summary>
    readonly ConcurrentQueue<string> asked = new();
    /// <summary>
    /// The first cut request lowers this to 0 and gets half a body; later ones take it below zero
    /// and are answered as range requests.
    /// </summary>
    int cutsLeft = 1;

    public DownloadTests()
    {
        // Two steps up from the game's packaged folder lead back to the folder given to the
        // packer. The server reads its copies there, so deleting the packaged dl folder takes
        // nothing from it.
        ServerFolder = Path.Combine(Path.GetDirectoryName(Path.GetDirectoryName(game.Packaged)!)!, BundlePacker.ServerFolder);
        game.Package(("d0", "dl/d0", false), ("d1", "dl/d1", false), ("d2", "dl/d2", false), ("d3", "dl/d3", false), ("d4", "dl/d4", false));
        // The package carries none of them: they are all to be fetched.
        Directory.Delete(Path.Combine(game.Packaged, "dl"), recursive: true);
        server.MapAsync("GET", "/slow/", async request =>
        {
            // The wait makes transfers overlap, without which neither the limit of four nor a busy
            // queue could be observed.
            await Task.Delay(300);
            return new LoopbackReply(200, Served(request));
        });
        server.Map("GET", "/cut/", request =>
        {
            var whole = Served(request);
            asked.Enqueue(request.Header("Range") ?? "whole");
            if (Interlocked.Decrement(ref cutsLeft) >= 0) return new LoopbackReply(200, whole[..(whole.Length / 2)]);
            // "bytes=99-" splits into "bytes", "99" and an empty part, so index 1 is the first
            // byte wanted. A second request without a Range header would fail here.
            var from = int.Parse(request.Header("Range")!.Split('=', '-')[1]);
            return new LoopbackReply(206, whole[from..])
            {
                Headers = new Dictionary<string, string> { ["Content-Range"] = $"bytes {from}-{whole.Length - 1}/{whole.Length}" }
            };
        });
        server.Map("GET", "/fail/", _ =>
        {
            asked.Enqueue("fail");
            return LoopbackReply.Text("no", 500);
        });
        server.Map("GET", "/empty/", _ => new LoopbackReply(200, []));
        game.StartUp();
    }

    public void Dispose()
    {
        // The server stops first, since its handlers read files from the folder that the game
        // deletes.
        server.Dispose();
        game.Dispose();
    }

    // Worked out once: the server answers on threads of its own, outside the game.
    readonly string ServerFolder;

    byte[] Served(LoopbackRequest request) => File.ReadAllBytes(Path.Combine(ServerFolder, "dl", request.Path.Split('/')[^1]));

    AssetBundleInfo Record(int i) => game.Manager.ResourcesManifest.GetAssetBundleInfo("d" + i)!;

    string Url(string route, int i) => server.BaseUrl + route + "/d" + i;

    [Fact]
    public void Five_downloads_run_four_at_once_and_all_end_byte_exact()
    {
        var got = new AssetBundle?[5];
        var routines = Enumerable.Range(0, 5).Select(i => game.Manager.StartRoutine(AssetBundleDownloadHelper.PreloadAssetBundleRoutine(
            Record(i), Url("slow", i), b => got[i] = b, null, e => Assert.Fail(e), 2))).ToList();
        // One frame is enough to hand four downloads to the transfers and leave the fifth waiting
        // in Prepared.
        game.runtime.Step();
        Assert.Equal(4, BaseDownloader.Progressing.Count);
        Assert.Single(BaseDownloader.Prepared);
        game.Until(() => routines.All(r => r.IsDone));
        Assert.Equal(4, server.MostAtOnce);
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(File.ReadAllBytes(Path.Combine(ServerFolder, "dl", "d" + i)), File.ReadAllBytes(Utils.GetFileFullName("dl/d" + i)));
            Assert.Equal("note of d" + i, got[i]!.LoadAsset<TextAsset>("assets/bundles/d" + i + "/note.txt")!.Text);
        }
    }

    [Fact]
    public void A_download_cut_short_resumes_from_its_last_byte_on_the_next_attempt()
    {
        AssetBundle? got = null;
        // A slow neighbour keeps the queue busy, so the failed entry is still queued when the next attempt asks.
        game.Manager.StartRoutine(AssetBundleDownloadHelper.PreloadAssetBundleRoutine(Record(1), Url("slow", 1), null, null, null, 0));
        game.Run(AssetBundleDownloadHelper.PreloadAssetBundleRoutine(Record(0), Url("cut", 0), b => got = b, null, e => Assert.Fail(e), 2));
        var size = (int)Record(0).size;
        // For a bundle of 1000 bytes the first answer brings bytes 0 to 499, and the second
        // request starts at 499: the last byte held is fetched again and must not end up in the
        // file twice.
        Assert.Equal(["whole", $"bytes={size / 2 - 1}-"], asked.ToArray());
        Assert.Equal(File.ReadAllBytes(Path.Combine(ServerFolder, "dl", "d0")), File.ReadAllBytes(Utils.GetFileFullName("dl/d0")));
        Assert.NotNull(got);
    }

    [Fact]
    public void A_bundle_that_always_fails_is_asked_for_three_times_then_reported()
    {
        var errors = new List<string>();
        game.Run(AssetBundleDownloadHelper.PreloadAssetBundleRoutine(Record(1), Url("fail", 1), _ => Assert.Fail("no bundle"), null, errors.Add, 2));
        // The final argument, 2, counts the attempts after the first, hence three requests but a
        // single error.
        Assert.Equal(3, asked.Count);
        Assert.Contains("500", Assert.Single(errors));
    }

    [Fact]
    public void An_answer_without_a_body_ends_failed_and_is_never_seen_as_a_success()
    {
        var seen = new List<RequestStatus>();
        var download = BaseDownloader.DownloadAsync(Url("empty", 2), Utils.GetFileFullName("dl/d2"), d => seen.Add(d.status), Record(2));
        download.updated = d => seen.Add(d.status);
        // The frames look once each; a watcher of its own sees a success that the transfer published and took back.
        var sawSuccess = false;
        var watcher = new Thread(() =>
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            while (download.status != RequestStatus.Failed && watch.Elapsed.TotalSeconds < 20)
                if (download.status == RequestStatus.Success) sawSuccess = true;
        });
        watcher.Start();
        game.Until(() => download.isDone && seen.Count > 0 && BaseDownloader.Progressing.Count == 0);
        // Joining before the flag is read ensures that the watcher's last write is seen.
        watcher.Join();
        Assert.False(sawSuccess);
        Assert.DoesNotContain(RequestStatus.Success, seen);
        Assert.Equal(RequestStatus.Failed, download.status);
        Assert.Contains("mismatch", download.error);
    }

    [Fact]
    public void A_scene_bundle_promise_for_an_unknown_name_and_an_unbundled_scene_both_end()
    {
        string? unknown = null;
        game.Run(AssetBundleDownloadHelper.PreloadGivenAssetBundlesWithDependencies(["nothing"], _ => Assert.Fail("no bundle"), e => unknown = e));
        Assert.Contains("nothing", unknown);
        string? missing = null;
        game.Manager.LoadAssetPromise<TextAsset>("assets/bundles/none.txt", null, 0).Catch(e => missing = e);
        Assert.Equal("can NOT find asset's assetbundles:assets/bundles/none.txt", missing);
        // "Next" is a scene of the test game that no bundle holds, so there is nothing to wait
        // for.
        Assert.False(new WaitUntilSceneIsReady("Next", null, null).keepWaiting);
    }
}
