using System.Net.NetworkInformation;

namespace Vorpuffs.Engine;

/// <summary>What the game may know about its connection before it asks anything.</summary>
public static class Network
{
    /// <summary>False when the game was started offline or the machine has no network connection at all. True does not
    /// promise that a given server answers; only a request can tell that.</summary>
    public static bool IsReachable => !(Runtime.HasCurrent && Runtime.Current.Options.Offline) && NetworkInterface.GetIsNetworkAvailable();

    /// <summary>True when a local-area network (wired or wireless) is up.</summary>
    public static bool IsLocalNetworkReachable => IsReachable && NetworkInterface.GetAllNetworkInterfaces().Any(n =>
        n.OperationalStatus == OperationalStatus.Up &&
        n.NetworkInterfaceType is NetworkInterfaceType.Ethernet or NetworkInterfaceType.Wireless80211);
}
