using NUVAK.Container;
using Vorpuffs.Content.Loopback;
using Vorpuffs.Content.Room;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The container's picture widgets, a card each: rounded web pictures filling in from the picture server (a
/// tap turns one to the next banner; the 63-pixel one is refused and its placeholder stays), 25 links on the picture
/// downloader with the count under way, the extend widgets with their larger touch areas drawn behind, the advanced
/// image mirrored, framed, nine-sliced and touched only inside its star, and the frame-rate label.</summary>
public static class ContainerWorkshop
{
    public const string Name = "ContainerWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    static readonly TextStyle captionStyle = WidgetsWorkshop.titleStyle with { Size = 28, MaxSize = 28 };
    static readonly Color paper = Color.Hex("#f3e8ff");
    static readonly Color touchArea = Color.Hex("#ffd6ea");

    /// <summary>The workshop once every picture has come in: three web pictures (the narrow one never does) and all
    /// 25 downloads.</summary>
    public static IEnumerable<Shots.PopupShot> Shots =>
    [
        new("container-pictures", Name, static () => { }, Ready: static () =>
            Objects.FindFirst<DownloadBoard>() is { IsComplete: true } && Objects.FindAll<WebImage>().Count(w => w.Source is not null) == 3),
    ];

    static void Build(Scene scene)
    {
        scene.Add(Node("Main Camera", new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#efe3f7") }).Tagged("MainCamera").At(0, 3.2f, -10));
        scene.Add(Node("Room",
            Node("Wall", Sprite("workshop/wall", "Background")).At(0, 6.2f, 30),
            Node("Floor", Sprite("workshop/floor", "Background", 3)).At(0, -0.35f, 20).Stretched(1, 1.45f)));
        var lease = PictureServerLease.Open();
        scene.Add(Node("Pictures", lease));
        scene.Add(Node("Canvas", new Canvas(), new CanvasScaler(),
            WebCard(lease), DownloadCard(lease), ExtendCard(), AdvancedCard()));
        scene.Add(Node("FPS Canvas", new Canvas(), new CanvasScaler(), FpsLabel()));
    }

    /// <summary>Four rounded pictures from links, over placeholders; the last link is a 63-pixel banner.</summary>
    static SceneObject WebCard(PictureServerLease lease)
    {
        var pictures = new List<SceneObject>();
        for (var i = 0; i < 4; i++)
        {
            var at = new Vec2(i % 2 == 0 ? -190 : 190, i < 2 ? 80 : -150);
            var narrow = i == 3;
            var width = narrow ? 63 : 320;
            var image = new WebImage { url = lease.Url(PictureSite.Names[i], width), Radius = 36 + i * 12, TriangleNum = 12 };
            pictures.Add(Node(narrow ? "Narrow" : $"Picture {i}", UiRect.At(new Vec2(0.5f, 0.5f), at, new Vec2(340, 170)),
                new Image { Sprite = ItemArt.Picture("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), Color = paper, CatchesPointer = false },
                Node("Waiting", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(70, 70)), Tinted("ui/clock", "#c9b3ee")),
                Node("Web", UiRect.Filling(), image, narrow ? null : new NextBanner { lease = lease, index = i })));
        }
        return WidgetsWorkshop.Card("Web pictures", new Vec2(-470, 220), new Vec2(840, 560),
            [.. pictures, Caption("tap to change · 63 px refused", new Vec2(0, -250))]);
    }

    /// <summary>A grid of 25 thumbnails the downloader fills, and the count of downloads under way.</summary>
    static SceneObject DownloadCard(PictureServerLease lease)
    {
        var thumbnails = new TextureView[DownloadBoard.Links];
        var cells = new List<SceneObject>();
        for (var i = 0; i < thumbnails.Length; i++)
        {
            thumbnails[i] = new RoundCornerRawImage { Radius = 14, CatchesPointer = false };
            var at = new Vec2(-300 + i % 5 * 150, 130 - i / 5 * 78);
            cells.Add(Node($"Cell {i}", UiRect.At(new Vec2(0.5f, 0.5f), at, new Vec2(136, 68)),
                new Image { Sprite = ItemArt.Picture("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), BorderScale = 0.4f, Color = paper, CatchesPointer = false },
                Node("Thumb", UiRect.Filling(), thumbnails[i])));
        }
        var count = new Label { Style = captionStyle, CatchesPointer = false };
        var board = new DownloadBoard { lease = lease, thumbnails = thumbnails, count = count };
        return WidgetsWorkshop.Card("Downloads", new Vec2(470, 220), new Vec2(840, 560),
            [Node("Board", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -10), new Vec2(780, 420)), new Image { Color = Color.Clear }, board), .. cells,
             Node("Count", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -250), new Vec2(760, 44)), count)]);
    }

    /// <summary>A gift and a banner drawn 60 pixels smaller than their touch areas, which are shown pink behind them.</summary>
    static SceneObject ExtendCard()
    {
        var giftTaps = new Label { Style = captionStyle, CatchesPointer = false };
        var gift = new ExtendImage { Sprite = ItemArt.Picture("ui/gift"), PreserveAspect = true, extend = new Vec2(60, 60) };
        var bannerTaps = new Label { Style = captionStyle, CatchesPointer = false };
        var banner = new ExtendRawImage { Source = ItemArt.Picture("gifts/box_toy_pink").ToTexture(200, 200), extend = new Vec2(60, 60) };
        return WidgetsWorkshop.Card("Extend", new Vec2(-640, -300), new Vec2(500, 420),
            TouchArea("Gift", new Vec2(-110, 0), gift, new TapCounter { label = giftTaps, word = "gift" }),
            TouchArea("Box", new Vec2(110, 0), banner, new TapCounter { label = bannerTaps, word = "box" }),
            Node("Gift taps", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(-110, -140), new Vec2(200, 40)), giftTaps),
            Node("Box taps", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(110, -140), new Vec2(200, 40)), bannerTaps));
    }

    static SceneObject TouchArea(string name, Vec2 at, Graphic picture, Component counter) =>
        Node(name + " area", UiRect.At(new Vec2(0.5f, 0.5f), at, new Vec2(190, 190)),
            new Image { Sprite = ItemArt.Picture("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), BorderScale = 0.6f, Color = touchArea, CatchesPointer = false },
            Node(name, UiRect.Filling(), picture, counter));

    /// <summary>A pet mirrored into a pair, a picture frame cut to its border strips, a nine-sliced frame without its
    /// middle, and a star that only takes touches inside its points.</summary>
    static SceneObject AdvancedCard()
    {
        var mirrored = new AdvancedImage { Sprite = ItemArt.Picture("shop/grown/FireFox"), horizontalMirror = true, CatchesPointer = false };
        var framed = new AdvancedImage { Sprite = ItemArt.Picture("room/frame"), FillCenter = false, fillBorders = new Vec4(0.12f, 0.14f, 0.12f, 0.14f), CatchesPointer = false };
        var sliced = new AdvancedImage { Sprite = ItemArt.Picture("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), FillCenter = false, Color = Color.Hex("#b49bea"), CatchesPointer = false };
        var starTaps = new Label { Style = captionStyle, CatchesPointer = false };
        var star = new AdvancedImage { Sprite = StarWithOutline(), IsUseSpriteMesh = true, useSpriteHitArea = true, Color = Color.Hex("#ffc94d") };
        return WidgetsWorkshop.Card("Advanced image", new Vec2(250, -300), new Vec2(1200, 420),
            Piece("Mirrored", new Vec2(-450, 10), new Vec2(250, 150), mirrored, "mirrored"),
            Piece("Framed", new Vec2(-160, 10), new Vec2(220, 180), framed, "frame"),
            Piece("Sliced", new Vec2(120, 10), new Vec2(240, 150), sliced, "nine-slice"),
            Node("Star area", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(420, 10), new Vec2(190, 190)),
                new Image { Sprite = ItemArt.Picture("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), BorderScale = 0.6f, Color = paper, CatchesPointer = false },
                Node("Star", UiRect.Filling(), star, new TapCounter { label = starTaps, word = "star" })),
            Node("Star taps", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(420, -140), new Vec2(220, 40)), starTaps));
    }

    static SceneObject Piece(string name, Vec2 at, Vec2 size, Graphic picture, string caption) =>
        Node(name, UiRect.At(new Vec2(0.5f, 0.5f), at, size), picture,
            Node("Caption", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -150), new Vec2(260, 40)), new Label { Text = caption, Style = captionStyle, CatchesPointer = false }));

    /// <summary>The star icon with its five points as triangles around its middle, in art pixels from the bottom left.</summary>
    static Sprite StarWithOutline()
    {
        Vec2[] rim = [new(48, 84), new(59.2f, 61.4f), new(84.1f, 57.7f), new(66.1f, 40.1f), new(70.3f, 15.3f), new(48, 27), new(25.7f, 15.3f),
            new(29.9f, 40.1f), new(11.9f, 57.7f), new(36.8f, 61.4f)];
        var triangles = new List<int>();
        for (var i = 0; i < rim.Length; i++) triangles.AddRange([0, i + 1, (i + 1) % rim.Length + 1]);
        return ItemArt.Picture("ui/icon_star").WithMesh([new Vec2(48, 48), .. rim], triangles);
    }

    static SceneObject FpsLabel() =>
        Node("Frame rate", UiRect.At(new Vec2(1, 1), new Vec2(-130, -40), new Vec2(220, 56)),
            new Image { Sprite = ItemArt.Picture("ui/panel_pill"), Color = Color.Hex("#fff7fd"), CatchesPointer = false },
            Node("Label", UiRect.Filling(), new Label { Text = "… FPS", Style = captionStyle, CatchesPointer = false }, new FPSCounter()));

    static SceneObject Caption(string text, Vec2 at) =>
        Node("Caption", UiRect.At(new Vec2(0.5f, 0.5f), at, new Vec2(760, 40)), new Label { Text = text, Style = captionStyle, CatchesPointer = false });

    static Image Tinted(string art, string colour)
    {
        var image = ItemArt.Showing(art, catchesPointer: false);
        image.Color = Color.Hex(colour);
        return image;
    }
}
