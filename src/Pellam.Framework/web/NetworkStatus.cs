using System.Net.NetworkInformation;

namespace Pellam.Framework;

/// <summary>Tells whether the machine is on a network. It sends nothing to find out.</summary>
public sealed class NetworkStatus : FrameworkModule
{
    /// <summary>Answers the question; by default the operating system does.</summary>
    public Func<bool> Probe { get; set; } = NetworkInterface.GetIsNetworkAvailable;

    public bool IsReachable => Probe();
}
