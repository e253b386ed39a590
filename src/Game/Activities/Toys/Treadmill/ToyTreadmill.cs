using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The treadmill. A pet that walked on stands on the still belt until tapped; a dropped pet starts running at
/// once. Every tap runs the belt and the pet faster, with a higher hum, until the motor smokes at top speed; one tap
/// more and it breaks down, flinging the pet off, who lands dizzy. A running pet steps off only at the end of a belt
/// round once the ride time has passed since the last tap.</summary>
public sealed class ToyTreadmill : ToyBase
{
    /// <summary>How hard the breakdown flings the pet: back, up and a little into the room.</summary>
    public static readonly Vec3 ThrowVelocity = new Vec3(-1.5f, 1.1f, -0.4f) * 6;

    /// <summary>The smoke pours from the motor this far above the treadmill's foot.</summary>
    public const float SmokeHeight = 0.35f;

    /// <summary>Seconds the flung pet tumbles before it lands dizzy.</summary>
    public const float DizzyAfter = 0.6f;

    public AnimationListTreadmill? animList;
    public SkeletonAnimationsController? animController;

    /// <summary>The speed steps taken this ride.</summary>
    public int clickCounter;

    public int clickLimit = 4;
    public bool isMaxSpeed;
    public bool canRemove;
    public Template? smoke;
    public SceneObject? smokeObj;
    public AudioSource? treadmillIdle;
    public AudioSource? preLoop;

    protected override void ToyInit()
    {
        base.ToyInit();
        clickCounter = 0;
        isMaxSpeed = false;
    }

    protected override void ToyStart()
    {
        animList ??= Get<AnimationListTreadmill>();
        animController = animList?.Init();
        StopToyAnimation();
    }

    protected override void OnEnabled()
    {
        // A running treadmill shown again hums again.
        if (state == ToyState.Equipped && equipType == EquipType.Force) StartRunSound(1 + (clickCounter - 1) / 10f);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopSounds();
    }

    protected override void OnDestroyed() => StopSounds();

    public override void BeginEquip(SceneObject rider)
    {
        base.BeginEquip(rider);
        if (equipType == EquipType.Force) preLoop = SoundController.instance?.PlaySound(Sounds.TreadmillPreLoop, 1, true, Transform.Position.x);
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        if (equipType == EquipType.Force) StartRun();
        canRemove = false;
    }

    /// <summary>The belt runs, humming.</summary>
    public override void BeginToyAnimation()
    {
        if (animList is not null && animController is not null)
        {
            animController.PlayAnimation(animList.RunNormal, true);
            animList.TrackMovement?.setTimeScale(1);
        }
        if (preLoop.Alive()) preLoop!.Stop();
        preLoop = null;
        StartRunSound(1);
    }

    /// <summary>The belt stands still.</summary>
    public override void StopToyAnimation()
    {
        if (animList is null || animController is null) return;
        animList.TrackMovement?.setTimeScale(1);
        animController.PlayAnimation(animList.Idle, true);
    }

    /// <summary>The pet walks along the belt, and may step off at the end of a belt round once its time is up.</summary>
    public void BeginAnimalAnimation()
    {
        if (animal.Alive()) animal!.animController.PlayAnimation(animal.animList.animationsData.walkDirectional.Right, true);
        if (animList is null || animController is null) return;
        WatchRounds(animController.PlayAnimation(animList.RunNormal, true));
        animList.TrackMovement?.setTimeScale(1);
    }

    public override void OnTouch(ZumiTouch touch)
    {
        base.OnTouch(touch);
        if (state != ToyState.Equipped) return;
        if (equipType == EquipType.Auto)
        {
            StartRun();
            equipType = EquipType.Force;
            equipedTimer = 0;
        }
        var pitch = 1 + clickCounter / 10f;
        SoundController.instance?.PlaySoundCustomPitch(Sounds.TreadmillTurnOn, pitch);
        if (treadmillIdle.Alive()) treadmillIdle!.Pitch = pitch;
        IncreaseSpeed();
    }

    /// <summary>One step faster; a step past top speed breaks the treadmill down.</summary>
    public void IncreaseSpeed()
    {
        clickCounter += 1;
        if (animList?.TrackMovement is not { } belt || animController is null) return;
        equipedTimer = 0;
        if (isMaxSpeed)
        {
            RemoveWithForce();
            return;
        }
        var pet = animal.Alive() ? animal : null;
        var moves = pet?.animList.animationsData;
        switch (clickCounter)
        {
            case 1:
                pet?.animList.TrackMovement.setTimeScale(1.5f);
                break;
            case 2:
                var speed = 1.2f / clickLimit * clickCounter + 1.5f;
                belt.setTimeScale(speed);
                pet?.animList.TrackMovement.setTimeScale(speed);
                if (moves is not null) pet!.animController.PlayAnimation(moves.toungeOut, true);
                break;
            case 3:
                belt.setTimeScale(2);
                WatchRounds(animController.AddToPlaySequence(animList.RunCrazy, true, 0));
                pet?.animList.TrackMovement.setTimeScale(1);
                if (moves is not null) pet!.animController.PlayAnimation(moves.galopRun.Right, true);
                break;
            case 4:
                if (moves is not null)
                {
                    pet!.animController.PlayAnimation(moves.galopRun.Right, true).TimeScale = 1.5f;
                    pet.animController.PlayAnimation(moves.tongueEyes, true);
                }
                isMaxSpeed = true;
                if (smoke is not null)
                {
                    smokeObj = Objects.Spawn(smoke, Transform.Position + new Vec3(0, SmokeHeight, 0));
                    smokeObj.Transform.SetParent(Transform, true);
                }
                break;
        }
    }

