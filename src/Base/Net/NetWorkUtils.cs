using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace NUVAK;

/// <summary>The device's own network address.</summary>
public static class NetWorkUtils
{
    public enum ADDRESSFAM
    {
        IPv4 = 0,
        IPv6 = 1
    }

    /// <summary>The last unicast address of the family among all interfaces, loopback included; empty when there is
    /// none, nothing when IPv6 is asked of a system without it.</summary>
    public static string? GetIP(ADDRESSFAM Addfam)
    {
        if (Addfam == ADDRESSFAM.IPv6 && !Socket.OSSupportsIPv6) return null;
        var family = Addfam == ADDRESSFAM.IPv4 ? AddressFamily.InterNetwork : AddressFamily.InterNetworkV6;
        var found = "";
        foreach (var adapter in NetworkInterface.GetAllNetworkInterfaces())
            foreach (var address in adapter.GetIPProperties().UnicastAddresses)
                if (address.Address.AddressFamily == family) found = address.Address.ToString();
        return found;
    }
}
