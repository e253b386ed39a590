using System.Runtime.CompilerServices;
using NVPromote;

namespace NUVAK.MoreGame;

/// <summary>Answers the host bridge's two questions about cross-promotion as soon as this code is loaded. Asking makes
/// the promotion manager, so the first question starts its work.</summary>
public static class Initializer
{
    // The bridge may ask before any scene touches this module, so the answers go in when the code loads.
#pragma warning disable CA2255
    [ModuleInitializer]
    internal static void Load() => InitLoader();
#pragma warning restore CA2255

    public static void InitLoader()
    {
        NVNative.IsMoreGameEnabledDelegate = () => PromoteManager.Instance?.isMoreGameEnabled ?? false;
        NVNative.IsPromoteInterstitialReadyDelegate = () => PromoteManager.Instance?.isInterstitialReady ?? false;
    }
}
