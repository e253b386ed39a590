using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The game's advert hooks. It plays rewarded videos only: banner and full-screen advert calls show nothing.
/// While a video or other advert plays, all sound is muted.</summary>
public static class Common
{
    /// <summary>Build switch: rewarded offers grant at once without a video.</summary>
    public static bool CHANNEL_TEST = false;

    /// <summary>Build switch that nothing reads.</summary>
    public static bool DEBUG = false;

    public enum AdsPosition
    {
        Top = 0,
        Bottom = 1
    }

    static readonly GameStatic<State> state = new();

    sealed class State
    {
        public bool sIsGetFreeType1 = true;
        public AdsPosition s_lastAdPos = AdsPosition.Bottom;
        public float _timeSinceLastCloseInterstitial;
    }

    static State S => state.GetOrMake(static () => new State());

    static readonly HashSet<string> alwaysOfferChannels = ["HUAWEI", "HUAWEI_GAME", "HONOR"];

    /// <summary>Whether a rewarded video can be offered.</summary>
    public static bool IsGetFreeRewardVideoReady()
    {
        var native = NVNative.Instance;
        return native.IsRewardedVideoReady(false, "") ||
               QBChannelUtils.IsForceGetFreeItem() && native.IsNetworkAvailable() ||
               alwaysOfferChannels.Contains(native.GetChannelName() ?? "");
    }

    public static void InitAdsCallBack()
    {
        var native = NVNative.Instance;
        native.OnRewardedVideoStart += OnRewardVideoStartCallback;
        native.OnRewardedVideoClose += OnRewardVideoCloseCallback;
        native.OnInterstitialStart += OnInterstitialStartCallback;
        native.OnInterstitialClose += OnInterstitialCloseCallback;
    }

    public static void OnRewardVideoStartCallback(string key, int rewarded, string param)
    {
        Log.Info("------------------OnRewardVideoStartCallback-------------------");
        if (NVNative.Instance.IsNetworkAvailable()) AudioListener.Volume = 0;
    }

    public static void OnRewardVideoCloseCallback(string key, int rewarded, string param)
    {
        Log.Info("------------------OnRewardVideoCloseCallback-------------------");
        AudioListener.Volume = 1;
    }

    public static void OnInterstitialStartCallback(string param)
    {
        Log.Info("------------------OnInterstitialStartCallback-------------------");
        if (NVNative.Instance.IsNetworkAvailable()) AudioListener.Volume = 0;
        S._timeSinceLastCloseInterstitial = Time.RealSinceStart;
    }

    public static void OnInterstitialCloseCallback(string param)
    {
        Log.Info("------------------OnInterstitialCloseCallback-------------------");
        AudioListener.Volume = 1;
        S._timeSinceLastCloseInterstitial = Time.RealSinceStart;
    }

    /// <summary>The game shows no banner; the remembered position stays as it was.</summary>
    public static void ShowAds(AdsPosition position) { }

    public static void ShowAdsLastPos() => ShowAds(S.s_lastAdPos);
    public static AdsPosition GetAdsLastPos() => S.s_lastAdPos;
    public static Vec2 GetAdsRealSize() => Vec2.Zero;
    public static bool IsAdsReallyVisible() => NVNative.Instance.IsBannerReallyVisible();

    /// <summary>The game shows no full-screen adverts.</summary>
    public static void ShowInterstitial() { }

    public static bool IsNewAndroidRule() => NVNative.Instance.IsUseNewAndroidAdRule() && NVNative.Instance.GetChannelName() != "HUAWEI";
    public static bool IsGetFreeType1() => S.sIsGetFreeType1;
}
