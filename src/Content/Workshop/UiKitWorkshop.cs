using NVUiKit;
using Vorpuffs.Content.Room;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The interface kit in the workshop room, seen through a perspective camera: a strawberry dragged into a pet
/// bowl that glows while it hovers and bounces when fed, then going back by the chosen return; three solids on the
/// right that hop when tapped; and, on the interface root's own camera, the return choices, two switches, and a
/// spotlight that closes in on a button.</summary>
public static class UiKitWorkshop
{
    public const string Name = "UiKitWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    /// <summary>Where the strawberry starts and where the bowl stands, on the screen (the eye sees 93.5 pixels a unit at
    /// the floor's depth).</summary>
    public static readonly Vec2 StrawberryOnScreen = new(343, 245), BowlOnScreen = new(810, 250);

    /// <summary>The strawberry fed to the bowl by a finger and gliding home, for pictures of the drag.</summary>
    public static SceneDefinition Fed(string name) => new(name, scene =>
    {
        Build(scene);
        scene.Add(new SceneObject("Finger")).Add(new ScriptedFinger { from = StrawberryOnScreen, to = BowlOnScreen });
    });

    static readonly Color ink = Color.Hex("#5b3f8c");
    static readonly TextStyle titleStyle = new() { Size = 36, Bold = true, Color = ink, Align = TextAlign.Center, ShrinkToFit = true, MinSize = 18, MaxSize = 36, Wrap = false };

    /// <summary>The returns offered, each by a short word.</summary>
    static readonly (string word, SpriteDrag.DragBackEffect effect)[] returns =
    [
        ("Stay", SpriteDrag.DragBackEffect.None), ("Snap", SpriteDrag.DragBackEffect.Immediately), ("Glide", SpriteDrag.DragBackEffect.TweenPosition),
        ("Pop", SpriteDrag.DragBackEffect.TweenScale), ("Shrink", SpriteDrag.DragBackEffect.ScaleDestroy), ("Fade", SpriteDrag.DragBackEffect.FadeOutDestroy),
        ("Poof", SpriteDrag.DragBackEffect.Destroy)
    ];

    static void Build(Scene scene)
    {
        scene.Add(Node("Main Camera", new Camera { Orthographic = false, FieldOfView = 60, Background = Color.Hex("#efe3f7"), CullingMask = ~(1 << Layers.Ui) })
            .Tagged("MainCamera").At(0, 0, -10));
        scene.Add(SoundRigs.Effects());
        scene.Add(Backdrop());
        var bowl = Bowl();
        scene.Add(bowl);
        var picker = new ReturnPicker();
        scene.Add(Node("Mat", Sprite("uikit/mat", "Room"), new StrawberrySupply { picker = picker }).At(-6.6f, -3.55f, 0).Scaled(1.3f));
        // The pyramid is tapped on its very faces: its collider is its own mesh.
        var pyramid = Solids.Pyramid(1.7f);
        scene.Add(Node("Solids", Solid("Cube", Solids.Cube(1.3f), new BoxCollider { Size = new Vec3(1.3f, 1.3f, 1.3f) }, "#3e8fd6", "#7cc4ff", "#d8f0ff").At(2.5f, -1.9f, 0),
            Solid("Pyramid", pyramid, new MeshCollider { SharedMesh = pyramid }, "#d08a1c", "#ffc94d", "#fff1b8").At(5.3f, -1.3f, 1.5f),
            Solid("Gem", Solids.Gem(1.5f), new SphereCollider { Radius = 0.8f }, "#c2457a", "#ff8fb8", "#ffe0ee").At(7.9f, -1.8f, 0)));
        scene.Add(Interface(picker));
    }

    static SceneObject Backdrop() => Node("Room",
        Node("Wall", Sprite("workshop/wall", "Background")).At(0, 2.2f, 4).Scaled(1.4f),
        Node("Window", Sprite("workshop/window", "Background", 1)).At(-4.4f, 2.6f, 3.9f).Scaled(0.7f),
        Node("Shelf", Sprite("workshop/shelf", "Background", 1)).At(5.4f, 3.1f, 3.9f),
        Node("Plant", Sprite("workshop/plant", "Background", 2)).At(5.6f, 4.2f, 3.8f).Scaled(0.8f),
        Node("Floor", Sprite("workshop/floor", "Background", 3)).At(0, -4.6f, 3).Stretched(1.3f, 1.6f),
        Node("Rug", Sprite("workshop/rug", "Room", -5)).At(5.3f, -3.2f, 1).Scaled(0.75f));

