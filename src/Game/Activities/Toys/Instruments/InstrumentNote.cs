using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One bar of the xylophone or one drum of the kit: it sounds its own note when a finger presses or slides onto
/// it, and stays quiet under that finger until the finger leaves.</summary>
public sealed class InstrumentNote : Component
{
    public AudioClip? clipNote;
    public LerpScale? lerpScale;
    public Collider2D? myCollider;

    /// <summary>The finger holding the note, or none.</summary>
    public ZumiTouch? touch;

    /// <summary>How far in front of the note its puff shows.</summary>
    static readonly Vec3 puffAt = new(0, 0, -0.5f);

    protected override void OnWake()
    {
        myCollider ??= Get<Collider2D>();
        lerpScale ??= Get<LerpScale>();
    }

    protected override void OnFrame()
    {
        if (touch is not null && ToyXylophone.HasEnded(touch)) touch = null;
    }

    public void SetTouch(ZumiTouch held)
    {
        if (touch is not null) return;
        touch = held;
        Play();
    }

    public void Play()
    {
        if (World.instance?.poofFX is { } poof) Objects.Spawn(poof, puffAt, Transform);
        if (clipNote is not null) SoundController.instance?.PlaySoundCustomPitch(clipNote, 1, 0, Transform.Position.x);
        lerpScale?.StartLerp();
    }

    public void ClearTouch() => touch = null;
}
