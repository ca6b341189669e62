/*
 * Rates each network adapter as a Reachability and takes the greatest, so the enum's members must
 * stay ordered from worst to best.
 */
using System.Net.NetworkInformation;

namespace Varnok.Engine;

/// <summary>How the device reaches other machines.</summary>
public enum Reachability { NotReachable, CarrierData, LocalNetwork }

static class NetworkAdapters
{
    public static Reachability Query()
    {
        try
        {
            // Without adapters, DefaultIfEmpty yields the enum's zero, NotReachable, where Max
            // alone would throw.
            return NetworkInterface.GetAllNetworkInterfaces().Select(Offered).DefaultIfEmpty().Max();
        }
        catch (NetworkInformationException)
        {
            return Reachability.NotReachable;
        }
    }

    /// <summary>
    /// The first matching arm wins: a mobile adapter that is down gives NotReachable, not
    /// CarrierData.
    /// </summary>
    static Reachability Offered(NetworkInterface adapter) => adapter switch
    {
        { OperationalStatus: not OperationalStatus.Up } => Reachability.NotReachable,
        { NetworkInterfaceType: NetworkInterfaceType.Loopback } => Reachability.NotReachable,
        { NetworkInterfaceType: NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 } => Reachability.CarrierData,
        _ => Reachability.LocalNetwork,
    };
}
