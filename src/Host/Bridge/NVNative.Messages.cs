/*
 * Receives the host's text messages and turns them into events, scene broadcasts or a call to the
 * pending handler. Native_Callback splits a message into tag, value and action; a notification
 * action is broadcast by method name, and any other goes to HandleActionCallback, which raises the
 * matching event. Only an action that it does not claim reaches last_callback_delegate, the slot
 * filled when an action with a callback is sent. The class also keeps the map of reward items
 * unlocked by video, which a reward answer updates under the last video key.
 */
using System.Globalization;
using Vorpuffs.Engine;

namespace NUVAK;

public abstract partial class NVNative
{
    /// <summary>
    /// Reward, start and close answers carry no key of their own, so they are reported under
    /// whatever key is held here when they arrive.
    /// </summary>
    protected string s_lastRewardedVideoKey = "";
    /// <summary>
    /// A missing key counts as locked. The map is held in memory by the bridge instance, and this
    /// class does not store it elsewhere.
    /// </summary>
    protected readonly Dictionary<string, bool> s_rewardItemUnlockedMap = [];

    public event Action? OnUserConfirmQuit;
    public event RewardedVideoCallbackDelegate? OnRewardedVideoReward, OnRewardedVideoStart, OnRewardedVideoClose;
    public event Action<string>? OnInterstitialStart, OnInterstitialClose;
    public event Action<int, string>? OnAdsClick;
    public event Action? OnShowGDPRDialog, OnFeedListShow, OnFeedListHide;
    public event Action<string>? OnBannerShow, OnBannerHide;
    public event Action<string>? OnBannerLoaded, OnBannerLoadFail, OnInterstitialLoaded, OnInterstitialLoadFail,
        OnRewardedVideoLoaded, OnRewardedVideoLoadFail, OnFeedListLoaded, OnFeedListLoadFail;
    public event Action? OnRealNameAuthenticationSuceess, OnRealNameAuthenticationUIClose;
    public event Action<string>? onTrimMemory;
    public event Action? OnMoreGameShow, OnMoreGameHide;

    // Offered to subscribers for hosts that report them; this host never does.
#pragma warning disable CS0067
    public event Action? OnChartboostParentControlCallback, OnInterstitialFail, OnRateClickedCallback;
    public event ShareResultCallbackDelegate? OnShareResultCallback;
    public event Action? OnMoreGameButtonClickedCallback, OnMoreGameDialogClickedCallback;
#pragma warning restore CS0067

