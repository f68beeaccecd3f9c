/*
 * Drives one label made of several graphics, such as a text and its shadow, which must carry the
 * same string and fade together. SetValue writes the string to both texts; PlayAnimation runs one
 * sequence over the entries of graphics and hands the label to the callback at the end, which lets
 * the owner reuse it.
 */
namespace DoubleBonus.Views;

/// <summary>One floating "+income" label: fades in, holds, then rises and fades out.</summary>
public class IncomeText : MonoBehaviour
{
    public Text? _text;
    public Text? _text_fg;
    public RectTransform? rootRect;
    public List<Graphic> graphics = new();
    public float showDuration = 1f;
    public float visibleDuration = 1f;
    public float hideDuration = 1f;
    public float hideMoveValue = 1f;

    private Sequence? _animation;

    /// <summary>"+" and the value in groups of three digits, the first group taking the remainder.</summary>
    public static string Format(float value)
    {
        var t = value.ToString(CultureInfo.InvariantCulture);
        // "12500" has 5 characters, so 2 come first and the result is "+12 500"; "300" leaves a
        // remainder of 0, which becomes a full group of 3 and gives "+300".
        var first = t.Length % 3;
        if (first == 0) first = 3;
        var sb = new System.Text.StringBuilder("+", t.Length + t.Length / 3 + 1);
        sb.Append(t, 0, Math.Min(first, t.Length));
        for (var i = first; i < t.Length; i += 3) sb.Append(' ').Append(t, i, Math.Min(3, t.Length - i));
        return sb.ToString();
    }

    public void SetValue(float value)
    {
        var text = Format(value);
        if (_text is not null) _text.text = text;
        if (_text_fg is not null) _text_fg.text = text;
    }

    public void PlayAnimation(Action<IncomeText> onEndCallback)
    {
        // A label played again may still have a running sequence, which would write the same
        // colours as the new one.
        _animation?.Kill();
        var sequence = Tween.Sequence();
        foreach (var g in graphics)
        {
            SetAlpha(g, 0f);
            sequence.Join(FadeTo(g, 1f, showDuration));
        }
        // With the default durations the label is fully shown at second 1, starts to leave at 2
        // and calls back at 3.
        var hideAt = showDuration + visibleDuration;
        if (rootRect is { } rect)
            sequence.Insert(hideAt, Tween.To(() => rect.localPosition.Y, y => rect.localPosition = rect.localPosition with { Y = y }, hideMoveValue, hideDuration).SetEase(Ease.InQuad));
        foreach (var g in graphics) sequence.Insert(hideAt, FadeTo(g, 0f, hideDuration));
        sequence.InsertCallback(hideAt + hideDuration, () => onEndCallback(this));
        _animation = sequence;
    }

    private static Tween FadeTo(Graphic g, float alpha, float duration) =>
        Tween.To(() => g.color.a, a => SetAlpha(g, a), alpha, duration);

    private static void SetAlpha(Graphic g, float a)
    {
        var c = g.color;
        g.color = new Color(c.r, c.g, c.b, a);
    }
}
