/*
 * Builds a canvas holding a framed, scrolling column of buttons that drive a WorkshopPet. Build
 * pairs labels and icons with calls on the pet and passes them to Panel, which also accepts a
 * caller's own title and entries. Panel nests canvas, frame, masked view and content, then has
 * Entry make a button per item. The finished canvas is returned for the caller to place in a
 * scene.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The workshop's panel: a scrolling list of springy buttons, each labelled in English and Chinese, each
/// asking the puff for something.</summary>
static class WorkshopList
{
    static readonly Color ink = Color.Hex("#6a4a9c");
    static readonly TextStyle labelStyle = new() { Size = 44, Bold = true, Color = ink, ShrinkToFit = true, MinSize = 20, MaxSize = 44, Wrap = false };

    public static SceneObject Build(WorkshopPet pet)
    {
        // The actions run at click time against the pet captured here. Sparkle looks for its
        // ParticleSystem on that click and does nothing if there is none. ComeTo takes floor x and
        // z, not height.
        var entries = new (string english, string chinese, string icon, Action act)[]
        {
            ("Jump", "跳一跳", "ui/icon_star", pet.Jump),
            ("Cheer", "开心", "ui/icon_star", pet.Cheer),
            ("Hello", "你好", "ui/icon_sound", () => pet.Say("puff_happy")),
            ("Hungry", "饿了", "ui/icon_sound", () => pet.Say("puff_hungry")),
            ("Sleepy", "困了", "ui/icon_sound", () => pet.Say("puff_sleepy")),
            ("Come here", "过来", "ui/icon_back", () => pet.ComeTo(-1, 0)),
            ("To the rug", "去地毯", "ui/icon_egg", () => pet.ComeTo(-4, 1.5f)),
            ("Sparkle", "闪闪", "ui/icon_star", () => pet.Object.GetInChildren<ParticleSystem>()?.Play()),
            ("Pop", "啵", "ui/icon_sound", () => pet.Say("pop")),
            ("Coin", "金币", "ui/icon_egg", () => pet.Say("coin"))
        };
        return Panel("Puff · 噗噗", entries);
    }

    /// <summary>The panel with a title and one springy button per entry.</summary>
    public static SceneObject Panel(string title, IEnumerable<(string english, string chinese, string icon, Action act)> entries)
    {
        var row = Resources.Load<Sprite>("art/ui/row")!;
        var canvas = Node("Workshop Ui", new Canvas(), new CanvasScaler());
        var frame = Widget("Panel", UiRect.At(new Vec2(1, 0.5f), new Vec2(-290, -40), new Vec2(520, 880)),
            new Image { Sprite = row, Kind = ImageKind.Sliced, Borders = Borders.All(40), Color = Color.Hex("#fff7fd"), CatchesPointer = false });
        frame.Transform.SetParent(canvas.Transform);
        var heading = Widget("Title", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, -60), new Vec2(440, 80)),
            new Label { Text = title, Style = labelStyle with { Size = 52, MaxSize = 52 } });
        heading.Transform.SetParent(frame.Transform);
        // The anchors stretch over the 520 by 880 frame and SizeDelta is added to that, giving a
        // view of 480 by 720. The shift of 50 down leaves room above for the title.
        var view = Widget("List", new UiRect { AnchorMin = Vec2.Zero, AnchorMax = Vec2.One, SizeDelta = new Vec2(-40, -160), AnchoredPosition = new Vec2(0, -50) },
            new Image { Color = Color.Clear }, new Mask { CornerRadius = 30 });
        view.Transform.SetParent(frame.Transform);
        // Pinned to the view's top edge with its pivot there, so the column grows downwards. Ten
        // entries need 10 × 130 + 9 × 18 + 2 × 12 = 1486 units of height, about twice what the
        // view shows.
        var content = Widget("Content", new UiRect { AnchorMin = new Vec2(0, 1), AnchorMax = Vec2.One, Pivot = new Vec2(0.5f, 1), SizeDelta = Vec2.Zero },
            new ColumnLayout { Spacing = 18, Padding = Padding.All(12), ChildAlign = LayoutAlign.Stretch, FitsContent = true });
        content.Transform.SetParent(view.Transform);
        foreach (var (english, chinese, icon, act) in entries)
            Entry(english, chinese, icon, act, row).Transform.SetParent(content.Transform);
        view.Add(new ScrollView { Content = content.Get<UiRect>()! });
        return canvas;
    }

    static SceneObject Entry(string english, string chinese, string icon, Action act, Sprite row)
    {
        var button = new Button();
        button.Clicked += act;
        // The width of 0 is filled in by the column's Stretch alignment; the height of 130 is the
        // entry's own.
        var entry = Widget(english, new UiRect { SizeDelta = new Vec2(0, 130) },
            new Image { Sprite = row, Kind = ImageKind.Sliced, Borders = Borders.All(40), Color = Color.Hex("#ffe3f1") }, button);
        // Picture and label let the pointer through, so a tap on them reaches the button beneath.
        Widget("Icon", UiRect.At(new Vec2(0, 0.5f), new Vec2(75, 0), new Vec2(96, 96)),
            new Image { Sprite = Resources.Load<Sprite>("art/" + icon), PreserveAspect = true, CatchesPointer = false }).Transform.SetParent(entry.Transform);
        Widget("Label", new UiRect { AnchorMin = Vec2.Zero, AnchorMax = Vec2.One, SizeDelta = new Vec2(-170, -20), AnchoredPosition = new Vec2(60, 0) },
            new Label { Text = $"{english}\n<size=34>{chinese}</size>", Style = labelStyle with { Wrap = true }, CatchesPointer = false }).Transform.SetParent(entry.Transform);
        return entry;
    }

    static SceneObject Widget(string name, UiRect rect, params Component[] parts) => Node(name, [rect, .. parts]);
}
