/*
 * Loads, aims and fires one pet at a time, moving through ToyState from Empty to Equipping to
 * Equipped and back. The trigger handlers call BeginEquip, and CannonUpdate then drives the hop
 * and the aiming frame by frame. OnTouch only stores the touch; EquipedUpdate reads it and calls
 * EndRemove when it ends. Shot supplies the start and velocity for both the dotted line and the
 * real launch, so a change there affects both.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The basketball cannon. It takes the pet waiting at the first queue spot, lets it hop in and holds it while
/// the player aims; a dotted line shows the flight the pet will take. Letting go fires the pet as a ball. The barrel
/// follows a dragging finger, or, in the second control scheme, sweeps by itself and fires on a tap; either way it
/// stays within 60 degrees of upright.</summary>
public sealed class BasketballCannon : Component, ITouchable
{
    /// <summary>The barrel's reach either side of upright, in degrees.</summary>
    public const float MaxTilt = 60;

    public ToyState state = ToyState.Empty;
    /// <summary>
    /// Steps of the hop, used only while state is Equipping.
    /// </summary>
    public AnimalJumpState jumpState = AnimalJumpState.Start;
    public BasketballAnimal? animal;
    public Transform? toySnapPosition, pivotRotTransform, fakePivot;
    public Vec3 startPos;
    /// <summary>
    /// Progress of the hop from 0 to 1, not seconds.
    /// </summary>
    public float jumpTime;
    public float jumpHeight = 2;
    public float smoothTime = 0.2f;
    public float smoothAngleVelocity, rotationVelocity;
    public ZumiTouch? touch;
    public bool dragging;
    public ControllType controlType = ControllType.UserRotateCannon;
    public float lerpTimer;
    public float shootForce = 10;
    public Template? shootFx;
    public SceneObject[] trajectoryPoints = [];
    public SceneObject? trajectoryObj;
    public CameraShake? cameraShake;
    public LerpScale? lerpScale;

    /// <summary>Where the pet leaves the barrel, from the pivot along the barrel.</summary>
    public const float MuzzleDistance = 0.6f;

    const int PreviewSteps = 60;
    /// <summary>
    /// One buffer refilled by each DrawTajectory, which runs every frame while aiming.
    /// </summary>
    readonly Vec3[] flight = new Vec3[PreviewSteps];

    static BasketballGameController? Game => BasketballGameController.instance;

    static bool InGameplay => Game?.state == BasketballGameState.Gameplay;

    protected override void OnStart()
    {
        // DrawTajectory places dots from index 2 on, so the first two would otherwise lie wherever
        // the scene left them.
        for (var i = 0; i < Math.Min(2, trajectoryPoints.Length); i++) trajectoryPoints[i].SetActive(false);
        trajectoryObj?.SetActive(false);
    }

    /// <summary>A pet standing in the pick-up trigger, ready, is taken while the game is played.</summary>
    public void TryBeginEquip(Collider other)
    {
        if (state != ToyState.Empty || !InGameplay) return;
        // InGameplay has already shown that Game exists. Being first in gamePlayAnimals keeps a
        // later pet that brushes the trigger from jumping the queue.
        if (other.Object.Get<BasketballAnimal>() is { state: BasketballAnimalState.Ready } pet && Game!.gamePlayAnimals.FirstOrDefault() == pet)
            BeginEquip(pet);
    }

    protected override void OnTriggerEnter(Collider other) => TryBeginEquip(other);

    /// <summary>
    /// A pet may enter the trigger while still walking and become Ready only inside it, so entering
    /// alone would miss it.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => TryBeginEquip(other);

    public void BeginEquip(BasketballAnimal pet)
    {
        animal = pet;
        pet.SetBallMaterial();
        pet.CannonMode();
        // From here until the shot the cannon sets the pet's position, so physics must not move
        // it.
        if (pet.rb is not null) pet.rb.IsKinematic = true;
        startPos = pet.Transform.Position;
        jumpTime = 0;
        jumpState = AnimalJumpState.Start;
        state = ToyState.Equipping;
        pet.shadow?.SetActive(false);
    }

    protected override void OnFrame() => CannonUpdate();

    public void CannonUpdate()
    {
        switch (state)
        {
            case ToyState.Equipped:
                EquipedUpdate();
                break;
            case ToyState.Equipping:
                Equiping();
                // A floor contact switches the shadow on again, so it is hidden on every frame of
                // the hop.
                animal?.shadow?.SetActive(false);
                break;
        }
    }

    public void Equiping()
    {
        if (animal is null || toySnapPosition is null) return;
        switch (jumpState)
        {
            case AnimalJumpState.Start:
                if (animal.animController is not null && animal.animList is not null) animal.animController.PlayAnimation(animal.animList.InTheAir, true);
                jumpState = AnimalJumpState.InAir;
                break;
            case AnimalJumpState.InAir:
                // The steps after this run only on the frame the hop finishes; until then the
                // state stays InAir.
                if (!AnimateFromTo(toySnapPosition.Position, toySnapPosition.Rotation.ZDegrees)) break;
                animal.Transform.Position = toySnapPosition.Position;
                jumpState = AnimalJumpState.End;
                JumpEnded();
                break;
            case AnimalJumpState.End:
                EndEquip();
                break;
        }
    }

    /// <summary>One frame of the hop into the barrel; true once it is over.</summary>
    public bool AnimateFromTo(Vec3 to, float angle)
    {
        // At 1.5 per second the hop lasts about two thirds of a second.
        jumpTime += Time.Delta * 1.5f;
        var pet = animal!.Transform;
        pet.Position = Parabola(startPos, to, jumpHeight, Maths.Clamp01(jumpTime));
        var now = pet.LocalAngle;
        // DeltaAngle gives the shorter way round, so the pet never turns through most of a circle
        // to line up with the barrel.
        pet.LocalRotation = Quat.Euler(0, 0, Maths.SmoothDamp(now, now + Maths.DeltaAngle(now, angle), ref smoothAngleVelocity, smoothTime, Time.Delta));
        return jumpTime >= 1;
    }

    /// <summary>
    /// A straight line plus a hump that is zero at both ends and h at the middle. With h = 2 it
    /// adds 1.5 at t = 0.25 and 2 at t = 0.5.
    /// </summary>
    public static Vec3 Parabola(Vec3 start, Vec3 end, float h, float t)
    {
        var p = Vec3.LerpUnclamped(start, end, t);
        return new Vec3(p.x, p.y + 4 * h * t * (1 - t), p.z);
    }

    public void JumpEnded() { }

    public void EndEquip()
    {
        if (animal?.animController is { } actions && animal.animList is { } list) actions.PlayAnimation(list.Idle, true);
        state = ToyState.Equipped;
        // The dots are placed before they are shown, so the line does not flash up where the last
        // shot left it.
        DrawTajectory();
        trajectoryObj?.SetActive(true);
    }

    public void OnTouch(ZumiTouch touch)
    {
        // A touch made before the pet is seated is dropped, so it cannot fire the cannon later.
        if (state != ToyState.Equipped || !InGameplay) return;
        this.touch = touch;
        dragging = true;
    }

    public void EquipedUpdate()
    {
        if (pivotRotTransform is null) return;
        float angle;
        if (controlType == ControllType.UserButtonClick)
        {
            // The shot goes off when the touch ends, not when it starts.
            if (touch is not null && touch.touch.IsOver)
            {
                touch = null;
                dragging = false;
                EndRemove();
                return;
            }
            lerpTimer += Time.Delta;
            // Eight seconds make one full sweep: -50 degrees at 0, -10 at 4 and -50 again at 8, so
            // the restart causes no jump.
            if (lerpTimer > 8) lerpTimer = 0;
            angle = Maths.PingPong(lerpTimer * 0.25f, 1) * 40 - 50;
        }
        else if (!dragging || touch is null)
        {
            DrawTajectory();
            return;
        }
        else
        {
            if (touch.touch.IsOver)
            {
                dragging = false;
                touch = null;
                EndRemove();
                return;
            }
            var from = pivotRotTransform.Position;
            var v = new Vec2(Maths.Clamp(touch.pos.x - from.x, -10, 10), Maths.Clamp(touch.pos.y - from.y, -10, 10));
            // Angle of the finger from straight up, positive to the left: a finger equally far
            // right and above gives -45. The helper pivot holds this raw angle while the barrel
            // eases after it.
            if (fakePivot is not null) fakePivot.Rotation = Quat.Euler(0, 0, MathF.Atan2(-v.x, v.y) * Maths.Rad2Deg);
            var now = pivotRotTransform.LocalAngle;
            // Without the helper pivot the goal is the present angle, so dragging does not turn
            // the barrel.
            var toward = now + Maths.DeltaAngle(now, fakePivot?.Rotation.ZDegrees ?? now);
            angle = ClampAngle(Maths.SmoothDamp(now, toward, ref rotationVelocity, smoothTime, Time.Delta), -MaxTilt, MaxTilt);
        }
        pivotRotTransform.LocalRotation = Quat.Euler(0, 0, angle);
        if (animal is not null && toySnapPosition is not null)
        {
            // Done after the barrel turns, so the pet sits at this frame's muzzle and not the last
            // one's.
            animal.Transform.Position = toySnapPosition.Position;
            animal.Transform.Rotation = toySnapPosition.Rotation;
        }
        DrawTajectory();
    }

    /// <summary>An angle in degrees kept within from..to of upright, whichever way round it was given.</summary>
    public static float ClampAngle(float angle, float from, float to)
    {
        // Brings negative angles into 0..360 so that both halves can be compared: -70 becomes 290
        // and is held at 300, which is 60 degrees to the right, while 70 is held at 60.
        if (angle < 0) angle += 360;
        return angle > 180 ? MathF.Max(angle, from + 360) : MathF.Min(angle, to);
    }

    /// <summary>Where a shot leaves the barrel and how fast, as the pet will fly it.</summary>
    public (Vec3 start, Vec3 velocity) Shot()
    {
        // Needs pivotRotTransform; both callers check it first. The velocity is shootForce units
        // per second along the barrel.
        var up = pivotRotTransform!.TransformDirection(Vec3.Up);
        var start = pivotRotTransform.Position + up * MuzzleDistance;
        return (new Vec3(start.x, start.y, start.z), up * shootForce);
    }

    /// <summary>Puts the dots on the flight the pet would take now: every third step from the sixth.</summary>
    public void DrawTajectory()
    {
        if (pivotRotTransform is null) return;
        var (start, velocity) = Shot();
        Physics.Flight(start, velocity, flight);
        for (var i = 5; i < PreviewSteps; i++)
        {
            // Step 6 goes to dot 2 and step 57 to dot 19, so a longer array of points leaves its
            // later dots untouched.
            if (i % 3 != 0) continue;
            var dot = i / 3;
            if (dot >= trajectoryPoints.Length) break;
            var p = flight[i];
            trajectoryPoints[dot].Transform.Position = new Vec3(p.x, p.y, -2);
            trajectoryPoints[dot].Transform.LocalScale = new Vec3(3, 3, 3);
        }
    }

    /// <summary>The shot.</summary>
    public void EndRemove()
    {
        if (shootFx is not null && toySnapPosition is not null) Objects.Spawn(shootFx, toySnapPosition);
        if (state != ToyState.Equipped || animal is null || pivotRotTransform is null) return;
        lerpScale?.StartLerp();
        if (cameraShake is not null) cameraShake.shakeDuration = 0.35f;
        trajectoryObj?.SetActive(false);
        // The cannon may take another pet from here on. The one just fired is not taken back,
        // because ShootFromCannon moves it out of Ready.
        state = ToyState.Empty;
        var pet = animal;
        pet.Transform.Rotation = Quat.Identity;
        // The pet must be InAir before it leaves the barrel, since its trigger exits are ignored
        // in other states.
        pet.ShootFromCannon();
        // An exactly upright shot would have no sideways speed and drop straight back, so it is
        // tipped by half a degree. This has to come before Shot reads the barrel.
        if (pivotRotTransform.LocalAngle == 0) pivotRotTransform.LocalRotation = Quat.Euler(0, 0, 0.5f);
        var (start, velocity) = Shot();
        pet.Transform.Position = start;
        if (pet.rb is not null)
        {
            pet.rb.UseGravity = true;
            // The body has been kinematic since BeginEquip, so it is released before it is given
            // its speed.
            pet.rb.IsKinematic = false;
            pet.rb.Velocity = velocity;
        }
        animal = null;
        SoundController.instance?.PlaySound(Sounds.CannonShoot);
        if (Game?.cannonShotFX is { } fx && toySnapPosition is not null)
            Objects.Spawn(fx, new Vec3(toySnapPosition.Position.x, toySnapPosition.Position.y, 0));
    }
}
