using MoreGame;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The more-games icon: a promoted game's picture in a soft white frame with rounded corners, marked "ad"
/// when the server says so. Without a server it shows the packaged icon.</summary>
public static class MoreGamesIcon
{
    public static SceneObject Build(UiRect place)
    {
        // The packaged icon until the manager names a game; the corners come from the mask around it.
        var picture = new NUVAK.Container.WebImage { Source = RoomWidgets.Art("moregame/nvmoregame_button_default")!.ToTexture(256, 256), Radius = 0, CatchesPointer = false };
        var round = new Mask { CornerRadius = 30 };
        return Node("MoreGameButton", place,
        Node("Shadow", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -8), new Vec2(150, 150)),
            new Image { Sprite = RoomWidgets.Art("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), Color = new Color(0.45f, 0.3f, 0.6f, 0.35f), CatchesPointer = false }),
        Node("Icon", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(150, 150)),
            new Image { Sprite = RoomWidgets.Art("ui/row"), Kind = ImageKind.Sliced, Borders = Borders.All(40), Color = Color.Hex("#fff7fd") },
            new EmbededMoreGameScript { MoreGameType = NVPromote.MoreGameType.moregame_butt_main_entry, IsShowAdCornerMark = true, _rawImage = picture, _RoundScript = round },
            Node("Round", UiRect.Filling(8), round, Node("Picture", UiRect.Filling(), picture))));
    }
}
