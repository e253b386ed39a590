/*
 * Builds the serving game's whole screen layer in code and hands back the pieces that have to be
 * driven later. Build calls one private builder per area; each returns its controller, already
 * wired to its images, together with the scene object to hang in the tree. The bubble, the
 * patience bar, the end card and the confetti start inactive and the tickets start far to the
 * right, so they wait for their controllers or for the holder of Parts. The class keeps no built
 * object itself, so a second Build makes a separate set.
 */
using Vorpuffs.Content.Effects;
using Vorpuffs.Content.Room;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Serving;

/// <summary>What the serving game shows over the room: Home top left, the coins earned top right, the order tickets
/// between them, the tray along the bottom, the customer's bubble and patience heart, the end popup and the fade.</summary>
static class ServingUi
{
    /// <summary>
    /// Canvas and confetti are the two roots to place in a scene; the other members already live
    /// under the canvas. The chef's view has no texture yet and the back button's own handler does
    /// nothing, so both depend on whoever holds this record.
    /// </summary>
    public sealed record Parts(SceneObject canvas, OrderBubble bubble, FoodMenuController tray, HungerTimer timer, OrdersListController cards,
        Image fader, FoodEndGamePopup popup, TextureView chefView, Label coins, Button back, SceneObject confetti);

    static readonly Color Ink = Color.Hex("#6a4fa8");

    public static Parts Build(FoodGameSoundController sounds, Camera camera)
    {
        // One curve object serves all three round buttons, Home here and the two in EndPopup. It
        // is made first because each button takes it as an argument, and it also joins the canvas
        // as a child.
        var curves = ButtonCurves.Table();
        // The numbers are anchor, offset and size: 0, 1 is the top left corner, so Home sits 120
        // to the right of it and 110 below, 170 square.
        var back = RoundButton("Home", curves, "ui/button_round_pink", "ui/icon_back", At(0, 1, 120, -110, 170, 170), static () => { });
        var coins = Text(72);
        coins.Text = "x0";
        var coinPill = Node("Coins", At(1, 1, -240, -100, 380, 124),
            Node("Pill", At(0, 0.5f, 200, 0, 300, 110), new Image { Sprite = Art("ui/panel_pill"), Kind = ImageKind.Sliced, Borders = Borders.All(38), BorderScale = 1.3f, CatchesPointer = false },
                Node("Count", At(0.5f, 0.5f, 20, 2, 220, 90), coins)),
            Picture("Coin", "ui/coin", At(0, 0.5f, 66, 0, 132, 132)));
        var (bubble, bubbleObject) = Bubble();
        var (timer, timerObject) = Patience();
        var (cards, cardsObject) = Tickets(sounds);
        var (tray, trayObject) = Tray();
        var (popup, chefView, popupObject) = EndPopup(curves);
        // Opaque black from the start, unlike the popup's dim, so the room is covered until the
        // fader's colour is changed through Parts.
        var fader = new Image { Color = Color.Black };
        // Kept out of the canvas because it rains in the room's own units, starting 6.2 above the
        // origin. The caller has to place it and switch it on.
        var confetti = Node("Confetti", ConfettiRain()).At(0, 6.2f).Inactive();
        // Sibling order decides what covers what: the popup comes after the tickets, tray and
        // bubble, and the fade comes last so that it can hide everything on the canvas, the popup
        // included.
        var canvas = Node("Canvas", new Canvas(), new CanvasScaler(), curves,
            cardsObject, trayObject, bubbleObject, timerObject, back, coinPill, popupObject, Node("Fade", UiRect.Filling(), fader));
        return new Parts(canvas, bubble, tray, timer, cards, fader, popup, chefView, coins, back.Get<Button>()!, confetti);
    }

    /// <summary>Stars raining down over the room after a win, from above the top of the screen.</summary>
    static ParticleSystem ConfettiRain()
    {
        var rain = Sparkles.Burst();
        rain.SortingLayer = "Foreground";
        // Forty stars at once and thirty more after 0.6 seconds. The first live at least 2.2
        // seconds, so all 70 can be in the air together; the capacity of 96 must stay above that
        // sum or stars would be missing.
        rain.Bursts = [new(0, 40), new(0.6f, 30)];
        rain.Capacity = 96;
        rain.Duration = 3;
        rain.Shape = ParticleShape.Circle;
        rain.Radius = 9;
        rain.StartSize = new(0.25f, 0.5f);
        rain.StartSpeed = new(0.5f, 2);
        rain.Gravity = new(0, -4);
        rain.StartLifetime = new(2.2f, 3.2f);
        rain.ColorOverLife = ColorRamp.FadeInOut(0.05f, 0.2f);
        return rain;
    }

