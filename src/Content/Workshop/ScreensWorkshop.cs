using NUVAK.Container;
using NVUiKit;
using Vorpuffs.Content.Loading;
using Vorpuffs.Content.Splash;
using Vorpuffs.Content.Words;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The shared screens on one sky: candy brackets and pins held at the corners and edges of the screen's safe
/// area, a strip of plants scaled with the interface at the foot, a frame that keeps inside a long screen's ends, a
/// card whose words and letter blocks follow the language, and buttons that go to the meadow through the loading
/// screen, show the launch splash and switch the language. Try it long and notched:
/// <c>--screen 2340x1080 --safe-area 132,0,2076,1080</c>.</summary>
public static class ScreensWorkshop
{
    public const string Name = "ScreensWorkshop";

    /// <summary>Where the switch button goes, and back.</summary>
    public const string MeadowName = "ScreensMeadow";

    /// <summary>How long the loading screen shows at least.</summary>
    public const float LoadingWait = 1.2f;

    public static readonly SceneDefinition Definition = new(Name, Build);
    public static readonly SceneDefinition Meadow = new(MeadowName, BuildMeadow);

    static readonly Color Ink = Color.Hex("#5b3f8c");
    static readonly TextStyle small = new() { Size = 30, Bold = true, Color = Ink, ShrinkToFit = true, MinSize = 16, MaxSize = 30, Wrap = false };

    static void Build(Scene scene)
    {
        scene.Add(Camera("#cfe9ff"));
        scene.Add(Node("Sky", Sprite("launch/backdrop", "Background")).Scaled(1.3f));
        var scaler = new CanvasScaler();
        var canvas = Node("Canvas", new Canvas { Mode = CanvasMode.Camera, SortingLayer = "Ui" }, scaler,
            Notch(), SafeFrame(), Facts());
        foreach (var mark in Marks()) scene.Add(mark);
        scene.Add(MeadowStrip(scaler));
        scene.Add(canvas);
    }

    static SceneObject Camera(string background) =>
        Node("Main Camera", new Engine.Camera { OrthographicSize = 5.4f, Background = Color.Hex(background) }).Tagged("MainCamera").At(0, 0, -10);

    /// <summary>A bracket in each corner of the safe area and a pin in the middle of each edge.</summary>
    static IEnumerable<SceneObject> Marks()
    {
        const float c = 0.8f, p = 0.6f;
        (GameViewAnchor.GameViewAnchorPos at, string art, float x, float y, float turn)[] marks =
        [
            (GameViewAnchor.GameViewAnchorPos.Top_Left, "screens/corner", c, -c, 0),
            (GameViewAnchor.GameViewAnchorPos.Top_Right, "screens/corner", -c, -c, -90),
            (GameViewAnchor.GameViewAnchorPos.Bottom_Right, "screens/corner", -c, c, 180),
            (GameViewAnchor.GameViewAnchorPos.Bottom_Left, "screens/corner", c, c, 90),
            (GameViewAnchor.GameViewAnchorPos.Top, "screens/pin", 0, -p, 0),
            (GameViewAnchor.GameViewAnchorPos.Bottom, "screens/pin", 0, p, 0),
            (GameViewAnchor.GameViewAnchorPos.Left, "screens/pin", p, 0, 0),
            (GameViewAnchor.GameViewAnchorPos.Right, "screens/pin", -p, 0, 0)
        ];
        foreach (var (at, art, x, y, turn) in marks)
            yield return Node(at.ToString(), new GameViewAnchor { anchorPostion = at },
                Node("Mark", Sprite(art, "Foreground")).At(x, y).Turned(turn));
    }

