/*
 * Answers questions about the device and channel, reads and writes files under the data folder,
 * plans reminder notifications, and passes promotion, analytics and game-service requests to the
 * host. File methods other than the folder makers resolve paths through InDataFolder, so both
 * relative and full paths work. Notification planning only works out texts and delays, then calls
 * AddLocalNotification, which a platform class supplies. Host requests pack their values into one
 * text, mostly joined by commas, so the order of the fields matters.
 */
using System.Globalization;
using Vorpuffs.Engine;

namespace NUVAK;

public abstract partial class NVNative
{
    // Device and channel facts.

    /// <summary>The distribution channel's name, asked anew every time.</summary>
    public abstract string? GetChannelName();

    public abstract string? GetPlatformStoreName();
    public string? GetPackageName() => CallAction_Retstr(NVNativeAction._ACTION_RETSTR_GET_ANDROID_PACKAGENAME, "");
    public string? GetAppBundleID() => GetPackageName();
    public virtual string? GetDeviceModel() => CallAction_Retstr(NVNativeAction.ACTION_RETSTR_GET_DEVICE_MODEL, "");
    public virtual string? GetDeviceType() => "unknown";
    public virtual string? GetVantorBIStyleDeviceType() => "";
    public abstract string? GetDeviceOSFullname();
    public virtual string? GetDeviceUID() => Device.Id;
    public virtual string? GetLocaleCountryCode() => CallAction_Retstr(NVNativeAction._ACTION_RETSTR_LOCALE_COUNTRY_CODE, "");
    public bool IsNetworkAvailable() => Network.IsReachable;
    public bool IsWifiNetworkAvailable() => Network.IsLocalNetworkReachable;
    /// <summary>
    /// Judges by screen shape alone: anything narrower than 9:16 counts. 1080 × 2340 gives about
    /// 0.46 and is true, 1080 × 1920 gives exactly 0.5625 and is false, and a landscape screen is
    /// false. The cast prevents integer division, which would give 0 for every portrait screen.
    /// </summary>
    public bool IsAndroidNotchSupport() => (float)Runtime.Current.Screen.Width / Runtime.Current.Screen.Height < 0.5625f;
    public virtual bool CheckPermission(string permission) => false;
    public virtual void RequestCameraPermission() { }
    public virtual void PlayUIImpactFeedback(int type) { }
    public virtual bool HasIDFA() => false;
    public bool IsIPhone() => false;
    public bool IsIPad() => false;
    public bool IsIphoneXSeries() => false;
    public bool IsIPhone5() => false;
    public bool IsIosLowPerformanceDevice() => false;
    public bool IsIosLowPerformanceDeviceIPad2() => false;
    public bool IsIosLowPerformanceDeviceIPad2Mini1() => false;
    public bool IsIosRetina() => false;
    public float getIOSDisplayScaleTimes() => 1;
    public float GetDeviceOSVersion() => 0;

    // Files, all in the persistent data folder.

    static string DataFolder => Runtime.Current.Options.DataFolder;

    /// <summary>A path that does not already hold the data folder is taken relative to it.</summary>
    static string InDataFolder(string path) => path.Contains(DataFolder, StringComparison.Ordinal) ? path : DataFolder + "/" + path;

    public virtual bool CreatePath(string path, bool useDefault)
    {
        // The existence test also accepts a file of that name, for which CreateDirectory would
        // throw. Doubled slashes are collapsed before the path is compared with the data folder.
        if (!IsPathExist(path, useDefault)) Directory.CreateDirectory(InDataFolder(path.Replace("//", "/")));
        return true;
    }

    /// <summary>
    /// The folder is joined to the data folder directly, not through InDataFolder, so it has to be
    /// relative. "saves" gives the data folder plus "/saves/", created if needed; null or empty
    /// gives the data folder plus "/" and creates nothing.
    /// </summary>
    public virtual string GetWritableFolderPath(string folder, bool useDefault)
    {
        var path = DataFolder + "/" + folder;
        if (string.IsNullOrEmpty(folder)) return path;
        Directory.CreateDirectory(path);
        return path.EndsWith('/') ? path : path + "/";
    }

    public virtual string GetCachesFolderPath(string folder) => GetWritableFolderPath(folder, false);

    public virtual bool IsPathExist(string path, bool useDefault)
    {
        var full = InDataFolder(path.Replace("//", "/"));
        return File.Exists(full) || Directory.Exists(full);
    }

