namespace Traffic.Implementations;

/// <summary>A route: its curve, the base speed, the ordered points (0 is the spawn) and the vehicles on it.</summary>
public sealed class TrafficRoute : MonoBehaviour
{
    public TrafficSpline? splineContainer;
    public float baseSpeed = 0.5f;
    public List<TrafficPoint?> routePoints = new();
    public readonly List<TrafficVehicleController?> vehicleCollection = new();

    public void RemoveVehicles()
    {
        foreach (var vehicle in vehicleCollection)
            if (vehicle.IsAlive()) Destroy(vehicle!.gameObject);
        vehicleCollection.Clear();
    }
}
