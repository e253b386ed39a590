namespace Vorpuffs.Engine.Tests;

/// <summary>One of every widget on a screen canvas, dressed in the sheet's art, for looking at.</summary>
static class WidgetSheet
{
    static readonly Color ink = Color.Hex("#5b3f8c");

    public static SceneObject Build(CanvasMode mode = CanvasMode.Screen)
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add(new Canvas { Mode = mode });
        canvas.Add(new CanvasScaler());
        Child(canvas, "Wallpaper", UiRect.Filling(), new Image { Sprite = SheetArt.Wallpaper(), CatchesPointer = false });

        var back = SheetArt.Ball("back", "#ff8fb8", "#f0709f", "#d9507f", SheetArt.Arrow);
        Child(canvas, "Back", UiRect.At(new Vec2(0, 1), new Vec2(110, -110), new Vec2(140, 140)), new Image { Sprite = back }, new Button());

        // A coin counter like the room's, with a label that shrinks to fit.
        var counter = Child(canvas, "Coins", UiRect.At(Vec2.One, new Vec2(-250, -100), new Vec2(320, 110)),
            Sliced(SheetArt.Plate("pill", "#ffffff", "#ece0fa", "#b9a2e0", r: 50, gloss: false), 50));
        var coin = SheetArt.Ball("coin", "#ffd54a", "#f2b829", "#d49a1c", SheetArt.Star(80, 76, 34, "#fff4b0", "#e0a826", 5));
        Child(counter, "Coin", UiRect.At(new Vec2(0, 0.5f), new Vec2(40, 0), new Vec2(140, 140)), new Image { Sprite = coin });
        Child(counter, "Amount", new UiRect { AnchorMin = new Vec2(0.35f, 0), AnchorMax = Vec2.One, SizeDelta = new Vec2(-20, -16) },
            new Label { Text = "120", Style = new TextStyle { Bold = true, Color = ink, ShrinkToFit = true, MinSize = 20, MaxSize = 80 } });

