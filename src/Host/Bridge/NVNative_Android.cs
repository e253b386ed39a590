/*
 * Carries out the bridge's requests by passing action numbers and text to the host application.
 * Three overrides, CallAction_Void, CallAction_Void_Callback and CallAction_Retstr, touch the
 * host, and the other members build on them by formatting parameters and interpreting text
 * answers. Requests with a handler leave it in last_callback_delegate, where the inherited message
 * code finds it when the answer arrives. Yes-or-no answers are compared with an exact "1" or "Y",
 * depending on the action, so a null or unexpected answer reads as no.
 */
using System.Globalization;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>The bridge to the host application, and the only one ever made. Every call goes straight to the host's
/// bridge class; nothing is cached but the store name.</summary>
public sealed class NVNative_Android : NVNative
{
    static readonly GameStatic<string> s_storeName = new();

    /// <summary>Offered for hosts that ask for the camera; nothing raises it.</summary>
#pragma warning disable CS0067
    public static event Action<bool>? OnRequestCameraPermissionCallback;
#pragma warning restore CS0067

    /// <summary>
    /// Looked up from the current runtime on each use, so no host reference is held from one call
    /// to the next.
    /// </summary>
    static IHostApplication Host => HostConnection.Of(Runtime.Current).Application;

    public override void CallAction_Void(int actiontype, string param) => Host.CallActionVoid(actiontype, param ?? "");

    /// <summary>The handler takes the pending slot before the host is called, even when it is none.</summary>
    public override void CallAction_Void_Callback(int actiontype, int callbackTag, string param, Action<int, string>? handler)
    {
        // Setting the slot first means that an answer given during the host call already finds its
        // handler. There is one slot and the tag is not compared, so a second request replaces the
        // first handler; handlers that serve several requests must check the tag themselves.
        last_callback_delegate = handler;
        Host.CallActionVoidCallback(actiontype, callbackTag, param ?? "");
    }

    public override string? CallAction_Retstr(int actiontype, string param) => Host.CallActionReturnString(actiontype, param ?? "");

    /// <summary>
    /// A "Y" is stored as a setting, which IsUseNewAndroidAdRule reads later without asking the
    /// host. Any other answer leaves the stored value as it was.
    /// </summary>
    public override void SetNuvakNativeAndroidVersion(int version)
    {
        if (CallAction_Retstr(NVNativeAction._ACTION_RETSTR_NUVAK_ANDROID_NATIVE_VERSION, version.ToString(CultureInfo.InvariantCulture)) == "Y")
            StoredSettings.SetInt("IsNewNuvakAndroidNativeVersion", 1);
    }

    public override bool IsUseNewAndroidAdRule() => StoredSettings.GetInt("IsNewNuvakAndroidNativeVersion", 0) == 1;

    /// <summary>
    /// The in-app choice travels as a suffix: url "u" is sent as "u|||1" for in-app and as plain
    /// "u" otherwise.
    /// </summary>
    public override void OpenURL(string url, bool openInApp) =>
        CallAction_Void(NVNativeAction.ACTION_VOID_OPENURL, openInApp ? url + "|||1" : url);

    public override int GetUserLevel() => CallAction_Retstr(NVNativeAction._ACTION_RETSTR_USER_INFO, "") switch
    {
        "1" => 1,
        "2" => 2,
        "3" => 3,
        _ => 0
    };

    /// <summary>
    /// Passing null also empties the pending slot, so a handler left by an earlier request no
    /// longer receives answers once this box is shown.
    /// </summary>
    public override void ShowMessageBox(string titleAndMessage) =>
        CallAction_Void_Callback(NVNativeAction.ACTION_VOID_CALLBACK_DIALOG_OK, -1, titleAndMessage, null);

    public override void ShowMessageBoxYesNo(string titleAndMessage, int callbackTag, Action<int, string>? handler) =>
        CallAction_Void_Callback(NVNativeAction.ACTION_VOID_CALLBACK_DIALOG_YESNO, callbackTag, titleAndMessage, handler);

    public override bool IsInterstitialReady() => CallAction_Retstr(NVNativeAction.ACTION_RETSTR_INTERSTITIAL_READY, "") == "1";

    /// <summary>
    /// Sends the start-up check action, not the prompt, with the rate-again field set to "0".
    /// </summary>
    public override void FirstTimeRating(string title, string msg, string rateUrl) => CallRating(false, title, msg, rateUrl, false);

    public override void SaveTextureToSystemAlbum(Texture texture, string folderName)
    {
        var path = AlbumPath(folderName);
        // GetFullPath matters when the album path is a bare file name: its directory part would be
        // empty, and CreateDirectory rejects an empty string.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, texture.EncodePng());
        // The file must be on disk before the host is asked to rescan it. If encoding or writing
        // throws, neither host action is sent.
        CallAction_Void(NVNativeAction.ACTION_VOID_RESCAN_MEDIA_FILE, path);
        CallAction_Void(NVNativeAction.ACTION_IOS_SAVEPHOTO_TO_ALBUM, "");
    }

