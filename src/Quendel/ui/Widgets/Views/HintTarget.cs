namespace Widgets.Views;

/// <summary>A tap target that asks the overlay's hint screen for a hint by id or by text.</summary>
public class HintTarget : MonoBehaviour, IPointerClickHandler
{
    public bool Enabled = true;
    public string? _hintID;
    public RectTransform? _targetRect;
    public string? _hintText;
    public HintArgs? _args;

    protected override void Awake() => _targetRect ??= transform as RectTransform;

    public void Enable(bool enable) => Enabled = enable;

    public void SetText(string? text) => _hintText = text;

    public void SetArgs(HintArgs? args) => _args = args;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!Enabled) return;
        var hint = OverlayUI.inst?.hintScreen;
        if (hint is null) return;
        if (string.IsNullOrEmpty(_hintText)) hint.Draw(_targetRect, _hintID ?? "", _args);
        else hint.DrawText(_targetRect, _hintText, _args);
    }
}
