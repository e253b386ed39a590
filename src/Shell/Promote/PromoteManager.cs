using System.Collections;
using System.Globalization;
using NUVAK;
using Vorpuffs.Engine;

namespace NVPromote;

/// <summary>What the maker's promotion server says about the maker's other games: the icons of the more-games
/// buttons and a short queue of promos. One endless routine fetches both, caches their pictures and videos and sends
/// the queued reports. Made on first use under "Boot", it lives until the game quits. Without a server address it
/// sends nothing at all.</summary>
public sealed partial class PromoteManager : ComponentSingleton<PromoteManager>
{
    public const string CACHE_KEY = "more_game_texs";
    const string IconListPath = "/promote_app/more/icon_info/v1";
    const string PromoPath = "/promote_app/cross/ad_info/v1";

    /// <summary>The five taps of the hidden log switch: top left, top right, bottom right, bottom left, top left.</summary>
    static readonly CommandPosEnum[] LogSwitchTaps =
        [CommandPosEnum.LeftTop, CommandPosEnum.RightTop, CommandPosEnum.RightBottom, CommandPosEnum.LeftBottom, CommandPosEnum.LeftTop];

    sealed class Shared
    {
        public bool logEnabled;
        public Action<string>? onRecordLogMsg;
        public MoreGameDataModel? moreGameData;
        public readonly Queue<string> reportLog = new(64);
        public bool needToSave;
        public Uri? server;
    }

    static readonly GameStatic<Shared> shared = new();
    static Shared S => shared.GetOrMake(static () => new Shared());

    public readonly Dictionary<string, string> mCachedTextures = [];
    public readonly List<string> mDownloading = [];
    public MoreGameEntryData[] mMoreGameEntryDataList = [];
    public readonly Queue<InterstitialDataModel> mInterstitialData = new();
    public bool isInited;
    public bool isMoreGameEntryDataFetchFinished;
    public bool isDisabledByServer;
    public Action<bool>? OnMoreGameEntryDataFinished;
    InterstitialDataModel? _currentInterstitial;
    int _sessionId = -1;
    AudioSource? _audioSource;

    public static bool isPromoteLogEnabled
    {
        get => S.logEnabled;
        set => S.logEnabled = value;
    }

    public static Action<string>? OnRecordLogMsg
    {
        get => S.onRecordLogMsg;
        set => S.onRecordLogMsg = value;
    }

    /// <summary>The legacy page's data; nothing in the game fills it.</summary>
    public static MoreGameDataModel? mMoreGameData
    {
        get => S.moreGameData;
        set => S.moreGameData = value;
    }

    // Where the two servers are: both at the game's server address, none without one.

    static string? ServerBase => (S.server ?? Runtime.Current.Options.Server)?.ToString().TrimEnd('/');

    /// <summary>A server for this run in place of the game's own setting: the workshop scenes use one of their own
    /// while they are open. Set it before the manager is first made.</summary>
    public static void UseServer(Uri? server) => S.server = server;
    public static string PromotionServer => ServerBase ?? "";
    public static string TrackingServer => ServerBase ?? "";
    public static string IconListAddress => PromotionServer + IconListPath;
    public static string PromoAddress => PromotionServer + PromoPath;

    // Who is asking, read afresh on every use.

    public static string channel => NVNative.Instance.GetChannelName() ?? "";
    public static string appId => NVNative.Instance.GetAppBundleID() ?? "";
    public static string appKey => appId;
    public static string udid => NVNative.Instance.GetDeviceUID() ?? "";
    public static string version => NVNative.Instance.GetThisAppVerName();
    public static bool isChinese => I18N.isChinese;
    public static string language => isChinese ? "cn" : "en";
    public static string deviceModel => "IOS";
    static string RequestLanguage => isChinese ? "CN" : "EN";

