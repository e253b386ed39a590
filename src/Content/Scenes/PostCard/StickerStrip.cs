/*
 * Builds the scrolling sticker strip and supplies the factory for a single sticker. Build leaves
 * the row empty and writes the scroll view, the mat and the row's transform into the controller,
 * so it has to run before the controller uses those fields. Sticker serves as the controller's
 * sticker template.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.PostCard;

/// <summary>The stickers, lying in a row on a soft mat along the counter, to scroll through sideways.</summary>
static class StickerStrip
{
    const float Cell = 190;

    public static SceneObject Build(PostcardController game)
    {
        // Pinned to the viewport's left edge at full height with no width of its own; the pivot on
        // the left makes the row grow rightwards as FitsContent widens it.
        var content = new UiRect { AnchorMin = Vec2.Zero, AnchorMax = new Vec2(0, 1), Pivot = new Vec2(0, 0.5f), SizeDelta = Vec2.Zero };
        var row = Node("Stickers", content, new RowLayout { Spacing = 18, Padding = new Padding(18, 18, 0, 0), FitsContent = true });
        var viewport = UiRect.Filling(12);
        var mat = new Image { Sprite = Art("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40) };
        var scroll = new ScrollView { Content = content, Viewport = viewport, Horizontal = true, Vertical = false };
        game.scrollRect = scroll;
        game.scrollRectImage = mat;
        game.stickers = row.Transform;
        return Node("Strip", At(0.5f, 0, -90, 140, 1560, 236), mat, scroll,
            Node("Viewport", viewport, new Image { Color = Color.Clear, CatchesPointer = false }, new Mask { CornerRadius = 30 }, row));
    }

    /// <summary>One sticker button: a white tile with the sticker on it; a locked one wears a cartoon badge.</summary>
    public static SceneObject Sticker()
    {
        var picture = new Image { PreserveAspect = true, CatchesPointer = false };
        // Starts hidden; the sticker keeps it as adLock so that it can be shown later.
        var badge = Node("Lock", At(1, 0, -34, 34, 76, 76), new Image { Sprite = Art("ui/button_round_green"), PreserveAspect = true, CatchesPointer = false },
            Picture("Icon", "ui/icon_video", At(0.5f, 0.5f, 0, 3, 42, 42))).Inactive();
        var sticker = new PostcardSticker { img = picture, adLock = badge };
        // The inset of 26 on each side leaves the picture 138 of the cell's 190 units.
        return Node("Sticker", new UiRect { SizeDelta = new Vec2(Cell, Cell) },
            new Image { Sprite = Art("postcard/tile"), PreserveAspect = true }, sticker,
            Node("Picture", UiRect.Filling(26), picture), badge);
    }
}
