using Zorodes.Engine.InputSystem;

/// <summary>Fires on any press anywhere while its object is active; no hit test.</summary>
public sealed class UINonRaycastListener : MonoBehaviour
{
    public bool ignoreUIInputReceivers;

    public event Action? OnClickEvent;

    protected override void LateUpdate()
    {
        if (!gameObject.activeInHierarchy) return;
        var pressed = Input.GetMouseButtonDown(0) || (Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Began);
        if (!pressed) return;
        if (ignoreUIInputReceivers || UIUtils.CanInteract(gameObject)) OnClickEvent?.Invoke();
    }
}
