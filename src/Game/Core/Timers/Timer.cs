using System.Globalization;
using System.Text;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Timers;

/// <summary>The small countdown above an egg, a bed or the portal: the time left as text, a bar of the time gone and a
/// box behind them. It counts against the device's local clock from a start to a target time, so waiting goes on while
/// the game is closed; skipped minutes, bought with a video, move its present forward. The owner polls
/// <see cref="IsDone"/> each frame and reacts once.</summary>
public sealed class Timer : Component, ITouchable
{
    /// <summary>Every digit takes the same width, so the countdown does not jitter as it changes.</summary>
    public const string FixedDigits = "<mspace=0.6em>";

    public static readonly Vec2 TapArea = new(1.25f, 0.8f);

    readonly StringBuilder builder = new();
    BoxCollider2D? timerCollider;
    bool started;

    /// <summary>Whether the progress bar is shown and driven.</summary>
    public bool IsVisualsEnabled { get; init; } = true;

    public TextRenderer? TimerText { get; init; }
    public SceneObject? Box { get; init; }

    /// <summary>Its x scale shows the fraction of the wait gone; its parent holds the bar's graphics.</summary>
    public Transform? ProgressBar { get; init; }

    public DateTime TargetTime { get; private set; }
    public DateTime StartTime { get; private set; }

    /// <summary>Minutes added to the present in every reading.</summary>
    public float SkipMinutes { get; private set; }

    /// <summary>Whether the countdown is on display and can be tapped.</summary>
    public bool Showing { get; private set; }

    /// <summary>The time left as last drawn, behind the fixed-width tag.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Run when the timer is tapped.</summary>
    public Action? OnTouched { get; set; }

    /// <summary>The present as the countdown reads it: the local clock plus the skipped minutes.</summary>
    DateTime Present => Time.Now.AddMinutes(SkipMinutes);

    protected override void OnWake()
    {
        // The countdown hangs beside its owner's picture rather than inside it, so the picture's flips and swells leave it be.
        var grandparent = Transform.Parent?.Parent;
        if (grandparent is not null) Transform.SetParent(grandparent, keepWorldPosition: true);
    }

    protected override void OnStart()
    {
        Transform.LocalScale = new Vec3(1.1f, 1.1f, 1.1f);
        if (TimerText is not null) TimerText.Transform.LocalScale *= 0.9f;
        timerCollider = Object.Add(new BoxCollider2D { Size = TapArea, IsTrigger = true });
        timerCollider.Enabled = Showing;
    }

    protected override void OnFrame()
    {
        if (timerCollider is not null) timerCollider.Enabled = Showing;
        Refresh();
    }

    public void SetTime(DateTime targetTime, DateTime startTime)
    {
        TargetTime = targetTime;
        StartTime = startTime;
        started = true;
        Showing = true;
        Refresh();
    }

    public void Show()
    {
        Showing = true;
        if (TimerText is not null) TimerText.Enabled = true;
        if (IsVisualsEnabled) ProgressBar?.Parent?.Object.SetActive(true);
        Box?.SetActive(true);
    }

    /// <summary>Takes the text and the bar away; whether it counts as showing, and the box, stay as they are.</summary>
    public void HideVisualsOnly()
    {
        if (TimerText is not null) TimerText.Enabled = false;
        if (IsVisualsEnabled) ProgressBar?.Parent?.Object.SetActive(false);
    }

    public void Hide()
    {
        Showing = false;
        HideVisualsOnly();
        Box?.SetActive(false);
    }

    /// <summary>True exactly once, on the first poll at or after the target time of a countdown that was set.</summary>
    public bool IsDone()
    {
        if (!started || Present < TargetTime) return false;
        started = false;
        return true;
    }

    /// <summary>Skips the rest of the wait and a minute more, in place of any earlier skip.</summary>
    public void Skip()
    {
        var left = Math.Max(0, (TargetTime - Time.Now).TotalMinutes);
        SkipMinutes = (float)Math.Round(left, MidpointRounding.ToEven) + 1;
    }

    /// <summary>Restores a skip that the owner stored.</summary>
    public void SetSkipMinutes(float minutes) => SkipMinutes = minutes;

    /// <summary>A tap on the countdown, handed on by the room's touch input while the tap area is on.</summary>
    public void OnTouch(ZumiTouch touch) => OnTouched?.Invoke();

    void Refresh()
    {
        var present = Present;
        Text = Format((TargetTime - present).TotalSeconds);
        // The engine's text draws digits in their own widths, so the world label shows the digits without the tag.
        if (TimerText is not null) TimerText.Text = Text[FixedDigits.Length..];
        var span = (TargetTime - StartTime).TotalSeconds;
        if (Showing && IsVisualsEnabled && span > 0 && ProgressBar is not null)
            ProgressBar.LocalScale = new Vec3((float)((present - StartTime).TotalSeconds / span), 1, 1);
    }

    /// <summary>[hh:]mm:ss of the seconds left, a part second counting as a whole one.</summary>
    public string Format(double remaining)
    {
        var seconds = (int)Math.Ceiling(remaining % 60);
        var minutes = (int)(remaining / 60);
        if (seconds == 60)
        {
            seconds = 0;
            minutes++;
        }
        var hours = 0;
        if (minutes >= 60)
        {
            hours = minutes / 60;
            minutes %= 60;
        }
        builder.Clear().Append(FixedDigits);
        var culture = CultureInfo.InvariantCulture;
        if (hours > 0) builder.Append(hours.ToString("00", culture)).Append(':');
        builder.Append(minutes.ToString("00", culture)).Append(':').Append(seconds.ToString("00", culture));
        return builder.ToString();
    }
}
