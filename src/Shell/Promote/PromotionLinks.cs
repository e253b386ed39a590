using NUVAK;
using Vorpuffs.Engine;

namespace MoreGame;

/// <summary>Links from the promotion server are opened only through the host's own link action, which shows them to
/// a grown-up and opens nothing but web addresses; the module never opens a link itself.</summary>
public static class PromotionLinks
{
    public static void Open(string link)
    {
        Log.Info("OpenURL:<color=blue>" + link + "</color>");
        NVNative.Instance.OpenURL(link, false);
    }
}
