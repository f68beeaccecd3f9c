namespace Effects.Views;

/// <summary>Turns the authored local rotation into the world rotation once the object starts.</summary>
public class RotateOnStart : MonoBehaviour
{
    public bool setWorldRotationFromLocal;

    protected override void Start()
    {
        if (setWorldRotationFromLocal) transform.rotation = transform.localRotation;
    }
}
