using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The food box in the room's interface: dragged over a pet it makes the pet stop and look; dropped on a pet
/// that can eat, it feeds it and waits hidden until the meal is over; dropped anywhere else it glides home.</summary>
public partial class ItemFoodBox : ItemBehaviour
{
    const float PickArea = 1;

    public AnimalBehaviour? animal;

    /// <summary>The tag of the pets' touch colliders.</summary>
    public string TagFilter = "AnimalTouch";

    public Vec3 touchOffset;

    public override void OnTouch(ZumiTouch newTouch)
    {
        touchOffset = Transform.Position - newTouch.screenPos;
        touch = newTouch;
        state = ItemState.Dragging;
        World.SetBabyCollidersActive(false);
        SoundController.instance?.PlaySound(Sounds.Pop);
    }

    public new void CancelInteraction()
    {
        if (state != ItemState.None)
        {
            timer = 0;
            state = ItemState.Returning;
            touch = null;
        }
        World.SetBabyCollidersActive(true);
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case ItemState.Dragging: DragFrame(); break;
            case ItemState.Returning:
                timer += Time.Delta;
                PlaceAt(Vec3.Lerp(Transform.LocalPosition, initialPos, timer));
                if (timer >= 1)
                {
                    timer = 0;
                    state = ItemState.None;
                }
                break;
            case ItemState.Hidden:
                if (animal is null || !animal.Alive() || animal.State != AnimalState.Eating) state = ItemState.None;
                break;
        }
    }

    void DragFrame()
    {
        if (touch is null) return;
        var screen = touch.screenPos + touchOffset;
        PlaceAt(Transform.Parent?.InverseTransformPoint(screen) ?? screen);
        AnimalBehaviour.EdgeScroll(touch.screenPos.x);
        var under = PetsUnder();
        if (under.FirstOrDefault() is { } first)
        {
            animal = first;
            if (first.CanEat() && first.State == AnimalState.Walking) first.SetState(AnimalState.StopForFood);
        }
        if (!touch.touch.IsOver && touch.active) return;
        if (under.FirstOrDefault(p => p.CanEat()) is { } eater)
        {
            animal = eater;
            eater.SetState(AnimalState.Eating);
            state = ItemState.Hidden;
            PlaceAt(initialPos);
        }
        else state = ItemState.Returning;
        timer = 0;
        touch = null;
        World.SetBabyCollidersActive(true);
    }

    /// <summary>Moves the box to a local position. A laid-out box keeps its anchored position in step, so the next
    /// layout leaves it there.</summary>
    void PlaceAt(Vec3 local)
    {
        if (Get<UiRect>() is { } rect)
        {
            var d = local - Transform.LocalPosition;
            rect.AnchoredPosition += new Vec2(d.x, d.y);
        }
        Transform.LocalPosition = local;
    }

    /// <summary>The pets whose touch colliders lie under the box, in the order the query lists them.</summary>
    List<AnimalBehaviour> PetsUnder()
    {
        var pets = new List<AnimalBehaviour>();
        if (AnimalBehaviour.RoomCamera is not { } cam) return pets;
        var p = Transform.Position;
        var world = cam.ScreenToWorld(new Vec2(p.x, p.y));
        foreach (var hit in Physics2D.OverlapBoxAll(world.XY, new Vec2(PickArea, PickArea)))
            if (hit.Object.Tag == TagFilter && hit.Object.GetInParent<AnimalBehaviour>() is { } pet) pets.Add(pet);
        return pets;
    }
}
