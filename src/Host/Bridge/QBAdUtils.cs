using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>The host's advert class: its own interstitials for numbered moments, and advert switches.</summary>
public static class QBAdUtils
{
    public const int ACTION_VOID_SHOW_CHARTBOOST = 2000;
    public const int ACTION_VOID_SET_AD_SWITCH = 2100;

    /// <summary>Kept for hosts that read it; nothing here does.</summary>
    public static bool IOSInGameEnabled { get; set; }

    public enum ChartboostLevel
    {
        LEVEL_START_UP = 0,
        LEVEL_CLICK_PLAY_BUTTON = 1,
        LEVEL_RESUME = 2,
        LEVEL_PICTURE = 3,
        LEVEL_LOADING_IN_GAME = 4,
        LEVEL_LOADING_OUT_GAME = 5
    }

    static void CallAction_Void(int actiontype, string param) => HostConnection.Of(Runtime.Current).Application.AdCallVoid(actiontype, param);

    public static void ShowChartboost(ChartboostLevel location) =>
        CallAction_Void(ACTION_VOID_SHOW_CHARTBOOST, ((int)location).ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static void SetAdSwitch(string switchTag) => CallAction_Void(ACTION_VOID_SET_AD_SWITCH, switchTag);
}
