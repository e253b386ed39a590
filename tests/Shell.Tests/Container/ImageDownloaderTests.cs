/*
 * Tests the download queue against a loopback server whose pictures can be held back. Held answers
 * keep downloads running, so the running and waiting counts can be checked frame by frame before
 * Release lets chosen ones finish. Handlers run while frames are stepped, so the tests use Until
 * to wait for real network answers.
 */
using NUVAK.Container;

namespace NUVAK.Tests.Container;

public sealed class ImageDownloaderTests : IDisposable
{
    readonly ContainerGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Of_25_links_ten_run_after_ten_frames_and_the_rest_start_one_a_frame_as_others_finish()
    {
        for (var i = 0; i < 25; i++) game.Picture($"/p{i}.png", 64, hold: true);
        var downloader = ImageDownloader.Instance!;
        var got = new List<int>();
        var failed = 0;
        var done = new List<string>();
        downloader.OnError = (_, _) => failed++;
        // Told after the task's own handler, of every picture.
        downloader.OnDone = (request, _) => done.Add($"{request.Url} after {got.Count}");
        downloader.GetAll([.. Enumerable.Range(0, 25).Select(i => game.Url($"p{i}.png"))],
            [.. Enumerable.Range(0, 25).Select(i => (Action<Texture>)(_ => got.Add(i)))]);

        // One download starts per frame, so ten frames start ten; five more frames start none and
        // leave 15 queued.
        game.Frames(10);
        Assert.Equal(10, downloader.mCurrentCount);
        game.Frames(5);
        Assert.Equal((10, 15), (downloader.mCurrentCount, downloader.mQueue.Count));

        // Three finish, whenever their answers arrive; each frame after starts at most one more, up to ten again.
        foreach (var i in new[] { 0, 1, 2 }) game.Release($"/p{i}.png");
        var queued = downloader.mQueue.Count;
        game.Until(() =>
        {
            // Until checks this before each frame, so the queue may shrink by one at most between
            // two checks. It ends at 15 - 3 = 12.
            Assert.InRange(queued - downloader.mQueue.Count, 0, 1);
            Assert.InRange(downloader.mCurrentCount, 0, ImageDownloader.MAX_REQUEST);
            queued = downloader.mQueue.Count;
            return got.Count == 3 && queued == 12;
        }, "three more to start");
        Assert.Equal(10, downloader.mCurrentCount);

        for (var i = 3; i < 25; i++) game.Release($"/p{i}.png");
        game.Until(() => got.Count == 25, "every download");
        Assert.Equal(Enumerable.Range(0, 25), got.Order());
        Assert.Equal(0, failed);
        Assert.Equal(25, done.Count);
        // If p0 arrived second, its index is 1 and OnDone must already see a count of 2.
        Assert.Contains($"{game.Url("p0.png")} after {got.IndexOf(0) + 1}", done);
        Assert.True(game.server.MostAtOnce <= ImageDownloader.MAX_REQUEST);
    }

    [Fact]
    public void A_failed_download_is_told_only_to_the_error_handler()
    {
        game.Picture("/gone.png", 64, false, 404);
        var downloader = ImageDownloader.Instance!;
        var errors = new List<string>();
        var called = false;
        downloader.OnError = (_, error) => errors.Add(error);
        downloader.GetOne(game.Url("gone.png"), _ => called = true);
        game.Until(() => errors.Count == 1, "the error");
        Assert.False(called);
        // A failed download also gives its place back, or failures would use up the limit.
        Assert.Equal(0, downloader.mCurrentCount);
    }
}
