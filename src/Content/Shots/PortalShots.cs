using Vorpuffs.Content.Portal;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Shots;

/// <summary>The portal's corner of the real room as a player finds it: the box locked, half open and unchained, the
/// portal open with its prize on the monitor, closed with its countdown after a game, and its video popup.</summary>
static class PortalShots
{
    public static IEnumerable<PopupShot> Popups()
    {
        AnimalTypes[] firstAdult = [AnimalTypes.PinkyHeart], redKey = [AnimalTypes.PinkyHeart, AnimalTypes.StrawberryFluff],
            bothKeys = [AnimalTypes.PinkyHeart, AnimalTypes.StrawberryFluff, AnimalTypes.DragonFluff];
        yield return Shot("portal-box-locked", firstAdult, PortalStates.Unavailable);
        yield return Shot("portal-box-half", redKey, PortalStates.Unavailable);
        yield return Shot("portal-box-open", bothKeys, PortalStates.Unavailable);
        yield return Shot("portal-open", bothKeys, PortalStates.SpawnEgg, seconds: 4.5);
        yield return Shot("portal-closed", bothKeys, PortalStates.SpawnEgg, afterGame: true, seconds: 4.5);
        yield return Shot("portal-popup", bothKeys, PortalStates.SpawnEgg, afterGame: true, seconds: 6,
            then: () => World.instance?.portalController?.ShowAdPopup());
    }

    /// <summary>The room entered with these grown pets and this portal state, looking at the portal's spot; after a
    /// portal game, one just lost, so the sad face shows before the countdown.</summary>
    static PopupShot Shot(string name, AnimalTypes[] adults, PortalStates state, bool afterGame = false, double seconds = 2.5,
        Action? then = null) =>
        new(name, Room.RoomScene.Name, () =>
        {
            var progress = PlayerDataManager.Instance;
            foreach (var kind in adults) progress.SetAnimalLifeType(kind, AnimalLifeTypes.Adult);
            progress.PortalState = state;
            progress.ClosePortal = afterGame;
            World.instance!.StartGame();
            Tweens.Delay(1.3f, () =>
            {
                World.instance?.SetCameraX(PortalSpot.X - 3);
                if (then is not null) Tweens.Delay(3.4f, then);
            });
        }, Seconds: seconds);
}
