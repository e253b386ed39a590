/*
 * Ties looping tweens on a star button and its glow to the component's enabled time, and answers a
 * tap with a sound, the OnClick event, a burst and a hidden button.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A quest star on a colouring picture: it glows, turns and swells until it is tapped, then bursts and goes.</summary>
public sealed class CollectableStarButton : Component
{
    public Button? starButton;
    public Image? glow;
    public Template? clickFxTemplate;
    public Camera? mainCamera;
    public event Action? OnClick;

    readonly List<Tween> tweens = [];

    protected override void OnEnabled()
    {
        if (starButton is not null) starButton.Clicked += Tapped;
        if (glow is { } g)
        {
            // A full turn ends at the angle it began with, so the restarting loop shows no jump;
            // linear easing keeps it at 9 degrees a second.
            tweens.Add(Tweens.Value(0, -360, 40, a => g.Transform.LocalAngle = a).SetEase(Ease.Linear).SetLoops(-1).SetTarget(g));
            tweens.Add(Tweens.Value(1, 0, 5, a => g.Color = new Color(g.Color.r, g.Color.g, g.Color.b, a)).SetLoops(-1, LoopKind.Yoyo).SetTarget(g));
        }
        if (starButton is not null) tweens.Add(starButton.Transform.ScaleTo(1.2f, 1).SetLoops(-1, LoopKind.Yoyo));
    }

    protected override void OnDisabled()
    {
        if (starButton is not null) starButton.Clicked -= Tapped;
        // Loops of -1 never finish by themselves, so each must be killed here, or enabling again
        // would stack a second set on the first.
        foreach (var tween in tweens) tween.Kill();
        tweens.Clear();
    }

    void Tapped()
    {
        SoundController.instance?.PlaySound(Sounds.AnimalEggAppear);
        OnClick?.Invoke();
        if (clickFxTemplate is not null && starButton?.Get<UiRect>() is { } rect && mainCamera is not null)
            Objects.Spawn(clickFxTemplate, mainCamera.ScreenToWorld(rect.ScreenCenter) - new Vec3(1, 0.5f, 0));
        starButton?.Object.SetActive(false);
    }
}