        // Words in both languages on a cream board.
        var board = Child(canvas, "Board", UiRect.At(new Vec2(0, 1), new Vec2(420, -330), new Vec2(620, 300)),
            Sliced(SheetArt.Plate("board", "#fff8ec", "#f6e6cc", "#e8b870", r: 40), 40));
        Child(board, "Hello", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, -80), new Vec2(560, 100)),
            new Label { Text = "你好, Vorpuffs!", Style = new TextStyle { Size = 64, Bold = true, Color = ink } });
        Child(board, "Rich", new UiRect { AnchorMin = Vec2.Zero, AnchorMax = new Vec2(1, 0.62f), SizeDelta = new Vec2(-60, -40) },
            new Label
            {
                Text = "Feed <color=#f0709f><b>Pinky</b></color> a <size=54>big</size> apple, then it is time for 洗澡!",
                Style = new TextStyle { Size = 40, Color = ink }
            });

        var play = Child(canvas, "Play", UiRect.At(new Vec2(0, 1), new Vec2(420, -600), new Vec2(420, 150)),
            Sliced(SheetArt.Plate("green", "#8fe0a8", "#6cc98b", "#3f9e6a"), 48), new Button());
        Child(play, "Label", UiRect.Filling(10), new Label { Text = "<b>Play</b>", Style = new TextStyle { Size = 64, Color = Color.White }, CatchesPointer = false });

        var egg = SheetArt.Ball("egg", "#9fd3ff", "#7dbbf0", "#4f94d4", SheetArt.Star(80, 74, 30, "#ffffff"));
        Child(canvas, "Hatch", UiRect.At(Vec2.Zero, new Vec2(1790, 120), new Vec2(160, 160)), new Image { Sprite = egg }, new Button());
        var star = SheetArt.Ball("star", "#9ce6b4", "#78d197", "#45a86c", SheetArt.Star(80, 76, 36, "#ffffff"));
        Child(canvas, "Favourite", UiRect.At(Vec2.Zero, new Vec2(1610, 110), new Vec2(140, 140)), new Image { Sprite = star }, new Button());

        // Settings: a toggle, a slider, a ring timer and a progress bar.
        var settings = Child(canvas, "Settings", UiRect.At(new Vec2(0, 1), new Vec2(420, -880), new Vec2(620, 300)),
            Sliced(SheetArt.Plate("lilac", "#f7f0ff", "#e9dcfb", "#b9a2e0", r: 40), 40));
        var check = new Image { Sprite = SheetArt.CheckMark(), CatchesPointer = false };
        var toggleBox = Child(settings, "Music", UiRect.At(new Vec2(0, 1), new Vec2(90, -80), new Vec2(110, 110)),
            Sliced(SheetArt.Plate("box", "#ffffff", "#eee6fa", "#9b83cc", r: 30), 30), new Toggle { Check = check });
        Child(toggleBox, "Check", UiRect.Filling(12), check);
        toggleBox.Get<Toggle>()!.SetWithoutNotice(true);
        Child(settings, "MusicLabel", UiRect.At(new Vec2(0, 1), new Vec2(290, -80), new Vec2(240, 80)),
            new Label { Text = "Music 音乐", Style = new TextStyle { Size = 44, Bold = true, Color = ink, Align = TextAlign.Left } });
        var ring = Child(settings, "Timer", UiRect.At(Vec2.One, new Vec2(-90, -80), new Vec2(110, 110)),
            new Image { Sprite = SheetArt.Ring("#e9dcfb") });
        Child(ring, "Left", UiRect.Filling(), new Image { Sprite = SheetArt.Ring("#f0709f"), Kind = ImageKind.Filled, FillMethod = FillMethod.Radial, FillAmount = 0.7f });

        var fill = new UiRect { SizeDelta = Vec2.Zero };
        var handle = new UiRect { SizeDelta = new Vec2(84, 84) };
        var track = Child(settings, "Volume", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 80), new Vec2(500, 44)),
            Sliced(SheetArt.Plate("track", "#e9dcfb", "#dccbf5", "#b9a2e0", r: 20, line: 6, gloss: false), 20),
            new Slider { Fill = fill, Handle = handle, Value = 0.6f });
        Child(track, "Fill", fill, Sliced(SheetArt.Plate("fill", "#ffb0cf", "#f58fb6", "#d9507f", r: 20, line: 6), 20));
        Child(track, "Handle", handle, new Image { Sprite = SheetArt.Ball("knob", "#ffffff", "#f1e8fb", "#9b83cc") });

        // A scroll list of pets beside the rest.
        var list = Child(canvas, "List", UiRect.At(Vec2.One, new Vec2(-420, -530), new Vec2(520, 660)),
            Sliced(SheetArt.Plate("panel", "#fff8ec", "#f6e6cc", "#e8b870", r: 44), 44));
        var view = Child(list, "Viewport", UiRect.Filling(22), new Mask { CornerRadius = 30 });
        var content = Child(view, "Content",
            new UiRect { AnchorMin = new Vec2(0, 1), AnchorMax = Vec2.One, Pivot = new Vec2(0.5f, 1), SizeDelta = Vec2.Zero },
            new ColumnLayout { Spacing = 18, Padding = Padding.All(14), ChildAlign = LayoutAlign.Stretch, FitsContent = true });
        list.Add(new ScrollView { Content = content.Get<UiRect>()!, Viewport = view.Get<UiRect>() });
        (string name, string fill, string shade, string line)[] pets =
        [
            ("Pinky 粉粉", "#ffc2d9", "#ffa6c6", "#e0709c"), ("Ember 小火", "#ffc79a", "#ffb07a", "#e07e45"),
            ("Mossy 青青", "#aeeac6", "#8fdcb0", "#4fae7a"), ("Lulu 露露", "#d9c8ff", "#c7b1fb", "#9277d9"),
            ("Puff 泡泡", "#aee0ff", "#8fd0fb", "#4f9bd4")
        ];
        foreach (var (name, f, s, l) in pets)
        {
            var row = Child(content, name, new UiRect { SizeDelta = new Vec2(0, 120) },
                Sliced(SheetArt.Plate($"row {name}", f, s, l, r: 36), 36), new Button { PressedScale = 0.95f });
            Child(row, "Icon", UiRect.At(new Vec2(0, 0.5f), new Vec2(70, 0), new Vec2(90, 90)),
                new Image { Sprite = SheetArt.Ball($"icon {name}", "#ffffff", "#f6eefc", l, SheetArt.Star(80, 76, 34, f)), CatchesPointer = false });
            Child(row, "Name", new UiRect { AnchorMin = new Vec2(0, 0), AnchorMax = Vec2.One, AnchoredPosition = new Vec2(70, 0), SizeDelta = new Vec2(-180, -20) },
                new Label { Text = name, Style = new TextStyle { Size = 44, Bold = true, Color = ink, Align = TextAlign.Left }, CatchesPointer = false });
        }

        // A name field and a row of food buttons laid out by a row layout.
        var label = new Label { Style = new TextStyle { Size = 44, Color = ink, Align = TextAlign.Left } };
        var placeholder = new Label { Text = "Name your pet…", Style = new TextStyle { Size = 44, Color = ink.WithAlpha(0.45f), Align = TextAlign.Left } };
        var field = Child(canvas, "NameField", UiRect.At(Vec2.Zero, new Vec2(990, 320), new Vec2(440, 110)),
            Sliced(SheetArt.Plate("field", "#ffffff", "#f1e8fb", "#b9a2e0", r: 40, gloss: false), 40),
            new InputField { TextLabel = label, Placeholder = placeholder });
        Child(field, "Text", UiRect.Filling(34), label);
        Child(field, "Placeholder", UiRect.Filling(34), placeholder);

        var foods = Child(canvas, "Foods", UiRect.At(new Vec2(0, 1), new Vec2(990, -300), new Vec2(10, 130)),
            new RowLayout { Spacing = 20, FitsContent = true });
        foreach (var (f, s, l) in new[] { ("#ff9a9a", "#f27a7a", "#d04f5a"), ("#ffd27a", "#f5b850", "#d08a2a"), ("#a8e6a0", "#86d47e", "#4fa356") })
            Child(foods, "Food", new UiRect { SizeDelta = new Vec2(130, 130) },
                new Image { Sprite = SheetArt.Ball($"food {f}", f, s, l, SheetArt.Star(80, 76, 30, "#ffffff")) }, new Button());

        // A growth bar like the egg's, filled from the left.
        var bar = Child(canvas, "Growth", UiRect.At(new Vec2(0, 1), new Vec2(990, -470), new Vec2(400, 56)),
            Sliced(SheetArt.Plate("bar", "#ffffff", "#f1e8fb", "#9b83cc", r: 24, line: 7, gloss: false), 24));
        Child(bar, "Fill", UiRect.Filling(10), new Image
        {
            Sprite = SheetArt.Plate("grow", "#8fe0a8", "#6cc98b", "#6cc98b", r: 18, line: 2, gloss: false),
            Kind = ImageKind.Filled,
            FillAmount = 0.65f,
            Borders = Borders.All(20),
            CatchesPointer = false
        });
        return canvas;
    }

    static Image Sliced(Sprite sprite, float border) => new() { Sprite = sprite, Kind = ImageKind.Sliced, Borders = Borders.All(border + 8) };

    static SceneObject Child(SceneObject parent, string name, UiRect rect, params Component[] parts)
    {
        var o = UiFixture.Widget(name, rect, parts);
        o.Transform.SetParent(parent.Transform);
        return o;
    }
}
