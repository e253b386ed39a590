/*
 * Gives the shared ride two lengths and a flight. BeginEquip sets the ride time, and equipType
 * decides whether EndEquip starts the flight or leaves that to a tap. The flight runs on through
 * the hop out, until EndRemove stops it.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A little plane on a stick. A pet that walks in sits in it, idle, until tapped; a tap or a drop sends it
/// flying for longer.</summary>
public sealed class ToyPlane : ToyBase
{
    public const string FlyingState = "planeEquiped", EmptyState = "empty";

    public FrameAnimator? animator;
    public float timeInToySelf = 5;
    public float timeInToyDragged = 10;
    public ParticleSystem? fxNote1, fxNote2;

    protected override void ToyInit()
    {
        base.ToyInit();
        animator ??= Object.Get<FrameAnimator>();
        StopFx();
    }

    public override void BeginEquip(SceneObject rider)
    {
        base.BeginEquip(rider);
        // The base ride timer runs against this: by default 5 s when jump is set, else 10.
        timeInToy = jump ? timeInToySelf : timeInToyDragged;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        // Comes after the base call, whose Idle would otherwise replace the flight animation on
        // the same track.
        if (equipType == EquipType.Force) BeginToyAnimation();
    }

    protected override void EndRemove()
    {
        base.EndRemove();
        StopToyAnimation();
    }

    public override void OnTouch(ZumiTouch touch)
    {
        base.OnTouch(touch);
        if (state != ToyState.Equipped || equipType != EquipType.Auto) return;
        BeginToyAnimation();
        // Later taps now fail the check above, so a ride is extended only once: tapped at 4 s, it
        // lasts 14 in all.
        equipType = EquipType.Force;
        equipedTimer = 0;
        timeInToy = timeInToyDragged;
    }

    public override void BeginToyAnimation()
    {
        animator?.Play(FlyingState);
        Play("airplane", true);
        SoundController.instance?.PlaySound(Sounds.Plane, 0.75f, true, Transform.Position.x);
        StartFx();
    }

    public override void StopToyAnimation()
    {
        animator?.Play(EmptyState);
        StopFx();
    }

    protected override void EquipedUpdate()
    {
        base.EquipedUpdate();
        FollowSeat();
    }

    public void StartFx()
    {
        foreach (var fx in new[] { fxNote1, fxNote2 })
        {
            // Particles left from an earlier flight are dropped before the effect starts again.
            fx?.Clear();
            fx?.Play();
        }
    }

    public void StopFx()
    {
        fxNote1?.Stop();
        fxNote2?.Stop();
    }
}
