using Vorpuffs.Content.Data;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.PostCard;

/// <summary>The hats to choose from, two rows of eight on a white card: a free hat stands bare, one for coins has its
/// price on a gold tag and pulses when the player can pay it, one for a cartoon wears a green cartoon badge.</summary>
static class HatShelf
{
    const float Width = 200, Height = 250;

    public static SceneObject Build(SceneObject curves, PostcardController game)
    {
        var grid = Node("Hats", UiRect.Filling(30), new GridLayout { CellSize = new Vec2(Width, Height), Spacing = new Vec2(14, 40), Columns = 8 });
        foreach (var (type, art, price, video) in PostcardHats.All)
        {
            var hat = new Hats { type = type, sprite = Art(PostcardHats.HatArt + art), priceCoins = price, adLocked = video, lerpScale = new LerpScale() };
            game.hatList.Add(hat);
            Button(curves, game, hat).Transform.SetParent(grid.Transform);
        }
        return Node("HatSelection", UiRect.Filling(), Card("Card", At(0.5f, 0.5f, 0, -30, 1760, 660), grid));
    }

    static SceneObject Button(SceneObject curves, PostcardController game, Hats hat)
    {
        var type = (int)hat.type;
        var button = PictureButton(hat.type.ToString(), curves, "shop/slot", new UiRect { SizeDelta = new Vec2(Width, Height) }, () => game.SelectHat(type),
            Picture("Hat", PostcardHats.HatArt + PostcardHats.All[type].art, At(0.5f, 0.5f, 0, 18, 176, 120)));
        // The pulse swells the face, leaving the button's own scale to its press.
        var face = button.Transform.Find("Face")!.Object;
        face.Add(hat.lerpScale!);
        if (hat.priceCoins > 0)
        {
            var label = Text(40, Color.White);
            hat.price = label;
            Node("Price", At(0.5f, 0, 0, 24, 170, 66), new Image { Sprite = Art("shop/price_tag"), PreserveAspect = true, CatchesPointer = false },
                Picture("Coin", "ui/coin", At(0, 0.5f, 34, 2, 50, 50)),
                Node("Count", At(0.5f, 0.5f, 20, 3, 90, 50), label)).Transform.SetParent(face.Transform);
        }
        if (hat.adLocked)
        {
            hat.buyButton = Node("Video", At(0.5f, 0, 0, 30, 84, 84), new Image { Sprite = Art("ui/button_round_green"), PreserveAspect = true, CatchesPointer = false },
                Picture("Icon", "ui/icon_video", At(0.5f, 0.5f, 0, 3, 46, 46)));
            hat.buyButton.Transform.SetParent(face.Transform);
        }
        return button;
    }
}
