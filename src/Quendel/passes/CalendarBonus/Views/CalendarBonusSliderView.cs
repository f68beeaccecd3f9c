using Color = Zorodes.Engine.Rendering.Color;

namespace CalendarBonus.Views;

/// <summary>The row of day icons under the progress bar; a day reached since the last update pulses.</summary>
public class CalendarBonusSliderView : MonoBehaviour
{
    public Slider? _slider;
    public Image? _fillA;
    public Image? _fillB;
    public List<Image> _dayIcons = new();
    public List<Text> _dayTexts = new();
    public Color _notReachedColor, _reachedColor, _premiumColor;
    public Color _notReachedTextColor, _reachedTextColor, _premiumTextColor;
    public float _sliderFillDuration = 0.5f;
    public float _pulseScale = 2f;
    public float _pulseDuration = 0.8f;

    private int _currentProgress;

    /// <summary>The days that pulsed on the last update, from 1; read by tests and tools.</summary>
    public List<int> LastPulsed { get; } = new();

    public void SetProgress(int progress, bool isPremium)
    {
        _currentProgress = Math.Clamp(_currentProgress, 0, _dayIcons.Count);
        var fill = isPremium ? _premiumColor : _reachedColor;
        if (_fillA is not null) _fillA.color = fill;
        if (_fillB is not null) _fillB.color = fill;
        LastPulsed.Clear();
        for (var i = 0; i < _dayIcons.Count; i++)
        {
            var reached = i < progress;
            var text = i < _dayTexts.Count ? _dayTexts[i] : null;
            if (text is not null) text.color = isPremium ? _premiumTextColor : reached ? _reachedTextColor : _notReachedTextColor;
            _dayIcons[i].color = reached ? isPremium ? _premiumColor : _reachedColor : _notReachedColor;
            if (reached && i >= _currentProgress)
            {
                LastPulsed.Add(i + 1);
                AnimatePulse(_dayIcons[i].rectTransform);
                AnimatePulse(text?.rectTransform);
            }
        }
        if (_slider is { } slider)
        {
            Tween.Kill(slider);
            Tween.To(() => slider.value, slider.SetValueWithoutNotify, progress, _sliderFillDuration).SetEase(Ease.OutQuad).SetTarget(slider);
        }
        _currentProgress = progress;
    }

    public void AnimatePulse(RectTransform? target)
    {
        if (target is null) return;
        Tween.Kill(target);
        target.localScale = Vector3.One;
        var pulse = Tween.Sequence();
        pulse.Append(target.TweenScale(_pulseScale, _pulseDuration / 2f).SetEase(Ease.OutQuad));
        pulse.Append(target.TweenScale(1f, _pulseDuration / 2f).SetEase(Ease.InQuad));
        pulse.SetTarget(target);
        pulse.Play();
    }
}
