using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Grows an element by the share of the canvas's width it leaves empty, so a wide screen gets a larger one.</summary>
public sealed class ScalerUI : Component
{
    public UiRect? canvasTransform, rectTransform;

    protected override void OnWake() => Fit();

    protected override void OnFrame() => Fit();

    void Fit()
    {
        if (canvasTransform is null || rectTransform is null) return;
        var width = canvasTransform.Size.x;
        if (width <= 0) return;
        var s = 1 + (width - rectTransform.Size.x) / width;
        Transform.LocalScale = new Vec3(s, s, s);
    }
}
