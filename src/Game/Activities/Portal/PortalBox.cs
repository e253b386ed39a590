using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The chained box that stands where the portal will be. Each of its two locks waits for one kind of pet to
/// grow up: that pet walks over, a key shows above it and the lock springs open. With both open the chains fall, and a
/// tap sends the box flying up for the portal to take over. Until then a tap makes it hop and shows the key it wants.</summary>
public sealed class PortalBox : Component, ITouchable
{
    public float maxTimeBetweenIdle = 6, minTimeBetweenIdle = 3;
    public SkeletonAnimator boxSkeleton = null!;
    public NewItemNotification? newItemNotification;
    public Sprite? keySprite;
    public SceneObject? keyPopup;
    public Template? starFxTemplate, keyFxTemplate;
    public List<BoxAnimationList> animations = [];
    /// <summary>How fast the pet with the key walks to its lock, in units a second; the camera keeps its pace.</summary>
    public float cameraMoveSpeed = 4;
    public SceneObject? greenLockParticles, redLockParticles;

    /// <summary>What a pet in the way may be doing and still be asked to step aside; pets in toys, beds, pods or a
    /// hand stay where they are.</summary>
    public List<AnimalState> moveStates =
    [
        AnimalState.Dizzy, AnimalState.Eating, AnimalState.GetBackUp, AnimalState.None, AnimalState.PhysicsTakeOver,
        AnimalState.Pooping, AnimalState.Running, AnimalState.ShowAffection, AnimalState.StopForFood, AnimalState.Waiting,
        AnimalState.Walking, AnimalState.Talking, AnimalState.WaitingForFood
    ];

    public Action? OnBoxOpen;

    public SkeletonAnimationsController? animationController;
    public float initialY;
    public float idleAnimCooldown;
    public bool playingAnimation;
    public readonly Dictionary<BoxTrack, string> resetAnims = [];
    public readonly Dictionary<BoxTrack, string> idleAnims = [];
    public bool isFirstUnlocked, isSecondUnlocked;
    public float originalKeyY;
    public Vec3 originalKeyScale = Vec3.One;
    public bool isIdleAnimationEnabled = true;

    const string KeyTweens = "PortalBoxKey";

    /// <summary>Locks whose pet is on its way or whose lock is springing open. Two key pets can grow up close together;
    /// the box settles, and the chains fall, only once the last of them is done.</summary>
    int locksOpening;

    /// <summary>The open box has been sent flying: it belongs to the portal now. Its shake settling must not let a
    /// further tap send it up again as it comes down.</summary>
    bool flown;

    public bool IsBothUnlocked() => isFirstUnlocked && isSecondUnlocked;

    /// <summary>Shows the box with its locks as the pets left them.</summary>
    public void Init(bool redOpen, bool greenOpen)
    {
        isFirstUnlocked = redOpen;
        isSecondUnlocked = greenOpen;
        initialY = Transform.Position.y;
        animationController = new SkeletonAnimationsController(boxSkeleton);
        if (Entry(BoxTrack.Main) is { } main)
            foreach (var track in Enum.GetValues<BoxTrack>()) resetAnims[track] = main.idleAnim;
        Object.SetActive(true);
        foreach (var entry in animations.OrderByDescending(a => a.track)) idleAnims[entry.track] = entry.idleAnim;
        NewIdleCooldown();
        foreach (var track in Enum.GetValues<BoxTrack>()) ResetAnimations(track);
        if (redOpen) SetAndPlayUnchainedAnimation(BoxTrack.RedLock, false);
        if (greenOpen) SetAndPlayUnchainedAnimation(BoxTrack.GreenLock, false);
        if (IsBothUnlocked())
        {
            SetAndPlayUnchainedAnimation(BoxTrack.Main, true);
            isIdleAnimationEnabled = false;
        }
    }

    protected override void OnStart()
    {
        if (keyPopup is not null)
        {
            originalKeyScale = keyPopup.Transform.LocalScale;
            originalKeyY = keyPopup.Transform.LocalPosition.y;
        }
        NewIdleCooldown();
    }

    protected override void OnFrame()
    {
        if (playingAnimation || !isIdleAnimationEnabled || animationController is null) return;
        idleAnimCooldown -= Time.Delta;
        if (idleAnimCooldown > 0) return;
        PlayAnimationsAndReset(0);
        var first = idleAnims.Values.FirstOrDefault();
        var duration = first is null ? 1 : boxSkeleton.Data.FindAnimation(first)?.Duration ?? 1;
        StartRoutine(Rattles(duration));
    }

