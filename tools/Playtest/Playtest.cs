using NUVAK;
using Vorpuffs.Content;
using Vorpuffs.Desktop.Host;
using Vorpuffs.Engine;

namespace Vorpuffs.Playtest;

/// <summary>The real game with no window, on a stepped clock and a fixed seed. It taps, drags and presses keys through
/// the same input path as the window, waits, moves the clock, restarts on the same data folder and takes pictures.
/// Nothing is drawn unless a picture is asked for, so it runs far faster than real time.
/// Any error the game logs fails the playtest when it ends, unless the test said it expected it.</summary>
public sealed class Playtest : IDisposable
{
    public const int FramesPerSecond = 60;

    /// <summary>A fixed morning, so dates in a playtest never depend on when it runs.</summary>
    public static readonly DateTime DefaultStartUtc = new(2026, 3, 14, 9, 30, 0, DateTimeKind.Utc);

    readonly IReadOnlyList<SceneDefinition?> scenes;
    readonly string? firstScene;
    readonly int seed;
    readonly bool ownsFolder;
    readonly int thread = Environment.CurrentManagedThreadId;
    readonly List<string> errors = [];
    readonly List<string> expected = [];
    readonly List<GameEvent> earlierEvents = [];
    readonly HostSettings hostSettings;
    readonly bool offline;
    readonly PlaytestScreen screen;
    readonly Uri? server;

    Playtest(IReadOnlyList<SceneDefinition?> scenes, string? firstScene, int seed, string dataFolder, bool ownsFolder, DateTime startUtc,
        HostSettings hostSettings, bool offline, PlaytestScreen screen, Uri? server)
    {
        this.offline = offline;
        this.server = server;
        this.screen = screen;
        this.hostSettings = hostSettings with { DataFolder = dataFolder };
        this.scenes = scenes;
        this.firstScene = firstScene;
        this.seed = seed;
        this.ownsFolder = ownsFolder;
        DataFolder = dataFolder;
        Log.Message += Heard;
        Clock = new SteppedClock(startUtc);
        Runtime = Launch();
    }

    public Runtime Runtime { get; private set; }

    /// <summary>The desktop host the game runs in, as in the window.</summary>
    public DesktopHost Host { get; private set; } = null!;
    public SteppedClock Clock { get; private set; }
    public string DataFolder { get; }

    /// <summary>Sounds and host actions since the start, across restarts.</summary>
    public IReadOnlyList<GameEvent> Events => [.. earlierEvents, .. Runtime.Service<GameEvents>().Entries];

    /// <summary>The game's own scenes, opened at the named one (or the first) in a fresh data folder unless one is given;
    /// offline, the game finds no network, as with <c>--offline</c>; with a server, as with <c>--server</c>.</summary>
    public static Playtest Start(string? scene = null, int seed = 1, string? dataFolder = null, HostSettings? host = null, bool offline = false,
        PlaytestScreen? screen = null, Uri? server = null)
    {
        Catalog.Register();
        return Start(Catalog.BuildOrder, scene, seed, dataFolder, host: host, offline: offline, screen: screen, server: server);
    }

