/*
 * Answers whether the machine has a network interface that is up, leaving out loopback and tunnel
 * adapters.
 */
using System.Net.NetworkInformation;

namespace Aerolune.Platform;

/// <summary>What the operating system says about the network: a working non-loopback interface counts as reachable.</summary>
internal static class Reachability
{
    public static NetworkReachability FromSystem()
    {
        try
        {
            // The first match decides, and the answer is the local-area value whatever the
            // adapter's type.
            foreach (var adapter in NetworkInterface.GetAllNetworkInterfaces())
                if (adapter.OperationalStatus == OperationalStatus.Up
                    && adapter.NetworkInterfaceType is not (NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel))
                    return NetworkReachability.ReachableViaLocalAreaNetwork;
        }
        catch (NetworkInformationException e)
        {
            // After a failed read the method falls through and reports the network as not
            // reachable.
            Debug.LogWarning($"Cannot read the network interfaces: {e.Message}");
        }
        return NetworkReachability.NotReachable;
    }
}
