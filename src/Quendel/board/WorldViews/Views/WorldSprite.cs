namespace WorldViews.Views;

/// <summary>Marks a world-space sprite; carries only the camera node it is meant to face.</summary>
public class WorldSprite : MonoBehaviour
{
    public Transform? cameraTransform;
}