    /// <summary>A playtest of other scenes, for testing the driver itself and the engine under it.</summary>
    public static Playtest Start(IReadOnlyList<SceneDefinition?> scenes, string? scene = null, int seed = 1, string? dataFolder = null,
        DateTime? startUtc = null, HostSettings? host = null, bool offline = false, PlaytestScreen? screen = null, Uri? server = null)
    {
        var owns = dataFolder is null;
        var folder = dataFolder ?? Path.Combine(Path.GetTempPath(), "vorpuffs-playtest", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return new Playtest(scenes, scene, seed, folder, owns, startUtc ?? DefaultStartUtc,
            host ?? new HostSettings("GOOGLE_PLAY", Chinese: false, PlaysVideos: true, folder), offline, screen ?? PlaytestScreen.Default, server);
    }

    Runtime Launch()
    {
        // As the window does: the packaged settings speak the language the host does.
        Vorpuffs.Content.Data.GameSettings.Speak(hostSettings.Chinese);
        var runtime = new Runtime(new RuntimeOptions
        {
            Scenes = scenes,
            Clock = Clock,
            Seed = seed,
            DataFolder = DataFolder,
            Offline = offline,
            Server = server,
            ScreenWidth = screen.Width,
            ScreenHeight = screen.Height,
            SafeArea = screen.SafeArea,
            SystemLanguage = System.Globalization.CultureInfo.GetCultureInfo(hostSettings.Chinese ? "zh-CN" : "en-US")
        });
        var events = runtime.Service<GameEvents>();
        events.Recording = true;
        Host = new DesktopHost(hostSettings, runtime);
        Host.ActionSeen += (action, param) => events.Add("host", $"{action} {param}".TrimEnd());
        HostConnection.Of(runtime).Application = Host;
        runtime.Boot(firstScene);
        return runtime;
    }

    /// <summary>When set, every frame is also drawn, on the CPU at a small size, as the window would draw it: for
    /// what only drawing does, such as cameras painting into textures.</summary>
    public bool DrawsFrames { get; set; }

    readonly FrameDrawer drawer = new();

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) Runtime.Step(DrawsFrames ? drawer : null);
    }

    sealed class FrameDrawer : IFrameDrawer
    {
        readonly WindowCanvas canvas = WindowCanvas.Cpu();

        public void Draw(Runtime runtime) => canvas.Paint(runtime, 320, 180);
    }

    /// <summary>Lets the game run for that much game time.</summary>
    public void Wait(double seconds) => Frames(Math.Max(1, (int)Math.Ceiling(seconds * FramesPerSecond - 1e-9)));

    /// <summary>Moves the wall clock, as when the player leaves the game open and walks away overnight.</summary>
    public void MoveClock(TimeSpan span) => Clock.Jump(span);

    /// <summary>Presses and releases the mouse at a screen pixel (from the bottom-left), in two frames.</summary>
    public void Tap(Vec2 screen)
    {
        Runtime.Input.PointerMove(0, screen);
        Runtime.Input.PointerDown(0, screen);
        Frames();
        Runtime.Input.PointerUp(0, screen);
        Frames();
    }

    /// <summary>Taps where the object is drawn. Whatever covers it gets the tap instead, as it would for a player.</summary>
    public void Tap(string objectPath) => Tap(ScreenPositionOf(objectPath));

    /// <summary>Presses at one point, slides to another over the time given, and lets go.</summary>
    public void Drag(Vec2 from, Vec2 to, double seconds = 0.3)
    {
        var steps = Math.Max(1, (int)Math.Round(seconds * FramesPerSecond));
        Runtime.Input.PointerMove(0, from);
        Runtime.Input.PointerDown(0, from);
        Frames();
        for (var i = 1; i <= steps; i++)
        {
            Runtime.Input.PointerMove(0, Vec2.Lerp(from, to, (float)i / steps));
            Frames();
        }
        Runtime.Input.PointerUp(0, to);
        Frames();
    }

    public void Drag(string fromObject, string toObject, double seconds = 0.3) =>
        Drag(ScreenPositionOf(fromObject), ScreenPositionOf(toObject), seconds);

    /// <summary>Presses and releases a key, in two frames. Escape is the back key.</summary>
    public void Press(Key key)
    {
        Runtime.Input.KeyDown(key);
        Frames();
        Runtime.Input.KeyUp(key);
        Frames();
    }

    /// <summary>The window loses or regains the focus, as when the player switches to another program and back.</summary>
    public void Focus(bool focused)
    {
        Runtime.SetFocused(focused);
        Host.FocusChanged(focused);
        Frames();
    }

    public void Type(string text)
    {
        Runtime.Input.TextTyped(text);
        Frames();
    }

    /// <summary>Finds a live object by a path of names: the first part anywhere, the rest below it.</summary>
    public SceneObject Find(string path)
    {
        Runtime.MakeCurrent();
        var parts = path.Split('/', 2);
        var first = Objects.Find(parts[0]) ?? throw new PlaytestException($"There is no '{parts[0]}' in {Runtime.Scenes.Active}");
        if (parts.Length == 1) return first;
        return first.Transform.Find(parts[1])?.Object ?? throw new PlaytestException($"'{parts[0]}' has no '{parts[1]}'");
    }

    /// <summary>Where the object is drawn on the screen, through the topmost camera that shows it.</summary>
    public Vec2 ScreenPositionOf(string path) => ScreenPositionOf(Find(path), path);

    /// <summary>Where this very object is drawn, for one of several that share a name.</summary>
    public Vec2 ScreenPositionOf(SceneObject obj, string? shownAs = null)
    {
        shownAs ??= obj.Name;
        if (!obj.ActiveInHierarchy) throw new PlaytestException($"'{shownAs}' is hidden");
        return ScreenLocator.Locate(Runtime, obj) ?? throw new PlaytestException($"No camera shows '{shownAs}'");
    }

    /// <summary>The game stops as quitting would, then starts again on the same data folder after the time given.</summary>
    public void Restart(TimeSpan after = default)
    {
        earlierEvents.AddRange(Runtime.Service<GameEvents>().Entries);
        var stoppedAt = Clock.UtcNow;
        Runtime.Dispose();
        Clock = new SteppedClock(stoppedAt + after);
        Runtime = Launch();
    }

    /// <summary>The stored settings file as it is on disk once the game's writer has written what it was handed.</summary>
    public StoredSettingsFile StoredSettings()
    {
        Runtime.Service<SettingsStore>().WaitForWriter(TimeSpan.FromSeconds(10));
        return StoredSettingsFile.Read(DataFolder);
    }

    /// <summary>The current frame as a player would see it, at the game's screen size unless another is asked for.</summary>
    public Texture Picture(int? width = null, int? height = null) =>
        Snapshot.Take(Runtime, width ?? Runtime.Screen.Width, height ?? Runtime.Screen.Height);

    public void Picture(string pngPath, int width = 1920, int height = 1080)
    {
        using var texture = Picture(width, height);
        Snapshot.SavePng(texture, pngPath);
    }

    /// <summary>An error whose text contains this is part of the test and does not fail it.</summary>
    public void ExpectError(string fragment) => expected.Add(fragment);

    /// <summary>Errors logged so far by this playtest's game.</summary>
    public IReadOnlyList<string> Errors => errors;

    void Heard(LogLevel level, string text, string stack)
    {
        if (level != LogLevel.Error || Environment.CurrentManagedThreadId != thread) return;
        if (expected.Any(text.Contains)) return;
        lock (errors) errors.Add(text);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Message -= Heard;
        if (ownsFolder)
        {
            try
            {
                Directory.Delete(DataFolder, recursive: true);
            }
            catch (IOException)
            {
                // A folder still in use is left for the system's temp cleaning.
            }
        }
        if (errors.Count > 0) throw new PlaytestException($"The game logged errors: {string.Join(" | ", errors)}");
    }
}

/// <summary>The screen a playtest's game sees, and the part of it free of notches (all of it unless given).</summary>
public sealed record PlaytestScreen(int Width = 1920, int Height = 1080, Rect? SafeArea = null)
{
    public static readonly PlaytestScreen Default = new();
}
