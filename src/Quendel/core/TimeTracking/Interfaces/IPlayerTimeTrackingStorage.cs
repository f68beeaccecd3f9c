namespace TimeTracking.Interfaces;

/// <summary>The saved play times; every setter reports a change, written at the end of the frame.</summary>
public interface IPlayerTimeTrackingStorage : IPlayerDataStorage
{
    DateTime LastOpenedTime { get; set; }

    DateTime LastClosedTime { get; set; }

    TimeSpan TotalTimeInGame { get; set; }
}
