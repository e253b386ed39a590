using Vorpuffs.Engine;

namespace Vorpuffs.Game.Hints;

/// <summary>Shows a young player what to tap: from time to time it plays a short attention animation on the egg or gift
/// box it sits on, when the room's <see cref="HintManager"/> lets it.</summary>
public sealed class Hint : Component
{
    /// <summary>Seconds between attempts, before the small random change drawn after each one.</summary>
    public float RepeatInterval { get; set; } = 10;

    /// <summary>The interval in force, drawn again after every attempt.</summary>
    public float FinalRepeatInterval { get; private set; } = 10;

    public float RepeatIntervalTimer { get; private set; }

    /// <summary>Seconds before the first attempt once the hint starts counting.</summary>
    public float WaitTime { get; set; } = 5;

    public float WaitTimer { get; private set; }

    public FrameAnimator? Animator { get; init; }

    /// <summary>The animator state that draws the eye.</summary>
    public string AnimationClip { get; init; } = "";

    public HintState State { get; set; }
    public HintType Type { get; set; }

    protected override void OnStart()
    {
        DrawInterval();
        if (State == HintState.Enable) HintManager.ManageHint(this);
    }

    protected override void OnFrame()
    {
        if (State != HintState.Enable || Type == HintType.HintOther) return;
        WaitTimer += Time.Delta;
        if (WaitTimer < WaitTime) return;
        RepeatIntervalTimer += Time.Delta;
        if (RepeatIntervalTimer < FinalRepeatInterval) return;
        if (HintManager.CanShowHint(this))
        {
            Animator?.Play(AnimationClip, restart: true);
            if (Type == HintType.HintTapEgg) HintManager.ResetEggHintTimers();
            else HintManager.ResetGiftHintTimers();
        }
        ResetRepeatTimer();
    }

    public void Enable()
    {
        HintManager.ManageHint(this);
        State = HintState.Enable;
    }

    /// <summary>Stops counting; the hint stays on the manager's list.</summary>
    public void Disable() => State = HintState.Disable;

    public void DestroyHint()
    {
        State = HintState.Destroy;
        HintManager.RemoveHint(this);
        Objects.Destroy(this);
    }

    /// <summary>The delay before the first attempt starts again.</summary>
    public void ResetWaitTimer() => WaitTimer = 0;

    public void ResetRepeatTimer()
    {
        RepeatIntervalTimer = 0;
        DrawInterval();
    }

    public void Init(HintType type, float repeatInterval, float waitTime)
    {
        if (repeatInterval != 0) FinalRepeatInterval = Drawn(repeatInterval);
        if (waitTime != 0) WaitTime = waitTime;
        Type = type;
        RepeatIntervalTimer = RepeatInterval;
    }

    void DrawInterval() => FinalRepeatInterval = Drawn(RepeatInterval);

    /// <summary>The interval give or take a little, so hints that started together drift apart: 8 to 11 s for 10.</summary>
    static float Drawn(float interval) => interval + Chance.Range(-2, 2);
}