    /// <summary>The pet bowl the strawberry is fed into, with a glow behind it that shows while something hovers.</summary>
    static SceneObject Bowl()
    {
        var glow = new SpriteRenderer { Sprite = ItemArt.Picture("uikit/glow"), SortingLayer = "Room", Order = -1, Tint = Color.Clear };
        return Node("Bowl", Sprite("uikit/bowl", "Room"), new BoxCollider2D { Size = new Vec2(2.6f, 1.6f) },
            new FeedingBowl { glow = glow },
            Node("Glow", glow).At(0, 0.2f).Scaled(1.2f)).At(-1.6f, -3.2f, 0).Scaled(1.25f);
    }

    static SceneObject Solid(string name, Mesh mesh, Collider collider, string shade, string body, string highlight)
    {
        var lit = new LitSolid { shade = Color.Hex(shade), body = Color.Hex(body), highlight = Color.Hex(highlight) };
        // A slightly larger copy behind it in a deep tone of its own colour draws its outline.
        var rim = Color.Lerp(Color.Hex(shade), Color.Black, 0.25f);
        var outline = new Mesh { Vertices = mesh.Vertices, Triangles = mesh.Triangles, Colors = [.. mesh.Vertices.Select(_ => rim)] };
        var obj = Node(name, new MeshRenderer { Mesh = mesh, SortingLayer = "Room", Order = 1 }, collider, lit,
            Node("Outline", new MeshRenderer { Mesh = outline, SortingLayer = "Room" }).Scaled(1.12f));
        obj.Add(new HopOnClick { solid = lit });
        return obj;
    }

