using Vorpuffs.Content.Host;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Desktop.Host;

/// <summary>The host's own screens, drawn over the game in its style and language. They are modal: a veil takes every
/// touch, and Escape answers the top screen as its close or "no" would.</summary>
public sealed class HostScreens : Component
{
    const int CartoonLayer = 30;
    const float ButtonSize = 180;
    const float CloseSize = 130;
    const float ButtonRow = 150;
    static readonly Color ink = Color.Hex("#6a4a9c");
    static readonly TextStyle words = new() { Size = 64, Bold = true, Color = ink, ShrinkToFit = true, MinSize = 28, MaxSize = 64 };

    // What the game or a server hands over is shown as it is, never read as markup.
    static readonly TextStyle detail = new() { Size = 38, Bold = true, Color = ink.WithAlpha(0.8f), Rich = false, ShrinkToFit = true, MinSize = 22, MaxSize = 38 };

    readonly List<(SceneObject screen, Action close)> open = [];
    bool chinese;

    public bool IsShowing => open.Count > 0;

    /// <summary>The host's screens for this game, made on first use and kept across scene loads.</summary>
    public static HostScreens For(Runtime runtime, bool chinese)
    {
        if (Objects.FindFirst<HostScreens>() is { } made) return made;
        var root = Node("Host Screens", new Canvas { OverlayOrder = 1000 }, new CanvasScaler());
        runtime.Scenes.Kept.Add(root);
        var screens = root.Add(new HostScreens { chinese = chinese });
        runtime.Service<HostModal>().screens = screens;
        return screens;
    }

    /// <summary>Answers only on yes; no, the close button and Escape just close it.</summary>
    public void AskQuit(Action yes) =>
        Show(Card("Quit", "host/icon_quit", HostWords.Quit(chinese), "", YesNo(close => { close(); yes(); })));

    /// <summary>Every way out answers: yes, or no for the no button, the close button and Escape alike.</summary>
    public void AskYesNo((string title, string message) text, Action<bool> answered)
    {
        var (big, small) = Lines(text);
        var yes = false;
        Show(Card("Question", "host/icon_message", big, small, YesNo(close =>
        {
            yes = true;
            close();
        })), closed: () => answered(yes));
    }

    public void ShowMessage((string title, string message) text)
    {
        var (big, small) = Lines(text);
        Show(Card("Message", "host/icon_message", big, small, [Ok()]));
    }

    public void ShowPage(HostPage page, string url)
    {
        var (picture, text, small) = page switch
        {
            HostPage.ForParents => ("host/icon_parents", HostWords.ForParents(chinese), url),
            HostPage.Information => ("host/icon_parents", HostWords.YourInformation(chinese), ""),
            _ => ("host/icon_link", HostWords.MoreGames(chinese), "")
        };
        Show(Card(page.ToString(), picture, text, small, [Ok()]));
    }

    /// <summary>The address, and for a web address a yes and a no: a grown-up's yes opens it in the browser. Anything
    /// else (a store link, a file) is only shown.</summary>
    public void ShowLink(string url, Action closed)
    {
        SceneObject[] buttons = LinkOpener.IsOpenable(url)
            ? [RoundButton("Open", "host/button_yes", new Vec2(-160, ButtonRow), close => { close(); LinkOpener.Open(url); }), No()]
            : [Ok()];
        Show(Card("Link", "host/icon_link", HostWords.AskAGrownUp(chinese), url, buttons), closed);
    }

    /// <summary>Plays the cartoon with a countdown and a close button; says at the end whether it was watched through.</summary>
    public void PlayCartoon(Action<bool> closed)
    {
        var film = new RenderTexture(960, 540);
        var cartoon = Cartoon.Build().At(100000, 0, 0);
        SetLayer(cartoon, CartoonLayer);
        var play = cartoon.GetInChildren<CartoonPlay>()!;
        var camera = Node("Cartoon Camera", new Camera { OrthographicSize = 5.4f, CullingMask = 1 << CartoonLayer, Target = film, Depth = -100 })
            .At(100000, 0, -10).OnLayer(CartoonLayer);
        var count = new Label { Text = "5", Style = words with { Size = 84, MaxSize = 84, Color = Color.Hex("#8a5a12") }, CatchesPointer = false };
        var screen = Node("Video",
            UiRect.Filling(),
            new TextureView { Source = film },
            Widget("Countdown", UiRect.At(Vec2.One, new Vec2(-120, -120), new Vec2(170, 170)),
                new Image { Sprite = Art("host/countdown_ring"), PreserveAspect = true, CatchesPointer = false },
                Widget("Number", UiRect.Filling(), count)),
            RoundButton("Close", "host/button_close", new Vec2(110, -110), close => close(), new Vec2(0, 1), CloseSize));
        var watched = false;
        var close = Show(screen, () =>
        {
            Objects.Destroy(cartoon);
            Objects.Destroy(camera);
            // After the frame's drawing, with the view that shows it.
            Objects.Destroy(film);
            closed(watched);
        });
        Runtime.Current.Scenes.Kept.Add(cartoon);
        Runtime.Current.Scenes.Kept.Add(camera);
        screen.Add(new Countdown
        {
            play = play,
            label = count,
            finished = () =>
            {
                watched = true;
                close();
            }
        });
    }

