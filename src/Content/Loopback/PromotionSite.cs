using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using NUVAK;

namespace Vorpuffs.Content.Loopback;

/// <summary>The maker's promotion and tracking servers as a loopback site: the icon list of three invented games, a
/// promo per ask (pictures and a video by turns, fitted to the screen's orientation), the tracking path that takes
/// only reports whose "sign" matches, and the games' pictures and video under "/promo/".</summary>
public sealed class PromotionSite
{
    public const string IconListPath = "/promote_app/more/icon_info/v1";
    public const string PromoPath = "/promote_app/cross/ad_info/v1";
    public const string TrackingPath = "/v2/promo";

    readonly Uri baseUrl;
    readonly ConcurrentDictionary<string, byte[]> files = new();
    int promosAsked;

    public PromotionSite(LoopbackServer server)
    {
        baseUrl = server.BaseUrl;
        server.Map("POST", IconListPath, _ => IconListAct == 1 ? LoopbackReply.Json(IconList()) : LoopbackReply.Json($"{{\"act\":{IconListAct}}}"));
        server.Map("POST", PromoPath, request => PromosOff
            ? LoopbackReply.Json("{\"act\":0,\"msg\":\"promos are off\"}")
            : LoopbackReply.Json(Promo(request.BodyText.Contains("\"PORT\"", StringComparison.Ordinal))));
        server.Map("POST", TrackingPath, Track);
        server.Map("GET", "/promo/", request => File(request.Path["/promo/".Length..]));
    }

    /// <summary>Adds the site to a server, for the demonstration server's list.</summary>
    public static void Add(LoopbackServer server) => _ = new PromotionSite(server);

    /// <summary>1 sends the list; 0 switches the icons off; anything else is no answer.</summary>
    public int IconListAct { get; set; } = 1;

    /// <summary>Answer every promo request with act 0.</summary>
    public bool PromosOff { get; set; }

    /// <summary>Which promos to hand out by turns: "pic", "vid" or both.</summary>
    public string[] PromoKinds { get; set; } = ["pic", "vid"];

    /// <summary>Reports that arrived with a valid signature, as sent.</summary>
    public ConcurrentQueue<string> Reports { get; } = new();

    /// <summary>Reports refused for a missing or wrong signature.</summary>
    public ConcurrentQueue<string> Refused { get; } = new();

    string Link(string file) => Link(baseUrl, file);

    static string Link(Uri server, string file) => new Uri(server, "promo/" + file).ToString();

    /// <summary>The older more-games page's data for the three games, its pictures on the server given: nothing in the
    /// game fills it, so its workshop does.</summary>
    public static NVPromote.MoreGameDataModel PageData(Uri server)
    {
        var data = new NVPromote.MoreGameDataModel { ifMoreGameOpen = true, bannerRolliInterval = 3 };
        foreach (var g in PromotionGames.All)
        {
            void Fill(NVPromote.MoreGameBaseItem item)
            {
                item.appName = g.Name;
                item.desc = g.Line;
                item.icon = Link(server, g.Key + "-icon.png");
                item.banPic = Link(server, g.Key + "-banner.png");
                item.launchUrl = "https://games.vorpuffs.invalid/" + g.Key;
                item.link = item.launchUrl;
                item.appId = "com.vorpuffs." + g.Key;
                item.isNew = g.MarkType == "" ? "1" : "";
                item.linkType = "web";
            }
            var banner = new NVPromote.BannerItem();
            Fill(banner);
            data.appBannerData.Add(banner);
            var row = new NVPromote.TableItem();
            Fill(row);
            data.appTableData.Add(row);
        }
        return data;
    }

    string IconList()
    {
        var games = PromotionGames.All.Select(g => new JsonObject
        {
            ["markType"] = g.MarkType,
            ["roundAngle"] = 30,
            ["highIconUrl"] = Link(g.Key + "-icon-large.png"),
            ["lowIconUrl"] = Link(g.Key + "-icon.png"),
            ["appLaunchUrl"] = "https://games.vorpuffs.invalid/" + g.Key,
            ["appName"] = g.Name
        });
        return new JsonObject { ["act"] = 1, ["data"] = new JsonObject { ["appInfo"] = new JsonArray([.. games]) } }.ToJsonString();
    }

    string Promo(bool portrait)
    {
        var turn = Interlocked.Increment(ref promosAsked) - 1;
        var game = PromotionGames.All[turn % PromotionGames.All.Length];
        var kind = PromoKinds[turn % PromoKinds.Length];
        var side = portrait ? "port" : "land";
        var materials = kind == "vid"
            ? new JsonObject
            {
                ["vid"] = Link(game.Key + "-trailer.gif"),
                ["name"] = game.Name + " trailer",
                ["pic"] = Link(game.Key + "-card-" + side + ".png"),
                ["desc"] = game.Line
            }
            : new JsonObject { ["pic"] = Link(game.Key + "-poster-" + side + ".png") };
        var data = new JsonObject
        {
            ["appLink"] = "https://games.vorpuffs.invalid/" + game.Key,
            ["appName"] = game.Name,
            ["appId"] = "com.vorpuffs." + game.Key,
            ["materialType"] = kind,
            ["icon"] = Link(game.Key + "-icon.png"),
            ["linkType"] = "web",
            ["appLaunchUrl"] = "https://games.vorpuffs.invalid/" + game.Key,
            ["videoJumpDelay"] = 2.5,
            ["isVideoSkip"] = true,
            ["materials"] = materials
        };
        return new JsonObject { ["act"] = 1, ["data"] = data }.ToJsonString();
    }

    /// <summary>A report counts only when its "sign" is the digest of the body followed by the sending app's id.</summary>
    LoopbackReply Track(LoopbackRequest request)
    {
        var body = request.BodyText;
        string? app = null;
        try
        {
            app = JsonNode.Parse(body)?["appId"]?.GetValue<string>();
        }
        catch (JsonException) { }
        if (app is null || request.Header("sign") != CryptUtils.Md5(body + app).ToLowerInvariant())
        {
            Refused.Enqueue(body);
            return LoopbackReply.Json("{\"act\":0}", 403);
        }
        Reports.Enqueue(body);
        return LoopbackReply.Json("{}");
    }

    LoopbackReply File(string name)
    {
        if (files.TryGetValue(name, out var cached)) return Reply(name, cached);
        var bytes = PromotionGames.Render(name);
        if (bytes is null) return LoopbackReply.NotFound();
        files[name] = bytes;
        return Reply(name, bytes);
    }

    static LoopbackReply Reply(string name, byte[] bytes) =>
        new(200, bytes, name.EndsWith(".gif", StringComparison.Ordinal) ? "image/gif" : "image/png");

    internal static string F(double v) => v.ToString("0.##", CultureInfo.InvariantCulture);
}
