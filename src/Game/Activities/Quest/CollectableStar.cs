using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A quest star waiting on its spot in the room: its glow breathes and turns, now and then it wiggles, and a
/// tap sends it off with a trail to the stars bar.</summary>
public sealed class CollectableStar : Component, ITouchable
{
    public Template? fxTemplate;
    public SpriteRenderer? glow;
    public TrailRenderer? trail;
    public bool isInteractable = true;
    public Action? OnTouched;

    readonly List<Tween> tweens = [];
    Routine? wiggles;

    /// <summary>Settles the star on its spot: the glow's endless play, a sparkle, and a wiggle every 10 s from a moment
    /// of its own, so the stars of a room never wiggle together.</summary>
    public void EnableAnimations()
    {
        if (trail is not null) trail.Emitting = false;
        if (glow is { } g)
        {
            var t = g.Transform;
            tweens.Add(Tweens.Value(1, 0, 1, a => g.Tint = new Color(g.Tint.r, g.Tint.g, g.Tint.b, a)).SetLoops(-1, LoopKind.Yoyo).SetTarget(g));
            tweens.Add(t.RotateTo(45, 3).SetLoops(-1, LoopKind.Yoyo));
            tweens.Add(t.ScaleTo(0.8f, 2.5f).SetLoops(-1, LoopKind.Yoyo));
        }
        Sparkle(Transform.Parent);
        wiggles = StartRoutine(Wiggle());
    }

    IEnumerator Wiggle()
    {
        yield return Wait.Seconds(Chance.Range(0, 10f));
        while (true)
        {
            Sparkle(Transform.Parent);
            var wiggle = Tweens.Sequence()
                .Append(Transform.RotateTo(45, 0.25f).SetEase(Ease.OutCubic))
                .Append(Transform.RotateTo(-45, 0.5f).SetEase(Ease.InOutBounce).SetLoops(2, LoopKind.Yoyo))
                .Append(Transform.RotateTo(0, 0.25f).SetEase(Ease.OutCubic));
            tweens.Add(wiggle);
            yield return Wait.Seconds(10);
            tweens.Remove(wiggle);
        }
    }

    public void OnTouch(ZumiTouch touch)
    {
        if (!isInteractable) return;
        if (trail is not null) trail.Emitting = true;
        isInteractable = false;
        SoundController.instance?.PlaySound(Sounds.AnimalEggAppear);
        Sparkle(Transform);
        StopRoutine(wiggles);
        foreach (var tween in tweens) tween.Kill();
        tweens.Clear();
        if (glow is { } g) Tweens.Value(g.Tint.a, 0, 0.5f, a => g.Tint = new Color(g.Tint.r, g.Tint.g, g.Tint.b, a)).SetTarget(g);
        OnTouched?.Invoke();
    }

    void Sparkle(Transform? under)
    {
        if (fxTemplate is not null) Objects.Spawn(fxTemplate, Transform.Position, under);
    }
}
