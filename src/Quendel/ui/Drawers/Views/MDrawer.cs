/*
 * Fills the widgets of a row or tile from a mixed list of values, using the runtime type of each
 * value to choose the widget list. Init hides the root and fills, Draw then reveals it, and
 * Refresh fills again without changing visibility. Both go through Fill, which walks the values
 * once and hands out widgets in list order, with one counter per kind. Values beyond the available
 * widgets are dropped, and widgets beyond the values keep what they showed before.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Drawers.Views;

/// <summary>A row or tile filled from an ordered value list: each value goes to the next free widget of its kind.</summary>
public class MDrawer : MonoBehaviour
{
    public RectTransform? rootT;
    public List<Image> imageArray = new();
    public List<Text> textArray = new();
    public List<MButton> buttonArray = new();
    public List<MProgressbar> progressbarArray = new();
    /// <summary>
    /// SetProgress and SetProgressbarColor write to this image directly; the float values given to
    /// Fill go to progressbarArray instead.
    /// </summary>
    public Image? _progressbarImage;

    public int imageArrayCounter;
    public int textArrayCounter;
    public int buttonArrayCounter;
    public int progressbarArrayCounter;

    public RectTransform? rectTransform => rootT;

    /// <summary>Hides the root until <see cref="Draw"/>; buttons get Init.</summary>
    public void Init(IReadOnlyList<object?> values)
    {
        SetRootActive(false);
        Fill(values, true);
    }

    /// <summary>
    /// The cast selects the list overload; without it the call would bind to this same method and
    /// recurse without end.
    /// </summary>
    public void Init(params object?[] values) => Init((IReadOnlyList<object?>)values);

    /// <summary>Refills in place without touching visibility; buttons get Refresh.</summary>
    public void Refresh(IReadOnlyList<object?> values) => Fill(values, false);

    public void Refresh(params object?[] values) => Refresh((IReadOnlyList<object?>)values);

    public void Draw() => SetRootActive(true);

    /// <summary>
    /// The index counts from 0 in the authored button order, and one outside the list throws.
    /// </summary>
    public MButton GetButton(int index) => buttonArray[index];

    public void SetProgress(float value)
    {
        if (_progressbarImage is not null) _progressbarImage.fillAmount = value;
    }

    public void SetProgressColor(Color color) => SetProgressbarColor(color);

    public void SetProgressbarColor(Color color)
    {
        if (_progressbarImage is not null) _progressbarImage.color = color;
    }

    private void Fill(IReadOnlyList<object?> values, bool init)
    {
        // Each fill starts again from the first widget of each kind, so a refresh with values in
        // the same order reaches the same widgets.
        imageArrayCounter = 0;
        textArrayCounter = 0;
        buttonArrayCounter = 0;
        progressbarArrayCounter = 0;
        for (var i = 0; i < values.Count; i++)
        {
            // A null or a value of another type, such as an int, matches no case and takes no
            // widget, so later values of the kind move up. With two labels, the values null and
            // "b" put "b" in the first; a TextData with null text holds the place and blanks the
            // label.
            switch (values[i])
            {
                case Sprite sprite:
                    if (Next(imageArray, ref imageArrayCounter) is { } picture) picture.sprite = sprite;
                    break;
                case ImageData data:
                    if (Next(imageArray, ref imageArrayCounter) is { } image) Apply(image, data);
                    break;
                case string value:
                    if (Next(textArray, ref textArrayCounter) is { } label) label.text = value;
                    break;
                case TextData data:
                    if (Next(textArray, ref textArrayCounter) is { } text) Apply(text, data);
                    break;
                case MButtonData data:
                    if (Next(buttonArray, ref buttonArrayCounter) is not { } button) break;
                    if (init) button.Init(data);
                    else button.Refresh(data);
                    break;
                case float value:
                    Next(progressbarArray, ref progressbarArrayCounter)?.SetValue(value);
                    break;
            }
        }
    }

    /// <summary>The next widget of a kind, or null once a value finds them all taken.</summary>
    private static T? Next<T>(List<T> widgets, ref int counter) where T : class =>
        counter < widgets.Count ? widgets[counter++] : null;

    private static void Apply(Image image, ImageData data)
    {
        // A null sprite keeps the template's picture, but the colour is written regardless, and is
        // white unless the caller sets it.
        if (data.sprite is not null) image.sprite = data.sprite;
        image.color = data.color;
        // Without a fill method the widget keeps its own type and fill, so data.type and
        // data.fillAmount have no effect.
        if (data.fillMethod is not { } method) return;
        image.type = data.type;
        image.fillMethod = method;
        image.fillAmount = data.fillAmount;
    }

    private static void Apply(Text text, TextData data)
    {
        text.text = data.text ?? "";
        if (data.color is not { } color) return;
        text.color = color;
        // The material refresh makes the new colour show this frame.
        text.SetAllDirty();
    }

    /// <summary>
    /// The drawer's own object stands in when no root is assigned.
    /// </summary>
    private void SetRootActive(bool active) => (rootT is null ? gameObject : rootT.gameObject).SetActive(active);
}
