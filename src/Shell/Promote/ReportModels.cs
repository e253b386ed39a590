namespace NVPromote;

/// <summary>One report for the tracking server; every field is text and always present, in this order, because the
/// signature covers the exact bytes.</summary>
public sealed class ReportRequestModel
{
    public string udid = "";
    public string appId = "";
    public string promoteAppId = "";
    public string deviceType = "IOS";
    public string channel = "";
    public string version = "";
    public string actionType = "";
    public string adSource = "";
    public string adShowType = "";
    public string entranceSource = "";
    public string pictureId = "";
    public string videoName = "";
    public string videoId = "";
    public string pictureName = "";
    public string adLocation = "";
    public string localTime = "";
    public string localTimeZone = "";
}

/// <summary>The tracking server's answer, which nothing reads.</summary>
public sealed class ReportResponseModel;
