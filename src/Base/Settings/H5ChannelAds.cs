namespace NUVAK;

/// <summary>The advert and app records of one web deployment target.</summary>
public sealed class H5ChannelAds
{
    public string channelNameRemark = "";
    public DeployTargetEnum channelType;
    public string appID = "";
    public string appSecret = "";
    public string[] ads = [];
    public bool IsKeepDataEngineWebFile;
    public bool IsKeepCodeEngineWebFile;
}
