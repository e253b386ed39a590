/*
 * Runs one puff as a small state machine over a rigidbody, a skeleton and touch input. While
 * Wandering, physics steps push it towards a target, with a rest at each arrival. A touch makes it
 * Held and release throws it; throws and jumps both make it Flying, a contact with a floor-like
 * surface makes it Landing, and the end of that animation returns it to Wandering. Frame updates
 * handle touches, blinking, facing and the shadow, whatever the mood.
 */
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Workshop;

/// <summary>The workshop's puff: it wanders the sloped floor, squeaks when picked up, can be thrown, and lands with a
/// squash. Everything it does goes through the engine's physics, skeleton, sound and touch.</summary>
public sealed class WorkshopPet : Component
{
    const int BodyTrack = 0;
    const float WalkForce = 20;
    const float MaxThrowSpeed = 12;
    const float Radius = 0.5f;
    static readonly Wait restBetweenWalks = Wait.Seconds(1.2f);

    enum Mood
    {
        Wandering,
        Held,
        Flying,
        Landing
    }

    public required Rigidbody body;
    public required SkeletonAnimator rig;
    public required Transform looks;
    public required Transform shadow;
    public required AudioSource voice;

    /// <summary>The floor's walkable area in x and z.</summary>
    public Rect floor = new(-9, -1.5f, 9, 4.5f);

    Mood mood = Mood.Wandering;
    /// <summary>
    /// A point on the floor: the vector's y holds world z.
    /// </summary>
    Vec2 target;
    /// <summary>
    /// Set while Rest waits; the mood stays Wandering, so the physics step checks both.
    /// </summary>
    bool resting;
    /// <summary>
    /// The id of the finger holding the puff, or -1 for none.
    /// </summary>
    int fingerHolding = -1;
    Vec3 holdOffset;
    Vec3 lastHeldPosition;
    Vec3 heldVelocity;
    float blinkIn = 2;

    protected override void OnStart()
    {
        rig.State.SetAnimation(BodyTrack, PuffRig.Idle, loop: true);
        PickTarget();
    }

    protected override void OnFrame()
    {
        // Touches come first, so a puff picked up in this frame already follows the finger in it,
        // and a released one does not.
        TakeTouches();
        Blink();
        FaceWhereItGoes();
        PlaceShadow();
        if (mood == Mood.Held) FollowFinger();
    }

    protected override void OnPhysicsStep()
    {
        if (mood != Mood.Wandering || resting) return;
        var here = new Vec2(body.Position.x, body.Position.z);
        var away = target - here;
        // Close enough counts as arrived, which also keeps a near-zero vector from being
        // normalized below.
        if (away.Length < 0.3f)
        {
            StartRoutine(Rest());
            return;
        }
        // Normalizing makes the push equally strong at any distance: an offset of (3, 4) gives a
        // force of (12, 0, 16).
        var push = away.Normalized * WalkForce;
        body.AddForce(new Vec3(push.x, 0, push.y));
    }

    System.Collections.IEnumerator Rest()
    {
        resting = true;
        rig.State.SetAnimation(BodyTrack, PuffRig.Idle, loop: true);
        yield return restBetweenWalks;
        resting = false;
        if (mood == Mood.Wandering) PickTarget();
    }

    void PickTarget()
    {
        target = new Vec2(Chance.Range(floor.x, floor.xMax), Chance.Range(floor.y, floor.yMax));
        rig.State.SetAnimation(BodyTrack, PuffRig.Walk, loop: true);
    }

    /// <summary>Jumps where it stands, as the list's jump button asks.</summary>
    public void Jump()
    {
        // A held body is kinematic and a flying one has nothing to jump from; a resting or landing
        // puff may jump.
        if (mood is Mood.Held or Mood.Flying) return;
        body.AddForce(new Vec3(0, 6, 0), PushMode.VelocityChange);
        Lift();
        voice.PlayOneShot(Sound("boing"));
    }

    /// <summary>A happy wiggle with a voice to match.</summary>
    public void Cheer()
    {
        if (mood is Mood.Held or Mood.Flying) return;
        rig.State.SetAnimation(BodyTrack, PuffRig.Happy, loop: false);
        // Queued behind the single Happy play, so the body goes back to the loop that suits what
        // it was doing.
        rig.State.AddAnimation(BodyTrack, resting ? PuffRig.Idle : PuffRig.Walk, loop: true);
        voice.PlayOneShot(Sound("puff_happy"));
    }

    public void Say(string sound) => voice.PlayOneShot(Sound(sound));

    public void ComeTo(float x, float z)
    {
        target = new Vec2(x, z);
        if (mood != Mood.Wandering) return;
        resting = false;
        rig.State.SetAnimation(BodyTrack, PuffRig.Walk, loop: true);
    }

    void TakeTouches()
    {
        var input = Runtime.Current.Input;
        foreach (var touch in input.Touches)
        {
            if (touch.fingerId == fingerHolding && touch.IsOver)
            {
                Throw();
                continue;
            }
            // A second finger is ignored while one holds the puff.
            if (touch.phase != TouchPhase.Began || fingerHolding >= 0) continue;
            if (Runtime.Current.Service<UiInput>().IsPointerOverUi(touch.fingerId)) continue;
            if (Camera.Main is not { } cam) continue;
            var world = cam.ScreenToWorld(touch.position);
            var hit = Physics2D.OverlapPoint(world.XY);
            // The collider hit may belong to a child, so the search climbs to the owning pet, and
            // a touch on another pet is left to that one.
            if (hit is null || hit.Object.GetInParent<WorkshopPet>() != this) continue;
            PickUp(touch.fingerId, world);
        }
    }

