/*
 * Turns the animation names set on a pet into playable animations for its skeleton. OnStart raises
 * isReady, the pet's OnFrame then calls Init, and isInitialized keeps that from happening twice.
 * The controller Init returns is what the pet and the cannon play these animations through.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A basketball pet's moves: standing, walking and running, flying as a ball, squatting, and the feelings on
/// its face. Body moves play on track 0, feelings on track 1.</summary>
public sealed class BasketballAnimalAnimationList : AnimationListBase
{
    /// <summary>
    /// Names looked up in the skeleton's data; they must be filled in before Init, which reads them
    /// once.
    /// </summary>
    public string IdleRef = "", IdleLeftRef = "", IdleRightRef = "", InAirRef = "", SquatRef = "", WalkLeftRef = "", WalkRightRef = "",
        HappyRef = "", SurpriseRef = "", SadRef = "", NeutralRef = "", NodRef = "", HeadShakeRef = "", RunRightRef = "";

    public SkeletonAnimator? skeleton;
    public bool isReady, isInitialized;

    /// <summary>
    /// Until Init runs, these properties hold empty animations, so callers wait for the controller
    /// before playing them.
    /// </summary>
    public SkeletonAni Idle { get; private set; } = new();
    public SkeletonAni RideLeft { get; private set; } = new();
    public SkeletonAni RideRight { get; private set; } = new();
    public SkeletonAni InTheAir { get; private set; } = new();
    public SkeletonAni Squat { get; private set; } = new();
    public SkeletonAni WalkLeft { get; private set; } = new();
    public SkeletonAni WalkRight { get; private set; } = new();
    public SkeletonAni Happy { get; private set; } = new();
    public SkeletonAni Surprise { get; private set; } = new();
    public SkeletonAni Sad { get; private set; } = new();
    public SkeletonAni Neutral { get; private set; } = new();
    public SkeletonAni Nod { get; private set; } = new();
    public SkeletonAni RunRight { get; private set; } = new();
    /// <summary>
    /// Null until Init; the pet changes this track's time scale to match its steps.
    /// </summary>
    public SkeletonTrack? TrackMovement { get; private set; }
    public SkeletonTrack? TrackEmotion { get; private set; }
    public List<SkeletonAni> emotionAni = [];

    protected override void OnStart() => isReady = true;

    public override SkeletonAnimationsController? Init()
    {
        // Returning null leaves isInitialized false, so the pet asks again on its next frame.
        if (skeleton is null) return null;
        actions = new SkeletonAnimationsController(skeleton);
        const AnimationTrack body = AnimationTrack.Movement, face = AnimationTrack.Emotion;
        Idle = new SkeletonAni(IdleRef, body);
        // The two ride animations take their names from the IdleLeft and IdleRight references.
        RideLeft = new SkeletonAni(IdleLeftRef, body);
        RideRight = new SkeletonAni(IdleRightRef, body);
        InTheAir = new SkeletonAni(InAirRef, body);
        Squat = new SkeletonAni(SquatRef, body);
        WalkLeft = new SkeletonAni(WalkLeftRef, body);
        WalkRight = new SkeletonAni(WalkRightRef, body);
        Nod = new SkeletonAni(NodRef, body);
        RunRight = new SkeletonAni(RunRightRef, body);
        Happy = new SkeletonAni(HappyRef, face);
        Surprise = new SkeletonAni(SurpriseRef, face);
        Sad = new SkeletonAni(SadRef, face);
        Neutral = new SkeletonAni(NeutralRef, face);
        TrackMovement = actions.GetTrackByIndex(0);
        TrackEmotion = actions.GetTrackByIndex(1);
        // Built last, since a list made earlier would hold the empty animations. Nod plays on the
        // body track and Happy on the face, so a random pick may interrupt either.
        emotionAni = [Nod, Happy];
        isInitialized = true;
        return actions;
    }
}
