using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The hat-removing machine: a pet wearing a decorated hat dropped into its pod has the hat lifted off and
/// shrunk away in a puff of smoke; the hat's picture is deleted, the pet hops out and a coin drops beside it.</summary>
public sealed class DemaskingMachine : Component, ITouchable
{
    public Transform? podSnap;
    public float workingTime = 3, removeAnimalTimer = 1;
    public Vec3 initialLocalCoinPosition = new(1.2f, 0, -0.5f);
    public bool working;
    public AnimalBehaviour? animal;

    public bool IsPodOcupied() => animal.Alive();

    public void OnTouch(ZumiTouch touch) { }

    /// <summary>Takes the pet only when it wears a decorated hat.</summary>
    public void PutAnimalInPod(AnimalBehaviour pet)
    {
        if (!pet.DoesHatExist()) return;
        animal = pet;
        var snap = podSnap ?? Transform;
        pet.PutInside(snap.Position);
        pet.skeletonAnimation?.State.SetAnimation(PetMoves.EmotionTrack, PetMoves.EyesClose, false);
        if (snap.Object.Get<Collider2D>() is { } drop) drop.Enabled = false;
        pet.machinePod = snap.Object;
        SoundController.instance?.PlaySound(Sounds.AnimalDrop, 1, true, Transform.Position.x);
        if (pet.hat is { } hat) hat.SetActive(false);
        BeginMatching();
    }

    void BeginMatching()
    {
        if (working || !animal.Alive()) return;
        if (animal!.touchCollider is { } touchable) touchable.Enabled = false;
        StartRoutine(Remove(animal));
        SoundController.instance?.PlaySound(Sounds.MachineClick);
        SoundController.instance?.PlaySound(Sounds.DemaskingMachine);
    }

    IEnumerator Remove(AnimalBehaviour pet)
    {
        working = true;
        yield return Wait.Seconds(workingTime);
        pet.RemoveHat();
        working = false;
        var coin = World.instance?.CreateCoinInstance(Transform.TransformPoint(initialLocalCoinPosition));
        coin?.SetActive(false);
        var start = pet.Transform.Position;
        var z = Maths.Clamp(start.z, -3, 0);
        var end = new Vec3(start.x + Chance.Range(-2f, 2f), World.GetYFromZ(z), z);
        var pose = pet.skeletonAnimation?.State;
        pose?.SetAnimation(PetMoves.MovementTrack, PetMoves.Idle, true);
        pose?.SetAnimation(PetMoves.EmotionTrack, Chance.Pick(PetMoves.ActionClickEmotions), true);
        yield return Wait.Seconds(2);
        pose?.ClearTrack(PetMoves.EmotionTrack);
        if (pose?.SetAnimation(PetMoves.MovementTrack, PetMoves.Squat, false) is { } squat) yield return Wait.Until(() => squat.IsComplete);
        pose?.SetAnimation(PetMoves.MovementTrack, PetMoves.InTheAir, true);
        coin?.SetActive(true);
        for (var t = 0f; t < removeAnimalTimer;)
        {
            t = MathF.Min(t + Time.Delta, removeAnimalTimer);
            pet.Transform.Position = World.Parabola(start, end, 1, t / removeAnimalTimer);
            yield return null;
        }
        if (pet.machinePod?.Get<Collider2D>() is { } drop) drop.Enabled = true;
        if (pet.touchCollider is { } touchable) touchable.Enabled = true;
        pet.SetState(AnimalState.Walking);
        if (pet.sphereCollider is { } sphere) sphere.IsTrigger = false;
        if (pet.rb is { } body)
        {
            body.UseGravity = true;
            body.IsKinematic = false;
        }
        pet.machinePod = null;
        animal = null;
    }
}
