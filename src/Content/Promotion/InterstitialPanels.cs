/*
 * Registers four panel templates with Resources, two kinds in two layouts, so Register has to run
 * before one is looked up by name. Each template builds its tree from code. The builder first
 * makes the panel's script component, then the widgets, and last copies the widgets into the
 * script's fields, so a widget left out of that copying is drawn but unknown to its script.
 * RoundIcon and Pill make the buttons, and Root wraps the finished pieces in a canvas with the
 * veil as its first child. Nothing is kept between builds, because every build makes its own
 * scripts and objects.
 */
using MoreGame;
using Vorpuffs.Engine;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Promotion;

/// <summary>The module's own interstitials, a picture one and a video one for each orientation. Each has its own
/// canvas at most 1000 units high, so a panel parked at y -1000 is wholly off screen; a veil behind it keeps touches
/// from the scene beneath.</summary>
public static class InterstitialPanels
{
    static readonly Color veil = new(0.2f, 0.1f, 0.3f, 0.6f);

    public static void Register()
    {
        // Each pass of foreach has its own land, so the lambdas keep the value of their pass even
        // though they run later. With a single variable shared by the passes, every template would
        // take its last value and come out standing.
        foreach (var land in new[] { true, false })
        {
            // The suffix is part of the lookup name, as in InterstitialPanelPic_L for lying. The
            // root object itself is named without it, so the two layouts can't be told apart by
            // object name.
            var side = land ? "L" : "P";
            Resources.Register("InterstitialPanelPic_" + side, () => new Template("InterstitialPanelPic_" + side, () => PicturePanel(land)));
            Resources.Register("InterstitialPanelVid_" + side, () => new Template("InterstitialPanelVid_" + side, () => VideoPanel(land)));
        }
    }

    /// <summary>The panel's canvas: 1600 x 900 lying, 562 x 1000 standing.</summary>
    static SceneObject Root(string name, bool land, params object?[] inside) =>
        Node(name, [new Canvas { OverlayOrder = 50 }, new CanvasScaler { ReferenceSize = land ? new Vec2(1600, 900) : new Vec2(562, 1000), MatchHeight = 1 },
            Node("Veil", UiRect.Filling(), new Image { Color = veil }), .. inside]);

