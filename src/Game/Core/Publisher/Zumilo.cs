using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The publisher's bridge, kept across scenes: it starts the save file once per run and turns each closed
/// rewarded video into a reward key that screens poll. A screen that started a video with key K grants its reward
/// when <see cref="currentGetFreeKey"/> equals K, then empties it and clears the host's unlock mark of K; on
/// <see cref="getFreeFailed"/> it empties it and grants nothing.</summary>
public sealed class Zumilo : Component
{
    static readonly GameStatic<Zumilo> instance = new();

    /// <summary>The bridge of this run; none before the first scene that holds one.</summary>
    public static Zumilo? Instance => instance.Value;

    /// <summary>The failure mark: the last video closed without its reward.</summary>
    public readonly string getFreeFailed = "GetFreeFailed";

    /// <summary>The key of the last video that closed with its reward, the failure mark, or empty once a screen took
    /// the answer. Emptied as each video starts, so no screen takes the last video's answer for its own.</summary>
    public string? currentGetFreeKey;

    protected override void OnWake()
    {
        if (instance.Value is not null)
        {
            Objects.Destroy(Object);
            return;
        }
        instance.Value = this;
        Objects.Keep(Object);
        SavedData.Init();
        var native = NVNative.Instance;
        native.onCallShowRewardedVideo += OnVideoStarting;
        native.OnRewardedVideoStart += OnVideoStarted;
        native.OnRewardedVideoClose += OnNotifyGetFree;
    }

    protected override void OnDestroyed()
    {
        if (instance.Value != this) return;
        var native = NVNative.Instance;
        native.onCallShowRewardedVideo -= OnVideoStarting;
        native.OnRewardedVideoStart -= OnVideoStarted;
        native.OnRewardedVideoClose -= OnNotifyGetFree;
        instance.Value = null;
    }

    void OnVideoStarting() => currentGetFreeKey = "";

    void OnVideoStarted(string key, int rewarded, string param) => currentGetFreeKey = "";

    public void OnNotifyGetFree(string key, int rewarded, string param) =>
        currentGetFreeKey = NVNative.Instance.IsRewardItemUnlocked(key) ? key : getFreeFailed;
}
