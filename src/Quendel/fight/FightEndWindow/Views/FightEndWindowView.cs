/*
 * Runs the window that closes a decided fight. Show resets the window, draws the gang's cards and
 * makes a fresh cancellation source; PlayLevelRoutine must come after it, since it takes that
 * source's token and then plays the labels. The sequence ends in FinalState by running out or by a
 * tap, which Update turns into a cancellation, and FinalState swaps the cards for rewards unless
 * there are none or the fight was lost. Hide cancels what still runs and rolls back the hero state
 * that Show pushed.
 */
using FightData = Fight.Implementations.FightData;

namespace FightEndWindow.Views;

/// <summary>
/// The end of a decided fight: the gang's cards with their experience and level labels, the authority lost after a
/// defeat, and after a won fight the rewards in place of the cards. A tap skips the labels.
/// </summary>
public class FightEndWindowView : MonoBehaviour
{
    public const string TitleRewardKey = "Main/fight.end.rewards";
    public const string ExpFormat = "+{0} XP";
    public const int TopRowSize = 3;

    public RectTransform? rowTopT, rowBottomT;
    public Text? downTitleText;
    public RectTransform? zorodeOffset;
    public Func<Transform, FightZorodeCardDrawer>? cardTemplate;
    public float gainedExpDelay = 0.4f;
    public float newLevelDelay = 0.3f;
    public float popupDelay = 0.25f;
    public ComplexItemView? complexItemView;
    public GameObject? glowAnimation;
    public Text? mainTitle;
    public GameObject? _authorityContainer;
    public Text? _authorityCounter;
    public CanvasGroup? _rewardsRoot;
    public float cardSpacing = 270f;
    public Localization.Interfaces.ILocalization? _localization;

    public readonly List<FightZorodeCardDrawer> zorodeDrawers = new();
    public readonly List<UIPopup> popups = new();
    /// <summary>
    /// Cards of earlier shows, inactive and ready for reuse; TakeSpare draws from the front.
    /// </summary>
    private readonly List<FightZorodeCardDrawer> _spareDrawers = new();

    /// <summary>
    /// Replaced by each Show, which first cancels the old one so that an earlier label sequence
    /// does not go on over the new cards.
    /// </summary>
    private CancellationTokenSource? _cts;
    private FightData? _fightData;
    /// <summary>
    /// Null from Show until PlayLevelRoutine hands the rewards in; FinalState does nothing while it
    /// is null.
    /// </summary>
    private List<ItemCommonVisualData?>? _rewards;
    private bool _windowActive;
    private bool _heroListening;
    private Action? _onHeroUpdated;

    public bool WindowActive => _windowActive;

    public bool IsRewardState => complexItemView is not null && complexItemView.gameObject.activeSelf;

    public void Show(FightData fightData)
    {
        _cts?.Cancel();
        _cts = new CancellationTokenSource();
        if (mainTitle is not null) mainTitle.color = mainTitle.color.WithAlpha(1f);
        _fightData = fightData;
        _rewards = null;
        // Pushed once per Show and rolled back once per Hide, so the two calls must stay paired.
        Game.inst?.hero?.PushState(EHeroState.ViewingCard);
        // Last fight's cards wait hidden and are drawn again for this one's gang.
        foreach (var card in zorodeDrawers)
            if (card.IsAlive())
            {
                card.gameObject.SetActive(false);
                _spareDrawers.Add(card);
            }
        zorodeDrawers.Clear();
        _spareDrawers.RemoveAll(static c => !c.IsAlive());
        complexItemView?.gameObject.SetActive(false);
        glowAnimation?.SetActive(false);
        zorodeOffset?.gameObject.SetActive(true);
        gameObject.SetActive(true);
        var drawn = new HashSet<int>();
        for (var i = 0; i < fightData.allyData.Count; i++)
        {
            var ally = fightData.allyData[i];
            if (ally.Card is null || cardTemplate is null) continue;
            // A fighter is drawn once even if it appears in several ally records; the card ID is
            // the key when ZorodeInfo is missing.
            if (!drawn.Add(ally.Card.ZorodeInfo?.zorodeID ?? ally.Card.ID)) continue;
            var row = i < TopRowSize ? rowTopT : rowBottomT;
            var card = TakeSpare(row ?? transform) ?? cardTemplate(row ?? transform);
            card.Draw(new ZorodeCardDrawerData { ZorodeCard = ally.Card });
            if (ally.health == 0) card.DrawDead();
            zorodeDrawers.Add(card);
        }
        LayOutRow(rowTopT, 0, Math.Min(TopRowSize, zorodeDrawers.Count));
        // With three cards or fewer the count is zero or negative, and the loop in LayOutRow does
        // not run.
        LayOutRow(rowBottomT, TopRowSize, zorodeDrawers.Count - TopRowSize);
    }

