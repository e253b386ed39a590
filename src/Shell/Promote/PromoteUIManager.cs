using System.Globalization;
using MoreGame;
using NUVAK;
using Vorpuffs.Engine;

namespace NVPromote;

/// <summary>Decides between the host's interstitial and the module's own, shows the own one, and on the Google Play
/// channel hides the big more-games buttons while more than one promotional surface is on screen. The own panel
/// announces itself to the bridge as a host interstitial starting (119) and closing (120), so the game mutes and
/// unmutes for it as for any other.</summary>
public static class PromoteUIManager
{
    public const string GooglePlay = "GOOGLE_PLAY";

    sealed class State
    {
        public SceneObject? instertitialObject;
        public bool isBannerShow, isMoreGameShow, isInterstitialShow;
        public MoreGameBigButton[] moregameScripts = [];
        public readonly List<MoreGameBigButton> closedScripts = [];
        public int showCount;
    }

    static readonly GameStatic<State> state = new();
    static State S => state.GetOrMake(static () => new State());

    public static SceneObject? instertitialObject => S.instertitialObject.Alive() ? S.instertitialObject : null;
    public static int showCount => S.showCount;
    public static IReadOnlyList<MoreGameBigButton> closedScripts => S.closedScripts;

    /// <summary>Tells the bridge, as a host would, that an interstitial started (119) or closed (120).</summary>
    public static void FakeHostAnswer(int action) =>
        NVNative.Instance.Native_Callback(string.Format(CultureInfo.InvariantCulture, "{0}#$#{1}#$#{2}", "0", "crosspromote", action));

    /// <summary>Shows the current promo in the module's own panel; false while one is open or none is ready.</summary>
    public static bool ShowInterstitial()
    {
        if (instertitialObject is not null) return false;
        if (PromoteManager.Instance is not { } manager || !manager.isInterstitialReady)
        {
            Log.Info("INTERSTITIAL: failed to show interstitial <--- Not data or cached ready");
            return false;
        }
        var video = manager.isIntertitialVideo;
        var screen = Runtime.Current.Screen;
        var name = string.Format(CultureInfo.InvariantCulture, "InterstitialPanel{0}_{1}", video ? "Vid" : "Pic", screen.Width > screen.Height ? "L" : "P");
        if (Resources.Load<Template>(name) is not { } template)
        {
            Log.Error("There is no interstitial template " + name);
            return false;
        }
        var panel = Objects.Spawn(template);
        Objects.Keep(panel);
        S.instertitialObject = panel;
        FakeHostAnswer(119);
        var model = manager.GetInterstitialDisplayModel()!;
        if (video) panel.GetInChildren<InterstitialVideoPanel>()?.SetData(model);
        else panel.GetInChildren<InterstitialPicPanel>()?.SetData(model);
        manager.currentInterstitial = null;
        return true;
    }

    /// <summary>Three times in four the host's interstitial; else the own one, falling back to the host's.</summary>
    public static void ShowAds(int location)
    {
        if (Chance.Range(0, 4) != 0 || !ShowInterstitial()) QBAdUtils.ShowChartboost((QBAdUtils.ChartboostLevel)location);
    }

    public static void InitCallback()
    {
        var native = NVNative.Instance;
        if (native.GetChannelName() != GooglePlay) return;
        native.OnBannerShow += _ => Set("PROMOTE: OnBannerShow", s => s.isBannerShow = true);
        native.OnBannerHide += _ => Set("PROMOTE: OnBannerHide", s => s.isBannerShow = false);
        native.OnInterstitialStart += _ => Set("PROMOTE: OnInterstitialStart", s => s.isInterstitialShow = true);
        native.OnInterstitialClose += _ => Set("PROMOTE: OnInterstitialStop", s => s.isInterstitialShow = false);
        native.OnMoreGameShow += () => Set("PROMOTE: OnMoreGameShow", s => s.isMoreGameShow = true);
        native.OnMoreGameHide += () => Set("PROMOTE: OnMoreGameHide", s => s.isMoreGameShow = false);
    }

    static void Set(string line, Action<State> change)
    {
        Log.Info(line);
        change(S);
        CheckAdStatus();
    }

    public static void CheckMoreGameStatus()
    {
        S.moregameScripts = Camera.Main is null ? [] : EmbededMoreGameScript.GetAllVisibleBigMoreGame();
        S.isMoreGameShow = S.moregameScripts.Length > 0;
    }

    public static void CheckAdStatus()
    {
        var s = S;
        CheckMoreGameStatus();
        s.showCount = (s.isMoreGameShow ? 1 : 0) + (s.isBannerShow ? 1 : 0) + (s.isInterstitialShow ? 1 : 0);
        Log.Info("PROMOTE: showing count = " + s.showCount);
        if (s.showCount > 1)
        {
            foreach (var button in s.moregameScripts.Where(b => b.Alive()))
            {
                Log.Info("PROMOTE: close " + button.Object.Name);
                button.Object.SetActive(false);
                s.closedScripts.Add(button);
            }
        }
        else if (s.showCount <= 0 && s.closedScripts.Count > 0)
        {
            foreach (var button in s.closedScripts.Where(b => b.Alive()))
            {
                Log.Info("PROMOTE: open " + button.Object.Name);
                button.Object.SetActive(NVNative.Instance.IsMoreGameEnable);
            }
            s.closedScripts.Clear();
        }
    }

    public static bool isMoreGameCanShow =>
        PromoteManager.Instance is { } manager && manager.isMoreGameEnabled && (NVNative.Instance.GetChannelName() != GooglePlay || S.showCount <= 0);
}
