namespace NVPromote;

// The icon list: what is asked and what comes back. Field order is the wire's order.

/// <summary>The body of the icon-list request.</summary>
public sealed class MoreGameEntryDataRequestModel
{
    public string channel = "";
    public string appId = "";
    public string language = "";
}

/// <summary>The icon-list reply: act 1 brings a list, act 0 switches the icons off, anything else is no answer.</summary>
public sealed class MoreGameEntryDataResponseModel
{
    public int act;
    public MoreGameEntryDataList data = new();
}

public sealed class MoreGameEntryDataList
{
    public MoreGameEntryData[] appInfo = [];
}

/// <summary>One promoted game of the icon list.</summary>
public sealed class MoreGameEntryData
{
    /// <summary>"ad" asks for the corner mark.</summary>
    public string markType = "";
    public int roundAngle;
    public string highIconUrl = "";
    /// <summary>The small icon, the one shown.</summary>
    public string lowIconUrl = "";
    public string appLaunchUrl = "";
    public string appName = "";
}
