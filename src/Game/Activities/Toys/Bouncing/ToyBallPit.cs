/*
 * Spawns the loose balls in ToyStart, then drives the rider's position frame by frame in
 * EquipedUpdate: walkX swings sideways while wading, midairY and velocity carry a hop, and both
 * are joined into one position at the end. A tap only raises triggerJump, which EquipedUpdate acts
 * on once the rider is on the ground and jumpDelay has run out; lowJumpDelay starts the small
 * hops. Landing calls JumpEnded, which pushes the balls through their rigidbodies. When
 * equipedTimer reaches timeInToy, BeginRemove ends the ride and clears the hop and wading state.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The ball pit: the rider wades from side to side among loose balls, hops now and then, and hops high when
/// tapped; every landing kicks some of the nearby balls about. The ride lasts a while after the last tap.</summary>
public sealed class ToyBallPit : ToyBase
{
    /// <summary>A landing kicks balls this close to the pit.</summary>
    public const float KickReach = 1;

    public Template? ballTemplate;
    public int ballCount = 32;
    public BallPitBall[] balls = [];
    public float ballForce = 3;
    public float jumpVelocity = 5;
    public float lowJumpVelocity = 4;
    public float normalWalkDistance = 0.8f;
    public float maskedWalkDistance = 0.45f;
    public float colliderScale = 0.8f;
    public float gravity = -9.81f;
    public float midairY;
    /// <summary>
    /// Share of the walking reach, from -1 at one edge to 1 at the other, not a distance.
    /// </summary>
    public float walkX;
    public int walkDir = 1;
    public bool midair;
    public float velocity;
    public float jumpDelay;
    public float lowJumpDelay;
    public SceneObject? ballCover;
    public float coverTime = 1;
    public bool triggerJump;
    public bool hadAnimal;
    public bool isLowJump;

    protected override void ToyStart()
    {
        var parent = World.instance?.gameParent?.Transform;
        // Without a template the array is empty, so the spawn loop and the kicks have nothing to
        // visit.
        balls = new BallPitBall[ballTemplate is null ? 0 : ballCount];
        for (var i = 0; i < balls.Length; i++)
        {
            // Rows of eight: ball 13 is column 5 of row 1, so it starts 0.5 to the right and 0.6
            // up.
            var at = Transform.Position + new Vec3(i % 8 * 0.3f - 1, i / 8 * 0.6f, 0.6f);
            var ball = Objects.Spawn(ballTemplate!, at, parent);
            ball.Transform.Rotation = Quat.Identity;
            balls[i] = ball.Get<BallPitBall>()!;
            balls[i].pit = Transform;
        }
    }

    protected override void ToyUpdate()
    {
        base.ToyUpdate();
        if (coverTime <= 0) return;
        coverTime -= Time.Delta;
        if (coverTime <= 0) ballCover?.SetActive(false);
    }

    public override void BeginEquip(SceneObject rider)
    {
        base.BeginEquip(rider);
        // The rider's collider shrinks for the ride; EndRemove divides by the same factor, so
        // colliderScale must stay non-zero and unchanged in between.
        if (animal?.sphereCollider is { } sphere) sphere.Radius *= colliderScale;
    }

    protected override void EndRemove()
    {
        if (animal.Alive() && animal!.sphereCollider is { } sphere) sphere.Radius /= colliderScale;
        base.EndRemove();
    }

    public override void OnTouch(ZumiTouch touch)
    {
        base.OnTouch(touch);
        if (!animal.Alive() || state != ToyState.Equipped) return;
        if (!midair) Play(animal!.animList.animationsData.idle);
        triggerJump = true;
        // Each tap restarts the ride's clock, and one made in midair is kept for after the
        // landing.
        equipedTimer = 0;
    }

    protected override void EquipedUpdate()
    {
        if (!animal.Alive())
        {
            hadAnimal = false;
            midairY = 0;
            walkX = 0;
            return;
        }
        var moves = animal!.animList.animationsData;
        if (midair)
        {
            // Starting at 5 with gravity -9.81, a hop peaks near 1.27 and lasts about a second; a
            // low hop at 4 peaks near 0.82.
            midairY += velocity * Time.Delta;
            velocity += gravity * Time.Delta;
            if (midairY <= 0)
            {
                midairY = 0;
                midair = false;
                jumpDelay = 0.5f;
                // Must run before isLowJump is cleared below, since it reads that flag to halve
                // the push.
                JumpEnded();
                Play(moves.walkDirectional.GetDirectionAnimation(walkDir <= 0 ? Direction.Left : Direction.Right));
                animal.animList.TrackMovement.setTimeScale(1);
                isLowJump = false;
            }
        }
        else if (triggerJump)
        {
            jumpDelay -= Time.Delta;
            if (jumpDelay <= 0)
            {
                Hop(jumpVelocity);
                triggerJump = false;
            }
        }
        else
        {
            // First grounded frame of a new rider without a tap pending: start the walk and draw a
            // fresh wait for the first low hop.
            if (!hadAnimal)
            {
                Play(moves.walkDirectional.GetDirectionAnimation(walkDir <= 0 ? Direction.Left : Direction.Right));
                lowJumpDelay = Chance.Range(1f, 3f);
            }
            lowJumpDelay -= Time.Delta;
            if (lowJumpDelay <= 0)
            {
                Hop(lowJumpVelocity);
                isLowJump = true;
                lowJumpDelay = Chance.Range(1f, 3f);
            }
            Wade(moves);
        }
        var seat = toySnapPosition ?? Transform;
        var reach = animal.DoesHatExist() ? maskedWalkDistance : normalWalkDistance;
        // walkX stands still in midair, so a hop lands where it began; at walkX 0.5 the offset is
        // 0.4, or 0.225 with a hat.
        animal.Transform.Position = seat.Position + Vec3.Up * (midair ? midairY : 0) + seat.TransformDirection(Vec3.Right) * (walkX * reach);
        animal.Transform.Rotation = Quat.Identity;
        hadAnimal = true;
        equipedTimer += Time.Delta;
        // Time running out during a hop waits for the landing.
        if (equipedTimer >= timeInToy && !midair) BeginRemove();
    }

    void Hop(float speed)
    {
        midair = true;
        velocity = speed;
        var sound = SoundController.instance;
        sound?.PlaySound(Sounds.AnimalJump, 2, true, Transform.Position.x);
        sound?.PlaySound(Sounds.BallPitWalk, 0.8f, true, Transform.Position.x);
        Play(animal!.animList.animationsData.inTheAir);
    }

    void Wade(AnimalAnimationsData moves)
    {
        walkX += Time.Delta * walkDir;
        if (walkX < 1 && walkX > -1) return;
        // Clamping to the edge before turning keeps an overshoot from a long frame from flipping
        // the direction twice.
        walkX = walkX >= 1 ? 1 : -1;
        walkDir = -walkDir;
        Play(moves.walkDirectional.GetDirectionAnimation(walkDir < 0 ? Direction.Left : Direction.Right));
        SoundController.instance?.PlaySound(Sounds.BallPitWalk, 0.8f, true, Transform.Position.x);
        animal!.animList.TrackMovement.setTimeScale(1);
    }

    /// <summary>A landing scatters some of the balls near the pit; a low hop only half as hard.</summary>
    protected override void JumpEnded()
    {
        // The integer range leaves out its upper end, so the step is 1 or 2 and random balls are
        // passed over.
        for (var i = 0; i < balls.Length; i += Chance.Range(1, 3))
        {
            var ball = balls[i];
            if (!ball.Alive() || ball.rb is not { } body || (body.Position - Transform.Position).Length > KickReach) continue;
            // The upward part is at least 0.5, so the vector is never zero when normalized and no
            // ball is pushed down.
            var push = new Vec3(Chance.Range(-1f, 1f), Chance.Range(0.5f, 1f), 0).Normalized * ballForce;
            body.AddForce(isLowJump ? push * 0.5f : push, PushMode.Impulse);
        }
        SoundController.instance?.PlaySound(Sounds.AnimalInBallPit, 0.8f, true, Transform.Position.x);
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        equipedTimer = 0;
        walkX = 0;
        jumpDelay = 0.5f;
        triggerJump = false;
        hadAnimal = false;
        // A rider swiped off in the middle of a hop takes the hop with it; the next one starts on the pit's floor.
        midair = false;
        midairY = 0;
        isLowJump = false;
    }

    /// <summary>The balls move by themselves; the pit has no motion of its own.</summary>
    public override void BeginToyAnimation() { }

    public override void StopToyAnimation() { }

    void Play(SkeletonAni move) => animal?.animController.PlayAnimation(move, true);
}
