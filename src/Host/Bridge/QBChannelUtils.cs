/*
 * Answers questions about the distribution channel by sending a numbered request to the host's
 * channel class and interpreting the text that comes back. The on-or-off questions go through
 * Switch, while the language and the notch width read the raw answer and have their own fallbacks.
 * Nothing is stored between calls, so two calls in a row may give different results if the host
 * changes its answer.
 */
using System.Globalization;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>The distribution channel's switches, asked anew of the host's channel class every time. A switch is on only
/// when the host answers exactly "Y".</summary>
public static class QBChannelUtils
{
    /// <summary>
    /// These numbers are the agreement with the host's channel class, which is reached by a
    /// different call from the bridge's own actions. Changing one here without the host changes
    /// which question is asked.
    /// </summary>
    public const int ACTION_RETURN_STR_IS_ALLOW_STORE = 1000;
    public const int ACTION_RETURN_STR_IS_OPEN_STORE_ON_NETWORK_ERROR = 1001;
    public const int ACTION_RETURN_STR_IS_ALLOW_INFO = 1101;
    public const int ACTION_RETURN_STR_IS_ALLOW_LIKEUS = 1102;
    public const int ACTION_RETURN_STR_IS_ALLOW_CONTACTUS = 1103;
    public const int ACTION_RETURN_STR_IS_ALLOW_RATEUS = 1104;
    public const int ACTION_RETURN_STR_IS_ALLOW_READ_BTN = 1106;
    public const int ACTION_RETURN_STR_IS_ALLOW_MOREGAME = 1107;
    public const int ACTION_RETURN_STR_IS_ALLOW_FORPARENT = 1108;
    public const int ACTION_RETURN_STR_IS_ALL_ITEM_CAN_GETFREE_UNLOCK = 1301;
    public const int ACTION_RETURN_STR_IS_ENABLE_GETFREE_UNLOCK_GAME = 1302;
    public const int ACTION_RETURN_STR_IS_FORCE_GETFREE_ITEM = 1303;
    /// <summary>
    /// The answer is a word, matched in exact lower case: "Chinese" with a capital is not
    /// recognised and falls back to the device language. A device set to French then gives English.
    /// </summary>
    public const int ACTION_RETURN_STR_GET_SYSTEM_LANGUAGE = 1402;
    public const int ACTION_RETURN_STR_IS_NOTCHSCREEN = 1501;
    public const int ACTION_RETURN_STR_GET_NOTCH_WIDTH = 1502;

    /// <summary>
    /// The result may be null, and callers rely on their own fallback: a switch reads it as off,
    /// the language uses the device, and the width becomes 0.
    /// </summary>
    static string? CallAction_RetStr(int actiontype, string param) =>
        HostConnection.Of(Runtime.Current).Application.ChannelCallReturnString(actiontype, param);

    /// <summary>
    /// The comparison is exact, so "y", "1", an empty string and null all mean off.
    /// </summary>
    static bool Switch(int action) => CallAction_RetStr(action, "") == "Y";

    /// <summary>
    /// Also gates IsForceGetFreeItem: when the store is allowed, that method returns false without
    /// asking its own question.
    /// </summary>
    public static bool IsAllowStore() => Switch(ACTION_RETURN_STR_IS_ALLOW_STORE);
    public static bool IsOpenStoreOnNetWorkError() => Switch(ACTION_RETURN_STR_IS_OPEN_STORE_ON_NETWORK_ERROR);
    public static bool IsAllowInfo() => Switch(ACTION_RETURN_STR_IS_ALLOW_INFO);
    public static bool IsAllowLikeUs() => Switch(ACTION_RETURN_STR_IS_ALLOW_LIKEUS);
    public static bool IsAllowContactUs() => Switch(ACTION_RETURN_STR_IS_ALLOW_CONTACTUS);
    public static bool IsAllowRateUs() => Switch(ACTION_RETURN_STR_IS_ALLOW_RATEUS);
    public static bool IsAllowReadBtn() => Switch(ACTION_RETURN_STR_IS_ALLOW_READ_BTN);
    public static bool IsAllowForParent() => Switch(ACTION_RETURN_STR_IS_ALLOW_FORPARENT);
    public static bool IsAllItemCanGetFreeUnlock() => Switch(ACTION_RETURN_STR_IS_ALL_ITEM_CAN_GETFREE_UNLOCK);
    public static bool IsEnableGetFreeUnlockGame() => Switch(ACTION_RETURN_STR_IS_ENABLE_GETFREE_UNLOCK_GAME);
    public static bool IsNotchScreen() => Switch(ACTION_RETURN_STR_IS_NOTCHSCREEN);

    /// <summary>Free items are forced only where the channel has no store.</summary>
    public static bool IsForceGetFreeItem() => !IsAllowStore() && Switch(ACTION_RETURN_STR_IS_FORCE_GETFREE_ITEM);

    /// <summary>Always Chinese or English: the channel's answer, else the device's language.</summary>
    public static SystemLanguage GetLanguageByChannel() => CallAction_RetStr(ACTION_RETURN_STR_GET_SYSTEM_LANGUAGE, "") switch
    {
        "chinese" => SystemLanguage.Chinese,
        "english" => SystemLanguage.English,
        _ => Device.SystemLanguage.TwoLetterISOLanguageName == "zh" ? SystemLanguage.Chinese : SystemLanguage.English
    };

    /// <summary>
    /// "80" gives 80, while null, an empty string, "80px" or a number too large for an int gives 0.
    /// A negative number is passed on unchanged, and the unit is whatever the host uses.
    /// </summary>
    public static int GetNotchWidth() =>
        int.TryParse(CallAction_RetStr(ACTION_RETURN_STR_GET_NOTCH_WIDTH, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var w) ? w : 0;
}

/// <summary>The two languages the game speaks.</summary>
public enum SystemLanguage
{
    /// <summary>
    /// Listed first, so it has the value 0 and is what an unset SystemLanguage holds.
    /// </summary>
    English,
    Chinese
}
