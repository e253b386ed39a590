using Vorpuffs.Content.Host;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Desktop.Host;

/// <summary>The host's own screens, drawn over the game in its style and language. They are modal: a veil takes every
/// touch, and Escape answers the top screen as its close or "no" would.</summary>
public sealed class HostScreens : Component
{
    const int CartoonLayer = 30;
    static readonly Color ink = Color.Hex("#6a4a9c");
    static readonly TextStyle words = new() { Size = 56, Bold = true, Color = ink, ShrinkToFit = true, MinSize = 24, MaxSize = 56 };

    readonly List<(SceneObject screen, Action escape)> open = [];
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

    public void AskQuit(Action yes) =>
        Show(Card("Quit", "host/icon_quit", HostWords.Quit(chinese), YesNo(close => { close(); yes(); }, close => close())), escape: null);

    public void AskYesNo((string title, string message) text, Action<bool> answered) =>
        Show(Card("Question", "host/icon_message", Words(text), YesNo(close => { close(); answered(true); }, close => { close(); answered(false); })),
            escape: () => answered(false));

    public void ShowMessage((string title, string message) text) =>
        Show(Card("Message", "host/icon_message", Words(text), [RoundButton("Ok", "host/button_yes", 0, 170, close => close())]), escape: null);

    public void ShowPage(HostPage page, string url)
    {
        var (picture, text) = page switch
        {
            HostPage.ForParents => ("host/icon_parents", HostWords.ForParents(chinese) + (url.Length > 0 ? $"\n<size=34>{url}</size>" : "")),
            HostPage.Information => ("host/icon_parents", HostWords.YourInformation(chinese)),
            _ => ("host/icon_link", HostWords.MoreGames(chinese))
        };
        Show(Card(page.ToString(), picture, text, []), escape: null);
    }

    /// <summary>The address, and a button a grown-up can use to open it in the browser.</summary>
    public void ShowLink(string url, Action closed)
    {
        var openable = LinkOpener.IsOpenable(url);
        var buttons = openable ? new[] { RoundButton("Open", "host/button_yes", 0, 170, _ => LinkOpener.Open(url)) } : [];
        Show(Card("Link", "host/icon_link", $"{HostWords.AskAGrownUp(chinese)}\n<size=34>{url}</size>", buttons), escape: null, closed);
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
        var count = new Label { Text = "5", Style = words with { Size = 72, MaxSize = 72, Color = Color.White } };
        var screen = Node("Video",
            new UiRect { AnchorMin = Vec2.Zero, AnchorMax = Vec2.One, SizeDelta = Vec2.Zero },
            new TextureView { Source = film },
            Widget("Countdown", UiRect.At(Vec2.One, new Vec2(-110, -110), new Vec2(150, 150)), new Image { Sprite = Art("host/countdown_ring"), CatchesPointer = false },
                Widget("Number", UiRect.Filling(), count)),
            RoundButton("Close", "host/button_close", 0, 0, close => close(), new Vec2(0, 1), new Vec2(100, -100), 120));
        var watched = false;
        var close = Show(screen, escape: null, () =>
        {
            Objects.Destroy(cartoon);
            Objects.Destroy(camera);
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

    /// <summary>Opens a screen over everything; answers the way to close it.</summary>
    Action Show(SceneObject screen, Action? escape, Action? closed = null)
    {
        var veil = Widget("Veil", new UiRect { AnchorMin = Vec2.Zero, AnchorMax = Vec2.One, SizeDelta = Vec2.Zero }, new Image { Color = new Color(0.16f, 0.1f, 0.25f, 0.55f) });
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
        open.Add((veil, () =>
        {
            escape?.Invoke();
            Closing();
        }
        ));
        return Closing;
    }

    /// <summary>Escape answers the top screen.</summary>
    internal void Escape()
    {
        if (open.Count == 0) return;
        open[^1].escape();
    }

    SceneObject Card(string name, string picture, string text, IReadOnlyList<SceneObject> buttons)
    {
        var card = Widget(name, UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(980, 640)),
            new Image { Sprite = Art("host/panel"), Kind = ImageKind.Sliced, Borders = Borders.All(60) },
            Widget("Picture", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, -170), new Vec2(260, 260)), new Image { Sprite = Art(picture), PreserveAspect = true, CatchesPointer = false }),
            Widget("Words", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -50), new Vec2(840, 150)), new Label { Text = text, Style = words, CatchesPointer = false }),
            RoundButton("Close", "host/button_close", 0, 0, close => close(), Vec2.One, new Vec2(-40, -40), 110));
        foreach (var b in buttons) b.Transform.SetParent(card.Transform);
        return card;
    }

    static SceneObject[] YesNo(Action<Action> yes, Action<Action> no) =>
        [RoundButton("Yes", "host/button_yes", -140, 120, yes), RoundButton("No", "host/button_no", 140, 120, no)];

    static SceneObject RoundButton(string name, string art, float x, float y, Action<Action> pressed, Vec2? anchor = null, Vec2? at = null, float size = 170)
    {
        var button = new Button();
        var host = new HostButton { pressed = pressed };
        button.Clicked += host.Press;
        return Widget(name, UiRect.At(anchor ?? new Vec2(0.5f, 0), at ?? new Vec2(x, y), new Vec2(size, size)), new Image { Sprite = Art(art), PreserveAspect = true }, button, host);
    }

    string Words((string title, string message) text) => text.title.Length > 0 ? $"{text.title}\n<size=40>{text.message}</size>" : text.message;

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
