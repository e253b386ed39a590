using Vorpuffs.Content.Room;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The small interface and motion pieces in one room, a labelled card each: a list scrolled by held arrows, a
/// list scrolled by its bar, a locked button that still answers, a popup that closes on its button, things that pulse,
/// spin, shake, wander and pop in, a backdrop and an element fitted to their frames, a strip that makes way for a
/// banner, and, in the room behind, a bobbing star with one follower that mirrors it and one that only ever rises.</summary>
public static class WidgetsWorkshop
{
    public const string Name = "WidgetsWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    static readonly Color ink = Color.Hex("#5b3f8c");
    internal static readonly TextStyle titleStyle = new() { Size = 40, Bold = true, Color = ink, Align = TextAlign.Center, ShrinkToFit = true, MinSize = 20, MaxSize = 40, Wrap = false };
    static readonly TextStyle wordStyle = titleStyle with { Size = 34, MaxSize = 34, Align = TextAlign.Left };

    static readonly string[] words = ["Star", "Heart", "Egg", "Music", "Games", "Gift", "Clock", "Coin", "Mail", "Check"];
    static readonly string[] icons = ["ui/icon_star", "ui/icon_heart", "ui/icon_egg", "ui/icon_music", "ui/icon_games", "ui/gift", "ui/clock", "ui/coin", "ui/icon_mail", "ui/icon_check"];

    static void Build(Scene scene)
    {
        var shake = new CameraShake();
        scene.Add(Node("Main Camera", new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#efe3f7") }, shake)
            .Tagged("MainCamera").At(-2, 3.2f, -10));
        scene.Add(SoundRigs.Effects());
        scene.Add(Backdrop());

        var canvas = Node("Canvas", new Canvas(), new CanvasScaler(), new DragThreshold(),
            ArrowsCard(), BarCard(), ButtonsCard(), MotionCard(shake), PopInCard(), BackdropCard(), ScalerCard(), BannerCard(),
            Node("Followers", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(450, 20), new Vec2(600, 56)),
                new Label { Text = "Bob · Mirror · Rise", Style = titleStyle, CatchesPointer = false }));
        scene.Add(canvas);
    }

    /// <summary>A list with an arrow above and below it; holding an arrow runs the list that way.</summary>
    static SceneObject ArrowsCard()
    {
        var (view, list) = List("List", new Vec2(0, -30), new Vec2(340, 360), out var content);
        content.Add(new ColumnLayout { Spacing = 12, Padding = Padding.All(8), ChildAlign = LayoutAlign.Stretch, FitsContent = true });
        for (var i = 0; i < words.Length; i++) Row(i).Transform.SetParent(content.Transform);
        return Card("Arrows", new Vec2(-700, 150), new Vec2(420, 640), view,
            Arrow("Up", new Vec2(0, 192), -90, list, new Vec2(0, 0.5f)),
            Arrow("Down", new Vec2(0, -262), 90, list, new Vec2(0, -0.5f)));
    }

    static SceneObject Arrow(string name, Vec2 at, float angle, ScrollView list, Vec2 speed) =>
        Node(name, UiRect.At(new Vec2(0.5f, 0.5f), at, new Vec2(90, 116)), ItemArt.Showing("ui/arrow_nav"),
            new ArrowScroll { scrollRect = list, scrollSpeed = speed }).Turned(angle);

