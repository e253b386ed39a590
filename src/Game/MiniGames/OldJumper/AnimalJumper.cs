using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The pet of the first hopping game: a 2D body that bounces off platforms and is steered by touches, and a
/// drawing apart from it that follows it smoothly between physics steps and leans into its sideways speed.</summary>
public sealed class AnimalJumper : Component
{
    public const string Idle = "Idle", Squat = "Squat", InTheAir = "InTheAir";

    public Rigidbody2D? rb;
    public float jumperVel;
    public Transform? bodyTransform;
    public Vec2 previousPosition;
    public SkeletonAnimator? skelAnim;
    public float jumpCooldown;
    public bool falling;
    public float leanMultiplier = 1, rotVelocity, rotSmoothTime = 0.2f;
    public CircleCollider2D? circleCollider;
    public AudioClip? clipJump;
    public AudioSource? voice;

    /// <summary>The on-screen arrows, drawn larger while held.</summary>
    public Transform? buttonLeft, buttonRight;

    float push;
    bool hit;

    static JumperController? Game => JumperController.instance;

    protected override void OnStart()
    {
        rb ??= Get<Rigidbody2D>();
        bodyTransform?.SetParent(null, keepWorldPosition: true);
        previousPosition = Transform.Position.XY;
    }

    /// <summary>The first press: the body starts to fall and bounce, from a first jump.</summary>
    public void Launch()
    {
        if (rb is null) return;
        rb.IsKinematic = false;
        Jump(Game?.jumperImpulse ?? 20);
    }

    public void Jump(float impulse)
    {
        if (Game is not { started: true } || jumpCooldown > 0 || rb is null) return;
        rb.Velocity = new Vec2(rb.Velocity.x, impulse);
        PlayJumpAnimation();
        jumpCooldown = 0.5f;
        voice?.PlayOneShot(clipJump);
    }

    void PlayJumpAnimation()
    {
        if (skelAnim is null) return;
        skelAnim.State.ClearTrack(0);
        skelAnim.Skeleton.SetToSetupPose();
        skelAnim.State.SetAnimation(0, Squat, loop: true);
        skelAnim.State.AddAnimation(0, InTheAir, loop: true);
        falling = false;
    }

    /// <summary>Stops in the air, as when the gift is taken.</summary>
    public void Stop()
    {
        if (rb is null) return;
        rb.IsKinematic = true;
        rb.Velocity = Vec2.Zero;
    }

    /// <summary>Moves down with the world when it scrolls, drawing and all.</summary>
    public void MoveBy(Vec3 by)
    {
        Transform.Position += by;
        previousPosition += by.XY;
        if (bodyTransform is not null) bodyTransform.Position += by;
    }

    protected override void OnPhysicsStep()
    {
        if (rb is null || Game is not { } game) return;
        previousPosition = Transform.Position.XY;
        if (rb.IsKinematic) return;
        var v = rb.Velocity;
        var vx = Maths.SmoothDamp(v.x, 0, ref jumperVel, game.jumperSmoothTime, Time.Delta);
        rb.Velocity = new Vec2(Maths.Clamp(vx, -game.jumperLimitVel, game.jumperLimitVel), v.y);
        rb.AddForce(new Vec2(push * game.jumperForce, -game.jumperGravity));
        if (v.y < 0 && !falling)
        {
            skelAnim?.State.SetAnimation(0, Squat, loop: true);
            falling = true;
        }
    }

    protected override void OnFrame()
    {
        if (rb is null) return;
        if (circleCollider is not null) circleCollider.Enabled = rb.Velocity.y > 0;
        jumpCooldown -= Time.Delta;
        if (bodyTransform is not null)
        {
            var at = Vec2.Lerp(previousPosition, Transform.Position.XY, Time.PhysicsFraction);
            bodyTransform.Position = new Vec3(at.x, at.y, bodyTransform.Position.z);
            var angle = Maths.SmoothDamp(bodyTransform.LocalAngle, -leanMultiplier * rb.Velocity.x, ref rotVelocity, rotSmoothTime, Time.Delta);
            bodyTransform.LocalAngle = angle;
        }
        Steer();
    }

    /// <summary>Each finger pushes: on an arrow, that way; elsewhere, toward its side of the pet.</summary>
    void Steer()
    {
        push = 0;
        bool left = false, right = false;
        var ui = Runtime.Current.Service<UiInput>();
        foreach (var touch in Runtime.Current.Input.Touches)
        {
            if (touch.IsOver) continue;
            var hits = ui.RaycastAll(touch.position);
            var tag = hits.Count > 0 ? hits[0].Object.GetInParent<Button>()?.Object.Tag ?? hits[0].Object.Tag : null;
            if (tag == "Right") (push, right) = (push + 1, true);
            else if (tag == "Left") (push, left) = (push - 1, true);
            else if (hits.Count == 0 && Camera.Main is { } cam) push += MathF.Sign(cam.ScreenToWorld(touch.position).x - Transform.Position.x);
        }
        Size(buttonLeft, left);
        Size(buttonRight, right);
    }

    static void Size(Transform? button, bool held)
    {
        if (button is null) return;
        var s = held ? 1.25f : 1;
        // A mirrored arrow stays mirrored.
        button.LocalScale = new Vec3(MathF.CopySign(s, button.LocalScale.x), s, 1);
    }

    protected override void OnContactEnter2D(Contact2D contact) => Bottom(contact.Other);

    protected override void OnTriggerEnter2D(Collider2D other) => Bottom(other);

    void Bottom(Collider2D other)
    {
        if (hit || !other.Object.CompareTag("JumperBottom")) return;
        hit = true;
        SoundController.instance?.PlaySound(Sounds.JumperFallDown);
        Game?.GameOver();
    }
}
