using System.Collections;
using NUVAK;
using Vorpuffs.Engine;

namespace NVPromote;

/// <summary>Requests signed for the tracking server: a "sign" header that proves the body came from this app.</summary>
public static class Requests
{
    public static IEnumerator RequestInfo<T>(string address, string body, Action<WebRequest, T>? handler, string appKey) where T : class
    {
        var value = "";
        if (!string.IsNullOrEmpty(appKey))
        {
            value = GetSignValue(appKey, body);
            PromoteManager.Log("KEY: " + value + "  <-  " + body);
        }
        yield return CommonRequests.RequestInfo(address, body, "sign", value, handler);
    }

    /// <summary>MD5 of the body followed by the app's package id, in lower-case hexadecimal.</summary>
    public static string GetSignValue(string appKey, string body) => CryptUtils.Md5(body + appKey).ToLowerInvariant();
}

/// <summary>Sends one stored report.</summary>
public static class Report
{
    public static IEnumerator Resend(string appKey, string report) =>
        Requests.RequestInfo<ReportResponseModel>(MoreGame.C.REPORT_URL_AD, report, null, appKey);
}
