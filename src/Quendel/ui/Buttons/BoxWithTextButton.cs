namespace Buttons;

/// <summary>An observed button with a label and a box coloured from a scheme.</summary>
public class BoxWithTextButton : ObservedButton
{
    public Text? _text;
    public Image? _boxImage;

    public override void Setup(ElementUIStylePreset style)
    {
        if (_text is not null) _text.color = style.TryGetColor(EElementUI.Main);
        if (_boxImage is not null) _boxImage.color = style.TryGetColor(EElementUI.Button);
    }

    public void SetText(string text)
    {
        if (_text is not null) _text.text = text;
    }
}
