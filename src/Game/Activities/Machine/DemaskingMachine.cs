using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The hat-removing machine: a pet wearing a decorated hat dropped into its pod has the hat lifted off and
/// shrunk away in a puff of smoke; the hat's picture is deleted, the pet hops out and a coin drops beside it. The
/// machine keeps nothing of its own: the hat is gone because its picture is, and the coin is one of the room's pickups.</summary>
public sealed class DemaskingMachine : Component, ITouchable
{
    /// <summary>The machine's own copy of the hat, which rises out of the pod and shrinks away.</summary>
    public MeshRenderer? hat;
    public Template? poofFx, smokeFx;
    /// <summary>The pod, named "pod_snap" and tagged "MachinePod", with the 2D box a pet is dropped on.</summary>
    public Transform? podSnap;
    public bool working;
    public Vec3 initialLocalCoinPosition = new(1.2f, 0, -0.5f);
    public Vec3 finalMaskPosition = new(0, 3.2f, 0);
    public Vec3 smokeFXPosition = new(0, 2.4f, 0);
    public float removeAnimalTimer = 1;
    public float workingTime = 3;
    public Curve interpolationCurve = Curve.EaseInOut(0, 0, 1, 1);
    public AnimalBehaviour? animal;
    public DemaskingMachineAnimationsList? animList;
    public SceneObject? coin;
    public SkeletonAnimationsController? animController;
    public ParticleSystem? smoke;
    public Vec3 initialMaskPosition, initialMaskScale, initialMaskRotation;

    /// <summary>Taken from the moment a pet goes in until its hop out has ended.</summary>
    public bool IsPodOcupied() => animal.Alive();

    public Vec3 GetPodPos() => (podSnap ?? Transform).Position;

    protected override void OnWake()
    {
        if (smokeFx is not null)
        {
            var puff = Objects.Spawn(smokeFx, Transform);
            puff.Transform.LocalPosition = smokeFXPosition;
            smoke = puff.GetInChildren<ParticleSystem>();
            if (smoke is not null)
            {
                smoke.PlayOnStart = false;
                smoke.Stop();
            }
        }
        if (hat is not null)
        {
            var display = hat.Transform;
            initialMaskPosition = display.LocalPosition;
            initialMaskScale = display.LocalScale;
            initialMaskRotation = new Vec3(0, 0, display.LocalAngle);
        }
    }

    protected override void OnStart()
    {
        animList = Get<DemaskingMachineAnimationsList>();
        animController = animList?.Init();
        StopToyAnimation();
    }

    /// <summary>A tap on the machine itself does nothing; pets are dropped on its pod.</summary>
    public void OnTouch(ZumiTouch touch) { }

    /// <summary>Takes the pet only when it wears a decorated hat.</summary>
    public void PutAnimalInPod(AnimalBehaviour pet)
    {
        if (!pet.DoesHatExist()) return;
        animal = pet;
        var snap = podSnap ?? Transform;
        pet.PutInside(snap.Position);
        pet.animController?.PlayAnimation(pet.animList.animationsData.eyesClose, false);
        if (snap.Object.Get<Collider2D>() is { } drop) drop.Enabled = false;
        pet.machinePod = snap.Object;
        SoundController.instance?.PlaySound(Sounds.AnimalDrop, 1, true, Transform.Position.x);
        if (hat is not null)
        {
            if (pet.hat is { } own) hat.Transform.Position = own.Transform.Position;
            hat.Sprite = pet.hatMaterial;
            hat.Object.SetActive(true);
        }
        pet.hat?.SetActive(false);
        BeginMatching();
    }

    public void BeginMatching()
    {
        if (working || !animal.Alive()) return;
        if (animal!.touchCollider is { } touchable) touchable.Enabled = false;
        BeginToyAnimation();
        StartRoutine(Remove());
        SoundController.instance?.PlaySound(Sounds.MachineClick);
        SoundController.instance?.PlaySound(Sounds.DemaskingMachine);
    }

    IEnumerator Remove()
    {
        working = true;
        smoke?.Play();
        // The hat rises from where it sat on the pet's head, which depends on the pet.
        var from = hat?.Transform.LocalPosition ?? initialMaskPosition;
        for (var t = 0f; t < workingTime;)
        {
            t = MathF.Min(t + Time.Delta, workingTime);
            var e = interpolationCurve.Evaluate(t / workingTime);
            if (hat is not null)
            {
                hat.Transform.LocalPosition = Vec3.Lerp(from, finalMaskPosition, e);
                hat.Transform.LocalScale = Vec3.Lerp(initialMaskScale, Vec3.Zero, e);
            }
            yield return null;
        }
        FinishMatchingSequence();
    }