    public void OnTouch(ZumiTouch touch)
    {
        if (playingAnimation || flown || animationController is null) return;
        boxSkeleton.State.TimeScale = 1;
        Sound(Sounds.BoxDrop);
        Sound(Sounds.BoxRattle);
        PlayAnimationsAndReset(1);
        if (IsBothUnlocked())
        {
            playingAnimation = flown = true;
            Transform.LocalMoveYTo(Transform.LocalPosition.y + 8, 0.6f).SetEase(Ease.InBack).OnComplete(() => OnBoxOpen?.Invoke());
            Sound(Sounds.PortalBoxUp);
            return;
        }
        var y = Transform.LocalPosition.y;
        var restY = initialY - (Transform.Position.y - y);
        Tweens.Sequence()
            .Append(Transform.LocalMoveYTo(y + 1, 0.4f).SetEase(Ease.InOutQuint))
            .Append(Transform.LocalMoveYTo(y, 0.4f).SetEase(Ease.InOutQuint))
            .AppendCallback(() =>
            {
                if (Transform.LocalPosition.y > restY) Transform.LocalMoveYTo(restY, 0.3f);
            })
            .SetTarget(Object);
        if (newItemNotification is { state: not NotificationState.Enabled } badge && keySprite is not null)
            badge.Show(NotificationType.NewShopItem, keySprite, -15);
    }

    /// <summary>Opens the red lock (or the green one) with the pet that has just grown up: the pet walks over first.</summary>
    public void UnlockLock(bool isFirst, AnimalBehaviour pet)
    {
        if (isFirst) isFirstUnlocked = true;
        else isSecondUnlocked = true;
        pet.Enabled = false;
        if (pet.sphereCollider is not null) pet.sphereCollider.Enabled = false;
        newItemNotification?.Hide();
        var track = isFirst ? BoxTrack.RedLock : BoxTrack.GreenLock;
        if (playingAnimation)
            foreach (var each in animations) ResetAnimations(each.track);
        if (Entry(track) is not { } entry || animationController is null)
        {
            // Nothing to play: the pet goes back to its life at once rather than standing switched off.
            Release(pet, pet.rb?.IsKinematic ?? false);
            return;
        }
        playingAnimation = true;
        idleAnims[track] = entry.unchainedAnim;
        resetAnims[track] = entry.unchainedAnim;
        PlayWalkToBox(entry, pet, isFirst ? redLockParticles : greenLockParticles);
    }

    /// <summary>The opening effect, under the given parent or the box.</summary>
    public void PlayFx(Transform? parent)
    {
        if (starFxTemplate is null) return;
        var fx = Objects.Spawn(starFxTemplate, parent ?? Transform);
        fx.SetActive(true);
    }

    void PlayWalkToBox(BoxAnimationList entry, AnimalBehaviour pet, SceneObject? particles)
    {
        pet.ResetTrack(pet.animList.TrackEmotion);
        var lockAt = particles?.Transform.Position ?? Transform.Position;
        var goal = lockAt - new Vec3(2, 0, 1.8f);
        goal = new Vec3(goal.x, World.GetYFromZ(goal.z), goal.z);
        pet.PlayAnimation(AnimalAnimationsData.Standard.walkDirectional.Right);
        MoveAside(pet, goal.x);
        // Carried by the walk rather than by its body, the pet must not fall while its collider is off.
        var wasKinematic = pet.rb?.IsKinematic ?? false;
        if (pet.rb is not null) pet.rb.IsKinematic = true;
        locksOpening++;
        var distance = Vec3.Distance(pet.Transform.Position, goal);
        var time = distance / MathF.Max(cameraMoveSpeed, 0.01f);
        World.instance?.camMovement?.MoveCameraTo(goal.x, time - 0.5f, null, true);
        if (keyPopup is not null) keyPopup.Transform.LocalScale = Vec3.Zero;
        pet.Transform.MoveTo(goal, time).SetEase(Ease.Linear).SetTarget(Object).OnComplete(() => StartRoutine(Unlock(entry, pet, particles, wasKinematic)));
    }

    /// <summary>Pets near the box step back to the left part of the room, so the one with the key has its way clear.</summary>
    void MoveAside(AnimalBehaviour walker, float goalX)
    {
        if (World.instance is not { } room) return;
        foreach (var other in room.animals)
        {
            if (other == walker || !other.Alive() || other.Transform.Position.x <= goalX - 3 || !moveStates.Contains(other.state)) continue;
            var z = Chance.Range(-2f, 1.85f);
            other.Transform.Position = new Vec3(Chance.Range(2 - World.roomWidthLeft, goalX - 3), World.GetYFromZ(z), z);
            other.OnStateStart(AnimalState.Waiting, other.state);
        }
    }

