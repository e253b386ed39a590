/*
 * Turns the shared animation records into one pet's controller, track handles and random-pick
 * lists. Init must run first: until then the tracks are null and the lists empty. Afterwards
 * behaviour code picks a record here and plays it through the returned controller, which is also
 * kept in actions.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A pet's animations made ready to play: its controller with the three tracks, and the lists its behaviour
/// draws from at random: what it shows when tapped, when bumped and when chatting, and the gestures and answers it
/// makes facing a partner on either side.</summary>
public sealed class AnimalAnimationsList : AnimationListBase
{
    public AnimalAnimationsData animationsData = AnimalAnimationsData.Standard;
    public DressUpAnimationsData? dressUpAnimationsData;

    /// <summary>
    /// Filled by Init from the pairs, one side per list, so a pick needs no further direction
    /// check.
    /// </summary>
    IReadOnlyList<SkeletonAni> directionRightAnim = [], directionLeftAnim = [], directionLeftResponse = [], directionRightResponse = [];

    public SkeletonTrack TrackMovement { get; private set; } = null!;
    public SkeletonTrack TrackEmotion { get; private set; } = null!;
    public SkeletonTrack TrackEat { get; private set; } = null!;
    public IReadOnlyList<SkeletonAni> ActionClickEmotions { get; private set; } = [];
    public IReadOnlyList<SkeletonAni> ActionOnCollisionEmotions { get; private set; } = [];
    public IReadOnlyList<SkeletonAni> ActionCommunicationEmotions { get; private set; } = [];
    public IReadOnlyList<SkeletonAni> DressUpAnimations { get; private set; } = [];

    /// <summary>
    /// Takes the skeleton from the pet's AnimalBehaviour and throws if either is missing.
    /// </summary>
    public override SkeletonAnimationsController Init() =>
        Init(Get<AnimalBehaviour>()?.skeletonAnimation ?? throw new InvalidOperationException("the pet has no skeleton"));

    /// <summary>
    /// Running it again makes a new controller with new track records; handles taken earlier still
    /// belong to the old one.
    /// </summary>
    public SkeletonAnimationsController Init(SkeletonAnimator component)
    {
        var a = animationsData;
        actions = new SkeletonAnimationsController(component);
        ActionClickEmotions = [a.inLove, a.happy, a.surprise];
        ActionOnCollisionEmotions = [a.happy, a.surprise, a.eyesClose, a.tongueEyes];
        ActionCommunicationEmotions = [a.inLove, a.talk, a.surprise, a.neutral, a.happy, a.sad, a.toungeOut, a.tongueEyes];
        DressUpAnimations = DressUpFrom(dressUpAnimationsData);
        // Answers are a subset of the gestures: fawn and wave can open an exchange but are not
        // given in reply.
        AnimalDirectionalAnimationData[] gestures = [a.nodDirectional, a.fawn, a.idleDirectional, a.waveDirectional, a.headShakeDirectional];
        AnimalDirectionalAnimationData[] responses = [a.nodDirectional, a.idleDirectional, a.headShakeDirectional];
        directionLeftAnim = [.. gestures.Select(g => g.Left)];
        directionRightAnim = [.. gestures.Select(g => g.Right)];
        directionLeftResponse = [.. responses.Select(g => g.Left)];
        directionRightResponse = [.. responses.Select(g => g.Right)];
        // Asking for a track creates it with an empty animation; later calls return the same
        // record.
        TrackMovement = actions.GetTrackByIndex(0);
        TrackEmotion = actions.GetTrackByIndex(1);
        TrackEat = actions.GetTrackByIndex(2);
        return actions;
    }

    /// <summary>
    /// Any value but Left picks from the right-facing list.
    /// </summary>
    public SkeletonAni GetAnimByRandom(Direction direction) =>
        Chance.Pick(direction == Direction.Left ? directionLeftAnim : directionRightAnim);

    public SkeletonAni GetResponseAnimByRandom(Direction direction) =>
        Chance.Pick(direction == Direction.Left ? directionLeftResponse : directionRightResponse);

    /// <summary>Each style's poses in front of those gathered before, so the last style comes first.</summary>
    static IReadOnlyList<SkeletonAni> DressUpFrom(DressUpAnimationsData? data)
    {
        if (data is null) return [];
        var gathered = new List<SkeletonAni>();
        // With styles [a1, a2] then [b1], the result is b1, a1, a2: order within a style is kept.
        foreach (var style in data.TypeSpecificAnimations.Values)
            gathered.InsertRange(0, style.Select(timed => new SkeletonAni(timed.animation, AnimationTrack.Movement)));
        return gathered;
    }
}