    /// <summary>Plants and eggs along the foot of the safe area, scaled with the interface and drawn in front of it.</summary>
    static SceneObject MeadowStrip(CanvasScaler scaler)
    {
        var layer = Node("Layer", new GameViewLayerScalar { referenceCanvas = scaler },
            new SortLayerHelperScript { autoSet = true, layerName = "Foreground", layerValue = 5 },
            Node("Plant", Sprite("workshop/plant")).At(-6.2f, 1.4f).Scaled(0.8f),
            Node("Egg", Sprite("ui/egg_big")).At(-4.9f, 0.75f).Scaled(0.5f),
            Node("Plant", Sprite("workshop/plant")).At(5.1f, 1.3f).Scaled(0.7f).Turned(-4),
            Node("Egg", Sprite("ui/egg_big")).At(6.3f, 0.8f).Scaled(0.55f).Turned(8));
        return Node("Meadow strip", new GameViewAnchor { anchorPostion = GameViewAnchor.GameViewAnchorPos.Bottom }, layer);
    }

    /// <summary>A dark notch at the left edge when the screen reports one there.</summary>
    static SceneObject Notch()
    {
        var screen = Runtime.Current.Screen;
        var notch = Node("Notch", new UiRect { AnchorMin = new Vec2(0, 0.5f), AnchorMax = new Vec2(0, 0.5f), Pivot = new Vec2(0, 0.5f), SizeDelta = new Vec2(120, 460) },
            new Image { Sprite = Art("screens/notch"), CatchesPointer = false });
        if (screen.SafeArea.x <= 0) notch.SetActive(false);
        return notch;
    }

