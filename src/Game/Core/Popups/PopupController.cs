using NUVAK;
using Vorpuffs.Engine;
using Timer = Vorpuffs.Game.Timers.Timer;

namespace Vorpuffs.Game;

/// <summary>The popup of the room and the mini-games. Its type chooses what it does: it swells in, holds the room's
/// touches while open, offers a rewarded video (an egg's hatching sped up, coins, the portal opened early) and grants
/// it once the publisher's bridge reports the video watched, pays bonus coins, and closes the way its type needs.</summary>
public class PopupController : Component
{
    public const string watchAdGetCoins = "WatchAdGetCoins";
    public const string watchToSkipEggHatching = "watchToSkipMatching";
    public const string watchAdToPortal = "watchAdToPortal";

    /// <summary>An egg with this much wait left or more has its skip grow with the wait, and wears the discount badge.</summary>
    public const float LongWaitMinutes = 67;

    static readonly HashSet<string> noDiscountChannels = ["HUAWEI_GAME", "HONOR", "AUDIT"];

    /// <summary>Turns the popup's screen position into the world, for coins flying from it. Without one the coins fly
    /// from the popup's own position.</summary>
    public Camera? camera;

    public CoinsBar? coinsBar;
    public ScrollView? scrollView;
    public UiRect? scrollViewContent;

    /// <summary>The scroll view's bar, hidden while the popup swells in.</summary>
    public SceneObject? scrollbar;

    public SpeedUpTimer? speedUp;
    public Label? score, highscore, coinsCollected;
    public SceneObject? doubleTips, doubleIcon, discount;
    public float smoothTime = 0.2f;
    public float scale;
    public float scaleTo = 0.85f;
    public float velocity;
    public AnimalBabyBehaviour? abb;
    public Machine? machine;
    public bool clickAnywhere;
    public bool multiPopUp;
    public bool animateIn = true;
    public Popups popupType;
    public AdState adState;
    public int watchAdCoinReward = 50;
    public int bonusCoinsReward = 10;

    /// <summary>Run when the portal's video is watched. Emptied whenever the popup hides, so the portal subscribes for
    /// each showing and a video that ends after the popup closed grants nothing through it.</summary>
    public Action? OnWatchedAd { get; set; }

    protected override void OnEnabled()
    {
        adState = AdState.None;
        if (World.instance is { } room)
        {
            room.DeactivateNoDecorateGroup();
            if (popupType != Popups.Shop) room.ShopClose();
            if (popupType != Popups.Games) room.GamesClose();
            room.popupActive = true;
        }
        switch (popupType)
        {
            case Popups.AdSkipEggHatching or Popups.WatchAdGetCoins or Popups.Shop or Popups.Games:
                scaleTo = 0.95f;
                break;
            case Popups.BonusCoins:
                if (Transform.ChildCount > 0 && Transform.GetChild(0).ChildCount > 0 &&
                    Transform.GetChild(0).GetChild(0).Object.Get<Label>() is { } amount)
                    amount.Text = Decimal(bonusCoinsReward);
                break;
        }
        if (animateIn) ResetScale();
    }

    protected override void OnDisabled() => OnWatchedAd = null;

    protected override void OnFrame()
    {
        if (animateIn) SwellIn();
        if (clickAnywhere && PressBegan()) Close();
        switch (popupType)
        {
            case Popups.AdSkipEggHatching:
                var hatchFinish = NVNative.Instance.GetChannelName() == "AUDIT";
                UpdateAd(() => SkipEggHatchTimer(20, hatchFinish), watchToSkipEggHatching);
                break;
            case Popups.WatchAdGetCoins:
                SetWatchAdsCoinNum(VideoBox.IsDoubleReward() ? 60 : 30);
                UpdateAd(RewardCoins, watchAdGetCoins);
                break;
            case Popups.Portal:
                UpdateAd(OnWatchedAd, watchAdToPortal);
                break;
        }
    }

    void SwellIn()
    {
        scale = Maths.SmoothDamp(scale, scaleTo, ref velocity, smoothTime, Time.Delta);
        var target = new Vec3(scaleTo, scaleTo, scaleTo);
        if (Transform.LocalScale != target)
        {
            // The list stays still while it grows, and starts at its top.
            if (scrollView is not null) scrollView.Enabled = false;
            scrollbar?.SetActive(false);
            Transform.LocalScale = new Vec3(scale, scale, scale);
            if (scrollViewContent is not null) scrollViewContent.AnchoredPosition = new Vec2(scrollViewContent.AnchoredPosition.x, 0);
        }
        else if (scrollView is { Enabled: false })
        {
            scrollView.Enabled = true;
            if (scrollbar is null) return;
            scrollbar.SetActive(true);
            scrollbar.Transform.LocalScale = Vec3.Zero;
            scrollbar.Transform.ScaleTo(Vec3.One, 0.35f);
        }
    }

    static bool PressBegan() => Runtime.Current.Input.Touches.Any(t => t.fingerId == 0 && t.phase == TouchPhase.Began);

    /// <summary>Grants the video's reward once the bridge reports this popup's key; a video closed early is answered
    /// with the failure mark, which is taken away so a further press can start a new video.</summary>
    public void UpdateAd(Action? action, string key)
    {
        if (adState != AdState.Show || Zumilo.Instance is not { } bridge) return;
        if (bridge.currentGetFreeKey == key)
        {
            adState = AdState.Complete;
            action?.Invoke();
            bridge.currentGetFreeKey = "";
            NVNative.Instance.SetRewardItemUnlocked(key, false);
        }
        else if (bridge.currentGetFreeKey == bridge.getFreeFailed)
        {
            bridge.currentGetFreeKey = "";
        }
    }

