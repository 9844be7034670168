using System.Net.NetworkInformation;

namespace Dremmick.Engine;

/// <summary>How the machine gets to the internet.</summary>
public enum Reachability
{
    NotReachable = 0,
    CarrierData = 1,
    LocalNetwork = 2,
}

/// <summary>Asks the operating system whether a network is up. Nothing is sent.</summary>
public static class NetworkProbe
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
