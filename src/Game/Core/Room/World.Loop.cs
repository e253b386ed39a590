/*
 * Runs the room's frame and answers questions of space and ownership for the rest of the game.
 * ExtendRoom turns the extents from GetRoomWidth into roomWidthLeft and roomWidthRight, which
 * place the walls, clamp the camera and bound the pets' walks, so it has to run after anything
 * that counts towards the width appears or goes. OnAnimalRelease finds what lies under a dropped
 * pet and hands the pet to the first target that takes it. The static methods reach the current
 * room through instance and mostly do nothing without one.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

// The room's frame, its geometry (the floor, the hop arc, the room's width and the camera's bounds), its questions
// about the pets, and the hand-over of a dropped pet to what it was dropped on.
public sealed partial class World
{
    /// <summary>Depth to height: the floor rises as it goes back.</summary>
    const float DepthPerHeight = 2.7475f;

    protected override void OnFrame()
    {
        if (inGame)
        {
            // Stamped about once a second during play, so even if the game is killed without a
            // proper quit, AddOfflineTrash measures from nearly the last moment played.
            saveTimeTimer -= Time.Delta;
            if (saveTimeTimer <= 0)
            {
                saveTimeTimer = 1;
                StoredDates.Write("LastTime", Time.Now);
            }
        }
        else if (transformPlayButton is not null)
        {
            // Swings between 0.9 and 1.1, one full beat in about 1.6 seconds.
            var pulse = 1 + 0.1f * MathF.Sin(4 * Time.SinceStart);
            transformPlayButton.LocalScale = new Vec3(pulse, pulse, 1);
        }
        // Only pets in animals count, not eggs or babies. The field stops the gift from being made
        // again on the next frame.
        if (!matchingMachineUnlocked && animals.Count >= 2)
        {
            matchingMachineUnlocked = true;
            StoredSettings.SetInt("MatchingMachineUnlocked", 1);
            CreateGift(GiftboxType.MatchingMachine, true, Vec3.Zero);
        }
        animalInteractionCountdown -= Time.Delta;
        uiFoodBox?.Object.SetActive(animals.Count >= 1);
        RunSwitch();
    }

    /// <summary>
    /// A depth of -4 gives a height of about -1.46, and depth 0 is height 0.
    /// </summary>
    public static float GetYFromZ(float z) => z / DepthPerHeight;

    /// <summary>The arc of every hop into and out of toys, beds and pods. The way across stops at the end point, but the
    /// rise does not: a hop that runs on past its end (its last frame lands a little beyond) dips below the end.</summary>
    public static Vec3 Parabola(Vec3 start, Vec3 end, float height, float t)
    {
        var flat = Vec3.Lerp(start, end, t);
        return new Vec3(flat.x, flat.y + ParabolaHelper(t, height), flat.z);
    }

    /// <summary>
    /// Zero at 0 and 1, with the full height at one half. For height 2: x 0.5 gives 4 - 2 = 2, and
    /// x 1.05 gives 8.4 - 8.82 = -0.42, the dip below the end.
    /// </summary>
    public static float ParabolaHelper(float x, float height) => 4 * height * x - 4 * height * x * x;

    /// <summary>
    /// The orthographic size is half the view's height, so times the aspect it is half the width: 5
    /// at aspect 1.5 gives 7.5. Without a camera it is 0.
    /// </summary>
    float HalfViewWidth => gameCamera is { } cam ? cam.OrthographicSize * cam.Aspect : 0;

    float CameraX => gameCamera?.Transform.Position.x ?? 0;

    /// <summary>The left and right extents of what stands in the room; never narrower than the bare room.</summary>
    public (float left, float right) GetRoomWidth()
    {
        (float min, float max)[] spans =
        [
            wardrobeToy is not null ? wardrobeToy.GetMinMaxPosition() : (0, 0),
            portalController is not null ? portalController.GetMinMaxPosition() : (0, 0),
            itemsDisplay is not null ? itemsDisplay.GetMinMax() : (0, 0),
            trophies is not null ? trophies.GetMinMax() : (0, 0),
            GetPaintingsMinMax(),
            GetGiftsMinMax(),
            GetClothingRackMinMax()
        ];
        // Fractions are cut towards zero, then the bare room's -12 and 8 set the least extents.
        // Both come back as positive distances: contents from -13.7 to 5.9 give (13, 8).
        var min = spans.Min(s => MathF.Truncate(s.min));
        var max = spans.Max(s => MathF.Truncate(s.max));
        return (MathF.Abs(MathF.Min(min, -12)), MathF.Abs(MathF.Max(max, 8)));
    }

    /// <summary>
    /// Starts from 0, so the span includes the room's middle. Paintings about to be destroyed are
    /// left out, so the room can shrink before they are gone.
    /// </summary>
    public (float min, float max) GetPaintingsMinMax()
    {
        float min = 0, max = 0;
        foreach (var painting in paintings)
        {
            if (!painting.Alive() || painting.willDestroy) continue;
            var x = painting.Transform.Position.x;
            min = MathF.Min(min, x);
            max = MathF.Max(max, x);
        }
        return (min, max);
    }

    /// <summary>
    /// Reads the living object and not the saved x, so a gift counts only once its record's go is
    /// set.
    /// </summary>
    public (float min, float max) GetGiftsMinMax()
    {
        float min = 0, max = 0;
        foreach (var gift in listGifts.list)
        {
            if (!gift.go.Alive()) continue;
            var x = gift.go!.Transform.Position.x;
            min = MathF.Min(min, x);
            max = MathF.Max(max, x);
        }
        return (min, max);
    }

    /// <summary>
    /// The rack widens the room to the left only, and a hidden rack not at all.
    /// </summary>
    public (float min, float max) GetClothingRackMinMax() =>
        ClothesRack is { ActiveSelf: true } rack ? (rack.Transform.Position.x, 0) : (0, 0);

    /// <summary>
    /// Adds 6 beyond the contents on each side, so the bare room's widths are 18 and 14. It
    /// measures afresh each time and can also make the room narrower.
    /// </summary>
    public void ExtendRoom()
    {
        var (left, right) = GetRoomWidth();
        roomWidthLeft = left + 6;
        roomWidthRight = right + 6;
        PlaceWalls();
    }

    /// <summary>
    /// Makes sure the room reaches 6 beyond x: in a bare room, x -20 moves the left width from 18
    /// to 26. This lasts until the next ExtendRoom, which knows nothing of x.
    /// </summary>
    public void ExtendRoomWidth(float x)
    {
        ExtendRoom();
        if (x - 6 < -roomWidthLeft) roomWidthLeft = 6 - x;
        else if (roomWidthRight < x + 6) roomWidthRight = x + 6;
        // Needed again because ExtendRoom placed the walls before the width was changed.
        PlaceWalls();
    }

    void PlaceWalls()
    {
        // The left width is a positive distance, hence the sign. Walls stand 1 inside the widths:
        // at -17 and 13 in the bare room.
        if (leftWall is not null) leftWall.Transform.LocalPosition = new Vec3(1 - roomWidthLeft, 2.1f, 5);
        if (rightWall is not null) rightWall.Transform.LocalPosition = new Vec3(roomWidthRight - 1, 2.1f, 5);
    }

    public void SetCameraX(float x)
    {
        if (gameCamera is null) return;
        var p = gameCamera.Transform.Position;
        var half = HalfViewWidth;
        // Keeps the view's edges within the widths: with a half view of 7.5 the bare room allows
        // -10.5 to 6.5. Callers that have just placed something further out must run ExtendRoom
        // first.
        gameCamera.Transform.Position = new Vec3(Maths.Clamp(x, half - roomWidthLeft, roomWidthRight - half), p.y, p.z);
    }

    /// <summary>True when the object stands within the main camera's view across.</summary>
    public static bool ObjIsInCameraArea(SceneObject obj)
    {
        if (Camera.Main is not { } cam) return false;
        var half = cam.OrthographicSize * cam.Aspect;
        // Only the object's own point is tested, edges included; its size plays no part.
        var x = obj.Transform.Position.x;
        var c = cam.Transform.Position.x;
        return x >= c - half && x <= c + half;
    }

    /// <summary>Where a pet walks next: to the ball while it is interesting and near, otherwise anywhere on the floor.</summary>
    public static Vec3 newDestinationForAnimal(AnimalBehaviour animal)
    {
        if (instance?.ball is { } ball && ball.Alive() && ball.interestTimer > 0
            && Vec3.Distance(ball.Transform.Position, animal.Transform.Position) < 4)
        {
            var p = ball.Transform.Position;
            return new Vec3(p.x, 0, p.z);
        }
        // Stays 2 inside the widths, which is 1 short of the walls. The height is 0 here as it is
        // for the ball.
        return new Vec3(Chance.Range(2 - roomWidthLeft, roomWidthRight - 2), 0, Chance.Range(-2f, 1.85f));
    }

    /// <summary>Once a second at most; nothing in the room spaces pet meetings by it.</summary>
    public static bool AnimalsCanInteract()
    {
        // A true answer uses up the turn by restarting the countdown that OnFrame runs down, so
        // ask only when ready to act on it.
        if (animalInteractionCountdown > 0) return false;
        animalInteractionCountdown = timeBetweenAnimalInteraction;
        return true;
    }

    public static void AddNewAnimal(AnimalBehaviour animal)
    {
        if (instance is not { } room) return;
        // Added before the calls below, so whatever they look up already includes the new pet.
        room.animals.Add(animal);
        room.shopController?.CanPurchaseNewEgg();
        room.gamesManager?.TryShowNotification();
        if (room.machine is { } machine)
        {
            machine.matchingHint?.TryShowHint();
            machine.SetMachineIdleAnim();
        }
    }

    public AnimalBehaviour? FindAnimalByID(int id) => animals.FirstOrDefault(a => a.animalData.id == id);

    public AnimalLifeTypes GetAnimalLifeType(AnimalTypes kind)
    {
        var life = animals.FirstOrDefault(a => a.animalData.type == kind)?.animalData.lifeType ?? AnimalLifeTypes.Null;
        // A baby's record wins over a grown pet's of the same kind; with neither, the answer is
        // Null.
        if (babyAnimals.FirstOrDefault(b => b.animalData.type == kind) is { } baby) life = baby.animalData.lifeType;
        return life;
    }

    public bool AnimalExists(AnimalTypes kind) =>
        animals.Any(a => a.animalData.type == kind) || babyAnimals.Any(b => b.animalData.type == kind);

    /// <summary>
    /// The name must match the kind's enum name exactly, case included, and the pet must be an
    /// adult.
    /// </summary>
    public bool IsSkinActive(string name) =>
        animals.FirstOrDefault(a => a.animalData.type.ToString() == name) is { } pet && pet.animalData.lifeType == AnimalLifeTypes.Adult;

    /// <summary>A dragged pet let go over something: a pod, the hat remover, the portal, a toy or a bed, in that order.</summary>
    public static void OnAnimalRelease(AnimalBehaviour animal, ZumiTouch touch)
    {
        if (instance is not { } room || !animal.CanInteract()) return;
        var own = animal.touchCollider;
        // Otherwise the point query could find the dragged pet itself. It is switched back on
        // before the first return that follows, so no path leaves the pet untouchable.
        if (own is not null) own.Enabled = false;
        var obj = room.GetCollisionObject(animal.Object, touch.pos);
        if (own is not null) own.Enabled = true;
        if (obj is null) return;
        var adult = animal.animalData.lifeType == AnimalLifeTypes.Adult;
        // The two machines share a tag and are told apart by the names of their pods. An occupied
        // pod does not end the search; the later targets are still tried.
        if (room.machine is { } machine && machine.Object.ActiveInHierarchy && obj.Tag == "MachinePod" && adult)
        {
            if (obj.Name == "pod1_snap" && !machine.isPod1Ocupied) { machine.putAnimalInPod1(animal); return; }
            if (obj.Name == "pod2_snap" && !machine.isPod2Ocupied) { machine.putAnimalInPod2(animal); return; }
        }
        if (room.demaskingMachine is { } remover && remover.Object.ActiveInHierarchy && obj.Tag == "MachinePod" && adult
            && obj.Name == "pod_snap" && !remover.IsPodOcupied())
        {
            remover.PutAnimalInPod(animal);
            return;
        }
        if (room.portalController is { } portal && portal.CheckCollision(obj.Name))
        {
            // The pet's kind is stored for the jumper game, and the pet shrinks to nothing in 0.3
            // seconds. Unlike the pods, the portal does not ask for an adult.
            room.PlayJumperPortal();
            animal.Transform.ScaleTo(0, 0.3f);
            PlayerDataManager.Instance.SelectedAnimalForJumper = animal.animalData.type;
            return;
        }
        // The second way, which searches the object's parents, runs only if the first found
        // nothing or was refused by the toy or bed.
        if (!room.TryEquipItemNew(obj.Get<Collideable>(), animal))
            room.TryEquipItemOld(obj.GetInParent<ITouchable>(), animal);
    }

    /// <summary>The object of the 2D collider at a point, if any.</summary>
    public SceneObject? GetCollisionObject(SceneObject obj, Vec3 point) => Physics2D.OverlapPoint(new Vec2(point.x, point.y))?.Object;

    public bool TryEquipItemNew(Collideable? collideable, AnimalBehaviour animal)
    {
        if (collideable is null) return false;
        if (collideable.toy is { } toy) return toy.EquipToy(animal, false);
        if (collideable.bed is { } bed) return SeatInBed(bed, animal);
        return false;
    }

    public void TryEquipItemOld(ITouchable? touchable, AnimalBehaviour animal)
    {
        if (touchable is ToyBase toy) toy.EquipToy(animal, false);
        else if (touchable is BedBehaviour bed) SeatInBed(bed, animal);
    }

    /// <summary>
    /// Takes the first empty seat. The seat data is set before BeginEquip so that it is in place
    /// when the move begins. False means the bed is full and the pet was not touched.
    /// </summary>
    static bool SeatInBed(BedBehaviour bed, AnimalBehaviour animal)
    {
        for (var seat = 0; seat < bed.SeatCount; seat++)
        {
            if (!bed.IsSeatEmpty(seat)) continue;
            animal.InitBedSeatData(seat, true, false);
            bed.BeginEquip(animal, false);
            return true;
        }
        return false;
    }

    /// <summary>The object of a 2D collider overlapping a box at the object's point as the room camera sees it.</summary>
    public static SceneObject? GetOverlapBoxObj(SceneObject obj)
    {
        if (instance?.gameCamera is not { } cam) return null;
        // The point goes to the screen and back through the room camera, and only x and y are
        // used. The box takes its size from the object's local scale, so parent scaling does not
        // count.
        var screen = cam.WorldToScreen(obj.Transform.Position);
        var world = cam.ScreenToWorld(screen);
        var size = obj.Transform.LocalScale;
        return Physics2D.OverlapBox(new Vec2(world.x, world.y), new Vec2(size.x, size.y))?.Object;
    }

    public void SetDraggableItemsInitPos()
    {
        uiFoodBox?.SetRestPosition();
        uiMilkBottle?.SetRestPosition();
    }

    public void ResetDraggableItems()
    {
        uiFoodBox?.CancelInteraction();
        uiMilkBottle?.CancelInteraction();
    }

    public void ActivateMilkBottleUI()
    {
        if (uiMilkBottle is null) return;
        // Goes by the list as it is now, so call it after newbornsHatched changes.
        if (newbornsHatched.Count == 0) uiMilkBottle.Hide();
        else uiMilkBottle.ShowWithDelay();
    }

    public static void SetBabyCollidersActive(bool on)
    {
        if (instance is not { } room) return;
        // Inactive children are searched too, so a collider on a hidden child is also switched;
        // only the first circle found on each baby changes.
        foreach (var baby in room.babyAnimals)
            if (baby.Alive() && baby.Object.GetInChildren<CircleCollider2D>(includeInactive: true) is { } circle) circle.Enabled = on;
    }
}