    /// <summary>The popup's main button.</summary>
    public void ButtonPress()
    {
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        switch (popupType)
        {
            case Popups.AdSkipEggHatching:
                ShowAd(watchToSkipEggHatching);
                break;
            case Popups.WatchAdGetCoins:
                ShowAd(watchAdGetCoins);
                break;
            case Popups.Portal:
                ShowAd(watchAdToPortal);
                break;
            case Popups.BonusCoins or Popups.PrivacyPolicy:
                Close();
                break;
            case Popups.AdToSkipMatching:
                if (machine?.timer is { } countdown) countdown.SetTime(countdown.TargetTime.AddMinutes(-15), countdown.StartTime);
                CloseQuietly();
                break;
            default:
                CloseQuietly();
                break;
        }
    }

    /// <summary>Starts a rewarded video under the key, or shows the toast when none can be offered.</summary>
    public void ShowAd(string key)
    {
        if (Common.CHANNEL_TEST)
        {
            switch (popupType)
            {
                case Popups.AdSkipEggHatching:
                    SkipEggHatchTimer(20, hatchFinish: false);
                    break;
                case Popups.WatchAdGetCoins:
                    RewardCoins();
                    break;
                default:
                    OnWatchedAd?.Invoke();
                    Close();
                    break;
            }
            return;
        }
        if (!Common.IsGetFreeRewardVideoReady())
        {
            GlobalMessage.Instance?.Show("");
            return;
        }
        NVNative.Instance.ShowRewardedVideo(key, true);
        adState = AdState.Show;
    }

    /// <summary>Takes minutes off the egg's wait, stores the egg's new total of skipped minutes and closes. A long wait
    /// loses three tenths of what is left instead; finishing skips all of it.</summary>
    public void SkipEggHatchTimer(float minutes, bool hatchFinish)
    {
        if (abb?.timer is { } countdown)
        {
            var left = MinutesLeft(countdown);
            var skip = minutes;
            if (left >= LongWaitMinutes) skip = left * 0.3f;
            if (hatchFinish) skip = left;
            countdown.SetSkipMinutes(countdown.SkipMinutes + skip);
            StoredSettings.SetFloat("EggSkipMinutes" + abb.animalData.id, countdown.SkipMinutes);
        }
        Close();
    }

    /// <summary>Pays the video's coins to the counter, from the popup; the popup stays open for another.</summary>
    public void RewardCoins()
    {
        (coinsBar ?? World.coinsBar)?.AddCoins(watchAdCoinReward, CoinsStart());
        VideoBox.AddDoubleRewardTimes();
    }

    /// <summary>Sets the coins a video pays; the double marks show for any amount but the plain 30.</summary>
    public void SetWatchAdsCoinNum(int coins)
    {
        watchAdCoinReward = coins;
        doubleTips?.SetActive(coins != 30);
        doubleIcon?.SetActive(coins != 30);
    }

    /// <summary>The egg to speed up: its countdown fills the popup's clock.</summary>
    public void SetAnimalBaby(AnimalBabyBehaviour egg)
    {
        abb = egg;
        if (egg.timer is { } countdown) speedUp?.Init(countdown);
        ActiveDiscountIcon();
    }

    /// <summary>A long wait earns the discount badge, except on the channels that do not show one.</summary>
    public void ActiveDiscountIcon()
    {
        if (discount is null) return;
        var channel = NVNative.Instance.GetChannelName() ?? "";
        discount.SetActive(abb?.timer is { } countdown && MinutesLeft(countdown) >= LongWaitMinutes && !noDiscountChannels.Contains(channel));
    }

    /// <summary>Fills the end popup's score, best score and coins, in the labels it has.</summary>
    public virtual void InitPopupData(RewardData data)
    {
        if (score is not null) score.Text = Decimal(data.score);
        if (highscore is not null) highscore.Text = Decimal(data.highscore);
        if (coinsCollected is not null) coinsCollected.Text = Decimal(data.coinsCollected);
    }

    public void ResetScale()
    {
        scale = 0;
        Transform.LocalScale = Vec3.Zero;
    }

    public void Close()
    {
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        CloseQuietly();
    }

    void CloseQuietly()
    {
        var room = World.instance;
        if (room is not null)
        {
            room.ActivateNoDecorateGroup();
            if (!multiPopUp) room.popupActive = false;
        }
        switch (popupType)
        {
            case Popups.BonusCoins:
                if (room is not null)
                {
                    (coinsBar ?? World.coinsBar)?.AddCoins(bonusCoinsReward, CoinsStart());
                    if (StoredSettings.GetInt("FirstBonusCoins") == 0) StoredSettings.SetInt("FirstBonusCoins", 1);
                }
                Object.SetActive(false);
                break;
            case Popups.Shop:
                room?.ShopClose();
                break;
            case Popups.Games:
                room?.GamesClose();
                break;
            case Popups.Win or Popups.Lose or Popups.WatchAdToContinue:
                Objects.Destroy(Object);
                break;
            default:
                Object.SetActive(false);
                break;
        }
        // A popup closed over the first hopping game takes the player back to the room.
        JumperController.instance?.Back();
    }

    /// <summary>Minutes left on a countdown, as it reads them: skipped minutes count as passed.</summary>
    static float MinutesLeft(Timer countdown) => (float)(countdown.TargetTime - Time.Now.AddMinutes(countdown.SkipMinutes)).TotalMinutes;

    Vec3 CoinsStart()
    {
        if (World.instance is null || camera is null || Get<UiRect>() is not { } rect) return Transform.Position;
        return camera.ScreenToWorld(rect.ScreenCenter);
    }

    static string Decimal(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
