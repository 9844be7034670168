namespace Dremmick.Engine;

/// <summary>How the machine gets to the internet.</summary>
public enum Reachability
{
    NotReachable = 0,
    CarrierData = 1,
    LocalNetwork = 2,
}
