using Vorpuffs.Content.Data;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The egg shop's panel: a ribbon with an egg on top, nineteen slots in three rows, all in view at once so no
/// small finger has to scroll (each an egg on a little nest with its price tag, a heart once the pet is at home and,
/// for the portal's two kinds, a key), and a close button.</summary>
public static class ShopPopup
{
    static readonly Vec2 SlotSize = new(210, 270);
    static readonly Color PriceInk = Color.Hex("#8a5a12");
    static readonly Color Dim = new(0.3f, 0.2f, 0.45f, 0.45f);

    /// <summary>The shop's panel over a dimmed room, inactive until the room shows it, with one slot per shop item in
    /// the items' order. The room makes it one of its popups and binds the close button.</summary>
    public static (SceneObject popup, ShopController shop, Button close) Build(IReadOnlyList<ShopItemData> items, PortalData? portal)
    {
        var close = new Button();
        var grid = Node("Slots", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -30), new Vec2(7 * 222, 3 * 282)),
            new GridLayout { CellSize = SlotSize, Spacing = new Vec2(12, 12), Columns = 7 });
        var root = Node("ShopPopup", UiRect.Filling(-260), new Image { Color = Dim },
            Node("Panel", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -40), new Vec2(1640, 980)),
                new Image { Sprite = ItemArt.Picture("shop/panel"), Kind = ImageKind.Sliced, Borders = Borders.All(90) },
                grid,
                Node("Ribbon", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, -10), new Vec2(600, 173)), ItemArt.Showing("shop/ribbon", catchesPointer: false)),
                Node("Close", UiRect.At(new Vec2(1, 1), new Vec2(-30, -30), new Vec2(150, 160)), ItemArt.Showing("shop/close"), close)))
            .Inactive();
        return (root, Stock(root, grid.Transform, items, portal), close);
    }

    /// <summary>Puts one slot per shop item into a container (a grid, or a scrolling row), links each item to its slot's
    /// price tag so an egg bought earlier shows no price, and gives the holder the shop controller that runs them.</summary>
    public static ShopController Stock(SceneObject holder, Transform container, IReadOnlyList<ShopItemData> items, PortalData? portal)
    {
        var shop = holder.Add(new ShopController { portalData = portal });
        foreach (var item in items)
        {
            var (obj, slot) = Slot(item.animalType);
            item.priceButton = slot.priceButton;
            shop.shopButtons.Add(slot);
            obj.Transform.SetParent(container);
        }
        return shop;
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
