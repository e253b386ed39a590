using System.Collections;
using System.Globalization;
using System.Text.Json;
using NUVAK.MODULE;
using NUVAK.MODULE.FiveStarsRate;
using Vorpuffs.Engine;

namespace NUVAK.CommonUI;

/// <summary>A rate-for-reward button, offered while the host says so: a tap opens the store page, and coming back to
/// the game more than a few seconds later grants the reward once and for all. Its close button shows after the host's
/// countdown and takes the offer away.</summary>
public class FiveStarRateScript : Component
{
    public const string RATE_KEY = "Is_Reviewed_Store";
    public const string RATE_TIME_KEY = "FiveStartRewardTime";
    public const float REWARD_TIME = 5;

    /// <summary>The default wait before the close button shows, when the host gave none.</summary>
    const float CloseCountdown = 5;

    public SceneObject? closeBtn;
    public Action? OnFinishRate;
    public string url = "";
    public bool isChinese;
    public RewardModel? data;

    bool subscribed;

    /// <summary>Whether a tap writes the address it opens to the log.</summary>
    protected bool logsTaps;

    protected override void OnStart()
    {
        isChinese = QBChannelUtils.GetLanguageByChannel() == SystemLanguage.Chinese;
        Transform.LocalScale = Vec3.Zero;
        if (closeBtn is not null) closeBtn.Transform.LocalScale = Vec3.Zero;
        if (!IsShowRate())
        {
            Objects.Destroy(Object);
            return;
        }
        if (QBApplication.AppInstance is { } app)
        {
            app.onApplicationWillEnterForeground -= OnForeground;
            app.onApplicationWillEnterForeground += OnForeground;
            subscribed = true;
        }
        StartRoutine(Appear());
    }

    IEnumerator Appear()
    {
        yield return Transform.ScaleTo(Vec3.One, 0.3f);
        EventTriggerListener.Get(Object).OnEngineClick += OnTap;
        yield return Wait.Seconds(data is null ? CloseCountdown : data.buttCloseCountdown);
        if (closeBtn is null) yield break;
        EventTriggerListener.Get(closeBtn).OnEngineClick += Close;
        closeBtn.Transform.ScaleTo(Vec3.One, 0.5f);
    }

    /// <summary>Offered until rewarded, and while the host says so; an answer that cannot be read offers nothing.</summary>
    bool IsShowRate()
    {
        if (StoredSettings.GetInt(RATE_KEY) == 1) return false;
        try
        {
            var parsed = JsonSerializer.Deserialize<RewardModel>(NVNative.Instance.CallAction_Retstr(148, "") ?? "");
            if (parsed is null) return false;
            data = parsed;
            return parsed.ifButtShow;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    void OnTap()
    {
        var native = NVNative.Instance;
        if (!native.IsNetworkAvailable())
        {
            native.ShowMessageBox(I18N.Get("CHECK_NETWORK"));
            return;
        }
        if (!IsShowRate()) return;
        if (logsTaps) Log.Info("Click FiveStart:" + url);
        StoredSettings.SetString(RATE_TIME_KEY, Time.Now.ToString("o", CultureInfo.InvariantCulture));
        native.OpenURL(url, false);
    }

    void OnForeground()
    {
        if (!IsShowRate()) return;
        if (!DateTime.TryParse(StoredSettings.GetString(RATE_TIME_KEY), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var tapped)) return;
        if ((Time.Now - tapped).TotalSeconds <= REWARD_TIME) return;
        StoredSettings.SetInt(RATE_KEY, 1);
        OnFinishRate?.Invoke();
        Log.Info("===> Reward 5 star rate");
    }

    void Close()
    {
        Transform.ScaleTo(Vec3.Zero, 0.3f).OnComplete(() => Objects.Destroy(Object));
    }

    protected override void OnDestroyed()
    {
        if (subscribed && QBApplication.AppInstance is { } app) app.onApplicationWillEnterForeground -= OnForeground;
    }
}
