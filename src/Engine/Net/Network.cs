using System.Net.NetworkInformation;

namespace Vorpuffs.Engine;

/// <summary>What the game may know about its connection before it asks anything.</summary>
public static class Network
{
    /// <summary>False only when the machine has no network connection at all. True does not promise that a given
    /// server answers; only a request can tell that.</summary>
    public static bool IsReachable => NetworkInterface.GetIsNetworkAvailable();
}
