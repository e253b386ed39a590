/*
 * Builds one CommonTemplate per store channel, holding its names, ids, links and ready-made mail
 * and share texts. All yields the rows one by one: Western and Chinese fill in the common forms
 * from a package and a store id, and channels that fit neither are written out in full. The
 * arguments go by position and nearly all are strings, so two swapped values still compile; keep
 * their order the same in the written-out rows and in both helpers.
 */
namespace Vorpuffs.Game;

/// <summary>The product's settings on each store channel. Every address here is the product's own configuration; the
/// hosts are placeholders under ".example" until real pages exist.</summary>
static class ChannelRows
{
    public const string ProductName = "Vorpuffs";
    public const string ProductNameChinese = "噗噗萌宠";
    public const string SupportAddress = "help@vorpuffs.example";
    public const string SocialAppId = "318800017";
    public const string ParentsPageEnglish = "https://vorpuffs.example/en/for-parents";
    public const string ParentsPageChinese = "https://vorpuffs.example/zh/for-parents";
    public const string LikeUsPage = "https://video.vorpuffs.example/channel";
    public const string PrivacyEnglish = "https://vorpuffs.example/en/privacy";
    public const string PrivacyChinese = "https://vorpuffs.example/zh/privacy";
    public const string TermsChinese = "https://vorpuffs.example/zh/terms";
    const string RateMessage = "If you like this game please rate it to keep free updates coming. Thanks!";
    /// <summary>
    /// Chinese puts this id into the web link and the share text, so the channels that share it get
    /// the same web link and differ there only by channel, package and market link.
    /// </summary>
    const string SharedChineseStoreId = "100481516";
    /// <summary>
    /// The text is already URL-encoded, with %20 for the space, so a changed publisher name must be
    /// encoded too.
    /// </summary>
    const string MoreGamesSearch = "market://search?q=pub:Vorpuffs%20Studio";

