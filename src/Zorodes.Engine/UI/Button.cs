namespace Zorodes.Engine.UI;

/// <summary>Runs <see cref="onClick"/> when pressed and released over itself without a drag, while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    [NonSerialized] private ButtonClickedEvent _onClick = new();

    public ButtonClickedEvent onClick
    {
        get => _onClick;
        set => _onClick = value ?? new ButtonClickedEvent();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        Press();
    }

    private void Press()
    {
        if (!IsActive() || !IsInteractable()) return;
        _onClick.Invoke();
    }
}
