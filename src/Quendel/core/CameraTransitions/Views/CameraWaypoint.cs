namespace CameraTransitions.Views;

/// <summary>Scene marker giving a camera target position and zoom.</summary>
public class CameraWaypoint : MonoBehaviour
{
    public float _zoom;

    public float Zoom => _zoom;

    public Vector3 Position => transform.position;
}