    public override void SaveLastScreenshotToSystemAlbum(string folderName)
    {
        var path = AlbumPath(folderName);
        // When no screenshot was saved there is no file to announce, so both host actions are
        // skipped.
        if (!NVCaptureHelper.SaveLastScreenshot(path, false)) return;
        CallAction_Void(NVNativeAction.ACTION_VOID_RESCAN_MEDIA_FILE, path);
        CallAction_Void(NVNativeAction.ACTION_IOS_SAVEPHOTO_TO_ALBUM, "");
    }

    /// <summary>
    /// The name comes from the clock, so callers build the path once and use the same string for
    /// writing and rescanning. If the host returns null, the result is just the file name, relative
    /// to the working directory.
    /// </summary>
    string AlbumPath(string folderName) =>
        Path.Combine(CallAction_Retstr(NVNativeAction.ACTION_RETSTR_GET_ALBUM_PATH, folderName) ?? "", NVEngineHelper.GetSystemYMDHMS() + ".png");

    /// <summary>
    /// A null answer is not kept, so the host is asked again next time; an empty string is kept.
    /// CachedChannelName differs, as it also asks again after an empty answer.
    /// </summary>
    public override string? GetPlatformStoreName() =>
        s_storeName.Value ??= CallAction_Retstr(NVNativeAction._ACTION_RETSTR_GET_PLATFORM_STORE_NAME, "");

    public override string? GetChannelName() => CallAction_Retstr(NVNativeAction._ACTION_RETSTR_GET_NUVAK_CHANNEL_NAME, "");
    public override string? GetDeviceType() => CallAction_Retstr(NVNativeAction.ACTION_RETSTR_GET_DEVICE_TYPE, "");
    public override string? GetVantorBIStyleDeviceType() => CallAction_Retstr(NVNativeAction._ACTION_RETSTR_GET_VANTORBI_STYLE_DEVICE, "");
    public override string? GetDeviceOSFullname() => CallAction_Retstr(NVNativeAction._ACTION_RETSTR_GET_DEVICE_OS_FULLNAME, "");

    /// <summary>Asks for the advertising id, and for the vendor id only when the first answer is empty.</summary>
    public override string? GetDeviceUID()
    {
        var id = CallAction_Retstr(NVNativeAction.ACTION_RETSTR_GET_IDFA_ORIGINAL, "");
        // Only an empty string leads to the second question; a null first answer is returned as
        // null.
        return id == "" ? CallAction_Retstr(NVNativeAction.ACTION_RETSTR_GET_IDFV_ORIGINAL, "") : id;
    }

    public override void PlayUIImpactFeedback(int type) =>
        CallAction_Void(NVNativeAction._ACTION_VOID_UI_IMPACT_FEEDBACK, type.ToString(CultureInfo.InvariantCulture));

    public override bool CheckPermission(string permission) => CallAction_Retstr(NVNativeAction._ACTION_RETSTR_HAS_PERMISSION, permission) == "Y";

    /// <summary>
    /// Returns no result; CheckPermission tells whether a permission is held.
    /// </summary>
    public override void RequestCameraPermission() =>
        CallAction_Void(NVNativeAction._ACTION_VOID_REQUEST_PERMISSION, "android.permission.CAMERA");

    /// <summary>
    /// The first argument has no effect here; the answer depends on the key alone, with null sent
    /// as an empty string.
    /// </summary>
    public override bool IsRewardedVideoReady(bool unused, string rvLockKey) =>
        CallAction_Retstr(NVNativeAction.ACTION_RETSTR_REWARDEDVIDEO_IS_READY, rvLockKey ?? "") == "1";

    public override void ShowRewardedVideo(string rvLockKey, bool resetItemLocked)
    {
        // PrepareRewardedVideo decides whether to go on; when it returns false, the play action is
        // not sent.
        if (PrepareRewardedVideo(rvLockKey, resetItemLocked))
            CallAction_Void(NVNativeAction.ACTION_VOID_REWARDEDVIDEO_PLAY, rvLockKey ?? "");
    }

    /// <summary>This host schedules notifications through its own channel, so the bridge only notes what it was asked.</summary>
    public override void AddLocalNotification(string notifiText, float waitSecond, bool clearAllNotifi, string soundFileName) =>
        Log.Info("NVNative: notification not sent: " +
                 string.Format(CultureInfo.InvariantCulture, "{0}|{1}|{2}|{3}", notifiText, waitSecond, clearAllNotifi ? "1" : "0", soundFileName));
}
