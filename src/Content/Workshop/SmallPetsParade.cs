using Vorpuffs.Engine;
using static Vorpuffs.Content.Rigs.PetAnimationNames;

namespace Vorpuffs.Content.Workshop;

/// <summary>Walks a pet through every movement, a few seconds each, with the faces taking turns over them and a meal
/// every fifth turn, the way the game layers them.</summary>
public sealed class SmallPetsParade : Component
{
    const float Turn = 3.2f;
    static readonly string[] Movements = [.. All.Where(a => TrackOf(a) == MovementTrack)];

    float clock;
    int turn = -1;

    /// <summary>Where in the list this pet begins, so neighbours do different things.</summary>
    public int Start { get; init; }

    /// <summary>Shows the kind and what it plays, when set.</summary>
    public Label? Caption { get; init; }

    protected override void OnFrame()
    {
        clock -= Time.Delta;
        if (clock > 0 || Object?.Get<SkeletonAnimator>() is not { } animator) return;
        clock = Turn;
        turn++;
        var state = animator.State;
        state.SetAnimation(MovementTrack, Movements[(Start + turn) % Movements.Length], loop: true);
        state.SetAnimation(EmotionTrack, Faces[(Start + turn) % Faces.Count], loop: true);
        var meal = turn % 5 == 4 ? Meals[(Start + turn / 5) % Meals.Count] : null;
        if (meal is not null) state.SetAnimation(EatTrack, meal, loop: true);
        else state.SetEmptyAnimation(EatTrack, 0.2f);
        if (Caption is not null)
            Caption.Text = $"{Object.Name}\n{state.GetCurrent(MovementTrack)!.Animation.Name} · {state.GetCurrent(EmotionTrack)!.Animation.Name}"
                + (meal is null ? "" : $" · {meal}");
    }
}
