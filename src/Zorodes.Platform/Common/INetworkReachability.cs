namespace Zorodes.Platform.Common;

/// <summary>Whether the vendor services have anything to connect to; offline is a normal state, not a fault.</summary>
public interface INetworkReachability
{
    bool IsReachable { get; }
}

/// <summary>The stand-ins' network: reachable unless the offline switch is on.</summary>
public sealed class StandInReachability(StandInFaults faults) : INetworkReachability
{
    public bool IsReachable => !faults.Offline;
}