    static SceneObject Interface(ReturnPicker picker)
    {
        var play = Node("Play", UiRect.At(new Vec2(1, 0), new Vec2(-330, 130), new Vec2(150, 160)), ItemArt.Showing("ui/button_round_green"), new Button(),
            Node("Icon", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(4, 8), new Vec2(70, 70)), ItemArt.Showing("ui/icon_play", catchesPointer: false)),
            // A larger, unseen touch area, so a small finger near the button still presses it.
            Node("Reach", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(230, 230)), new RaycastTarget()));
        var veilArt = new Image { Color = new Color(0.16f, 0.1f, 0.3f, 0.72f), CatchesPointer = false };
        var mask = new ShapeMaskAdapter { target = play.Get<UiRect>(), size = 1 };
        var veil = Node("Veil", UiRect.Filling(), veilArt, mask).Inactive();
        var spotlight = new Spotlight { veil = veil, mask = mask };
        play.Get<Button>()!.Clicked += spotlight.Open;
        var hint = new Button();
        hint.Clicked += spotlight.Close;
        var hintButton = Node("Hint", UiRect.At(new Vec2(1, 0), new Vec2(-130, 130), new Vec2(150, 160)), ItemArt.Showing("ui/button_round_yellow"), hint,
            Node("Icon", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 8), new Vec2(74, 74)), ItemArt.Showing("ui/icon_star", catchesPointer: false)));

        var pills = returns.Select((r, i) => Pill(r.word, new Vec2(-140 + i % 2 * 280, 150 - i / 2 * 112), picker, r.effect)).ToArray();
        var card = Card("Return", new Vec2(-620, 205), new Vec2(620, 610), [.. pills.Take(6), Pill(returns[6].word, new Vec2(0, 150 - 3 * 112), picker, returns[6].effect)]);

        var sound = Switch("Sound", new Vec2(0, 40), on: true);
        sound.GetInChildren<ToggleImage>()!.OnValueChanged += on => AudioListener.Volume = on ? 1 : 0;
        var back = Switch("Back", new Vec2(0, -100), on: true);
        back.GetInChildren<ToggleImage>()!.OnValueChanged += on => picker.GoesBack = on;
        var switches = Card("Switches", new Vec2(770, 300), new Vec2(340, 420), sound, back);

        return Node("UI Root", new Canvas { Mode = CanvasMode.Camera, SortingLayer = "Ui" }, new CanvasScaler { MatchHeight = 0.5f }, new SetUpInterfaceRoot(),
            card, switches, play, hintButton, veil, Node("Spotlight", spotlight)).OnLayer(Layers.Ui);
    }

    static SceneObject Pill(string word, Vec2 at, ReturnPicker picker, SpriteDrag.DragBackEffect effect)
    {
        var button = new Button();
        var image = ItemArt.Showing("ui/button_pill_pink");
        picker.pills.Add((effect, image));
        button.Clicked += () => picker.Choose(effect);
        return Node(word, UiRect.At(new Vec2(0.5f, 0.5f), at, new Vec2(250, 96)), image, button,
            Node("Word", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 5), new Vec2(200, 60)), new Label { Text = word, Style = titleStyle with { Color = Color.White }, CatchesPointer = false }));
    }

    static SceneObject Switch(string word, Vec2 at, bool on)
    {
        var toggle = new ToggleImage { OnSprite = ItemArt.Picture("uikit/toggle_on"), OffSprite = ItemArt.Picture("uikit/toggle_off"), _IsOn = on, PreserveAspect = true };
        return Node(word, UiRect.At(new Vec2(0.5f, 0.5f), at, new Vec2(280, 110)),
            Node("Word", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(-60, 0), new Vec2(130, 60)), new Label { Text = word, Style = titleStyle with { Align = TextAlign.Left }, CatchesPointer = false }),
            Node("Toggle", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(70, 0), new Vec2(150, 83)), toggle));
    }

    static SceneObject Card(string title, Vec2 at, Vec2 size, params SceneObject[] inside) =>
        Node(title, [UiRect.At(new Vec2(0.5f, 0.5f), at, size),
            new Image { Sprite = ItemArt.Picture("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), Color = Color.Hex("#fff7fd"), CatchesPointer = false },
            Node("Title", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, -40), new Vec2(size.x - 60, 56)), new Label { Text = title, Style = titleStyle, CatchesPointer = false }),
            .. inside]);

    /// <summary>A strawberry on the mat that the finger can drag; a new one pops in when the last was used up.</summary>
    internal static SceneObject Strawberry(ReturnPicker picker)
    {
        var drag = new SpriteDrag
        {
            dragChangeScale = 1.2f,
            dragChangeRotate = 14,
            dragOffsetZ = -1,
            dragSortLayerName = "Foreground",
            dragChangeOrder = 10,
            sendHoverEvent = true,
            dropIgnoreBottom = false,
            triggerType = SpriteDrag.TriggerType.Circle,
            triggerRadius = 0.3f,
            releaseAutoBack = picker.goesBack,
            backEffect = picker.effect,
            backDuring = 0.45f,
            tweenEase = Ease.OutQuad
        };
        picker.current = drag;
        return Node("Strawberry", Sprite("food/strawberry", "Room", 2), new CircleCollider2D { Radius = 0.4f }, drag, new HoverFace { drag = drag });
    }
}

/// <summary>Sets the scene's interface root up as the kit's shared one, with the camera the kit gives it.</summary>
sealed class SetUpInterfaceRoot : Component
{
    protected override void OnWake() => UiTools.SetUI(Object);
}

/// <summary>Which return the next strawberry uses, and whether it goes back at all; the chosen pill is the bright one.</summary>
sealed class ReturnPicker
{
    public readonly List<(SpriteDrag.DragBackEffect effect, Image image)> pills = [];
    public SpriteDrag.DragBackEffect effect = SpriteDrag.DragBackEffect.TweenPosition;
    public bool goesBack = true;
    public SpriteDrag? current;

    public void Choose(SpriteDrag.DragBackEffect chosen)
    {
        effect = chosen;
        if (current.Alive()) current.backEffect = chosen;
        Show();
    }

    public void Show()
    {
        foreach (var (e, image) in pills) image.Color = e == effect ? Color.White : new Color(1, 1, 1, 0.45f);
    }

    public bool GoesBack
    {
        set
        {
            goesBack = value;
            if (current.Alive()) current.releaseAutoBack = value;
        }
    }
}

