/*
 * Carries the pet along two straight legs, entrance to middle and middle to exit, with a timed
 * jump between them. EquipedUpdate picks the stage each frame from midpointReached and
 * midPointAnimTimer, and places the pet by equipedTimer against timeInToy. BeginEquip has to clear
 * midpointReached, or a second ride would skip the first leg. Removal goes straight from
 * BeginRemove to EndRemove.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A play tunnel. The pet walks in at one end, jumps up through the hole in the middle, and walks out at the
/// other end, where it is handed back without a hop.</summary>
public sealed class ToyTunnel : ToyBase
{
    public Transform? endSnap;
    public Transform? midPoint;
    public float midPointAnimationTimer = 1;
    public float trampolineJumpSpeed = 1.5f;
    public float trampolineJumpHeight = 1.5f;
    public bool midpointReached;
    public float midPointAnimTimer;
    public float finalJumpHeight;
    public float jumpAnimPhase;

    public override void BeginEquip(SceneObject rider)
    {
        midpointReached = false;
        base.BeginEquip(rider);
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        Play("tunnelWalk", true);
        SoundController.instance?.PlaySound(Sounds.ToyTunnel, 1, true, Transform.Position.x, 1.15f);
    }

    protected override void EquipedUpdate()
    {
        base.EquipedUpdate();
        if (!animalObject.Alive() || state is ToyState.Removing or ToyState.Removed or ToyState.Empty) return;
        if (toySnapPosition is not { } entrance || midPoint is not { } middle || endSnap is not { } exit) return;
        var pet = animalObject!.Transform;
        var half = timeInToy / 2;
        if (!midpointReached)
        {
            // Each leg takes half of timeInToy: in a ride of 8 seconds the pet is halfway to the
            // middle at 2 and reaches it at 4.
            pet.Position = Vec3.Lerp(entrance.Position, middle.Position, equipedTimer / half);
            if (equipedTimer / timeInToy < 0.5f) return;
            midpointReached = true;
            midPointAnimTimer = 0;
        }
        else if (midPointAnimTimer < midPointAnimationTimer)
        {
            // Zero marks the first frame of the jump, where its length comes off the ride clock so
            // that the second leg starts near the middle instead of partway along.
            if (midPointAnimTimer == 0)
            {
                // The ride clock waits while the pet jumps.
                equipedTimer -= midPointAnimationTimer;
                StartJump();
                jumpAnimPhase = 0;
            }
            midPointAnimTimer += Time.Delta;
            if (midPointAnimTimer >= midPointAnimationTimer) Play("tunnelWalk", true);
            else AnimateJump(middle.Position, middle.Position);
        }
        else pet.Position = Vec3.Lerp(middle.Position, exit.Position, (equipedTimer - half) / half);
    }

    public override void BeginRemove()
    {
        ResetTracks();
        EndRemove();
    }

    protected override void Removing() { }

    protected override void RemovedUpdate() { }

    protected override void EndRemove()
    {
        base.EndRemove();
        // Set after the base call, so the tunnel ends up Empty whatever state that call leaves.
        state = ToyState.Empty;
    }

    public void StartJump()
    {
        finalJumpHeight = trampolineJumpHeight;
        Play(PetMoves.Squat, false);
        Pose?.AddAnimation(PetMoves.MovementTrack, "tunnelJump", true);
    }

    /// <summary>One frame of the jump; true once the pet is down on the end point.</summary>
    public bool AnimateJump(Vec3 start, Vec3 end)
    {
        if (!animalObject.Alive()) return true;
        jumpAnimPhase += Time.Delta * trampolineJumpSpeed;
        var pet = animalObject!.Transform;
        // The pet squats in place until phase 0.3, then flies until 1.3. At speed 1.5 that is
        // about 0.2 to 0.87 seconds, inside the 1 second the jump is given by default.
        if (jumpAnimPhase >= 0.3f) pet.Position = World.Parabola(start, end, finalJumpHeight, jumpAnimPhase - 0.3f);
        if (jumpAnimPhase < 1.3f) return false;
        pet.Position = end;
        return true;
    }
}
