/*
 * Checks the launch screen's widget on its own: its progress steps, the panel for each language,
 * the legal lines and the health notice. Screen builds a game whose first scene holds just the
 * canvas, so the tests call ProgressTo themselves. The settings asset is shared between tests, so
 * each test that changes it puts the value back in a finally block.
 */
using NUVAK;
using NUVAK.CommonUI;
using Vorpuffs.Content;
using Vorpuffs.Content.Data;
using Vorpuffs.Content.Launch;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class LaunchBarTests
{
    /// <summary>The launch screen's canvas alone, without the start-up driving it, in the language the host's channel
    /// speaks.</summary>
    static LaunchGame Screen(string language, Action<LaunchSceneScript>? atWake = null) => new(language, first: scene =>
    {
        // The language is joined before the canvas is added, so it is in place when the widget
        // picks its panel. The atWake callback then runs before the widget's first frame.
        HostLanguage.Join();
        var canvas = scene.Add(Zumiloo.Canvas());
        atWake?.Invoke(canvas.Get<LaunchSceneScript>()!);
    });

    static SettingAsset Settings
    {
        get
        {
            // The catalog has to be registered before the settings can be loaded by path.
            Catalog.Register();
            return Resources.Load<SettingAsset>(GameSettings.Path)!;
        }
    }

    [Fact]
    public void A_second_step_within_the_first_takes_the_figure_to_the_second_even_before_the_widget_has_started()
    {
        using var game = Screen("english", atWake: w => w.ProgressTo(0.75f));
        var widget = game.Find<LaunchSceneScript>("Canvas");
        game.Seconds(0.1f);
        // A tenth of a second in, the first step is still under way, so the second has to take
        // over from it.
        widget.ProgressTo(0.9f);
        game.Seconds(0.5f);
        Assert.Equal(0.9f, widget.ProgressBar.Value);
        // The figure travels with the bar: at 0.9 of a width of 1000 it stands 900 to the right of
        // its start.
        Assert.Equal(widget.SourcePos.x + 0.9f * widget.ProgressBarWidth, widget.Loading.Rect.AnchoredPosition.x, 3);
        Assert.Equal(widget.SourcePos.y, widget.Loading.Rect.AnchoredPosition.y);
        Assert.Equal(1000, widget.ProgressBarWidth);
    }

    [Theory]
    [InlineData("english", true, false, true, "")]
    [InlineData("chinese", true, true, false, null)]
    [InlineData("chinese", false, true, false, "")]
    public void Each_language_shows_its_own_panel_and_only_chinese_shows_the_legal_lines_when_asked(string language, bool codeShown,
        bool chinese, bool english, string? legal)
    {
        var settings = Settings;
        settings.showNuvakGameCode = codeShown;
        try
        {
            using var game = Screen(language);
            game.Frames(2);
            var widget = game.Find<LaunchSceneScript>("Canvas");
            Assert.Equal(chinese, widget.Panel_CN.Object.ActiveSelf);
            Assert.Equal(english, widget.Panel_EN.Object.ActiveSelf);
            Assert.Same(chinese ? widget.ProgressBar_CN : widget.ProgressBar_EN, widget.ProgressBar);
            Assert.Equal(legal ?? settings.GetCopyRightString(), widget.CopyRightText!.Text);
        }
        finally
        {
            // Runs even when an assert fails, so the changed flag does not reach the next test.
            settings.showNuvakGameCode = false;
        }
    }

    [Theory]
    [InlineData("english")]
    [InlineData("chinese")]
    public void The_health_notice_shows_only_when_the_settings_ask_for_it(string language)
    {
        var settings = Settings;
        // Each value gets its own game, because the setting has to be in place before the screen
        // is built.
        foreach (var wanted in new[] { true, false })
        {
            settings.showHealthNotice = wanted;
            try
            {
                using var game = Screen(language);
                game.Frames(2);
                var notice = game.Find<LaunchSceneScript>("Canvas").HealthText!;
                Assert.Equal(wanted, notice.Object.ActiveInHierarchy);
                if (wanted) Assert.Equal(I18N.Get("HEALTH_NOTICE"), notice.Text);
            }
            finally
            {
                settings.showHealthNotice = true;
            }
        }
    }
}
