namespace Vorpuffs.Desktop.Options;

/// <summary>How the player asked the game to start, every value checked.</summary>
public sealed record LaunchOptions
{
    public required string DataFolder { get; init; }
    public required string Language { get; init; }
    public string Channel { get; init; } = "GOOGLE_PLAY";
    public int ScreenWidth { get; init; } = 1920;
    public int ScreenHeight { get; init; } = 1080;

    /// <summary>The screen's part free of notches; all of it when null.</summary>
    public Vorpuffs.Engine.Rect? SafeArea { get; init; }

    /// <summary>The first scene, as named in the catalogue; null opens scene 0.</summary>
    public string? Scene { get; init; }

    public bool PlayVideo { get; init; } = true;
    public bool Offline { get; init; }
    public Uri? Server { get; init; }
}
