using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Sits on every grown pet and remembers the last toy, bed or box it used, so that for a moment it does not
/// go straight back into the same kind of thing. Things of different kinds never block each other.</summary>
public sealed class CoolDownTimer : Component
{
    /// <summary>The cool-down when no other length is asked for, in seconds.</summary>
    public float time = 2.5f;
    public float timer;
    public float assignedTime;
    public TimerState state = TimerState.None;
    public SceneObject? timerObject;

    /// <summary>Starts a cool-down about the object. A running one is replaced, but its count goes on, so a pet that
    /// rode only briefly waits only for what is left of the count begun when it got on.</summary>
    public void StartTimer(SceneObject obj, float customTime = float.NaN)
    {
        assignedTime = float.IsNaN(customTime) ? time : customTime;
        timerObject = obj;
        state = TimerState.Counting;
    }

    public bool IsCoolDownCompleteForObject(SceneObject obj)
    {
        if (timerObject is null) return true;
        if (timerObject.Get<ToyBase>() is { } last && obj.Get<ToyBase>() is { } next && last.toy_type == next.toy_type) return false;
        // Every bed counts as the same kind, and so does every toy box.
        if (timerObject.Get<BedBehaviour>() is not null && obj.Get<BedBehaviour>() is not null) return false;
        return timerObject.Get<ToyBox>() is null || obj.Get<ToyBox>() is null;
    }

    /// <summary>Ends the cool-down at once: a pet the player picks up is free again.</summary>
    public void Reset()
    {
        timerObject = null;
        state = TimerState.None;
        timer = 0;
    }

    protected override void OnFrame()
    {
        if (state != TimerState.Counting) return;
        timer += Time.Delta;
        if (timer >= assignedTime) Reset();
    }
}
