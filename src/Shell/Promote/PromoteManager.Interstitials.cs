/*
 * Keeps a short queue of promos from the promotion server and decides which one may be shown.
 * DoWork posts PromoRequestBody while fewer than two promos wait, and OnPromo either queues the
 * promo in the reply or stops further asking. Checking isInterstitialReady makes
 * currentInterstitial take a promo off the queue and hold it, and GetInterstitialDisplayModel
 * flattens the held promo for a panel. The held promo stays the same across reads, so whoever
 * shows it must release it through the setter or it comes up again.
 */
using System.Text.Json.Nodes;
using Vorpuffs.Engine;

namespace NVPromote;

public sealed partial class PromoteManager
{
    /// <summary>
    /// DoWork builds this anew for each request and hands the same text to OnPromo for its warning.
    /// A square screen counts as portrait: 1024 by 1024 sends "PORT".
    /// </summary>
    string PromoRequestBody()
    {
        var screen = Runtime.Current.Screen;
        return Json(new InterstitialRequestModel
        {
            appId = appId,
            channel = channel,
            landOrPort = screen.Width > screen.Height ? "LAND" : "PORT",
            language = RequestLanguage,
            udid = udid,
            launchTime = launchTime
        });
    }

    /// <summary>A promo reply: act 0 switches promos off for the run; any other act brings one promo for the queue.
    /// A key it lacks throws, which the request layer logs, and nothing is queued.</summary>
    void OnPromo(JsonObject reply, string body)
    {
        var act = Required(reply, "act").GetValue<int>();
        if (act == 0)
        {
            // DoWork tests this flag at the top of its loop, so its current pass still waits and
            // sends reports before the routine ends.
            isDisabledByServer = true;
            LogWarning(PromoAddress + "\n" + body + "\n-> Get Interstitial Failed " + Text(reply, "msg"));
            return;
        }
        var data = Required(reply, "data").AsObject();
        // Only "icon" may be absent, giving an empty text; an "icon" that is present but null
        // still throws in Required.
        var promo = new InterstitialDataModel
        {
            appLink = Text(data, "appLink"),
            appName = Text(data, "appName"),
            appId = Text(data, "appId"),
            materialType = Text(data, "materialType"),
            icon = data.ContainsKey("icon") ? Text(data, "icon") : "",
            linkType = Text(data, "linkType"),
            appLaunchUrl = Text(data, "appLaunchUrl"),
            videoJumpDelay = Required(data, "videoJumpDelay").GetValue<float>(),
            isVideoSkip = Required(data, "isVideoSkip").GetValue<bool>()
        };
        if (promo.materialType == "pic")
            promo.materialsPic = new PicMaterialModel { pic = Text(Required(data, "materials").AsObject(), "pic") };
        else if (promo.materialType == "vid")
        {
            var m = Required(data, "materials").AsObject();
            promo.materialsVid = new VidMaterialModel { vid = Text(m, "vid"), name = Text(m, "name"), pic = Text(m, "pic"), desc = Text(m, "desc") };
            // The download is asked for on arrival, because isInterstitialReady passes a video
            // promo only once its file exists.
            CacheVideo(promo);
        }
        mInterstitialData.Enqueue(promo);
    }

    static JsonNode Required(JsonObject o, string key) =>
        o.TryGetPropertyValue(key, out var node) && node is not null ? node : throw new KeyNotFoundException($"the reply has no \"{key}\"");

    /// <summary>
    /// A value of another JSON type, such as a number, throws just as a missing or null one does.
    /// </summary>
    static string Text(JsonObject o, string key) => Required(o, key).GetValue<string>();

    /// <summary>The promo to show next, taken off the queue; one marked to be dropped is skipped once. Setting it,
    /// whatever the value, lets the shown promo go.</summary>
    public InterstitialDataModel? currentInterstitial
    {
        get
        {
            if (_currentInterstitial is not null) return _currentInterstitial;
            if (mInterstitialData.Count == 0) return null;
            _currentInterstitial = mInterstitialData.Dequeue();
            if (_currentInterstitial.willDrop)
            {
                Log("INTERSTITIAL: video cache failed, tried 3 times");
                _currentInterstitial = mInterstitialData.Count > 0 ? mInterstitialData.Dequeue() : null;
            }
            return _currentInterstitial;
        }
        set => _currentInterstitial = null;
    }

    /// <summary>
    /// Needs a promo to be held or waiting, and reading it may take the next one off the queue.
    /// </summary>
    public bool isIntertitialVideo => currentInterstitial!.materialType == "vid";

    /// <summary>A promo can be shown now: a picture promo, or a video promo whose video is on disk. Video promos that
    /// are not are put back at the tail with their download started again, until each has been tried once.</summary>
    public bool isInterstitialReady
    {
        get
        {
            while (true)
            {
                // The count is tested first, so this line takes nothing off the queue; with an
                // empty queue only a promo already held keeps the check going.
                if (mInterstitialData.Count == 0 && currentInterstitial is null)
                {
                    Log("INTERSTITIAL: count==0  <----" + PromoAddress);
                    return false;
                }
                var p = currentInterstitial;
                if (p is null) return false;
                if (!isIntertitialVideo) return true;
                if (File.Exists(GetVideoFullLocalPath(p.materialsVid.vid))) return true;
                Recycle(p);
                var p2 = currentInterstitial;
                if (p2 is null) return false;
                // A mark here means the round is complete. With uncached videos A and B, A is
                // recycled, then B, then A comes up marked and the loop ends.
                if (p2.isRecycled)
                {
                    // The waiting promos lose their marks so that a later check can go round them
                    // again.
                    foreach (var waiting in mInterstitialData) waiting.isRecycled = false;
                    Log("INTERSTITIAL: video not cached");
                    return false;
                }
            }
        }
    }

    void Recycle(InterstitialDataModel p)
    {
        Log("INTERSTITIAL: recycle not cached data");
        CacheVideo(p);
        p.isRecycled = true;
        mInterstitialData.Enqueue(p);
        // Without this the getter would keep returning the same promo and the queue would not
        // advance.
        _currentInterstitial = null;
    }

    public DisplayInterstitialModel? GetInterstitialDisplayModel()
    {
        if (!isInterstitialReady) return null;
        var p = currentInterstitial!;
        // Both kinds of material are read whatever the promo's type, so neither may be null. The
        // promo stays held afterwards.
        return new DisplayInterstitialModel
        {
            videoUrl = p.materialsVid.vid,
            videoId = p.materialsVid.vid,
            gameName = p.appName,
            gameDesc = p.materialsVid.desc,
            gameIconUrl = p.icon,
            videoSkipDelay = p.videoJumpDelay,
            isShowSkip = p.isVideoSkip,
            bgUrl = p.materialsVid.pic,
            appLink = p.appLink,
            packageName = p.appId,
            pictureId = p.materialsPic.pic,
            pictureName = p.materialsPic.pic,
            videoName = p.materialsVid.name
        };
    }

    public DisplayModel? GetInterstitialInfo() => new();
}