    /// <summary>
    /// Null means that no spare is left, and Show then makes a new card from cardTemplate.
    /// </summary>
    private FightZorodeCardDrawer? TakeSpare(Transform row)
    {
        if (_spareDrawers.Count == 0) return null;
        var card = _spareDrawers[0];
        _spareDrawers.RemoveAt(0);
        card.transform.SetParent(row, false);
        card.transform.SetAsLastSibling();
        card.ResetMarks();
        card.gameObject.SetActive(true);
        return card;
    }

    /// <summary>
    /// Centres the cards around x = 0: at a spacing of 270, three cards stand at -270, 0 and 270,
    /// and two at -135 and 135.
    /// </summary>
    private void LayOutRow(RectTransform? row, int first, int count)
    {
        for (var k = 0; k < count; k++)
        {
            var rect = zorodeDrawers[first + k].rootT;
            if (rect is not null) rect.anchoredPosition = new Vector2((k - (count - 1) / 2f) * cardSpacing, 0f);
        }
    }

    public async Task PlayLevelRoutine(FightData fightData, List<ItemCommonVisualData?>? rewards)
    {
        _rewards = rewards;
        downTitleText?.gameObject.SetActive(false);
        var token = _cts?.Token ?? CancellationToken.None;
        try
        {
            await LabelSequence(fightData, token);
        }
        catch (OperationCanceledException)
        {
            // A tap, a new Show, Hide and destruction all cancel through _cts, so this check lets
            // the rewards appear only while the window is alive and active.
            if (this.IsAlive() && gameObject.activeInHierarchy) FinalState();
        }
    }

    /// <summary>
    /// Labels run from the last ally to the first, experience first and level-ups in a second pass.
    /// With six allies and one level-up the default pauses add up to 0.4 + 6 * 0.25 + 0.3 + 0.25 +
    /// 1 = 3.45. Cancelling the token breaks off the running pause with an exception that
    /// PlayLevelRoutine catches.
    /// </summary>
    private async Task LabelSequence(FightData fightData, CancellationToken token)
    {
        popups.Clear();
        var authority = AuthorityController.Instance?.GetFightAuthority(fightData.PowerFactor, fightData.result) ?? 0;
        if (_authorityCounter is not null) _authorityCounter.text = authority.ToString(CultureInfo.InvariantCulture);
        _authorityContainer?.SetActive(fightData.result == EFightResult.Defeat);
        await GameTask.Delay(gainedExpDelay, false, token);
        // Set after the first pause, so a tap made during that pause does not skip the labels.
        _windowActive = true;
        var texts = FightLocalizationProvider.Instance;
        for (var i = fightData.allyData.Count - 1; i >= 0; i--)
        {
            var ally = fightData.allyData[i];
            // A gain of 25 reads "+25 XP"; zero takes the localized text, or an empty label
            // without a provider.
            var text = ally.gainedXP == 0
                ? texts?.NoExpLocalized ?? ""
                : string.Format(CultureInfo.InvariantCulture, ExpFormat, ally.gainedXP);
            Label(i, text);
            await GameTask.Delay(popupDelay, false, token);
        }
        await GameTask.Delay(newLevelDelay, false, token);
        for (var i = fightData.allyData.Count - 1; i >= 0; i--)
        {
            var ally = fightData.allyData[i];
            if (!ally.hasLeveledUp) continue;
            var format = texts?.LevelShortLocalized ?? "{0}";
            Label(i, SafeFormat(format, ally.Card?.level ?? 0));
            await GameTask.Delay(popupDelay, false, token);
        }
        await GameTask.Delay(1f, false, token);
        if (_rewards is { Count: > 0 } && fightData.result != EFightResult.Defeat) FinalState();
    }

