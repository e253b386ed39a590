using Vorpuffs.Engine;

namespace NUVAK.CommonUI;

/// <summary>The base of the full-screen screens. On a screen wider than the one the screen was laid out for, its
/// content shrinks to fit the height; on a narrower one its background grows to cover. It fades in and out, can be
/// made inert by touch locks, and lets callers hear each of its four transitions once.</summary>
public class BaseFullScreenPanel : Component
{
    const float FadeTime = 0.5f;

    public Action? OnBeginOpen, OnEndOpen, OnBeginClose, OnEndClose;
    public Canvas? RootCanvas;
    public CanvasScaler? RootCanvasScaler;
    public CanvasGroup? ContainerCanvasGroup;
    public Transform? BgImgNode;
    public Transform? EntityNode;

    int _mLockCount;
    AudioSource? _mAudioSource;

    /// <summary>Screen width over height.</summary>
    protected static float _mCurResolutionRatio;

    /// <summary>The reference resolution's width over height.</summary>
    protected static float _mReferenceResolutionRatio;

    /// <summary>The reference ratio over the screen's.</summary>
    protected static float _mFitRatio;

    /// <summary>Touch locks now held.</summary>
    public int LockCount => _mLockCount;

    protected override void OnWake() => PanelInit();

    protected override void OnDestroyed() => PanelDestroy();

    protected virtual void PanelInit()
    {
        var screen = Runtime.Current.Screen;
        var reference = RootCanvasScaler?.ReferenceSize ?? new Vec2(1920, 1080);
        _mCurResolutionRatio = screen.Width / (float)screen.Height;
        _mReferenceResolutionRatio = reference.x / reference.y;
        _mFitRatio = _mReferenceResolutionRatio / _mCurResolutionRatio;
        if (_mCurResolutionRatio > _mReferenceResolutionRatio && EntityNode is not null) EntityNode.LocalScale *= _mFitRatio;
        else if (_mCurResolutionRatio < _mReferenceResolutionRatio && BgImgNode is not null) BgImgNode.LocalScale *= _mFitRatio;
        if (ContainerCanvasGroup is not null)
        {
            ContainerCanvasGroup.Alpha = 0;
            SetTouchable(false);
        }
        _mAudioSource = Get<AudioSource>();
    }

    protected virtual void PanelDestroy()
    {
        if (ContainerCanvasGroup is not null) Tweens.Kill(ContainerCanvasGroup.Object);
        Tweens.Kill(Object);
    }

    public virtual void Open(bool animate)
    {
        OnBeginOpen?.Invoke();
        if (ContainerCanvasGroup is not { } group)
        {
            OnEndOpen?.Invoke();
            return;
        }
        if (!animate)
        {
            group.Alpha = 1;
            SetTouchable(true);
            OnEndOpen?.Invoke();
            return;
        }
        PlaySound("popup");
        group.Alpha = 0;
        SetTouchable(false);
        Fade(group, 1).OnComplete(() =>
        {
            SetTouchable(true);
            OnEndOpen?.Invoke();
        });
    }

    public virtual void Close(bool animate)
    {
        OnBeginClose?.Invoke();
        if (ContainerCanvasGroup is not { } group || !animate)
        {
            if (ContainerCanvasGroup is not null) ContainerCanvasGroup.Alpha = 0;
            SetTouchable(false);
            OnEndClose?.Invoke();
            Objects.Destroy(Object);
            return;
        }
        PlaySound("close");
        SetTouchable(false);
        Fade(group, 0).OnComplete(() =>
        {
            OnEndClose?.Invoke();
            Objects.Destroy(Object);
        });
    }

    public void LockTouch()
    {
        _mLockCount++;
        SetTouchable(false);
    }

    public void UnlockTouch()
    {
        _mLockCount = Math.Max(0, _mLockCount - 1);
        if (_mLockCount == 0) SetTouchable(true);
    }

    protected virtual void RegisterOnBeginOpen(Action? action) => OnBeginOpen += Once(action, h => OnBeginOpen -= h);
    protected virtual void RegisterOnEndOpen(Action? action) => OnEndOpen += Once(action, h => OnEndOpen -= h);
    protected virtual void RegisterOnBeginClose(Action? action) => OnBeginClose += Once(action, h => OnBeginClose -= h);
    protected virtual void RegisterOnEndClose(Action? action) => OnEndClose += Once(action, h => OnEndClose -= h);

    /// <summary>A handler that takes itself off its event before it runs the action, so the action runs at most once.</summary>
    static Action Once(Action? action, Action<Action> remove)
    {
        Action? handler = null;
        handler = () =>
        {
            remove(handler!);
            action?.Invoke();
        };
        return handler;
    }

    /// <summary>Plays a packaged clip on the panel's source at once, over whatever it is playing; clips stay in the
    /// shared cache, as in <see cref="BasePanel"/>.</summary>
    protected void PlaySound(string path)
    {
        if (_mAudioSource is null) return;
        _mAudioSource.PlayOneShot(SoundBank.Get(path));
    }

    /// <summary>A copy of a packaged particle effect under the parent; on a narrower screen it keeps the size it has
    /// against the content, as the background grew around it.</summary>
    protected ParticleSystem? LoadParticle(string path, Transform parent)
    {
        if (Resources.Load<Template>(path) is not { } template) return null;
        var copy = Objects.Spawn(template, parent);
        if (_mCurResolutionRatio < _mReferenceResolutionRatio) copy.Transform.LocalScale /= _mFitRatio;
        return copy.GetInChildren<ParticleSystem>();
    }

    Tween Fade(CanvasGroup group, float to) =>
        Tweens.Value(() => group.Alpha, a => group.Alpha = a, to, FadeTime, Maths.LerpUnclamped).SetTarget(group.Object);

    void SetTouchable(bool on)
    {
        if (ContainerCanvasGroup is null) return;
        ContainerCanvasGroup.Interactable = on;
        ContainerCanvasGroup.BlocksPointer = on;
    }
}
