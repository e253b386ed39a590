using Vorpuffs.Content.Room;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Quest;

/// <summary>The star quest's part of the room: the spots where the locked egg's stars land, from the beach, where the egg
/// stands, out to the garden; the stars bar beside the coins; and the hints popup with its two ways to the next star.</summary>
public static class StarQuestRoom
{
    /// <summary>Star spots: floor x, height above the floor and depth, high enough to be seen over pets and toys.</summary>
    public static readonly (float x, float height, float z)[] Spots =
        [(-55, 3.4f, 0.6f), (-47, 4.4f, 1.2f), (-26, 3.6f, 0.8f), (-11, 4.6f, 1.6f), (9, 3.9f, 1)];

    /// <summary>What the room is given: the quest's controller on an object to add to the stage, the bar to put among
    /// the room's controls and the popup to add to the popups.</summary>
    public sealed record Parts(SceneObject quest, CollectableStarsController controller, SceneObject bar, SceneObject popup,
        StarHintsPopupController hints);

    public static Parts Build(SceneObject curves, Camera camera, CameraMovement cameraMovement, PopupsManager popups, PortalData portalData,
        SceneObject gamesPanel)
    {
        var (barObject, bar) = Bar(curves);
        var (popup, hints) = HintsPopup(curves);
        var spots = Spots.Select((s, i) =>
        {
            var (x, y, z) = StageLayout.OnFloor(s.x, s.z);
            return Node($"Star Spot {i}").At(x, y + s.height, z);
        }).ToList();
        var controller = new CollectableStarsController
        {
            starSpots = spots,
            starTemplate = QuestTemplates.Star,
            lockedEggTemplate = QuestTemplates.LockedEgg,
            starsBar = bar,
            mainCamera = camera,
            cameraMovement = cameraMovement,
            popupManager = popups,
            portalData = portalData,
            jumperStarSticker = Sticker(gamesPanel, GamesList.Jumper),
            drawingStarSticker = Sticker(gamesPanel, GamesList.Drawing),
            basketballStarSticker = Sticker(gamesPanel, GamesList.Basketball)
        };
        var quest = Node("Star Quest", controller, spots).Inactive();
        return new Parts(quest, controller, barObject, popup, hints);
    }

    /// <summary>A star sticker on a games-list card; hidden until a quest under way says its game holds a star.</summary>
    static SceneObject? Sticker(SceneObject gamesPanel, GamesList game)
    {
        var sticker = Descendants(gamesPanel).FirstOrDefault(o => o.Name == "QuestStar" && o.Transform.Parent?.Object.Name == game.ToString());
        sticker?.SetActive(false);
        return sticker;
    }

    static IEnumerable<SceneObject> Descendants(SceneObject root) =>
        root.Transform.Children.SelectMany(c => Descendants(c.Object).Prepend(c.Object));

    /// <summary>The bar: a star on a white pill with the number still missing, beside the coins.</summary>
    static (SceneObject obj, StarsBar bar) Bar(SceneObject curves)
    {
        var count = Text(74);
        count.Text = "0";
        var pill = new Image { Sprite = Art("ui/panel_pill"), Kind = ImageKind.Sliced, Borders = Borders.All(38), BorderScale = 1.3f };
        var button = new Button { PressedScale = 0.92f };
        var bar = new StarsBar { starCountText = count, starsBar = pill, barButton = button };
        var obj = Node("StarsBar", At(1, 1, -700, -100, 300, 124), bar, button,
            Node("Pill", At(0, 0.5f, 170, 0, 240, 110), pill,
                Node("Count", At(0.5f, 0.5f, 26, 2, 160, 90), count)),
            Picture("Star", "games/star_sticker", At(0, 0.5f, 62, 4, 140, 140), RoomPopups.Pulse(0.06f, 2))).Inactive();
        return (obj, bar);
    }

    /// <summary>The hints: a card with a big star, a magnifier that shows a star in the room and a games button that starts
    /// a game still holding one.</summary>
    static (SceneObject popup, StarHintsPopupController hints) HintsPopup(SceneObject curves)
    {
        var hints = new StarHintsPopupController();
        var map = RoundButton("MapHint", curves, "ui/button_round_blue", "quest/icon_find", At(0.5f, 0, -170, 150, 220, 234), static () => { });
        var games = RoundButton("MiniGameHint", curves, "ui/button_round_green", "ui/icon_games", At(0.5f, 0, 170, 150, 220, 234), static () => { });
        hints.mapHintsButton = map.Get<Button>();
        hints.miniGameHintsButton = games.Get<Button>();
        var card = Card("Card", At(0.5f, 0.5f, 0, 0, 900, 680),
            Ribbon("STAR_HINTS_TITLE"),
            Picture("Glow", "quest/glow", At(0.5f, 0.5f, 0, 90, 380, 380)),
            Picture("Star", "quest/star", At(0.5f, 0.5f, 0, 90, 230, 230), RoomPopups.Pulse(0.05f, 2.4f)),
            map, games, RoomPopups.CloseButton(curves, () => hints));
        return (RoomPopups.Popup("StarHintsPopup", hints, card), hints);
    }
}
