/*
 * Checks how command line options become LaunchOptions, what a wrong option prints, and which
 * system language is chosen. Run passes the arguments to one shared parser and hands back the
 * options, exit code and both texts. A refused command line gives null options, a code other than
 * zero and one line of error.
 */
using Vorpuffs.Desktop.Options;

namespace Vorpuffs.Desktop.Tests;

public class LaunchOptionsTests
{
    /// <summary>
    /// Holds the known scenes, then the data folder and language that apply when no option names
    /// them.
    /// </summary>
    static readonly LaunchOptionsParser parser = new(["EngineWorkshop", "Garden"], "/home/pip/.config/Vorpuffs", "zh");

    static (LaunchOptions? options, int code, string output, string error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var options = parser.Parse(args, output, error, out var code);
        return (options, code, output.ToString(), error.ToString());
    }

    [Fact]
    public void With_no_options_the_game_starts_as_shipped()
    {
        var (options, code, _, error) = Run();
        Assert.Equal(0, code);
        Assert.Empty(error);
        Assert.Equal(new LaunchOptions { DataFolder = "/home/pip/.config/Vorpuffs", Language = "zh" }, options);
    }

    [Fact]
    public void Every_option_is_read()
    {
        var (options, _, _, _) = Run("--data", "saves", "--language", "en", "--channel", "APP_STORE", "--screen", "1280x720",
            "--safe-area", "80,0,1120,720", "--scene", "garden", "--no-video", "--offline", "--server", "http://127.0.0.1:8080/");
        // Two values change on the way: the folder becomes a full path, and "garden" takes the
        // spelling of the known scene.
        Assert.Equal(new LaunchOptions
        {
            DataFolder = Path.GetFullPath("saves"),
            Language = "en",
            Channel = "APP_STORE",
            ScreenWidth = 1280,
            ScreenHeight = 720,
            SafeArea = new Vorpuffs.Engine.Rect(80, 0, 1120, 720),
            Scene = "Garden",
            PlayVideo = false,
            Offline = true,
            Server = new Uri("http://127.0.0.1:8080/")
        }, options);
    }

    /// <summary>
    /// The first string is the text expected in the error and the rest are the arguments, so the
    /// last row is --screen with no value. In the 1920x1080 row the area ends at 100 + 1920 = 2020,
    /// beyond the default width.
    /// </summary>
    [Theory]
    [InlineData("must be en or zh", "--language", "fr")]
    [InlineData("WIDTHxHEIGHT", "--screen", "big")]
    [InlineData("from 320 to 7680", "--screen", "100x100")]
    [InlineData("from 320 to 7680", "--screen", "99999x1080")]
    [InlineData("X,Y,WIDTH,HEIGHT", "--safe-area", "0,0,1920")]
    [InlineData("X,Y,WIDTH,HEIGHT", "--safe-area", "-5,0,1920,1080")]
    [InlineData("inside the 1920x1080 screen", "--safe-area", "100,0,1920,1080")]
    [InlineData("EngineWorkshop, Garden", "--scene", "Attic")]
    [InlineData("capital letters", "--channel", "play store")]
    [InlineData("http or https", "--server", "ftp://example.org/")]
    [InlineData("http or https", "--server", "not a url")]
    [InlineData("--data must name a folder", "--data", " ")]
    [InlineData("The options are --help", "--volume", "11")]
    [InlineData("--screen", "--screen")]
    public void A_bad_value_gets_one_line_saying_what_is_allowed(string allowed, params string[] args)
    {
        var (options, code, _, error) = Run(args);
        Assert.Null(options);
        Assert.NotEqual(0, code);
        Assert.Contains(allowed, error);
        Assert.Single(error.TrimEnd('\n').Split('\n'));
    }

    /// <summary>
    /// Only the language part of a tag counts, before a hyphen or an underscore. French is passed
    /// over, so "fr, zh_TW, en" gives zh, and with no match or an empty list the answer is en.
    /// </summary>
    [Theory]
    [InlineData("en", "en-GB")]
    [InlineData("zh", "zh-Hans-CN")]
    [InlineData("zh", "fr", "zh_TW", "en")]
    [InlineData("en", "fr", "de-DE")]
    [InlineData("en")]
    public void The_system_language_is_the_first_preferred_one_the_game_speaks(string expected, params string[] preferred) =>
        Assert.Equal(expected, SystemLanguage.Choose(preferred));
}
