namespace Traffic.Implementations;

/// <summary>Marks a wagon template.</summary>
public sealed class TrafficWagon : MonoBehaviour
{
}
