/*
 * Builds four popups along one path: a PopupController is made with the popupType that tells it
 * apart, the card's widgets are built around it, and Popup joins the two under a name. The
 * controller comes first because the green button binds its ButtonPress and the close button takes
 * a function returning it. Parts that change later are stored on the controller or handed out to
 * the caller. The class keeps no state, so each call makes a new popup, and curves is only passed
 * on to the buttons.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomPopups;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The popups that trade a cartoon for something: an egg hatching sooner, coins, the portal opening now, and
/// the matching machine's shortcut. The big green button with the television plays the cartoon.</summary>
static class VideoPopups
{
    /// <summary>The egg now and its clock, an arrow, and the egg after the cartoon with its clock run down. A long wait
    /// wears the discount star.</summary>
    public static SceneObject EggSpeedUp(SceneObject curves, out SpeedUpTimer speedUp)
    {
        var popup = new PopupController { popupType = Popups.AdSkipEggHatching };
        // Countdown gives both the object to place and the clock inside it: the objects go on the
        // card, 300 to either side of its middle, and the clocks go to the timer.
        var (now, nowClock) = Countdown("Timer", At(0.5f, 0.5f, -300, -70, 400, 150));
        var (after, afterClock) = Countdown("TimerSpeedUp", At(0.5f, 0.5f, 300, -70, 400, 150));
        // One SpeedUpTimer is shared three ways: the caller gets it through the out parameter, the
        // controller keeps it, and the card carries it as a component. Replacing it in one place
        // would leave the others driving different clocks.
        speedUp = new SpeedUpTimer { timer = nowClock, timerSpeedUp = afterClock };
        popup.speedUp = speedUp;
        // The star starts inactive and is reached through popup.discount, so it has to be both
        // stored there and added to the card. Its percentage is fixed text, not worked out from
        // the two clocks.
        var discount = Picture("Discount", "ui/burst", At(0, 1, 40, -40, 210, 210),
            Node("Word", At(0.5f, 0.5f, 0, 4, 150, 80), new Label { Text = "-30%", Style = new TextStyle { Size = 56, Color = Color.White, Bold = true }, CatchesPointer = false }),
            Pulse(0.06f, 3)).Inactive();
        popup.discount = discount;
        var card = Card("Card", At(0.5f, 0.5f, 0, 30, 1180, 780), speedUp, Ribbon("POPUP_EGG_TITLE"),
            Picture("Egg", "ui/egg_big", At(0.5f, 0.5f, -300, 150, 190, 228), Pulse(0.03f, 2)),
            Node("Arrow", At(0.5f, 0.5f, 0, 100, 150, 150),
                new Image { Sprite = Art("ui/icon_fast"), PreserveAspect = true, CatchesPointer = false, Color = Color.Hex("#a58ae6") }),
            Picture("HatchedEgg", "ui/egg_big", At(0.5f, 0.5f, 270, 150, 190, 228),
                Picture("Clock", "ui/clock", At(1, 0, 10, 40, 120, 128))),
            now, after, discount,
            Watch(curves, popup), CloseButton(curves, () => popup));
        return Popup("EggSpeedUpPopup", popup, card);
    }

    /// <summary>A pile of coins for a cartoon; while today's cartoons still pay double, the ×2 star shows.</summary>
    public static SceneObject CoinsForVideo(SceneObject curves, CoinsBar coinsBar)
    {
        // The coins bar is built elsewhere and only handed to the controller; it is not placed on
        // this card.
        var popup = new PopupController { popupType = Popups.WatchAdGetCoins, coinsBar = coinsBar };
        var amount = Text(84, Color.Hex("#d98f0f"));
        // Fixed text with no reference kept on the controller, so a change to the number of coins
        // paid has to be repeated here.
        amount.Text = "+30";
        // Unlike the egg popup's discount, the double star and the sparkle start active, and the
        // controller holds both so that they can be switched.
        popup.doubleTips = Picture("Double", "ui/burst", At(0.5f, 0.5f, 250, 170, 180, 180),
            Node("Word", At(0.5f, 0.5f, 0, 4, 130, 80), new Label { Text = "×2", Style = new TextStyle { Size = 64, Color = Color.White, Bold = true }, CatchesPointer = false }),
            Pulse(0.07f, 3.4f));
        popup.doubleIcon = Picture("Sparkle", "ui/icon_star", At(0.5f, 0.5f, -190, 190, 80, 80), Pulse(0.15f, 2.6f));
        var card = Card("Card", At(0.5f, 0.5f, 0, 40, 1000, 700), Ribbon("POPUP_COINS_TITLE"),
            Picture("Coins", "ui/coins_pile", At(0.5f, 0.5f, 0, 90, 380, 285)),
            Node("Amount", At(0.5f, 0.5f, 0, -110, 300, 100), amount),
            popup.doubleTips, popup.doubleIcon,
            Watch(curves, popup), CloseButton(curves, () => popup));
        return Popup("CoinsForVideoPopup", popup, card);
    }

    /// <summary>The machine's shortcut: a quarter of an hour off its magic.</summary>
    public static SceneObject MachineSpeedUp(SceneObject curves)
    {
        var popup = new PopupController { popupType = Popups.AdToSkipMatching };
        var minutes = Text(80);
        // Plain text like the coin amount, not a running clock, so it has to be kept in step with
        // the time the skip really takes off.
        minutes.Text = "-15:00";
        var card = Card("Card", At(0.5f, 0.5f, 0, 40, 1000, 660), Ribbon("POPUP_MACHINE_TITLE"),
            Picture("Clock", "ui/clock", At(0.5f, 0.5f, -170, 60, 240, 255), Pulse(0.04f, 2.2f)),
            Node("Minutes", At(0.5f, 0.5f, 170, 60, 320, 110), minutes),
            PillButton("Skip", curves, "ui/button_pill_green", "ui/icon_fast", At(0.5f, 0, 0, 100, 400, 150), popup.ButtonPress),
            CloseButton(curves, () => popup));
        return Popup("MachineSpeedUpPopup", popup, card);
    }

    /// <summary>The portal shut with the time it still needs under it, an arrow, and the portal open and swirling:
    /// a cartoon opens it now.</summary>
    public static SceneObject Portal(SceneObject curves, out Label time)
    {
        // The label goes out without a text, so the caller has to fill in the time left.
        var popup = new PopupController { popupType = Popups.Portal };
        time = Text(64);
        // The swirl is made ahead of the card because its SpinAnimation needs the finished object
        // as its own target, which one nested expression could not give.
        var swirl = Picture("Swirl", "portal/fill", At(0.5f, 0.5f, 0, -52, 210, 210));
        swirl.With(new SpinAnimation { objectToSpin = swirl });
        // The shut portal uses one door picture twice, the right one mirrored by a stretch of -1.
        // The doors are 60 wide and stand 52 apart, so they overlap by 8 and leave no gap. In the
        // open portal the swirl is listed between the back fill and the frame.
        var card = Card("Card", At(0.5f, 0.5f, 0, 30, 1100, 800), Ribbon("POPUP_PORTAL_TITLE"),
            Node("Shut", At(0.5f, 0.5f, -270, 70, 255, 352),
                Picture("Left Door", "portal/door", At(0.5f, 0.5f, -26, -52, 60, 210)),
                Picture("Right Door", "portal/door", At(0.5f, 0.5f, 26, -52, 60, 210)).Stretched(-1, 1),
                Picture("Frame", "portal/frame_closed", UiRect.Filling())),
            Node("Time Left", At(0.5f, 0.5f, -250, -170, 300, 90), time),
            Picture("Clock", "ui/clock", At(0.5f, 0.5f, -420, -170, 90, 96), Pulse(0.05f, 2.2f)),
            Node("Arrow", At(0.5f, 0.5f, 0, 70, 150, 150),
                new Image { Sprite = Art("ui/icon_fast"), PreserveAspect = true, CatchesPointer = false, Color = Color.Hex("#a58ae6") }),
            Node("Open", At(0.5f, 0.5f, 270, 70, 255, 352), Pulse(0.03f, 1.6f),
                Picture("Inside", "portal/fill_back", At(0.5f, 0.5f, 0, -52, 210, 210)), swirl,
                Picture("Frame", "portal/frame_open", UiRect.Filling()),
                Picture("Lights", "portal/bulbs", UiRect.Filling())),
            Watch(curves, popup), CloseButton(curves, () => popup));
        return Popup("PortalPopup", popup, card);
    }

    /// <summary>
    /// The same button at the bottom middle of three of the cards; the machine's card makes its
    /// own, with another icon and size, but it calls ButtonPress as well.
    /// </summary>
    static SceneObject Watch(SceneObject curves, PopupController popup) =>
        PillButton("Watch", curves, "ui/button_pill_green", "ui/icon_video", At(0.5f, 0, 0, 110, 420, 160), popup.ButtonPress);
}
