using NUVAK.Container;
using Vorpuffs.Content.Loopback;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Workshop;

/// <summary>Where the container workshop's pictures come from: the server the game was started with, else a picture
/// server of its own on a free port for as long as the scene is open.</summary>
public sealed class PictureServerLease : Component
{
    LoopbackServer? own;

    public Uri BaseUrl { get; private set; } = null!;

    public static PictureServerLease Open()
    {
        var lease = new PictureServerLease();
        if (Runtime.Current.Options.Server is { } server) lease.BaseUrl = server.ToString().EndsWith('/') ? server : new Uri(server + "/");
        else
        {
            lease.own = DemoServer.Start();
            lease.BaseUrl = lease.own.BaseUrl;
        }
        return lease;
    }

    public string Url(string name, int width) => new Uri(BaseUrl, PictureSite.PathOf(name, width)).ToString();

    protected override void OnDestroyed() => own?.Dispose();
}

/// <summary>Turns a web picture to the next banner on each tap, so a new link replaces the one shown.</summary>
public sealed class NextBanner : Component, IPointerClickHandler
{
    public required PictureServerLease lease;
    public required int index;
    public int width = 320;

    public void OnPointerClick(PointerEvent e)
    {
        index = (index + 1) % PictureSite.Names.Count;
        Get<WebImage>()!.url = lease.Url(PictureSite.Names[index], width);
    }
}

/// <summary>Queues 25 banner links on the picture downloader, fills a thumbnail as each arrives and shows how many
/// downloads are under way and the most there ever were at once. A tap queues them all again.</summary>
public sealed class DownloadBoard : Component, IPointerClickHandler
{
    public const int Links = 25;
    public required PictureServerLease lease;
    public required TextureView[] thumbnails;
    public required Label count;
    int most, arrived;

    protected override void OnStart() => Queue();

    public bool IsComplete => arrived == Links;

    public void OnPointerClick(PointerEvent e) => Queue();

    void Queue()
    {
        foreach (var thumbnail in thumbnails) thumbnail.Source = null;
        arrived = 0;
        var links = new List<string>();
        var handlers = new List<Action<Texture>>();
        for (var i = 0; i < Links; i++)
        {
            var thumbnail = thumbnails[i];
            links.Add(lease.Url(PictureSite.Names[i % PictureSite.Names.Count], i % 2 == 0 ? 160 : 320));
            handlers.Add(texture =>
            {
                if (!thumbnail.Alive()) return;
                thumbnail.Source = texture;
                arrived++;
                ShowCount();
            });
        }
        ImageDownloader.Instance!.GetAll(links, handlers);
    }

    // After the frame's routines, so a download that ended this frame is no longer counted.
    protected override void OnLateFrame() => ShowCount();

    void ShowCount()
    {
        var now = ImageDownloader.Instance?.mCurrentCount ?? 0;
        most = Math.Max(most, now);
        count.Text = $"{now} now · {most} at most · {arrived}/{Links}";
    }
}

/// <summary>Counts the taps its widget takes and gives the picture a little hop for each.</summary>
public sealed class TapCounter : Component, IPointerClickHandler
{
    public required Label label;
    public required string word;
    int taps;

    protected override void OnStart() => label.Text = $"{word}: 0";

    public void OnPointerClick(PointerEvent e)
    {
        taps++;
        label.Text = $"{word}: {taps}";
        Transform.Punch(0.15f, 0.3f);
    }
}
