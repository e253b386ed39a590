/*
 * Registers four templates: a first-stage button, a banner, a row of the games list and the page
 * that has room for both. The page comes with an empty banner root and an empty table root, which
 * PromoteUIScript receives along with the scrolling root and the close button. Every builder makes
 * components first and uses the same instances twice, once in the object tree and once in a
 * script's field, so the two must stay in step. The only code here that runs after building is
 * DotsUnderBanners, which follows the pager's size frame by frame.
 */
using MoreGame.UI;
using NVPromote;
using Vorpuffs.Content.Room;
using Vorpuffs.Engine;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Promotion;

/// <summary>The older more-games screen: its big first-stage button, a banner and a row of its games list, and the
/// page itself, a card over a meadow with a turning banner pager above the list of games.</summary>
public static class MoreGamesPage
{
    /// <summary>
    /// Serves as the Resources key, the template's name and the root object's name, so changing it
    /// here changes all three together.
    /// </summary>
    public const string PageName = "PromoteUIPage";

    /// <summary>The page's width on its canvas: the banners are this wide and 2.7 times less tall.</summary>
    static float PageWidth(bool land) => land ? 1040 : 900;

    /// <summary>
    /// The builders are handed over uncalled. Page reads the screen inside its builder, so the
    /// layout follows the screen at the time of building, not at registration.
    /// </summary>
    public static void Register()
    {
        Resources.Register("MoreGameButton", () => new Template("MoreGameButton", FirstStageButton));
        Resources.Register("BannerItem", () => new Template("BannerItem", Banner));
        Resources.Register("TableItem", () => new Template("TableItem", Row));
        Resources.Register(PageName, () => new Template(PageName, Page));
    }

    /// <summary>The whole page's place answers the tap; the big button sits in its middle.</summary>
    static SceneObject FirstStageButton()
    {
        // A sound missing from the bank becomes null here instead of stopping the build, so the
        // script's clickSound may be empty.
        var script = new MoreGameButtonScript { clickSound = SoundBank.TryGet("button", out var click) ? click : null, DefaultIcon = Art("moregame/nvmoregame_button_default") };
        var face = Node("Face", At(0.5f, 0.5f, 0, 0, 620, 310),
            Node("En", UiRect.Filling(), new Image { Sprite = Art("moregame/big_en"), PreserveAspect = true, CatchesPointer = false }).As(out var en),
            Node("Zh", UiRect.Filling(), new Image { Sprite = Art("moregame/big_zh"), PreserveAspect = true, CatchesPointer = false }).As(out var zh));
        script.en = en;
        script.zh = zh;
        return Node("MoreGameButton", UiRect.Filling(), new Image { Color = Color.Clear }, new Button { PressedScale = 0.96f }, script, face);
    }

    /// <summary>
    /// Pinned by its left edge, halfway up, just as the pager's content is. No size is set here.
    /// The picture and frame don't catch the pointer, so a press anywhere on the banner reaches the
    /// Button on its root.
    /// </summary>
    static SceneObject Banner()
    {
        var picture = new Image { CatchesPointer = false };
        var left = new Vec2(0, 0.5f);
        return Node("BannerItem", new UiRect { AnchorMin = left, AnchorMax = left, Pivot = left },
            new Image { Color = Color.Hex("#f6ecff") }, new Button { PressedScale = 0.97f }, new BannerItemScript { _rawImage = picture },
            Node("Frame", UiRect.Filling(10), new Mask { CornerRadius = 34 }, new Image { Color = Color.Hex("#fff7fd"), CatchesPointer = false },
                Node("Picture", UiRect.Filling(), picture)));
    }

