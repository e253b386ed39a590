using NUVAK;
using NVAssetBundle;
using Vorpuffs.Content.Loopback;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The scene that lives in a bundle: a meadow in the season whose variant is enabled, a smiling sun, a
/// tulip in its pot by the fence, all taken from bundles. Five balloons then arrive from the server, four at a time,
/// each filling in as its bundle downloads and floating up once it is in.</summary>
public static class BundleGarden
{
    public static readonly SceneDefinition Definition = new("BundleGarden", Build);

    public static readonly string[] Balloons = ["red", "blue", "green", "yellow", "purple"];

    /// <summary>The workshop alone turns loads from bundles on, for its own run; the game never does.</summary>
    public static void UseBundles()
    {
        if (SettingReader.DataAsset is { } settings) settings.isLoadFromAssetBundle = true;
    }

    static void Build(Scene scene)
    {
        // The garden's pictures are all in bundles: opened on its own, it goes through the launch first.
        if (Objects.FindFirst<AssetBundleManager>() is null)
        {
            BundleWorkshop.Build(scene);
            return;
        }
        UseBundles();
        LoaderWorkshop.AddCamera(scene, Color.Hex("#bfe6ff"));
        var sky = Node("Balloons", UiRect.Filling());
        var bars = new List<LoadingBar>();
        var slots = Balloons.Select((colour, i) =>
        {
            var holder = LoaderWorkshop.Bar("Bar", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, -20), new Vec2(170, 34)), out var bar);
            bars.Add(bar);
            return Node("Balloon " + colour, UiRect.At(new Vec2(0.5f, 0), new Vec2(-480 + i * 240, 250), new Vec2(150, 240)),
                Node("Picture", UiRect.Filling(), new Image { PreserveAspect = true, CatchesPointer = false, Enabled = false }), holder);
        }).ToList();
        foreach (var slot in slots) slot.Transform.SetParent(sky.Transform);
        scene.Add(Node("Canvas", new Canvas(), new CanvasScaler(),
            Node("Meadow", UiRect.Filling(), new Image { Sprite = Picture("scenery/meadow"), CatchesPointer = false }),
            Node("Sun", UiRect.At(new Vec2(1, 1), new Vec2(-260, -230), new Vec2(300, 300)),
                new Image { Sprite = Picture("common/sun"), PreserveAspect = true, CatchesPointer = false }, new Sway { degrees = 6, speed = 0.8f }),
            Node("Fence", UiRect.At(new Vec2(0, 0), new Vec2(520, 330), new Vec2(800, 200)),
                new Image { Sprite = Picture("garden/fence"), PreserveAspect = true, CatchesPointer = false }),
            Node("Pot", UiRect.At(new Vec2(0, 0), new Vec2(1500, 150), new Vec2(200, 180)),
                new Image { Sprite = Picture("pots/pot"), PreserveAspect = true, CatchesPointer = false }),
            Node("Tulip", UiRect.At(new Vec2(0, 0), new Vec2(1500, 330), new Vec2(200, 300)),
                new Image { Sprite = Picture("flowers/tulip"), PreserveAspect = true, CatchesPointer = false }, new Sway { degrees = 4, speed = 1.3f }),
            sky));
        scene.Add(Node("Downloads", new BalloonDownloads { slots = slots.Select(s => s.Transform.Find("Picture")!.Object.Get<Image>()!).ToList(), bars = bars }));
    }

    /// <summary>A picture from the bundles; nothing while its bundle is not in.</summary>
    public static Sprite? Picture(string path) => ResourcesManager.Load<Sprite>(path, logError: false);
}

/// <summary>Rocks its object gently about its resting angle.</summary>
public sealed class Sway : Component
{
    public float degrees = 5, speed = 1;

    protected override void OnFrame() =>
        Transform.LocalRotation = Quat.Euler(0, 0, MathF.Sin(Time.SinceStart * speed * MathF.Tau) * degrees);
}

/// <summary>Fetches the balloon bundles that the package does not carry, from the server the game was started with
/// or else from a demonstration server of its own that lives as long as the garden.</summary>
public sealed class BalloonDownloads : Component
{
    public required List<Image> slots;
    public required List<LoadingBar> bars;
    LoopbackServer? ownServer;
    readonly float[] progress = new float[BundleGarden.Balloons.Length];
    readonly bool[] arrived = new bool[BundleGarden.Balloons.Length];

    protected override void OnStart()
    {
        if (AssetBundleManager.Instance is not { isReady: true } manager || SettingReader.DataAsset is not { } settings) return;
        var server = Runtime.Current.Options.Server;
        if (server is null)
        {
            ownServer = DemoServer.Start();
            server = ownServer.BaseUrl;
        }
        settings.ResLoadFrom = SettingAsset.WebResLoadFrom.LocalServer;
        settings.LocalBaseUrl = server.GetLeftPart(UriPartial.Authority);
        settings.RootFolder = BundleSite.RootFolder;
        settings.BuildTime = BundleSite.BuildTime;
        for (var i = 0; i < BundleGarden.Balloons.Length; i++)
        {
            var at = i;
            if (manager.ResourcesManifest.GetAssetBundleInfo("balloon_" + BundleGarden.Balloons[i]) is not { } record) continue;
            // All five are asked for at once; the queue lets four run and starts the fifth as soon as one ends.
            manager.StartRoutine(AssetBundleDownloadHelper.PreloadAssetBundleRoutine(record, AssetBundleDownloadHelper.SourceOf(record),
                _ => Arrive(at), (_, p) => progress[at] = p, error => Log.Warning("balloon not fetched: " + error), AssetBundleDownloadHelper.Retries));
        }
    }

    void Arrive(int at)
    {
        arrived[at] = true;
        var slot = slots[at];
        slot.Sprite = BundleGarden.Picture("balloons/" + BundleGarden.Balloons[at] + "/balloon");
        slot.Enabled = slot.Sprite is not null;
        bars[at].Object.SetActive(false);
        slot.Transform.Punch(0.25f, 0.5f);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (!arrived[i])
            {
                bars[i].Value = progress[i];
                continue;
            }
            // The whole balloon, bar and all, drifts up to its own height and bobs there.
            var rect = slots[i].Transform.Parent!.Object.Get<UiRect>()!;
            var rise = Math.Min(rect.AnchoredPosition.y + Time.Delta * 160, 600 + 50 * (i % 3));
            rect.AnchoredPosition = new Vec2(-480 + i * 240 + MathF.Sin(Time.SinceStart * 1.5f + i) * 18, rise);
        }
    }

    protected override void OnDestroyed() => ownServer?.Dispose();
}
