namespace Traffic.Implementations;

/// <summary>A marker on a route: the speed after it, a wait, and the train's reposition and reverse marks.</summary>
public sealed class TrafficPoint : MonoBehaviour
{
    public float moveSpeedMultiplier = 1f;
    public float pauseTime;
    public bool trainReposition;
    public bool trainReverse;
    public Color pointColor = new(0f, 1f, 1f, 1f);
}