    /// <summary>Every host message arrives here: "tag#$#value#$#action". Anything else is ignored.</summary>
    public virtual void Native_Callback(string param)
    {
        // A null message becomes one empty part and is dropped by the length test. So is a value
        // that itself contains the separator, since it yields more than three parts.
        var parts = (param ?? "").Split(ACTION_MESSAGE_SEPARATOR, StringSplitOptions.None);
        if (parts.Length != 3) return;
        // Only digits with an optional leading sign pass, so the tag -1 used by plain message
        // boxes is readable while " 5" is not. "7#$#ok#$#9999" gives tag 7, value "ok" and action
        // 9999, which no case claims, so the pending handler gets (7, "ok").
        if (!int.TryParse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var tag) ||
            !int.TryParse(parts[2], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var action))
        {
            Log.Error($"NVNative: a host message with an unreadable tag or action was dropped: {param}");
            return;
        }
        var value = parts[1];
        if (action == NVNativeAction._ACTION_BACK_WITH_NOTIFICATION)
        {
            // Only the first comma separates: "OnGift,3,red" calls OnGift with "3,red". A value
            // without a comma is dropped, while "OnGift," sends an empty string.
            var comma = value.IndexOf(',');
            if (comma < 0) return;
            Broadcast(value[..comma], value[(comma + 1)..]);
            return;
        }
        // The pending callback keeps its handler: every later unclaimed answer reaches it too.
        if (!HandleActionCallback(tag, value, action)) last_callback_delegate?.Invoke(tag, value);
    }

    /// <summary>Turns the host's answers into events; true when the action is one of them.</summary>
    public virtual bool HandleActionCallback(int tag, string value, int action)
    {
        // Returning true keeps the answer from the pending handler, even when the event has no
        // subscriber. A new case therefore takes that action number away from handlers passed to
        // CallAction_Void_Callback.
        switch (action)
        {
            case 16:
                // Subscribers run before the quit request, so this is their last chance to react
                // to the confirmation.
                OnUserConfirmQuit?.Invoke();
                QuitApplication();
                return true;
            case 53:
                // The item is marked before the event is raised, so a subscriber that calls
                // IsRewardItemUnlocked with this key already sees true.
                s_rewardItemUnlockedMap[s_lastRewardedVideoKey] = true;
                // The message's tag travels as the delegate's "rewarded" number, and its value as
                // the param.
                OnRewardedVideoReward?.Invoke(s_lastRewardedVideoKey, tag, value);
                return true;
            case 54:
                OnRewardedVideoStart?.Invoke(s_lastRewardedVideoKey, tag, value);
                return true;
            case 55:
                OnRewardedVideoClose?.Invoke(s_lastRewardedVideoKey, tag, value);
                return true;
            case 68 or 69 or 70:
                // Subtracting 68 maps 68, 69 and 70 to Show, Close and Selected. Without an
                // application root the event is lost, yet the action still counts as handled. This
                // path does not raise OnMoreGameShow or OnMoreGameHide; InvokeMoreGameEvent does.
                QBApplication.AppInstance?.OnMoreGameEvent((QBApplication.MoreGameEvent)(action - 68));
                return true;
            // Claimed without raising an event, so that these answers do not fall through to the
            // pending handler.
            case 74 or 94 or 95 or 121:
                return true;
            case 119:
                OnInterstitialStart?.Invoke(value);
                return true;
            case 120:
                OnInterstitialClose?.Invoke(value);
                return true;
            case 122:
                RaiseAdsClick(value);
                return true;
            case 131:
                OnShowGDPRDialog?.Invoke();
                return true;
            case 141:
                OnFeedListShow?.Invoke();
                return true;
            case 142:
                OnFeedListHide?.Invoke();
                return true;
            case 153:
                OnBannerShow?.Invoke(value);
                return true;
            case 154:
                OnBannerHide?.Invoke(value);
                return true;
            case >= 180 and <= 187:
                LoadEvent(action)?.Invoke(value);
                return true;
            case 8002:
                OnRealNameAuthenticationSuceess?.Invoke();
                return true;
            case 8003:
                OnRealNameAuthenticationUIClose?.Invoke();
                return true;
            case 10010:
                onTrimMemory?.Invoke(value);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The last arm stands for 187 only because the caller admits just 180 to 187; widening that
    /// range needs new arms here. The result is null while the event has no subscribers.
    /// </summary>
    Action<string>? LoadEvent(int action) => action switch
    {
        180 => OnBannerLoaded,
        181 => OnBannerLoadFail,
        182 => OnInterstitialLoaded,
        183 => OnInterstitialLoadFail,
        184 => OnRewardedVideoLoaded,
        185 => OnRewardedVideoLoadFail,
        186 => OnFeedListLoaded,
        _ => OnFeedListLoadFail
    };

    /// <summary>
    /// The first character is the kind, the second is skipped whatever it is, and the rest is the
    /// text: "2,home" raises (2, "home"). A lone "2" raises (2, ""). An empty value, or one that
    /// does not start with a digit, raises nothing.
    /// </summary>
    void RaiseAdsClick(string value)
    {
        if (value.Length >= 2)
        {
            if (int.TryParse(value[..1], NumberStyles.None, CultureInfo.InvariantCulture, out var kind)) OnAdsClick?.Invoke(kind, value[2..]);
        }
        else if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var kind)) OnAdsClick?.Invoke(kind, "");
    }

    /// <summary>Sends a message by method name to every active scene object; objects without it are skipped.</summary>
    public void Broadcast(string funcName)
    {
        foreach (var obj in ActiveObjects()) obj.SendMessage(funcName);
    }

    public void Broadcast(string funcName, object param)
    {
        foreach (var obj in ActiveObjects()) obj.SendMessage(funcName, param);
    }

    /// <summary>
    /// The list is complete before the first message goes out, so receivers may add or remove scene
    /// objects without disturbing the loop. Objects created by a receiver do not get the current
    /// message.
    /// </summary>
    static List<SceneObject> ActiveObjects()
    {
        var list = new List<SceneObject>();
        foreach (var scene in Runtime.Current.Scenes.AllWithKept())
            foreach (var root in scene.Roots)
                Collect(root, list);
        return list;

        static void Collect(SceneObject o, List<SceneObject> list)
        {
            // Stopping here skips the whole subtree, since children of an inactive object are not
            // active in the hierarchy either. Parents are listed before their children.
            if (!o.ActiveInHierarchy) return;
            list.Add(o);
            foreach (var c in o.Transform.Children) Collect(c.Object, list);
        }
    }

    /// <summary>
    /// A null key is treated as the empty key, here and in SetRewardItemUnlocked, because the
    /// dictionary would throw on null.
    /// </summary>
    public bool IsRewardItemUnlocked(string rvLockKey) => s_rewardItemUnlockedMap.TryGetValue(rvLockKey ?? "", out var v) && v;
    public void SetRewardItemUnlocked(string rvLockKey, bool value) => s_rewardItemUnlockedMap[rvLockKey ?? ""] = value;
    public void ClearAllRewardItemUnlocked() => s_rewardItemUnlockedMap.Clear();
    public string GetLastRewardedVideoLockKey() => s_lastRewardedVideoKey;

    public void InvokeMoreGameEvent(bool isShow)
    {
        if (isShow) OnMoreGameShow?.Invoke();
        else OnMoreGameHide?.Invoke();
    }
}