    /// <summary>A list placed row by row, made as tall as its rows reach, with a scroll bar beside it.</summary>
    static SceneObject BarCard()
    {
        var (view, list) = List("List", new Vec2(-25, -10), new Vec2(300, 520), out var content);
        content.Get<UiRect>()!.SizeDelta = new Vec2(0, 100);
        for (var i = 0; i < words.Length; i++)
        {
            var row = Row(i);
            var rect = row.Get<UiRect>()!;
            rect.AnchorMin = new Vec2(0, 1);
            rect.AnchorMax = Vec2.One;
            rect.Pivot = new Vec2(0.5f, 1);
            rect.AnchoredPosition = new Vec2(0, -8 - i * 106);
            rect.SizeDelta = new Vec2(-16, 96);
            row.Transform.SetParent(content.Transform);
        }
        // The last row's foot, so the measured spread takes in the whole of the last row.
        Node("End", new UiRect { AnchorMin = new Vec2(0, 1), AnchorMax = Vec2.One, AnchoredPosition = new Vec2(0, -8 - words.Length * 106) })
            .Transform.SetParent(content.Transform);
        content.Add(new CanvasContainerResize { contentTransform = content.Get<UiRect>() });

        var handle = Node("Handle", new UiRect { AnchorMin = Vec2.Zero, AnchorMax = Vec2.One, SizeDelta = Vec2.Zero },
            new Image { Sprite = ItemArt.Picture("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), BorderScale = 0.5f, Color = Color.Hex("#b49bea"), CatchesPointer = false });
        var bar = new Scrollbar { Handle = handle.Get<UiRect>(), Size = 0.4f, Value = 1 };
        var track = Node("Bar", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(165, -10), new Vec2(44, 520)),
            new Image { Sprite = ItemArt.Picture("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), BorderScale = 0.5f, Color = Color.Hex("#ece2ff") }, bar, handle);
        return Card("Scroll bar", new Vec2(-240, 150), new Vec2(420, 640), view, track,
            Node("Follow", new UIScrollbarFix { scrollRect = list, scrollbar = bar }));
    }

    static (SceneObject view, ScrollView list) List(string name, Vec2 at, Vec2 size, out SceneObject content)
    {
        content = Node("Content", new UiRect { AnchorMin = new Vec2(0, 1), AnchorMax = Vec2.One, Pivot = new Vec2(0.5f, 1), SizeDelta = Vec2.Zero });
        var list = new ScrollView { Content = content.Get<UiRect>()! };
        var view = Node(name, UiRect.At(new Vec2(0.5f, 0.5f), at, size), new Image { Color = Color.Hex("#f6ecff") }, new Mask { CornerRadius = 26 }, list, content);
        return (view, list);
    }

    static SceneObject Row(int i) => Node(words[i], new UiRect { SizeDelta = new Vec2(0, 96) },
        new Image { Sprite = ItemArt.Picture("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), Color = Color.Hex("#ffe3f1"), CatchesPointer = false },
        Node("Icon", UiRect.At(new Vec2(0, 0.5f), new Vec2(60, 0), new Vec2(70, 70)), ItemArt.Showing(icons[i], catchesPointer: false)),
        Node("Word", new UiRect { AnchorMin = Vec2.Zero, AnchorMax = Vec2.One, SizeDelta = new Vec2(-130, 0), AnchoredPosition = new Vec2(50, 0) },
            new Label { Text = words[i], Style = wordStyle, CatchesPointer = false }));

    /// <summary>A locked button that answers a tap with "not yet", and a button that opens a note closed by its cross.</summary>
    static SceneObject ButtonsCard()
    {
        var note = new PopupBase();
        var close = new Button();
        var closer = new UIButtonClosePopupOnClick { popup = note };
        close.Clicked += closer.Close;
        var popup = Node("Popup", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -40), new Vec2(380, 220)),
            new Image { Sprite = ItemArt.Picture("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), Color = Color.Hex("#fff7fd") }, note,
            Node("Text", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(-30, 0), new Vec2(260, 80)), new Label { Text = "Hello!", Style = titleStyle, CatchesPointer = false }),
            Node("Close", UiRect.At(new Vec2(1, 1), new Vec2(-20, -20), new Vec2(96, 100)), ItemArt.Showing("ui/button_round_pink"), close, closer,
                Node("Cross", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 4), new Vec2(54, 54)), ItemArt.Showing("ui/icon_close", catchesPointer: false))));
        var open = new Button();
        open.Clicked += note.Show;
        return Card("Buttons", new Vec2(220, 260), new Vec2(420, 420),
            Pill("Locked", new Vec2(0, 90), "ui/button_pill_pink", new CanvasGroup { Interactable = false }, new Button(), new UIClickDisabled()),
            Pill("Open", new Vec2(0, -40), "ui/button_pill_green", open),
            popup);
    }

    static SceneObject Pill(string name, Vec2 at, string art, params Component[] parts) =>
        Node(name, [UiRect.At(new Vec2(0.5f, 0.5f), at, new Vec2(300, 110)), ItemArt.Showing(art), .. parts,
            Node("Word", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 6), new Vec2(240, 70)),
                new Label { Text = name, Style = titleStyle with { Color = Color.White }, CatchesPointer = false })]);

    /// <summary>A pulsing star, a slowly turning gear, a row of eggs of which one wiggles at a time, a heart wandering
    /// about the card, and a button that shakes the room's camera.</summary>
    static SceneObject MotionCard(CameraShake shake)
    {
        var star = Node("Pulse", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(-120, 90), new Vec2(110, 110)), Tinted("ui/icon_star", "#ffc94d"));
        star.Add(new PulsateAnimation { objectToPulsate = star, time = 0.6f, scale = 1.25f });
        var gear = Node("Spin", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 90), new Vec2(110, 110)), Tinted("ui/icon_gear", "#b49bea"));
        gear.Add(new SpinAnimation { objectToSpin = gear });
        var eggs = Enumerable.Range(0, 3)
            .Select(i => Node("Egg" + i, Moving(new Vec2(80, 90)), ItemArt.Showing("ui/icon_egg")))
            .ToArray();
        var slots = eggs.Select((egg, i) => Node("Slot" + i, UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(-100 + i * 100, -30), new Vec2(80, 90)), egg)).ToArray();
        var shaker = new RandomItemShake { speed = 30, amount = 8, minTime = 1, maxTime = 2, objList = [.. eggs.Select(e => e.Transform)] };
        var field = Node("Field", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -130), new Vec2(300, 60)));
        var heart = Node("Wander", Moving(new Vec2(60, 60)), Tinted("ui/icon_heart", "#ff8fb8"));
        heart.Transform.SetParent(field.Transform);
        field.Add(new LerpPosition { bounds = field.Get<UiRect>(), obj = heart, lerpCount = 0, lerpSpeed = 1.5f });
        field.Add(new WanderSoon());
        var button = new Button();
        button.Clicked += () => shake.shakeDuration = 0.35f;
        var shakeButton = Node("Shake", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(120, 90), new Vec2(110, 116)), ItemArt.Showing("ui/button_round_yellow"), button,
            Node("Icon", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 5), new Vec2(64, 64)), ItemArt.Showing("ui/icon_fast", catchesPointer: false)));
        return Card("Motion", new Vec2(680, 260), new Vec2(420, 420), [star, gear, shakeButton, .. slots, field, Node("Shaker", shaker)]);
    }

    /// <summary>A widget sized by the layout and placed by the piece that moves it, about its parent's middle.</summary>
    static UiRect Moving(Vec2 size) => new() { SizeDelta = size, FreePosition = true };

    /// <summary>Hearts and stars that vanish as the room opens and pop back one by one, each with a flash.</summary>
    static SceneObject PopInCard()
    {
        var group = new AnimatedImage { minDelay = 0.2f, maxDelay = 1.5f };
        var hearts = Enumerable.Range(0, 4).Select(i =>
        {
            var tint = Color.Hex(i % 2 == 0 ? "#ff8fb8" : "#ffc94d");
            var image = ItemArt.Showing(i % 2 == 0 ? "ui/icon_heart" : "ui/icon_star");
            image.Color = tint;
            var heart = Node("Pop" + i, UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(-135 + i * 90, -15), new Vec2(80, 80)), image,
                new LerpScale { scaleIncrease = 0.2f }, new LerpColor { image = image, startColor = tint, endColor = Color.Hex("#b49bea") });
            group.objList.Add(heart);
            return heart;
        });
        return Card("Pop in", new Vec2(-700, -350), new Vec2(420, 240), [.. hearts, Node("Group", group)]);
    }

    /// <summary>The window fitted into a short frame: full height at its own shape, widened only to reach the sides.</summary>
    static SceneObject BackdropCard()
    {
        var frame = Node("Frame", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -15), new Vec2(360, 150)), new Image { Color = Color.Hex("#f6ecff") }, new Mask { CornerRadius = 20 });
        var image = ItemArt.Showing("workshop/window", catchesPointer: false);
        image.PreserveAspect = false;
        var window = Node("Window", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(100, 100)), image);
        window.Add(new BackgroundUI { rectTransform = window.Get<UiRect>(), canvasTransform = frame.Get<UiRect>(), img = image });
        window.Transform.SetParent(frame.Transform);
        return Card("Backdrop", new Vec2(-240, -350), new Vec2(420, 240), frame);
    }

    /// <summary>A pill narrower than its frame, grown by the share of the frame it leaves empty.</summary>
    static SceneObject ScalerCard()
    {
        var frame = Node("Frame", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -15), new Vec2(360, 150)), new Image { Color = Color.Hex("#f6ecff") });
        var pill = Node("Grown", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(240, 80)), ItemArt.Showing("ui/button_pill_green", catchesPointer: false));
        pill.Add(new ScalerUI { canvasTransform = frame.Get<UiRect>(), rectTransform = pill.Get<UiRect>() });
        pill.Transform.SetParent(frame.Transform);
        return Card("Scaler", new Vec2(220, -350), new Vec2(420, 240), frame);
    }

    /// <summary>A strip at the card's foot that would slide up out of a bottom banner's way; the game shows no banner,
    /// so it keeps its place.</summary>
    static SceneObject BannerCard()
    {
        var strip = Node("Strip", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 60), new Vec2(340, 70)), ItemArt.Showing("ui/panel_pill", catchesPointer: false),
            new NuvakBannerAdRectTransformControl { m_anchorType = NuvakBannerAdRectTransformControl.AnchorType.Bottom },
            Node("Word", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(280, 50)), new Label { Text = "No banner", Style = titleStyle, CatchesPointer = false }));
        return Card("Banner", new Vec2(680, -350), new Vec2(420, 240), strip);
    }

    /// <summary>A white icon coloured in, as the cards' pale paper would hide it.</summary>
    internal static Image Tinted(string art, string colour)
    {
        var image = ItemArt.Showing(art, catchesPointer: false);
        image.Color = Color.Hex(colour);
        return image;
    }

    /// <summary>A pale card with its title at the top, holding the pieces it shows.</summary>
    internal static SceneObject Card(string title, Vec2 at, Vec2 size, params SceneObject[] inside) =>
        Node(title, [UiRect.At(new Vec2(0.5f, 0.5f), at, size),
            new Image { Sprite = ItemArt.Picture("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), Color = Color.Hex("#fff7fd"), CatchesPointer = false },
            Node("Title", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, -36), new Vec2(size.x - 60, 56)), new Label { Text = title, Style = titleStyle, CatchesPointer = false }),
            .. inside]);

    /// <summary>The workshop room, with a star bobbing on the floor, a heart mirroring half its travel and an egg that
    /// rises with it and never sinks back.</summary>
    static SceneObject Backdrop()
    {
        var bobber = Node("Bobbing star", WorldIcon("ui/icon_star", "#ffc94d")).At(1.5f, 1.6f, 1);
        bobber.Add(new Bob());
        var mirror = new MirrorTargetMovement { weight = 0.5f, target = bobber, m_lastTargetPosition = bobber.Transform.Position };
        var riser = new VerticalParallax { target = bobber.Transform, rate = 0.5f };
        return Node("Room",
            Node("Wall", Sprite("workshop/wall", "Background")).At(-2, 6.2f, 30),
            Node("Window", Sprite("workshop/window", "Background", 1)).At(-4.5f, 5.2f, 29),
            Node("Shelf", Sprite("workshop/shelf", "Background", 1)).At(3.5f, 5.6f, 29),
            Node("Plant", Sprite("workshop/plant", "Background", 2)).At(3.7f, 6.8f, 28),
            Node("Floor", Sprite("workshop/floor", "Background", 3)).At(-2, -0.35f, 20).Stretched(1, 1.45f),
            Node("Rug", Sprite("workshop/rug", "Room", -5)).At(-3, 0.4f, 1.5f),
            bobber,
            Node("Mirror heart", WorldIcon("ui/icon_heart", "#ff8fb8"), mirror).At(3.5f, 1.6f, 1).Scaled(0.7f),
            Node("Rising egg", WorldIcon("ui/icon_egg", "#ffffff"), riser).At(5.5f, 0.9f, 1).Scaled(0.7f));
    }

    static SpriteRenderer WorldIcon(string art, string colour)
    {
        var icon = Sprite(art, "Room");
        icon.Tint = Color.Hex(colour);
        return icon;
    }

    /// <summary>Moves its object up and down for ever, so the pieces that follow it have something to follow.</summary>
    sealed class Bob : Component
    {
        protected override void OnStart()
        {
            var t = Transform;
            var y = t.LocalPosition.y;
            Tweens.Value(0, 1.2f, 1.5f, d => t.LocalPosition = t.LocalPosition.WithY(y + d)).SetEase(Ease.InOutSine).SetTarget(Object).SetLoops(-1, LoopKind.Yoyo);
        }
    }

    /// <summary>Sets the heart wandering a moment after the card appears.</summary>
    sealed class WanderSoon : Component
    {
        protected override void OnStart() => Get<LerpPosition>()?.StartWithDelay(0.3f, LerpPositionState.Random);
    }
}
