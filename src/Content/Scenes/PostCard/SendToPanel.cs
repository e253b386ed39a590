using Vorpuffs.Content.Data;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.PostCard;

/// <summary>Who gets the hat: every pet kind on a tile, young or grown as the player has it; a kind still an egg, or
/// not yet had, shows pale with an egg on it. A pink badge with a hat bobs on a kind whose clothes would hide the
/// hat: sending takes them off. The cross goes back to the stickers.</summary>
static class SendToPanel
{
    // Each tile shrinks itself to 0.7 of its cell, so the cells overlap to keep the tiles close.
    const float Tile = 260;

    public static SceneObject Build(SceneObject curves, PostcardController game)
    {
        var grid = Node("Pets", UiRect.Filling(24), new GridLayout { CellSize = new Vec2(Tile, Tile), Spacing = new Vec2(-50, -50), Columns = 7 });
        foreach (var kind in Enum.GetValues<AnimalTypes>().Where(k => k != AnimalTypes.None))
            Recipient(curves, kind).Transform.SetParent(grid.Transform);
        return Node("SendTo", UiRect.Filling(), new Image { Color = Dim },
            Card("Card", At(0.5f, 0.5f, 0, -50, 1640, 820), Picture("Mail", "ui/icon_mail", At(0.5f, 1, 0, 10, 150, 150)),
                Node("Grid", At(0.5f, 0.5f, 0, -14, 1580, 730), grid),
                RoundButton("Close", curves, "ui/button_round_pink", "ui/icon_close", At(1, 1, -20, -20, 130, 139), game.CloseSendTo)));
    }

    static SceneObject Recipient(SceneObject curves, AnimalTypes kind)
    {
        var picture = new Image { Sprite = YoungPortrait.Of(kind), PreserveAspect = true, CatchesPointer = false };
        var warning = Node("ClothWarning", At(1, 1, -36, -36, 96, 96), new Image { Sprite = Art("ui/button_round_pink"), PreserveAspect = true, CatchesPointer = false },
            Picture("Hat", "clothes/icons/party_hat", At(0.5f, 0.5f, 0, 3, 60, 60)));
        var recipient = new PostcardRecipient
        {
            type = kind,
            img = picture,
            spriteAdult = Art(EggShop.GrownArt(kind)),
            clothWarning = warning,
            unavailable = Node("Egg", At(0.5f, 0.5f, 0, 0, 110, 130), new Image { Sprite = Art(EggShop.EggArt(kind)), PreserveAspect = true, CatchesPointer = false })
        };
        var tile = PictureButton(kind.ToString(), curves, "postcard/tile", new UiRect { SizeDelta = new Vec2(Tile, Tile) }, static () => { },
            Node("Pet", UiRect.Filling(26), picture), recipient.unavailable, warning);
        recipient.button = tile.Get<Button>();
        tile.Add(recipient);
        return tile;
    }
}