    void PickUp(int finger, Vec3 at)
    {
        fingerHolding = finger;
        mood = Mood.Held;
        // Must be cleared by hand: StopAllRoutines ends Rest before it can do so itself.
        resting = false;
        StopAllRoutines();
        body.IsKinematic = true;
        // Keeps the grabbed spot under the finger. A puff at x 2 touched at x 1.7 stays 0.3 to the
        // right of it; the z part is zero.
        holdOffset = Transform.Position - new Vec3(at.x, at.y, Transform.Position.z);
        lastHeldPosition = Transform.Position;
        heldVelocity = Vec3.Zero;
        rig.State.SetAnimation(BodyTrack, PuffRig.Held, loop: true);
        voice.PlayOneShot(Sound("squeak"));
        looks.Punch(0.15f, 0.3f);
    }

    void FollowFinger()
    {
        var touch = FindTouch(fingerHolding);
        if (touch is null || Camera.Main is not { } cam) return;
        var world = cam.ScreenToWorld(touch.Value.position);
        // The finger may stray over the list or past the walls; the puff stays above the floor, where it can land.
        var z = Transform.Position.z;
        var to = new Vec3(Maths.Clamp(world.x + holdOffset.x, floor.x, floor.xMax),
            MathF.Max(world.y + holdOffset.y, RoomFloor.HeightAt(z) + Radius), z);
        body.MovePosition(to);
        // Averages the old velocity with this frame's: 4 before and 0.1 units in 0.01 s (10) give
        // 7. It measures the clamped position, so pulling past a wall adds no speed. The check
        // avoids dividing by a zero frame time.
        if (Time.Delta > 0) heldVelocity = Vec3.Lerp(heldVelocity, (to - lastHeldPosition) / Time.Delta, 0.5f);
        lastHeldPosition = to;
    }

    void Throw()
    {
        fingerHolding = -1;
        // The body must be handed back to physics before it is given a velocity.
        body.IsKinematic = false;
        var v = heldVelocity;
        // Caps the speed but keeps the direction: (12, 16), length 20, becomes (7.2, 9.6).
        if (v.Length > MaxThrowSpeed) v = v.Normalized * MaxThrowSpeed;
        body.Velocity = new Vec3(v.x, v.y, 0);
        Lift();
        if (v.Length > 2) voice.PlayOneShot(Sound("whoosh"), Maths.Clamp01(v.Length / MaxThrowSpeed) + 0.3f);
    }

    void Lift()
    {
        mood = Mood.Flying;
        rig.State.SetAnimation(BodyTrack, PuffRig.Fall, loop: true);
    }

    protected override void OnContactEnter(Contact contact)
    {
        // Walls have a nearly level normal and are passed over, so the puff keeps flying until it
        // meets a surface whose normal points mostly up or down.
        if (mood != Mood.Flying || contact.Normal.y < 0.5f && contact.Normal.y > -0.5f) return;
        mood = Mood.Landing;
        var impact = MathF.Abs(body.Velocity.y);
        // Harder landings are louder: a speed of 4 gives 0.9, and the cap of 1.2 is reached at
        // 6.4.
        voice.PlayOneShot(Sound("thud"), Maths.Clamp(0.4f + impact / 8, 0.4f, 1.2f));
        var land = rig.State.SetAnimation(BodyTrack, PuffRig.Land, loop: false);
        land.MixDuration = PuffRig.LandMix;
        land.Completed += _ =>
        {
            // A jump or pick-up during the landing has already changed the mood, and this late
            // callback must not override it.
            if (mood != Mood.Landing) return;
            mood = Mood.Wandering;
            PickTarget();
        };
    }

    void Blink()
    {
        blinkIn -= Time.Delta;
        if (blinkIn > 0) return;
        blinkIn = Chance.Range(1.8f, 4.5f);
        rig.State.SetAnimation(PuffRig.FaceTrack, PuffRig.Blink, loop: false);
    }

    void FaceWhereItGoes()
    {
        // A held body is moved by position, so its speed comes from the finger's tracked velocity.
        var vx = mood == Mood.Held ? heldVelocity.x : body.Velocity.x;
        if (MathF.Abs(vx) < 0.3f) return;
        var side = vx < 0 ? -1 : 1;
        var s = looks.LocalScale;
        // Mirrors by the sign of the x scale and keeps its size; speeds under 0.3 leave the side
        // alone, so small drifts do not flip it.
        if (MathF.Sign(s.x) != side) looks.LocalScale = new Vec3(MathF.Abs(s.x) * side, s.y, s.z);
    }

    /// <summary>The shadow stays on the floor under the pet and shrinks and fades as it rises.</summary>
    void PlaceShadow()
    {
        var p = Transform.Position;
        var floorY = RoomFloor.HeightAt(p.z);
        // Position is the puff's centre, so Radius is taken off to get 0 when it stands on the
        // floor.
        var height = MathF.Max(0, p.y - Radius - floorY);
        shadow.Position = new Vec3(p.x, floorY, p.z + 0.05f);
        // A height of 3 gives 0.5 × 1.25 = 0.625; from 3.9 up it stays at 0.4375.
        var s = Maths.Clamp(1 - height / 6, 0.35f, 1) * 1.25f;
        shadow.LocalScale = new Vec3(s, s, 1);
    }

    static Touch? FindTouch(int finger)
    {
        foreach (var t in Runtime.Current.Input.Touches)
            if (t.fingerId == finger) return t;
        return null;
    }

    /// <summary>
    /// A misspelt sound name throws here, naming the sound, and so does Say when given one.
    /// </summary>
    static AudioClip Sound(string name) => SoundBank.Get(name) ?? throw new InvalidOperationException($"no sound '{name}'");
}
