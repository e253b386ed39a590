/*
 * Tests popups and full-screen panels on a bare runtime whose screen size each test can choose.
 * Popup and Screen are small subclasses that open up protected members, and MakePopup and
 * MakeScreen wire their parts together before spawning them under the Stage's canvas. Frames then
 * steps the clock, so a fade or a scaling can be caught halfway and again after its end. The last
 * test taps a button in the real panels workshop instead.
 */
using NUVAK.CommonUI;
using static Vorpuffs.Engine.Building;

namespace NUVAK.Tests;

public class PanelBaseTests
{
    /// <summary>A bare game on a stepped clock with a canvas, on a screen of the given size.</summary>
    sealed class Stage : IDisposable
    {
        public readonly Runtime runtime;
        /// <summary>
        /// Made before the constructor body runs, so the scene's builder can add this same object
        /// and tests can reach it without a search.
        /// </summary>
        public readonly SceneObject canvas = Node("Canvas", new Canvas(), new CanvasScaler());

        public Stage(int width = 1920, int height = 1080)
        {
            runtime = new Runtime(new RuntimeOptions
            {
                Scenes = [new SceneDefinition("Stage", scene => scene.Add(canvas))],
                Clock = new SteppedClock(new DateTime(2026, 3, 14, 9, 0, 0, DateTimeKind.Utc)),
                Seed = 3,
                ScreenWidth = width,
                ScreenHeight = height,
                DataFolder = Path.Combine(Path.GetTempPath(), "vorpuffs-tests", Guid.NewGuid().ToString("N"))
            });
            runtime.Boot();
        }

        public void Frames(int n = 1)
        {
            for (var i = 0; i < n; i++) runtime.Step();
        }

        public void Dispose() => runtime.Dispose();
    }

    sealed class Popup : BasePanel
    {
        public void Show(Curve? curve) => StartRoutine(Open(null, 0.5f, curve));
    }

    static Popup MakePopup(Stage stage)
    {
        var popup = new Popup();
        var content = new UiRect { SizeDelta = new Vec2(600, 400) };
        // Set before the spawn, so the popup has its container from its first moment in the scene.
        popup.container = content;
        Objects.Spawn(Node("Popup", UiRect.Filling(), popup, Node("Container", content)), stage.canvas.Transform);
        return popup;
    }

    [Fact]
    public void Closing_at_once_runs_the_closed_action_and_is_gone_by_the_next_frame()
    {
        using var stage = new Stage();
        var popup = MakePopup(stage);
        stage.Frames(2);
        var closed = 0;
        popup.OnClosed = () => closed++;

        popup.Close(0, null);
        // With no time to take, the action runs inside Close itself, while the object may last
        // until the next frame.
        Assert.Equal(1, closed);
        stage.Frames();
        Assert.False(popup.Alive());
    }

    /// <summary>
    /// A curve with no keys has no values to ease by. The popup must still pass through sizes
    /// between 0 and 1 in both directions, not stick at one end.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_curve_without_keys_eases_as_if_there_were_none(bool opening)
    {
        using var stage = new Stage();
        var popup = MakePopup(stage);
        var keyless = new Curve();
        if (opening) popup.Show(keyless);
        else
        {
            // Lets the popup come up first, so that there is something to close.
            stage.Frames(2);
            popup.Close(0.5f, keyless);
        }
        // Nine frames are 0.15 s of the 0.5 s, so the scale must be strictly between its ends.
        stage.Frames(9);
        var midway = popup.container!.Transform.LocalScale.x;
        Assert.InRange(midway, 0.1f, 0.95f);
        stage.Frames(30);
        // After 39 frames, or 0.65 s, the easing is over. A closed popup has been destroyed, which
        // is counted here as scale 0.
        Assert.Equal(opening ? 1 : 0, popup.Alive() ? popup.container.Transform.LocalScale.x : 0, 3);
    }

    sealed class Screen : BaseFullScreenPanel
    {
        public void OnNextEndOpen(Action action) => RegisterOnEndOpen(action);

        public ParticleSystem? Sparkle(string path, Transform parent) => LoadParticle(path, parent);
    }

    static (Screen screen, CanvasGroup group, SceneObject background, SceneObject content) MakeScreen(Stage stage)
    {
        var group = new CanvasGroup();
        var background = Node("Background", UiRect.Filling());
        var content = Node("Content", UiRect.Filling());
        var screen = new Screen
        {
            RootCanvas = stage.canvas.Get<Canvas>(),
            RootCanvasScaler = stage.canvas.Get<CanvasScaler>(),
            ContainerCanvasGroup = group,
            BgImgNode = background.Transform,
            EntityNode = content.Transform
        };
        // The screen's references are all set by now, because it fits its background and content
        // to the screen size without a further call from the test.
        Objects.Spawn(Node("Screen", UiRect.Filling(), group, screen, background, content), stage.canvas.Transform);
        return (screen, group, background, content);
    }