    /// <summary>The breakdown: the pet is flung off without hopping, tumbles, and lands dizzy.</summary>
    public void RemoveWithForce()
    {
        if (hoverFeedback is not null) hoverFeedback.canHover = true;
        if (dropCollider is not null) dropCollider.Enabled = true;
        var pet = animal.Alive() ? animal : null;
        if (pet is not null)
        {
            pet.Enabled = true;
            pet.Transform.SetParent(World.instance?.gameParent?.Transform, true);
            if (pet.sphereCollider is { } sphere) sphere.Enabled = true;
            if (pet.rb is { } body)
            {
                body.IsKinematic = false;
                body.UseGravity = true;
                body.FreezeRotation = true;
                body.AddForce(ThrowVelocity, PushMode.VelocityChange);
            }
        }
        state = ToyState.Removed;
        if (pet is not null)
        {
            pet.animList.TrackMovement.setTimeScale(1);
            pet.animController.PlayAnimation(pet.animList.animationsData.eyesClose, false);
            pet.animController.PlayAnimation(pet.animList.animationsData.inTheAir, true);
        }
        StopToyAnimation();
        clickCounter = 0;
        isMaxSpeed = false;
        ClearSmoke();
        SoundController.instance?.PlaySound(Sounds.TreadmillBreakdown, 1, true, Transform.Position.x);
        StopSounds();
        // The flung pet is no longer this treadmill's: a tap on the empty treadmill must not sparkle over it.
        animal = null;
        animalObject = null;
        if (pet is not null) DelayAction(DizzyAfter, () => Dizzy(pet));
    }

    protected override void EquipedUpdate()
    {
        equipedTimer += Time.Delta;
        if (equipedTimer < timeInToy) return;
        if (equipType == EquipType.Auto) canRemove = true;
        BeginRemove();
    }

    public override void BeginRemove()
    {
        if (!canRemove) return;
        StopSounds();
        base.BeginRemove();
        ClearSmoke();
        if (animal.Alive()) animal!.animList.TrackMovement.setTimeScale(1);
        StopToyAnimation();
        clickCounter = 0;
        equipedTimer = 0;
    }

    protected override void EndRemove()
    {
        base.EndRemove();
        StopToyAnimation();
    }

    /// <summary>Runs the action after the given seconds.</summary>
    public void DelayAction(float seconds, Action action) => StartRoutine(After(seconds, action));

    static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    static void Dizzy(AnimalBehaviour pet)
    {
        if (!pet.Alive()) return;
        pet.ResetTrack(pet.animList.TrackEmotion);
        pet.DisableRotation();
        pet.Transform.Rotation = Quat.Identity;
        pet.SetState(AnimalState.Dizzy);
    }

    void StartRun()
    {
        clickCounter = 0;
        isMaxSpeed = false;
        BeginToyAnimation();
        BeginAnimalAnimation();
        if (equipType == EquipType.Force) IncreaseSpeed();
    }

    /// <summary>Once its time is up, a running pet may step off as a belt round ends.</summary>
    void WatchRounds(TrackEntry entry) => entry.Completed += _ =>
    {
        if (equipedTimer >= timeInToy) canRemove = true;
    };

    void StartRunSound(float pitch)
    {
        if (treadmillIdle.Alive()) SoundController.instance?.StopLoopSound(treadmillIdle!);
        treadmillIdle = SoundController.instance?.PlayLoopSound(Sounds.TreadmillRun, true, Transform.Position.x);
        if (treadmillIdle is not null) treadmillIdle.Pitch = pitch;
    }

    void StopSounds()
    {
        if (treadmillIdle.Alive()) SoundController.instance?.StopLoopSound(treadmillIdle!);
        treadmillIdle = null;
        if (preLoop.Alive()) preLoop!.Stop();
        preLoop = null;
    }

    void ClearSmoke()
    {
        if (!smokeObj.Alive()) return;
        smokeObj!.GetInChildren<ParticleSystem>()?.Stop();
        Objects.Destroy(smokeObj, 1);
        smokeObj = null;
    }
}
