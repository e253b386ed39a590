using NUVAK;
using Vorpuffs.Content;
using Vorpuffs.Desktop.Host;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using Vorpuffs.Playtest;

namespace Vorpuffs.Desktop.Tests.Host;

/// <summary>A small place to play in with the real desktop host: the root the host talks to, a camera, and a toy that
/// fills the screen under the host's screens, noting every tap, Escape and trip to the background it is given.</summary>
static class Den
{
    public const string Toy = "Toy";

    /// <summary>A point on the veil beside any host card.</summary>
    public static readonly Vec2 BesideTheCard = new(120, 120);

    public static Playtest.Playtest Start(HostSettings? host = null, string? dataFolder = null)
    {
        Catalog.Register();
        var game = Playtest.Playtest.Start([new SceneDefinition("Den", Build)], dataFolder: dataFolder, host: host);
        game.Runtime.MakeCurrent();
        Common.InitAdsCallBack();
        var native = NVNative.Instance;
        native.OnRewardedVideoStart += (key, _, _) => Diary.Of().Note($"video started {key}");
        native.OnRewardedVideoReward += (key, _, _) => Diary.Of().Note($"rewarded {key}");
        native.OnRewardedVideoClose += (key, _, _) => Diary.Of().Note($"video closed {key}");
        game.Frames();
        return game;
    }

    public static HostSettings Settings(bool chinese = false, bool videos = true, string channel = "GOOGLE_PLAY") =>
        new(channel, chinese, videos, "");

    static void Build(Scene scene)
    {
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.LocalPosition = new Vec3(0, 0, -10);
        cam.Add(new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#efe3f7") });
        scene.Add(cam);
        var root = scene.Add(new SceneObject("Application"));
        root.Add(new QBApplication());
        root.Add(new Diary());
        var canvas = scene.Add(new SceneObject("Game Canvas"));
        canvas.Add(new Canvas());
        canvas.Add(new CanvasScaler());
        var toy = new SceneObject(Toy);
        toy.Add(UiRect.Filling());
        toy.Add(new Image { Color = Color.Hex("#ffd6e8") });
        var button = toy.Add(new Button());
        button.Clicked += () => Diary.Of().Note("toy tapped");
        toy.Transform.SetParent(canvas.Transform);
    }

    /// <summary>What the game heard, in order.</summary>
    public static IReadOnlyList<string> Heard(this Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        return Diary.Of().lines;
    }

    /// <summary>Whether something by this path of names is up.</summary>
    public static bool Shows(this Playtest.Playtest game, string path)
    {
        try
        {
            return game.Find(path).ActiveInHierarchy;
        }
        catch (PlaytestException)
        {
            return false;
        }
    }

    sealed class Diary : Component
    {
        public readonly List<string> lines = [];

        public static Diary Of() => Objects.FindFirst<Diary>()!;

        public void Note(string line) => lines.Add(line);

        protected override void OnWake()
        {
            var app = Get<QBApplication>()!;
            app.onApplicationDidEnterBackground += () => Note("background");
            app.onApplicationWillEnterForeground += () => Note("foreground");
        }

        protected override void OnFrame()
        {
            if (Runtime.Current.Input.BackPressed) Note("escape");
        }

        protected override void OnPause(bool paused) => Note(paused ? "paused" : "resumed");
    }
}
