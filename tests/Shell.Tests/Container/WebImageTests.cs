/*
 * Checks when a WebImage downloads its link, tries again, or leaves its picture alone, against a
 * test server that counts what it answers for each path. Tests set up the served pictures first,
 * then put an image in the game and run frames until a count or picture appears. Where something
 * must not happen, they run on for many more frames before checking.
 */
using NUVAK.Container;

namespace NUVAK.Tests.Container;

public sealed class WebImageTests : IDisposable
{
    readonly ContainerGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_picture_narrower_than_64_pixels_is_tried_three_times_half_a_second_apart_and_never_shown_and_one_of_64_is()
    {
        game.Picture("/63.png", 63);
        game.Picture("/64.png", 64);
        var tries = new List<float>();
        var narrowLink = game.Url("63.png");
        // Matches the whole text, so only fetches of the narrow picture are timed.
        void Heard(LogLevel level, string text, string detail)
        {
            if (text == "Fetching: " + narrowLink) tries.Add(Time.SinceStart);
        }
        Log.Message += Heard;
        try
        {
            var narrow = game.Put(new WebImage { url = narrowLink }, new Vec2(200, 100));
            var wide = game.Put(new WebImage { url = game.Url("64.png") }, new Vec2(200, 100));

            game.Until(() => game.Asked("/63.png") == 3, "three tries");
            game.runtime.Step();
            // Time enough for a fourth try to show itself, were there one.
            game.Frames(120);
            Assert.Null(narrow.Source);
            Assert.Equal(3, game.Asked("/63.png"));
            Assert.Equal(1, game.Asked("/64.png"));
            Assert.Equal(64, wide.Source!.Width);
        }
        finally
        {
            // Log.Message is shared by the whole process, so the handler must go even when an
            // assertion fails.
            Log.Message -= Heard;
        }
        Assert.Equal(3, tries.Count);
        // Pairs each try with the next: three times give two gaps, and each must be at least half
        // a second.
        Assert.All(tries.Zip(tries.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.5f, $"tries {pair.First} and {pair.Second}"));
    }

    [Fact]
    public void Changing_the_link_after_a_picture_was_shown_downloads_the_new_one()
    {
        game.Picture("/a.png", 80);
        game.Picture("/b.png", 120);
        var cached = new List<string>();
        var image = game.Put(new WebImage { url = game.Url("a.png"), cacheImageAction = (_, link, _) => cached.Add(link) }, new Vec2(200, 100));
        game.Until(() => image.Source is not null, "picture A");

        // A changed url is enough to start a new download, even with a picture already showing.
        image.url = game.Url("b.png");
        game.Until(() => image.Source?.Width == 120, "picture B");
        Assert.Equal([game.Url("a.png"), game.Url("b.png")], cached);
    }

    [Fact]
    public void A_late_answer_for_an_old_link_neither_replaces_the_new_picture_nor_ends_its_tries()
    {
        game.Picture("/old.png", 80, hold: true);
        // The new link fails once, then answers on its second try.
        game.Picture("/new.png", 120, false, 500, 200);
        var image = game.Put(new WebImage { url = game.Url("old.png") }, new Vec2(200, 100));
        // A held request is not counted in Asked until it is answered, so the server's count of
        // simultaneous requests shows that it has arrived.
        game.Until(() => game.Asked("/old.png") == 0 && game.server.MostAtOnce == 1, "the old link to be asked");

        image.url = game.Url("new.png");
        game.Until(() => game.Asked("/new.png") == 1, "the new link's first try");
        // Released after the new link's first try has failed and before its second succeeds, the
        // moment when an old answer could be mistaken for the new one or stop the remaining tries.
        game.Release("/old.png");
        game.Until(() => game.Asked("/old.png") == 1, "the old answer");
        game.Until(() => image.Source is not null, "the new picture");
        game.Frames(120);
        Assert.Equal(120, image.Source!.Width);
        Assert.Equal(2, game.Asked("/new.png"));
        Assert.Equal(1, game.Asked("/old.png"));
    }

    [Fact]
    public void A_fetch_hook_that_has_the_picture_saves_the_download_and_one_that_has_none_does_not()
    {
        game.Picture("/kept.png", 90);
        game.Picture("/missing.png", 100);
        // The hook's own texture is told apart from a download by reference, since the served
        // picture is 90 wide too.
        var kept = new Texture(90, 40);
        var asked = new List<string>();
        var image = game.Put(new WebImage { url = game.Url("kept.png"), fetchImageAction = _ => kept }, new Vec2(200, 100));
        // Returning null makes the image fall back to downloading. The list shows that the hook is
        // asked just once.
        var missing = game.Put(new WebImage { url = game.Url("missing.png"), fetchImageAction = link => { asked.Add(link); return null; } },
            new Vec2(200, 100));
        game.Until(() => missing.Source is not null, "the picture the hook did not have");
        game.Frames(60);
        Assert.Same(kept, image.Source);
        Assert.Equal(0, game.Asked("/kept.png"));
        Assert.Equal([game.Url("missing.png")], asked);
        Assert.Equal((100, 1), (missing.Source!.Width, game.Asked("/missing.png")));
    }

    [Fact]
    public void Offline_it_tries_nothing_keeps_its_picture_and_counts_the_link_as_handled()
    {
        // A second game of its own, since the shared one is online.
        using var offline = new ContainerGame(offline: true);
        var link = offline.Url("away.png");
        var said = new List<string>();
        void Heard(LogLevel level, string text, string detail)
        {
            // Catches any message that mentions the link, not just fetches. The lock protects the
            // list if messages come from several threads.
            if (text.Contains(link, StringComparison.Ordinal)) lock (said) said.Add(text);
        }
        Log.Message += Heard;
        try
        {
            var shown = new Texture(80, 40);
            var image = offline.Put(new WebImage { Source = shown, url = link }, new Vec2(200, 100));
            offline.Frames(120);
            Assert.Same(shown, image.Source);
            // The link is recorded as handled although nothing was downloaded, which is why
            // ShouldFetch then says no.
            Assert.Equal(link, image.mCachUrl);
            Assert.False(image.ShouldFetch());
        }
        finally
        {
            Log.Message -= Heard;
        }
        Assert.Empty(said);
    }
}
