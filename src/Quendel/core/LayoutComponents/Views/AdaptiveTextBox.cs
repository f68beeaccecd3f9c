namespace LayoutComponents.Views;

/// <summary>Sizes a label and its background to the label's text, within width limits.</summary>
public sealed class AdaptiveTextBox : MonoBehaviour
{
    public RectTransform? _background;
    public Text? _text;
    public float _maxWidth = 500;
    public float _minWidth = 100;
    public float _minHeight = 40;
    public Vector2 _padding = new(20, 20);
    public Vector2 _lastPreferred;

    protected override void Update() => Refresh();

    public void Refresh()
    {
        if (_text is null || _background is null) return;
        var preferred = _text.GetPreferredValues(_maxWidth, 0f);
        // Text measuring is the cost here; an unchanged size skips the rect writes and the relayout they cause.
        if (Vector2.Distance(preferred, _lastPreferred) < 0.1f) return;
        _lastPreferred = preferred;
        var width = Math.Clamp(preferred.X, _minWidth, _maxWidth);
        var height = Math.Max(preferred.Y, _minHeight);
        var textRect = _text.rectTransform;
        textRect.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, width);
        textRect.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, height);
        _background.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, width + _padding.X);
        _background.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, height + _padding.Y);
    }
}
