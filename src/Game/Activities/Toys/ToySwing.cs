using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A swing on a real hinge. The seat gets a push as the pet sits down and swings by its own weight; a swipe
/// on the ridden swing pushes it the swipe's way, a finger dragging it gives it a nudge as it lets go, and either
/// restarts the ride time. It creaks each time the seat swings past one of its sides.</summary>
public sealed class ToySwing : ToyBase
{
    /// <summary>The seat hangs this far below the hinge, where its weight is and where pushes land.</summary>
    public const float RopeLength = 2.5f;

    /// <summary>A creak only while the seat is still near the bottom of its arc: the z of its turn as a quaternion,
    /// about 35 degrees.</summary>
    public const float CreakTilt = 0.3f;

    public ZumiTouch? touch;
    public SceneObject? swingSeat;
    public Rigidbody2D? rb;
    public float force = 1;
    public Vec3 lastPos, currentPos;
    public CollisionBase? triggerEntryDetector;

    protected override void EndEquip()
    {
        base.EndEquip();
        // A finger kept from the last rider's ride must not push this one.
        touch = null;
        if (rb is null) return;
        rb.CenterOfMass = new Vec2(0, -RopeLength);
        rb.AddForceAtPosition(new Vec2(-1, 1) * force, PushPoint, PushMode.Impulse);
    }

    public override void OnTouch(ZumiTouch touch)
    {
        base.OnTouch(touch);
        if (!animal.Alive()) return;
        this.touch = touch;
        equipedTimer = 0;
    }

    protected override void ToyUpdate()
    {
        base.ToyUpdate();
        UpdateSound();
    }

    protected override void EquipedUpdate()
    {
        base.EquipedUpdate();
        if (animal.Alive()) FollowSeat();
        if (touch is not { } held) return;
        var down = held.active && !held.touch.IsOver;
        var swiped = held.gesture == TouchGesture.Swipe;
        if (down && swiped)
        {
            var along = SeatRotation * new Vec3(held.swipeDirection.x, held.swipeDirection.y, 0);
            Push(-along.XY * MathF.Max(held.swipeDistance, 1.5f) * force);
            touch = null;
        }
        else if (down) lastPos = held.pos;
        else
        {
            if (!swiped)
            {
                currentPos = held.pos;
                Push((currentPos - lastPos).XY * force);
            }
            touch = null;
        }
    }

    /// <summary>Creaks as the seat passes the "left" or "right" side near the bottom of its arc; anything else that
    /// brushed the seat is forgotten.</summary>
    public void UpdateSound()
    {
        if (triggerEntryDetector?.activeCollider is not { } passed) return;
        triggerEntryDetector.SetCollider(null);
        if (MathF.Abs(Tilt) > CreakTilt) return;
        Sounds? creak = passed.Object.Name switch
        {
            "left" => Sounds.ToySwingLeft,
            "right" => Sounds.ToySwingRight,
            _ => null
        };
        if (creak is { } sound) SoundController.instance?.PlaySound(sound, 1, true, Transform.Position.x);
    }

    Quat SeatRotation => swingSeat?.Transform.Rotation ?? Quat.Identity;

    /// <summary>The z of the seat's turn as a quaternion: the sine of half its angle.</summary>
    public float Tilt => MathF.Sin(SeatRotation.ZDegrees / 2 * Maths.Deg2Rad);

    /// <summary>The seat itself, down the ropes from the hinge.</summary>
    Vec2 PushPoint
    {
        get
        {
            var seat = swingSeat?.Transform ?? Transform;
            return (seat.Position - seat.TransformDirection(new Vec3(0, 1, 0)) * RopeLength).XY;
        }
    }

    void Push(Vec2 impulse) => rb?.AddForceAtPosition(impulse, PushPoint, PushMode.Impulse);
}
