using Color = Zorodes.Engine.Rendering.Color;

namespace Drawers.Views;

/// <summary>A key/value row; a colour at (0, 0, 0, 0) means "keep the template's".</summary>
public class PairDrawer : MonoBehaviour
{
    public RectTransform? RootT;
    public Text? _keyText;
    public Text? _valueText;

    public void Draw(PairDrawerArgs args)
    {
        if (_keyText is not null)
        {
            _keyText.text = args.KeyText ?? "";
            if (IsSet(args.KeyColor)) _keyText.color = args.KeyColor;
        }

        if (_valueText is not null)
        {
            _valueText.text = args.ValueText ?? "";
            if (IsSet(args.ValueColor)) _valueText.color = args.ValueColor;
        }
    }

    // Colour equality is by squared distance, so near-zero noise still counts as unset.
    private static bool IsSet(Color c) => c.r * c.r + c.g * c.g + c.b * c.b + c.a * c.a >= 1e-10f;
}
