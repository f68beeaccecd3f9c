/*
 * Shows one goal at a time as a card and turns taps on it into a claim, a double claim or a taxi
 * ride. The owner passes text sources to Setup and, where rides apply, a taxi to SetupTaxi, then
 * calls Open with a record. Open stores it in _currentData, derives _isQuestCompleted and redraws
 * the card from both, while picture and rewards arrive later from tasks that Guard watches. The
 * claim handlers read _currentData at the tap, so they act on the record opened last. Subclasses
 * change picture, rewards and tester tools through the virtual methods.
 */
using Color = Zorodes.Engine.Rendering.Color;

namespace Quests.Views;

/// <summary>
/// The card of one goal: title, description, progress over the goal, rewards and picture, with claim, double claim
/// and pay-and-complete. It knows only the record its caller fills; achievements and daily tasks reuse it.
/// </summary>
public class QuestScreenView : UIScreen
{
    public const string ClaimXKey = "Main/claim_x";
    public const string PayAndGetRewardKey = "Main/pay.and.get.reward";
    public const string ProgressFormat = "{0} / {1}";
    /// <summary>
    /// Colour of the price when the player holds too little; it goes into the same colour tag as
    /// the text's own hex value, so it has to keep that seven-character form.
    /// </summary>
    public const string ShortColor = "#DD4B34";
    public const float CompletedInfoAlpha = 0.4f;

    // Required references.
    public MButton_Click? backgroundCloseButton;
    public MButton_Click? claimButton;
    public Text? nameText;
    public Text? progressTitleText;
    public Text? progressText;
    public Text? descriptionText;
    public Text? rewardText;
    public Image? cardImage;
    public Text? devIdText;
    public MButton_Click? devCompleteButton;
    public GameObject? rewardsPanel;
    /// <summary>
    /// Filled by the first SetImage unless it was assigned before, then reused by later cards.
    /// </summary>
    public QuestImagesDB? questImagesAssetRef;

    // Optional references.
    public Image? progressSlider;
    public CanvasGroup? infoCanvasGroup;
    public GameObject? completeGroup;
    public GameObject? completeImageGroup;
    public Image? devBackgroundImage;
    public MButton_Click? doubleClaimButton;
    public Image? doubleClaimBackground;
    public Image? doubleClaimIcon;
    public Text? doubleClaimText;
    public Image? doubleClaimFade;
    /// <summary>
    /// Open paints the double-claim parts from these two colours each time, so a colour set
    /// straight on the images or text is lost at the next Open.
    /// </summary>
    public Color _premiumSpriteColor = Color.white;
    public Color _PremiumTextColor = Color.white;
    public MButton_Click? payAndCompleteButton;
    public Text? payAndCompleteText;
    public MButton_Click? taxiButton;
    public Text? taxiCostText;

    /// <summary>
    /// Null until the first Open. Hiding leaves it in place, because OnHide still needs its
    /// callback.
    /// </summary>
    protected ScreenWithRewardsData? _currentData;
    protected bool _isQuestCompleted;
    private bool _firstFrameDone;

    protected IQuestLocalizationProvider? _questLocalizationProvider;
    protected IQuestDataProvider? _questDataProvider;
    protected IZorodeLocalizationProvider? _zorodeLocalizationProvider;
    private Taxi.Interfaces.ITaxiAvailabilityProvider? _taxi;
    private Func<Taxi.Views.TaxiUiChooseMapTilePopupView>? _taxiChooser;
    private Taxi.Interfaces.ITaxiDataProvider? _taxiRows;

    /// <summary>Whether a rewarded ad is ready; the ad manager's network unless a caller replaces it.</summary>
    public Func<bool> IsRewardedAdLoaded = static () => AdManager.inst?.Network?.IsLoaded(AdType.Reward) == true;

    public ScreenWithRewardsData? CurrentData => _currentData;

    public bool IsQuestCompleted => _isQuestCompleted;

    /// <summary>The taxi this card offers; a card without it (dailies, achievements) never offers a ride.</summary>
    public void SetupTaxi(Taxi.Interfaces.ITaxiAvailabilityProvider taxi, Func<Taxi.Views.TaxiUiChooseMapTilePopupView> chooser,
        Taxi.Interfaces.ITaxiDataProvider rows)
    {
        _taxi = taxi;
        _taxiChooser = chooser;
        _taxiRows = rows;
    }

