using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The customer's patience bar. It runs down only while it shows; below half it tells so once and its fill
/// turns from the good colour toward the bad one, below a quarter it tells again and starts to throb, and at the end it
/// hides its fill and says the time is up.</summary>
public sealed class HungerTimer : Component
{
    public Image? fill;
    public Color goodColor = Color.Hex("#7fd66b"), badColor = Color.Hex("#ff6b6b");

    float time, totalTime;
    bool isWarningPlaying;

    public bool ReachedHalf { get; set; }
    public bool ReachedQuarter { get; set; }

    public event Action? OnHalfTime, OnQuarterTime, OnComplete;

    /// <summary>Seconds of patience left.</summary>
    public float TimeLeft => time;

    public void SetTime(float t)
    {
        StopTweens();
        Transform.LocalScale = Vec3.One;
        ReachedHalf = ReachedQuarter = false;
        time = totalTime = t;
        if (fill is null) return;
        fill.Color = goodColor;
        fill.FillAmount = 1;
        if (t > 0) fill.Object.SetActive(true);
    }

    /// <summary>The order got smaller: the same share of the new, shorter patience is left.</summary>
    public void SetNewTime(float t)
    {
        if (totalTime > 0) time = time * t / totalTime;
        totalTime = t;
    }

    public void TryShow()
    {
        if (time <= 0) return;
        Object.SetActive(true);
        fill?.Object.SetActive(true);
    }

    public void Stop()
    {
        time = totalTime = 0;
        fill?.Object.SetActive(false);
        StopTweens();
        Object.SetActive(false);
    }

    void StopTweens()
    {
        Tweens.Kill(Object);
        isWarningPlaying = false;
    }

    protected override void OnFrame()
    {
        if (time <= 0 || totalTime <= 0) return;
        time = MathF.Max(time - Time.Delta, 0);
        var share = time / totalTime;
        if (fill is not null) fill.FillAmount = share;
        if (share < 0.5f)
        {
            if (!ReachedHalf)
            {
                OnHalfTime?.Invoke();
                ReachedHalf = true;
            }
            if (fill is not null) fill.Color = Color.Lerp(fill.Color, badColor, Time.Delta / (totalTime * 0.5f));
        }
        if (share < 0.25f)
        {
            if (!ReachedQuarter)
            {
                ReachedQuarter = true;
                OnQuarterTime?.Invoke();
            }
            if (!isWarningPlaying)
            {
                isWarningPlaying = true;
                Transform.ScaleTo(1.2f, 0.5f).SetLoops(-1, LoopKind.Yoyo);
            }
        }
        if (time > 0) return;
        totalTime = 0;
        fill?.Object.SetActive(false);
        StopTweens();
        OnComplete?.Invoke();
    }
}
