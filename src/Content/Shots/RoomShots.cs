/*
 * Lists the interface's pictures once in English and once in Chinese, each as a PopupShot whose
 * action opens what is to be seen. Shot opens it on the popups workshop's bench, InRoom in the
 * real room scene through World. The toy views also go through ShowEveryToy, which starts the game
 * and then changes the room after a delay.
 */
using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Shots;

/// <summary>The room's interface: the title menu, the room's controls and each of its popups, in both languages.</summary>
static class RoomShots
{
    /// <summary>The room as it is once every toy gift is open, looked at from x.</summary>
    static void ShowEveryToy(World room, float x)
    {
        room.StartGame();
        // Once the first egg's welcome has moved the camera, it is moved on to look at the toys.
        Tweens.Delay(0.5f, () =>
        {
            // Without an ItemsDisplay no toy is switched on, but the camera still moves.
            foreach (var spot in ItemsDisplay.instance?.gameObjects ?? []) spot.SetActive(true);
            // Clamping is off so that the view centres on the x asked for, even near the room's
            // ends.
            room.camMovement?.MoveCameraTo(x, 0.01f, null, clamp: false);
        });
    }

    public static IEnumerable<PopupShot> Popups()
    {
        foreach (var chinese in new[] { false, true })
        {
            var language = chinese ? "zh" : "en";
            // The bench is looked up inside the action, when the shot is opened, and not while the
            // list is being made.
            PopupShot Shot(string name, Action<PopupsBench> open, double seconds = 1) =>
                new($"room-{name}-{language}", PopupsWorkshop.Name, () => open(Objects.FindFirst<PopupsBench>()!), chinese, seconds);

            // The extra "game" in the name keeps these apart from the bench's shots: "menu" gives
            // room-game-menu-en here and room-menu-en there.
            PopupShot InRoom(string name, Action<World> open, double seconds = 1.5) =>
                new($"room-game-{name}-{language}", Room.RoomScene.Name, () => open(World.instance!), chinese, seconds);

            yield return InRoom("menu", _ => { });
            yield return InRoom("controls", w => w.StartGame());
            yield return InRoom("bonus-coins", w => w.ShowPopup(Game.Popups.BonusCoins));
            // The toy views are taken in the English pass only. They get 2.5 seconds because
            // ShowEveryToy waits 0.5 before it shows the toys and moves the camera, which leaves
            // about 2 for the room to settle.
            if (!chinese)
                foreach (var x in new[] { -62, -50, -38, -26, -8, 6, 20, 34, 46, 58 })
                    yield return InRoom($"playground-at-{x}", w => ShowEveryToy(w, x), 2.5);
            yield return Shot("menu", _ => { });
            yield return Shot("controls", b => b.ShowRoom());
            yield return Shot("egg-speed-up", b => b.Open(Game.Popups.AdSkipEggHatching));
            yield return Shot("coins-for-video", b => b.Open(Game.Popups.WatchAdGetCoins));
            yield return Shot("machine-speed-up", b => b.Open(Game.Popups.AdToSkipMatching));
            yield return Shot("portal", b => b.Open(Game.Popups.Portal));
            yield return Shot("bonus-coins", b => b.Open(Game.Popups.BonusCoins));
            yield return Shot("privacy", b => b.Open(Game.Popups.PrivacyPolicy));
            yield return Shot("shop", b => b.Open(Game.Popups.Shop));
            yield return Shot("games", b => b.Open(Game.Popups.Games));
            yield return Shot("age", b => b.OpenAge());
            yield return Shot("developer", b => b.OpenDeveloper());
            yield return Shot("toast", b =>
            {
                b.ShowRoom();
                GlobalMessage.Instance!.Show("");
            });
        }
    }
}
