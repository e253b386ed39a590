using System.Globalization;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>The one way the game reaches its host application: numbered actions with one text parameter, the host's
/// answers turned into events, and facts about the device and channel.</summary>
public abstract partial class NVNative : INative
{
    static readonly GameStatic<NVNative> _native = new();
    static readonly GameStatic<Dictionary<string, float>> s_canClickLastTimeMap = new();

    public static readonly string[] ACTION_MESSAGE_SEPARATOR = ["#$#"];

    protected string _mCachedChannelName = "";
    protected bool s_started;
    protected Action<int, string>? last_callback_delegate;
    protected bool mIsShowChartboostOnPlayButtonPlayed;

    /// <summary>The single bridge of this run, made on first use.</summary>
    public static NVNative Instance => _native.GetOrMake(static () => new NVNative_Android());

    // Hooks raised before an action is sent; unset unless some code wants to watch.
    public Action? onCallShowBanner, onCallHideBanner, onCallShowInterstitial, onCallShowRewardedVideo;

    /// <summary>Consulted before a video is asked for; unset means "always ask".</summary>
    public Action<int>? OnRewardedVideoNotReady;

    /// <summary>Installed by the cross-promotion module when it loads.</summary>
    public static Func<bool>? IsMoreGameEnabledDelegate, IsPromoteInterstitialReadyDelegate;

    /// <summary>The cross-promotion module passes each of its log lines here when set.</summary>
    public static Action<string>? OnPromoteLogTracked;

    public enum InterstitialLocation
    {
        Default = 0,
        Startup = 1,
        HomeScreen = 2,
        LevelComplete = 3
    }

    public enum GDPRConsentStatus
    {
        SDK_NOT_INITIALIZED = 0,
        HAS_USER_CONSENT = 1,
        NO_USER_CONSENT = 2
    }

    public enum ReviewStatus
    {
        Uninitialized = -1,
        NotInReview = 0,
        InReview = 1
    }

    public delegate void RewardedVideoCallbackDelegate(string getFreeLockKey, int rewarded, string param);

    public delegate void ShareResultCallbackDelegate(bool result, string msg);

    // The wire.

    public abstract void CallAction_Void(int actiontype, string param);
    public abstract void CallAction_Void_Callback(int actiontype, int callbackTag, string param, Action<int, string>? handler);
    public abstract string? CallAction_Retstr(int actiontype, string param);

    // Start-up.

    public virtual void Start(string packageName)
    {
        Log.Info($"NVNative start: {packageName}");
        s_started = true;
        if (StoredSettings.GetInt("isFirstRunAfterInstall2", 1) == 1) StoredSettings.SetInt("isFirstRunAfterInstall2", 0);
        else StoredSettings.SetInt("isFirstRunAfterInstall", 0);
        StoredSettings.Flush();
    }

    public abstract void SetNuvakNativeAndroidVersion(int version);
    public abstract bool IsUseNewAndroidAdRule();
    public virtual bool IsFirstRunAfterInstall() => StoredSettings.GetInt("isFirstRunAfterInstall", 1) == 1;

    /// <summary>Lets a click through when its key is new or more than <paramref name="t"/> seconds have passed since the
    /// last one it let through.</summary>
    public static bool CanClick(float t) => CanClick("_default_", t);

    public static bool CanClick(string key, float t)
    {
        var map = s_canClickLastTimeMap.GetOrMake(static () => []);
        var now = Time.RealSinceStart;
        if (map.TryGetValue(key, out var last) && !(now - last > t)) return false;
        map[key] = now;
        return true;
    }

    public virtual string GetThisAppVerName() => Device.AppVersion;
    public virtual void QuitApplication() => Runtime.Current.Quit();
    public virtual void Login() { }
    public virtual void InstallShortcut(string msg) { }
    public virtual void CheckShortcutInstalled() { }

    public ReviewStatus IsInReviewStatus()
    {
        var answer = CallAction_Retstr(NVNativeAction._ACTION_RETSTR_REVIEW_STATUS, "");
        if (answer is null) return ReviewStatus.NotInReview;
        // An answer that is not a whole number means the host has no review state to report.
        return int.TryParse(answer, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? (ReviewStatus)v : ReviewStatus.Uninitialized;
    }

    public virtual int GetUserLevel() => 0;

    /// <summary>The channel name, asked once and kept; asked again while the kept one is empty.</summary>
    public string CachedChannelName
    {
        get
        {
            if (!string.IsNullOrEmpty(_mCachedChannelName)) return _mCachedChannelName;
            _mCachedChannelName = GetChannelName() ?? "";
            return _mCachedChannelName;
        }
    }

    static string F(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