    /// <summary>
    /// An existing file is replaced. A failed write surfaces as an exception, not as false.
    /// </summary>
    public virtual bool WriteFile(string path, byte[] bytes, bool useDefault)
    {
        var full = InDataFolder(path);
        // Writing does not create missing parent folders, so they are made first; making one that
        // already exists does no harm.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(full))!);
        File.WriteAllBytes(full, bytes);
        return true;
    }

    public virtual bool WriteFileString(string path, string content)
    {
        var full = InDataFolder(path);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(full))!);
        File.WriteAllText(full, content);
        return true;
    }

    /// <summary>
    /// A missing file is logged and gives null, which callers can tell from an empty file's
    /// zero-length array.
    /// </summary>
    public virtual byte[]? ReadFile(string path, long length, bool useDefault)
    {
        var full = InDataFolder(path);
        if (File.Exists(full)) return File.ReadAllBytes(full);
        Log.Error("FILE NOT EXIST:" + full);
        return null;
    }

    /// <summary>
    /// Null means the file is missing; an empty file gives empty text.
    /// </summary>
    public virtual string? ReadFileString(string path)
    {
        var full = InDataFolder(path);
        if (File.Exists(full)) return File.ReadAllText(full);
        Log.Error("FILE NOT EXIST:" + full);
        return null;
    }

    /// <summary>
    /// A missing file is passed over silently, and so is a folder, since File.Exists is false for
    /// one.
    /// </summary>
    public virtual void DeleteFile(string path)
    {
        var full = InDataFolder(path);
        if (File.Exists(full)) File.Delete(full);
    }

    // Notifications.

    public virtual void RegisterNotification() => CallAction_Void(NVNativeAction.ACTION_VOID_REGISTER_NOFITIFCATION, "");
    public virtual void ClearAllLocalNotifications() => CallAction_Void(NVNativeAction._ACTION_VOID_LOCAL_NOTIFI_CLEARALL, "");

    /// <summary>Builds the notification's text and sends nothing: this bridge schedules no notifications itself.</summary>
    public abstract void AddLocalNotification(string notifiText, float waitSecond, bool clearAllNotifi, string soundFileName);

    /// <summary>Seven notifications over the coming week, each text a random alternative of its message.</summary>
    public void AddCommonLocalNotifications(string morrowMsg, string day357Msg, string day468Msg)
    {
        // Read once, so that all seven delays count from the same moment.
        var now = Time.Now;
        var early = now.Hour < 6;
        double first;
        // The first reminder avoids the night. At 02:00 it is set for 22:00 the same day, 72000 s
        // away; at 23:30 for 22:00 the next day, 81000 s away; from 06:00 to 22:59 it comes
        // exactly 24 hours later.
        if (early) first = (now.Date.AddHours(22) - now).TotalSeconds;
        else if (now.Hour >= 23) first = (now.Date.AddDays(1).AddHours(22) - now).TotalSeconds;
        else first = 86400;
        AddLocalNotification(getRandomString(morrowMsg), (int)first, false, "notifi.mp3");
        // Before 06:00 the player's day is taken to be the previous date, so the later reminders
        // move one date earlier.
        var shift = early ? -1 : 0;
        // Noon reminders. At 15:00 the first is two dates on, 45 hours or 162000 s away; at 02:00
        // the shift makes it the next date, 34 hours or 122400 s away. Each pass draws its text
        // afresh, so texts may repeat.
        foreach (var day in new[] { 2, 4, 6 })
            AddLocalNotification(getRandomString(day357Msg), (int)(now.Date.AddDays(day + shift).AddHours(12) - now).TotalSeconds, false, "notifi.mp3");
        // These fall at 18:00 on the dates between and after the noon ones; at 15:00 the first is
        // 75 hours or 270000 s away.
        foreach (var day in new[] { 3, 5, 7 })
            AddLocalNotification(getRandomString(day468Msg), (int)(now.Date.AddDays(day + shift).AddHours(18) - now).TotalSeconds, false, "notifi.mp3");
    }

    /// <summary>One of the "|||"-separated alternatives, uniformly; empty alternatives count.</summary>
    public static string getRandomString(string alternatives)
    {
        // Null is treated as empty text, and Split returns at least one part, so the draw below
        // has something to pick. "a|||b|||" gives three parts, the last empty.
        var parts = (alternatives ?? "").Split("|||");
        return parts[Chance.Range(0, parts.Length)];
    }

    // More games and promotion.

    public virtual void ShowMoreGame() { }
    public virtual void HideMoreGame() { }
    public virtual void InitPromote() { }
    public virtual void ShowPromoteInter() { }

    /// <summary>
    /// The payload order differs from the parameters: the text colour goes before the app id. The
    /// flag comes last as '1' or '0', so a comma in the id or the address would push it out of
    /// place.
    /// </summary>
    public void ShowMoreGameButton(int x, int y, int w, int h, string thisAppId, string defUrl, char textColor, bool clickCallback) =>
        CallAction_Void(NVNativeAction._ACTION_VOID_MOREGAME_SHOW_BUTTON, F($"{x},{y},{w},{h},{textColor},{thisAppId},{defUrl},{(clickCallback ? '1' : '0')}"));

    public void HideMoreGameButton() => CallAction_Void(NVNativeAction._ACTION_VOID_MOREGAME_HIDE_BUTTON, "");

    public void UpdateMoreGameData(string thisAppId)
    {
        // Before the bridge has started, this logs and quits instead of sending; the return keeps
        // the message from going out if QuitApplication comes back.
        if (!s_started)
        {
            Log.Error("NUVAK.NVNative.Instance.Start not right, Call Application.Quit");
            QuitApplication();
            return;
        }
        // The app id is the third field, after an empty one and a 0: "app1" is sent as ",0,app1".
        CallAction_Void(NVNativeAction._ACTION_VOID_MOREGAME_UPDATE, ",0," + thisAppId);
    }

    public void ShowMoreGameDialog(string thisAppId, string defUrl) => CallAction_Void(NVNativeAction._ACTION_VOID_MOREGAME_SHOW_DIALOG, thisAppId + "," + defUrl);
    /// <summary>
    /// Only an exact "0" turns it off, so a null or empty answer counts as enabled, the reverse of
    /// the banner tests that need "Y".
    /// </summary>
    public bool IsMoreGameEnabled() => CallAction_Retstr(NVNativeAction._ACTION_RETSTR_GET_MOREGAME_ENABLED, "") != "0";
    public void RequestMoreGameData() => CallAction_Void(NVNativeAction._ACTION_VOID_CALLBACK_MOREGAME_DATA_READY, "");
    public void ReportMoreGameShow(string param) => CallAction_Void(NVNativeAction._ACTION_VOID_MOREGAME_BUTTON_SHOW, param);
    public void ReportMoreGameClick(string param) => CallAction_Void(NVNativeAction._ACTION_VOID_MOREGAME_BUTTON_CLICK, param);
    /// <summary>
    /// Asks the game's delegate, not the host as IsMoreGameEnabled does; with no delegate set the
    /// answer is false.
    /// </summary>
    public bool IsMoreGameEnable => IsMoreGameEnabledDelegate?.Invoke() ?? false;
    public bool IsPromoteInterstitialReady => IsPromoteInterstitialReadyDelegate?.Invoke() ?? false;

    // Analytics and game services.

    public virtual void UmengEvent(string eventId, string[] values) =>
        CallAction_Void(NVNativeAction.ACTION_VOID_UMENG, eventId + string.Concat(values.Select(v => "," + v)));

    public virtual void GameCenterLogin() => CallAction_Void(NVNativeAction._ACTION_VOID_GAMECENTER_LOGIN, "");
    public virtual void GameCenterShowLeaderBoard() => CallAction_Void(NVNativeAction._ACTION_VOID_GAMECENTER_SHOW_LEADERBOARD, "");
    public virtual void GameCenterShowAchievement() => CallAction_Void(NVNativeAction._ACTION_VOID_GAMECENTER_SHOW_ACHIEVEMENT, "");
    public virtual void GameCenterSubmitScore(long score, string category) => CallAction_Void(NVNativeAction._ACTION_VOID_GAMECENTER_SUBMIT_SCORE, F($"{score},{category}"));

    /// <summary>
    /// The invariant culture keeps the decimal mark a dot: 12.5 is sent as "12.50" before the
    /// comma. A culture with decimal commas would add a false field break.
    /// </summary>
    public virtual void GameCenterSubmitAchievement(float percent, string achievement) =>
        CallAction_Void(NVNativeAction._ACTION_VOID_GAMECENTER_SUBMIT_ACHIEVEMENT, string.Format(CultureInfo.InvariantCulture, "{0:F2},{1}", percent, achievement));

    public void ShowHuaweiSignInButton() => CallAction_Void(NVNativeAction._ACTION_VOID_SHOW_HUAWEI_SIGNIN_BUTTON, "");
    public void HideHuaweiSignInButton() => CallAction_Void(NVNativeAction._ACTION_VOID_HIDE_HUAWEI_SIGNIN_BUTTON, "");
}