/// <summary>Keeps a strawberry on the mat: when the last one is gone (eaten by a destroying return), another pops in.</summary>
sealed class StrawberrySupply : Component
{
    public required ReturnPicker picker;
    SceneObject? strawberry;
    float wait;

    protected override void OnStart()
    {
        picker.Show();
        Bring();
    }

    protected override void OnFrame()
    {
        if (strawberry.Alive()) return;
        wait += Time.Delta;
        if (wait < 0.6f) return;
        Bring();
    }

    void Bring()
    {
        wait = 0;
        strawberry = Objects.Spawn(UiKitWorkshop.Strawberry(picker).At(-6.6f, -3.15f, 0));
        strawberry.Transform.LocalScale = new Vec3(2.1f, 2.1f, 1);
        var grown = strawberry.Transform.LocalScale;
        strawberry.Transform.LocalScale = Vec3.Zero;
        strawberry.Transform.ScaleTo(grown, 0.35f).SetEase(Ease.OutBack);
    }
}

/// <summary>The bowl glows while something hovers over it, and bounces with a sparkle when fed.</summary>
sealed class FeedingBowl : Component
{
    public required SpriteRenderer glow;
    bool hovered;
    float shown;
    Vec3 size;

    protected override void OnStart() => size = Transform.LocalScale;

    void OnHover(SceneObject dragged) => hovered = true;

    void OnDrop(SceneObject dragged)
    {
        SoundController.instance?.PlaySound(Game.Sounds.AnimalChewing);
        Tweens.Kill(Object);
        Transform.LocalScale = size;
        Transform.Punch(0.18f, 0.45f);
    }

    protected override void OnLateFrame()
    {
        shown = Maths.MoveTowards(shown, hovered ? 1 : 0, Time.Delta * 5);
        glow.Tint = new Color(1, 1, 1, shown);
        hovered = false;
    }
}

/// <summary>The strawberry hears what it hovers over: it wobbles while over the bowl and sits still over nothing.</summary>
sealed class HoverFace : Component
{
    public required SpriteDrag drag;
    float over;

    void OnHover(Collider2D[] found) => over = found.Any(c => c.Object != Object) ? 1 : 0;
    void OnHoverOut() => over = 0;

    protected override void OnLateFrame()
    {
        if (!drag.isDragging || over <= 0) return;
        var wobble = MathF.Sin(Time.SinceStart * 18) * 6;
        Transform.LocalAngle = drag.m_cacheRotation.z + drag.dragChangeRotate + wobble;
    }
}

/// <summary>A solid that hops and spins up when a tap lands on it.</summary>
sealed class HopOnClick : Component
{
    public required LitSolid solid;
    float baseY;

    protected override void OnStart()
    {
        baseY = Transform.LocalPosition.y;
        ColliderEventTriggerListener.Get(Object).OnClick += Hop;
    }

    void Hop(SceneObject _)
    {
        SoundController.instance?.PlaySound(Game.Sounds.TrampolineHit);
        solid.boost = 1;
        Tweens.Kill(Object);
        Transform.LocalPosition = Transform.LocalPosition.WithY(baseY);
        Tweens.Sequence().Append(Transform.LocalMoveYTo(baseY + 1.2f, 0.25f).SetEase(Ease.OutQuad))
            .Append(Transform.LocalMoveYTo(baseY, 0.35f).SetEase(Ease.OutBounce));
    }
}

/// <summary>Darkens the screen but for a light that closes in on the play button, and opens it again.</summary>
sealed class Spotlight : Component
{
    public required SceneObject veil;
    public required ShapeMaskAdapter mask;

    public void Close()
    {
        veil.SetActive(true);
        Tweens.Kill("spotlight");
        Tweens.Value(mask.scale, 1, 0.8f, p => mask.scale = p).SetEase(Ease.OutCubic).SetId("spotlight");
    }

    public void Open()
    {
        if (!veil.ActiveSelf) return;
        Tweens.Kill("spotlight");
        Tweens.Value(mask.scale, 0, 0.5f, p => mask.scale = p).SetEase(Ease.InQuad).SetId("spotlight").OnComplete(() => veil.SetActive(false));
    }
}
