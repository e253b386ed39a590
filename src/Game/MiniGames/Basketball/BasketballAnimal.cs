/*
 * Runs one pet through its turn as a state machine. InitOffSreenPosition parks it on the left,
 * SetTarget and GoToTarget walk it to its spot, and ReadyForCannon leaves it Ready for the cannon,
 * which later calls ShootFromCannon. During a walk OnPhysicsStep places a kinematic body by hand;
 * in flight physics moves the body, and the contact and trigger handlers choose between AddToRow
 * and RemoveFromScreen. OnContactStay acts on that choice only once the pet has rested for a
 * while. Results go back through Game, whose gamePlayAnimals list the pet edits itself.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A pet of the basketball game: a physics body with a skeleton. It walks in from the left to its queue spot,
/// waits there for the cannon, flies as a ball when fired and tells by what it touches whether it scored: through the
/// basket's mouth and then its prize scores, the floor first misses. A scorer settles and joins the end of the queue;
/// a pet that missed walks off to the right and is out of the game.</summary>
public sealed class BasketballAnimal : Component
{
    /// <summary>
    /// Contacts and triggers are told apart by object name, so the scene's floor must carry exactly
    /// this name for landings to register.
    /// </summary>
    public const string GROUND_NAME = "Ground";

    public BasketballAnimalState state = BasketballAnimalState.Init;
    public BasketballGameController? gameController;
    public SkeletonAnimator? skeleton;
    public SkeletonAnimationsController? animController;
    public BasketballAnimalAnimationList? animList;
    public Rigidbody? rb;
    public Collider? myCollider;

    /// <summary>The bouncy ball the pet becomes in the cannon and in flight, and its own soft walking self.</summary>
    public (float friction, float bounciness) ball = (0.3f, 0.6f), animal = (0.8f, 0);

    public SceneObject? shadow;
    public Template? poofFX;
    public Transform? target;
    public Vec3 targetPos, screenLeftPos, screenRightPos, beginPos, startPos;
    /// <summary>
    /// Both walks recompute moveTime from the distance to cover, so a value set beforehand does not
    /// last.
    /// </summary>
    public float moveTime = 2, moveTimer;
    public float moveForce = 40;
    public float collisionStayTime = 0.5f, collisionStayTimer;
    public float stuckStayTime = 1.5f, stuckStayTimer;
    /// <summary>
    /// Set on entering "basketLarge" and required before the prize counts; cleared by a score, by
    /// rejoining the queue and by a new set-up.
    /// </summary>
    public bool clearShot;
    /// <summary>
    /// Raised once the pet has rested long enough. It has an effect only in AddToRow and
    /// RemoveFromScreen, and Settle lowers it again.
    /// </summary>
    public bool canSwitchState;
    public bool spawnPoofParticles;

    /// <summary>Walking speed, in units per second.</summary>
    const float WalkSpeed = 6;
    /// <summary>
    /// The z that walks start from and that every floor contact restores, undoing the depth change
    /// made on leaving the cannon.
    /// </summary>
    const float GroundDepth = -0.019f;

    BasketballGameController? Game => gameController ?? BasketballGameController.instance;

    /// <summary>
    /// Scoring and missing both leave InAir, so one shot can neither score twice nor count as a
    /// miss after it has scored.
    /// </summary>
    bool InFlight => state == BasketballAnimalState.InAir;

    /// <summary>
    /// Spaces the pets 1.8 units apart beyond the left edge. With a half width of 9.6, index 0
    /// starts at x = -10.6 and index 2 at -14.2; all of them leave towards x = 11.6.
    /// </summary>
    public void InitOffSreenPosition(int index)
    {
        state = BasketballAnimalState.Init;
        clearShot = false;
        var w = HalfScreenWidth();
        var p = Transform.Position;
        screenLeftPos = new Vec3(-1 - w - 1.8f * index, p.y, p.z);
        screenRightPos = new Vec3(w + 2, p.y, p.z);
        Transform.Position = screenLeftPos;
        beginPos = screenLeftPos;
    }

    internal static float HalfScreenWidth() => Camera.Main is { } cam ? cam.OrthographicSize * cam.Aspect : 9.6f;

    protected override void OnFrame()
    {
        // Waits for the list's own start, then builds the animations once. If Init returns null,
        // isInitialized stays false and the next frame tries again.
        if (animList is not { isReady: true, isInitialized: false }) return;
        animController = animList.Init();
        if (animController is null) return;
        animController.PlayAnimation(animList.Idle, true);
        state = BasketballAnimalState.Ready;
    }

    /// <summary>
    /// Only stores the spot and gives the pet its walking body; GoToTarget starts the walk.
    /// </summary>
    public void SetTarget(Transform spot)
    {
        target = spot;
        targetPos = spot.Position;
        SetAnimalMaterial();
        WalkMode();
    }

    public void WalkMode()
    {
        if (rb is not null) rb.Locks = BodyLocks.PositionZ | BodyLocks.Rotation;
    }

    /// <summary>
    /// Unlike WalkMode, this leaves rotation about z free, so the ball can tilt in the barrel and
    /// spin in flight.
    /// </summary>
    public void CannonMode()
    {
        if (rb is not null) rb.Locks = BodyLocks.PositionZ | BodyLocks.RotationX | BodyLocks.RotationY;
    }

    public void SetAnimalMaterial() => Wear(animal);

    public void SetBallMaterial() => Wear(ball);

    void Wear((float friction, float bounciness) material)
    {
        if (myCollider is null) return;
        myCollider.Friction = material.friction;
        myCollider.Bounciness = material.bounciness;
    }

    /// <summary>Walks to the spot set last, six units a second, facing the way it goes.</summary>
    public void GoToTarget(float time)
    {
        Transform.Rotation = Quat.Identity;
        // Stride writes the position directly, so the body is made kinematic first; otherwise
        // gravity and collisions would pull against the walk.
        Still();
        var p = Transform.Position;
        startPos = new Vec3(p.x, p.y, GroundDepth);
        // The spot is read again in case it has moved since SetTarget; without one, the last known
        // position serves.
        targetPos = target?.Position ?? targetPos;
        Walk(targetPos.x < startPos.x ? animList?.WalkLeft : animList?.WalkRight);
        // Only horizontal distance counts: 12 units take 2 seconds.
        moveTime = MathF.Abs(targetPos.x - startPos.x) / WalkSpeed;
        moveTimer = 0;
        state = BasketballAnimalState.MoveToTarget;
    }

    void Still()
    {
        if (rb is null) return;
        rb.IsKinematic = true;
        rb.UseGravity = false;
    }

    void Walk(SkeletonAni? walk)
    {
        if (animController is null || walk is null) return;
        animController.PlayAnimation(walk, true);
        // The default moveForce of 40 plays the steps at four times normal speed; ReadyForCannon
        // puts the track back to 1.
        animList?.TrackMovement?.setTimeScale(moveForce / 10);
    }

    protected override void OnPhysicsStep()
    {
        switch (state)
        {
            case BasketballAnimalState.MoveToTarget:
                if (Stride(targetPos))
                {
                    Transform.Position = targetPos;
                    ReadyForCannon();
                }
                break;
            case BasketballAnimalState.MoveOffScreen:
                if (Stride(screenRightPos))
                {
                    // Back to the waiting place on the left, out of view, once the walk to the
                    // right is done.
                    Transform.Position = beginPos;
                    RemovedFromStage();
                }
                break;
        }
    }

    /// <summary>One step of a walk from the start to a point; true once there.</summary>
    bool Stride(Vec3 to)
    {
        moveTimer += Time.Delta;
        // A pet already level with its goal has a moveTime of 0; taking t as 1 finishes the walk
        // at once instead of dividing by zero.
        var t = moveTime <= 0 ? 1 : moveTimer / moveTime;
        Transform.Position = Vec3.Lerp(startPos, to, t);
        if (t < 1) return false;
        moveTimer = 0;
        return true;
    }

    public void ReadyForCannon()
    {
        if (rb is not null)
        {
            // Hands the body back to physics after the kinematic walk.
            rb.IsKinematic = false;
            rb.UseGravity = true;
        }
        if (animController is not null && animList is not null)
        {
            animController.PlayAnimation(animList.Idle, true);
            // The random pick is Nod or Happy. Nod replaces Idle on the body track and Happy
            // changes the face, so Neutral and Idle are both queued to bring either track back to
            // rest.
            animController.PlayRandomAnimation(animList.emotionAni, false);
            animController.AddToPlaySequence(animList.Neutral, true, 0);
            animController.AddToPlaySequence(animList.Idle, true, 0);
            animList.TrackMovement?.setTimeScale(1);
        }
        // The cannon takes a pet only in this state.
        state = BasketballAnimalState.Ready;
    }

    /// <summary>Fired: the pet is a ball now. Whatever it rested on while it queued counts for nothing in flight.</summary>
    public void ShootFromCannon()
    {
        state = BasketballAnimalState.InAir;
        canSwitchState = false;
        collisionStayTimer = 0;
        stuckStayTimer = 0;
        if (animController is not null && animList is not null) animController.PlayAnimation(animList.InTheAir, true);
        // Arms the landing puff and sound for one floor contact, so later bounces of the same shot
        // stay quiet.
        spawnPoofParticles = true;
    }

    protected override void OnContactEnter(Contact contact)
    {
        // Each new contact restarts both waits, so a pet that keeps bouncing is not yet at rest.
        collisionStayTimer = 0;
        stuckStayTimer = 0;
        var other = contact.Other.Object;
        var sounds = SoundController.instance;
        if (InFlight)
        {
            if (other.Name == "board") sounds?.PlaySound(Sounds.WoodBoardhit);
            else if (other.Name == "rim")
            {
                sounds?.PlaySound(Sounds.BasketballHitRim);
                // The push goes to the body on the rim's parent, away from the pet, and fades out
                // within 5 units.
                other.Transform.Parent?.Object.Get<Rigidbody>()?.AddExplosionForce(500, Transform.Position, 5);
            }
            sounds?.PlaySound(Sounds.BallHit);
        }
        else if (state is BasketballAnimalState.RemoveFromScreen or BasketballAnimalState.AddToRow) sounds?.PlaySound(Sounds.BallHit);
        if (other.Name != GROUND_NAME) return;
        var p = Transform.Position;
        Transform.Position = new Vec3(p.x, p.y, GroundDepth);
        // Touching the floor while still InAir is a miss. A scorer is already in AddToRow and
        // passes this by.
        if (InFlight) RemoveFromStage();
        // The cannon hid the shadow when it took the pet.
        shadow?.SetActive(true);
        if (!spawnPoofParticles) return;
        sounds?.PlaySound(Sounds.AnimalDrop, isSpatial: true, positionX: Transform.Position.x);
        if (poofFX is not null) Objects.Spawn(poofFX, Transform.Position + new Vec3(0, -1, -1));
        spawnPoofParticles = false;
    }

    protected override void OnContactStay(Contact contact)
    {
        if (contact.Other.Object.Name == GROUND_NAME)
        {
            // Half a second on the floor counts as rest. Anything else takes 1.5 seconds, so a pet
            // lodged on some other object still moves on.
            collisionStayTimer += Time.Delta;
            if (collisionStayTimer >= collisionStayTime)
            {
                canSwitchState = true;
                collisionStayTimer = 0;
            }
        }
        else
        {
            stuckStayTimer += Time.Delta;
            if (stuckStayTimer >= stuckStayTime)
            {
                canSwitchState = true;
                stuckStayTimer = 0;
            }
        }
        if (!canSwitchState) return;
        switch (state)
        {
            case BasketballAnimalState.AddToRow:
                // Settle comes first because it lowers canSwitchState; otherwise the next contact
                // step would raise the level again.
                Settle();
                Game?.IncreaseLevel();
                Game?.progress?.MoveToNewPos();
                Game?.InitLevel();
                AddToQue();
                break;
            case BasketballAnimalState.RemoveFromScreen:
                Settle();
                MoveFromScreen();
                Game?.CheckGameState();
                break;
        }
    }

    void Settle()
    {
        canSwitchState = false;
        if (rb is null) return;
        rb.Velocity = Vec3.Zero;
        rb.AngularVelocity = Vec3.Zero;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var name = other.Object.Name;
        // The mouth has to be entered before the prize. A pet that reaches the prize without
        // passing it gets nothing.
        if (name == "basketLarge") clearShot = true;
        if (!InFlight || name != "reward" || !clearShot || Game is not { } game) return;
        var reward = game.reward;
        var sounds = SoundController.instance;
        Template? effect;
        if (reward?.rewardType == RewardType.Star)
        {
            effect = game.starHitFX;
            sounds?.PlaySound(Sounds.AnimalEggAppear);
        }
        else
        {
            game.coinsBar?.AddCoins(reward?.coinValue ?? 0, other.Transform.Position);
            effect = game.coinHitFX;
            sounds?.PlaySound(Sounds.BoxOpen);
        }
        if (effect is not null && reward is not null) Objects.Spawn(effect, reward.Transform.Position);
        sounds?.PlaySound(Sounds.BasketBallNet);
        reward?.Hide();
        // Ends the flight, so the coming floor contact is not a miss; OnContactStay finishes the
        // turn once the pet rests.
        state = BasketballAnimalState.AddToRow;
        clearShot = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!InFlight) return;
        switch (other.Object.Name)
        {
            case "Cannon":
                var p = Transform.LocalPosition;
                Transform.LocalPosition = new Vec3(p.x, p.y, -0.1f);
                break;
            case "LeftWallTrigger" or "RightWallTrigger":
                // The pet leaves the list before the queue is told to move up, so it is no longer
                // counted among those waiting.
                RemovedFromStage();
                Game?.MountNextAnimal();
                break;
        }
    }

    /// <summary>A miss: the pet is out of play and the others move up.</summary>
    public void RemoveFromStage()
    {
        // The state changes before the game is called. The pet stays in gamePlayAnimals here and
        // is taken out by RemovedFromStage after its walk.
        state = BasketballAnimalState.RemoveFromScreen;
        Game?.MountNextAnimal();
    }

    public void MoveFromScreen()
    {
        Still();
        Transform.Rotation = Quat.Identity;
        // The same pace as the walk in: 9 units to the exit take 1.5 seconds.
        moveTime = MathF.Abs(Transform.Position.x - screenRightPos.x) / WalkSpeed;
        moveTimer = 0;
        startPos = Transform.Position;
        Walk(animList?.WalkRight);
        state = BasketballAnimalState.MoveOffScreen;
    }

    public void RemovedFromStage()
    {
        state = BasketballAnimalState.Removed;
        // Taken out before CheckGameState below, so that check sees only the pets still in play.
        Game?.gamePlayAnimals.Remove(this);
        if (rb is not null)
        {
            Still();
            rb.Velocity = Vec3.Zero;
        }
        Transform.Position = beginPos;
        Game?.CheckGameState();
    }

    /// <summary>A scorer goes to the back of the queue.</summary>
    public void AddToQue()
    {
        clearShot = false;
        if (Game is not { } game) return;
        // Removing before adding moves the pet to the end and keeps it in the list just once.
        game.gamePlayAnimals.Remove(this);
        game.gamePlayAnimals.Add(this);
        game.MountNextAnimal();
    }
}