    /// <summary>
    /// Lying, the card is 1380 x 800 and the picture 1320 x 742, which leaves a border of 30 at the
    /// sides and 29 above and below. Standing, 530 x 960 around 500 x 888 leaves 15 and 36. Change
    /// card and picture together, or the border goes uneven.
    /// </summary>
    static SceneObject PicturePanel(bool land)
    {
        var panel = new InterstitialPicPanel();
        // The corners stay square here because the Frame's mask already rounds them at 40.
        var picture = new NUVAK.Container.WebImage { Radius = 0 };
        var (card, pic, button) = land
            ? (new Vec2(1380, 800), new Vec2(1320, 742), At(0.5f, 0, 0, 70, 380, 130))
            : (new Vec2(530, 960), new Vec2(500, 888), At(0.5f, 0, 0, 70, 330, 116));
        var close = RoundIcon("Close", "ui/button_round_pink", "ui/icon_close", At(1, 1, -20, -20, 120, 128));
        var download = Pill("Download", "ui/button_pill_green", button, "PROMO_GET", out var en, out var zh);
        var container = Node("Container", UiRect.Filling(),
            Card("Card", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, card),
                Node("Frame", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, pic), new Image { Color = Color.Hex("#f6ecff") }, new Mask { CornerRadius = 40 },
                    Node("Picture", UiRect.Filling(), picture)),
                download, close));
        // The mask is a sibling of the container, not its child, so moving the container leaves
        // the mask covering the whole canvas. It is clear and comes last in the tree, after the
        // card.
        var mask = Node("Mask", UiRect.Filling(), new Image { Color = Color.Clear });
        panel.close = close;
        panel.download = download;
        panel.image = picture;
        panel.button_en = en;
        panel.button_zh = zh;
        panel.container = container.Get<UiRect>();
        panel.mask = mask;
        return Root("InterstitialPanelPic", land, panel, container, mask);
    }

    /// <summary>
    /// Two stages share one card: the video with its game strip, and the end page. Both fill the
    /// card and neither is switched off here, so which one shows is left to the scripts.
    /// </summary>
    static SceneObject VideoPanel(bool land)
    {
        var play = new VideoPlayPanel();
        var screen = new Image { PreserveAspect = true, CatchesPointer = false };
        // Both video sizes are 16:9 to the nearest unit: 1100 x 9 / 16 is 618.75 and 500 x 9 / 16
        // is 281.25. A clip of another shape keeps its own proportions, and the frame's pale
        // colour fills the rest.
        var (card, video) = land ? (new Vec2(1380, 820), new Vec2(1100, 619)) : (new Vec2(530, 960), new Vec2(500, 281));
        var time = Node("Time", At(0, 1, 90, -60, 120, 80), new Image { Sprite = Art("ui/panel_pill"), Kind = ImageKind.Sliced, Borders = Borders.All(36), Color = Color.Hex("#fff7fd") },
            Node("Clock", At(0, 0.5f, 34, 0, 48, 48), new Image { Sprite = Art("ui/clock"), PreserveAspect = true, CatchesPointer = false }),
            Node("Seconds", At(1, 0.5f, -36, 0, 56, 56), Text(40)));
        var skip = Pill("Skip", "ui/button_pill_pink", At(1, 1, -130, -60, 220, 90), "PROMO_SKIP", out _, out _);
        var icon = new NUVAK.Container.WebImage { Radius = 28, CatchesPointer = false };
        var getIt = Pill("Play", "ui/button_pill_green", land ? At(1, 0, -190, 75, 300, 110) : At(0.5f, 0, 0, 70, 300, 110), "PROMO_GET", out _, out _);
        // The strip is one low row when lying and a 420 high stack when standing, which is why the
        // standing video is anchored higher, at 0.72 instead of 0.55. Both branches must assign
        // name and line, since the script's labels are read from them below.
        var strip = land
            ? Node("Game", At(0.5f, 0, 0, 90, 1380, 150),
                Node("Icon", At(0, 0.5f, 110, 0, 120, 120), icon),
                Node("Name", At(0, 0.5f, 480, 22, 480, 56), Text(44)).As(out var name),
                Node("Line", At(0, 0.5f, 480, -30, 480, 44), Text(30, bold: false)).As(out var line), getIt)
            : Node("Game", At(0.5f, 0, 0, 210, 530, 420),
                Node("Icon", At(0.5f, 1, 0, -100, 130, 130), icon),
                Node("Name", At(0.5f, 1, 0, -200, 480, 54), Text(42)).As(out name),
                Node("Line", At(0.5f, 1, 0, -250, 480, 40), Text(28, bold: false)).As(out line), getIt);
        var videoNode = Node("Video", UiRect.Filling(), play,
            Node("Screen", UiRect.At(new Vec2(0.5f, land ? 0.55f : 0.72f), Vec2.Zero, video), new Image { Color = Color.Hex("#f6ecff") }, new Mask { CornerRadius = 34 },
                Node("Picture", UiRect.Filling(), screen)),
            time, skip, strip);
        play.screen = screen;
        play.skipBtn = skip;
        play.playBtn = getIt;
        play.timeBtn = time;
        // Taken by position: Clock is child 0 and Seconds is child 1, and the Image doesn't count
        // because it is a component. A node added before Seconds would shift the index and break
        // this lookup.
        play.timeText = time.Transform.GetChild(1).Object.Get<Label>();
        play.gameIcon = icon;
        play.gameName = name.Get<Label>();
        play.gameDesc = line.Get<Label>();

        var end = new FinalPanel();
        var background = new NUVAK.Container.WebImage { Radius = 44 };
        var endIcon = new NUVAK.Container.WebImage { Radius = 0, CatchesPointer = false };
        var playAgain = Pill("Play", "ui/button_pill_green", At(0.5f, 0, 0, land ? 90 : 80, 360, 124), "TAP_TO_PLAY", out _, out _);
        var endClose = RoundIcon("Close", "ui/button_round_pink", "ui/icon_close", At(1, 1, -20, -20, 120, 128));
        var endNode = Node("End", UiRect.Filling(), end,
            Node("Back", UiRect.Filling(16), new Image { Color = Color.Clear }, new Mask { CornerRadius = 44 }, Node("Picture", UiRect.Filling(), background)),
            Node("IconFrame", At(0.5f, 0.5f, 0, land ? 120 : 170, 230, 230), new Image { Sprite = Art("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), Color = Color.Hex("#fff7fd"), CatchesPointer = false },
                Node("Icon", UiRect.Filling(14), endIcon, new Mask { CornerRadius = 34 })),
            Node("Name", At(0.5f, 0.5f, 0, land ? -30 : 0, 700, 70), Text(56)).As(out var endName),
            Node("Line", At(0.5f, 0.5f, 0, land ? -95 : -60, 700, 50), Text(36, bold: false)).As(out var endLine),
            playAgain, endClose);
        end.bgImage = background;
        end.gameIcon = endIcon;
        end.gameName = endName.Get<Label>();
        end.gameDesc = endLine.Get<Label>();
        end.playBtn = playAgain;
        end.playText = playAgain.GetInChildren<Label>();
        end.closeBtn = endClose;

        var panel = new InterstitialVideoPanel { videoPanel = play, finalPanel = end };
        return Root("InterstitialPanelVid", land, panel,
            Card("Card", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, card), videoNode, endNode));
    }

    /// <summary>
    /// The icon is sized from the button, so a 120 x 128 face gets one of about 55 x 59, raised by
    /// 4. It doesn't catch the pointer, so a press on it reaches the face.
    /// </summary>
    static SceneObject RoundIcon(string name, string face, string icon, UiRect place) =>
        Node(name, place, new Image { Sprite = Art(face), PreserveAspect = true },
            Node("Icon", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 4), place.SizeDelta * 0.46f), new Image { Sprite = Art(icon), PreserveAspect = true, CatchesPointer = false }));

    /// <summary>A pill button with a word in each language, only the player's one showing.</summary>
    static SceneObject Pill(string name, string face, UiRect place, string key, out SceneObject en, out SceneObject zh)
    {
        // The letters follow the pill's height: 130 gives a size of 54.6, and 90 gives 37.8. The
        // width has no part in it, so a long word needs a wider place.
        var size = place.SizeDelta;
        en = Word("En", UiRect.Filling(16), key, size.y * 0.42f, Color.White, bold: true);
        zh = Word("Zh", UiRect.Filling(16), key, size.y * 0.42f, Color.White, bold: true);
        return Node(name, place, new Image { Sprite = Art(face), Kind = ImageKind.Sliced, Borders = Borders.All(50) }, en, zh);
    }
}
