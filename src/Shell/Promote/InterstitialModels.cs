namespace NVPromote;

/// <summary>The body of the promo request.</summary>
public sealed class InterstitialRequestModel
{
    public string appId = "";
    public string channel = "";
    public string deviceType = "IOS";
    public string landOrPort = "";
    public string language = "";
    public string udid = "";
    public string launchTime = "";
    public string[] installList = [];
}

/// <summary>A queued promo: what the server said, and how its video's caching has gone.</summary>
public sealed class InterstitialDataModel
{
    public string appLink = "";
    public string appName = "";
    public string appId = "";
    public PicMaterialModel materialsPic = new();
    public VidMaterialModel materialsVid = new();
    /// <summary>Put back once by the readiness check under way.</summary>
    public bool isRecycled;
    public int triedCount;
    /// <summary>Its video would not cache; the next read of the current promo skips it.</summary>
    public bool willDrop;
    public string materialType = "";
    public string icon = "";
    public string linkType = "";
    public string appLaunchUrl = "";
    public float videoJumpDelay;
    public bool isVideoSkip;
}

public sealed class PicMaterialModel
{
    public string pic = "";
}

public sealed class VidMaterialModel
{
    public string vid = "";
    public string name = "";
    /// <summary>The end card's background.</summary>
    public string pic = "";
    public string desc = "";
}

/// <summary>What an interstitial panel shows of the current promo.</summary>
public sealed class DisplayInterstitialModel
{
    public string videoUrl = "";
    public float duration;
    public float videoSkipDelay;
    public string gameIconUrl = "";
    public string gameName = "";
    public string gameDesc = "";
    public bool isShowSkip;
    public string bgUrl = "";
    public string appLink = "";
    public string packageName = "";
    public string pictureId = "";
    public string pictureName = "";
    public string videoName = "";
    public string videoId = "";
}
