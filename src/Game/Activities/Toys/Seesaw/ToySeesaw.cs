using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The seesaw: a board on a pivot with a seat at each end. It rocks only with a rider on both seats; each time
/// the tilt reaches its limit the rider on the high end is tossed up and lands again, and the tilt turns back. A tap
/// while both ride makes the next toss a somersault.</summary>
public sealed class ToySeesaw : Component, ITouchable
{
    /// <summary>Riders sit this far above their seat point, so a somersault turns them about their middle.</summary>
    public const float RiderLift = 0.6f;

    public int side = 1;
    public float rotationLimit = 15;
    public float speedMultiplier = 2;
    public Transform? pivotTransform;
    public float rot = -15;
    public float midairY;
    public float jumpHeight = 2;
    public bool midair;
    public float jumpTimer;
    public ToySeesawBase[] seats = [];
    public float[] trickRotations = [];
    public float trickRotation;
    public float queuedTrickRotation;
    public float animalRotation;

    protected override void OnStart()
    {
        rot = -rotationLimit;
        if (pivotTransform is not null) pivotTransform.LocalAngle = -rotationLimit;
    }

    public void OnTouch(ZumiTouch touch)
    {
        foreach (var seat in seats)
            if (seat.state == ToyState.Equipped) seat.equipedTimer = Chance.Range(0f, 1f);
        var free = seats.Where(s => s.state != ToyState.Equipped)
            .MinBy(s => (s.Transform.Position - touch.startPos).Length);
        if (free?.hoverFeedback is { } hover)
        {
            hover.hoverTouch = touch;
            hover.hovering = true;
            hover.hoveringTouch = true;
        }
        if (BothSeated && trickRotations.Length > 0) queuedTrickRotation = Chance.Pick(trickRotations);
    }

    bool BothSeated => seats.Length == 2 && seats.All(s => s.state == ToyState.Equipped);

    /// <summary>The high-end rider: the one on the right while the board tips that way, else the one on the left.</summary>
    ToySeesawBase? Flier => seats.Length == 2 ? seats[side > 0 ? 1 : 0] : null;

    protected override void OnPhysicsStep()
    {
        if (Flier is not { state: ToyState.Equipped } flier)
        {
            // A flier swiped off mid-toss has left the toss behind; the next pet on that seat sits down first.
            if (midair) Land();
            return;
        }
        var step = Time.Delta;
        if (midair) Fly(flier, step);
        else if (BothSeated) Tilt();
        foreach (var seat in seats)
        {
            if (seat.state != ToyState.Equipped || !seat.animalObject.Alive() || seat.toySnapPosition is not { } point) continue;
            var rider = seat.animalObject!.Transform;
            var up = RiderLift + (seat == flier ? midairY : 0);
            rider.Position = point.Position + new Vec3(0, up, 0);
            rider.Rotation = Quat.Euler(0, 0, seat == flier ? animalRotation : 0);
        }
    }

    void Fly(ToySeesawBase flier, float step)
    {
        jumpTimer += step;
        midairY = 4 * jumpHeight * jumpTimer * (1 - jumpTimer);
        animalRotation = trickRotation * jumpTimer;
        if (jumpTimer < 1) return;
        Land();
        // Landed, it faces the other end again, ready to push off.
        flier.PlaySwing(side < 1 ? Direction.Left : Direction.Right);
    }

    /// <summary>The toss is over and the tilt turns back.</summary>
    void Land()
    {
        animalRotation = 0;
        midairY = 0;
        midair = false;
        side = -side;
    }

    void Tilt()
    {
        if (pivotTransform is not null) pivotTransform.LocalAngle = rot;
        rot += Time.Delta * speedMultiplier * side;
        if (MathF.Abs(rot) <= rotationLimit) return;
        midairY = 0;
        jumpTimer = 0;
        trickRotation = queuedTrickRotation;
        queuedTrickRotation = 0;
        midair = true;
        rot = rotationLimit * side;
        var sound = SoundController.instance;
        sound?.PlaySound(Sounds.AnimalJump, 2, true, Transform.Position.x);
        sound?.PlaySound(Sounds.SeesawSwings, 2, true, Transform.Position.x);
    }
}
