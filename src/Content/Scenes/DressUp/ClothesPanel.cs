/*
 * Builds the right side of the dressing room as a node tree and returns, through an out parameter,
 * the controller that runs it. Build makes two scrolling lists with List, fills the kinds list
 * from DressUpScene.Kinds through TypeButton, and leaves the items list empty, giving the
 * controller a template for item buttons instead. The same component objects go into both the tree
 * and the controllers' fields, so a new button has to be added in both places. A list must exist
 * before its arrows, because Arrow writes its hold button into that list's scroll controller.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.DressUp;

/// <summary>The clothes on the dressing room's right: the list of items on a soft card with an arrow above and below,
/// the take-off button under it, and the column of kinds at the edge with arrows of its own.</summary>
static class ClothesPanel
{
    /// <summary>
    /// Side of an item's square slot and also the controller's maxClothingIconSize, so a change
    /// moves both. The icon node inside starts at 150, which leaves 10 free on each side.
    /// </summary>
    const int IconSize = 170;

    static readonly Color Gold = Color.Hex("#d98f0f");

    /// <summary>The chosen kind, and the item the pet wears, glow pink; neither can be chosen again.</summary>
    static readonly Color Chosen = Color.Hex("#ffb3d1");

    public static SceneObject Build(SceneObject curves, DressUpController room, out ClothesPanelController panel)
    {
        // Comes before the kinds loop, which adds to panel.typeButtons. The panel gets its room
        // here, but the caller sets room.clothesPanel only after Build returns, so the link is
        // one-way until then.
        panel = new ClothesPanelController { buttonTemplate = ItemTemplate(), maxClothingIconSize = IconSize, dressUpController = room };
        var (items, itemsScroll) = List("Items", At(1, 0.5f, -420, -80, 300, 620), spacing: 56);
        var (types, typesScroll) = List("Types", At(1, 0.5f, -120, -80, 190, 600), spacing: 14);
        foreach (var (kindTypes, icon) in Kinds())
        {
            var button = TypeButton(kindTypes, icon);
            // Goes under the scrolled content, not the list node, so the column layout stacks the
            // buttons in the order of Kinds.
            button.Object.Transform.SetParent(typesScroll.Content!.Transform);
            panel.typeButtons.Add(button);
        }
        var remove = new Button { PressedScale = 0.9f };
        panel.btnRemoveClothType = remove;
        panel.clothesScroll = itemsScroll;
        panel.clothTypesScroll = typesScroll;
        // The arrows sit just outside their lists: the items list is centred at -80 and 620 high,
        // so its top is at 230, where the 100-high up arrow centred at 280 begins. Moving or
        // resizing a list means moving its arrows too.
        return Node("ClothesPanel", UiRect.Filling(), panel,
            Node("Card", At(1, 0.5f, -420, -80, 360, 800), new Image { Sprite = Art("dressup/panel"), Kind = ImageKind.Sliced, Borders = Borders.All(90), CatchesPointer = false }),
            Node("TypesCard", At(1, 0.5f, -120, -80, 230, 800), new Image { Sprite = Art("dressup/panel"), Kind = ImageKind.Sliced, Borders = Borders.All(90), CatchesPointer = false }),
            items, Arrow("ItemsUp", At(1, 0.5f, -420, 280, 100, 100), -90, itemsScroll, up: true), Arrow("ItemsDown", At(1, 0.5f, -420, -435, 100, 100), 90, itemsScroll, up: false),
            types, Arrow("TypesUp", At(1, 0.5f, -120, 270, 90, 90), -90, typesScroll, up: true), Arrow("TypesDown", At(1, 0.5f, -120, -430, 90, 90), 90, typesScroll, up: false),
            Node("RemoveCloth", At(1, 0, -640, 150, 140, 140), remove, new Image { Sprite = Art("ui/button_round_pink"), PreserveAspect = true },
                Picture("Icon", "ui/icon_close", At(0.5f, 0.5f, 0, 4, 70, 70))));
    }

    static IEnumerable<(ClothType[] types, string icon)> Kinds() => DressUpScene.Kinds;

    static (SceneObject view, ClothPanelScrollController scroll) List(string name, UiRect place, float spacing)
    {
        // Stretched across the view's width and pinned by its top edge, so the column grows
        // downwards as it fits its children. Seven kinds of 150 with six gaps of 14 need 1134
        // before padding, more than the 600 view, hence the scrolling.
        var content = Node("Content", new UiRect { AnchorMin = new Vec2(0, 1), AnchorMax = Vec2.One, Pivot = new Vec2(0.5f, 1), SizeDelta = Vec2.Zero },
            new ColumnLayout { Spacing = spacing, FitsContent = true, Padding = new Padding(0, 0, 10, 10) });
        var view = new ScrollView { Content = content.Get<UiRect>()! };
        var scroll = new ClothPanelScrollController { content = content.Get<UiRect>(), scroll = view, scrollSpeed = 0.6f };
        return (Node(name, place, new Image { Color = Color.Clear }, new Mask { CornerRadius = 40 }, view, scroll, content), scroll);
    }

    /// <summary>
    /// One picture serves both directions. The angle only turns it, while the up flag picks which
    /// field of the scroll controller gets the button, so the two arguments must agree: -90 goes
    /// with up, 90 with down.
    /// </summary>
    static SceneObject Arrow(string name, UiRect place, float angle, ClothPanelScrollController scroll, bool up)
    {
        var hold = new HoldButton();
        if (up) scroll.previous = hold;
        else scroll.next = hold;
        return Node(name, place, new Image { Sprite = Art("ui/arrow_nav"), PreserveAspect = true }, hold).Turned(angle);
    }

    static ClothTypeButton TypeButton(ClothType[] types, string icon)
    {
        var tab = new Image { Sprite = Art("dressup/tab") };
        // The tab is the button's Graphic, so the pink tint falls on the tab and not on the icon,
        // which is a separate child image.
        var button = new Button { PressedScale = 1, Graphic = tab, UnusableTint = Chosen };
        var warning = new Image { Sprite = Art("ui/icon_info"), PreserveAspect = true, CatchesPointer = false, Color = Color.Hex("#ff7aa8") };
        var typeButton = new ClothTypeButton { types = [.. types], button = button, maskRemoveIcon = warning };
        // The node itself is not kept: Build reaches it through the returned component's Object.
        // Its name joins the types, such as "HatTiara", and the warning starts hidden.
        Node(string.Join("", types), new UiRect { SizeDelta = new Vec2(150, 150) }, tab, button, typeButton,
            Picture("Icon", "clothes/icons/" + icon, At(0.5f, 0.5f, 0, 4, 110, 110)),
            Node("Warning", At(1, 1, -20, -20, 56, 56), warning).Inactive());
        return typeButton;
    }

    /// <summary>An item: its icon on a soft slot, with the price badge or the cartoon badge hanging at its foot.</summary>
    static Template ItemTemplate() => new("ClothButton", static () =>
    {
        // Everything is created inside the factory, so each run gives an item its own images,
        // buttons and label; a component made outside would be shared between items.
        var slot = new Image { Sprite = Art("dressup/slot"), Kind = ImageKind.Sliced, Borders = Borders.All(60) };
        var button = new Button { PressedScale = 1, Graphic = slot, UnusableTint = Chosen };
        var icon = new Image { PreserveAspect = true, CatchesPointer = false };
        var shadow = new Image { Sprite = Art("dressup/slot"), Color = new Color(0.6f, 0.4f, 0.7f, 0.25f), CatchesPointer = false };
        var buy = new Button { PressedScale = 0.9f };
        var ad = new Button { PressedScale = 0.9f };
        var price = Text(40, Gold);
        var item = new ClothButton { button = button, icon = icon, shadow = shadow, btnBuy = buy, btnAd = ad, txtBuyPrice = price };
        // Shadow, Buy and Ad start inactive, so a fresh item shows only slot and icon. The 60-high
        // Buy badge is centred on the bottom edge and hangs 30 below it, which fits in the list's
        // spacing of 56.
        var obj = Node("ClothButton", new UiRect { SizeDelta = new Vec2(IconSize, IconSize) }, slot, button, item,
            Node("Shadow", At(0.5f, 0.5f, 0, 0, 120, 40), shadow).Inactive(),
            Node("Icon", At(0.5f, 0.5f, 0, 0, 150, 150), icon),
            Node("Buy", At(0.5f, 0, 0, 0, 150, 60), buy,
                new Image { Sprite = Art("ui/panel_pill"), Kind = ImageKind.Sliced, Borders = Borders.All(36), BorderScale = 0.8f },
                Picture("Coin", "ui/coin", At(0, 0.5f, 30, 0, 52, 52)),
                Node("Price", At(0.5f, 0.5f, 20, 0, 90, 50), price)).Inactive(),
            Node("Ad", At(1, 0, -24, 20, 76, 76), ad, new Image { Sprite = Art("ui/button_round_green"), PreserveAspect = true },
                Picture("Television", "ui/icon_video", At(0.5f, 0.5f, 0, 3, 44, 44))).Inactive());
        // Filled in last because the item component is made before the node that owns the
        // rectangle.
        item.thisRect = obj.Get<UiRect>();
        return obj;
    });
}
