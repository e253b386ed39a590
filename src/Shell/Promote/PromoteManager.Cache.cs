using System.Collections;
using System.Text;
using Vorpuffs.Engine;

namespace NVPromote;

public sealed partial class PromoteManager
{
    static string DataFolder => Runtime.Current.Options.DataFolder;
    static string PictureFolder => DataFolder + "/more_game";

    public Sprite? GetTexture(string link) => GetTexture(link, false);

    /// <summary>A fresh cached picture of the link, or none: then its download starts, once per link at a time, and
    /// the caller asks again later.</summary>
    public Sprite? GetTexture(string link, bool isForFetching)
    {
        if (string.IsNullOrEmpty(link)) return null;
        if (!isForFetching && mCachedTextures.TryGetValue(link, out var path) && MoreGame.G.IsCacheValid(path))
        {
            try
            {
                var texture = Texture.TryDecodePng(File.ReadAllBytes(path)) ?? throw new InvalidDataException("not a PNG picture: " + path);
                texture.Name = texture.GetHashCode().ToString(System.Globalization.CultureInfo.InvariantCulture);
                return Sprite.FromTexture(texture, texture.Name);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                LogError(e);
                return null;
            }
        }
        if (mDownloading.Contains(link)) return null;
        StartRoutine(CommonRequests.RequestImage(link, (texture, url) => OnTextureFetched(texture, url, true)));
        mDownloading.Add(link);
        return null;
    }

    public void OnTextureFetched(Texture texture, string link, bool releaseTexture)
    {
        mDownloading.Remove(link);
        mCachedTextures[link] = SaveImage(texture, PromoteLinks.PictureFileName(link), releaseTexture);
    }

    public string SaveImage(Texture texture, string name, bool releaseTexture)
    {
        Directory.CreateDirectory(PictureFolder);
        var path = PictureFolder + "/" + name;
        if (File.Exists(path)) File.Delete(path);
        File.WriteAllBytes(path, texture.EncodePng());
        if (releaseTexture) texture.Dispose();
        return path;
    }

    /// <summary>Reads the picture index, keeping the lines whose file is still there, and writes the pruned index back.</summary>
    public void InitDict()
    {
        mCachedTextures.Clear();
        var text = StoredSettings.GetString(CACHE_KEY, "");
        if (text.Length > 0)
            foreach (var line in text.Split('\n'))
            {
                var parts = line.Split('|');
                if (parts.Length == 2 && File.Exists(parts[1])) mCachedTextures.TryAdd(parts[0], parts[1]);
            }
        SaveDict();
    }

    public void SaveDict()
    {
        var text = new StringBuilder();
        foreach (var (link, path) in mCachedTextures) text.Append(link).Append('|').Append(path).Append('\n');
        StoredSettings.SetString(CACHE_KEY, text.ToString());
        StoredSettings.Flush();
    }

    /// <summary>Points a web image of the promotion screens at a link from the server: it takes a fresh cached picture
    /// at once, else downloads the picture itself and hands it to the cache. Only web addresses are fetched; any other
    /// link leaves the image as it was.</summary>
    public void ShowPicture(NUVAK.Container.WebImage image, string link)
    {
        image.fetchImageAction = l => GetTexture(l)?.Texture;
        image.cacheImageAction ??= OnTextureFetched;
        if (PromoteLinks.IsWebAddress(link)) image.url = link;
    }

    /// <summary>Fetches both icons of every listed game again, five seconds apart.</summary>
    public IEnumerator PreloadImages()
    {
        foreach (var entry in mMoreGameEntryDataList)
        {
            GetTexture(entry.highIconUrl, true);
            GetTexture(entry.lowIconUrl, true);
            yield return MoreGame.G.FiveSeconds;
        }
    }

    /// <summary>Fetches a stale indexed picture again for the handler; a fresh or unknown one is left alone.</summary>
    public IEnumerator RequestImage(string link, Action<Texture, string> handler)
    {
        if (mCachedTextures.TryGetValue(link, out var path) && !MoreGame.G.IsCacheValid(path))
            yield return CommonRequests.RequestImage(link, handler);
    }

    /// <summary>Starts the download of a video promo's video unless it is on disk; the fifth start marks the promo to
    /// be skipped.</summary>
    public void CacheVideo(InterstitialDataModel p)
    {
        if (p.materialType != "vid") return;
        if (p.triedCount > 3) p.willDrop = true;
        p.triedCount += 1;
        var link = p.materialsVid.vid;
        var path = GetVideoFullLocalPath(link);
        if (!File.Exists(path)) StartRoutine(DownloadVideo(link, path));
    }

    IEnumerator DownloadVideo(string link, string path)
    {
        if (!PromoteLinks.IsWebAddress(link))
        {
            LogError("failed to fetch video: " + link + "\nnot a web address");
            yield break;
        }
        var request = WebRequest.Get(link);
        yield return request;
        if (request.Error is not null)
        {
            LogError("failed to fetch video: " + link + "\n" + request.Error);
            yield break;
        }
        if (request.Bytes.Length <= 10) yield break;
        Log("INTERSTITIAL: video cache succeed <-- " + link);
        File.WriteAllBytes(path, request.Bytes);
    }

    public static string GetVideoShortLocalPath(string link)
    {
        Directory.CreateDirectory(DataFolder + "/more_game/video/");
        return "more_game/video/" + PromoteLinks.TextHash(link) + PromoteLinks.VideoExtension(link);
    }

    /// <summary>The video's file; a file of 9 bytes or less is no video and is deleted.</summary>
    public static string GetVideoFullLocalPath(string link)
    {
        var path = DataFolder + "/" + GetVideoShortLocalPath(link);
        if (File.Exists(path) && new FileInfo(path).Length <= 9) File.Delete(path);
        return path;
    }
}