    /// <summary>When the game started, in milliseconds since 1970 on the local clock.</summary>
    public static string launchTime
    {
        get
        {
            var started = Time.Now - TimeSpan.FromSeconds(Time.UnscaledSinceStart);
            var ms = (started - new DateTime(1970, 1, 1, 0, 0, 0, started.Kind)).TotalMilliseconds;
            return ms.ToString("G15", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A launch counter, one above the stored one. Nothing reads it, so it is never stored.</summary>
    public int sessionId
    {
        get
        {
            if (_sessionId > 0) return _sessionId;
            var stored = StoredSettings.GetInt("session_id", -1);
            _sessionId = stored == -1 ? 1 : stored + 1;
            return _sessionId;
        }
    }

    public string sessionFlag => sessionId.ToString(CultureInfo.InvariantCulture);

    public bool isMoreGameEnabled => IsEntryDataReady;
    public bool IsEntryDataReady => isMoreGameEntryDataFetchFinished && mMoreGameEntryDataList.Length > 0;

    public AudioSource mAudioSource => _audioSource ??= Object.Get<AudioSource>() ?? Object.Add(new AudioSource());

    public void PlayClickSound() { }

    protected override void Init() => DoInit();

    void DoInit()
    {
        if (isInited) return;
        StartRoutine(DoWork());
        isInited = true;
        RuntimeDebug.CreateRuntimeCommand("PromoteLogSwitcher", LogSwitchTaps, on => isPromoteLogEnabled = on);
    }

    protected override void OnStart() => InitReportLog();

    protected override void OnPause(bool paused)
    {
        if (paused) SaveReportLog();
    }

    protected override void OnDestroyed()
    {
        if (isInited)
        {
            SaveDict();
            SaveReportLog();
            S.reportLog.Clear();
            isInited = false;
        }
        base.OnDestroyed();
    }

    IEnumerator DoWork()
    {
        InitDict();
        if (ServerBase is null)
        {
            Log("No promotion server is set, so nothing is asked or sent");
            yield break;
        }
        while (!isDisabledByServer)
        {
            // A workshop's own server may go with the workshop: then nothing is asked and the reports wait.
            if (ServerBase is null)
            {
                yield return MoreGame.G.TenSeconds;
                yield return SendReports();
                continue;
            }
            if (!isMoreGameEntryDataFetchFinished)
            {
                var body = Json(new MoreGameEntryDataRequestModel { channel = channel, appId = appId, language = RequestLanguage });
                yield return CommonRequests.RequestInfo<MoreGameEntryDataResponseModel>(IconListAddress, body, "", "", (_, reply) => OnIconList(reply));
            }
            if (mInterstitialData.Count >= 2) yield return MoreGame.G.TenSeconds;
            else
            {
                var body = PromoRequestBody();
                yield return CommonRequests.RequestInfo<System.Text.Json.Nodes.JsonObject>(PromoAddress, body, "", "", (_, reply) => OnPromo(reply, body));
                yield return MoreGame.G.TenSeconds;
            }
            yield return SendReports();
        }
    }

    void OnIconList(MoreGameEntryDataResponseModel reply)
    {
        switch (reply.act)
        {
            case 1:
                isMoreGameEntryDataFetchFinished = true;
                // A null in the server's list is no game.
                mMoreGameEntryDataList = [.. (reply.data?.appInfo ?? []).OfType<MoreGameEntryData>()];
                StartRoutine(PreloadImages());
                OnMoreGameEntryDataFinished?.Invoke(true);
                break;
            case 0:
                isMoreGameEntryDataFetchFinished = true;
                Log("Server disable moregame");
                OnMoreGameEntryDataFinished?.Invoke(false);
                break;
        }
    }

    /// <summary>Compact JSON of a record, every field present in order, "+" and Chinese left as they are.</summary>
    internal static string Json(object record) => SimpleJsonWriter.WriteToString(record, out var text) && text is not null ? text : "{}";

    // The module's own log: always to whoever records it, to the engine's log only while the hidden switch is on.

    public static void Log(string text, SceneObject? context = null) => Write(LogLevel.Info, "PROMOTE: " + text);
    public static void LogWarning(string text, SceneObject? context = null) => Write(LogLevel.Warning, "PROMOTE WARNING: " + text);
    public static void LogError(string text, SceneObject? context = null) => Write(LogLevel.Error, "PROMOTE ERROR: " + text);

    public static void LogError(Exception e, SceneObject? context = null)
    {
        if (isPromoteLogEnabled) Vorpuffs.Engine.Log.Exception(e, "PROMOTE");
        Track("PROMOTE ERROR: " + e.Message + "\n" + e.StackTrace);
    }

    static void Write(LogLevel level, string line)
    {
        if (isPromoteLogEnabled)
        {
            if (level == LogLevel.Error) Vorpuffs.Engine.Log.Error(line);
            else if (level == LogLevel.Warning) Vorpuffs.Engine.Log.Warning(line);
            else Vorpuffs.Engine.Log.Info(line);
        }
        Track(line);
    }

    static void Track(string line)
    {
        OnRecordLogMsg?.Invoke(line);
        NVNative.OnPromoteLogTracked?.Invoke(line);
    }
}