    /// <summary>Opens a screen over everything; answers the way to close it, which is also what Escape does.
    /// <paramref name="closed"/> runs however it closes.</summary>
    Action Show(SceneObject screen, Action? closed = null)
    {
        var veil = Widget("Veil", UiRect.Filling(), new Image { Color = new Color(0.2f, 0.12f, 0.32f, 0.6f) });
        screen.Transform.SetParent(veil.Transform);
        veil.Transform.SetParent(Transform);
        screen.Transform.LocalScale = new Vec3(0.6f, 0.6f, 1);
        screen.Transform.ScaleTo(1, 0.25f).SetEase(Ease.OutBack).SetUnscaled();
        void Closing()
        {
            var i = open.FindIndex(o => o.screen == veil);
            if (i < 0) return;
            open.RemoveAt(i);
            Objects.Destroy(veil);
            closed?.Invoke();
        }
        foreach (var button in screen.GetAllInChildren<HostButton>()) button.close = Closing;
        open.Add((veil, Closing));
        return Closing;
    }

    /// <summary>Escape closes the top screen as its close button would.</summary>
    internal void Escape()
    {
        if (open.Count == 0) return;
        open[^1].close();
    }

    static SceneObject Card(string name, string picture, string text, string small, IReadOnlyList<SceneObject> buttons)
    {
        var card = Widget(name, UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(1000, 740)),
            new Image { Sprite = Art("host/panel"), Kind = ImageKind.Sliced, Borders = Borders.All(60), Color = Color.Hex("#fff8fd") },
            Widget("Picture", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, -150), new Vec2(270, 270)),
                new Image { Sprite = Art(picture), PreserveAspect = true, CatchesPointer = false }, new Sway { degrees = 3, perSecond = 0.4f }),
            Widget("Words", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, small.Length > 0 ? 30 : 0), new Vec2(860, 120)),
                new Label { Text = text, Style = words, CatchesPointer = false }),
            RoundButton("Close", "host/button_close", new Vec2(-30, -30), close => close(), Vec2.One, CloseSize));
        if (small.Length > 0)
            Widget("Detail", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -60), new Vec2(880, 70)),
                new Label { Text = small, Style = detail, CatchesPointer = false }).Transform.SetParent(card.Transform);
        foreach (var b in buttons) b.Transform.SetParent(card.Transform);
        return card;
    }

    static SceneObject Ok() => RoundButton("Ok", "host/button_yes", new Vec2(0, ButtonRow), close => close());

    static SceneObject No() => RoundButton("No", "host/button_no", new Vec2(160, ButtonRow), close => close());

    static SceneObject[] YesNo(Action<Action> yes) => [RoundButton("Yes", "host/button_yes", new Vec2(-160, ButtonRow), yes), No()];

    static SceneObject RoundButton(string name, string art, Vec2 at, Action<Action> pressed, Vec2? anchor = null, float size = ButtonSize)
    {
        var button = new Button();
        var host = new HostButton { pressed = pressed };
        button.Clicked += host.Press;
        return Widget(name, UiRect.At(anchor ?? new Vec2(0.5f, 0), at, new Vec2(size, size)), new Image { Sprite = Art(art), PreserveAspect = true }, button, host);
    }

    /// <summary>A title with its message beneath, or the message alone in the big words when there is no title.</summary>
    static (string big, string small) Lines((string title, string message) text) =>
        text.title.Length > 0 ? (text.title, text.message) : (text.message, "");

    static SceneObject Widget(string name, UiRect rect, params object[] parts) => Node(name, [rect, .. parts]);

    static Sprite Art(string path) => Resources.Load<Sprite>("art/" + path) ?? throw new InvalidOperationException($"no art '{path}'");

    static void SetLayer(SceneObject o, int layer)
    {
        o.Layer = layer;
        foreach (var c in o.Transform.Children) SetLayer(c.Object, layer);
    }

    /// <summary>A host button: runs what it was made for, handing it the way to close its screen.</summary>
    sealed class HostButton : Component
    {
        public required Action<Action> pressed;
        public Action? close;

        public void Press() => pressed(() => close?.Invoke());
    }

    /// <summary>Counts the cartoon down in whole seconds and closes it when it has played through.</summary>
    sealed class Countdown : Component
    {
        public required CartoonPlay play;
        public required Label label;
        public required Action finished;
        bool done;

        protected override void OnFrame()
        {
            if (done) return;
            label.Text = Math.Max(1, (int)MathF.Ceiling(play.Duration - play.Elapsed)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (!play.IsFinished) return;
            done = true;
            finished();
        }
    }
}

/// <summary>Gives Escape to the host's screens before the game sees it, while one is open.</summary>
public sealed class HostModal : RuntimeService
{
    internal HostScreens? screens;

    protected override void InputStep()
    {
        if (screens is not { IsShowing: true } || !Runtime.Input.BackPressed) return;
        Runtime.Input.Consume(Key.Escape);
        screens.Escape();
    }
}
