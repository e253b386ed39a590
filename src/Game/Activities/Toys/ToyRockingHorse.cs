using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A rocking horse. It rocks while a pet rides, for a few seconds after the room opens and after a tap on a
/// ridden horse, which also swings it twice as wide for a second; it creaks at each end of the swing.</summary>
public sealed class ToyRockingHorse : ToyBase
{
    public bool rocking;
    public float velocity;
    public float rotationMultiplier = 25;
    public float speedMultiplier = 2;
    public float rotationMultiplierMultiplier = 1;
    public Transform? pivotTransform;
    public float rotationMultiplierTimer;
    public float touchTimer = 3;
    public CollisionBase? collisionBase;

    protected override void ToyInit()
    {
        base.ToyInit();
        touchTimer = 3;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        BeginToyAnimation();
        Play("swing_right", true);
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        StopToyAnimation();
    }

    public override void BeginToyAnimation() => rocking = true;

    /// <summary>The horse rocks on while the tap's or the opening's time runs, then settles.</summary>
    public override void StopToyAnimation() => rocking = false;

    public override void OnTouch(ZumiTouch touch)
    {
        base.OnTouch(touch);
        if (!animal.Alive()) return;
        equipedTimer = 0;
        rotationMultiplierMultiplier = 2;
        rotationMultiplierTimer = 2;
        touchTimer = 5;
    }

    protected override void ToyUpdate()
    {
        base.ToyUpdate();
        if (rotationMultiplierTimer > 0)
        {
            rotationMultiplierTimer -= 2 * Time.Delta;
            if (rotationMultiplierTimer <= 0) rotationMultiplierMultiplier = 1;
        }
        if (touchTimer > 0) touchTimer -= Time.Delta;
        var target = rocking || touchTimer > 0
            ? MathF.Sin(Time.SinceStart * speedMultiplier) * rotationMultiplier * rotationMultiplierMultiplier
            : 1;
        if (pivotTransform is { } pivot)
        {
            var angle = Maths.SmoothDamp(pivot.LocalAngle, target, ref velocity, smoothTime, Time.Delta);
            pivot.LocalRotation = Quat.Euler(0, 0, angle);
        }
        UpdateSound();
    }

    public void UpdateSound()
    {
        if (collisionBase?.activeCollider is not { } passed) return;
        collisionBase.SetCollider(null);
        Sounds? creak = passed.Object.Name switch
        {
            "left" => Sounds.RockingHorseBack,
            "right" => Sounds.RockingHorseForth,
            _ => null
        };
        if (creak is not { } sound) return;
        var x = Transform.Position.x;
        SoundController.instance?.PlaySound(sound, 1, true, x);
        if (animal.Alive()) SoundController.instance?.PlaySound(Sounds.AnimalHappy, 1, true, x);
    }

    protected override void EquipedUpdate()
    {
        base.EquipedUpdate();
        FollowSeat();
    }
}
