/*
 * Turns advert requests into host messages, each an action code with a text payload whose layout
 * depends on the action. Actions that only tell go through CallAction_Void, and questions go
 * through CallAction_Retstr, whose answer text is turned into a flag or a size here. Rewarded
 * videos are split: a platform class supplies the readiness test and the showing, while
 * PrepareRewardedVideo holds the shared checks and records which reward is pending in static
 * state.
 */
using Vorpuffs.Engine;

namespace NUVAK;

public abstract partial class NVNative
{
    // Banners, interstitials and other adverts. The game shows none; these are what advert hooks would call.

    public virtual void StartBanner() { }

    public virtual void ShowBanner(string adsId, char adSize, int x, int y)
    {
        // The hook runs ahead of the started check, so listeners hear of a banner request even
        // when it is then refused.
        onCallShowBanner?.Invoke();
        if (!s_started)
        {
            Log.Error("QBUtils not started, quiting!");
            QuitApplication();
            return;
        }
        // With size '1', position 10, 20 and id "abc" the payload is "1,10,20,0,0,abc,0,0". Fields
        // are found by position, so a comma inside the id would shift those after it.
        CallAction_Void(NVNativeAction._ACTION_VOID_SHOW_BANNER, F($"{adSize},{x},{y},{0},{0},{adsId},{0},{0}"));
    }

    public virtual void HideBanner()
    {
        onCallHideBanner?.Invoke();
        CallAction_Void(NVNativeAction._ACTION_VOID_HIDE_BANNER, "");
    }

    public virtual void RemoveBanner() => CallAction_Void(NVNativeAction._ACTION_VOID_REMOVE_BANNER, "");
    /// <summary>
    /// Only an exact "Y" counts as visible; null, empty or any other answer reads as false.
    /// </summary>
    public bool IsBannerVisible() => CallAction_Retstr(NVNativeAction._ACTION_RETSTR_BANNER_VISIBLE, "") == "Y";
    public bool IsBannerReallyVisible() => CallAction_Retstr(NVNativeAction._ACTION_RETSTR_BANNER_REALLY_VISIBLE, "") == "Y";

    /// <summary>
    /// The parser drops the first and last characters, so "(320,50)" gives (320, 50); a null answer
    /// or one without a comma gives (0, 0).
    /// </summary>
    public virtual Vec2 GetBannerRealSize(char adSize) =>
        NVEngineHelper.ParsePositionString(CallAction_Retstr(NVNativeAction._ACTION_RETSTR_GET_BANNER_REAL_SIZE, adSize.ToString()));

    public virtual void PrepareAdsFullScreen(string interstitialId) => CallAction_Void(NVNativeAction._ACTION_VOID_PREPARE_ADS_FULLSCREEN, interstitialId);
    public virtual void ShowAdsFullScreen() => CallAction_Void(NVNativeAction._ACTION_VOID_SHOW_ADS_FULLSCREEN, "");
    public virtual bool IsInterstitialReady() => true;

    public virtual void ShowInterstitial(InterstitialLocation location)
    {
        onCallShowInterstitial?.Invoke();
        CallAction_Void(NVNativeAction.ACTION_VOID_INTERSTITIAL, F($"{(int)location}"));
    }

    /// <summary>The first press of the first run shows none; a later press shows one per run.</summary>
    public virtual void ShowInterstitialOnPlayButton()
    {
        // A press turned down here returns before either flag is read or changed.
        if (!CanClick("playClick", 3)) return;
        // This test has to come before the block that stores 0. An unset value reads as 1, so the
        // very first press shows nothing and stores 0, the second shows the advert and sets the
        // run's flag, and the third shows nothing.
        if (!mIsShowChartboostOnPlayButtonPlayed && StoredSettings.GetInt("isFirstPlay", 1) != 1)
        {
            ShowInterstitial(InterstitialLocation.Startup);
            mIsShowChartboostOnPlayButtonPlayed = true;
        }
        if (StoredSettings.GetInt("isFirstPlay", 1) == 1)
        {
            StoredSettings.SetInt("isFirstPlay", 0);
            StoredSettings.Flush();
        }
    }

