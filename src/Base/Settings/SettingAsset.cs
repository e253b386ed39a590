namespace NUVAK;

/// <summary>The library's configuration, shipped with the game as the packaged asset "SettingAsset" (or
/// "SubGameSettingAsset") and read through <see cref="SettingReader"/>. A new asset holds these defaults.</summary>
public sealed class SettingAsset
{
    /// <summary>Where downloadable bundles come from.</summary>
    public enum WebResLoadFrom
    {
        LocalStreamingAssets,
        LocalServer,
        CDNServer
    }

    public Language Language = Language.English;
    public bool isSingleGameApp;
    public bool isLoadFromAssetBundle;
    public string GameName = "GameTemplate";
    public string MainAppName = "vorpuffs";
    public bool isUseProductionServerInDebug;
    public List<string> nativeInstallGame = [];
    public bool IsNeedHotFix = true;
    public bool IsRealtimeHotFix;
    public bool IsStaging = true;
    public bool IsEducationalApp;
    public bool IsUsingServer;
    public bool IsClearCache;
    public keyValuePair[]? PromoteGames;
    public bool IsLogEnabled;
    public CommandPosEnum[]? CommandPostions;
    public bool IsParentControlEnable;
    public bool isChineseStoreEnable;
    public bool showHealthNotice;
    public bool showNuvakGameCode;
    public string code1 = "新广出审【0000】9999号";
    public string code2 = "ISBN 999-9-999-9999-9";
    public string code3 = "游戏著作权人:小泡芙游戏工作室";
    public string code4 = "出版服务单位:示例出版服务有限公司";
    public string code5 = "网络文化经营许可证:京网文〔0000〕0000-000号";
    public string code6 = "文网游备字〔999〕Ｍ-CSG 999号";
    public string code7 = "0000000000";
    public WebResLoadFrom ResLoadFrom = WebResLoadFrom.LocalServer;
    public string LocalBaseUrl = "http://" + LocalServerHost + ":8000";
    public string CDNBaseUrl = "https://" + ContentServerHost;
    public string? InstantGameCDN;
    public string RootFolder = "";
    public string BuildTime = "";
    public DeployTargetEnum DeployTarget = DeployTargetEnum.Oppo;
    public H5ChannelAds[]? channels;

    const string LocalServerHost = "localhost";
    const string ContentServerHost = "cdn.example.com";

    /// <summary>The channel record of the deployment target, or nothing (logged) when there is none.</summary>
    public H5ChannelAds? GetCurrent()
    {
        foreach (var channel in channels ?? [])
            if (channel.channelType == DeployTarget) return channel;
        Vorpuffs.Engine.Log.Error("No channel info set for current deploy target");
        return null;
    }

    /// <summary>The base address of downloadable resources, ending in "/".</summary>
    public string GetBaseUrl() => ResLoadFrom switch
    {
        WebResLoadFrom.LocalStreamingAssets => "file:///" + Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory) +
                                               (DeployTarget == DeployTargetEnum.InstantGame ? "/../CustomCloudAssets/" : "/"),
        WebResLoadFrom.CDNServer when DeployTarget == DeployTargetEnum.InstantGame => InstantGameCDN + "/CUS%252F",
        WebResLoadFrom.CDNServer => CDNBaseUrl + "/" + RootFolder + "/" + BuildTime + "/",
        _ => LocalBaseUrl + "/" + RootFolder + "/" + BuildTime + "/"
    };

    /// <summary>The host to probe before downloading.</summary>
    public string PingUrl => ResLoadFrom switch
    {
        WebResLoadFrom.LocalStreamingAssets => "127.0.0.1",
        WebResLoadFrom.LocalServer => LocalServerHost,
        WebResLoadFrom.CDNServer => ContentServerHost,
        _ => ""
    };

    /// <summary>The six legal lines of the Chinese launch screen, three to a line.</summary>
    public string GetCopyRightString() => string.Format("{0} {1} {2}\n{3} {4} {5}", code6, code3, code2, code1, code4, code5);
}