    /// <summary>
    /// Null providers are allowed: the description then falls back to the record's raw text or goal
    /// item. Only Open reads them, so a change shows on the next card.
    /// </summary>
    public void Setup(IQuestLocalizationProvider? questLocalizationProvider, IQuestDataProvider? questDataProvider,
        IZorodeLocalizationProvider? zorodeLocalizationProvider)
    {
        _questLocalizationProvider = questLocalizationProvider;
        _questDataProvider = questDataProvider;
        _zorodeLocalizationProvider = zorodeLocalizationProvider;
    }

    public override void Init()
    {
        base.Init();
        SubscribeFirstFrame();
    }

    protected override void Start() => SubscribeFirstFrame();

    // Once per screen, for its whole life.
    private void SubscribeFirstFrame()
    {
        if (_firstFrameDone) return;
        // Init and Start both come here and the first one wins. The flag is set even while
        // backgroundCloseButton is null, so the button has to be assigned before either runs or it
        // stays unwired.
        _firstFrameDone = true;
        backgroundCloseButton?.OnClickSet(Hide);
    }

    public override void OnShow()
    {
        base.OnShow();
        GameUI.inst?.SetGameUIState(EGameUIState.Tile);
    }

    public override void OnHide()
    {
        base.OnHide();
        // The caller's callback runs before the HUD state changes back, so it still sees the state
        // set in OnShow unless something else changed it.
        _currentData?.hideCallback?.Invoke();
        GameUI.inst?.SetGameUIState(EGameUIState.Rovuvora);
    }

    public void Hide() => Show(false);

    /// <summary>
    /// Tests the raw ratio, not the rounded count: 0.996 of a goal of 100 prints "100 / 100" but is
    /// not completed. Decide on completion here, not from the shown text.
    /// </summary>
    public static bool IsCompleted(ScreenWithRewardsData data) => data.progress >= 1f;

