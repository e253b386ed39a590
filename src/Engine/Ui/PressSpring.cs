namespace Vorpuffs.Engine;

/// <summary>The squash a pressed widget gives: down quickly under the finger, back with a bounce on release. It runs on
/// unscaled time so paused screens still answer.</summary>
internal sealed class PressSpring
{
    Vec3 rest;
    Tween? tween;
    bool held;

    public void Rest(Transform t) => rest = t.LocalScale;

    public void Press(Transform t, float scale)
    {
        if (!held) rest = tween is { IsPlaying: true } ? rest : t.LocalScale;
        held = true;
        To(t, rest * scale, 0.08f, Ease.OutQuad);
    }

    public void Release(Transform t)
    {
        if (!held) return;
        held = false;
        To(t, rest, 0.45f, Ease.OutElastic);
    }

    public void Stop(Transform t)
    {
        tween?.Kill();
        tween = null;
        if (held) t.LocalScale = rest;
        held = false;
    }

    void To(Transform t, Vec3 scale, float duration, Ease ease)
    {
        tween?.Kill();
        tween = t.ScaleTo(scale, duration).SetEase(ease).SetUnscaled();
    }
}
