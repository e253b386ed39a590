using System.Collections;
using System.Globalization;
using System.Text;
using NUVAK;
using Vorpuffs.Engine;

namespace NVPromote;

public sealed partial class PromoteManager
{
    public const int SaveMaxNum = 2000;
    public const int SendNumPer = 5;
    public const string MORE_GAME_REPORT_EVENT = "MORE_GAME_REPORT_EVENT";
    const string Separator = "+++";

    /// <summary>The queued reports, oldest first; they outlive the manager's object within a run.</summary>
    public static Queue<string> mReportLog => S.reportLog;

    public static bool mNeedToSave
    {
        get => S.needToSave;
        set => S.needToSave = value;
    }

    /// <summary>Queues one report of what the player saw or tapped; it is stored and sent later.</summary>
    public static void ReportAd(string promoteAppId, string actionType, string pictureId, string adSource, string adShowType, string adLocation,
        string entranceSource, string videoName, string videoId, string pictureName)
    {
        if (mReportLog.Count >= SaveMaxNum) mReportLog.Dequeue();
        var now = Time.Now;
        var report = new ReportRequestModel
        {
            udid = udid,
            appId = appId,
            promoteAppId = promoteAppId,
            channel = channel,
            version = version,
            actionType = actionType,
            adSource = adSource,
            adShowType = adShowType,
            entranceSource = entranceSource,
            pictureId = pictureId,
            videoName = videoName,
            videoId = videoId,
            pictureName = pictureName,
            adLocation = adLocation,
            localTime = now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            localTimeZone = ZoneText(TimeZoneInfo.Local.GetUtcOffset(now))
        };
        mReportLog.Enqueue(Storable(Json(report)));
        mNeedToSave = true;
    }

    /// <summary>The offset's whole hours, cut toward zero: +05:30 is "+05:00", -03:30 is "-03:00".</summary>
    public static string ZoneText(TimeSpan offset)
    {
        var hours = offset.Hours + offset.Days * 24;
        return (hours < 0 ? "-" : "+") + Math.Abs(hours).ToString("00", CultureInfo.InvariantCulture) + ":00";
    }

    /// <summary>The stored queue separates reports with "+++", so a report whose texts hold that has its pluses written
    /// as JSON escapes: the same JSON to the server, and one piece in the store.</summary>
    static string Storable(string json) => json.Contains(Separator, StringComparison.Ordinal) ? json.Replace("+", "\\u002B") : json;

    public static void InitReportLog()
    {
        foreach (var piece in StoredSettings.GetString(MORE_GAME_REPORT_EVENT, "").Split(Separator, StringSplitOptions.RemoveEmptyEntries))
            mReportLog.Enqueue(piece);
    }

    public static void SaveReportLog()
    {
        mNeedToSave = false;
        var text = new StringBuilder();
        foreach (var report in mReportLog) text.Append(report).Append(Separator);
        StoredSettings.SetString(MORE_GAME_REPORT_EVENT, text.ToString());
        StoredSettings.Flush();
    }

    /// <summary>Up to five reports leave per pass, each taken off the queue before it is posted.</summary>
    IEnumerator SendReports()
    {
        if (mReportLog.Count == 0) yield break;
        if (!NVNative.Instance.IsNetworkAvailable() || ServerBase is null)
        {
            if (mNeedToSave) SaveReportLog();
            yield break;
        }
        var n = Math.Min(mReportLog.Count, SendNumPer);
        for (var i = 0; i < n && mReportLog.Count > 0; i++)
        {
            var report = mReportLog.Dequeue();
            if (report.Length == 0) continue;
            yield return Report.Resend(appKey, report);
        }
        SaveReportLog();
    }
}
