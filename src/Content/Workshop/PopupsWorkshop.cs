using Vorpuffs.Content.Room;
using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The room's interface over a plain room, before the room itself is here: the title menu opens on start;
/// play enters the room's controls and back returns; the games and egg buttons, the privacy button and the number keys
/// open the popups. An egg with a long wait stands by for its speed-up popup, and the desktop host plays its cartoon.</summary>
public static class PopupsWorkshop
{
    public const string Name = "PopupsWorkshop";

    public static readonly SceneDefinition Definition = new(Name, Build);

    static void Build(Scene scene)
    {
        scene.Add(Node("Main Camera", new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#efe3f7") })
            .Tagged("MainCamera").At(-2, 3.2f, -10));
        scene.Add(Node("Room",
            Node("Wall", Sprite("workshop/wall", "Background")).At(-2, 6.2f, 30),
            Node("Window", Sprite("workshop/window", "Background", 1)).At(-4.5f, 5.2f, 29),
            Node("Shelf", Sprite("workshop/shelf", "Background", 1)).At(2.5f, 5.2f, 29),
            Node("Plant", Sprite("workshop/plant", "Background", 2)).At(2.7f, 6.4f, 28),
            Node("Floor", Sprite("workshop/floor", "Background", 3)).At(-2, -0.35f, 20).Stretched(1, 1.45f),
            Node("Rug", Sprite("workshop/rug", "Room", -5)).At(-2, 0.15f, 1.5f)));
        var countdown = new Game.Timers.Timer();
        var egg = new AnimalBabyBehaviour { timer = countdown };
        egg.animalData.id = 7;
        scene.Add(Node("Egg", Sprite("ui/egg_big", "Pets"), egg, Node("Countdown", countdown)).At(-5, 1.2f));
        scene.Add(SoundRigs.Effects());
        scene.Add(Node("Zumilo", new Zumilo()));
        var (shop, _, _) = ShopPopup.Build(Data.EggShop.Items(Data.EggShop.Kinds()), new PortalData());
        var games = GamesPopup.Build(out var gamesList).Inactive();
        var room = RoomCanvas.Build(shop, games);
        scene.Add(room.curves);
        scene.Add(room.canvas);
        scene.Add(room.toast);
        scene.Add(Node("Bench", new PopupsBench { room = room, egg = egg, games = gamesList }));
    }
}
