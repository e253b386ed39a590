using NVAssetBundle;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The bundle library's launch for real: the packaged bundles are copied into the data folder while a
/// parcel bobs over the bar, then the garden opens from its bundle with the season in force.</summary>
public static class BundleWorkshop
{
    public static readonly SceneDefinition Definition = new("BundleWorkshop", Build);

    /// <summary>The garden once its bundles are unpacked and all five balloons have come in and floated up. The copy
    /// and the downloads take real time, so the picture waits for them.</summary>
    public static IEnumerable<Shots.PopupShot> Shots =>
    [
        new("bundle-garden", Definition.Name, static () => { }, Ready: static () =>
            Runtime.Current.Scenes.Active.Name == BundleGarden.Definition.Name &&
            Objects.FindAll<Image>().Count(i => i.Object.Name == "Picture" && i.Enabled &&
                                                i.Transform.Parent!.Object.Get<UiRect>()!.AnchoredPosition.y >= 600) == BundleGarden.Balloons.Length),
    ];

    static readonly TextStyle caption = new() { Size = 46, Bold = true, Color = Color.Hex("#7a4cc2"), Wrap = false };

    internal static void Build(Scene scene)
    {
        BundleGarden.UseBundles();
        LoaderWorkshop.AddCamera(scene, Color.Hex("#cfe9ff"));
        var parcel = Node("Parcel", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 420), new Vec2(260, 260)),
            new Image { Sprite = Art("ui/gift"), PreserveAspect = true, CatchesPointer = false });
        scene.Add(Node("Canvas", new Canvas(), new CanvasScaler(),
            Node("Backdrop", UiRect.Filling(), new Image { Sprite = Art("launch/backdrop"), CatchesPointer = false }),
            parcel,
            Node("Caption", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 290), new Vec2(900, 70)),
                new Label { Text = "Unpacking · 打开包裹", Style = caption, CatchesPointer = false }),
            LoaderWorkshop.Bar("LaunchBar", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 190), new Vec2(1000, 90)), out var bar)));
        scene.Add(Node("Launch", new GameLaunch { firstSceneName = BundleGarden.Definition.Name },
            new BundleLaunchProgress { bar = bar, parcel = parcel.Get<UiRect>()! }));
    }

    static Sprite? Art(string path) => Resources.Load<Sprite>("art/" + path);
}

/// <summary>Fills the bar as the start-up copies its files (the first part) and as the launch preloads the garden's
/// bundles (the rest), and keeps the parcel hopping meanwhile.</summary>
public sealed class BundleLaunchProgress : Component
{
    public required LoadingBar bar;
    public required UiRect parcel;
    float reported, shown;

    protected override void OnStart() => Get<GameLaunch>()!.OnUpdateProgress = p => reported = Math.Max(reported, p);

    protected override void OnFrame()
    {
        var manager = AssetBundleManager.Instance;
        var launch = Get<GameLaunch>()!;
        var copied = manager is { filesToCopy: > 0 } m ? (float)m.copiedFiles / m.filesToCopy : manager?.isPreloadAssetReady == true ? 1 : 0;
        var target = Math.Max(reported, launch.preloadRatio * copied);
        shown += (target - shown) * Math.Min(1, Time.Delta * 8);
        bar.Value = shown;
        var t = Time.SinceStart * 5;
        var hop = MathF.Abs(MathF.Sin(t));
        parcel.AnchoredPosition = new Vec2(0, 420 + hop * 40);
        parcel.Transform.LocalScale = new Vec3(1 + (1 - hop) * 0.08f, 1 - (1 - hop) * 0.08f, 1);
    }
}
