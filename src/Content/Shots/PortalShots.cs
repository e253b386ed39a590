using Vorpuffs.Content.Portal;
using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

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
        // The strawberry pet has just grown up: it walks to the red lock and holds up its key.
        yield return Shot("portal-box-unlocking", redKey, PortalStates.Unavailable, seconds: 4.6, then: () =>
        {
            var box = World.instance!.portalController!.portalBox!;
            box.Init(false, false);
            box.UnlockLock(true, World.instance.animals.Single(a => a.animalData.type == AnimalTypes.StrawberryFluff));
        }, thenAfter: 0.1f);
        yield return Shot("portal-open", bothKeys, PortalStates.SpawnEgg, seconds: 4.5);
        yield return Shot("portal-closed", bothKeys, PortalStates.SpawnEgg, afterGame: true, seconds: 4.5);
        yield return Shot("portal-popup", bothKeys, PortalStates.SpawnEgg, afterGame: true, seconds: 6,
            then: () => World.instance?.portalController?.ShowAdPopup());
    }

    /// <summary>Each of the box's animations on its own, then the gate opening with its prize and closing after a game.</summary>
    public static IEnumerable<StripShot> Strips()
    {
        var data = new PortalData();
        var rig = PortalBoxRig.Build(data.unlockAfterAnimal1, data.unlockAfterAnimal2);
        foreach (var animation in rig.Animations)
            yield return new StripShot($"portal-box-{animation.Name}", BoxStage(rig, animation.Name),
                SecondsApart: MathF.Max(animation.Duration, 0.4f) / 8);
        yield return new StripShot("portal-gate-opening", GateStage("opening", portal => portal.EnablePortal()), SecondsApart: 0.4f);
        yield return new StripShot("portal-gate-closing", GateStage("closing", portal =>
        {
            PlayerDataManager.Instance.PortalState = PortalStates.SpawnEgg;
            PlayerDataManager.Instance.ClosePortal = true;
            portal.Init();
        }), SecondsApart: 0.4f);
    }

    static SceneDefinition BoxStage(SkeletonData rig, string animation) => new($"portal-box-{animation}", scene =>
    {
        ToyRoom.Open(scene, cameraSize: 2.2f, cameraY: 1.6f);
        var animator = new SkeletonAnimator { Data = rig };
        animator.State.SetAnimation(0, animation, loop: true);
        scene.Add(Node("Box", animator, new SkeletonRenderer { SortingLayer = "Room" }).At(0, ToyRoom.FloorAt(0), 0));
    });

    static SceneDefinition GateStage(string name, Action<PortalController> start) => new($"portal-gate-{name}", scene =>
    {
        ToyRoom.Open(scene, cameraSize: 3.2f, cameraY: 2.8f);
        var (root, portal) = PortalSpot.Build(new PortalData(), x: 0);
        scene.Add(root);
        scene.Add(Node("Start", new Starter { start = () => start(portal) }));
    });

    /// <summary>Starts the strip's motion on the stage's first frame.</summary>
    sealed class Starter : Component
    {
        public required Action start;

        protected override void OnFrame()
        {
            start();
            Enabled = false;
        }
    }

    /// <summary>The room entered with these grown pets and this portal state, looking at the portal's spot; after a
    /// portal game, one just lost, so the sad face shows before the countdown.</summary>
    static PopupShot Shot(string name, AnimalTypes[] adults, PortalStates state, bool afterGame = false, double seconds = 2.5,
        Action? then = null, float thenAfter = 3.4f) =>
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
                if (then is not null) Tweens.Delay(thenAfter, then);
            });
        }, Seconds: seconds);
}
