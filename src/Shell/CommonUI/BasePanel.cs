using System.Collections;
using NUVAK.MODULE;
using Vorpuffs.Engine;

namespace NUVAK.CommonUI;

/// <summary>The base of the small popups: the content grows in from a point (or flies out of the thing that opened
/// it), the panel takes no touches while it moves, its sounds come from the packaged clips, and it goes away for good
/// once it has shrunk back.</summary>
public class BasePanel : Component
{
    /// <summary>How long the panel glides from where it opened to its place.</summary>
    const float GlideTime = 0.5f;

    static readonly Vec2 GlideEnd = new(0, 20);

    public UiRect? container;
    public UiRect? maskLayer;
    public UiRect? maskLoadingLayer;
    public Graphic? closeBtn;
    public Action? OnOpened;
    public Action? OnClosed;
    public Transform? mOrigin;

    UiRect? mRectTransform => Get<UiRect>();
    AudioSource? mAudioSource => Get<AudioSource>();

    protected override void OnStart() => StartRoutine(PanelStart());

    /// <summary>Wires the close button, then lets one frame pass.</summary>
    protected virtual IEnumerator PanelStart()
    {
        if (closeBtn is not null)
        {
            var relay = EventTriggerListener.Get(closeBtn.Object);
            relay.ClearEngineClick();
            relay.OnEngineClick += OnCloseButton;
        }
        yield return null;
    }

    void OnCloseButton()
    {
        PlaySound("close");
        var button = closeBtn!.Transform;
        Tweens.Kill(button.Object);
        button.ShakeScale(0.3f, Vec3.One * 1.1f, vibrato: 2, randomness: 0, fadeOut: true);
        StartRoutine(Closing(mOrigin, 0.2f, null));
    }

    /// <summary>Grows the content in, from the target when one is given, and runs the button actions before the panel
    /// takes touches.</summary>
    protected internal IEnumerator Open(Transform? target, float t, Curve? curve)
    {
        ChangeMask(true, false);
        if (container is not null) container.Transform.LocalScale = Vec3.Zero;
        if (target is not null && mRectTransform is { } rect)
        {
            rect.PlaceAt(target.Position);
            Tweens.Value(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, GlideEnd, GlideTime, Vec2.LerpUnclamped).SetTarget(Object);
        }
        yield return null;
        OnOpened?.Invoke();
        PlaySound("popup");
        if (container is not null)
        {
            var grow = container.Transform.ScaleTo(Vec3.One, t);
            if (HasKeys(curve)) grow.SetEase(curve!);
            else grow.SetEase(Ease.OutBack);
            yield return grow;
        }
        yield return StartRoutine(DoBtnActions());
        OnOpenReady();
        ChangeMask(false, false);
    }

    /// <summary>Shrinks the panel back towards where it came from, then destroys it.</summary>
    public void Close(float t, Curve? curve) => StartRoutine(Closing(mOrigin, t, curve));

    IEnumerator Closing(Transform? target, float t, Curve? curve)
    {
        PlaySound("popup");
        if (t <= 0)
        {
            OnClosed?.Invoke();
            Objects.Destroy(Object);
            yield break;
        }
        ChangeMask(true, false);
        if (container is not null)
        {
            var content = container;
            if (target is not null)
                Tweens.Value(() => content.Transform.Position, content.PlaceAt, target.Position, t, Vec3.LerpUnclamped).SetTarget(content.Object);
            var shrink = content.Transform.ScaleTo(Vec3.Zero, t);
            if (HasKeys(curve)) shrink.SetEase(curve!);
            yield return shrink;
        }
        OnClosed?.Invoke();
        Objects.Destroy(Object);
    }

    public void ChangeMask(bool isMaskOn, bool isLoadingOn)
    {
        maskLayer?.Object.SetActive(isMaskOn);
        maskLoadingLayer?.Object.SetActive(isLoadingOn);
    }

    /// <summary>Plays a packaged clip on the panel's own source, unless that source is still playing. The clip it
    /// replaces stays loaded: clips are shared by every source in one cache, and a panel's few are small.</summary>
    protected void PlaySound(string clipName)
    {
        if (mAudioSource is not { } source || source.IsPlaying) return;
        source.Clip = SoundBank.Get(clipName);
        source.Play();
    }

    /// <summary>Runs when the panel is fully open.</summary>
    protected virtual void OnOpenReady()
    {
    }

    /// <summary>Runs between the end of the opening and <see cref="OnOpenReady"/>.</summary>
    protected virtual IEnumerator DoBtnActions()
    {
        yield return null;
    }

    static bool HasKeys(Curve? curve) => curve is { Keys.Count: > 0 };
}
