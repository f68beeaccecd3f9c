/*
 * Draws the rewards tab from figures handed in by its caller and passes on the claim-all and
 * buy-level clicks. Initialize must come first: it makes the cells and level markers, connects the
 * buttons and schedules a layout rebuild for the next frame. UpdateView then sets the cell states,
 * progress bars, track indicator and tier colours. UpdateInfiniteReward redraws the same progress
 * bars with the bonus figures, so within a refresh it belongs after UpdateView. The season timer
 * and the buy button are updated by calls of their own.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace ZorodePass.Views;

/// <summary>
/// The rewards tab: the free and premium lines, the level track, the progress bar, the season timer, the bonus
/// after the last level, claim all and buy level. The cells are made once; refreshes only change their states.
/// </summary>
public sealed class ZorodePassPanelView : MonoBehaviour
{
    public const string InfiniteRewardSubtitleKey = "Main/battlepass.subtitle.bonus.level";

    public List<ZorodePassLineView> _lineViews = new();
    public RectTransform? _rewardsLineTitleRect;
    public CanvasGroup? _canvasGroup;
    public Slider? _progressSlider;
    public Image? _sliderFillImage;
    public Text? _progressText;
    public Slider? _levelSlider;
    public Text? _nextLevelText;
    public GameObject? _infiniteRewardIcon;
    public Text? _seasonTimerText;
    public Text? _infiniteRewardSubtitleText;
    public ZorodePassClaimAllButton? _claimAllButton;
    public ZorodePassInfiniteRewardView? _infiniteRewardView;
    public ScrollRect? _scrollRect;
    public List<GameObject> _premiumObjects = new();
    public List<GameObject> _normalObjects = new();
    public Color _premiumColor;
    public Color _normalColor;
    public List<Image> _coloredImages = new();
    public Func<Transform, ZorodePassLevelProgressView>? _levelProgressPrefab;
    public RectTransform? _levelProgressContainer;
    public RectTransform? _currentLevelIndicator;
    public MButton_Click? _buyLevelButton;
    public float _rowHeight = 200f;

    private readonly List<ZorodePassLevelProgressView> _levelProgressViews = new();
    private ITimeProvider? _time;
    private MiscInformation.Interfaces.IMiscInfoDataProvider? _misc;
    private readonly Subject<Unit> _claimAllButtonClicked = new();
    private readonly Subject<Unit> _buyLevelButtonClicked = new();

    public IReadOnlyList<ZorodePassLineView> LineViews => _lineViews;
    public ScrollRect? ScrollRect => _scrollRect;
    public IObservable<Unit> ClaimAllButtonClicked => _claimAllButtonClicked;
    public IObservable<Unit> BuyLevelButtonClicked => _buyLevelButtonClicked;
    public ZorodePassClaimAllButton? ClaimAllButton => _claimAllButton;
    public ZorodePassInfiniteRewardView? InfiniteRewardView => _infiniteRewardView;
    public IReadOnlyList<ZorodePassLevelProgressView> LevelProgressViews => _levelProgressViews;
    public Text? ProgressText => _progressText;
    public Slider? LevelSlider => _levelSlider;
    public MButton_Click? BuyLevelButton => _buyLevelButton;

    public void Initialize(Action<(int level, int line)> claimHandle, Dictionary<int, List<ZorodePassRewardModel>> rewards, List<BattlePassLineModel> lines)
    {
        // A line with no entry in the dictionary gets an empty list, which clears its old cells
        // instead of leaving them standing.
        foreach (var line in _lineViews)
            line.Initialize(claimHandle, rewards.TryGetValue(line.LineNumber, out var models) ? models : new List<ZorodePassRewardModel>());
        _claimAllButton?.UseButton?.OnClickSet(() => _claimAllButtonClicked.OnNext(Unit.Default));
        _buyLevelButton?.OnClickSet(() => _buyLevelButtonClicked.OnNext(Unit.Default));
        InitializeLevelProgress(lines);
        // The rebuild is not awaited, so Initialize returns before the layout has settled.
        ForceRebuildLayoutDelayed().Forget();
    }

    public void UpdateView(List<BattlePassLineModel> lines, int progress, int currentLevel, bool hasPass)
    {
        // Views and models are paired by position here, not by line number, so both lists must
        // have the same order. The shorter one ends the loop.
        for (var k = 0; k < _lineViews.Count && k < lines.Count; k++)
        {
            if (lines[k]._isUnlocked) _lineViews[k].SetUnlocked(currentLevel);
            else _lineViews[k].SetLocked(currentLevel);
            // Sorting by key gives the level order that UpdateRewards relies on when it matches by
            // position.
            _lineViews[k].UpdateRewards(lines[k]._rewards.OrderBy(static r => r.Key).Select(static r => r.Value));
        }
        // This passes zeros for the bonus, so bonus progress appears only once
        // UpdateInfiniteReward has drawn the bar again.
        UpdateProgressSlider(lines, progress, currentLevel);
        UpdateCurrentLevelIndicator(currentLevel);
        SetPremium(hasPass);
    }

    public void UpdateProgressSlider(List<BattlePassLineModel> lines, int progress, int currentLevel) => UpdateProgressSlider(lines, progress, currentLevel, 0, 0);

    public void UpdateProgressSlider(List<BattlePassLineModel> lines, int progress, int currentLevel, int infiniteRewardProgress, int infiniteRewardRequired)
    {
        if (lines.Count == 0) return;
        // The first line alone supplies the thresholds; the requirements of the other lines are
        // not read.
        var thresholds = lines[0]._rewards.OrderBy(static r => r.Key).Select(static r => r.Value._requiredProgress).ToList();
        // When no figures come back, the sliders and texts all keep what they showed before.
        if (ZorodePassProgressMath.Progress(thresholds, progress, currentLevel, infiniteRewardProgress, infiniteRewardRequired) is not { } figures) return;
        if (_levelSlider is not null)
        {
            _levelSlider.wholeNumbers = false;
            _levelSlider.minValue = 0f;
            _levelSlider.maxValue = 1f;
            // The value is set without notifying, so that a refresh is not taken for the player
            // moving the slider.
            _levelSlider.SetValueWithoutNotify(ZorodePassProgressMath.LevelSliderValue(thresholds.Count, currentLevel));
        }
        _nextLevelText?.gameObject.SetActive(figures.NextLevelShown);
        _infiniteRewardIcon?.SetActive(figures.InfiniteIconShown);
        if (figures.NextLevel is { } next && _nextLevelText is not null) _nextLevelText.text = next.ToString();
        if (_progressSlider is not null)
        {
            _progressSlider.minValue = 0f;
            // The maximum changes from level to level, so the range is set before the value that
            // has to fit in it.
            _progressSlider.maxValue = figures.Maximum;
            _progressSlider.SetValueWithoutNotify(figures.BarValue);
        }
        if (_progressText is not null) _progressText.text = figures.Text;
    }

    /// <summary>The track bar runs from the first level down to the middle of the current level's row.</summary>
    public void UpdateCurrentLevelIndicator(int currentLevel)
    {
        if (_lineViews.Count == 0 || _lineViews[0].RewardViews.Count == 0) return;
        // The level is used as a zero-based index, so level 3 points at the fourth row. With 10
        // cells, level 10 has no row left and the indicator is hidden below.
        if (currentLevel < _lineViews[0].RewardViews.Count && _lineViews[0].GetElementAtLevel(currentLevel) is { } rect
            && _scrollRect?.content is not null && _currentLevelIndicator is not null)
        {
            _currentLevelIndicator.gameObject.SetActive(true);
            var row = rect.parent as RectTransform;
            // Rows further down have a more negative Y, so the absolute value is the length
            // wanted: a row at -600 gives a bar 600 high. A cell without a parent rect uses its
            // own position.
            var depth = Math.Abs((row ?? rect).anchoredPosition.Y);
            _currentLevelIndicator.sizeDelta = new Vector2(_currentLevelIndicator.sizeDelta.X, Math.Max(0f, depth));
            return;
        }
        _currentLevelIndicator?.gameObject.SetActive(false);
    }

    public void SetPremium(bool hasPass)
    {
        foreach (var o in _premiumObjects) o.SetActive(hasPass);
        foreach (var o in _normalObjects) o.SetActive(!hasPass);
        // The images share one colour per tier, and the claim-all button below is switched with
        // them so that the whole tab changes together.
        foreach (var image in _coloredImages) image.color = hasPass ? _premiumColor : _normalColor;
        if (hasPass) _claimAllButton?.SetPremium();
        else _claimAllButton?.SetCommon();
    }

    public void ShowPanel()
    {
        if (_canvasGroup is null) return;
        // Alpha alone would make the panel visible but not usable; the other two settings let it
        // take clicks.
        _canvasGroup.alpha = 1f;
        _canvasGroup.interactable = true;
        _canvasGroup.blocksRaycasts = true;
    }

    /// <summary>The clock's text and the countdown rule of the season timer; without them it counts in plain figures.</summary>
    public void Install(ITimeProvider? time, MiscInformation.Interfaces.IMiscInfoDataProvider? misc)
    {
        _time = time;
        _misc = misc;
    }

    public void UpdateSeasonTimer(TimeSpan timeLeft)
    {
        if (_seasonTimerText is null) return;
        // The countdown rule decides whether the timer appears at all, and a hidden timer keeps
        // its old text.
        var shows = EndCountdown.Shows(timeLeft, _misc);
        _seasonTimerText.gameObject.SetActive(shows);
        if (!shows) return;
        var time = _time;
        // The plain fallback drops fractions and stops at zero: 90.7 seconds counts as 90, and -5
        // as 0.
        _seasonTimerText.text = time?.FormatTimerString(timeLeft) ?? MFormat.Time((int)Math.Max(0, timeLeft.TotalSeconds));
    }

    public void UpdateInfiniteReward(int availableCount, int claimedCount, int progress, int required, List<BattlePassLineModel> lines, int totalProgress, int currentLevel)
    {
        _infiniteRewardView?.UpdateView(availableCount);
        _infiniteRewardView?.UpdateClaimedCount(claimedCount);
        // The two progress pairs must not be mixed up: the total goes with the level thresholds,
        // while progress and required belong to the bonus alone.
        UpdateProgressSlider(lines, totalProgress, currentLevel, progress, required);
        if (_infiniteRewardSubtitleText is not null)
            _infiniteRewardSubtitleText.text = ZorodePassTexts.SafeFormat(ZorodePassTexts.Get(InfiniteRewardSubtitleKey), required);
    }

    public void SetInfiniteRewardVisual(Sprite? icon, int amount) => _infiniteRewardView?.SetRewardVisual(icon, amount);

    public void UpdateBuyLevelButton(bool canBuy, int price)
    {
        if (_buyLevelButton is null) return;
        // A level that cannot be bought takes the button away entirely, not just its clicks.
        _buyLevelButton.SetInteractable(canBuy);
        _buyLevelButton.gameObject.SetActive(canBuy);
    }

    public RectTransform? GetRewardsLineRect() => _rewardsLineTitleRect;

    public RectTransform? GetProgressRect() => _progressSlider?.rectTransform;

    private void InitializeLevelProgress(List<BattlePassLineModel> lines)
    {
        // Markers from an earlier call go first, since the track is always rebuilt from level 1.
        foreach (var marker in _levelProgressViews)
            if (marker.IsAlive()) EngineObject.Destroy(marker.gameObject);
        _levelProgressViews.Clear();
        // With nothing to build, the scroll content keeps its former height.
        if (lines.Count == 0 || lines[0]._rewards.Count == 0 || _levelProgressPrefab is null || _levelProgressContainer is null) return;
        var n = lines[0]._rewards.Count;
        for (var i = 1; i <= n; i++)
        {
            var marker = _levelProgressPrefab(_levelProgressContainer);
            // A new marker is moved to second from last, which keeps the container's own last
            // child at the end. Starting from [X], the first marker gives [1, X]; the second
            // arrives as [1, X, 2], has index 3 - 2 = 1 and ends as [1, 2, X].
            marker.transform.SetSiblingIndex(Math.Max(0, _levelProgressContainer.childCount - 2));
            marker.SetProgress(i);
            _levelProgressViews.Add(marker);
        }
        // The height follows the level count: 10 levels at the default row height give 10 * 200 +
        // 40 = 2040. The width is left alone.
        if (_scrollRect?.content is { } content) content.sizeDelta = new Vector2(content.sizeDelta.X, n * _rowHeight + 40f);
    }

    private async Task ForceRebuildLayoutDelayed()
    {
        await GameTask.NextFrame();
        // The panel may have been destroyed during the awaited frame, and its rects must not be
        // touched then.
        if (!this.IsAlive()) return;
        Canvas.ForceUpdateCanvases();
        LayoutRebuilder.ForceRebuildLayoutImmediate(_levelProgressContainer);
        LayoutRebuilder.ForceRebuildLayoutImmediate(_scrollRect?.content);
        foreach (var line in _lineViews) LayoutRebuilder.ForceRebuildLayoutImmediate(line.transform as RectTransform);
        Canvas.ForceUpdateCanvases();
    }

    protected override void OnDestroy()
    {
        // Only the markers are removed here; the reward cells belong to the line views, which
        // clear them in their own OnDestroy.
        foreach (var marker in _levelProgressViews)
            if (marker.IsAlive()) EngineObject.Destroy(marker.gameObject);
        _levelProgressViews.Clear();
        _claimAllButtonClicked.Dispose();
        _buyLevelButtonClicked.Dispose();
    }
}