    public void FinishMatchingSequence()
    {
        if (animal is { } pet) StartRoutine(HopOut(pet));
        StopToyAnimation();
        HideHat();
        working = false;
    }

    public void HideHat()
    {
        RestHatDisplay();
        animal?.RemoveHat();
    }

    public void BeginToyAnimation() => Play(animList?.Active);

    public void StopToyAnimation() => Play(animList?.Idle);

    void Play(SkeletonAni? mood)
    {
        if (animController is null || animList is null || mood is null) return;
        animController.ClearTrack(animList.TrackMovement);
        animController.PlayAnimation(mood, true);
        animList.TrackMovement.setTimeScale(1);
    }

    IEnumerator HopOut(AnimalBehaviour pet)
    {
        coin = World.instance?.CreateCoinInstance(Transform.TransformPoint(initialLocalCoinPosition));
        coin?.SetActive(false);
        smoke?.Stop();
        var start = pet.Transform.Position;
        var end = ExitPoint(start);
        var moves = pet.animList;
        pet.ResetTrack(moves.TrackEmotion);
        pet.ResetTrack(moves.TrackMovement);
        pet.PlayAnimation(moves.animationsData.idle);
        pet.animController.PlayRandomAnimation(moves.ActionClickEmotions, true);
        yield return Wait.Seconds(2);
        pet.ResetTrack(moves.TrackEmotion);
        var squat = pet.animController.PlayAnimation(moves.animationsData.squat, false);
        yield return Wait.Seconds(squat.Animation.Duration);
        pet.PlayAnimation(moves.animationsData.inTheAir);
        DropCoin();
        for (var t = 0f; t < removeAnimalTimer;)
        {
            t = MathF.Min(t + Time.Delta, removeAnimalTimer);
            pet.Transform.Position = World.Parabola(start, end, 1, t / removeAnimalTimer);
            yield return null;
        }
        LetGo(pet);
    }

    /// <summary>Where a pet lands beside the machine: a little to either side, on the floor at the front.</summary>
    static Vec3 ExitPoint(Vec3 from)
    {
        var z = Maths.Clamp(from.z, -3, 0);
        return new Vec3(from.x + Chance.Range(-2f, 2f), World.GetYFromZ(z), z);
    }

    void DropCoin()
    {
        if (!coin.Alive() || coin!.ActiveSelf) return;
        coin.SetActive(true);
        if (poofFx is not null) Objects.Spawn(poofFx, coin.Transform.Position);
    }

    /// <summary>The pet is free again: pod and pet can be touched, and it walks off under its own physics.</summary>
    void LetGo(AnimalBehaviour pet)
    {
        if (podSnap?.Object.Get<Collider2D>() is { } drop) drop.Enabled = true;
        if (pet.touchCollider is { } touchable) touchable.Enabled = true;
        pet.SetState(AnimalState.Walking);
        if (pet.sphereCollider is { } sphere)
        {
            sphere.Enabled = true;
            sphere.IsTrigger = false;
        }
        if (pet.rb is { } body)
        {
            body.UseGravity = true;
            body.IsKinematic = false;
        }
        pet.machinePod = null;
        animal = null;
        coin = null;
    }

    void RestHatDisplay()
    {
        if (hat is null) return;
        hat.Sprite = null;
        hat.Object.SetActive(false);
        hat.Transform.LocalPosition = initialMaskPosition;
        hat.Transform.LocalAngle = initialMaskRotation.z;
        hat.Transform.LocalScale = initialMaskScale;
    }

    /// <summary>Switched off with a pet inside (a toy gift re-lays the room, and the machine with it), the machine's
    /// routines end where they are. The pet must not stay shut in: it is set down beside the machine and let go. A hat
    /// not yet lifted stays on, as when the game is closed mid-way; a coin already made is dropped. The booth goes back
    /// to its rest, or it would come back on still shaking at work with nothing inside.</summary>
    protected override void OnDisabled()
    {
        working = false;
        smoke?.Stop();
        StopToyAnimation();
        if (!animal.Alive() || !animal!.Object.ActiveInHierarchy)
        {
            animal = null;
            return;
        }
        var pet = animal;
        if (hat is { } display && display.Object.ActiveSelf)
        {
            RestHatDisplay();
            if (pet.hatMaterial is not null) pet.ShowHat();
        }
        pet.Transform.Position = ExitPoint(pet.Transform.Position);
        DropCoin();
        LetGo(pet);
    }
}