    IEnumerator Unlock(BoxAnimationList entry, AnimalBehaviour pet, SceneObject? particles, bool wasKinematic)
    {
        pet.PlayAnimation(AnimalAnimationsData.Standard.airplane);
        SoundController.instance?.PlaySound(Sounds.AnimalYaaYY);
        if (keyPopup is not null)
        {
            keyPopup.SetActive(true);
            keyPopup.Transform.ScaleTo(originalKeyScale, 1).SetId(KeyTweens);
            if (keyFxTemplate is not null) Objects.Spawn(keyFxTemplate, keyPopup.Transform.Position, Transform);
        }
        yield return Wait.Seconds(1);
        if (keyPopup is not null)
        {
            keyPopup.Transform.LocalMoveYTo(originalKeyY + 0.5f, 1).SetEase(Ease.InOutSine).SetLoops(-1, LoopKind.Yoyo).SetId(KeyTweens);
            keyPopup.Transform.ScaleTo(originalKeyScale + Vec3.One * 0.15f, 2).SetEase(Ease.InOutSine).SetLoops(-1, LoopKind.Yoyo).SetId(KeyTweens);
        }
        SoundController.instance?.PlaySound(Sounds.ToySwingRight, 2);
        particles?.SetActive(true);
        var unlock = animationController!.PlayAnimation(entry.unlockAnim, (int)entry.track, false, 2);
        animationController.AddToPlaySequence(entry.unchainedAnim, (int)entry.track, true, 0);
        var opened = false;
        unlock.Completed += _ => opened = true;
        yield return Wait.Seconds(1);
        Tweens.Kill(KeyTweens);
        keyPopup?.Transform.ScaleTo(0, 0.6f).SetId(KeyTweens);
        // The other lock's pet setting off meanwhile puts this track in its open pose at once: this opening never completes.
        yield return Wait.Until(() => opened || boxSkeleton.State.GetCurrent((int)entry.track) != unlock);
        if (--locksOpening > 0)
        {
            Release(pet, wasKinematic);
            yield break;
        }
        playingAnimation = false;
        if (IsBothUnlocked())
        {
            SoundController.instance?.PlaySound(Sounds.GiftAppear);
            if (Entry(BoxTrack.Main) is { } main)
            {
                idleAnims[BoxTrack.Main] = main.unchainedAnim;
                resetAnims[BoxTrack.Main] = main.unchainedAnim;
                isIdleAnimationEnabled = false;
                animationController.PlayAnimation(main.unlockAnim, (int)BoxTrack.Main, false, 0);
                animationController.AddToPlaySequence(main.unchainedAnim, (int)BoxTrack.Main, true, 0);
            }
        }
        Release(pet, wasKinematic);
        NewIdleCooldown();
        if (keyPopup is not null)
        {
            Tweens.Kill(KeyTweens);
            keyPopup.SetActive(false);
            keyPopup.Transform.LocalPosition = keyPopup.Transform.LocalPosition.WithY(originalKeyY);
            keyPopup.Transform.LocalScale = originalKeyScale;
        }
    }

    static void Release(AnimalBehaviour pet, bool wasKinematic)
    {
        if (!pet.Alive()) return;
        pet.Enabled = true;
        if (pet.sphereCollider is not null) pet.sphereCollider.Enabled = true;
        if (pet.rb is not null) pet.rb.IsKinematic = wasKinematic;
    }

    /// <summary>Every track plays its shake once and settles back to its frozen pose.</summary>
    void PlayAnimationsAndReset(float endTime)
    {
        playingAnimation = true;
        foreach (var (track, anim) in idleAnims)
        {
            var entry = animationController!.PlayAnimation(anim, (int)track, false, endTime);
            entry.Completed += _ => ResetAnimations(track);
        }
    }

    void ResetAnimations(BoxTrack track)
    {
        if (animationController is null || !resetAnims.TryGetValue(track, out var pose)) return;
        animationController.PlayAnimation(pose, (int)track, false, 0).TimeScale = 0;
        // A shake's last part may settle after a key pet has set off: the box stays still until its lock is open.
        playingAnimation = locksOpening > 0;
        NewIdleCooldown();
    }

    void SetAndPlayUnchainedAnimation(BoxTrack track, bool loop)
    {
        if (Entry(track) is not { } entry || animationController is null) return;
        resetAnims[track] = entry.unchainedAnim;
        idleAnims[track] = entry.unchainedAnim;
        animationController.PlayAnimation(entry.unchainedAnim, (int)track, loop, 0);
    }

    IEnumerator Rattles(float duration)
    {
        Sound(Sounds.BoxRattle);
        yield return Wait.Seconds(duration / 3 - 0.5f);
        Sound(Sounds.BoxRattle);
        yield return Wait.Seconds(duration / 3 - 0.25f);
        Sound(Sounds.BoxRattle);
    }

    void Sound(Sounds id) => SoundController.instance?.PlaySound(id, 1, true, Transform.Position.x);

    void NewIdleCooldown() => idleAnimCooldown = Chance.Range(minTimeBetweenIdle, maxTimeBetweenIdle);

    BoxAnimationList? Entry(BoxTrack track) => animations.FirstOrDefault(a => a.track == track);
}
