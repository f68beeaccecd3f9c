/*
 * Shows a title banner and lets its caller wait on it. Show writes the title and style, starts the
 * clip and a separate delayed hide, then waits for the clip's share or a tap, whichever comes
 * first. A tap or RequestSkip releases only the caller; the banner stays until the delayed hide or
 * a call to Hide.
 */
using Input = Zorodes.Engine.Input;

namespace ResultPopups.Views;

/// <summary>A banner that announces a moment: its caller goes on at a tap or near the end of its clip; it hides itself a little later.</summary>
public class PopupMediatorView : MonoBehaviour
{
    public const float NoClipHideSeconds = 5f;

    public ClipPlayer? _eventStartAnimation;

    /// <summary>The banner's entry clip, played by <see cref="_eventStartAnimation"/>.</summary>
    public AnimationClip? _entryClip;
    public Text? _mediatrTitle;
    public Text? _currentMediatorTitle;
    public RhombusBackgroundView? _rhombusBackgroundView;
    /// <summary>
    /// Keep this below _waitHidePercent, so the caller moves on before the banner disappears.
    /// </summary>
    public float _waitPercent = 0.9f;
    public float _waitHidePercent = 0.95f;
    public bool basicAnimation = true;

    private bool _skipRequested;

    public Task ShowAsync(ResultViewData visualData) => Show(visualData);

    public async Task Show(ResultViewData visualData)
    {
        _currentMediatorTitle ??= _mediatrTitle;
        if (_currentMediatorTitle is not null) _currentMediatorTitle.text = visualData.LocalizedUpTitle ?? "";
        ChangeStyle(visualData);
        gameObject.SetActive(true);
        var clip = _entryClip;
        if (clip is null || _eventStartAnimation is null)
        {
            Log.Error(name + ": Animation clip is missing!");
            return;
        }
        var length = clip.length;
        // Cleared on each show, so a skip requested before this point has no effect.
        _skipRequested = false;
        if (basicAnimation)
        {
            _eventStartAnimation.Play(clip);
            DelayedHide(length).Forget();
        }
        else DelayedHide(NoClipHideSeconds).Forget();
        // Switching the clip off counts for one show only; the next plays it again.
        basicAnimation = true;
        await GameTask.WhenAny(GameTask.Delay(length * _waitPercent), WaitForTap());
    }

    public void Hide() => gameObject.SetActive(false);

    public void ChangeStyle(ResultViewData visualData)
    {
        _rhombusBackgroundView?.ChangeStyle(visualData.Style);
        // A style without a label colour leaves the title in its previous colour.
        if (_mediatrTitle is not null && visualData.Style is { } style && style.Has(ColorPresets.EElementUI.Label))
            _mediatrTitle.color = style.TryGetColor(ColorPresets.EElementUI.Label);
    }

    public void RequestSkip() => _skipRequested = true;

    private async Task DelayedHide(float delay)
    {
        // Converts seconds to milliseconds: a 2 second clip hides after 1900 ms, and the 5 second
        // fallback after 4750 ms.
        await GameTask.Delay((int)(delay * 1000f * _waitHidePercent));
        // The banner may have been destroyed during the delay.
        if (this.IsAlive()) Hide();
    }

    private async Task WaitForTap()
    {
        while (this.IsAlive())
        {
            if (_skipRequested) return;
            if (Input.GetMouseButtonDown(0) || Input.touchCount > 0)
            {
                _skipRequested = true;
                return;
            }
            await GameTask.NextFrame();
        }
    }
}
