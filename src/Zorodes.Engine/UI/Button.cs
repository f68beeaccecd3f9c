using System.Numerics;
using Zorodes.Engine.Tweening;

namespace Zorodes.Engine.UI;

/// <summary>
/// Runs <see cref="onClick"/> when pressed and released over itself without a drag, while interactable. While held it
/// sinks to <see cref="pressedScale"/> and on release springs back, both over <see cref="PressSeconds"/> of real time.
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    public const float PressSeconds = 0.08f;

    [NonSerialized] private ButtonClickedEvent _onClick = new();

    /// <summary>The share of its size the button keeps while held; 1 leaves it still.</summary>
    public float pressedScale = 0.95f;

    private float _press;
    private Vector3 _restScale = Vector3.One;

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

    public override void OnPointerDown(PointerEventData eventData)
    {
        // The rest size is read when a press starts from rest, so a button resized since keeps its new size.
        if (_press <= 0f) _restScale = transform.localScale;
        base.OnPointerDown(eventData);
    }

    protected override void Update()
    {
        var target = isPointerDown && IsInteractable() && !FillsItsParent() ? 1f : 0f;
        if (_press == target) return;
        var step = PressSeconds > 0f ? Time.unscaledDeltaTime / PressSeconds : 1f;
        _press = target > _press ? Math.Min(target, _press + step) : Math.Max(target, _press - step);
        var s = 1f + (pressedScale - 1f) * EaseFunctions.Evaluate(Ease.OutQuad, _press);
        transform.localScale = _restScale * s;
    }

    /// <summary>
    /// A button stretched over its whole parent is a backdrop, not a control: shrinking it would pull its edge from
    /// under the finger, and a tap near the edge would miss.
    /// </summary>
    private bool FillsItsParent() =>
        transform is RectTransform rect && rect.anchorMin == Vector2.Zero && rect.anchorMax == Vector2.One;

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_press <= 0f) return;
        // Hidden mid-press: it comes back at rest, never shrunk.
        _press = 0f;
        transform.localScale = _restScale;
    }

    private void Press()
    {
        if (!IsActive() || !IsInteractable()) return;
        _onClick.Invoke();
    }
}
