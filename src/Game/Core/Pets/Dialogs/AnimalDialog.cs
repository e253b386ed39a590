/*
 * Pairs two pets for a talk, gives each a side and plays animations, emoji bubbles and sounds on
 * them until their turn timers run out. Init picks the sides and the kind of chat, poses both pets
 * and marks the chat in progress; after that Step has to be called each frame to move it on. The
 * side timers, waitingSide and iterationCount carry the chat from frame to frame. The pets' own
 * state is read back as well, so a pet that leaves Talking by other means also drops out of the
 * chat.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A chat between two pets side by side. A short one is a single turn both take at once, after which each walks
/// off when its own time is up; a long one alternates: one acts and the other answers, a few times over.</summary>
public sealed class AnimalDialog
{
    public AnimalDialogState state = AnimalDialogState.Dismissed;
    public AnimalBehaviour? animalLeft, animalRight;
    public DialogType dialogType = DialogType.Short;
    /// <summary>
    /// In a long chat this is the side that answers, not the one acting; LongStep counts down the
    /// timer of the opposite side.
    /// </summary>
    public WaitingSide waitingSide = WaitingSide.Left;
    public float animalLeftTimer = 1, animalRightTimer = 1;
    public float communicateMin = 2.5f, communicateMax = 5;
    public float minCommunicateAngle = 30, maxCommunicateAngle = 150;
    public int minIterations = 2, maxIterations = 5;
    public int iterations = 1, iterationCount;

    /// <summary>
    /// Above maxCommunicateAngle the pets swap, so at 160 pet2 becomes the left one, while exactly
    /// 150 keeps pet1 on the left.
    /// </summary>
    public void Init(AnimalBehaviour pet1, AnimalBehaviour pet2, float angle)
    {
        animalLeftTimer = TurnTime();
        animalRightTimer = TurnTime();
        dialogType = Chance.Coin ? DialogType.Short : DialogType.Long;
        iterations = Chance.Range(minIterations, maxIterations);
        pet1.ResetTrack(pet1.animList.TrackMovement);
        pet2.ResetTrack(pet2.animList.TrackMovement);
        (animalLeft, animalRight) = angle > maxCommunicateAngle ? (pet2, pet1) : (pet1, pet2);
        // Both sides must be assigned before this call, because InitNewDialogAction reads
        // animalLeft and animalRight whichever pet it is given.
        InitNewDialogAction(animalLeft, Direction.Left);
        if (dialogType == DialogType.Long) WaitForResponse(animalRight);
        else InitNewDialogAction(animalRight, Direction.Right);
        SpreadInDepth(pet1, pet2);
        // Step treats a pet that is not Talking as gone from the chat, so both need this state
        // before the first step.
        pet1.SetState(AnimalState.Talking);
        pet2.SetState(AnimalState.Talking);
        StartDialog();
    }

    /// <summary>Two pets at the same depth would draw through each other; they step apart a little.</summary>
    static void SpreadInDepth(AnimalBehaviour pet1, AnimalBehaviour pet2)
    {
        var z1 = pet1.Transform.Position.z;
        var z2 = pet2.Transform.Position.z;
        if (MathF.Abs(z1 - z2) > 0.01f) return;
        // The pet already further along z is pushed further still, so the gap always widens: two
        // pets at 1 end up at 1.02 and 0.98.
        var step = z1 >= z2 ? 0.02f : -0.02f;
        pet1.Transform.Position += new Vec3(0, 0, step);
        pet2.Transform.Position -= new Vec3(0, 0, step);
    }

    public void StartDialog() => state = AnimalDialogState.InProgress;

    /// <summary>
    /// Leaves the pets' state alone, so a caller that wants them walking must set that first, while
    /// the references are still held.
    /// </summary>
    public void EndDialog()
    {
        state = AnimalDialogState.Completed;
        animalLeft = null;
        animalRight = null;
    }

    /// <summary>The chat is given up for a new one: whoever is still talking in it walks off first, so no pet is left
    /// talking to nobody.</summary>
    public void Abandon()
    {
        // Only a running chat has pets to release; a completed one has already dropped its
        // references.
        if (state != AnimalDialogState.InProgress) return;
        foreach (var pet in new[] { animalLeft, animalRight })
            if (pet is not null && pet.Alive() && pet.state == AnimalState.Talking) pet.SetState(AnimalState.Walking);
        EndDialog();
    }

    public void InitNewDialogAction(AnimalBehaviour pet, Direction direction)
    {
        List<DialogAction> choices = [DialogAction.Animation, DialogAction.Emoji];
        // Dressing up is offered only in a long chat and only to a pet with clothes, so a short
        // chat picks between animation and emoji.
        if (dialogType == DialogType.Long && pet.HasClothes) choices.Add(DialogAction.DressUp);
        var action = Chance.Pick(choices);
        var gesture = animalRight!.animList.GetAnimByRandom(direction);
        var turn = TurnTime();
        // Stored before the switch because CommunicateEmoji takes the bubble's duration from this
        // side's timer.
        if (direction == Direction.Left) animalLeftTimer = turn;
        else animalRightTimer = turn;
        // A long chat turns a plain animation into an emoji, so its turns are either DressUp or
        // the default branch below.
        if (dialogType == DialogType.Long && action != DialogAction.DressUp) action = DialogAction.Emoji;
        var a = pet.animList.animationsData;
        // The left pet looks right and the right pet looks left, which turns them towards each
        // other.
        var idleFacing = a.idleDirectional.GetDirectionAnimation(direction == Direction.Left ? Direction.Right : Direction.Left);
        var c = pet.animController;
        switch (dialogType, action)
        {
            case (DialogType.Short, DialogAction.Animation):
                animalLeft!.animController.PlayAnimation(gesture, true);
                c.AddToPlaySequence(idleFacing, true, 0);
                c.PlayRandomAnimation(pet.animList.ActionCommunicationEmotions, true);
                c.AddToPlaySequence(a.neutral, true, 0);
                break;
            case (DialogType.Short, _):
                CommunicateEmoji(pet);
                animalLeft!.animController.PlayAnimation(gesture, true);
                c.PlayRandomAnimation(pet.animList.ActionCommunicationEmotions, false);
                c.AddToPlaySequence(a.neutral, true, 0);
                c.AddToPlaySequence(idleFacing, true, 0);
                break;
            case (DialogType.Long, DialogAction.DressUp):
                animalLeft!.animController.PlayAnimation(gesture, true);
                if (pet.animList.DressUpAnimations.Count > 0) c.PlayRandomAnimation(pet.animList.DressUpAnimations, false);
                c.AddToPlaySequence(a.idle, false, 0);
                c.AddToPlaySequence(a.idleDirectional.GetDirectionAnimation(direction), true, 0);
                break;
            default:
                CommunicateEmoji(pet);
                c.PlayAnimation(a.talk, true);
                c.PlayAnimation(a.idleDirectional.GetDirectionAnimation(pet == animalLeft ? Direction.Right : Direction.Left), true);
                break;
        }
    }

    /// <summary>
    /// Follows InitNewDialogAction for the other pet: that call sets the acting side's timer, and
    /// this one points waitingSide at the answering pet so that LongStep counts that timer. It also
    /// adds one to iterationCount, so each exchange counts once.
    /// </summary>
    public void WaitForResponse(AnimalBehaviour pet)
    {
        var isLeft = pet == animalLeft;
        var response = pet.animList.GetResponseAnimByRandom(isLeft ? Direction.Right : Direction.Left);
        var a = pet.animList.animationsData;
        pet.animController.PlayAnimation(a.idleDirectional.GetDirectionAnimation(isLeft ? Direction.Right : Direction.Left), true);
        waitingSide = isLeft ? WaitingSide.Left : WaitingSide.Right;
        pet.animController.PlayAnimation(response, true);
        pet.animController.PlayRandomAnimation(pet.animList.ActionCommunicationEmotions, true);
        iterationCount += 1;
    }

    public void CommunicateEmoji(AnimalBehaviour pet)
    {
        pet.mindBubble?.ShowRandomEmoji(pet == animalLeft ? animalLeftTimer : animalRightTimer);
        SoundController.instance?.PlaySound(Sounds.AnimalConversation, 1, true, pet.Transform.Position.x);
    }

    /// <summary>Moves the chat on by a frame; the pet that started it calls this before its own steps.</summary>
    public void Step()
    {
        if (state != AnimalDialogState.InProgress) return;
        if (dialogType == DialogType.Long) LongStep();
        else ShortStep();
    }

    void LongStep()
    {
        if (!Held(animalLeft) || !Held(animalRight)) return;
        var left = animalLeft!;
        var right = animalRight!;
        var leftTalking = left.state == AnimalState.Talking;
        var rightTalking = right.state == AnimalState.Talking;
        if (leftTalking && rightTalking)
        {
            if (waitingSide == WaitingSide.Right)
            {
                animalLeftTimer -= Time.Delta;
                if (animalLeftTimer > 0) return;
                // With iterations at 2 and the count starting from 0, Init's exchange makes it 1;
                // when the left timer ends, 1 < 2 lets the right pet act and makes it 2; when the
                // right timer ends, 2 < 2 fails and both walk off.
                if (iterationCount < iterations)
                {
                    InitNewDialogAction(right, Direction.Right);
                    WaitForResponse(left);
                }
                else WalkBoth(left, right);
            }
            else
            {
                animalRightTimer -= Time.Delta;
                if (animalRightTimer > 0) return;
                if (iterationCount < iterations)
                {
                    InitNewDialogAction(left, Direction.Left);
                    WaitForResponse(right);
                }
                else WalkBoth(left, right);
            }
            return;
        }
        // One pet was taken out of Talking from elsewhere, so its partner is sent walking instead
        // of waiting for an answer.
        if (!rightTalking) left.SetState(AnimalState.Walking);
        else right.SetState(AnimalState.Walking);
        EndDialog();
    }

    void WalkBoth(AnimalBehaviour left, AnimalBehaviour right)
    {
        left.SetState(AnimalState.Walking);
        right.SetState(AnimalState.Walking);
        EndDialog();
    }

    void ShortStep()
    {
        // A side walking off ends the step, so the other timer does not run in that frame. After
        // the last pet leaves this way, both fields are null and the chat completes on the
        // following step.
        if (TurnOver(ref animalLeft, ref animalLeftTimer)) return;
        if (TurnOver(ref animalRight, ref animalRightTimer)) return;
        if (animalLeft is null && animalRight is null) EndDialog();
    }

    /// <summary>Counts down one side's turn; answers true when that side walked off this frame.</summary>
    static bool TurnOver(ref AnimalBehaviour? pet, ref float turn)
    {
        if (pet is null) return false;
        // A pet that is gone or already doing something else is let go without a state change,
        // which would interrupt its new activity.
        if (!pet.Alive() || pet.state != AnimalState.Talking)
        {
            pet = null;
            return false;
        }
        turn -= Time.Delta;
        if (turn > 0) return false;
        pet.SetState(AnimalState.Walking);
        pet = null;
        return true;
    }

    /// <summary>
    /// The reference alone is not enough, since a pet can be destroyed while the dialog still holds
    /// it.
    /// </summary>
    static bool Held(AnimalBehaviour? pet) => pet is not null && pet.Alive();

    float TurnTime() => Chance.Range(communicateMin, communicateMax);
}
