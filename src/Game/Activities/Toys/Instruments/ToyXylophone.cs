using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>An instrument the player plays. A pet that hops on is swapped for a look-alike standing at the instrument;
/// every finger that presses or slides onto a note sounds it once, the look-alike turning to hit it, and the ride lasts
/// as long as the player keeps playing. A swipe on the look-alike sends the pet off.</summary>
public class ToyXylophone : ToyBase
{
    /// <summary>A note this far to either side of the instrument's middle makes the look-alike turn that way.</summary>
    const float TurnReach = 0.3f;

    public FakeAnimal? fakeAnimal;
    public Camera? gameCamera;
    public InstrumentNote[] notes = [];

    /// <summary>The instrument's drop target; hidden while a pet plays, since a touch on it would drag the view.</summary>
    public Collideable? collideable;

    /// <summary>The look-alike's decorated hat.</summary>
    public SceneObject? hat;

    public List<ZumiTouch> touchList = [];

    /// <summary>A finger that has lifted.</summary>
    public static bool HasEnded(ZumiTouch touch) => !touch.active || touch.touch.IsOver;

    protected override void ToyInit()
    {
        hoverFeedback ??= Object.Get<HoverFeedback>();
        base.ToyInit();
    }

    public override void BeginEquip(SceneObject rider)
    {
        base.BeginEquip(rider);
        if (hoverFeedback is not null) hoverFeedback.canHover = false;
    }

    protected override void ToyStart()
    {
        fakeAnimal?.Object.SetActive(false);
        touchList = [];
        gameCamera ??= World.instance?.gameCamera ?? Camera.Main;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        SetFakeAnimalActive(true);
        TryShowHat();
        collideable?.Object.SetActive(false);
    }

    /// <summary>Swaps the rider for its look-alike, or back.</summary>
    public void SetFakeAnimalActive(bool active)
    {
        animalObject?.SetActive(!active);
        fakeAnimal?.Object.SetActive(active);
        collideable?.Object.SetActive(!active);
        if (active && animal.Alive()) fakeAnimal?.ActivateWithData(animal!);
    }

    public void TryShowHat()
    {
        if (hat is null) return;
        if (animal?.hatMaterial is not { } picture)
        {
            DisableHat();
            return;
        }
        if (hat.GetInChildren<MeshRenderer>(true) is { } renderer) renderer.Sprite = picture;
        hat.SetActive(true);
    }

    public void DisableHat() => hat?.SetActive(false);

    public override void BeginRemove()
    {
        base.BeginRemove();
        SetFakeAnimalActive(false);
        DisableHat();
    }

    protected override void EndRemove()
    {
        base.EndRemove();
        if (hoverFeedback is not null) hoverFeedback.canHover = true;
    }

    /// <summary>An instrument put away mid-tune never leaves its pet hidden.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (state == ToyState.Equipped && animalObject.Alive()) animalObject!.SetActive(true);
    }

    public override void OnTouch(ZumiTouch touch)
    {
        base.OnTouch(touch);
        if (!animal.Alive() || state != ToyState.Equipped) return;
        if (fakeAnimal is not null && raycast(ScreenPoint(touch), out _, fakeAnimal.myCollider)) fakeAnimal.touch = touch;
        else touchList.Add(touch);
        // Every touch keeps the pet playing a while longer.
        equipedTimer = 0;
    }

    protected override void ToyUpdate()
    {
        base.ToyUpdate();
        if (state != ToyState.Equipped) return;
        UpdateTouch();
        touchList.RemoveAll(HasEnded);
    }

    /// <summary>Whether one of the colliders at a screen point is the one sought.</summary>
    public bool raycast(Vec2 point, out Collider2D? found, Collider2D? target)
    {
        found = null;
        if (target is null) return false;
        foreach (var hit in Physics2D.OverlapPointAll(WorldPoint(point)))
        {
            if (hit != target) continue;
            found = hit;
            return true;
        }
        return false;
    }

    /// <summary>Each finger sounds the note it has just entered and lets go of the one it left, so a finger sliding
    /// along the instrument plays every note once on its way.</summary>
    public void UpdateTouch()
    {
        foreach (var touch in touchList)
        {
            foreach (var note in notes)
            {
                if (HasEnded(touch)) break;
                var point = ScreenPoint(touch);
                if (raycast(point, out _, note.myCollider))
                {
                    if (note.touch == touch) continue;
                    Hit(note, touch, point);
                }
                else if (note.touch == touch && !IsTouchOnInstrument(point)) note.ClearTouch();
            }
        }
    }

    void Hit(InstrumentNote note, ZumiTouch touch, Vec2 point)
    {
        if (fakeAnimal is not null)
        {
            fakeAnimal.isInteracting = true;
            var x = (Camera.Main ?? gameCamera)?.ScreenToWorld(point).x ?? Transform.Position.x;
            var middle = Transform.Position.x;
            fakeAnimal.PlayAnimation(x < middle - TurnReach ? AnimationDirection.Left
                : x > middle + TurnReach ? AnimationDirection.Right : AnimationDirection.Center);
        }
        note.SetTouch(touch);
        equipedTimer = 0;
        ClearOther(note, touch);
    }

    /// <summary>The finger lets go of every other note it held.</summary>
    public void ClearOther(InstrumentNote note, ZumiTouch touch)
    {
        foreach (var other in notes)
            if (other != note && other.touch == touch) other.ClearTouch();
    }

    public void ClearSpecificTouch(ZumiTouch touch)
    {
        foreach (var note in notes)
            if (note.touch == touch) note.ClearTouch();
    }

    public bool IsTouchOnInstrument(Vec2 point)
    {
        foreach (var hit in Physics2D.OverlapPointAll(WorldPoint(point)))
            if (Array.Exists(notes, n => n.myCollider == hit)) return true;
        return false;
    }

    static Vec2 ScreenPoint(ZumiTouch touch) => touch.touch.position;

    Vec2 WorldPoint(Vec2 screen)
    {
        var p = (gameCamera ?? Camera.Main)?.ScreenToWorld(screen) ?? Vec3.Zero;
        return new Vec2(p.x, p.y);
    }
}
