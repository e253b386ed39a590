using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Shots;

/// <summary>Basketball as a player sees it: aiming with the dots out, a pet in flight, the swinging cannon of the
/// second control scheme, and each of the three popups over the court.</summary>
static class BasketballShots
{
    const string Court = Basketball.BasketballScene.Name;

    public static IEnumerable<PopupShot> Popups()
    {
        yield return new PopupShot("basketball-aiming", Court, static () => { }, Seconds: 2);
        yield return new PopupShot("basketball-flight", Court, static () => Objects.Find("Basketball")!.Add(new FireWhenLoaded()), Seconds: 2.4);
        yield return new PopupShot("basketball-swing", Workshop.BasketballSwingWorkshop.Name, static () => { }, Seconds: 3);
        // The first trophy just won, as the game stores it before it shows the popup.
        yield return new PopupShot("basketball-win", Court, static () =>
        {
            PlayerDataManager.Instance.TrophieLevel = 1;
            Game().GameComplete();
        }, Seconds: 1.5);
        yield return new PopupShot("basketball-star", Court, static () =>
        {
            PlayerDataManager.Instance.SpawnedPortalLockedEgg = true;
            Game().GameComplete();
        }, Seconds: 1.5);
        yield return new PopupShot("basketball-lose", Court, static () => Game().GameLost(), Seconds: 1.5);
        yield return new PopupShot("basketball-continue", Court, static () => Game().GameLose(), Seconds: 1.5, Chinese: true);
    }

    /// <summary>A room with a small, a tall and a crested pet grown up: the three take the court in turn and walk to the
    /// cannon, the first hops in.</summary>
    public static IEnumerable<StripShot> Strips()
    {
        yield return new StripShot("basketball-room-pets", new SceneDefinition("basketball-room-pets", static scene =>
        {
            foreach (var kind in new[] { AnimalTypes.PinkyHeart, AnimalTypes.SunnyBear, AnimalTypes.DragonFluff })
                PlayerDataManager.Instance.SetAnimalLifeType(kind, AnimalLifeTypes.Adult);
            Basketball.BasketballScene.Build(scene, ControllType.UserRotateCannon);
        }), Frames: 4, SecondsApart: 0.6f, FrameWidth: 960, FrameHeight: 540, StartAt: 1);
    }

    static BasketballGameController Game() => BasketballGameController.instance!;

    /// <summary>Fires the cannon as soon as it holds a pet, leaning toward the basket.</summary>
    sealed class FireWhenLoaded : Component
    {
        protected override void OnFrame()
        {
            if (Game().cannon is not { state: ToyState.Equipped } cannon) return;
            cannon.pivotRotTransform!.LocalAngle = -24;
            cannon.EndRemove();
            Enabled = false;
        }
    }
}
