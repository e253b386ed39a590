using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Shots;

/// <summary>The star quest in the room: the locked egg coming in and shooting its stars, a quest under way with its
/// egg, stars and bar, and the hints popup.</summary>
static class QuestShots
{
    public static IEnumerable<PopupShot> Popups()
    {
        foreach (var seconds in new[] { 2.8, 4.6, 4.75, 4.9 })
            yield return Started($"quest-stars-flying-{seconds:0.00}", seconds);
        yield return UnderWay("quest-locked-egg", room =>
        {
            room.SetCameraX(-50);
            room.portalController?.starsController?.lockedEgg?.mindBubble?.Show(0, 0, false);
        }, 2);
        yield return UnderWay("quest-star-to-bar", room =>
        {
            room.SetCameraX(-50);
            Tweens.Delay(0.5f, () => room.portalController?.starsController?.starSpots[1].GetInChildren<CollectableStar>()?.OnTouch(new ZumiTouch(default, null)));
        }, 1.95);
        yield return UnderWay("quest-hints", room => room.ShowPopup(Game.Popups.StarHints), 2.5);
        yield return UnderWay("quest-hints-zh", room => room.ShowPopup(Game.Popups.StarHints), 2.5, chinese: true);
    }

    /// <summary>Back from the first portal game won: the quest starts as the room comes in.</summary>
    static PopupShot Started(string name, double seconds) => new(name, Room.RoomScene.Name, () =>
    {
        PlayerDataManager.Instance.PortalState = PortalStates.SpawnStar;
        World.instance!.StartGame();
    }, Seconds: seconds);

    /// <summary>A quest begun earlier, with all its room stars still out.</summary>
    static PopupShot UnderWay(string name, Action<World> then, double seconds, bool chinese = false) => new(name, Room.RoomScene.Name, () =>
    {
        var progress = PlayerDataManager.Instance;
        progress.PortalState = PortalStates.SpawnStar;
        progress.SpawnedPortalLockedEgg = true;
        progress.AvailableStars = [0, 1, 2, 3, 4];
        progress.AvailableDrawingStars = [2, 5];
        var room = World.instance!;
        room.StartGame();
        Tweens.Delay(1.2f, () => then(room));
    }, chinese, seconds);
}
