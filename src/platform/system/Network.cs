using System.Net.NetworkInformation;

namespace OrchardKeep.Platform;

public sealed class Network(bool isSimulated)
{
    /// <summary>Set by tools and tests to pull the cable; the back-end connection honours it too.</summary>
    public bool IsCutOff { get; set; }

    /// <summary>Set by tools and tests to hold each answer of the back-end back for that many frames.</summary>
    public int LagFrames { get; set; }

    public bool IsReachable => !IsCutOff && (isSimulated || NetworkInterface.GetIsNetworkAvailable());
}
