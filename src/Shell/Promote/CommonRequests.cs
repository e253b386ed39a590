using System.Collections;
using System.Text.Json.Nodes;
using NUVAK;
using Vorpuffs.Engine;

namespace NVPromote;

/// <summary>The promotion module's HTTP: JSON posts whose reply is handed on at most once, and picture downloads. Each
/// is a routine that waits for a request made off the frame, so a slow server never holds up a frame.</summary>
public static class CommonRequests
{
    static readonly TimeSpan timeout = TimeSpan.FromSeconds(5);

    /// <summary>Posts the body; a reply that arrives and reads is handed to the handler. A failure is logged and calls
    /// nothing. T is <see cref="JsonObject"/> for replies read key by key.</summary>
    public static IEnumerator RequestInfo<T>(string address, string body, string headerName, string headerValue, Action<WebRequest, T>? handler)
        where T : class
    {
        if (!NVNative.Instance.IsNetworkAvailable())
        {
            Log.Error("Internet not reachable!");
            yield break;
        }
        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json;charset=utf-8" };
        if (!string.IsNullOrEmpty(headerValue)) headers[headerName] = headerValue;
        var request = WebRequest.PostJson(address, body, headers, timeout);
        yield return request;
        if (request.Error is not null)
        {
            Log.Error(address + "  \n< " + request.StatusCode + "  <- MOREGAME: " + request.Error + " " + request.Text);
            yield break;
        }
        var text = request.Text;
        if (string.IsNullOrEmpty(text)) yield break;
        try
        {
            var reply = typeof(T) == typeof(JsonObject)
                ? (T)(object)(JsonNode.Parse(text) as JsonObject ?? throw new FormatException("the reply is not a JSON object"))
                : SimpleJsonReader.ReadFromString<T>(text) ?? throw new FormatException("the reply could not be read");
            handler?.Invoke(request, reply);
        }
        catch (Exception e)
        {
            Log.Error(address + "\n-> " + e.Message + "\n" + e.StackTrace + "\n\n" + text);
        }
    }

    /// <summary>Downloads a picture; one wider than 64 pixels goes to the handler. Only web addresses are fetched: a
    /// link from the server must not read the player's own files.</summary>
    public static IEnumerator RequestImage(string link, Action<Texture, string> handler)
    {
        if (!NVNative.Instance.IsNetworkAvailable())
        {
            Log.Error("Internet not reachable!");
            yield break;
        }
        if (string.IsNullOrEmpty(link))
        {
            Log.Warning("You are request a null/empty url of image!");
            yield break;
        }
        if (!PromoteLinks.IsWebAddress(link))
        {
            Log.Warning("Not fetching a picture that is not a web address: " + link);
            yield break;
        }
        var request = WebRequest.GetTexture(link, timeout);
        yield return request;
        if (request.Error is not null)
        {
            Log.Warning(link + "  \n< " + request.StatusCode + "  <- MOREGAME: " + request.Error + " " + request.Text);
            yield break;
        }
        if (request.Texture is { Width: > 64 } picture) handler(picture, link);
    }
}
