using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The look-alike that plays an instrument while its pet rides it: the same body and skin as the pet, turning to
/// each note it hits and idling between. A swipe on it sends the real pet off.</summary>
public sealed class FakeAnimal : Component
{
    public Collider2D? myCollider;
    public SkeletonAnimator? skeletonObj;
    public SkeletonAnimationsController? animController;
    public ToyBase? toy;
    public bool isInteracting;

    /// <summary>A finger that landed on the look-alike; set by the instrument.</summary>
    public ZumiTouch? touch;

    public TrackEntry? trackEntry;

    /// <summary>Turn left, face front, turn right: one hit each.</summary>
    public string[] animsRef = [];

    public string[] idleAnimsRef = [];
    public List<SkeletonAni>? anims, idleAnims;
    public int repeatCount = 3;
    public int repeatCounter;

    /// <summary>Dresses the look-alike as this pet: its own body, its kind's skin, at rest, and idling.</summary>
    public void ActivateWithData(AnimalBehaviour pet)
    {
        if (skeletonObj is null) return;
        isInteracting = false;
        trackEntry = null;
        // Each family of pets has a body of its own; the look-alike takes on the rider's.
        var rig = pet.skeletonAnimation.Skeleton.Data;
        if (skeletonObj.Data != rig)
        {
            skeletonObj.Use(new Skeleton(rig));
            animController = null;
        }
        var skeleton = skeletonObj.Skeleton;
        if (rig.FindSkin(pet.animalData.type.ToString()) is { } skin) skeleton.Skin = skin;
        skeleton.SetSlotsToSetupPose();
        skeletonObj.State.Apply(skeleton);
        skeleton.UpdateWorldTransforms();
        animController ??= new SkeletonAnimationsController(skeletonObj);
        InitAnims();
        PlayAnimation(AnimationDirection.None);
    }

    public void InitAnims()
    {
        if (anims is not null && idleAnims is not null) return;
        anims = [.. animsRef.Take(3).Select(name => new SkeletonAni(name, AnimationTrack.Movement))];
        idleAnims = [.. idleAnimsRef.Take(1).Select(name => new SkeletonAni(name, AnimationTrack.Movement))];
    }

    /// <summary>Hits toward a note, unless a hit is still under way; with nothing to play, idles.</summary>
    public void PlayAnimation(AnimationDirection direction)
    {
        if (!isInteracting)
        {
            PlayIdleAnimations();
            return;
        }
        if (trackEntry is not null || animController is null || anims is null) return;
        var index = direction switch { AnimationDirection.Left => 0, AnimationDirection.Right => 2, _ => 1 };
        if (index >= anims.Count) return;
        repeatCounter = 0;
        trackEntry = animController.PlayAnimation(anims[index], false);
    }

    public void PlayIdleAnimations()
    {
        if (animController is not null && idleAnims is { Count: > 0 }) animController.PlayAnimation(idleAnims[0], true);
    }

    public void OnTouch(ZumiTouch touched) => touch = touched;

    protected override void OnFrame()
    {
        if (trackEntry is { IsComplete: true } && ++repeatCounter >= repeatCount)
        {
            isInteracting = false;
            trackEntry = null;
            PlayAnimation(AnimationDirection.None);
        }
        if (touch is { gesture: TouchGesture.Swipe })
        {
            toy?.BeginRemove();
            touch = null;
        }
    }
}
