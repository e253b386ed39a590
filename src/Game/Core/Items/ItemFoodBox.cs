using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The food box in the room's interface: dragged over a pet it makes the pet stop and look; dropped on a pet
/// that can eat, it feeds it and waits hidden until the meal is over; dropped anywhere else it glides home.</summary>
public sealed class ItemFoodBox : ItemBehaviour
{
    const float PickArea = 1;

    public AnimalBehaviour? animal;

    /// <summary>The tag of the pets' touch colliders.</summary>
    public string TagFilter = "AnimalTouch";

    public Vec3 touchOffset;

    public override void OnTouch(ZumiTouch newTouch)
    {
        touchOffset = ScreenPosition - newTouch.screenPos;
        base.OnTouch(newTouch);
        World.SetBabyCollidersActive(false);
        SoundController.instance?.PlaySound(Sounds.Pop);
    }

    /// <summary>Heads home like any item, and in any case lets eggs and newborns take touches again.</summary>
    public override void CancelInteraction()
    {
        base.CancelInteraction();
        World.SetBabyCollidersActive(true);
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case ItemState.Dragging: DragFrame(); break;
            case ItemState.Returning: StepReturning(); break;
            case ItemState.Hidden:
                if (animal is null || !animal.Alive() || animal.state != AnimalState.Eating) state = ItemState.None;
                break;
        }
    }

    void DragFrame()
    {
        if (touch is null) return;
        ScreenPosition = touch.screenPos + touchOffset;
        ScrollAtScreenEdge(touch.screenPos.x);
        var under = PetsUnder();
        if (under.FirstOrDefault() is { } first)
        {
            animal = first;
            if (first.CanEat() && first.state == AnimalState.Walking) first.SetState(AnimalState.StopForFood);
        }
        if (!TouchEnded) return;
        if (under.FirstOrDefault(p => p.CanEat()) is { } eater)
        {
            animal = eater;
            eater.SetState(AnimalState.Eating);
            state = ItemState.Hidden;
            Place = initialPos;
        }
        else state = ItemState.Returning;
        timer = 0;
        touch = null;
        World.SetBabyCollidersActive(true);
    }

    /// <summary>The pets whose touch colliders lie under the box, in the order the query lists them.</summary>
    List<AnimalBehaviour> PetsUnder()
    {
        var pets = new List<AnimalBehaviour>();
        foreach (var hit in Physics2D.OverlapBoxAll(RoomPoint(ScreenPosition), new Vec2(PickArea, PickArea)))
            if (hit.Object.Tag == TagFilter && hit.Object.GetInParent<AnimalBehaviour>() is { } pet) pets.Add(pet);
        return pets;
    }
}
