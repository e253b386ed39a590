using Vorpuffs.Engine;

namespace NUVAK.Container;

/// <summary>Shared waits and date texts of the container. The waits are made once and shared by every routine that
/// waits that long.</summary>
public static class G
{
    public static readonly Wait QuarterSeconds = Wait.Seconds(0.25f);
    public static readonly Wait HalfSeconds = Wait.Seconds(0.5f);
    public static readonly Wait OneSecond = Wait.Seconds(1);
    public static readonly Wait TwoSeconds = Wait.Seconds(2);
    public static readonly Wait ThreeSeconds = Wait.Seconds(3);
    public static readonly Wait FiveSeconds = Wait.Seconds(5);
    public static readonly Wait TenSeconds = Wait.Seconds(10);

    public const long SPEED_LIMITATION = 400;

    /// <summary>Where the framework's scripts sit in the project; kept for reference only.</summary>
    public const string FrameworkScriptsPath = "Shell/Container";

    /// <summary>Today as year-month-day without leading zeros, such as 2024-3-7.</summary>
    public static string GetDateString()
    {
        var now = Time.Now;
        return $"{now.Year}-{now.Month}-{now.Day}";
    }

    /// <summary>Now as year-month-day-hour-minute-second without leading zeros, such as 2024-3-7-9-5-3.</summary>
    public static string GetTimeString()
    {
        var now = Time.Now;
        return $"{now.Year}-{now.Month}-{now.Day}-{now.Hour}-{now.Minute}-{now.Second}";
    }
}
