using System.Globalization;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Keeps the day's count of coin videos that pay double. It sits in the room and resets the count on the
/// first visit of each day; the room offers no coin video of its own, so it then puts itself away.</summary>
public sealed class VideoBox : Component
{
    public const string saveDate = "LastSaveDate";
    public const string saveDoubleReward = "WatctVideoDoubleReward";
    public const int DoubleRewardTimes = 3;

    protected override void OnWake()
    {
        var now = Time.Now;
        var today = string.Create(CultureInfo.InvariantCulture, $"{now.Year}/{now.Month}/{now.Day}");
        if (StoredSettings.GetString(saveDate, "0/0/0") != today)
        {
            StoredSettings.SetString(saveDate, today);
            StoredSettings.SetInt(saveDoubleReward, 0);
        }
        Object.SetActive(false);
    }

    /// <summary>Whether today's next coin video still pays double.</summary>
    public static bool IsDoubleReward() => StoredSettings.GetInt(saveDoubleReward) < DoubleRewardTimes;

    /// <summary>Counts a paid coin video, up to the day's limit.</summary>
    public static void AddDoubleRewardTimes()
    {
        var count = StoredSettings.GetInt(saveDoubleReward);
        if (count + 1 <= DoubleRewardTimes) StoredSettings.SetInt(saveDoubleReward, count + 1);
    }
}
