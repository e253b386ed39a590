using NUVAK;
using Vorpuffs.Engine;

namespace NVPromote;

public sealed partial class PromoteManager
{
    /// <summary>The page's first five banners. Without page data the list is empty, so the page's button falls back to
    /// its own link rather than failing.</summary>
    public List<DisplayModel> GetBanners() =>
        [.. (mMoreGameData?.appBannerData ?? []).Take(5).Select(b => Model(b, ""))];

    public List<DisplayModel> GetTables() =>
        [.. (mMoreGameData?.appTableData ?? []).Select(t => Model(t, I18N.isChinese ? "安装" : "Install"))];

    DisplayModel Model(MoreGameBaseItem item, string buttonText) => new()
    {
        appName = item.appName,
        icon = GetTexture(item.icon),
        desc = item.desc,
        banner = GetTexture(item.banPic),
        textureId = PromoteLinks.LastSegment(item.banPic),
        launchUrl = item.launchUrl,
        packageName = item.appId,
        link = item.link,
        buttonText = buttonText
    };

    /// <summary>A game for a cross-fading icon: a cached picture's game when there are cached pictures, else a random
    /// one of the table; none without page data.</summary>
    public DisplayModel? GetTexAction()
    {
        if (mMoreGameData is not { } data) return null;
        string icon = "", link = "";
        if (mCachedTextures.Count > 0)
        {
            icon = mCachedTextures.Keys.ElementAt(Chance.Range(0, mCachedTextures.Count));
            link = data.appTableData.FirstOrDefault(t => t.icon == icon)?.link ?? "";
            Log("MoreGame Internal Get Cached:" + link);
        }
        else if (data.appTableData.Count > 0)
        {
            var entry = data.appTableData[Chance.Range(0, data.appTableData.Count)];
            (icon, link) = (entry.icon, entry.link);
            Log("MoreGame Internal Get Random:" + link);
        }
        return new DisplayModel { icon = GetTexture(icon), textureId = PromoteLinks.LastSegment(icon), link = link };
    }
}
