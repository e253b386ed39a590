using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>An item on the room's interface that a finger drags into the room: the food box, the milk bottle, the
/// speaker. It knows whether it rests, is held or is on its way back to where the room found it when it started.
/// Items are widgets that follow the finger in screen pixels.</summary>
public class ItemBehaviour : Component, ITouchable
{
    public ItemState state;
    public Image? img;
    public ZumiTouch? touch;
    public Vec3 initialPos;
    public float timer;

    public UiRect Rect => Get<UiRect>() ?? Object.Add(new UiRect());

    /// <summary>Where the item stands in its parent, as its rest place is kept. Moving it shifts its anchored position
    /// by as much, so the next layout leaves it there.</summary>
    public Vec3 LocalPosition
    {
        get => Transform.LocalPosition;
        set
        {
            var d = value - Transform.LocalPosition;
            Rect.AnchoredPosition += new Vec2(d.x, d.y);
            Transform.LocalPosition = value;
        }
    }

    /// <summary>Where the item is on the screen, in pixels.</summary>
    public Vec3 ScreenPosition
    {
        get
        {
            var p = Rect.Canvas?.WorldToScreen(Transform.Position) ?? (Vec2)Transform.Position;
            return new Vec3(p.x, p.y, 0);
        }
        set
        {
            var screen = new Vec2(value.x, value.y);
            Rect.PlaceAt(Rect.Canvas?.ScreenToWorld(screen) ?? new Vec3(screen.x, screen.y, 0));
        }
    }

    public virtual void OnTouch(ZumiTouch touch)
    {
        this.touch = touch;
        state = ItemState.Dragging;
    }

    /// <summary>A popup or the menu interrupts: a held or travelling item heads home.</summary>
    public virtual void CancelInteraction()
    {
        if (state == ItemState.None) return;
        timer = 0;
        state = ItemState.Returning;
        touch = null;
    }

    /// <summary>The room notes where the item stands when it starts; that is where it goes back to. The place is kept
    /// as the layout's, so one noted while the interface is still hidden is right once it shows.</summary>
    public void SetRestPosition() => initialPos = Place;

    /// <summary>Where the layout puts the item, in its parent's pixels from its anchor. Setting it moves the item at once.</summary>
    public Vec3 Place
    {
        get => new(Rect.AnchoredPosition.x, Rect.AnchoredPosition.y, 0);
        set => LocalPosition = Transform.LocalPosition + (value - Place);
    }

    /// <summary>The finger holding the item has lifted (or there is none).</summary>
    protected bool TouchEnded => touch is null || !touch.active || touch.touch.IsOver;

    /// <summary>One frame of the way home: it closes on its rest place ever faster and is there within a second.</summary>
    protected void StepReturning()
    {
        timer += Time.Delta;
        Place = Vec3.Lerp(Place, initialPos, timer);
        if (timer <= 1) return;
        timer = 0;
        state = ItemState.None;
    }

    /// <summary>Carried near a side of the screen, the item scrolls the room that way, faster the nearer the edge.</summary>
    protected static void ScrollAtScreenEdge(float screenX) => World.instance?.camMovement?.ScrollAtEdge(screenX);

    /// <summary>The room point under a screen point, as the room camera sees it.</summary>
    protected static Vec2 RoomPoint(Vec3 screen)
    {
        var camera = World.instance?.gameCamera ?? Camera.Main;
        var world = camera?.ScreenToWorld(new Vec2(screen.x, screen.y)) ?? screen;
        return new Vec2(world.x, world.y);
    }
}