    [Fact]
    public void Touch_locks_are_counted_and_never_go_below_none()
    {
        using var stage = new Stage();
        var (screen, group, _, _) = MakeScreen(stage);
        screen.Open(false);
        Assert.True(group.Interactable && group.BlocksPointer);

        screen.LockTouch();
        screen.LockTouch();
        // Two locks less one leave a count of one, so touch stays off until the second unlock.
        screen.UnlockTouch();
        Assert.False(group.Interactable || group.BlocksPointer);
        screen.UnlockTouch();
        Assert.True(group.Interactable && group.BlocksPointer);
        // One unlock too many. If the count fell to -1, the next lock would only bring it back to
        // 0 and touch would stay on.
        screen.UnlockTouch();
        screen.LockTouch();
        Assert.False(group.Interactable);
        screen.UnlockTouch();
        Assert.True(group.Interactable);
    }

    [Fact]
    public void A_screen_fades_in_and_out_and_a_registered_action_hears_only_the_next_opening()
    {
        using var stage = new Stage();
        var (screen, group, _, _) = MakeScreen(stage);
        var heard = 0;
        screen.OnNextEndOpen(() => heard++);
        Assert.Equal(0, group.Alpha);

        screen.Open(true);
        // 15 frames are a quarter of a second, in the middle of the fade: touch is still off and
        // the action has not run.
        stage.Frames(15);
        Assert.InRange(group.Alpha, 0.2f, 0.9f);
        Assert.False(group.Interactable);
        Assert.Equal(0, heard);
        stage.Frames(20);
        Assert.Equal(1, group.Alpha);
        Assert.True(group.Interactable);
        Assert.Equal(1, heard);
        // The second opening must not run the action again: a registration is used up by the first
        // opening that ends.
        screen.Open(false);
        Assert.Equal(1, heard);

        var ended = false;
        screen.OnEndClose += () => ended = true;
        screen.Close(true);
        // Touch goes off as soon as the closing starts, not when the fade is done.
        Assert.False(group.Interactable);
        stage.Frames(35);
        Assert.True(ended);
        Assert.False(screen.Alive());
    }

    /// <summary>
    /// Sizes are held against 16:9, about 1.7778. At 2340 by 1080 the shape is 2.1667, so the
    /// content shrinks to 1.7778 / 2.1667 = 0.8205; at 1440 by 1080 it is 1.3333, so the background
    /// grows to 1.7778 / 1.3333 = 1.3333.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1, 1)]
    [InlineData(2340, 1080, 0.8205f, 1)]
    [InlineData(1440, 1080, 1, 1.3333f)]
    public void A_screen_shrinks_its_content_on_wider_screens_and_grows_its_background_on_narrower_ones(int width, int height, float content,
        float background)
    {
        using var stage = new Stage(width, height);
        var (_, _, bg, entity) = MakeScreen(stage);
        Assert.Equal(content, entity.Transform.LocalScale.x, 3);
        Assert.Equal(background, bg.Transform.LocalScale.x, 3);
    }

    /// <summary>
    /// The template's scale is 2. Where the background grew by 1.3333 the effect is divided by it,
    /// 2 / 1.3333 = 1.5; on the wider screen the background did not grow, so it stays 2.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 2)]
    [InlineData(2340, 1080, 2)]
    [InlineData(1440, 1080, 1.5f)]
    public void A_particle_effect_keeps_its_size_against_the_content_when_the_background_grew(int width, int height, float scale)
    {
        using var stage = new Stage(width, height);
        const string path = "Tests/Sparkle";
        Resources.Register(path, new Template("Sparkle", static () => Node("Sparkle", new ParticleSystem()).Scaled(2)));
        var (screen, _, _, content) = MakeScreen(stage);

        var sparkle = screen.Sparkle(path, content.Transform)!;
        Assert.Same(content.Transform, sparkle.Transform.Parent);
        Assert.Equal(scale, sparkle.Transform.LocalScale.x, 3);
        // A path with nothing registered gives null and does not throw.
        Assert.Null(screen.Sparkle("Tests/Nothing", content.Transform));
    }

    [Fact]
    public void An_icon_button_shows_its_word_bold_at_its_size_and_runs_its_action_on_release()
    {
        using var game = Vorpuffs.Playtest.Playtest.Start("PanelsWorkshop");
        game.Wait(0.5);
        var word = game.Find("GateButton/Word").Get<Label>()!;
        Assert.Equal("For grown-ups", word.Text);
        // The same font object is expected, not just an equal one, so the label must take it from
        // I18N.
        Assert.Same(I18N.Font(true), word.Style.Font);
        Assert.True(word.Style.Bold);
        Assert.Equal(48, word.Style.Size);

        game.Tap("GateButton");
        // A second for the tap's action to bring up the panel, which is then found by the name of
        // its template.
        game.Wait(1);
        Assert.True(game.Find(ParentControlManager.LandscapeTemplate).ActiveInHierarchy);
    }
}