    /// <summary>
    /// Pinned by its top left corner like the table root, again with no size set. Name and Line
    /// have their pivot on the left, so both start at 120, clear of the icon, and end at 640.
    /// Widening them brings them towards the Install button, which is placed from the right edge.
    /// </summary>
    static SceneObject Row()
    {
        var icon = new Image { CatchesPointer = false, PreserveAspect = true };
        var install = new Button();
        var row = new TableItemScript { icon = icon, installButton = install, appName = Text(34), desc = Text(24, bold: false), buttonText = Text(30, Color.White) };
        return Node("TableItem", new UiRect { AnchorMin = new Vec2(0, 1), AnchorMax = new Vec2(0, 1), Pivot = new Vec2(0, 1) }, row,
            Node("Back", UiRect.Filling(6), new Image { Sprite = Art("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), Color = Color.Hex("#fff7fd"), CatchesPointer = false }),
            Node("Icon", At(0, 0.5f, 62, 0, 80, 80), new Mask { CornerRadius = 20 }, new Image { Color = Color.Hex("#f6ecff"), CatchesPointer = false },
                Node("Picture", UiRect.Filling(), icon)),
            Node("Name", UiRect.At(new Vec2(0, 0.5f), new Vec2(120, 16), new Vec2(520, 44), new Vec2(0, 0.5f)), row.appName),
            Node("Line", UiRect.At(new Vec2(0, 0.5f), new Vec2(120, -22), new Vec2(520, 32), new Vec2(0, 0.5f)), row.desc),
            Node("Install", At(1, 0.5f, -130, 2, 210, 84), new Image { Sprite = Art("ui/button_pill_green"), PreserveAspect = true }, install,
                Node("Word", UiRect.Filling(16), row.buttonText)));
    }

    static SceneObject Page()
    {
        var screen = Runtime.Current.Screen;
        // A square screen counts as standing. The choice is made once per build, and nothing here
        // lays the page out again if the screen turns.
        var land = screen.Width > screen.Height;
        var w = PageWidth(land);
        var height = land ? 720f : 760f;
        var script = new PromoteUIScript
        {
            closeSound = SoundBank.TryGet("close", out var shut) ? shut : null,
            clickSound = SoundBank.TryGet("button", out var click) ? click : null
        };
        var top = new Vec2(0, 1);
        // The pager pins its content at its left edge, halfway up.
        var left = new Vec2(0, 0.5f);
        var bannerRoot = new UiRect { AnchorMin = left, AnchorMax = left, Pivot = left, SizeDelta = new Vec2(w, w / 2.7f) };
        // Made before the pager, which needs it as its indicator. It is also placed in the tree
        // below, and must be attached there before dots.Object can be used to add the component
        // that moves it.
        var dots = new PageIndicator { defaultState = ItemArt.Picture("pager/dot"), selectedState = ItemArt.Picture("pager/dot_on"), space = 6, isInit = true };
        var pager = new PageView { Content = bannerRoot, Horizontal = true, Vertical = false, pageIndicator = dots };
        var bannerView = new UiRect { AnchorMin = top, AnchorMax = top, Pivot = top, SizeDelta = new Vec2(w, w / 2.7f) };
        // The table starts with no height and no offset below the banners. Rows need both this
        // rect and the scrolling root to grow, and the script is given the two of them.
        var tableRoot = new UiRect { AnchorMin = top, AnchorMax = top, Pivot = top, SizeDelta = new Vec2(w, 0) };
        // This is the content the vertical scroll moves. It starts exactly as tall as the banners,
        // 1040 / 2.7 or about 385 when lying, so rows lie beyond its end until it is made taller.
        var root = new UiRect { AnchorMin = top, AnchorMax = top, Pivot = top, SizeDelta = new Vec2(w, w / 2.7f) };
        var scroll = new ScrollView { Content = root, Horizontal = false, Vertical = true };
        var close = new Button();
        // The card is 88 wider and 148 taller than the page and sits 30 higher. That leaves a
        // border of 44 at the sides and below, and 104 above, where the ribbon goes.
        var p2 = Node("P2", At(0.5f, 0.5f, 0, 0, w, height),
            Card("Card", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, 30), new Vec2(w + 88, height + 148))),
            Node("Scroll", UiRect.Filling(), new Image { Color = Color.Clear }, new Mask { CornerRadius = 30 }, scroll,
                Node("Root", root,
                    Node("BannerView", bannerView, new Mask { CornerRadius = 30 }, new Image { Color = Color.Hex("#f6ecff") }, pager,
                        Node("BannerRoot", bannerRoot)),
                    Node("Dots", UiRect.At(top, new Vec2(w / 2, -w / 2.7f + 34), new Vec2(w, 40)), dots),
                    Node("TableRoot", tableRoot))),
            Node("Ribbon", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, 40), new Vec2(w, 10)), Ribbon("MORE_GAMES", land ? 640 : 600)),
            Node("Close", At(1, 1, 20, 80, 130, 138), new Image { Sprite = Art("ui/button_round_pink"), PreserveAspect = true }, close,
                Node("Icon", At(0.5f, 0.5f, 0, 4, 60, 60), new Image { Sprite = Art("ui/icon_close"), PreserveAspect = true, CatchesPointer = false })));
        // Dots ride on the banners' lower edge, whatever height the pager ends up.
        dots.Object.Add(new DotsUnderBanners { view = bannerView });
        // White with zero alpha, so the backdrop is built invisible and stays so until something
        // raises its alpha. The script holds it as bgPanel.
        var bg = new Image { Sprite = Art("moregame/page_backdrop"), Color = new Color(1, 1, 1, 0) };
        var mask = Node("Mask", UiRect.Filling(), new Image { Color = Color.Clear });
        script.P2 = p2;
        script.Mask = mask;
        script.root = root;
        script.bannerRoot = bannerRoot;
        script.tableRoot = tableRoot;
        script.bannerView = bannerView;
        script.bgPanel = bg;
        script.close = close;
        // Only P2 sits inside the safe area. The backdrop and the mask are its siblings on the
        // canvas, so shrinking the safe area doesn't pull them away from the screen's edges.
        var safe = Node("SafeArea", UiRect.Filling(), p2);
        script.SafeArea = safe.Get<UiRect>();
        return Node(PageName,
            new Canvas { OverlayOrder = 40 }, new CanvasScaler { ReferenceSize = land ? new Vec2(1920, 1080) : new Vec2(1080, 1920) }, script,
            // The meadow keeps its shape: standing, it is as tall as the screen and runs past both sides.
            Node("BgPanel", land ? UiRect.Filling() : UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(1920 * 16 / 9f, 1920)), bg),
            safe,
            mask);
    }

    /// <summary>Keeps the dots on the pager's lower edge.</summary>
    sealed class DotsUnderBanners : Component
    {
        /// <summary>
        /// The pager's rect, read but never changed here. While it is null the dots keep the place
        /// they were built with.
        /// </summary>
        public UiRect? view;

        /// <summary>
        /// Works the place out afresh from the pager's current size: at 1040 x 385.2 the dots go to
        /// x 520, y -351.2, which is 34 above the lower edge. Page uses the same 34 for the
        /// starting place, so change both or the dots jump on the first frame.
        /// </summary>
        protected override void OnLateFrame()
        {
            if (view is null || Get<UiRect>() is not { } rect) return;
            rect.AnchoredPosition = new Vec2(view.SizeDelta.x / 2, -view.SizeDelta.y + 34);
        }
    }
}