    public virtual void ChartboostParentControlPass(bool didPass) => CallAction_Void(NVNativeAction._ACTION_VOID_CB_PARENTCONTROL_RESULT, didPass ? "1" : "0");
    public virtual void ShowNuvakCrossInterstitial() => CallAction_Void(NVNativeAction._ACTION_VOID_NUVAK_CROSS_INTERSTITIAL, "");
    public virtual void StartFeedList() => CallAction_Void(NVNativeAction._ACTION_VOID_START_FEEDLIST, "");

    public virtual void ShowFeedList(float x, float y, float width, float height) =>
        CallAction_Void(NVNativeAction._ACTION_VOID_SHOW_FEEDLIST, F($"{x:0.00}|||{y:0.00}|||{width:0.00}|||{height:0.00}"));

    public virtual void HideFeedList() => CallAction_Void(NVNativeAction._ACTION_VOID_HIDE_FEEDLIST, "");
    public virtual void ShowFloatAds(float x, float y) => CallAction_Void(NVNativeAction._ACTION_VOID_SHOW_FLOATER_ADS, F($"{x:0.00},{y:0.00}"));
    public virtual void HideFloaterAds() => CallAction_Void(NVNativeAction._ACTION_VOID_HIDE_FLOATER_ADS, "");
    public string? GetNativeAdInfo() => CallAction_Retstr(NVNativeAction.ACTION_RETSTR_GET_NATIVE_AD_INFO, "");
    public void TryGetNativeAdInfo() => CallAction_Void(NVNativeAction.ACTION_VOID_CALLBACK_GET_NATIVE_AD_INFO, "");
    public void NavigateToMiniGame(string packageId) => CallAction_Void(NVNativeAction.ACTION_VOID_TO_MINIGAME, packageId);
    public void ReportNativeAdClick(string nativeAdId) => CallAction_Void(NVNativeAction.ACTION_VOID_REPORT_NATIVE_AD_CLICK, nativeAdId);
    public void ReportNativeAdShow(string nativeAdId) => CallAction_Void(NVNativeAction.ACTION_VOID_REPORT_NATIVE_AD_SHOW, nativeAdId);
    public void SetMaxUserID(string userID) => CallAction_Void(NVNativeAction._ACTION_VOID_SET_MAX_USERID, userID);
    public virtual void SetGDPRAdsConsent(bool consent) { }
    public virtual GDPRConsentStatus GetGDPRAdsConsent() => GDPRConsentStatus.HAS_USER_CONSENT;

    // Rewarded videos.

    public abstract bool IsRewardedVideoReady(bool unused, string rvLockKey);

    /// <summary>Asks the host to play a video for a reward key; the host answers 54, then 53 when earned, then 55.</summary>
    public abstract void ShowRewardedVideo(string rvLockKey, bool resetItemLocked);

    /// <summary>The steps every platform shares before a video is asked for. False when the not-ready hook stopped it.</summary>
    protected bool PrepareRewardedVideo(string key, bool resetItemLocked)
    {
        onCallShowRewardedVideo?.Invoke();
        // The checks run only when a not-ready hook is set and the channel is not "AUDIT".
        // Otherwise the method returns true without them, so true does not promise a network or a
        // loaded video.
        if (CachedChannelName != "AUDIT" && OnRewardedVideoNotReady is { } notReady)
        {
            if (!IsNetworkAvailable())
            {
                // The hook gets 1 for no network and 2 for no ready video; the network is tested
                // first, so 1 wins when both are missing.
                notReady(1);
                return false;
            }
            if (!IsRewardedVideoReady(false, ""))
            {
                notReady(2);
                return false;
            }
        }
        // Reached only once the checks pass, so a refused request leaves the earlier key in place.
        // Null becomes empty text because the key also indexes the map below.
        s_lastRewardedVideoKey = key ?? "";
        // Without the reset, an unlock recorded earlier for this key stays as it was.
        if (resetItemLocked) s_rewardItemUnlockedMap[s_lastRewardedVideoKey] = false;
        return true;
    }
}