    /// <summary>
    /// An iterator: nothing is built until the caller enumerates, and each enumeration makes new
    /// rows.
    /// </summary>
    public static IEnumerable<CommonTemplate> All()
    {
        // Written out because its links are built on a numeric app id instead of the package, its
        // share text is HTML, and its rate entry is a pair, id|address, where the other rows hold
        // a single link. The rate message and the more-games search stay empty here.
        yield return new("APP_STORE", LikeUsPage, ParentsPageEnglish, SocialAppId, "", ProductName, "com.vorpuffs.pets", ProductName,
            "1588004217", "https://apps.vorpuffs.example/app/id1588004217", "https://apps.vorpuffs.example/app/vorpuffs/id1588004217",
            $"{SupportAddress}|Feedback about {ProductName} (iOS)",
            $"|Play {ProductName} with me!|<p>Look after little pets: <a href=\"https://apps.vorpuffs.example/app/id1588004217\">get it here</a></p>|",
            "", "", "1588004217|https://apps.vorpuffs.example/app/id1588004217?action=write-review", false, "");
        yield return Western("GOOGLE_PLAY", "com.vorpuffs.pets", "com.vorpuffs.pets", "Android");
        // The store id differs from the package here and fills only the id field; both links still
        // use the package.
        yield return Western("AMAZON", "com.vorpuffs.pets.amazon", "B0VORPUFFS", "Amazon");
        // Common and ChannelControl compare the channel name with this exact spelling, so a rename
        // has to be made there as well.
        yield return Chinese("HUAWEI", "com.vorpuffs.pets.huawei", SharedChineseStoreId);
        yield return Chinese("HONOR", "com.vorpuffs.pets.honor", SharedChineseStoreId);
        // Mixes the two forms: a Chinese product name and texts, but the English parents' page. It
        // also has its own web link and mail subject, and its share text carries the market link
        // where Chinese would put the web link.
        yield return new("BAIDU", LikeUsPage, ParentsPageEnglish, SocialAppId, "", ProductName, "com.vorpuffs.pets.baidu", ProductNameChinese,
            "28471003", "market://details?id=com.vorpuffs.pets.baidu", "https://shouji.vorpuffs.example/detail/28471003",
            $"{SupportAddress}|{ProductNameChinese} 百度版 意见反馈", $"|{ProductNameChinese}|一起来照顾小萌宠吧！ market://details?id=com.vorpuffs.pets.baidu|",
            "", RateMessage, "market://details?id=com.vorpuffs.pets.baidu", false, MoreGamesSearch);
        // Has a store id of its own, so its web link ends in app/30719245.
        yield return Chinese("OPPO", "com.vorpuffs.pets.nearme.gamecenter", "30719245");
        // Differs from the Chinese form in its web link, its mail subject and the market link in
        // its share text.
        yield return new("VIVO", LikeUsPage, ParentsPageChinese, SocialAppId, "", ProductName, "com.vorpuffs.pets.vivo", ProductNameChinese,
            "3318870", "market://details?id=com.vorpuffs.pets.vivo", "https://appstore.vorpuffs.example/vivo/3318870",
            $"{SupportAddress}|{ProductNameChinese} vivo版 意见反馈", $"|{ProductNameChinese}|一起来照顾小萌宠吧！ market://details?id=com.vorpuffs.pets.vivo|",
            "", RateMessage, "market://details?id=com.vorpuffs.pets.vivo", false, MoreGamesSearch);
        // A channel that needs only its own package belongs in this list; one with its own store
        // id needs a separate Chinese call, like OPPO.
        foreach (var (channel, package) in new[]
                 {
                     ("AUDIT", "com.vorpuffs.pets.audit"), ("AIYOUXI", "com.vorpuffs.pets.aiyouxi"), ("YOUTOU", "com.vorpuffs.pets.youtou"),
                     ("XIAOMI", "com.vorpuffs.pets.mi"), ("MIGU", "com.vorpuffs.pets.migu"), ("YUNOS", "com.vorpuffs.pets.yunos"),
                     ("M360", "com.vorpuffs.pets.qihoo"), ("ALI", "com.vorpuffs.pets.ali"), ("WANDOUJIA", "com.vorpuffs.pets.wdj"),
                     ("TOUTIAO", "com.vorpuffs.pets.toutiao"), ("XYX233", "com.vorpuffs.pets.m233"), ("MEITU", "com.vorpuffs.pets.meitu"),
                     ("MEIZU", "com.vorpuffs.pets.meizu"), ("HUAWEI_GAME", "com.vorpuffs.pets.huawei.game"), ("ZS2345", "com.vorpuffs.pets.zs2345"),
                     ("ZHOUYI", "com.vorpuffs.pets.zhouyi"), ("TAPTAP", "com.vorpuffs.pets.taptap"), ("MMY", "com.vorpuffs.pets.mmy")
                 })
            yield return Chinese(channel, package, SharedChineseStoreId);
    }

    /// <summary>
    /// The mail text is address|subject, and the share text |title|body| splits at the bars into
    /// four fields, the first and last empty. Keep the outer bars and put no bar inside a text, or
    /// the fields shift.
    /// </summary>
    static CommonTemplate Western(string channel, string package, string storeId, string platform) =>
        new(channel, LikeUsPage, ParentsPageEnglish, SocialAppId, "", ProductName, package, ProductName, storeId,
            $"market://details?id={package}", $"https://play.vorpuffs.example/store/apps/details?id={package}",
            $"{SupportAddress}|Feedback about {ProductName} ({platform})",
            $"|Play {ProductName} with me!|Look after little pets: market://details?id={package}|",
            "", RateMessage, $"market://details?id={package}", false, MoreGamesSearch);

    /// <summary>The common form of the Chinese stores: only the package and store ids differ.</summary>
    static CommonTemplate Chinese(string channel, string package, string storeId) =>
        new(channel, LikeUsPage, ParentsPageChinese, SocialAppId, "", ProductName, package, ProductNameChinese, storeId,
            $"market://details?id={package}", $"https://appstore.vorpuffs.example/app/{storeId}",
            $"{SupportAddress}|{ProductNameChinese} 安卓版 意见反馈", $"|{ProductNameChinese}|一起来照顾小萌宠吧！ https://appstore.vorpuffs.example/app/{storeId}|",
            "", RateMessage, $"market://details?id={package}", false, MoreGamesSearch);
}
