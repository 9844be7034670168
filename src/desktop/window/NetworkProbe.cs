using System.Net.NetworkInformation;

namespace Dremmick.Desktop;

/// <summary>Asks the operating system whether a network is up. Nothing is sent.</summary>
internal static class NetworkProbe
{
    /// <remarks>A desktop cannot tell a tethered phone from a router, so it never reports carrier data.</remarks>
    public static Reachability Read()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.NotReachable;
        }
        catch (NetworkInformationException)
        {
            return Reachability.NotReachable;
        }
    }
}
