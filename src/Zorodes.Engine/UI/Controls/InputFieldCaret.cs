using System.Numerics;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.UI;

/// <summary>The caret and selection highlight of a field: two images laid over its text, placed by measuring the shown text.</summary>
internal sealed class InputFieldCaret
{
    private Image? _caret;
    private Image? _selection;
    private Text? _owner;
    private string? _placedText;
    private int _placedCaret = -1;
    private int _placedAnchor = -1;
    private Rect _placedRect;

    public void Show(Text text, string shown, int caret, int anchor, bool caretVisible, Color caretColor, float caretWidth, Color selectionColor)
    {
        Ensure(text);
        var r = text.rectTransform.rect;
        var hasSelection = caret != anchor;
        // Measuring allocates; while nothing moved only the blink changes.
        if (ReferenceEquals(shown, _placedText) && caret == _placedCaret && anchor == _placedAnchor && r == _placedRect)
        {
            SetShown(_caret!, caretVisible && !hasSelection);
            return;
        }
        _placedText = shown;
        _placedCaret = caret;
        _placedAnchor = anchor;
        _placedRect = r;
        var lineHeight = MathF.Min(r.height, text.fontSize * 1.2f);
        var row = (int)text.alignment / 3;
        var bottom = row switch
        {
            0 => r.yMax - lineHeight,
            1 => r.center.Y - lineHeight * 0.5f,
            _ => r.yMin,
        };

        var caretX = XOf(text, shown, caret, r);
        Place(_caret!, r, caretX - caretWidth * 0.5f, bottom, caretWidth, lineHeight);
        _caret!.color = caretColor;
        SetShown(_caret, caretVisible && !hasSelection);

        if (hasSelection)
        {
            var anchorX = XOf(text, shown, anchor, r);
            var left = MathF.Min(caretX, anchorX);
            Place(_selection!, r, left, bottom, MathF.Abs(caretX - anchorX), lineHeight);
            _selection!.color = selectionColor;
        }
        SetShown(_selection!, hasSelection);
    }

    public void Hide()
    {
        _placedText = null;
        if (_caret is not null && !_caret.IsDestroyed) SetShown(_caret, false);
        if (_selection is not null && !_selection.IsDestroyed) SetShown(_selection, false);
    }

    /// <summary>The index in <paramref name="shown"/> whose caret position is nearest to a local x of the text rect.</summary>
    public static int IndexAt(Text text, string shown, float localX)
    {
        var r = text.rectTransform.rect;
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i <= shown.Length; i++)
        {
            var d = MathF.Abs(XOf(text, shown, i, r) - localX);
            if (d >= bestDistance) continue;
            bestDistance = d;
            best = i;
        }
        return best;
    }

    /// <summary>Local x of the caret before character <paramref name="index"/>, for one line aligned as the text is.</summary>
    public static float XOf(Text text, string shown, int index, Rect r)
    {
        var full = Width(text, shown);
        var column = (int)text.alignment % 3 * 0.5f;
        var start = full < r.width ? r.xMin + (r.width - full) * column : r.xMin;
        return start + Width(text, shown[..Math.Clamp(index, 0, shown.Length)]);
    }

    // A closing mark keeps trailing spaces from being trimmed out of the measure.
    private static float Width(Text text, string s)
    {
        if (s.Length == 0) return 0f;
        return text.GetPreferredValues(s + "|").X - text.GetPreferredValues("|").X;
    }

    private void Ensure(Text text)
    {
        if (_owner == text && _caret.IsAlive() && _selection.IsAlive()) return;
        _owner = text;
        _placedText = null;
        _selection = Make("Selection", text.rectTransform);
        _caret = Make("Caret", text.rectTransform);
    }

    // A copied field brings its old caret along; reuse it rather than stack another.
    private static Image Make(string name, RectTransform parent)
    {
        if (parent.Find(name) is RectTransform existing && existing.GetComponent<Image>() is { } reused) return reused;
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.pivot = Vector2.Zero;
        go.AddComponent<LayoutElement>().ignoreLayout = true;
        var image = go.AddComponent<Image>();
        image.raycastTarget = false;
        return image;
    }

    private static void Place(Image image, Rect parentRect, float x, float y, float width, float height)
    {
        var rt = image.rectTransform;
        rt.sizeDelta = new Vector2(width, height);
        rt.anchoredPosition = new Vector2(x - parentRect.xMin, y - parentRect.yMin);
    }

    private static void SetShown(Image image, bool shown)
    {
        if (image.gameObject.activeSelf != shown) image.gameObject.SetActive(shown);
    }
}
