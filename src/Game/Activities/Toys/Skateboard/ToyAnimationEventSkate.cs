using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Sits on the skateboard's animated board and hears its animation: rounds rolled, the wheels turning the
/// other way, the board leaving the ground for a trick and landing, and the braking finished. It tells the skateboard,
/// and shows the rider going along with it.</summary>
public sealed class ToyAnimationEventSkate : ToyAnimationEventBase
{
    public int cyclesCompleted;
    public bool isCycleCompleted;
    public ToySkate? skate;

    /// <summary>Seconds the rolling sound waits, so it starts as the board gets going.</summary>
    const float RideSoundDelay = 0.25f;

    protected override void OnStart()
    {
        skate ??= GetInParent<ToySkate>();
        Reset();
    }

    public void IdleCycleCompleted() => cyclesCompleted += 1;

    public void ChangeWheelDirection(int direction)
    {
        SoundController.instance?.PlaySound(Sounds.SkateboardRide, 1, true, Transform.Position.x, RideSoundDelay);
        if (skate?.animList is { } board) skate.animController?.PlayAnimation(direction == -1 ? board.RideLeft : board.RideRight, false);
        if (Rider is { } pet)
            pet.animController.PlayAnimation(pet.animList.animationsData.idleDirectional.GetDirectionAnimation(direction == -1 ? Direction.Left : Direction.Right), false);
    }

    public void BeginInAirAnim()
    {
        SoundController.instance?.PlaySound(Sounds.SkateboardJump, 1, true, Transform.Position.x);
        if (Rider is not { } pet) return;
        pet.animController.PlayAnimation(pet.animList.animationsData.inTheAir, true);
        pet.animController.PlayAnimation(pet.animList.animationsData.surprise, true);
    }

    public void EndInAirAnim()
    {
        if (Rider is not { } pet) return;
        pet.animController.PlayAnimation(pet.animList.animationsData.idle, true);
        pet.animController.PlayAnimation(pet.animList.animationsData.toungeOut, true);
    }

    public void ResetTrickNumber()
    {
        if (skate is null) return;
        skate.currentTrick = 0;
        skate.animator?.SetInteger(ToySkate.TrickParameter, 0);
    }

    /// <summary>Only a ride under way ends with the braking: the board may still be braking from the last ride when the
    /// next pet hops on, and that pet must get its own ride.</summary>
    public void EndAnimationCompleted()
    {
        if (skate is { state: ToyState.Equipped }) isCycleCompleted = true;
    }

    public void Reset()
    {
        isCycleCompleted = false;
        cyclesCompleted = 0;
    }

    /// <summary>The pet standing on the board, if any: the board goes on moving after its pet has hopped off, and that
    /// pet has its own way to go.</summary>
    AnimalBehaviour? Rider => skate is { state: ToyState.Equipped, animal: { } pet } && pet.Alive() ? pet : null;
}
