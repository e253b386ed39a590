using MoreGame.UI;
using NUVAK.Container;
using Vorpuffs.Content.Boards;
using Vorpuffs.Content.Effects;
using Vorpuffs.Content.Loopback;
using Vorpuffs.Content.Room;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>A picture frame that pages through the picture server's banners by flick, drag, its arrows or its dots, and a
/// scratch card whose silver foil the finger scratches away to find a pet beneath. The pictures come from the server the
/// game was started with, else from one of the scene's own for as long as it is open.</summary>
public static class PagerWorkshop
{
    public const string Name = "PagerWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>The size of one page, and of the window the frame shows them through: the banners are twice as wide as
    /// they are tall.</summary>
    public static readonly Vec2 PageSize = new(760, 380);

    /// <summary>Taken once the pictures of the first two pages have come.</summary>
    public static bool FirstPagesShown() =>
        Objects.FindAll<WebImage>().Count(w => w.Source is not null && w.Object.Name is "Picture 0" or "Picture 1") == 2;

    static void Build(Scene scene)
    {
        scene.Add(Node("Main Camera", new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#efe3f7") }).Tagged("MainCamera").At(0, 0, -10));
        scene.Add(SoundRigs.Effects());
        scene.Add(Node("Room",
            Node("Wall", Sprite("workshop/wall", "Background")).At(0, 3, 30),
            Node("Shelf", Sprite("workshop/shelf", "Background", 1)).At(-6.5f, 3.9f, 29),
            Node("Plant", Sprite("workshop/plant", "Background", 2)).At(-6.3f, 5.1f, 28),
            Node("Floor", Sprite("workshop/floor", "Background", 3)).At(0, -3.6f, 20).Stretched(1, 1.2f),
            Node("Rug", Sprite("workshop/rug", "Room", -5)).At(4.5f, -3.8f, 1.5f)));
        var card = ScratchCard(out var again);
        scene.Add(card);
        var lease = PictureServerLease.Open();
        scene.Add(Node("Pictures", lease));
        scene.Add(Node("Canvas", new Canvas(), new CanvasScaler(), Pager(lease), again));
    }

    /// <summary>The frame with a page per banner of the picture server, an arrow either side and a dot per page below.</summary>
    static SceneObject Pager(PictureServerLease lease)
    {
        var names = PictureSite.Names;
        var content = Node("Content", new UiRect { AnchorMin = new Vec2(0, 0.5f), AnchorMax = new Vec2(0, 0.5f), Pivot = new Vec2(0, 0.5f), SizeDelta = new Vec2(names.Count * PageSize.x, PageSize.y) });
        for (var i = 0; i < names.Count; i++) Page(i, lease.Url(names[i], 640)).Transform.SetParent(content.Transform);
        var dots = new PageIndicator { defaultState = ItemArt.Picture("pager/dot"), selectedState = ItemArt.Picture("pager/dot_on"), space = 6, isInit = true };
        var view = new PageView { Content = content.Get<UiRect>()!, Horizontal = true, Vertical = false, pageIndicator = dots };
        var frameAt = new Vec2(-400, 50);
        return Node("Pager", UiRect.Filling(),
            // The view has a fixed size: the share of it a drag must pass to turn a page is measured against it.
            Node("View", UiRect.At(new Vec2(0.5f, 0.5f), frameAt, PageSize), new Image { Color = Color.Hex("#fff7fd") }, new Mask { CornerRadius = 38 }, view, content),
            Node("Frame", UiRect.At(new Vec2(0.5f, 0.5f), frameAt, new Vec2(840, 460)), ItemArt.Showing("pager/frame", catchesPointer: false)),
            Arrow("Back", frameAt + new Vec2(-490, 0), 0, view.PrevPage),
            Arrow("Next", frameAt + new Vec2(490, 0), 180, view.NextPage),
            // The dots step by five spaces but are centred by one: the row moves back by the difference to sit under
            // the frame.
            Node("Dots", UiRect.At(new Vec2(0.5f, 0.5f), frameAt + new Vec2(-2 * dots.space * (names.Count - 1), -300), new Vec2(760, 80)), dots));
    }

    /// <summary>A page: a clock on paper while its picture is on its way, then the picture.</summary>
    static SceneObject Page(int i, string url) => Node($"Page {i}",
        new UiRect { AnchorMin = new Vec2(0, 0.5f), AnchorMax = new Vec2(0, 0.5f), Pivot = new Vec2(0, 0.5f), AnchoredPosition = new Vec2(i * PageSize.x, 0), SizeDelta = PageSize },
        new Image { Color = Color.Hex("#f6ecff"), CatchesPointer = false },
        Node("Waiting", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(110, 110)), WidgetsWorkshop.Tinted("ui/clock", "#c9b3ee")),
        Node($"Picture {i}", UiRect.Filling(), new WebImage { url = url, CatchesPointer = false }));

    static SceneObject Arrow(string name, Vec2 at, float angle, Action turn)
    {
        var button = new Button();
        button.Clicked += turn;
        return Node(name, UiRect.At(new Vec2(0.5f, 0.5f), at, new Vec2(120, 150)), ItemArt.Showing("ui/arrow_nav"), button).Turned(angle);
    }

    /// <summary>A prize card in the room: a pet under a foil window, and a round button below that lays fresh foil.</summary>
    static SceneObject ScratchCard(out SceneObject again)
    {
        var foil = Resources.Load<Sprite>("art/board/foil")!.ToTexture(256, 256);
        var mesh = Mesh.Quad(4.3f, 4.3f);
        var board = new NVDrawingboard { PaintBrush = Resources.Load<Texture>(BoardTextures.SoftBrush) };
        var pet = Node("Pet", Sprite("shop/grown/EmeraldSparkle", "Room", 2)).At(0, -0.4f, -0.1f).Scaled(1.45f);
        var sparkles = Sparkles.Burst();
        sparkles.PlayOnStart = false;
        sparkles.SortingLayer = "Foreground";
        var scratch = new Game.ScratchCard
        {
            board = board,
            foil = foil,
            passingRate = 0.55f,
            brushScale = new Vec2(0.7f, 0.7f),
            prize = pet.Transform,
            sparkles = sparkles,
            scratchSound = SoundBank.Get("squeak"),
            doneSound = SoundBank.Get("sparkle")
        };
        var card = Node("Scratch card",
            Node("Card", Sprite("board/card", "Room")).At(0, 0, 0.2f),
            Node("Prize", Sprite("board/prize", "Room", 1)).At(0, -0.2f, 0.1f),
            pet,
            Node("Foil", new MeshRenderer { Mesh = mesh, SortingLayer = "Room", Order = 3 }, new MeshCollider { SharedMesh = mesh }, board, scratch).At(0, -0.2f, -0.2f),
            Node("Sparkles", sparkles).At(0, -0.2f, -0.5f).Scaled(2.5f)).At(4.6f, 0.6f);
        scratch.voice = card.Add(new AudioSource());
        var button = new Button();
        button.Clicked += scratch.Cover;
        again = Node("Again", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(460, -440), new Vec2(130, 130)), ItemArt.Showing("ui/button_round_blue"), button,
            Node("Icon", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 4), new Vec2(70, 70)), ItemArt.Showing("ui/icon_star", catchesPointer: false)));
        return card;
    }
}
