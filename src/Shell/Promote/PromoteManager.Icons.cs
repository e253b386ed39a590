using NUVAK;
using Vorpuffs.Engine;

namespace NVPromote;

public sealed partial class PromoteManager
{
    public const string DefaultIconPath = "nvmoregame_button_default";

    /// <summary>Packaged icons drawn once, at the size a web image shows them.</summary>
    readonly Dictionary<string, Texture> packagedPictures = [];

    /// <summary>A picture for a web image: a downloaded icon's own texture, a packaged drawing rasterised once under
    /// its own name.</summary>
    public Texture PictureOf(Sprite icon)
    {
        if (icon.Texture is { } texture) return texture;
        if (!packagedPictures.TryGetValue(icon.Name, out var drawn))
        {
            drawn = icon.ToTexture(256, 256);
            drawn.Name = icon.Name;
            packagedPictures[icon.Name] = drawn;
        }
        return drawn;
    }
    public const string DefaultIconsFolder = "defaulticons/";

    /// <summary>Where the module's packaged pictures lie among the game's art.</summary>
    public const string PackagedArt = "art/moregame/";
    Sprite? mDefaultIcon;

    /// <summary>The packaged more-games icon, loaded once.</summary>
    public Sprite? defaultIcon => mDefaultIcon ??= Resources.Load<Sprite>(PackagedArt + DefaultIconPath);

    /// <summary>A promoted game for an icon: a random listed one (its picture when cached, or just its link when the
    /// icon may fetch it itself), else a default game of the settings, else the packaged icon alone.</summary>
    public DisplayModel GetRandomIcon(bool isSelfFetchEnable)
    {
        if (IsEntryDataReady && GetEntryTexAction() is { } m && (m.icon is not null || isSelfFetchEnable)) return m;
        return GetRandomDefault() ?? new DisplayModel { icon = defaultIcon };
    }

    public DisplayModel? GetEntryTexAction()
    {
        if (mMoreGameEntryDataList is not { } list) return null;
        string url = "", markType = "", link = "";
        var radius = 30;
        if (list.Length > 0)
        {
            var e = list[Chance.Range(0, list.Length)];
            (url, markType, radius, link) = (e.lowIconUrl, e.markType, e.roundAngle, e.appLaunchUrl);
            Log("MoreGame Internal Get Random:" + link);
        }
        return new DisplayModel
        {
            icon = GetTexture(url),
            iconUrl = url,
            textureId = PromoteLinks.LastSegment(url),
            link = link,
            markType = markType,
            roundAngle = radius
        };
    }

    public DisplayModel? GetRandomDefault()
    {
        if (I18N.GetRandomPromoteGame() is not { } game) return null;
        var underscore = game.key.IndexOf('_');
        var name = underscore < 0 ? game.key : game.key[..underscore];
        if (Resources.Load<Sprite>(PackagedArt + DefaultIconsFolder + name) is not { } icon) return null;
        return new DisplayModel { icon = icon, link = game.value, roundAngle = 30, markType = "ad" };
    }
}
