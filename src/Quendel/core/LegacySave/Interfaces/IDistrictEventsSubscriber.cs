namespace LegacySave.Interfaces;

/// <summary>A per-district statistics controller that the district switch moves from one district to another.</summary>
public interface IDistrictEventsSubscriber
{
    /// <summary>Creates the district's record when missing and starts counting its events.</summary>
    void SubscribeOnEvents(int districtIndex);

    void UnSubscribeFromEvents(int districtIndex);
}
