using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The Ferris wheel: a few gondolas on a wheel that creeps round by itself, turns steadily while every seat
/// is taken, and spins when a finger drags around its hub. A full wheel plays its tune. Spun past its top speed it
/// holds on to everyone until it slows, and then lets them off dizzy.</summary>
public sealed class ToyFerrisWheel : Component, ITouchable
{
    /// <summary>Above the full-wheel speed by this much is top speed.</summary>
    public const float TopSpeedMargin = 20;

    /// <summary>How long the wheel must stand empty after a top-speed spin before its riders are no longer dizzy.</summary>
    public const float DizzyResetTime = 2;

    /// <summary>A gondola flung out by a fast spin leans no further than this, in degrees.</summary>
    const float MaxLean = 30;

    public float swipingSpeed = 0.1f;
    public float damping = 2;
    public float minDefaultSpeed = 1;
    public float minFullySeatedSpeed = 10;
    public Transform? transformToRotate;
    public List<FerrisWheelSeatBase> seats = [];
    public Vec2 firstPos, secondPos;
    public float dragDistance;
    public ZumiTouch? touch;
    public Vec3 rotationScreenPoint;
    public Camera? cam;
    public int seated;
    public bool MaxSpeedWasPassed { get; private set; }
    public float resetTimer;
    public AudioSource? audioSource;

    public float CurrentSpeed => MathF.Abs(dragDistance);
    public float MinFullySeatedSpeed => minFullySeatedSpeed;
    float TopSpeed => minFullySeatedSpeed + TopSpeedMargin;
    bool Full => seats.Count > 0 && seated == seats.Count;

    protected override void OnWake() => cam = Camera.Main;

    public void OnTouch(ZumiTouch touch)
    {
        this.touch = touch;
        firstPos = secondPos = touch.screenPos.XY;
    }

    protected override void OnFrame()
    {
        DetermineSeatedCount();
        ResetEquippedTimers();
        ResolveMaxSpeedState();
        Drag();
        ResolveDefaultSpeed();
        Turn();
    }

    /// <summary>A wheel put away mid-ride falls silent and gives the beach back its voice.</summary>
    protected override void OnDisabled() => StopTune();

    public void SeatEquipped(FerrisWheelSeatBase seat)
    {
        DetermineSeatedCount();
        if (!Full || audioSource.Alive()) return;
        audioSource = SoundController.instance?.PlayLoopSound(Sounds.ToyCarousel, true, Transform.Position.x, 1);
        MusicController.instance?.mainMusic?.DecreaseBeachMusicVolume();
    }

    public void SeatUnequipped(FerrisWheelSeatBase seat)
    {
        DetermineSeatedCount();
        if (!Full) StopTune();
    }

    void StopTune()
    {
        if (audioSource is not null) SoundController.instance?.StopLoopSound(audioSource);
        audioSource = null;
        MusicController.instance?.mainMusic?.ResetBeachMusicVolume();
    }

    void DetermineSeatedCount() => seated = seats.Count(s => s.HasAnimal);

    void ResetEquippedTimers()
    {
        if (CurrentSpeed >= TopSpeed)
        {
            // Nobody gets off a wheel going at full tilt.
            foreach (var seat in seats) seat.equipedTimer = 0;
        }
        else if (CurrentSpeed >= minFullySeatedSpeed && MaxSpeedWasPassed)
        {
            // As it slows from a wild spin, everyone wants off within moments.
            foreach (var seat in seats) seat.equipedTimer = seat.timeInToy - Chance.Range(0f, 0.5f);
        }
    }

    void ResolveMaxSpeedState()
    {
        if (CurrentSpeed >= TopSpeed) MaxSpeedWasPassed = true;
        else if (!MaxSpeedWasPassed)
        {
            resetTimer = 0;
            return;
        }
        if (seated > 0)
        {
            resetTimer = 0;
            return;
        }
        resetTimer += Time.Delta;
        if (resetTimer < DizzyResetTime) return;
        MaxSpeedWasPassed = false;
        resetTimer = 0;
    }

    /// <summary>Dragging about the hub adds speed in the sense the finger goes round: up on the left or down on the
    /// right turns it one way, the other way round the other.</summary>
    void Drag()
    {
        if (touch is null) return;
        if (touch.touch.IsOver || !touch.active)
        {
            touch = null;
            return;
        }
        var cur = touch.screenPos.XY;
        secondPos = cur;
        if (cam is null || transformToRotate is null) return;
        var hub = cam.WorldToScreen(transformToRotate.Position);
        rotationScreenPoint = new Vec3(hub.x, hub.y, 0);
        var dx = firstPos.x - cur.x;
        var dy = firstPos.y - cur.y;
        dragDistance += (firstPos.x < hub.x ? dy : -dy) + (firstPos.y < hub.y ? -dx : dx);
        firstPos = cur;
    }

    void ResolveDefaultSpeed()
    {
        var target = Full ? minFullySeatedSpeed : minDefaultSpeed;
        if (dragDistance < target) dragDistance += target * Time.Delta;
    }

    void Turn()
    {
        if (dragDistance == 0 || transformToRotate is null) return;
        var a = dragDistance * swipingSpeed * Time.Delta % 360;
        transformToRotate.LocalAngle += a;
        HangLevel(Time.Delta > 0 ? a / Time.Delta : 0);
        var lost = a * damping;
        if (MathF.Abs(lost) >= MathF.Abs(dragDistance)) dragDistance = 0;
        else dragDistance -= lost;
    }

    /// <summary>The gondolas hang from the rim, so they stay upright as it turns; spun fast, those out at the sides swing
    /// their cups outward, as far as the spin pulls them against their weight.</summary>
    void HangLevel(float degreesPerSecond)
    {
        var spin = degreesPerSecond * Maths.Deg2Rad;
        var hub = transformToRotate!.Position.x;
        foreach (var seat in seats)
        {
            var outward = spin * spin * (seat.Transform.Position.x - hub);
            var lean = Maths.Clamp(MathF.Atan2(outward, -Physics.Gravity.y) * Maths.Rad2Deg, -MaxLean, MaxLean);
            seat.Transform.Rotation = Quat.Euler(0, 0, lean);
        }
    }
}
