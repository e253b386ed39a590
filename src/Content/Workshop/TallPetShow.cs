using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Workshop;

/// <summary>Puts a tall pet through its whole repertoire: every few seconds the next body animation, the next feeling
/// over it, and now and then a meal, each pet starting at a different place so the row never moves as one.</summary>
public sealed class TallPetShow : Component
{
    const float Seconds = 3.2f;

    static readonly string[] bodies = [.. PetAnimationNames.All.Where(n => PetAnimationNames.TrackOf(n) == PetAnimationNames.MovementTrack)];

    public required SkeletonAnimator rig;
    public int start;

    int turn;
    float next;

    protected override void OnStart()
    {
        turn = start;
        Show();
    }

    protected override void OnFrame()
    {
        next -= Time.Delta;
        if (next > 0) return;
        turn++;
        Show();
    }

    void Show()
    {
        next = Seconds;
        var state = rig.State;
        state.SetAnimation(PetAnimationNames.MovementTrack, bodies[turn % bodies.Length], loop: true);
        // Every fifth turn a meal, savoured with eyes shut, played through once and then let go, as at the food box.
        var meal = turn % 5 == 0;
        state.SetAnimation(PetAnimationNames.EmotionTrack, meal ? PetAnimationNames.EyesClose : PetAnimationNames.Faces[turn % PetAnimationNames.Faces.Count], loop: true);
        if (meal)
        {
            state.SetAnimation(PetAnimationNames.EatTrack, PetAnimationNames.EatStart, loop: false);
            state.AddAnimation(PetAnimationNames.EatTrack, PetAnimationNames.Eat, loop: true);
            state.AddAnimation(PetAnimationNames.EatTrack, PetAnimationNames.EatEnd, loop: false, delay: 2);
            state.AddEmptyAnimation(PetAnimationNames.EatTrack, 0.2f);
        }
    }
}
