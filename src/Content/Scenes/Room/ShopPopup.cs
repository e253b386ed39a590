using Vorpuffs.Content.Data;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The egg shop's panel: a ribbon with an egg on top, nineteen slots in three rows (each an egg on a little
/// nest with its price tag and, for the portal's two kinds, a key), and a close button.</summary>
public static class ShopPopup
{
    static readonly Vec2 SlotSize = new(210, 270);
    static readonly Color PriceInk = Color.Hex("#8a5a12");

    /// <summary>The panel, inactive until the room opens it, with one slot per shop item in the items' order; each
    /// item's price tag is its slot's, so an egg bought earlier shows no price. The room binds the close button.</summary>
    public static (SceneObject popup, ShopController shop, Button close) Build(IReadOnlyList<ShopItemData> items, PortalData? portal)
    {
        var shop = new ShopController { portalData = portal };
        var close = new Button();
        var grid = Node("Slots", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -30), new Vec2(7 * 222, 3 * 282)),
            new GridLayout { CellSize = SlotSize, Spacing = new Vec2(12, 12), Columns = 7 });
        for (var i = 0; i < items.Count; i++)
        {
            var (obj, slot) = Slot(items[i].animalType);
            items[i].priceButton = slot.priceButton;
            shop.shopButtons.Add(slot);
            obj.Transform.SetParent(grid.Transform);
        }
        var popup = Node("ShopPopup", UiRect.Filling(), shop,
            Node("Shade", UiRect.Filling(), new Image { Color = new Color(0.3f, 0.2f, 0.45f, 0.45f) }),
            Node("Panel", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -40), new Vec2(1640, 980)),
                new Image { Sprite = ItemArt.Picture("shop/panel"), Kind = ImageKind.Sliced, Borders = Borders.All(90) },
                grid,
                Node("Ribbon", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, -10), new Vec2(600, 173)), ItemArt.Showing("shop/ribbon", catchesPointer: false)),
                Node("Close", UiRect.At(new Vec2(1, 1), new Vec2(-30, -30), new Vec2(150, 160)), ItemArt.Showing("shop/close"), close)))
            .Inactive();
        return (popup, shop, close);
    }

    /// <summary>One slot: the egg is the button, the price tag below it buys too, and the key sits on the egg's shoulder.</summary>
    static (SceneObject obj, ShopItemButton slot) Slot(AnimalTypes kind)
    {
        var egg = new Button();
        var price = new Button();
        var label = new Label { Style = new TextStyle { Size = 44, Color = PriceInk, Bold = true, Align = TextAlign.Center }, CatchesPointer = false };
        var slot = new ShopItemButton { button = egg, priceButton = price, priceLabel = label };
        var obj = Node(kind.ToString(), new UiRect { SizeDelta = SlotSize }, slot,
            Node("Card", UiRect.Filling(), new Image { Sprite = ItemArt.Picture("shop/slot"), CatchesPointer = false }),
            Node("Egg", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 36), new Vec2(160, 197), new Vec2(0.5f, 0)),
                new Image { Sprite = ItemArt.Picture(EggShop.EggArt(kind)), PreserveAspect = true }, egg),
            Node("Price", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 4), new Vec2(176, 69)), ItemArt.Showing("shop/price_tag"), price,
                new LerpScale(),
                Node("Amount", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(22, 4), new Vec2(110, 56)), label)),
            Node("Home", UiRect.At(new Vec2(0.5f, 0), new Vec2(0, 4), new Vec2(176, 69)), ItemArt.Showing("shop/owned_tag", catchesPointer: false))
                .As(out var home).Inactive(),
            Node("Key", UiRect.At(new Vec2(1, 1), new Vec2(-36, -38), new Vec2(84, 84)), ItemArt.Showing("shop/key", catchesPointer: false))
                .As(out var key).Inactive());
        slot.keyMarker = key;
        slot.ownedMarker = home;
        return (obj, slot);
    }
}
