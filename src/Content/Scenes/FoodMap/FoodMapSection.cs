/*
 * Builds one recipe window: four alternative looks stacked in the same square, and a controller
 * that is told which look goes with which RecipeState. Plate makes the round base for the buy,
 * locked and active looks, while the hidden one uses shutter art. Dots runs twice with the same
 * count, once for the sockets inside the active look and once for a separate row of stars, so each
 * star falls on its socket. Burst supplies the two particle templates that all sections share.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.FoodMap;

/// <summary>A recipe section: a window of its building showing, by state, the recipe on a plate with a play badge
/// (open), its grey picture with a coin or video price (for sale), with a padlock (waiting for the section before it),
/// or closed shutters (out of reach). A gold star lights under the window for each level won.</summary>
static class FoodMapSection
{
    // The chef stands beside the window rather than before it, so its stars stay in sight.
    const float Size = 340, DotSpacing = 58, DotsBelow = 235, ChefAside = 190;
    static readonly Color Grey = Color.Hex("#b8b0c8");

    public static readonly Template Sparkle = new("Sparkle Burst", () => Burst("Sparkle Burst", 8, 70, 110));
    public static readonly Template OpenBurst = new("Open Burst", () => Burst("Open Burst", 12, 90, 220));

    public static (SceneObject node, FoodMapLevelsController controller) Build(string name, float x, float y, int levels, float pavement, Sprite coin)
    {
        // The row is 58 wide for each level, and Math.Max keeps it one dot wide when there are no
        // levels, in which case Dots yields nothing.
        var active = Plate("Active", Color.White, out var activeIcon,
            Node("Sockets", At(0.5f, 0.5f, 0, -DotsBelow, DotSpacing * Math.Max(1, levels), 64), Dots(levels, "foodmap/dot_socket", _ => { })));
        var play = new Image { Sprite = Art("ui/button_round_green"), PreserveAspect = true, CatchesPointer = false };
        // Attached after the plate is built, so it becomes the last child and lies over the icon.
        // The same image is the controller's playButton and the active state's additionalIcon.
        Node("Play", At(0.5f, 0.5f, 118, -118, 130, 130), play, Picture("Icon", "ui/icon_play", At(0.5f, 0.5f, 4, 4, 70, 70))).Transform.SetParent(active.Transform);

        var price = Text(56, Color.Hex("#8a5a2b"));
        var priceBadge = new Image { Sprite = Art("ui/panel_pill"), Kind = ImageKind.Sliced, Borders = Borders.All(38), CatchesPointer = false };
        var video = new Image { Sprite = Art("ui/button_round_blue"), PreserveAspect = true, CatchesPointer = false };
        // A transparent holder for both the coin price and the video badge, so the buy state has
        // one additionalIcon whichever of the two is showing.
        var buyBadge = new Image { Color = Color.Clear, CatchesPointer = false };
        var buy = Plate("Buy", Color.White, out var buyIcon,
            Node("Badge", At(0.5f, 0.5f, 0, -150, 240, 100), buyBadge,
                Node("Price", UiRect.Filling(), priceBadge,
                    Picture("Coin", "ui/coin", At(0, 0.5f, 44, 2, 76, 76)),
                    Node("Amount", At(0.5f, 0.5f, 30, 2, 150, 80), price)),
                Node("Video", At(0.5f, 0.5f, 0, 10, 130, 130), video, Picture("Icon", "ui/icon_video", At(0.5f, 0.5f, 0, 4, 70, 70)))));

        var padlock = new Image { Sprite = Art("foodmap/padlock"), PreserveAspect = true, CatchesPointer = false };
        var locked = Plate("Locked", Grey, out var lockedIcon, Node("Padlock", At(0.5f, 0.5f, 0, -40, 150, 170), padlock));

        var bolt = new Image { Sprite = Art("foodmap/padlock"), PreserveAspect = true, CatchesPointer = false, Color = Color.Hex("#e8dcc8") };
        var hidden = Node("Hidden", UiRect.Filling(), new Image { Sprite = Art("foodmap/section_shutter"), PreserveAspect = true },
            Node("Padlock", At(0.5f, 0.5f, 0, -20, 96, 108), bolt));

        var stars = new List<Image>();
        // Dots is lazy, so stars is filled only as the row's children are enumerated, in level
        // order: stars[0] is the leftmost. The row hangs on the window and not on a state's look,
        // so switching looks does not hide it. It must keep the offset and width of the sockets'
        // row.
        var lit = Node("Dots", At(0.5f, 0.5f, 0, -DotsBelow, DotSpacing * Math.Max(1, levels), 64), Dots(levels, "foodmap/dot_star", stars.Add));
        var tap = new Button { PressedScale = 1 };
        // Each look needs an entry here to be tied to its state. Hidden has no icon, since a
        // shutter shows no recipe, so code that walks stateObjects must allow for that.
        var controller = new FoodMapLevelsController
        {
            txtPrice = price,
            playButton = play,
            levelPoints = stars,
            foodLevelsButton = tap,
            priceBtnImage = priceBadge,
            adBtnImage = video,
            unlockParticlesTemplate = Sparkle,
            openBoxTemplate = OpenBurst,
            stateObjects =
            [
                new() { name = "Buy", state = RecipeState.Buy, obj = buy, icon = buyIcon, additionalIcon = buyBadge },
                new() { name = "Locked", state = RecipeState.Locked, obj = locked, icon = lockedIcon, additionalIcon = padlock },
                new() { name = "Active", state = RecipeState.Active, obj = active, icon = activeIcon, additionalIcon = play },
                new() { name = "Hidden", state = RecipeState.Hidden, obj = hidden, additionalIcon = bolt }
            ]
        };
        // Offsets count from the window's middle, so the pavement height is converted: 50 - 520 =
        // -470. An x of 190 puts the chef 20 pixels beyond the window's edge, which is 170 from
        // its middle.
        var chefPlace = Node("ChefStands", At(0.5f, 0.5f, ChefAside, pavement - y, 10, 10));
        controller.animalPlace = chefPlace.Transform;
        // The clear image gives the tap button a 340-pixel square to be hit on; plates, icons and
        // dots do not catch the pointer. The star row follows the looks so that it is drawn over
        // the sockets.
        var node = Node(name, UiRect.At(Vec2.Zero, new Vec2(x, y), new Vec2(Size, Size)), new Image { Color = Color.Clear }, tap, controller,
            hidden, locked, buy, active, lit, chefPlace);
        return (node, controller);
    }

    // The round plate with the section's picture on it, tinted for a state that cannot be played yet.
    static SceneObject Plate(string name, Color tint, out Image icon, params object?[] more)
    {
        icon = new Image { PreserveAspect = true, CatchesPointer = false, Color = tint };
        // The tint colours both plate and icon but not the extras, which come after the icon and
        // so lie over it.
        return Node(name, [UiRect.Filling(), new Image { Sprite = Art("foodmap/section_plate"), PreserveAspect = true, CatchesPointer = false, Color = tint },
            Node("Icon", At(0.5f, 0.5f, 0, 6, Size * 0.66f, Size * 0.66f), icon), .. more]);
    }

    /// <summary>
    /// Hands each image to the callback just before yielding its node, so the callback runs only as
    /// far as the caller enumerates, and again on a second pass.
    /// </summary>
    static IEnumerable<SceneObject> Dots(int count, string art, Action<Image> made)
    {
        for (var i = 0; i < count; i++)
        {
            var dot = new Image { Sprite = Art(art), PreserveAspect = true, CatchesPointer = false };
            made(dot);
            // The half step centres each dot in its own 58-pixel cell: with three levels the row
            // is 174 wide and the dots sit at 29, 87 and 145.
            yield return Node("Dot" + i, UiRect.At(new Vec2(0, 0.5f), new Vec2(DotSpacing * (i + 0.5f), 0), new Vec2(52, 52)), dot);
        }
    }

    /// <summary>
    /// Every third bit is a heart: 8 bits give hearts at 2 and 5, and 12 bits give four. The bits
    /// get no position here; MapBurst, which receives the distance, sits on their parent.
    /// </summary>
    static SceneObject Burst(string name, int count, float size, float distance) =>
        Node(name, UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(10, 10)), new MapBurst { distance = distance },
            Enumerable.Range(0, count).Select(i => Node("Bit" + i, new UiRect { SizeDelta = new Vec2(size, size), FreePosition = true },
                new Image { Sprite = Art(i % 3 == 2 ? "effects/heart" : "effects/star"), PreserveAspect = true, CatchesPointer = false })).ToList());
}