    /// <summary>
    /// The format comes from localization, and a broken one such as "{1}" would otherwise throw and
    /// end the sequence; the bare level number is shown instead.
    /// </summary>
    private static string SafeFormat(string format, int level)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, level);
        }
        catch (FormatException)
        {
            Log.Error("[FightEndWindowView] Bad level format: " + format);
            return level.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void Label(int index, string text)
    {
        UIPopupTemplate.Ensure();
        var popup = Pool.Get<UIPopup>(UIPopup.SimpleSubtype, transform);
        if (popup is null) return;
        popups.Add(popup);
        var at = index < zorodeDrawers.Count && zorodeDrawers[index].rootT is { } root ? root.position : transform.position;
        popup.Show(new PopupData { text = text, position = at });
    }

    /// <summary>After a won fight with rewards the cards make way for the rewards.</summary>
    public void FinalState()
    {
        // A tap can lead here without rewards or after a defeat; the cards then stay on screen.
        if (_rewards is not { Count: > 0 } || _fightData?.result == EFightResult.Defeat) return;
        if (mainTitle is not null) Tween.To(() => mainTitle.color.a, a => mainTitle.color = mainTitle.color.WithAlpha(a), 0f, 0.3f).SetTarget(mainTitle);
        zorodeOffset?.gameObject.SetActive(false);
        PushLabels();
        downTitleText?.gameObject.SetActive(true);
        // Made transparent before its content is activated, so the last tween can fade it in from
        // 0 to 1.
        if (_rewardsRoot is not null) _rewardsRoot.alpha = 0f;
        complexItemView?.Show(_rewards);
        glowAnimation?.SetActive(true);
        complexItemView?.gameObject.SetActive(true);
        if (mainTitle is not null)
        {
            mainTitle.text = _localization?.Get(TitleRewardKey) ?? TitleRewardKey;
            Tween.Kill(mainTitle);
            Tween.To(() => mainTitle.color.a, a => mainTitle.color = mainTitle.color.WithAlpha(a), 1f, 0.5f).SetTarget(mainTitle);
        }
        if (_rewardsRoot is { } group) Tween.To(() => group.alpha, a => group.alpha = a, 1f, 0.5f).SetTarget(group);
    }

    public void Hide()
    {
        _cts?.Cancel();
        _windowActive = false;
        Game.inst?.hero?.RollBackState();
        PushLabels();
        gameObject.SetActive(false);
    }

    /// <summary>
    /// Clearing the list makes a second call harmless, as when Hide deactivates the object and
    /// OnDisable pushes again.
    /// </summary>
    private void PushLabels()
    {
        foreach (var popup in popups)
            if (popup.IsAlive()) popup.ForcePush();
        popups.Clear();
    }

    protected override void Update()
    {
        if (!_windowActive) return;
        // The tap only cancels; the jump to the rewards happens in PlayLevelRoutine's catch. Once
        // the sequence has finished, a tap changes nothing here.
        if (Input.GetMouseButtonDown(0) || Input.touchCount > 0 && Input.GetTouch(0).phase == Zorodes.Engine.InputSystem.TouchPhase.Began) _cts?.Cancel();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The flag prevents a second subscription, and without a hero storage the window stays
        // unsubscribed until it is next enabled.
        if (_heroListening || HeroStorage.Instance is not { } hero) return;
        _onHeroUpdated ??= () =>
        {
            foreach (var card in zorodeDrawers)
                if (card.IsAlive()) card.UpdateView();
        };
        hero.OnModelUpdated += _onHeroUpdated;
        _heroListening = true;
    }

    protected override void OnDisable()
    {
        PushLabels();
        if (_heroListening && HeroStorage.Instance is { } hero && _onHeroUpdated is not null) hero.OnModelUpdated -= _onHeroUpdated;
        _heroListening = false;
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        _cts?.Cancel();
        base.OnDestroy();
    }
}
