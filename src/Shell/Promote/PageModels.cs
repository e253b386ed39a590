namespace NVPromote;

/// <summary>The legacy more-games page's data: wide banners on top and a table of games under them.</summary>
public sealed class MoreGameDataModel
{
    public bool ifMoreGameOpen;
    public int bannerRolliInterval;
    public int jumpOutTime;
    public List<BannerItem> appBannerData = [];
    public List<TableItem> appTableData = [];
}

public class MoreGameBaseItem
{
    public string desc = "";
    public string appName = "";
    /// <summary>Picture links.</summary>
    public string icon = "";
    public string banPic = "";
    public string launchUrl = "";
    public string link = "";
    public string appId = "";
    public string isNew = "";
    public string linkType = "";
}

public sealed class BannerItem : MoreGameBaseItem;

public sealed class TableItem : MoreGameBaseItem;
