/*
 * Turns requests for message boxes, links, ratings, mail, photo sharing and the photo album into
 * numbered host actions that carry one text parameter. Arguments are joined into that text, with
 * "|" for dialogs, mail and sharing but "," for rating, and handed to CallAction_Void or
 * CallAction_Void_Callback, which a derived bridge implements. The order of the joined fields is
 * therefore part of the agreement with the host. In this class the message boxes do nothing and
 * OpenURL only logs, so both depend on an override.
 */
using Vorpuffs.Engine;

namespace NUVAK;

public abstract partial class NVNative
{
    // Dialogs, links and rating.

    public virtual void ShowMessageBox(string titleAndMessage) { }
    /// <summary>
    /// Calls the one-string overload virtually, so a bridge needs to override only that one: "Hi"
    /// and "Bye" arrive there as "Hi|Bye".
    /// </summary>
    public void ShowMessageBox(string title, string message) => ShowMessageBox(title + "|" + message);
    public virtual void ShowMessageBoxYesNo(string titleAndMessage, int callbackTag, Action<int, string>? handler) { }

    public void ShowMessageBoxYesNo(string title, string message, int callbackTag, Action<int, string>? handler) =>
        ShowMessageBoxYesNo(title + "|" + message, callbackTag, handler);

    /// <summary>Opening links needs a host; the platform bridges override this.</summary>
    public virtual void OpenURL(string url, bool openInApp) => Log.Warning($"No host to open {url}");

    public void ShowAwardDialog(string thisAppId, string url) => CallAction_Void(NVNativeAction.ACTION_VOID_AWARD_SHOW_DIALOG, thisAppId + "|" + url);
    public void ShowForParentDialog(string thisAppId, string url) => CallAction_Void(NVNativeAction._ACTION_VOID_FORPARENTS_SHOW_DIALOG, thisAppId + "|" + url);

    /// <summary>
    /// The text does not follow the parameter list exactly, as the handler is left out: "a.png",
    /// true, false, true, false, frame true and "x" give "a.png|1|0|1|0|1|x".
    /// </summary>
    public virtual void ShowARCamera(int callbackTag, string topFileName, bool topTouchAble, bool topFullscreen, bool bgTouchAble,
        bool bgFullscreen, Action<int, string>? handler, bool cameraFrame, string otherParams) =>
        CallAction_Void_Callback(NVNativeAction._ACTION_VOID_CALLBACK_ARCAMERA, callbackTag,
            string.Join("|", topFileName, Flag(topTouchAble), Flag(topFullscreen), Flag(bgTouchAble), Flag(bgFullscreen), Flag(cameraFrame), otherParams),
            handler);

    /// <summary>
    /// The prompt flag selects the action and is not sent; both actions get the same four
    /// comma-separated fields, the last being "1" or "0".
    /// </summary>
    public void CallRating(bool prompt, string title, string msg, string rateUrl, bool bnewVersionRateAgain) =>
        CallAction_Void(prompt ? NVNativeAction._ACTION_VOID_RATE_PROMPT : NVNativeAction._ACTION_VOID_RATE_CHECK_ONSTARTUP,
            string.Join(",", title, msg, rateUrl, Flag(bnewVersionRateAgain)));

    public virtual void CheckRatingOnStartup(string title, string msg, string rateUrl, bool again) => CallRating(false, title, msg, rateUrl, again);
    public virtual void PromptForRating(string title, string msg, string rateUrl, bool again) => CallRating(true, title, msg, rateUrl, again);
    public abstract void FirstTimeRating(string title, string msg, string rateUrl);
    public virtual void SetRateClickCallbackEnabled(bool enabled) => CallAction_Void(NVNativeAction._ACTION_VOID_RATE_SET_CLICK_CALLBACK, Flag(enabled));
    /// <summary>
    /// The two leading commas leave title and message empty, which keeps the URL in the third
    /// field, where CallRating also puts it.
    /// </summary>
    public virtual void RateDoRating(string rateUrl) => CallAction_Void(NVNativeAction._ACTION_VOID_RATE_DO_RATING, ",," + rateUrl);

    // Sharing, e-mail and the photo album.

    public virtual void SendEMail(string toAddress, string subject, string content, string attachment) =>
        CallAction_Void(NVNativeAction.ACTION_VOID_SENDMAIL, string.Join("|", toAddress, subject, content, attachment));

    /// <summary>
    /// The caller must supply the fields already joined, in the order the four-argument overload
    /// uses: address, subject, content, attachment.
    /// </summary>
    public virtual void SendEMail(string allInOne) => CallAction_Void(NVNativeAction.ACTION_VOID_SENDMAIL, allInOne);

    /// <summary>
    /// The id moves from last argument to first field: photo "p", description "d" and id "7" are
    /// sent as "7|p|d".
    /// </summary>
    public virtual void FacebookUploadPhoto(string photoFileName, string description, string facebookId) =>
        CallAction_Void(NVNativeAction.ACTION_VOID_UPLOAD_PHOTO_FACEBOOK, string.Join("|", facebookId, photoFileName, description));

    public virtual void SharePhoto(string photoFileName, string description, string facebookId) => FacebookUploadPhoto(photoFileName, description, facebookId);

    public virtual void RichSharePhoto(string photoFileName, string description, string URL, string hashTag) =>
        CallAction_Void(NVNativeAction.ACTION_VOID_IOS_RICH_SHARE_PHOTO, $"{photoFileName}|{description}|{URL}|{hashTag}");

    public abstract void SaveTextureToSystemAlbum(Texture texture, string folderName);
    public abstract void SaveLastScreenshotToSystemAlbum(string folderName);

    static string Flag(bool b) => b ? "1" : "0";
}
