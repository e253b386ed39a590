using Vorpuffs.Engine;
using Vorpuffs.Game;
using Vorpuffs.Game.Timers;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The room's popups, each a soft card over the dimmed room with a pink ribbon for its title, a big picture
/// of what it offers, one main button and a close button. The registry shows one kind at a time.</summary>
static class RoomPopups
{
    public sealed record Parts(SceneObject root, PopupsManager manager, SceneObject privacy, SpeedUpTimer speedUp, Label portalTime);

    public static Parts Build(SceneObject curves, CoinsBar coinsBar, bool chinese, SceneObject shop, SceneObject games)
    {
        var manager = new PopupsManager();
        var egg = VideoPopups.EggSpeedUp(curves, out var speedUp);
        var coins = VideoPopups.CoinsForVideo(curves, coinsBar);
        var machine = VideoPopups.MachineSpeedUp(curves);
        var portal = VideoPopups.Portal(curves, out var portalTime);
        var bonus = Bonus(curves, coinsBar);
        var privacy = PrivacyPopup(curves, chinese);
        // The egg shop and the games list draw their own panels; the registry opens and closes them like the rest.
        Register(shop, Popups.Shop);
        Register(games, Popups.Games);
        (string name, SceneObject popup)[] rows =
            [("Egg speed-up", egg), ("Coins for a video", coins), ("Machine speed-up", machine), ("Portal", portal), ("Bonus coins", bonus),
            ("Privacy", privacy), ("Egg shop", shop), ("Games", games)];
        foreach (var (name, popup) in rows)
        {
            var controller = popup.Get<PopupController>()!;
            manager.popups.Add(new PopupsManager.PopupKeyValue(name, controller.popupType, controller));
        }
        var root = Node("Popups", UiRect.Filling(), manager, rows.Select(r => r.popup));
        return new Parts(root, manager, privacy, speedUp, portalTime);
    }

    /// <summary>A popup of a kind: the dim over the room, wide enough to cover it while the popup is still small, and the
    /// card. Hidden until the room shows it.</summary>
    public static SceneObject Popup(string name, PopupController controller, SceneObject card) =>
        Node(name, UiRect.Filling(-260), new Image { Color = Dim }, controller, card).Inactive();

    /// <summary>The close button at a card's top right.</summary>
    public static SceneObject CloseButton(SceneObject curves, Func<PopupController> popup) =>
        RoundButton("Close", curves, "ui/button_round_pink", "ui/icon_close", At(1, 1, -20, -20, 130, 139), () => popup().Close());

    /// <summary>A gift of coins for the player: the count it pays on the card, and a tick to take it.</summary>
    static SceneObject Bonus(SceneObject curves, CoinsBar coinsBar)
    {
        var popup = new PopupController { popupType = Popups.BonusCoins, coinsBar = coinsBar };
        // The popup writes its amount into the first thing on its card.
        var card = Card("Card", At(0.5f, 0.5f, 0, 0, 900, 640),
            Node("Amount", At(0.5f, 0.5f, 60, -80, 260, 110), Text(96, Color.Hex("#d98f0f"))),
            Ribbon("POPUP_BONUS_TITLE"),
            Picture("Gift", "ui/gift", At(0.5f, 0.5f, 0, 120, 250, 250), Pulse(0.05f, 2.4f)),
            Picture("Coin", "ui/coin", At(0.5f, 0.5f, -120, -80, 120, 120)),
            PillButton("Take", curves, "ui/button_pill_green", "ui/icon_check", At(0.5f, 0, 0, 100, 380, 150), popup.ButtonPress));
        return Popup("BonusCoinsPopup", popup, card);
    }

    /// <summary>For grown-ups: what the game keeps, the policy page, their information, and on the Chinese stores the
    /// contact and terms.</summary>
    static SceneObject PrivacyPopup(SceneObject curves, bool chinese)
    {
        var popup = new PopupController { popupType = Popups.PrivacyPolicy };
        var policy = new HandlePrivacyPolicy();
        var contact = new ContactUs();
        SceneObject Small(string name, string face, string icon, float x, Action click) =>
            RoundButton(name, curves, face, icon, At(0.5f, 0, x, 110, 140, 149), click);
        var buttons = new List<SceneObject>
        {
            Small("Read", "ui/button_round_blue", "ui/icon_page", chinese ? -300 : -150, policy.ShowPrivacyPolicy),
            Small("YourInformation", "ui/button_round_purple", "ui/icon_info", chinese ? -100 : 50, () => World.instance?.OnPersonalInfoClicked())
        };
        if (chinese)
        {
            buttons.Add(Small("ContactUs", "ui/button_round_yellow", "ui/icon_mail", 100, contact.OnClick));
            buttons.Add(Small("TermsOfUse", "ui/button_round_green", "ui/icon_check", 300, contact.OnTermsofUseClick));
        }
        var card = Card("Card", At(0.5f, 0.5f, 0, 0, 1100, 700), policy, contact,
            Ribbon("PRIVACY_TITLE"),
            Picture("Shield", "ui/age_badge", At(0.5f, 1, -380, -230, 200, 225),
                Picture("Heart", "ui/icon_heart", At(0.5f, 0.5f, 0, 10, 100, 100))),
            Word("Words", At(0.5f, 1, 120, -250, 700, 240), "PRIVACY_TEXT", 44, align: TextAlign.Left),
            buttons, CloseButton(curves, () => popup));
        return Popup("PrivacyPopup", popup, card);
    }

    /// <summary>Makes a full-screen panel a popup of the kind. Its shade reaches past the screen's edges, so the popup
    /// still covers the room while it sits a little smaller than full size.</summary>
    static void Register(SceneObject panel, Popups type)
    {
        if (panel.Get<UiRect>() is { } rect) rect.SizeDelta = new Vec2(MathF.Max(rect.SizeDelta.x, 120), MathF.Max(rect.SizeDelta.y, 120));
        panel.Add(new PopupController { popupType = type });
    }

    /// <summary>A slow swell, so a picture on a card is never dead still.</summary>
    public static UIPulsate Pulse(float amplitude, float frequency) => new() { amplitude = amplitude, frequency = frequency };

    /// <summary>A countdown as the popups draw it: the time over a rounded bar whose fill slides in from the left.</summary>
    public static (SceneObject obj, TimerCanvas timer) Countdown(string name, UiRect place)
    {
        var time = Text(60);
        var fill = Node("Fill", At(0.5f, 0.5f, 0, 0, SpeedUpTimer.BarTravel, 26), new Image { Sprite = Art("ui/bar_fill"), CatchesPointer = false });
        var timer = new TimerCanvas { TimeLeft = time, MaskedProgress = fill.Transform };
        var bar = Node("Bar", At(0.5f, 0, 0, 36, SpeedUpTimer.BarTravel, 26), new Mask { CornerRadius = 12 },
            new Image { Sprite = Art("ui/bar_track"), CatchesPointer = false }, fill).Scaled(2.2f);
        return (Node(name, place, timer, Node("Time", At(0.5f, 1, 0, -34, 360, 70), time), bar), timer);
    }
}
