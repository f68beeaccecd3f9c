/*
 * Shows the state of both reward lines and passes on the tap on claim all. Initialize fills the
 * cells and wires the button once; UpdateView then redraws from the line models, and ShowPanel
 * makes the group visible and touchable and starts the scroll. Single-cell claims go straight to
 * the handler given to Initialize, while claim all comes out through ClaimAllButtonClicked.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace CalendarBonus.Views;

/// <summary>The body of the calendar: both lines of day cells, the day numbers, the progress bar and claim all.</summary>
public class CalendarBonusPanelView : MonoBehaviour
{
    public List<CalendarBonusLineView> _lineViews = new();
    public CanvasGroup? _group;
    public ScrollRect? _scrollView;
    public RectTransform? _content;
    public Slider? _progressSlider;
    public Image? _progressFill;
    public Text? _counterText;
    public List<Text> _dayNumberTexts = new();
    public CalendarBonusSliderView? _progressRow;
    public CalendarBonusCalimAllButton? _claimAllButton;
    public List<GameObject> _premiumOnly = new();
    public List<GameObject> _normalOnly = new();
    public Color _premiumColor, _normalColor;

    private readonly Subject<Unit> _claimAllButtonClicked = new();

    public IReadOnlyList<CalendarBonusLineView> LineViews => _lineViews;

    public ScrollRect? ScrollView => _scrollView;

    public IObservable<Unit> ClaimAllButtonClicked => _claimAllButtonClicked;

    public CalendarBonusCalimAllButton? ClaimAllButton => _claimAllButton;

    /// <summary>The scroll position the panel last aimed for; read by tests and tools.</summary>
    public float ScrollTarget { get; private set; } = 1f;

    public void Initialize(Action<int, int> claimHandler, Dictionary<int, List<CalendarBonusRewardModel>> models)
    {
        // Models are looked up by line number; a line without an entry gets null, and its cells
        // are set up with no icon or amount.
        foreach (var line in _lineViews)
            line.Initialize(claimHandler, models.TryGetValue(line.LineNumber, out var cells) ? cells : null);
        for (var i = 0; i < _dayNumberTexts.Count; i++) _dayNumberTexts[i].text = (i + 1).ToString();
        _claimAllButton?.UseButton?.OnClickSet(() => _claimAllButtonClicked.OnNext(Unit.Default));
    }

    public void UpdateView(List<BattlePassLineModel> lines, int reachedLevel, int maxLevel, bool isPremium)
    {
        // Models and views are paired by index here, not by LineNumber, so both lists must hold
        // the lines in the same order. The shorter list ends the loop.
        for (var i = 0; i < _lineViews.Count && i < lines.Count; i++)
        {
            var line = lines[i];
            if (line._isUnlocked) _lineViews[i].SetUnlocked(reachedLevel);
            else _lineViews[i].SetLocked(reachedLevel);
            // A dictionary promises no order, and the line matches rewards to cells by position,
            // so they are sorted by key first.
            _lineViews[i].UpdateRewards(line._rewards.OrderBy(static r => r.Key).Select(static r => r.Value));
        }
        UpdateProgressSlider(reachedLevel, maxLevel, isPremium);
        SetPremium(isPremium);
    }

    public void UpdateProgressSlider(int reachedLevel, int maxLevel, bool isPremium)
    {
        if (_progressSlider is not null)
        {
            _progressSlider.maxValue = maxLevel;
            // Moves the bar without raising the slider's change event, as this is a display update
            // and not input.
            _progressSlider.SetValueWithoutNotify(reachedLevel);
        }
        if (_counterText is not null) _counterText.text = reachedLevel + " / " + maxLevel;
        if (_progressFill is not null) _progressFill.color = isPremium ? _premiumColor : _normalColor;
        _progressRow?.SetProgress(reachedLevel, isPremium);
    }

    public void SetPremium(bool isPremium)
    {
        foreach (var go in _premiumOnly) go.SetActive(isPremium);
        foreach (var go in _normalOnly) go.SetActive(!isPremium);
        if (isPremium) _claimAllButton?.SetPremium();
        else _claimAllButton?.SetCommon();
    }

    public void ShowPanel(List<BattlePassLineModel> lines, int reachedLevel, int maxLevel, bool isPremium)
    {
        if (_group is not null)
        {
            _group.alpha = 1f;
            _group.interactable = true;
            _group.blocksRaycasts = true;
        }
        // Days count from 1 and the list from 0, so day 3 becomes index 2. With no day reached the
        // index is -1, which leaves the list at the top.
        ScrollToCurrentItemNextFrame(reachedLevel - 1);
    }

    public void ScrollToCurrentItemNextFrame(int target)
    {
        if (_scrollView is not { } scroll) return;
        scroll.verticalNormalizedPosition = 1f;
        if (target < 0 || target >= _dayNumberTexts.Count || _content is null || scroll.viewport is null)
        {
            ScrollTarget = 1f;
            return;
        }
        var item = (RectTransform)_dayNumberTexts[target].transform.parent!;
        var viewportHeight = scroll.viewport.rect.height;
        var range = _content.rect.height - viewportHeight;
        // Content no taller than the viewport has nothing to scroll; -1 selects the top below and
        // avoids dividing by zero or less.
        var c = range <= 0f ? -1f : (item.rect.height / 2f - item.anchoredPosition.Y - viewportHeight / 2f) / range;
        // Normalized position runs from 1 at the top to 0 at the bottom, so the offset is turned
        // round: 0.25 gives 0.75, below 0 gives 1, above 1 gives 0.
        ScrollTarget = c < 0f ? 1f : 1f - MathF.Min(c, 1f);
        // The scroll rect is the tween's target, so this stops an earlier scroll that would
        // otherwise write the same position.
        Tween.Kill(scroll);
        Tween.To(() => scroll.verticalNormalizedPosition, v => scroll.verticalNormalizedPosition = v, ScrollTarget, 1f)
            .SetEase(Ease.OutCubic).SetTarget(scroll);
    }

    protected override void OnDestroy() => _claimAllButtonClicked.Dispose();
}
