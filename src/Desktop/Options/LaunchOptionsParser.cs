/*
 * Turns the command line into LaunchOptions or into one line of explanation with an exit code. The
 * constructor attaches a validator to each option that takes a value; these run inside Parse, so
 * the code after its error check may rely on every given value being well formed. Screen size,
 * safe area and server address go through helpers that answer null for bad text, used once to
 * validate and again to convert. Rules that involve two options, such as the safe area fitting the
 * screen, are left to Parse itself.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Text.RegularExpressions;

namespace Vorpuffs.Desktop.Options;

/// <summary>Reads the command line. A bad value gets one line saying what is allowed, and a non-zero exit code.</summary>
public sealed partial class LaunchOptionsParser
{
    /// <summary>
    /// Differs from the 1 that Program returns when start-up itself fails.
    /// </summary>
    public const int BadValue = 2;
    public const int MinScreenSide = 320;
    /// <summary>
    /// Also caps each safe-area number, so x plus width is at most 15360.
    /// </summary>
    public const int MaxScreenSide = 7680;

    readonly IReadOnlyList<string> sceneNames;
    readonly string defaultDataFolder;
    readonly string systemLanguage;

    readonly Option<string> data = new("--data") { Description = "Folder for the saved game", HelpName = "DIR" };
    readonly Option<string> language = new("--language") { Description = "The language the game speaks", HelpName = "en|zh" };
    readonly Option<string> channel = new("--channel") { Description = "The store the game came from (default: GOOGLE_PLAY)", HelpName = "NAME" };
    readonly Option<string> screen = new("--screen") { Description = "The game's screen in pixels (default: 1920x1080)", HelpName = "WxH" };
    readonly Option<string> safeArea = new("--safe-area") { Description = "The part of the screen free of notches, in pixels from the bottom-left (default: all of it)", HelpName = "X,Y,W,H" };
    readonly Option<string> scene = new("--scene") { Description = "The first scene (default: the game's first)", HelpName = "NAME" };
    readonly Option<bool> noVideo = new("--no-video") { Description = "Play no videos" };
    readonly Option<bool> offline = new("--offline") { Description = "Behave as if there were no network" };
    readonly Option<string> server = new("--server") { Description = "Where downloads come from (default: none, so nothing leaves the machine)", HelpName = "URL" };
    readonly RootCommand root = new("Vorpuffs, a game of eggs, pets and play.");

    /// <summary>
    /// The system language goes into the result without passing the --language validator, so the
    /// caller must hand in "en" or "zh".
    /// </summary>
    public LaunchOptionsParser(IReadOnlyList<string> sceneNames, string defaultDataFolder, string systemLanguage)
    {
        this.sceneNames = sceneNames;
        this.defaultDataFolder = defaultDataFolder;
        this.systemLanguage = systemLanguage;
        // These defaults are known only at run time, so they are added to the help text here
        // instead of in the field initialisers.
        data.Description += $" (default: {defaultDataFolder})";
        language.Description += $" (default: the system's, {systemLanguage})";
        language.Validators.Add(r => Check(r, v => v is "en" or "zh", "--language must be en or zh"));
        channel.Validators.Add(r => Check(r, v => ChannelName().IsMatch(v),
            "--channel must be capital letters, digits and underscores, like GOOGLE_PLAY"));
        screen.Validators.Add(r => Check(r, v => ParseScreen(v) is not null,
            $"--screen must be WIDTHxHEIGHT with each side from {MinScreenSide} to {MaxScreenSide}, like 1920x1080"));
        safeArea.Validators.Add(r => Check(r, v => ParseSafeArea(v) is not null,
            "--safe-area must be X,Y,WIDTH,HEIGHT in whole pixels, like 132,0,2076,1080"));
        // Case is ignored here, so Parse has to map the typed name back to the list's own
        // spelling.
        scene.Validators.Add(r => Check(r, v => sceneNames.Contains(v, StringComparer.OrdinalIgnoreCase),
            $"--scene must be one of: {string.Join(", ", sceneNames)}"));
        server.Validators.Add(r => Check(r, v => ParseServer(v) is not null,
            "--server must be a full http or https address, like https://example.org/"));
        data.Validators.Add(r => Check(r, v => v.Trim().Length > 0, "--data must name a folder"));
        // An option missing from this list would be reported as unrecognized, even with its field
        // and validator in place.
        foreach (var o in new Option[] { data, language, channel, screen, safeArea, scene, noVideo, offline, server }) root.Add(o);
    }

    /// <summary>The options, or null with the exit code when the program should stop: after help, or on a bad value.</summary>
    public LaunchOptions? Parse(IReadOnlyList<string> args, TextWriter output, TextWriter error, out int exitCode)
    {
        exitCode = 0;
        var result = root.Parse(args);
        // Several values may be wrong at once, but just the first is printed, which keeps the
        // answer to one line.
        if (result.Errors.Count > 0)
        {
            error.WriteLine($"vorpuffs: {Explain(result.Errors[0])}");
            exitCode = BadValue;
            return null;
        }
        if (result.Action is HelpAction)
        {
            exitCode = result.Invoke(new InvocationConfiguration { Output = output, Error = error });
            return null;
        }
        // An absent option gives null, so the default is supplied here; the forced non-null holds
        // because the validator has already parsed any given text.
        var size = ParseScreen(result.GetValue(screen) ?? "1920x1080")!.Value;
        var chosenScene = result.GetValue(scene);
        var safe = result.GetValue(safeArea) is { } area ? ParseSafeArea(area) : null;
        // A validator sees one option alone, so this waits until both are known. Touching the edge
        // is allowed: 132,0,2076,1080 reaches x = 2208, which fits a screen 2208 wide but is
        // refused on the default 1920.
        if (safe is { } r && (r.xMax > size.width || r.yMax > size.height))
        {
            error.WriteLine($"vorpuffs: --safe-area must lie inside the {size.width}x{size.height} screen (not '{result.GetValue(safeArea)}').");
            exitCode = BadValue;
            return null;
        }
        // First cannot fail, since the validator found a match by the same case-blind comparison.
        // A relative data folder is made absolute against the current directory.
        return new LaunchOptions
        {
            DataFolder = Path.GetFullPath(result.GetValue(data) ?? defaultDataFolder),
            Language = result.GetValue(language) ?? systemLanguage,
            Channel = result.GetValue(channel) ?? "GOOGLE_PLAY",
            ScreenWidth = size.width,
            ScreenHeight = size.height,
            SafeArea = safe,
            Scene = chosenScene is null ? null : sceneNames.First(n => string.Equals(n, chosenScene, StringComparison.OrdinalIgnoreCase)),
            PlayVideo = !result.GetValue(noVideo),
            Offline = result.GetValue(offline),
            Server = result.GetValue(server) is { } url ? ParseServer(url) : null
        };
    }

    /// <summary>
    /// Adds the list of options to an "Unrecognized" error that belongs to the command or to no
    /// symbol; messages from the validators pass through unchanged.
    /// </summary>
    string Explain(ParseError e)
    {
        // The library's own wording for an unknown word names it but not what would have been right.
        if (e.SymbolResult is null or CommandResult && e.Message.StartsWith("Unrecognized", StringComparison.Ordinal))
            return $"{e.Message} The options are {string.Join(", ", root.Options.Where(o => !o.Hidden).Select(o => o.Name))}.";
        return e.Message;
    }

    /// <summary>
    /// Adds an error that quotes the refused value. With no value token there is nothing to judge,
    /// and the missing argument is the library's to report.
    /// </summary>
    static void Check(OptionResult result, Func<string, bool> valid, string allowed)
    {
        if (result.Tokens.Count == 0) return;
        var value = result.GetValueOrDefault<string>();
        if (value is not null && !valid(value)) result.AddError($"{allowed} (not '{value}').");
    }

    /// <summary>
    /// Both limits are inclusive: 320x7680 passes, while 319x1080 gives null.
    /// </summary>
    static (int width, int height)? ParseScreen(string text)
    {
        var m = ScreenSize().Match(text);
        if (!m.Success) return null;
        if (!int.TryParse(m.Groups[1].Value, out var w) || !int.TryParse(m.Groups[2].Value, out var h)) return null;
        if (w < MinScreenSide || h < MinScreenSide || w > MaxScreenSide || h > MaxScreenSide) return null;
        return (w, h);
    }

    /// <summary>
    /// Spaces around a number are trimmed, but signs and decimals are refused, so no part can be
    /// negative. Zero is valid for x and y but not for width or height: 0,0,0,1080 gives null.
    /// </summary>
    static Vorpuffs.Engine.Rect? ParseSafeArea(string text)
    {
        var parts = text.Split(',');
        if (parts.Length != 4) return null;
        var v = new int[4];
        for (var i = 0; i < 4; i++)
            if (!int.TryParse(parts[i].Trim(), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out v[i]) || v[i] > MaxScreenSide)
                return null;
        return v[2] > 0 && v[3] > 0 ? new Vorpuffs.Engine.Rect(v[0], v[1], v[2], v[3]) : null;
    }

    static Uri? ParseServer(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && uri.Host.Length > 0 ? uri : null;

    /// <summary>
    /// At most five digits a side always fit an int; the real range is tested in ParseScreen.
    /// </summary>
    [GeneratedRegex("^([0-9]{1,5})[xX]([0-9]{1,5})$")]
    private static partial Regex ScreenSize();

    /// <summary>
    /// One to 40 characters starting with a letter: A1 passes, 1A does not.
    /// </summary>
    [GeneratedRegex("^[A-Z][A-Z0-9_]{0,39}$")]
    private static partial Regex ChannelName();
}
