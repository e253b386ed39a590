using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Shots;

/// <summary>The room's interface: the title menu, the room's controls and each of its popups, in both languages.</summary>
static class RoomShots
{
    public static IEnumerable<PopupShot> Popups()
    {
        foreach (var chinese in new[] { false, true })
        {
            var language = chinese ? "zh" : "en";
            PopupShot Shot(string name, Action<PopupsBench> open, double seconds = 1) =>
                new($"room-{name}-{language}", PopupsWorkshop.Name, () => open(Objects.FindFirst<PopupsBench>()!), chinese, seconds);

            PopupShot InRoom(string name, Action<World> open, double seconds = 1.5) =>
                new($"room-game-{name}-{language}", Room.RoomScene.Name, () => open(World.instance!), chinese, seconds);

            yield return InRoom("menu", _ => { });
            yield return InRoom("controls", w => w.StartGame());
            yield return InRoom("bonus-coins", w => w.ShowPopup(Game.Popups.BonusCoins));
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
