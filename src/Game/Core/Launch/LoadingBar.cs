using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A bar that fills its image from the left with its value, and says so once, on the frame after it is full.</summary>
public sealed class LoadingBar : Component
{
    public required Image fill;
    float value;
    bool full, told;

    public event Action? Done;

    public float Value
    {
        get => value;
        set
        {
            var v = Maths.Clamp01(value);
            if (v == this.value) return;
            this.value = v;
            fill.FillAmount = v;
        }
    }

    protected override void OnWake() => fill.FillAmount = value;

    protected override void OnFrame()
    {
        if (told) return;
        if (full)
        {
            told = true;
            Done?.Invoke();
            return;
        }
        full = value >= 1;
    }
}
