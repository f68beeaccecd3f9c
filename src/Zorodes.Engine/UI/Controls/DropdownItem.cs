namespace Zorodes.Engine.UI;

/// <summary>The parts of one list entry a dropdown fills in; copies of the template item keep their own parts.</summary>
public class DropdownItem : UIBehaviour
{
    private Text? _text;
    private Image? _image;
    private Toggle? _toggle;

    public Text? text { get => _text; set => _text = value; }

    public Image? image { get => _image; set => _image = value; }

    public Toggle? toggle { get => _toggle; set => _toggle = value; }

    public RectTransform itemRect => rectTransform;
}
