using ColorPresets;
using ResultPopups.Data;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace ResultPopups.Views;

/// <summary>The header of a result: two titles in the popup's colours over the result content.</summary>
public class ResultView : MonoBehaviour
{
    public Text? _titleText;
    public Text? _titleDownText;
    public GameObject? _resultContainer;
    public GameObject? _trianglesContainer;

    public virtual void ChangeStyle(ElementUIStylePreset? style)
    {
        // A scheme without a label colour keeps the authored one instead of going transparent.
        if (style is null || !style.Has(EElementUI.Label)) return;
        var label = style.TryGetColor(EElementUI.Label);
        if (_titleText is not null) _titleText.color = label;
        if (_titleDownText is not null) _titleDownText.color = label;
    }

    public virtual Task ShowResult(ResultViewData viewData)
    {
        SetTitle(_titleText, viewData.LocalizedUpTitle);
        SetTitle(_titleDownText, viewData.LocalizedDownTitle);
        ChangeStyle(viewData.Style);
        _resultContainer?.SetActive(true);
        gameObject.SetActive(true);
        return Task.CompletedTask;
    }

    public virtual Task Hide(EWindowEffectsMode mode)
    {
        gameObject.SetActive(false);
        return Task.CompletedTask;
    }

    public void HideResult() => _resultContainer?.SetActive(false);

    public void SetActiveTriangles(bool active) => _trianglesContainer?.SetActive(active);

    private static void SetTitle(Text? text, string? value)
    {
        if (text is null) return;
        var shown = !string.IsNullOrEmpty(value);
        if (shown) text.text = value!;
        text.gameObject.SetActive(shown);
    }
}