    public void Open(ScreenWithRewardsData data)
    {
        // The old handlers go first and the new ones are attached near the end, so if a step
        // between them throws, these buttons do not act on a half-filled card.
        claimButton?.OnClickSet(null);
        payAndCompleteButton?.OnClickSet(null);
        doubleClaimButton?.OnClickSet(null);

        _currentData = data;
        // Both fields are set before Show, so code that runs on showing sees the new record, and
        // the button steps below rely on the flag.
        _isQuestCompleted = IsCompleted(data);
        Show(true);
        // Not awaited: the card opens at once and the picture follows when its database is loaded.
        RunAsync(SetImage(data), "image");

        if (progressText is not null) progressText.text = ProgressCount(data);
        claimButton?.gameObject.SetActive(_isQuestCompleted);
        if (devIdText is not null) devIdText.text = Game._config.IAmTester ? data.Id : "";
        HandleDevView(data);
        devCompleteButton?.OnClickSet(DevCompleteItem);

        if (nameText is not null) nameText.text = data.descShort;
        // Progress may pass the goal, so 1.5 still fills the bar to exactly 1.
        if (progressSlider is not null) progressSlider.fillAmount = Math.Clamp(data.progress, 0f, 1f);
        RunAsync(RenderRewards(data), "rewards");
        if (descriptionText is not null) descriptionText.text = Description(data);

        completeGroup?.SetActive(_isQuestCompleted);
        completeImageGroup?.SetActive(_isQuestCompleted);
        if (infoCanvasGroup is not null) infoCanvasGroup.alpha = _isQuestCompleted ? CompletedInfoAlpha : 1f;

        var doubleOffered = false;
        if (doubleClaimButton is not null)
        {
            if (doubleClaimBackground is not null) doubleClaimBackground.color = _premiumSpriteColor;
            if (doubleClaimIcon is not null) doubleClaimIcon.color = _PremiumTextColor;
            if (doubleClaimText is not null)
            {
                doubleClaimText.color = _PremiumTextColor;
                // Replace rather than Format, so other braces in a translation cannot throw.
                doubleClaimText.text = Localize(ClaimXKey).Replace("{0}", data.advertismentMultiplier.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
            }
            doubleClaimFade?.gameObject.SetActive(false);
            // Both are needed: a multiplier above zero and an ad that is ready at this moment. The
            // answer is not refreshed while the card stays open.
            doubleOffered = data.advertismentMultiplier > 0f && IsRewardedAdLoaded();
            doubleClaimButton.gameObject.SetActive(doubleOffered);
        }

        SetClaimButton(claimButton, data);
        // Skipped when no ad is offered, as SetClaimButton would switch the button back on for a
        // completed, unclaimed goal.
        if (doubleOffered) SetClaimButton(doubleClaimButton, data);

        claimButton?.OnClickSet(Claim);
        payAndCompleteButton?.OnClickSet(Claim);
        doubleClaimButton?.OnClickSet(DoubleClaim);

        // These kinds hide bar, title and count, though their texts were filled above. None also
        // loses its rewards panel.
        var showProgress = data.eventType is not (EEventTrackerType.None or EEventTrackerType.ReachMap or EEventTrackerType.UpgradeHome or EEventTrackerType.WinBoss);
        progressSlider?.gameObject.SetActive(showProgress);
        progressTitleText?.gameObject.SetActive(showProgress);
        progressText?.gameObject.SetActive(showProgress);
        rewardsPanel?.SetActive(data.eventType != EEventTrackerType.None);

        // Has to follow SetClaimButton, because a pay goal hides the claim button which that call
        // may have shown.
        RenderPayAndComplete(data);
        RenderTaxi(data);
    }

    /// <summary>The taxi to this quest's destinations, offered under the taxi's own rule.</summary>
    private void RenderTaxi(ScreenWithRewardsData data)
    {
        if (taxiButton is null) return;
        var taxi = _taxi;
        // The provider is asked last, only for an unfinished goal on a card that was given a taxi.
        // A card without SetupTaxi ends up with the button hidden.
        var offered = !_isQuestCompleted && taxi is not null && _taxiChooser is not null && taxi.IsTaxiAvailableForQuest(data.Id);
        taxiButton.gameObject.SetActive(offered);
        if (!offered) return;
        // The chooser is fetched only once a ride is offered, so cards without one never ask for
        // it.
        var chooser = _taxiChooser!();
        if (taxiCostText is not null && _taxiRows is { } rows && rows.TryGetTaxiData(out var row))
            taxiCostText.text = row.CostValue.ToString(CultureInfo.InvariantCulture);
        // Copied for the handler, so the ride belongs to the quest the button was drawn for. The
        // card hides before the chooser opens.
        var questId = data.Id;
        taxiButton.OnClickSet(() =>
        {
            Hide();
            chooser!.ShowPopup(questId);
        });
    }

    private void SetClaimButton(MButton_Click? button, ScreenWithRewardsData data)
    {
        if (button is null) return;
        // A reward can be claimed once: the button shows only for a completed goal whose reward is
        // still open, and visibility and interaction change together.
        var available = _isQuestCompleted && !data.hasClaimedReward;
        button.gameObject.SetActive(available);
        button.SetInteractable(available, true);
    }

    /// <summary>"{0} / {1}": the done count rounded half to even over the goal; a goods-kind goal counts its listed kinds.</summary>
    public static string ProgressCount(ScreenWithRewardsData data)
    {
        // A goal item of "a,b,c" gives a total of 3, and progress 0.5 makes 1.5, shown as "2 / 3".
        // With a plain goal of 5 the same progress makes 2.5, shown as "2 / 5". An empty list
        // still counts as 1, since Split returns one empty entry.
        var total = data.eventType == EEventTrackerType.UpgradeKioskbyGoodsID ? (data.goalItem ?? "").Split(',').Length : data.goal;
        var done = (int)Math.Round((double)data.progress * total, MidpointRounding.ToEven);
        return string.Format(CultureInfo.InvariantCulture, ProgressFormat, done, total);
    }

    private string Description(ScreenWithRewardsData data)
    {
        var goalItem = data.goalItem ?? "";
        // For this kind the goal item is an id, so it is swapped for a localized name before it
        // goes into the sentence. Records that are not quests skip the lookup.
        if (data.isQuest && _questDataProvider?.GetQuestInfo(data.Id) is { QuestShortDescType: EQuestShortDescType.QDS_UpgradeZorode })
        {
            UpgradePastanTriggerLocalization.TryParseId(goalItem, out var id);
            if (_zorodeLocalizationProvider is not null)
                goalItem = UpgradePastanTriggerLocalization.ZorodeName(id, _zorodeLocalizationProvider, Hero.Implementations.HeroStorage.Instance);
        }
        var value = data.goalValue.ToString(CultureInfo.InvariantCulture);
        return _questLocalizationProvider?.GetQuestGvGiReplacedDescription(data.desc ?? "", goalItem, value) ?? data.desc ?? "";
    }

    private void Claim()
    {
        // Taken before Hide, whose callback might open another card and so replace _currentData.
        var data = _currentData;
        Hide();
        // The pay button lands here too; the card takes no currency itself and leaves the whole
        // claim to QuestManager. A failure is logged by Guard after the card has closed.
        if (data is not null) RunAsync(QuestManager.ClaimCard(data), "claim");
    }

    private void DoubleClaim()
    {
        var data = _currentData;
        Hide();
        // The card neither plays the ad nor multiplies the reward; that is left to the record's
        // callback, and without one the tap just closes the card.
        data?.doubleCallback?.Invoke();
    }

    private void RenderPayAndComplete(ScreenWithRewardsData data)
    {
        if (data.eventType != EEventTrackerType.OwnANDPay)
        {
            payAndCompleteButton?.gameObject.SetActive(false);
            return;
        }
        payAndCompleteButton?.gameObject.SetActive(true);
        claimButton?.gameObject.SetActive(false);
        if (!TryItem(data.goalItem, out var item))
        {
            Log.Info("[QuestScreenView]: Can't parse goal item: " + data.goalItem);
            return;
        }
        // Holding exactly the price is enough: 50 of 50 enables the button, 49 does not.
        var enough = Economy.Get(item).amount >= data.goalValue;
        payAndCompleteButton?.SetInteractable(enough, true);
        if (payAndCompleteText is null) return;
        // An affordable price keeps the text's own colour, cut to the length of ShortColor; a
        // price out of reach turns to ShortColor.
        var colour = enough ? ((Zorodes.Engine.Rendering.Color32)payAndCompleteText.color).ToHex()[..7] : ShortColor;
        var amount = MFormat.CurrencyContainer(CurrencyContainer.Currency(new Currency(item, data.goalValue)), dark: true, tint: false, shortThousands: false);
        var price = "<color=" + colour + ">" + amount + "</color>";
        payAndCompleteText.text = string.Format(CultureInfo.InvariantCulture, Localize(PayAndGetRewardKey), price);
    }

    private static bool TryItem(string? text, out EItemType item) => QuestManager.TryGoalItem(text, out item);

    protected virtual async Task SetImage(ScreenWithRewardsData data)
    {
        var database = questImagesAssetRef ??= await QuestImagesDBLoader.LoadAsync();
        if (cardImage is null) return;
        var sprite = database?.GetSprite(data.image);
        cardImage.sprite = sprite;
        // Without a sprite the image is switched off, so no blank square is drawn in the frame.
        cardImage.enabled = sprite is not null;
    }

    protected virtual async Task RenderRewards(ScreenWithRewardsData data)
    {
        var renderer = RewardContainerRenderer.Instance;
        if (rewardText is null || renderer is null) return;
        rewardText.text = await renderer.RewardToString(data.RewardContainer);
    }

    protected virtual void HandleDevView(ScreenWithRewardsData data)
    {
        var tester = Game._config.IAmTester;
        // Asks IsCompleted again instead of reading the field, so the result depends only on the
        // record passed in.
        devCompleteButton?.gameObject.SetActive(!IsCompleted(data) && tester);
        if (devBackgroundImage is not null) devBackgroundImage.enabled = tester;
    }

    /// <summary>What the tester's complete button runs for the shown goal: the console command of its kind.</summary>
    protected virtual void CompleteForTester(string id) => QuestCheats.Cmd_CompleteQuest(id);

    private void DevCompleteItem()
    {
        try
        {
            if (_currentData is { } data) CompleteForTester(data.Id);
        }
        catch (Zorodes.Engine.DevConsole.ConsoleRefusedException ex)
        {
            // A refused command is only logged and the card still closes; another exception skips
            // Hide and leaves it open.
            Log.Warning("[" + GetType().Name + "] " + ex.Message);
        }
        Hide();
    }

    // A failed step ends that step only; the card stays usable.
    private void RunAsync(Task step, string what) => Guard(step, what).Forget();

    private async Task Guard(Task step, string what)
    {
        try
        {
            await step;
        }
        catch (Exception ex) when (ex is not OperationCanceledException)
        {
            Log.Exception(ex, "[" + GetType().Name + "] The " + what + " of " + _currentData?.Id + " failed");
        }
    }

    /// <summary>
    /// Without a provider the key comes back between hash signs, such as "#Main/claim_x#", so the
    /// gap is visible on screen instead of throwing.
    /// </summary>
    protected static string Localize(string key) => LocalizationProvider.HasInstance ? LocalizationProvider.Instance!.Get(key) : "#" + key + "#";
}
