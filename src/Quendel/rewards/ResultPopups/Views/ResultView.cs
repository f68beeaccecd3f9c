/*
 * Fills, tints and animates one result header. ShowResult sets titles and colours, activates the
 * content and the object, then awaits the Show animation; Hide awaits its counterpart and
 * deactivates the object. The view references are optional, and a missing one skips just its own
 * step.
 */
namespace ResultPopups.Views;

/// <summary>The header of a result: two titles in the popup's colours over the result content, animated in and out.</summary>
public class ResultView : MonoBehaviour
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";
    public const float ShowCompletion = 0.75f;
    public const float HideCompletion = 0.4f;

    private static readonly int _show = Animator.StringToHash(ShowTrigger);
    private static readonly int _hide = Animator.StringToHash(HideTrigger);

    public Text? _titleText;
    public Text? _titleDownText;
    public Animator? _animator;
    public RhombusBackgroundView? _backgroundView;
    public GameObject? _resultContainer;
    public GameObject? _trianglesContainer;

    private AsyncAnimator? _asyncAnimator;

    public virtual void ChangeStyle(ElementUIStylePreset? style)
    {
        // A scheme without a label colour keeps the authored one instead of going transparent.
        if (style is not null && style.Has(EElementUI.Label))
        {
            var label = style.TryGetColor(EElementUI.Label);
            if (_titleText is not null) _titleText.color = label;
            if (_titleDownText is not null) _titleDownText.color = label;
        }
        _backgroundView?.ChangeStyle(style);
    }

    public virtual async Task ShowResult(ResultViewData viewData)
    {
        SetTitle(_titleText, viewData.LocalizedUpTitle);
        SetTitle(_titleDownText, viewData.LocalizedDownTitle);
        ChangeStyle(viewData.Style);
        _resultContainer?.SetActive(true);
        // Activated before playing, since the animation needs a live object; Hide tests
        // activeInHierarchy for the same reason.
        gameObject.SetActive(true);
        if (Animated() is { } animator) await animator.PlayAsync(_show, 0, ShowCompletion);
    }

    public virtual async Task Hide(EWindowEffectsMode mode)
    {
        // Another mode, an inactive hierarchy or a missing animator skips the wait and deactivates
        // at once.
        if (mode == EWindowEffectsMode.Default && gameObject.activeInHierarchy && Animated() is { } animator)
            await animator.PlayAsync(_hide, 0, HideCompletion);
        gameObject.SetActive(false);
    }

    /// <summary>
    /// Takes away the content alone; titles and background stay up until Hide, and the next
    /// ShowResult turns the content on again.
    /// </summary>
    public void HideResult() => _resultContainer?.SetActive(false);

    public void SetActiveTriangles(bool active) => _trianglesContainer?.SetActive(active);

    private AsyncAnimator? Animated()
    {
        if (_animator is null) return null;
        // The wrapper is made on first use and then reused for every show and hide.
        return _asyncAnimator ??= new AsyncAnimator(_animator);
    }

    private static void SetTitle(Text? text, string? value)
    {
        if (text is null) return;
        // An empty title hides its label and leaves the old text in it; the next non-empty one
        // overwrites that text and shows the label again.
        var shown = !string.IsNullOrEmpty(value);
        if (shown) text.text = value!;
        text.gameObject.SetActive(shown);
    }
}
