using System.Globalization;
using Vorpuffs.Engine;
using Vorpuffs.Game.Timers;
using Timer = Vorpuffs.Game.Timers.Timer;

namespace Vorpuffs.Game;

/// <summary>The clock of the egg's speed-up popup: the wait left on the egg with a bar of the wait gone, and beside it
/// the clock after a video, empty and full.</summary>
public sealed class SpeedUpTimer : Component
{
    /// <summary>How far the bar slides from empty to full, in the popup's pixels.</summary>
    public const float BarTravel = 158;

    public TimerCanvas? timer, timerSpeedUp;

    public void Init(Timer countdown)
    {
        var present = Time.Now.AddMinutes(countdown.SkipMinutes);
        var left = (countdown.TargetTime - present).TotalSeconds;
        if (timer is not null)
        {
            if (timer.TimeLeft is { } text) text.Text = Format(left);
            var span = (countdown.TargetTime - countdown.StartTime).TotalSeconds;
            if (span > 0 && timer.MaskedProgress is { } bar)
                Place(bar, (float)((present - countdown.StartTime).TotalSeconds / span) * BarTravel - BarTravel);
        }
        if (timerSpeedUp is null) return;
        if (timerSpeedUp.TimeLeft is { } after) after.Text = "00:00";
        if (timerSpeedUp.MaskedProgress is { } full) Place(full, 0);
    }

    /// <summary>A bar laid out on a canvas keeps its place through its rectangle; any other through its position.</summary>
    static void Place(Transform bar, float x)
    {
        if (bar.Object.Get<UiRect>() is { } rect) rect.AnchoredPosition = new Vec2(x, 0);
        else bar.LocalPosition = new Vec3(x, 0, 0);
    }

    /// <summary>[hh:]mm:ss of the seconds left, a part second counting as a whole one.</summary>
    public static string Format(double seconds)
    {
        var m = (int)(seconds / 60);
        var s = (int)Math.Ceiling(seconds % 60);
        if (s == 60)
        {
            m++;
            s = 0;
        }
        var h = 0;
        if (m >= 60)
        {
            h = m / 60;
            m %= 60;
        }
        var culture = CultureInfo.InvariantCulture;
        var hours = h > 0 ? h.ToString("00", culture) + ":" : "";
        return hours + m.ToString("00", culture) + ":" + s.ToString("00", culture);
    }
}