    /// <summary>The frame the safe-area panel keeps inside a long screen's ends, with the card and buttons it holds.</summary>
    static SceneObject SafeFrame() =>
        Node("SafePanel", new UiRect { AnchorMin = Vec2.Zero, AnchorMax = Vec2.One, SizeDelta = Vec2.Zero }, new SafeAreaPanel(),
            Node("Frame", UiRect.Filling(24), new Image { Sprite = Art("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), Color = new Color(1, 1, 1, 0.28f), CatchesPointer = false }),
            Card(), Buttons());

    static SceneObject Card()
    {
        var title = new CultureText
        {
            Style = new TextStyle { Size = 72, Bold = true, Color = Ink, ShrinkToFit = true, MaxSize = 72, Wrap = false },
            CatchesPointer = false,
            originalPos = new Vec2(0, 120),
            defaultLangStr = new CultureText.TextInfo { text = "Hello, puffs!" },
            otherLangStrs = [new CultureText.TextInfo { langKey = "chinese", text = "你好，小泡芙！", offset = new Vec2(0, -8) }]
        };
        return Node("Card", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 90), new Vec2(900, 520)),
            new Image { Sprite = Art("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), Color = Color.Hex("#fff7fd") },
            Node("Title", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 120), new Vec2(800, 110)), title),
            Node("Blocks", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -20), new Vec2(420, 170)),
                new CultureImage { defaultLangSprite = Art("screens/blocks_en"), otherLangSprite = Art("screens/blocks_zh"), PreserveAspect = true, CatchesPointer = false }),
            WordLabel.Of("Word", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -150), new Vec2(700, 60)), "LOADING", small with { Size = 40, MaxSize = 40 }));
    }

    static SceneObject Buttons()
    {
        var bench = new ScreensBench();
        return Node("Buttons", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 215), new Vec2(900, 220)), bench,
            RoundButton("Switch", new Vec2(-280, 0), "ui/button_round_green", "ui/icon_play", "To the meadow", "去草地", bench.Switch),
            RoundButton("Splash", new Vec2(0, 0), "ui/button_round_pink", "ui/icon_star", "Splash", "启动画面", bench.ShowSplash),
            RoundButton("Language", new Vec2(280, 0), "ui/button_round_blue", "ui/icon_page", "中文", "English", bench.SwitchLanguage));
    }

    internal static SceneObject RoundButton(string name, Vec2 at, string art, string icon, string english, string chinese, Action act)
    {
        var button = new Button();
        button.Clicked += act;
        var label = new CultureText
        {
            Style = small,
            CatchesPointer = false,
            originalPos = new Vec2(0, -110),
            defaultLangStr = new CultureText.TextInfo { text = english },
            otherLangStrs = [new CultureText.TextInfo { langKey = "chinese", text = chinese }]
        };
        return Node(name, UiRect.At(new Vec2(0.5f, 0.5f), at, new Vec2(150, 156)), new Image { Sprite = Art(art), PreserveAspect = true }, button,
            Node("Icon", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 6), new Vec2(76, 76)), new Image { Sprite = Art(icon), PreserveAspect = true, CatchesPointer = false }),
            Node("Label", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -110), new Vec2(260, 44)), label));
    }

    /// <summary>The screen and its safe area in figures, at the top of the frame.</summary>
    static SceneObject Facts()
    {
        var screen = Runtime.Current.Screen;
        var safe = screen.SafeArea;
        var text = FormattableString.Invariant($"{screen.Width}×{screen.Height} · safe {safe.x},{safe.y},{safe.width},{safe.height}");
        return Node("Facts", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, -70), new Vec2(900, 50)),
            new Label { Text = text, Style = small with { Color = Color.Hex("#7a62b8") }, CatchesPointer = false });
    }

    static void BuildMeadow(Scene scene)
    {
        scene.Add(Camera("#d8f5c9"));
        scene.Add(Node("Sky", Sprite("launch/backdrop", "Background")).Scaled(1.3f));
        scene.Add(Node("Plants",
            Node("Plant", Sprite("workshop/plant")).At(-5, -3.2f),
            Node("Plant", Sprite("workshop/plant")).At(-2.2f, -3.6f).Scaled(0.8f),
            Node("Egg", Sprite("ui/egg_big")).At(2.5f, -3.4f).Scaled(0.7f),
            Node("Plant", Sprite("workshop/plant")).At(5.2f, -3.1f).Scaled(1.1f)));
        scene.Add(Node("Canvas", new Canvas { Mode = CanvasMode.Camera, SortingLayer = "Ui" }, new CanvasScaler(),
            Node("Title", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, -120), new Vec2(900, 120)),
                new CultureText
                {
                    Style = new TextStyle { Size = 80, Bold = true, Color = Ink },
                    CatchesPointer = false,
                    originalPos = new Vec2(0, -120),
                    defaultLangStr = new CultureText.TextInfo { text = "The meadow" },
                    otherLangStrs = [new CultureText.TextInfo { langKey = "chinese", text = "草地" }]
                }),
            RoundButton("Back", new Vec2(0, -60), "ui/button_round_pink", "ui/icon_back", "Back", "回去",
                () => NUVAK.CommonUI.LoadingSceneScript.Load(Name, LoadingScene.Name, LoadingWait))));
    }

    static Sprite Art(string path) => Room.ItemArt.Picture(path);
}

/// <summary>The workshop's buttons: to the meadow through the loading screen, the splash for two seconds, and the
/// other language for every localised label and picture.</summary>
public sealed class ScreensBench : Component
{
    public const float SplashSeconds = 2;

    public void Switch() => NUVAK.CommonUI.LoadingSceneScript.Load(ScreensWorkshop.MeadowName, LoadingScene.Name, ScreensWorkshop.LoadingWait);

    public void ShowSplash()
    {
        if (StaticSplash.sLastStaticSplash is not null) return;
        StaticSplash.Show(SplashPictures.Folder);
        Tweens.Delay(SplashSeconds, StaticSplash.Hide);
    }

    public void SwitchLanguage()
    {
        if (NUVAK.SettingReader.DataAsset is not { } settings) return;
        settings.Language = settings.Language == NUVAK.Language.English ? NUVAK.Language.Chinese : NUVAK.Language.English;
        foreach (var text in Objects.FindAll<CultureText>()) text.OnLanguageSwitched();
        foreach (var image in Objects.FindAll<CultureImage>()) image.OnLanguageSwitched();
    }
}
