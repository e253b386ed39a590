using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The cannon: a pet that gets in stays until the player fires it. Dragging aims the barrel toward the finger,
/// within a forward-and-up range so no shot goes into the floor; letting go fires the pet, which flies, lands and walks
/// on.</summary>
public sealed class ToyCannon : ToyBase
{
    /// <summary>The aim stays within these reaches from the barrel's foot, in x and in y.</summary>
    public const float MinAimX = -1, MaxAimX = 0.4f, MinAimY = 0.8f, MaxAimY = 5;

    public CannonStates cannonState = CannonStates.Idle;
    public ZumiTouch? touch;
    public bool dragging;
    public Transform? pivotRotTransform;
    public float shootForce = 9;
    public float rotationVelocity;
    public Template? shootFx;
    public Transform? fakePivot;
    public FrameAnimator? animator;

    protected override void ToyInit()
    {
        base.ToyInit();
        animator ??= Object.Get<FrameAnimator>();
    }

    public override void BeginEquip(SceneObject rider)
    {
        base.BeginEquip(rider);
        rider.Transform.SetParent(Transform, true);
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        cannonState = CannonStates.Ready;
        BeginToyAnimation();
    }

    public override void OnTouch(ZumiTouch touch)
    {
        base.OnTouch(touch);
        if (cannonState != CannonStates.Ready || !animal.Alive()) return;
        if (InputManager.instance?.camMov is { dragging: true }) return;
        this.touch = touch;
        dragging = true;
    }

    protected override void EquipedUpdate()
    {
        base.EquipedUpdate();
        if (!dragging || touch is null) return;
        if (touch.touch.IsOver)
        {
            dragging = false;
            touch = null;
            EndRemove();
            return;
        }
        Aim(touch.pos);
    }

    /// <summary>Turns the barrel toward a point, within its range, and keeps the pet in its mouth.</summary>
    public void Aim(Vec3 at)
    {
        if (pivotRotTransform is null || fakePivot is null) return;
        var from = pivotRotTransform.Position;
        var v = new Vec2(Maths.Clamp(at.x - from.x, MinAimX, MaxAimX), Maths.Clamp(at.y - from.y, MinAimY, MaxAimY));
        // The marker's up axis points along the aim: its angle is measured from straight up, counter-clockwise.
        fakePivot.Rotation = Quat.Euler(0, 0, MathF.Atan2(-v.x, v.y) * Maths.Rad2Deg);
        var current = pivotRotTransform.LocalAngle;
        var turned = Maths.SmoothDamp(current, current + Maths.DeltaAngle(current, fakePivot.LocalAngle), ref rotationVelocity, smoothTime, Time.Delta);
        pivotRotTransform.LocalRotation = Quat.Euler(0, 0, turned);
        FollowSeat();
    }

    /// <summary>The pet stays in until it is fired.</summary>
    public override void BeginRemove() { }

    /// <summary>The shot.</summary>
    protected override void EndRemove()
    {
        if (shootFx is not null && toySnapPosition is { } seat) Objects.Spawn(shootFx, seat);
        if (hoverFeedback is not null) hoverFeedback.canHover = true;
        if (dropCollider is not null) dropCollider.Enabled = true;
        cannonState = CannonStates.Idle;
        state = ToyState.Removed;
        StopToyAnimation();
        if (animal.Alive())
        {
            var rider = animal!.Transform;
            rider.SetParent(World.instance?.gameParent?.Transform, true);
            rider.Rotation = Quat.Identity;
            animal.SetState(AnimalState.MidAir);
            animal.coolDownTimer?.StartTimer(Object);
            if (animal.sphereCollider is { } sphere) sphere.Enabled = true;
            if (animal.rb is { } body)
            {
                body.UseGravity = true;
                body.IsKinematic = false;
                if (pivotRotTransform is { } barrel)
                {
                    // A barrel pointing straight up still sends the pet a little forward, never back onto the cannon.
                    if (barrel.LocalAngle == 0) barrel.LocalRotation = Quat.Euler(0, 0, 0.5f);
                    body.AddForce(barrel.TransformDirection(Vec3.Up) * shootForce - Vec3.Forward * 2, PushMode.Impulse);
                }
            }
        }
        animal = null;
        animalObject = null;
        jump = false;
        SoundController.instance?.PlaySound(Sounds.CannonShoot);
    }

    /// <summary>The loaded cannon breathes while it waits to be aimed.</summary>
    public override void BeginToyAnimation() => animator?.Play(LoadedState, true);

    public override void StopToyAnimation() => animator?.Play(IdleState, true);

    public const string LoadedState = "loaded", IdleState = "idle";
}
