using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The little space shooter: the ship, steered by the on-screen joystick, fires on its own, while enemies
/// float in from the right on a wave. It keeps no score.</summary>
public sealed class SpaceController : Component
{
    /// <summary>How far the ship may go from the middle of the view.</summary>
    public static readonly Rect Bounds = new(-10, -7, 20, 14);

    public float joystickDistance = 128;
    public float fireRate = 0.5f;
    public float enemyRate = 1;
    public Transform? playerTransform, playerFirePoint;
    public UiRect? transformJoystick;
    public float playerSpeed = 12;
    public bool joystickClicked;
    public Template? projectileTemplate, enemyTemplate;
    public float fireTimer, enemyTimer;
    public Transform[] enemySpawns = [];
    public AudioSource? voice;
    public AudioClip? clipFire;

    int finger = -1;

    protected override void OnFrame()
    {
        enemyTimer += Time.Delta;
        if (enemyTimer >= enemyRate && enemyTemplate is not null && enemySpawns.Length > 0)
        {
            enemyTimer -= enemyRate;
            var spawn = enemySpawns[Chance.Range(0, enemySpawns.Length)];
            var enemy = Objects.Spawn(enemyTemplate, spawn.Position);
            enemy.Transform.LocalRotation = Quat.Euler(0, 0, 90);
        }
        fireTimer += Time.Delta;
        if (fireTimer >= fireRate && projectileTemplate is not null && playerFirePoint is not null)
        {
            fireTimer -= fireRate;
            Objects.Spawn(projectileTemplate, playerFirePoint.Position);
            voice?.PlayOneShot(clipFire, 0.5f);
        }
        Steer();
    }

    void Steer()
    {
        if (transformJoystick is null) return;
        var ui = Runtime.Current.Service<UiInput>();
        foreach (var touch in Runtime.Current.Input.Touches)
        {
            if (touch.phase == TouchPhase.Began && finger < 0)
            {
                var hits = ui.RaycastAll(touch.position);
                if (hits.Count > 0 && hits[0].Object.CompareTag("Joystick"))
                {
                    finger = touch.fingerId;
                    joystickClicked = true;
                }
            }
            if (touch.fingerId != finger) continue;
            if (touch.IsOver)
            {
                finger = -1;
                joystickClicked = false;
                transformJoystick.AnchoredPosition = Vec2.Zero;
                continue;
            }
            var pad = transformJoystick.Transform.Parent?.Object.Get<UiRect>();
            if (pad is null) continue;
            var offset = pad.ScreenToLocal(touch.position) - pad.LocalRect.Center;
            if (offset.Length > joystickDistance) offset = offset.Normalized * joystickDistance;
            transformJoystick.AnchoredPosition = offset;
        }
        var knob = transformJoystick.AnchoredPosition;
        if (knob == Vec2.Zero || playerTransform is null) return;
        var move = knob / joystickDistance * Time.Delta * playerSpeed;
        var p = playerTransform.Position;
        playerTransform.Position = new Vec3(Maths.Clamp(p.x + move.x, Bounds.x, Bounds.xMax), Maths.Clamp(p.y + move.y, Bounds.y, Bounds.yMax), p.z);
    }
}

/// <summary>An enemy floating in: it drifts left on a wave around the height it came in at, and bursts when a
/// projectile touches it.</summary>
public sealed class SpaceEnemy : Component
{
    /// <summary>Past this, on the left, an enemy has left the view for good.</summary>
    const float GoneX = -18;

    public float startY, moveSpeed = 3, yFreq = 2, yAmplitude = 1.5f, timer;
    public Template? burstTemplate;
    public AudioClip? clipBurst;

    protected override void OnWake() => startY = Transform.Position.y;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        var p = Transform.Position;
        Transform.Position = new Vec3(p.x - Time.Delta * moveSpeed, startY + MathF.Sin(timer * yFreq) * yAmplitude - 0.5f * yAmplitude, p.z);
        if (p.x < GoneX) Objects.Destroy(Object);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.Object.CompareTag("Projectile")) return;
        if (burstTemplate is not null) Objects.Spawn(burstTemplate, Transform.Position);
        if (clipBurst is not null) SoundController.instance?.PlaySound(clipBurst);
        Objects.Destroy(Object);
    }
}

/// <summary>A shot: it flies along its own right, and goes once past the view.</summary>
public sealed class SpaceProjectile : Component
{
    const float GoneX = 18;

    public float moveSpeed = 2;

    protected override void OnFrame()
    {
        Transform.Position += Transform.Rotation * Vec3.Right * (moveSpeed * Time.Delta);
        if (Transform.Position.x > GoneX) Objects.Destroy(Object);
    }
}
