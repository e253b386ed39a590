namespace Vorpuffs.Engine;

/// <summary>What a game is started with.</summary>
public sealed class RuntimeOptions
{
    /// <summary>The scenes by build index; an index may be empty while its scene is still to come.</summary>
    public required IReadOnlyList<SceneDefinition?> Scenes { get; init; }
    public IClock Clock { get; init; } = new SystemClock();
    public int Seed { get; init; } = Environment.TickCount;
    public int ScreenWidth { get; init; } = 1920;
    public int ScreenHeight { get; init; } = 1080;

    /// <summary>The screen's part free of notches and rounded corners, in pixels; the whole screen when unset.</summary>
    public Rect? SafeArea { get; init; }

    /// <summary>No network: nothing is fetched and reachability answers false.</summary>
    public bool Offline { get; init; }

    public System.Globalization.CultureInfo SystemLanguage { get; init; } = System.Globalization.CultureInfo.CurrentUICulture;

    /// <summary>The persistent data folder: settings, pictures, downloads.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where downloads and reports go. None by default, so nothing leaves the machine.</summary>
    public Uri? Server { get; init; }

    /// <summary>Where the game may keep files it can lose: temporary pictures and the like.</summary>
    public string CacheFolder { get; init; } = Path.Combine(Path.GetTempPath(), "vorpuffs-cache");

    /// <summary>The read-only data folder that ships with the program, beside its files.</summary>
    public string PackagedDataFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Packaged");
}
