using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The runner of the hill run: pushed right all the time; holding the screen makes it jump while it touches
/// the ground and dive while it is in the air. A hard head-on landing or crash ends the run, and then a press starts
/// it again. Its drawing is a separate object that follows the body smoothly between physics steps.</summary>
public sealed class PlayerController : Component
{
    /// <summary>The speed a crash needs, and how squarely it must meet the ground.</summary>
    const float CrashSpeed = 20, CrashAlignment = -0.8f;

    const float GroundProbeRadius = 0.9f, GroundProbeDrop = 0.01f;

    public float camOffset = 10;
    public Transform? bodyTransform;
    public Vec2 previousPosition;
    public Rigidbody2D? body;
    public Camera? cam;
    public int maskGround = Physics2D.AllLayers;
    public float runForce = 8;
    public Vec2 jumpForce = new(0, 90), diveForce = new(0, -60);
    public bool gameOver;
    public Vec2 lastVel;
    public SkeletonAnimator? skelAnim;
    public SceneObject? restartHint;
    public AudioSource? voice;
    public AudioClip? clipJump, clipCrash;

    bool grounded;

    protected override void OnStart()
    {
        body ??= Get<Rigidbody2D>();
        bodyTransform?.SetParent(null, keepWorldPosition: true);
        previousPosition = Transform.Position.XY;
    }

    protected override void OnPhysicsStep()
    {
        if (body is null) return;
        lastVel = body.Velocity;
        previousPosition = Transform.Position.XY;
        // After a crash the runner is pushed no more, so it lies where it fell and the distance shown stays the run's.
        if (gameOver) return;
        body.AddForce(new Vec2(runForce, 0));
        var onGround = Physics2D.OverlapCircle(Transform.Position.XY - new Vec2(0, GroundProbeDrop), GroundProbeRadius, maskGround) is not null;
        if (Held())
        {
            body.AddForce(onGround ? jumpForce : diveForce);
            if (onGround && grounded) voice?.PlayOneShot(clipJump, 0.7f);
        }
        grounded = onGround && !Held();
    }

    protected override void OnFrame()
    {
        if (bodyTransform is not null)
        {
            var at = Vec2.Lerp(previousPosition, Transform.Position.XY, Time.PhysicsFraction);
            bodyTransform.Position = new Vec3(at.x, at.y, bodyTransform.Position.z);
        }
        if (gameOver)
        {
            if (Pressed()) Runtime.Current.Scenes.Load(Runtime.Current.Scenes.Active.Name);
            return;
        }
        if (cam is null || bodyTransform is null) return;
        var height = bodyTransform.Position.y;
        cam.OrthographicSize = MathF.Max(5, height - camOffset) / 1.6f;
        cam.Transform.Position = new Vec3(bodyTransform.Position.x + cam.OrthographicSize * cam.Aspect * 0.8f, (height + camOffset) / 1.6f, -10);
    }

    /// <summary>Moves the runner, its body and its drawing back with the hills, as the line is laid again ahead.</summary>
    public void MoveBy(Vec2 by)
    {
        Transform.Position += new Vec3(by.x, by.y, 0);
        previousPosition += by;
        if (bodyTransform is not null) bodyTransform.Position += new Vec3(by.x, by.y, 0);
        if (cam is not null) cam.Transform.Position += new Vec3(by.x, by.y, 0);
    }

    protected override void OnContactEnter2D(Contact2D contact)
    {
        if (gameOver || lastVel.Length < CrashSpeed || Vec2.Dot(lastVel.Normalized, contact.Normal) >= CrashAlignment) return;
        gameOver = true;
        voice?.PlayOneShot(clipCrash);
        if (skelAnim is not null) skelAnim.State.TimeScale = 0;
        if (bodyTransform is not null) bodyTransform.LocalAngle = 80;
        restartHint?.SetActive(true);
    }

    static bool Held()
    {
        foreach (var touch in Runtime.Current.Input.Touches)
            if (!touch.IsOver) return true;
        return false;
    }

    static bool Pressed()
    {
        foreach (var touch in Runtime.Current.Input.Touches)
            if (touch.phase == TouchPhase.Began) return true;
        return false;
    }
}
