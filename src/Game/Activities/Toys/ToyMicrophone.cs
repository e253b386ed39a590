using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A microphone on a little stage. The pet steps up and sings for the ride time while the microphone sways
/// and notes float up; the song stops the moment the singer leaves, whichever way it goes.</summary>
public sealed class ToyMicrophone : ToyBase
{
    public ParticleSystem? particles;
    public AnimationListMicrophone? animList;
    public SkeletonAnimationsController? animController;
    public AudioSource? singingSource;

    protected override void ToyStart()
    {
        particles?.Stop();
        animList ??= Object.Get<AnimationListMicrophone>();
        animController = animList?.Init();
        StopToyAnimation();
    }

    /// <summary>The singer takes the stage: no cheer first, and no cool-down until it steps down.</summary>
    protected override void EndEquip()
    {
        if (dropCollider is not null) dropCollider.Enabled = false;
        state = ToyState.Equipped;
        ResetTracks();
        animList?.TrackMovement.setTimeScale(1);
        Play("sing", true);
        BeginToyAnimation();
        var x = animalObject?.Transform.Position.x ?? Transform.Position.x;
        singingSource = SoundController.instance?.PlayLoopSound(Sounds.AnimalSinging, true, x);
    }

    public override void BeginToyAnimation() => Sway(animList?.Active, true);

    public override void StopToyAnimation() => Sway(animList?.Idle, false);

    public override void BeginRemove()
    {
        base.BeginRemove();
        StopToyAnimation();
        StopSinging();
    }

    protected override void EndRemove()
    {
        base.EndRemove();
        equipedTimer = 0;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopSinging();
    }

    void Sway(SkeletonAni? move, bool notes)
    {
        if (animController is not null && animList is not null && move is not null)
        {
            animController.ClearTrack(animList.TrackMovement);
            animController.PlayAnimation(move, true);
            animList.TrackMovement.setTimeScale(1);
        }
        if (notes) particles?.Play();
        else particles?.Stop();
    }

    void StopSinging()
    {
        if (singingSource is { } song) SoundController.instance?.StopLoopSound(song);
        singingSource = null;
    }
}
