/*
 * Decides what a pet does and when it changes its mind. SetState ends the old state, starts the
 * new one and only then stores it; setting the same state again restarts it. OnFrame runs the
 * needs and the ball first, then ends finished walks, then runs the state's own step and the stuck
 * test, so one frame can pass through several states. A touch enters through OnTouch, is kept in
 * the touch field while the pet is dragged, and ends in Release.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

// The state machine: how each state begins, what it does each frame, how it ends, and the frame step around it.
public partial class AnimalBehaviour
{
    const float ArrivalDistance = 0.3f, StallSpeed = 0.01f, BallReach = 4;

    /// <summary>The one way a pet changes state. Every third meal ends in a poop, whatever state comes next.</summary>
    public void SetState(AnimalState next)
    {
        // OnStateEnd comes first so that the new state has the last word: leaving Talking frees
        // the body, and Waiting then makes it kinematic again. During both calls the state field
        // still holds the old value, and a SetState made inside them would be overwritten by the
        // line that stores next.
        OnStateEnd(state);
        OnStateStart(next, state);
        state = next;
        if (trashFeedTimes > 2)
        {
            // Must be cleared before CreateTrash, which calls SetState(Pooping) itself; with the
            // count still at 3, that call would force another poop, and so on without end.
            trashFeedTimes = 0;
            CreateTrash(true, false);
        }
    }

    public void selectRandomState(IReadOnlyList<AnimalState> states) => SetState(Chance.Pick(states));

    static readonly AnimalState[] walkOrWait = [AnimalState.Walking, AnimalState.Waiting];

    public virtual void OnStateStart(AnimalState newState, AnimalState oldState)
    {
        // Walking speeds this track up, so each state starts from normal speed and Walking sets
        // its own afterwards.
        animList.TrackMovement.setTimeScale(1);
        switch (newState)
        {
            case AnimalState.Walking: StartWalking(); break;
            case AnimalState.Waiting:
                SetKinematic(true);
                timer = 0;
                waitTime = Chance.Range(1f, 3f);
                ResetTrack(animList.TrackMovement);
                PlayAnimation(Anims.idle);
                PlayRandomAnimation(animList.ActionCommunicationEmotions);
                // The timer counts down only in Walking and Dizzy, so this grace time is spent
                // once the pet moves again.
                ignoreCollisionTimer = ignoreCollisionTime / 3;
                break;
            case AnimalState.Dragging:
                SoundController.instance?.PlaySound(Sounds.AnimalPickup, 2);
                animController.PlayAnimation(Anims.surprise, true);
                animController.AddToPlaySequence(Anims.neutral, false, 0);
                // Bumps must count while the pet is held, or OnContactEnter would return before
                // its Dragging case.
                ignoreCollisionTimer = 0;
                PlayAnimation(Anims.inTheAir);
                if (rb is not null)
                {
                    // Without gravity and not kinematic, the body obeys the velocity that
                    // FollowFinger sets in each physics step.
                    rb.UseGravity = false;
                    rb.IsKinematic = false;
                }
                break;
            case AnimalState.Talking:
                SetKinematic(true);
                // Makes the first walk after the chat draw its goal twice.
                checkForObjectsInPath = true;
                ignoreCollisionTimer = ignoreCollisionTime;
                break;
            case AnimalState.Eating: StartEating(); break;
            case AnimalState.InPod:
                ResetTrack(animList.TrackMovement);
                ResetTrack(animList.TrackEmotion);
                animController.AddToPlaySequence(Anims.neutral, true, 0);
                PlayAnimation(Anims.idle);
                break;
            case AnimalState.Sleeping:
                PlayAnimation(Anims.lay);
                PlayAnimation(Anims.eyesClose);
                break;
            // There is no frame step for this state; touching the floor ends it in OnContactEnter.
            case AnimalState.MidAir:
                PlayAnimation(Anims.inTheAir);
                if (rb is not null)
                {
                    rb.UseGravity = false;
                    rb.IsKinematic = false;
                }
                break;
            case AnimalState.ShowAffection:
                animController.PlayAnimation(Anims.inLove, false);
                mindBubble?.Show((int)MindBubbleState.Heart, 1.5f, false);
                SetKinematic(true);
                break;
            case AnimalState.Pooping: StartPooping(); break;
            case AnimalState.WaitingForFood: StartWaitingForFood(); break;
            case AnimalState.StopForFood:
                timer = 0;
                PlayAnimation(Anims.idle);
                PlayAnimation(Anims.neutral);
                SetKinematic(true);
                break;
            case AnimalState.Dizzy: StartDizzy(); break;
        }
    }

    void OnStateEnd(AnimalState ending)
    {
        switch (ending)
        {
            case AnimalState.Talking:
                SetKinematic(false);
                // Gives the two pets time to walk apart before they can meet again.
                ignoreCollisionTimer = ignoreCollisionTime;
                break;
            case AnimalState.Eating: EndEating(); break;
            case AnimalState.InPod:
                // Makes the pet solid again once it is out of the pod.
                if (sphereCollider is not null) sphereCollider.IsTrigger = false;
                break;
            case AnimalState.WaitingForFood:
                mindBubble?.Hide();
                hungryWaitTimer = 0;
                SetKinematic(false);
                break;
        }
    }

    void StartWalking()
    {
        // OnFrame must not judge the new walk as stalled by the pushes of the last one.
        pushes = 0;
        interact_type = InteractionTypes.None;
        start = lastPos = FloorPoint;
        destination = DrawDestination();
        walkingDistance = FloorDistance(FloorPoint, destination);
        timer = 0;
        // One draw sets both strength and pace so that the legs match the speed: 1.4 gives 1.4
        // times moveForce and a time scale of 2.1.
        var r = Chance.Range(1f, 2f);
        runForce = r * moveForce;
        animList.TrackMovement.setTimeScale(r * 1.5f);
        // The 3D body must exist before SetKinematic, because BodyCheck creates it kinematic.
        Toggle2DPhysics(false, slide);
        SetKinematic(false);
        PlayAnimation(Anims.walkDirectional.GetDirectionAnimation(destination.x < start.x ? Direction.Left : Direction.Right));
        PlayAnimation(Anims.neutral);
    }

    void StartDizzy()
    {
        pushes = 0;
        interact_type = InteractionTypes.None;
        start = lastPos = FloorPoint;
        destination = DrawDestination();
        // The timer starts part way, and StateFrame stops at 5, so dizziness lasts 3.5 to 5
        // seconds unless the pet arrives or stalls earlier.
        timer = Chance.Range(0f, 1.5f);
        runForce = Chance.Range(0.5f, 1f) * moveForce;
        animList.TrackMovement.setTimeScale(1);
        Toggle2DPhysics(false, slide);
        SetKinematic(false);
        PlayAnimation(Anims.walkDizzy.GetDirectionAnimation(destination.x < start.x ? Direction.Left : Direction.Right));
    }

    /// <summary>The goal of a new walk. A pet that bumped into something on its way, or has just stood chatting,
    /// draws twice and keeps the second.</summary>
    Vec2 DrawDestination()
    {
        var first = NextDestination();
        if (!checkForObjectsInPath) return first;
        checkForObjectsInPath = false;
        return NextDestination();
    }

    Vec2 NextDestination()
    {
        var d = World.newDestinationForAnimal(this);
        // The y of a floor point holds the depth z; the height is dropped.
        return new Vec2(d.x, d.z);
    }

    protected override void OnFrame()
    {
        if (animController is null) return;
        dialog?.Step();
        if (state == AnimalState.Dragging && touch is not null) World.instance?.camMovement?.ScrollAtEdge(touch.screenPos.x);
        // A swipe during a ride takes the pet off the toy. The touch is cleared so that the same
        // swipe does not act again in the next frame.
        if (state == AnimalState.InToy && touch is { gesture: TouchGesture.Swipe } && toy is not null)
        {
            toy.jump = false;
            toy.BeginRemove();
            touch = null;
        }
        // A pet that fell out of the room is put back on its floor at x 0, depth 1.
        if (Transform.Position.y < -100) Transform.Position = new Vec3(0, World.GetYFromZ(1), 1);
        // Hunger can switch the pet to WaitingForFood here, so the tests below already see the new
        // state.
        HungerStep();
        BodyCheck();
        if (trashTimer > 0) trashTimer -= Time.Delta;
        BallInterest();
        if (state is AnimalState.Walking or AnimalState.Dizzy)
        {
            if (ignoreCollisionTimer >= 0) ignoreCollisionTimer -= Time.Delta;
            // A walk whose first push has not yet carried the body through a physics step is starting, not stalled.
            var stalled = pushes > 1 && Speed <= StallSpeed;
            // An arrived or stalled pet may draw Walking again, which sends it to a new goal at
            // once.
            if (FloorDistance(FloorPoint, destination) <= ArrivalDistance || stalled) selectRandomState(walkOrWait);
        }
        StateFrame();
        StuckTest();
    }

    /// <summary>
    /// Speed of whichever body exists, or 0 without one.
    /// </summary>
    float Speed => rb?.Velocity.Length ?? rb2d?.Velocity.Length ?? 0;

    void StateFrame()
    {
        switch (state)
        {
            case AnimalState.Waiting:
                timer += Time.Delta;
                if (timer >= waitTime) SetState(AnimalState.Walking);
                else if (trashTimer <= 0) CreateTrash(false, false);
                break;
            case AnimalState.Dragging:
                // A drag also ends when the touch is missing or no longer active, so the pet
                // cannot stay stuck in the air.
                if (touch is null || touch.touch.IsOver || !touch.active) Release();
                break;
            case AnimalState.GetBackUp:
                // Covers a pet that comes to rest without the floor contact that normally ends
                // this state.
                if (rb is not null && rb.Velocity == Vec3.Zero) SetState(AnimalState.Walking);
                break;
            case AnimalState.ShowAffection:
                affectionTimer += Time.Delta;
                if (affectionTimer >= affectionTime) SetState(AnimalState.Waiting);
                break;
            case AnimalState.Dizzy:
                timer += Time.Delta;
                if (timer >= 5)
                {
                    timer = 0;
                    SetState(AnimalState.Walking);
                }
                break;
            case AnimalState.Eating: EatingFrame(); break;
            case AnimalState.Pooping: PoopingFrame(); break;
            case AnimalState.WaitingForFood: WaitingForFoodFrame(); break;
            case AnimalState.StopForFood: StopForFoodFrame(); break;
        }
    }

    /// <summary>A walk that has not closed in on its goal for a while gives up and waits.</summary>
    void StuckTest()
    {
        // Clearing both values outside Walking gives each walk that follows another state the full
        // timeout.
        if (state != AnimalState.Walking)
        {
            walkingDistance = 0;
            walkingTime = 0;
            return;
        }
        walkingTime += Time.Delta;
        if (walkingTime <= walkStuckTimeout) return;
        var d = FloorDistance(lastPos, destination);
        // Compares the distance left with that of the last check. With a threshold of 0.5, going
        // from 5 to 4.8 means stuck, while 5 to 4 starts another period.
        if (MathF.Abs(walkingDistance - d) < walkStuckSpeedThreshold)
        {
            SetState(AnimalState.Waiting);
            d = 0;
        }
        walkingDistance = d;
        walkingTime = 0;
    }

    void BallInterest()
    {
        var ball = World.instance?.ball;
        var live = ball is not null && ball.Alive();
        if (interestedInBall)
        {
            // Interest ends when the ball is gone, its timer has run out or it is 4 or more away;
            // the pet then finishes its walk to the last spot it saw.
            if (!live || ball!.interestTimer <= 0 || Vec3.Distance(ball.Transform.Position, Transform.Position) >= BallReach)
            {
                interestedInBall = false;
                return;
            }
            var p = ball.Transform.Position;
            // The side is compared before and after the goal moves, so that the walk animation
            // changes only when the ball crosses to the other side and is not restarted in each
            // frame.
            var before = MathF.Sign(destination.x - Transform.Position.x);
            destination = new Vec2(p.x, p.z);
            var after = MathF.Sign(destination.x - Transform.Position.x);
            if (before != after && state == AnimalState.Walking)
                PlayAnimation(Anims.walkDirectional.GetDirectionAnimation(after < 0 ? Direction.Left : Direction.Right));
            return;
        }
        if (state is not (AnimalState.Walking or AnimalState.Waiting) || !live) return;
        if (ball!.interestTimer > 0 && Vec3.Distance(ball.Transform.Position, Transform.Position) < BallReach)
        {
            // The walk begins with an ordinary random goal, which the branch above replaces with
            // the ball's place from the next frame on.
            interestedInBall = true;
            SetState(AnimalState.Walking);
        }
    }

    /// <summary>A tap: the grow-up request, a toy's ride, or a pick-up.</summary>
    public void OnTouch(ZumiTouch newTouch)
    {
        if (IsMachineWorking()) return;
        // The tap is used up here, so the pet is not picked up. HungerStep sees canGrow and grows
        // the Baby frame by frame.
        if (mindBubble is not null && mindBubble.IsShowing() && mindBubble.CanGrowUp())
        {
            canGrow = true;
            mindBubble.Hide();
            return;
        }
        if (state == AnimalState.InToy)
        {
            // Kept so that OnFrame can notice when this touch turns into a swipe.
            touch = newTouch;
            toy?.OnTouch(newTouch);
        }
        // Any other state, such as Eating, Sleeping or Pooping, ignores the touch.
        if (state is not (AnimalState.Walking or AnimalState.Waiting or AnimalState.GetBackUp or AnimalState.Talking
            or AnimalState.InPod or AnimalState.MidAir or AnimalState.WaitingForFood)) return;
        coolDownTimer?.Reset();
        // Must be set by the next frame, since StateFrame releases a dragged pet that has no
        // touch.
        touch = newTouch;
        interact_type = InteractionTypes.None;
        SetState(AnimalState.Dragging);
        if (World.instance is { } room)
        {
            room.isDraggingObject = true;
            room.draggingObject = Object;
        }
    }

    /// <summary>Let go: the pet flies on with the hand's speed, never faster than maxThrowVelocity, and is offered to
    /// whatever it was dropped on.</summary>
    void Release()
    {
        EnableRagdoll();
        if (rb is not null)
        {
            rb.Mass = defaultMass;
            var v = rb.Velocity;
            // The direction is kept and only the length is capped: with a limit of 12, a speed of
            // 30 becomes 12 and a speed of 5 stays 5.
            rb.Velocity = v.Normalized * MathF.Min(v.Length, maxThrowVelocity);
            rb.UseGravity = true;
        }
        interact_type = InteractionTypes.Drop;
        // Set before World.OnAnimalRelease, so that a state chosen there is not overwritten by
        // GetBackUp. The touch is cleared only afterwards, because that call needs it.
        SetState(AnimalState.GetBackUp);
        if (touch is not null) World.OnAnimalRelease(this, touch);
        touch = null;
        if (World.instance is { } room)
        {
            room.isDraggingObject = false;
            room.draggingObject = null;
        }
    }
}
