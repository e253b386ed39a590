/*
 * Keeps an endless chain of idles going on one animation track and breaks into it with reactions
 * to clothes. OnWake turns the idle weights into running totals, which PickIdle draws from.
 * StartPlayIdles and PlayClothAnimation each set an animation and then call QueueIdle, which
 * renews itself whenever a queued idle starts.
 */
using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The dressed pet's own life: weighted idles with a fill idle between each two, never the same weighted idle
/// twice running, and a reaction to each new item in the item's style with an approving sound part-way through it.</summary>
public sealed class DressUpAnimationsController : Component
{
    public const int TrackIndex = 0;

    public DressUpAnimationsData animationsData = new();
    public SkeletonAnimator? animal;
    public List<Sounds> approveSounds = [];

    /// <summary>
    /// Each idle is stored with the sum of the weights before it. Weights 1 and 3 give starts 0 and
    /// 1 and a total of 4.
    /// </summary>
    readonly List<(float start, string animation)> weightedAnimations = [];
    float totalAnimationsWeight, lastPickedWeight;
    bool isLastAnimationFill;
    Routine? delayedSound;

    public string ByeAnimation => animationsData.ByeAnimation;

    protected override void OnWake()
    {
        foreach (var idle in animationsData.IdleAnimations)
        {
            weightedAnimations.Add((totalAnimationsWeight, idle.animation));
            totalAnimationsWeight += idle.probabilityCof;
        }
    }

    public void StartPlayIdles()
    {
        if (animal is null) return;
        animal.State.SetAnimation(TrackIndex, PickIdle(), false);
        QueueIdle();
    }

    public void PlayClothAnimation(ClothStyleType style)
    {
        if (animal is null) return;
        // Makes the next PickIdle return a fill idle, so a reaction is followed by a fill just as
        // a weighted idle is.
        isLastAnimationFill = false;
        // A positive draw, about half of them, swaps a styled reaction for a neutral one. The data
        // therefore needs reactions for Neutral as well as for each style in use.
        if (style != ClothStyleType.Neutral && Chance.Range(-1f, 1f) > 0) style = ClothStyleType.Neutral;
        // Stops the sound still waiting from the last reaction, so quick changes don't pile up
        // approvals.
        CancelDelayedSound();
        var reaction = Chance.Pick(animationsData.TypeSpecificAnimations[style]);
        delayedSound = StartRoutine(ApproveAfter(reaction.soundTime));
        animal.State.SetAnimation(TrackIndex, reaction.animation, false);
        QueueIdle();
    }

    public void CancelDelayedSound()
    {
        StopRoutine(delayedSound);
        delayedSound = null;
    }

    IEnumerator ApproveAfter(float seconds)
    {
        if (seconds > 0) yield return Wait.Seconds(seconds);
        if (approveSounds.Count > 0) SoundController.instance?.PlaySoundCustomPitch(Chance.Pick(approveSounds), Chance.Range(0.95f, 1.05f));
        delayedSound = null;
    }

    // One idle always waits behind the playing one; as it starts, the next is queued.
    void QueueIdle()
    {
        if (animal is null) return;
        var queued = animal.State.AddAnimation(TrackIndex, PickIdle(), false);
        queued.Started += _ => QueueIdle();
    }

    string PickIdle()
    {
        if (!isLastAnimationFill)
        {
            isLastAnimationFill = true;
            return Chance.Pick(animationsData.IdleRequiredFillAnimations);
        }
        isLastAnimationFill = false;
        (float start, string animation) picked;
        // Takes the last idle whose start is not above the draw: with starts 0 and 1, a draw of
        // 2.5 gives the second. It draws again if that start equals the previous pick's, so the
        // idles need at least two different starts.
        do
        {
            var r = Chance.Range(0f, totalAnimationsWeight);
            picked = weightedAnimations.Last(w => w.start <= r);
        } while (MathF.Abs(picked.start - lastPickedWeight) < 0.0001f);
        lastPickedWeight = picked.start;
        return picked.animation;
    }
}
