using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The wardrobe: a seat toy whose doors open for a pet and close behind it, after which the room leaves for
/// the dress-up scene with that pet's kind. While the doors move the room takes no touches and the view stays put.</summary>
public sealed class WardrobeController : ToyBase
{
    /// <summary>The closing is cut here, so the scene changes as soon as the doors meet.</summary>
    public const float DoorsMeetAt = 0.55f;

    public SkeletonAnimator? skeletonAnimation;
    public WardrobeAnimationsData animations = new();

    /// <summary>The doors and frame, drawn over the pet inside and under the pets walking past.</summary>
    public Renderer? front;
    WardrobeFront? doorsFront;

    /// <summary>The room's width counts one unit either side of a shown wardrobe, and nothing for a hidden one.</summary>
    public (float min, float max) GetMinMaxPosition() =>
        Object.ActiveInHierarchy ? (Transform.Position.x - 1, Transform.Position.x + 1) : (0, 0);

    /// <summary>Shut and resting until a pet comes.</summary>
    protected override void ToyStart()
    {
        Doors?.SetAnimation(0, animations.Idle, true);
        if (front is not null && skeletonAnimation?.Object.Get<SkeletonRenderer>() is { } back) doorsFront = new WardrobeFront(front, back);
        doorsFront?.DrawOverPets(false);
    }

    public override void BeginEquip(SceneObject rider)
    {
        RoomInput(false);
        doorsFront?.DrawOverPets(true);
        SoundController.instance?.PlaySound(Sounds.RockingHorseBack);
        if (Doors is { } doors)
        {
            doors.SetAnimation(0, animations.IdleToOpen, false);
            doors.AddAnimation(0, animations.IdleOpen, true);
        }
        base.BeginEquip(rider);
    }

    protected override void EndEquip()
    {
        SoundController.instance?.PlaySound(Sounds.RockingHorseForth);
        if (Doors is { } doors)
        {
            var closing = doors.SetAnimation(0, animations.OpenToClosedBoth, false);
            closing.AnimationEnd = DoorsMeetAt;
            closing.Completed += DoorsClosed;
        }
        else DoorsClosed(null);
        base.EndEquip();
    }

    /// <summary>Hands the rider's kind to the dress-up scene and leaves for it.</summary>
    public void DoorsClosed(TrackEntry? closing)
    {
        PlayerDataManager.Instance.SelectedAnimalForDressUp = animal?.initAs ?? AnimalTypes.None;
        animalObject?.SetActive(false);
        RoomInput(true);
        if (World.instance is { } room) room.playScene = (int)Scenes.DressUp;
    }

    /// <summary>The pet stays inside until the scene changes.</summary>
    public override void BeginRemove() { }

    public override void OnTouch(ZumiTouch touch)
    {
        if (state == ToyState.Empty) base.OnTouch(touch);
    }

    AnimationState? Doors => skeletonAnimation?.State;

    static void RoomInput(bool on)
    {
        if (World.instance?.camMovement is { } camera) camera.Enabled = on;
        if (InputManager.instance is { } input) input.Enabled = on;
    }
}