    /// <summary>The speech bubble over the ordering customer, growing leftward from its tail, with a row of panels and a
    /// grid of them for orders too long for a row.</summary>
    static (OrderBubble, SceneObject) Bubble()
    {
        const int panels = Serving.ServingLayout.BubblePanels;
        var rowPanels = new List<Image>();
        var gridPanels = new List<Image>();
        // The outer rect is what the layout group moves; the image sits in a child centred on it,
        // so the picture can be scaled without disturbing the row. The image is also added to the
        // given list, which is how the bubble later reaches it.
        SceneObject Panel(string name, List<Image> into)
        {
            var image = new Image { PreserveAspect = true, CatchesPointer = false };
            into.Add(image);
            return Node(name, new UiRect { SizeDelta = new Vec2(100, 100) }, Node("Item", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(100, 100)), image)).Inactive();
        }
        var row = new RowLayout { Spacing = 14, Padding = new Padding(40, 40, 34, 34), FitsContent = true };
        // Five cells of 120 and four gaps of 10 make 640, and 40 of padding on either side makes
        // 720, the width set below. The 300 that Face gives would leave 220 inside, room for a
        // single column.
        var grid = new GridLayout { CellSize = new Vec2(120, 110), Spacing = new Vec2(10, 10), Padding = new Padding(40, 40, 34, 34), FitsContent = true };
        // Anchor and pivot are both the bottom right corner, so a face that fits its content grows
        // left and up while the tail stays put. The spread runs the lazy Select once, so the list
        // gets exactly one image per panel, in index order.
        SceneObject Face(string name, LayoutGroup layout, List<Image> into) =>
            Node(name, [UiRect.At(new Vec2(1, 0), Vec2.Zero, new Vec2(300, 180), new Vec2(1, 0)),
                new Image { Sprite = Art("restaurants/bubble"), Kind = ImageKind.Sliced, Borders = Borders.All(80), CatchesPointer = false }, layout,
                .. Enumerable.Range(0, panels).Select(i => Panel($"Panel {i}", into))]);
        // Each face has its own full set of panels, since an object can hang under one parent
        // only. The row starts as the visible face and the grid as the hidden one.
        var rowFace = Face("Row", row, rowPanels);
        var gridFace = Face("Grid", grid, gridPanels).Inactive();
        // As wide as the columns the bubble's room allows: five cells.
        grid.Object.Get<UiRect>()!.SizeDelta = new Vec2(40 + 40 + 5 * 130 - 10, 180);
        // This rect is shared: it belongs to the Bubble Area node and is also the bubble's
        // safeArea, so changing it affects both.
        var safe = UiRect.Filling();
        var bubble = new OrderBubble
        {
            rowIngredientPanels = rowPanels,
            ingredientPanelsGrid = gridPanels,
            itemScale = 0.4f,
            layoutGrid = grid,
            rowLayout = row,
            safeArea = safe,
            showAniationTime = 0.25f,
            minBubbleShowTime = 2.5f
        };
        var root = Node("Bubble", At(0.5f, 0.5f, 215, 145, 10, 10), bubble, rowFace, gridFace,
            Node("Tail", UiRect.At(new Vec2(1, 0), new Vec2(-30, -70), new Vec2(100, 92), new Vec2(1, 0)), new Image { Sprite = Art("restaurants/bubble_tail"), CatchesPointer = false })).Inactive();
        // Moves the pivot to the corner the faces and the tail hang from, so that scaling the
        // whole bubble keeps that corner in place.
        root.Get<UiRect>()!.Pivot = new Vec2(1, 0);
        // The area around the bubble is returned, not the bubble itself: the area stays active
        // while the root inside it is hidden.
        return (bubble, Node("Bubble Area", safe, root));
    }

    /// <summary>The patience heart and its bar beside the customer's head; hidden until the order is given.</summary>
    static (HungerTimer, SceneObject) Patience()
    {
        // The bar shortens by fill amount, not by width, so its rect can stay fixed at 8 inside
        // the track on every side.
        var fill = new Image { Sprite = Art("ui/bar_fill"), Kind = ImageKind.Filled, FillMethod = FillMethod.Horizontal, Borders = Borders.All(16), CatchesPointer = false };
        var timer = new HungerTimer { fill = fill };
        var obj = Node("Patience", At(0.5f, 0.5f, 400, 250, 250, 70), timer,
            Node("Track", UiRect.Filling(), new Image { Sprite = Art("ui/bar_track"), CatchesPointer = false }),
            Node("Fill", UiRect.Filling(8), fill),
            Picture("Heart", "restaurants/patience", At(0, 0.5f, 0, 2, 84, 84))).Inactive();
        return (timer, obj);
    }

    /// <summary>A strip of tickets along the top: one slides in for the order being made, the waiting ones line up
    /// behind it, and a finished one steps aside with a tick or a cross.</summary>
    static (OrdersListController, SceneObject) Tickets(FoodGameSoundController sounds)
    {
        var cards = new List<OrderCard>();
        // A small rect at the top centre, so the card positions below count from the middle of the
        // screen: negative is left, positive is right.
        var strip = Node("Tickets", At(0.5f, 1, 0, -110, 10, 10));
        for (var i = 0; i < 6; i++)
        {
            // Builds one state's mark. With a face, the art becomes a 50 wide icon on a round 88
            // wide button; without one, the art itself is drawn 84 wide. Either way it starts
            // inactive, so a new card shows no state.
            SceneObject Label(string name, string art, string? face = null) =>
                face is null
                    ? Node(name, At(0.5f, 0.5f, 0, -12, 84, 84), new Image { Sprite = Art(art), PreserveAspect = true, CatchesPointer = false }).Inactive()
                    : Node(name, At(0.5f, 0.5f, 0, -12, 88, 88), new Image { Sprite = Art(face), PreserveAspect = true, CatchesPointer = false },
                        Picture("Icon", art, At(0.5f, 0.5f, 0, 3, 50, 50))).Inactive();
            var done = Label("Completed", "ui/icon_check", "ui/button_round_green");
            var making = Label("InProgress", "restaurants/ticket_cook");
            var waiting = Label("Pending", "ui/clock");
            var failed = Label("Failed", "ui/icon_close", "ui/button_round_pink");
            // Pairs each state with its mark. The four marks overlap in the same spot, so a card
            // should have one of them active at a time; a new state needs an entry here and a
            // child below.
            var card = new OrderCard
            {
                orderLabels =
                [
                    new() { name = "done", state = OrderCardState.Completed, labelObject = done.Get<UiRect>() },
                    new() { name = "making", state = OrderCardState.InProgress, labelObject = making.Get<UiRect>() },
                    new() { name = "waiting", state = OrderCardState.Pending, labelObject = waiting.Get<UiRect>() },
                    new() { name = "failed", state = OrderCardState.Failed, labelObject = failed.Get<UiRect>() }
                ]
            };
            cards.Add(card);
            Node($"Ticket {i}", At(0.5f, 0.5f, 1200, 0, 120, 136), card, new Image { Sprite = Art("restaurants/ticket"), CatchesPointer = false },
                done, making, waiting, failed).Transform.SetParent(strip.Transform);
        }
        // Cards are 120 wide, so a spacing of 130 leaves gaps of 10: waiting tickets stand at
        // -270, -140, -10 and so on. The one being made is 150 further left, at -420, and a
        // finished one steps to -560. The startX must match the 1200 at which the cards were
        // placed above.
        var list = new OrdersListController
        {
            orderCards = cards,
            startX = 1200,
            inProgressX = -420,
            firstPendingX = -270,
            pendingSpacing = 130,
            completedX = -560,
            endX = -1200,
            cardMoveTime = 0.45f,
            cardExitTime = 0.5f,
            cardToCompleteMoveTime = 0.3f,
            volume = 0.6f,
            soundController = sounds
        };
        strip.Add(list);
        return (list, strip);
    }

    /// <summary>The wooden tray of ingredient icons along the bottom.</summary>
    static (FoodMenuController, SceneObject) Tray()
    {
        // Slots are 120 wide with gaps of 12, so thirteen take 1704 of the row's 1760, while
        // fourteen would need 1836. Check this sum before raising the slot count.
        var row = new RowLayout { Spacing = 12, ChildAlign = LayoutAlign.Center, CentresRow = true };
        var items = new List<FoodItem>();
        var slots = new List<SceneObject>();
        for (var i = 0; i < ServingLayout.TraySlots; i++)
        {
            var icon = new Image { PreserveAspect = true, CatchesPointer = false };
            // Invisible, but it takes the pointer for the whole 120 by 150 slot, while the icon
            // lets it through. Touches thus count beside a small or thin icon too.
            var hit = new Image { Color = Color.Clear };
            var item = new FoodItem { image = icon, clickImage = hit, minDragDistance = 40 };
            items.Add(item);
            slots.Add(Node($"Slot {i}", new UiRect { SizeDelta = new Vec2(120, 150) }, hit, item,
                Node("Icon", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(120, 150)), icon)).Inactive());
        }
        var tray = new FoodMenuController { items = items, layout = row, maxIconScale = 0.72f };
        var rowObject = Node("Row", [UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -10), new Vec2(1760, 124)), row, .. slots]);
        var obj = Node("Tray", At(0.5f, 0, 0, 100, 1840, 210), tray,
            Node("Shelf", UiRect.Filling(), new Image { Sprite = Art("restaurants/tray"), CatchesPointer = false }), rowObject);
        return (tray, obj);
    }

    /// <summary>The end of a visit: the chef in a window of its own over rays, the coins earned or the Replay button,
    /// and Home.</summary>
    static (FoodEndGamePopup, TextureView, SceneObject) EndPopup(SceneObject curves)
    {
        // The coin picture is registered as a sprite of the text style, so it can be drawn inline
        // with the number.
        var coinStyle = new TextStyle { Size = 96, Bold = true, Color = Color.Hex("#d98f0f"), Sprites = [Art("ui/coin")!] };
        var coinsText = new Label { Style = coinStyle, CatchesPointer = false };
        var rays = new Image { Sprite = Art("ui/burst"), PreserveAspect = true, CatchesPointer = false, Color = Color.White.WithAlpha(0.8f) };
        var chefView = new TextureView { CatchesPointer = false };
        // Both buttons are built with empty handlers and passed to the popup as components, which
        // leaves their actions to it.
        var home = RoundButton("Home", curves, "ui/button_round_blue", "ui/icon_back", At(0.5f, 0, 150, 40, 170, 170), static () => { });
        var replay = RoundButton("Replay", curves, "ui/button_round_green", "ui/icon_play", At(0.5f, 0, -150, 40, 170, 170), static () => { });
        // Won and Lost occupy the same rect at the top of the card, so only one may be visible at
        // once.
        var win = Word("Won", At(0.5f, 1, 0, -90, 760, 100), "FOOD_WIN", 70, Color.Hex("#c2477e"), bold: true);
        var lose = Word("Lost", At(0.5f, 1, 0, -90, 760, 100), "FOOD_LOSE", 62, Ink, bold: true);
        var fade = new Image { Color = Color.Black.WithAlpha(0) };
        var popup = new FoodEndGamePopup
        {
            fade = fade,
            txtCoins = coinsText,
            winLabel = win,
            loseLabel = lose,
            rays = rays,
            animalImage = chefView,
            btnReplay = replay.Get<Button>(),
            btnHome = home.Get<Button>()
        };
        // The panel image catches the pointer, so a press between the buttons does not reach the
        // tray behind it.
        var card = Node("End Popup", At(0.5f, 0.5f, 0, 20, 900, 820), popup,
            new Image { Sprite = Art("restaurants/popup_panel"), CatchesPointer = true },
            Node("Rays", At(0.5f, 0.5f, 0, 70, 540, 540), rays),
            Node("Chef", At(0.5f, 0.5f, 0, 70, 380, 380), chefView),
            Node("Coins", At(0.5f, 0, 0, 215, 520, 110), coinsText),
            win, lose, home, replay).Inactive();
        // The dim is the card's sibling, not its child, so animating the card leaves it alone. The
        // inset of -200 stretches it 200 past each edge, and it starts both inactive and at zero
        // alpha.
        return (popup, chefView, Node("End", UiRect.Filling(), Node("Dim", UiRect.Filling(-200), fade).Inactive(), card));
    }
}
