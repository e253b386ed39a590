using NUVAK;
using NVPromote;

namespace MoreGame;

/// <summary>The words of the reports the promotion screens send, and the module's fixed numbers.</summary>
public static class C
{
    public const string AD_ACTION_GET = "get", AD_ACTION_BUFFER = "buffer", AD_ACTION_SHOW = "show", AD_ACTION_CLICK = "click",
        AD_ACTION_INSTALL = "install";
    public const string GAME_ACTION_LAUNCH = "launch", GAME_ACTION_INSTALL = "install", GAME_ACTION_ACTIVE = "active",
        GAME_ACTION_SESSION_IN = "sessionIn", GAME_ACTION_SESSION_OUT = "sessionOut";
    public const string AD_SOURCE_INNER = "inner", AD_SOURCE_OUTER = "outer", AD_SOURCE_MOREGAME = "moregame";
    public const string AD_SHOW_TYPE_SPLASH = "splash", AD_SHOW_TYPE_BANNER = "banner", AD_SHOW_TYPE_INTER = "inter",
        AD_SHOW_TYPE_VIDEO = "video", AD_SHOW_TYPE_FLOAT = "float";
    public const string AD_SHOW_TYPE_MOREGAME_BUTTON_MAIN_ENTRY = "moregame_butt_main_entry",
        AD_SHOW_TYPE_MOREGAME_BUTTON_GAME_OWN = "moregame_butt_game_own", AD_SHOW_TYPE_MOREGAME_PROMOTION = "moregame_promotion";
    public const int CACHE_DATA_HOURS = 24;

    /// <summary>The maker's page on the Google store and on the other store, settings of the module.</summary>
    public static string GooglePublisherPage = "market://search?q=pub:Vorpuffs%20Studio";
    public static string OtherStorePublisherPage = "appmarket://search?q=Vorpuffs%20Studio";

    public static string REPORT_BASE_URL => PromoteManager.TrackingServer + "/v2";
    public static string REPORT_URL_AD => REPORT_BASE_URL + "/promo";

    public static string DEFAULT_URL_ANDROID =>
        (NVNative.Instance.GetChannelName() ?? "").ToLowerInvariant() == "google"
            ? GooglePublisherPage
            : string.Format("market://details?id={0}", NVNative.Instance.GetAppBundleID());
}
