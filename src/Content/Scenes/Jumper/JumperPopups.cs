/*
 * Builds three popup trees and returns them with the images and skeletons that are filled in or
 * dressed later. Build makes a pet for each popup, passes the first two through End and the third
 * through Continue, and wires the buttons straight to the controller's methods. Pet and End also
 * append to two shared lists as they run, so the order of calls in Build fixes the order of the
 * entries. JumperScene then gives the controllers and lists to the game and its presets, sets the
 * gift sprites, and puts the three objects on the canvas.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomPopups;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Jumper;

/// <summary>The hopping game's three popups on the room's soft cards: the win with the prize and the pet floating down
/// under its umbrella, the loss with the prize missed, and the continue that trades a cartoon for another go. The end
/// popups show the rows climbed, the best and the coins, with home and again buttons.</summary>
static class JumperPopups
{
    /// <summary>
    /// The lists run in build order: giftImages holds win, then lose; pets holds win, lose, then
    /// continue. winPet is the same object as the first entry of pets, so a change through either
    /// shows in both.
    /// </summary>
    public sealed record Parts(SceneObject win, SceneObject lose, SceneObject watch, List<Image> giftImages, List<SkeletonGraphic> pets,
        SkeletonGraphic winPet);

    static readonly Color Gold = Color.Hex("#d98f0f");

    public static Parts Build(SceneObject curves, JumperControllerV2 game, SkeletonData rig, Skin? looks, bool space)
    {
        var fall = space ? JumperControllerV2.SpaceFallAnimation : JumperControllerV2.FallAnimation;
        var gifts = new List<Image>();
        var pets = new List<SkeletonGraphic>();
        // Pet adds its graphic to the list before it returns, so moving this call below the losing
        // pet's would swap their places in the list.
        var winPet = Pet(rig, looks, fall, pets);
        var win = End("WinPopup", Popups.Win, "JUMPER_WIN", curves, game, gifts, winPet, new Vec2(-290, -40), ok: true);
        var losePet = Pet(rig, looks, JumperControllerV2.Idle, pets, feeling: "sad");
        var lose = End("LosePopup", Popups.Lose, "JUMPER_LOSE", curves, game, gifts, losePet, new Vec2(-290, -110), ok: false);
        var watch = Continue(curves, game, Pet(rig, looks, fall, pets));
        return new Parts(win, lose, watch, gifts, pets, winPet.Get<SkeletonGraphic>()!);
    }

    /// <summary>
    /// Each label goes both to the controller and into a row of the card, so text written through
    /// the controller appears on the card with no further wiring.
    /// </summary>
    static SceneObject End(string name, Popups type, string title, SceneObject curves, JumperControllerV2 game, List<Image> gifts,
        SceneObject pet, Vec2 petAt, bool ok)
    {
        var score = Text(72);
        var best = Text(72);
        var coins = Text(72, Gold);
        var popup = new PopupController { popupType = type, score = score, highscore = best, coinsCollected = coins };
        // Starts without a sprite. JumperScene sets it by list position, clamped to the last
        // prize: with two prizes the win shows the first and the loss the second, here at 55%
        // opacity.
        var gift = new Image { Sprite = null, PreserveAspect = true, CatchesPointer = false, Color = ok ? Color.White : new Color(1, 1, 1, 0.55f) };
        gifts.Add(gift);
        // Pet places every figure at the centre, so the offset has to be set here, after it is
        // made.
        pet.Get<UiRect>()!.AnchoredPosition = petAt;
        var card = Card("Card", At(0.5f, 0.5f, 0, 20, 1180, 820),
            Node("Rays", At(0.5f, 0.5f, 250, 150, 380, 380), new Image
            {
                Sprite = Art("ui/burst"),
                PreserveAspect = true,
                CatchesPointer = false,
                Color = ok ? new Color(1, 0.92f, 0.6f, 0.8f) : new Color(0.8f, 0.78f, 0.9f, 0.5f)
            }, new Host.Sway { degrees = 8, perSecond = 0.2f }),
            Node("Gift", At(0.5f, 0.5f, 250, 150, 220, 220), gift, ok ? Pulse(0.05f, 2.2f) : null),
            pet, Ribbon(title),
            Row("Score", "jumper/icon_flag", score, -20),
            Row("Best", "jumper/icon_crown", best, -110),
            Row("Coins", "ui/coin", coins, -200),
            PillButton("Home", curves, "ui/button_pill_pink", "ui/icon_back", At(0.5f, 0, -220, 100, 360, 150), game.Back),
            PillButton("Again", curves, "ui/button_pill_green", "jumper/icon_retry", At(0.5f, 0, 220, 100, 360, 150), game.Restart));
        return Popup(name, popup, card);
    }

    /// <summary>An icon and its number, on the card's right half.</summary>
    static SceneObject Row(string name, string icon, Label number, float y) =>
        Node(name, At(0.5f, 0.5f, 250, y, 440, 90),
            Picture("Icon", icon, At(0, 0.5f, 60, 0, 86, 86)),
            Node("Number", At(0.5f, 0.5f, 50, 0, 280, 86), number));

    /// <summary>
    /// Takes no gift list because this card pictures no prize, which is why there are fewer gift
    /// images than pets.
    /// </summary>
    static SceneObject Continue(SceneObject curves, JumperControllerV2 game, SceneObject pet)
    {
        var popup = new PopupController { popupType = Popups.WatchAdToContinue };
        pet.Get<UiRect>()!.AnchoredPosition = new Vec2(0, -110);
        var card = Card("Card", At(0.5f, 0.5f, 0, 20, 1000, 760),
            Node("Glow", At(0.5f, 0.5f, 0, 120, 460, 460), new Image { Sprite = Art("ui/burst"), PreserveAspect = true, CatchesPointer = false, Color = new Color(0.75f, 0.9f, 1, 0.7f) },
                new Host.Sway { degrees = 10, perSecond = 0.25f }),
            pet, Ribbon("JUMPER_CONTINUE"),
            PillButton("Watch", curves, "ui/button_pill_green", "ui/icon_video", At(0.5f, 0, 0, 110, 440, 160), game.ShowAd),
            RoundButton("Close", curves, "ui/button_round_pink", "ui/icon_close", At(1, 1, -20, -20, 130, 139), game.UserHideWatchAddPopUp));
        return Popup("ContinuePopup", popup, card);
    }

    /// <summary>The pet as the popup pictures it, dressed like the pet in play by the game.</summary>
    static SceneObject Pet(SkeletonData rig, Skin? looks, string animation, List<SkeletonGraphic> pets, string? feeling = null)
    {
        var graphic = new SkeletonGraphic { Data = rig };
        graphic.Skeleton.Skin = looks;
        graphic.State.SetAnimation(0, animation, true);
        // The feeling loops on track 1 while the body's animation keeps looping on track 0;
        // putting it on track 0 would replace that animation. With no feeling, track 1 stays
        // unset.
        if (feeling is not null) graphic.State.SetAnimation(1, feeling, true);
        pets.Add(graphic);
        return Node("Pet", At(0.5f, 0.5f, 0, 0, 300, 300), graphic).Scaled(1.5f);
    }
}
