/*
 * Shows one owned card and lets the player level it up or merge it. InstallBindings supplies the
 * services; OnShow looks the card up by the id in data, starts the fly-in and draws. Upgrade and
 * Merge ask the rules first, leave the change itself to the cards controller, then play the
 * feedback, redraw and raise OnZorodeChanged. While enabled, the view also listens to rewards and
 * to both storages, so changes made elsewhere redraw it. The drawing methods work from _zorodeCard
 * and leave quietly or show less when a card, part or service is missing.
 */
using System.Collections;

namespace ZorodeWindow.Views;

/// <summary>
/// One owned card in detail: the large card, its fight stats and description, the level-up paid in seeds and the merge
/// of duplicate copies into the next rank, both done by the cards controller; every change is reported through
/// <see cref="OnZorodeChanged"/>.
/// </summary>
public class ZorodeWindowView : UIWindow<ZorodeWindowData>
{
    /// <summary>
    /// Both numbers are padded to two digits: 3 copies against a requirement of 5 reads 03 / 05.
    /// </summary>
    public const string MergeHintFormat = "<sprite name=\"Cards\" tint=1> {0:00} / {1:00}<br><br>";
    /// <summary>
    /// Aliases of the controller's constants, so the two classes can't drift apart.
    /// </summary>
    public const string UpgradeItemIdFormat = ZorodesController.UpgradeItemIdFormat;
    public const string UpgradeGoalPrefix = ZorodesController.UpgradeGoalPrefix;
    public const float UnavailableLabelAlpha = 0.75f;

    /// <summary>Stats the window leaves out: the card shows damage itself, the rest are not the player's concern.</summary>
    public static readonly IReadOnlySet<EStatType> ExcludedStats = new HashSet<EStatType>
    {
        EStatType.None, EStatType.ExpRequired, EStatType.Damage, EStatType.MoveSpeed, EStatType.AttackRange, EStatType.Power,
    };

    /// <summary>Stats kept as fractions and shown as percentages.</summary>
    public static readonly IReadOnlySet<EStatType> PercentStats = new HashSet<EStatType>
    {
        EStatType.AttackCritChance, EStatType.MissChance, EStatType.EvadeChance,
    };

    public RectTransform? windowRectT;
    public SoundReference? levelUpSoundRef;

    // It flies in from the tapped card on its own.
    protected override bool EasesItsOwnContent => true;
    public SoundReference? mergeSoundRef;
    public RectTransform? statsContainerT;
    public MDrawer? statRowTemplate;
    /// <summary>
    /// Length of the fly-in in seconds.
    /// </summary>
    public float moveToCenterTime = 0.2f;
    public Text? descriptionText;
    public ZorodeWindowCard? zorodeWindowCard;
    public RectTransform? scrollContentT;
    public Color _upgradeAvailableColor = Color.white;
    public Color _upgradeUnavailableColor = new(1f, 0.35f, 0.35f, 1f);
    public GameObject? notEnoughPanel;
    public MButton_Click? openShopButton;
    public MButton_Click? backgroundCloseButton;
    public ObservedButton? observedBackButton;

    /// <summary>The storage's own card: changing it changes the saved card.</summary>
    public ZorodeCard? _zorodeCard;

    public readonly List<MDrawer> statRows = new();
    public readonly HintArgs hintArgs = new() { enableBackground = false, margin = 30f };

    private IStatIconProvider? _statIcons;
    private ShopUiController? _shop;
    private IRewardController? _rewards;
    private IHeroStorage? _heroStorage;
    private IZorodesStorage? _storage;
    private IZorodesController? _cards;
    private IZorodeRarityDetailsProvider? _rules;
    private ITutorialController? _tutorial;
    /// <summary>
    /// Null until the first fly-in, which stores the panel's authored position here; later ones
    /// return to it.
    /// </summary>
    private Vector2? _restPosition;
    /// <summary>
    /// Set while a fly-in runs and cleared by its completion callback; IsFlyingIn reads it as a
    /// flag.
    /// </summary>
    private Coroutine? _flyIn;
    private bool _subscribed;
    private bool _buttonsWired;
    private readonly Action<RewardContainer> _onReward;
    private readonly Action _onHeroModel;
    private readonly Action _onCardsModel;

    public ZorodeWindowView()
    {
        _onReward = OnRewardReceived;
        _onHeroModel = OnHeroModelUpdated;
        _onCardsModel = OnCardsModelUpdated;
    }

    public event Action<ZorodesDetails>? OnZorodeChanged;

    /// <summary>
    /// The injected rules win over the shared instance. Both can be null, so callers either stop or
    /// draw with defaults.
    /// </summary>
    private IZorodeRarityDetailsProvider? Rules => _rules ?? ZorodeRarityDetailsProvider.Instance;

    public void InstallBindings(IStatIconProvider? statIconProvider, ShopUiController? shopUiController, IRewardController? rewardController,
        IHeroStorage? heroStorage, IZorodesStorage? zorodesStorage, IZorodeRarityDetailsProvider? rules = null, ITutorialController? tutorial = null,
        IZorodesController? cards = null)
    {
        // Must come before the fields change: Unsubscribe works on the services they hold now, and
        // after the swap the old ones would keep calling this window.
        Unsubscribe();
        _cards = cards;
        _statIcons = statIconProvider;
        _shop = shopUiController;
        _rewards = rewardController;
        _heroStorage = heroStorage;
        _storage = zorodesStorage;
        _rules = rules;
        _tutorial = tutorial;
        // A drawer that already has rules keeps them.
        if (zorodeWindowCard?.cardDrawer is { } drawer) drawer._rarityDetails ??= rules;
        WireButtons();
        // A disabled window is left unsubscribed here; OnEnable subscribes it later.
        if (isActiveAndEnabled) Subscribe();
    }

    protected override void OnEnable()
    {
        WireButtons();
        Subscribe();
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy()
    {
        OnZorodeChanged = null;
        base.OnDestroy();
    }

    public override void OnShow()
    {
        base.OnShow();
        // Looked up anew at each show, because data may name another card and a cards update comes
        // through here too.
        _zorodeCard = data is null ? null : _storage?.GetZorodeCard(data.zorodeID);
        if (_zorodeCard is null)
        {
            Log.Warning($"[ZorodeWindowView] No owned card {data?.zorodeID}; nothing to show");
            return;
        }
        FlyIn();
        DrawCard();
        Draw();
    }

    public override void OnHide()
    {
        base.OnHide();
        // Sets only the height to 0 and keeps x. The builder uses the same panel as windowRectT,
        // so the next FlyIn puts its stored rest position back.
        if (scrollContentT is not null) scrollContentT.anchoredPosition = new Vector2(scrollContentT.anchoredPosition.X, 0f);
        // The gang screen may show the card that was just changed, so its drawers are refreshed on
        // the way out.
        GangDrawers();
    }

    public void Hide() => Show(false);

    /// <summary>Redraws the card, its cost and the description.</summary>
    public void Draw()
    {
        if (_zorodeCard is null) return;
        DrawCard();
        if (descriptionText is not null) descriptionText.text = Description(_zorodeCard.ID);
    }

    /// <summary>One level up, paid in seeds; without the seeds the not-enough reaction runs and nothing changes.</summary>
    public void Upgrade() => UpgradeAsync().Forget();

    /// <summary>
    /// Upgrade does not wait for this task. The card is held in a local, so the report after the
    /// await names the card that was paid for even if the window shows another by then; Draw takes
    /// whichever is shown.
    /// </summary>
    private async Task UpgradeAsync()
    {
        if (_zorodeCard is not { } card || Rules is not { } rules) return;
        // The button is off at the cap; any other way in is refused the same.
        if (UpgradeRefusal() is { } refusal)
        {
            Log.Warning("[ZorodeWindowView] " + refusal);
            return;
        }
        if (_cards is null)
        {
            Log.Error("[ZorodeWindowView] No cards controller; the level is not bought");
            return;
        }
        // The cost is worked out from the level before the upgrade. False means the level was not
        // bought, and everything below is skipped: no sound, no redraw, no event.
        if (!await _cards.UpgradeCard(card, rules.CalculateUpgradeCost(card.level, card.Rarity))) return;
        if (levelUpSoundRef is not null) MSound.Play(levelUpSoundRef);
        Celebrations.CelebrationView.Play(Celebrations.CelebrationKind.LevelUp, this);
        GameUI.inst?.DrawPower();
        // Only a gang screen that is open is refreshed here; OnHide covers the one behind this
        // window.
        if (GangShown() is { } gang) gang.UpdateDrawers();
        Draw();
        // Raised after the controller has finished, so the event carries the card's level as it
        // stands after the purchase.
        Changed(card, EMechanicName.ZorodeUpgrade, EMechanicDetail.ByPlayer);
    }

    /// <summary>Why the shown card can't take a level whatever the seeds, or null when it can.</summary>
    public string? UpgradeRefusal()
    {
        // Returned as a reason too, so null stays reserved for a card that can take a level.
        if (_zorodeCard is not { } card || Rules is not { } rules) return "no card is shown";
        if (!rules.IsMaxLevel(card)) return null;
        return string.Format(CultureInfo.InvariantCulture, "card {0} is at level {1}, the cap of rank {2}; a merge raises the cap", card.ID, card.level, card.rank);
    }

    /// <summary>Why the shown card can't merge, or null when it can.</summary>
    public string? MergeRefusal()
    {
        if (_zorodeCard is not { } card || Rules is not { } rules) return "no card is shown";
        if (rules.CanBeMerged(card)) return null;
        // The top rank is ruled out before the copies are counted, so the last message is built
        // only for a card below it. Card 7 at rank 2 with 3 copies, where rank 3 needs 5, gives
        // "card 7 has 3 copies; rank 3 takes 5".
        if (rules.IsMaxRank(card.rank, card.Rarity)) return string.Format(CultureInfo.InvariantCulture, "card {0} is at its top rank {1}", card.ID, card.rank);
        var required = rules.GetCardData(card.Rarity)?.RequirementFor(card.rank + 1);
        return string.Format(CultureInfo.InvariantCulture, "card {0} has {1} copies; rank {2} takes {3}", card.ID, card.count, card.rank + 1,
            required?.ToString(CultureInfo.InvariantCulture) ?? "copies the table does not give");
    }

    /// <summary>Raises the rank by spending duplicates; the card itself counts as one of the copies and stays.</summary>
    public void Merge()
    {
        if (_zorodeCard is not { } card || Rules is not { } rules) return;
        var row = rules.GetCardData(card.Rarity);
        // The pattern also unwraps the nullable requirement: a rarity without a row, or a row
        // without a number for the next rank, is refused like a card with too few copies.
        if (!rules.CanBeMerged(card) || row?.RequirementFor(card.rank + 1) is not { } required)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Zorode can't be merged: {0}", card.ID));
            return;
        }
        if (_cards is null)
        {
            Log.Error("[ZorodeWindowView] No cards controller; the copies are not merged");
            return;
        }
        // Unlike the level-up this is not awaited and gives no result to test, so the checks above
        // have to settle beforehand whether the merge may run.
        _cards.MergeCard(card, required);
        if (mergeSoundRef is not null) MSound.Play(mergeSoundRef);
        Celebrations.CelebrationView.Play(Celebrations.CelebrationKind.Fuse, this);
        data?._onUpgradedRang?.Invoke();
        // Ends the preview of the star just earned; the Draw below starts it for the following
        // rank if the card can merge again.
        zorodeWindowCard?.StopRangStarAnimation();
        Changed(card, EMechanicName.ZorodeMerge, EMechanicDetail.ZorodeMerge);
        Draw();
    }

    private void Changed(ZorodeCard card, EMechanicName mechanic, EMechanicDetail detail) =>
        OnZorodeChanged?.Invoke(new ZorodesDetails
        {
            MechanicName = mechanic,
            MechanicDetail = detail,
            UnitId = card.ID.ToString(CultureInfo.InvariantCulture),
            UnitRarity = (int)card.Rarity,
            UnitLevel = card.level,
            UnitRank = card.rank,
        });

    /// <summary>
    /// Safe to repeat: each pass sets both the shown and the hidden state of the merge parts, so
    /// nothing is left over from the card drawn before.
    /// </summary>
    public void DrawCard()
    {
        if (_zorodeCard is not { } card || zorodeWindowCard is not { } area) return;
        var rules = Rules;
        var canMerge = rules?.CanBeMerged(card) ?? false;
        // Without a row for the rarity the top rank counts as 0, which keeps the hint button
        // hidden for ranks from 0 up.
        var maxRank = rules?.GetCardData(card.Rarity)?.MaxRank ?? 0;
        if (canMerge)
        {
            area.UpgradeRankPanel?.SetActive(true);
            // Animates the star the merge would add: at rank 2 that is star 3.
            area.AnimateRangStar(card.rank + 1);
        }
        else
        {
            area.StopRangStarAnimation();
            area.UpgradeRankPanel?.SetActive(false);
        }
        // Shown below the top rank whether or not the copies suffice. Comparing with true lets a
        // missing tutorial controller count as no tutorial running.
        area.MergeHintButton?.SetActive(card.rank < maxRank && _tutorial?.TutorialIsActive != true);
        area.mergeHintButton?.OnClickSet(ShowMergeHint);
        DrawUpgradeCost();
        area.cardDrawer?.Draw(new ZorodeCardDrawerData { ZorodeCard = card, coloredAbilities = true, hintsEnabled = true });
        // Assigned at each redraw through OnClickSet, while the handlers in WireButtons are added
        // once behind a flag.
        area.upgradeButton?.OnClickSet(Upgrade);
        DrawStats();
        area.mergeButton?.gameObject.SetActive(canMerge);
    }

    public void DrawUpgradeCost()
    {
        if (_zorodeCard is not { } card || zorodeWindowCard?.upgradeButton is not { } button || Rules is not { } rules) return;
        var cost = rules.CalculateUpgradeCost(card.level, card.Rarity);
        var isMax = rules.IsMaxLevel(card);
        // Only the largest currency of the cost is compared with the balance. The comparison
        // drives colours and the not-enough label; whether the level is bought is up to the cards
        // controller.
        var largest = cost.GetLargestCurrency();
        var balance = Economy.Get(largest.type);
        // Only the level cap disables the button. With too few seeds it still takes the tap, so
        // Upgrade can reach the controller and its not-enough reaction.
        button.SetInteractable(!isMax, true);
        var texts = ZorodeLocalizationProvider.Instance;
        // A button without a text list uses its single text as the label and shows no cost.
        var first = button.buttonTextList.Count > 0 ? button.buttonTextList[0] : button.buttonText;
        var second = button.buttonTextList.Count > 1 ? button.buttonTextList[1] : null;
        if (first is not null)
        {
            first.text = isMax ? texts?.MaxLocalized ?? "" : texts?.LevelUpLocalized ?? "";
            // Full alpha is restored first; otherwise a label dimmed to 0.75 by an earlier
            // shortage would stay dim once the seeds arrive.
            first.color = first.color.WithAlpha(1f);
        }
        if (second is not null) second.text = isMax ? "" : MFormat.CurrencyContainer(cost, false, false, false);
        // A balance equal to the price is enough: 100 against 100 takes the other branch.
        if (balance.amount < largest.amount)
        {
            if (second is not null) second.color = _upgradeUnavailableColor;
            if (first is not null) first.color = first.color.WithAlpha(UnavailableLabelAlpha);
            notEnoughPanel?.SetActive(true);
        }
        else
        {
            if (second is not null) second.color = _upgradeAvailableColor;
            notEnoughPanel?.SetActive(false);
        }
    }

    public void DrawStats()
    {
        // Old rows go before the checks below, so a card without info ends with an empty list and
        // not with the last card's stats. The alive test skips rows already destroyed.
        foreach (var row in statRows)
            if (row.IsAlive()) EngineObject.Destroy(row.gameObject);
        statRows.Clear();
        if (_zorodeCard?.ZorodeInfo is not { } info || statRowTemplate is null || statsContainerT is null) return;
        foreach (var stat in info.stats)
        {
            var type = stat.type;
            if (ExcludedStats.Contains(type)) continue;
            var row = EngineObject.Instantiate(statRowTemplate, statsContainerT);
            row.gameObject.SetActive(true);
            // A stat without a localization provider or name shows its enum name. The value is the
            // one for the card's current level.
            row.Init(_statIcons?.GetStatIcon(type), StatsLocalizationProvider.Instance?.GetStat(type) ?? type.ToString(),
                FormatStatValue(type, stat.GetValue(_zorodeCard.level)));
            row.Draw();
            statRows.Add(row);
        }
    }

    /// <summary>A stat's value as the row shows it: chances as percentages, the rest as stored.</summary>
    public static string FormatStatValue(EStatType type, object? value)
    {
        if (value is null) return "";
        if (PercentStats.Contains(type))
        {
            var fraction = Convert.ToDouble(value, CultureInfo.InvariantCulture);
            // A fraction of 0.125 becomes 12.5 and 0.0333 becomes 3.33: at most two decimals, with
            // no percent sign added.
            return Math.Round(fraction * 100.0, 2).ToString(CultureInfo.InvariantCulture);
        }
        return Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }

    /// <summary>The merge hint's text: copies owned against the next rank's requirement, then the explanation.</summary>
    public static string MergeHintText(int count, int required, string explanation) =>
        string.Format(CultureInfo.InvariantCulture, MergeHintFormat, count, required) + explanation;

    private void ShowMergeHint()
    {
        if (_zorodeCard is not { } card || zorodeWindowCard?.mergeHintButton is not { } button) return;
        // Falls back to 0 when the table gives no number, so 3 copies would read 03 / 00.
        var required = Rules?.GetCardData(card.Rarity)?.RequirementFor(card.rank + 1) ?? 0;
        var text = MergeHintText(card.count, required, ZorodeLocalizationProvider.Instance?.HintZorodeMergeLocalized ?? "");
        OverlayUI.inst?.hintScreen.DrawText(button.rootT ?? (RectTransform)button.transform, text, hintArgs);
    }

    private string Description(int id)
    {
        var texts = ZorodeLocalizationProvider.Instance;
        if (texts is null) return "";
        // Id -1 is the hero, whose text depends on the chosen character and not on the card id;
        // without a hero storage character 0 is used.
        return id == -1 ? texts.GetHeroDescLocalizedById(_heroStorage?.HeroCharacter ?? 0) : texts.GetZorodeDescriptionLocalizedById(id);
    }

    /// <summary>True while the window moves from the tapped card to its place.</summary>
    public bool IsFlyingIn => _flyIn is not null;

    /// <summary>Moves the window from the tapped card to its place over the screen's configured time, in real time.</summary>
    private void FlyIn()
    {
        if (windowRectT is null) return;
        _restPosition ??= windowRectT.anchoredPosition;
        // The resting place is the authored one, even when an earlier fly-in was cut short.
        windowRectT.anchoredPosition = _restPosition.Value;
        // Read after the anchored position is restored, so it is the resting place in world space.
        // Read earlier, it could be a point halfway through an interrupted flight.
        var end = windowRectT.position;
        // Without data the start equals the end in x and y, so the window stays in place.
        var start = new Vector3(data?.startPosition.X ?? end.X, data?.startPosition.Y ?? end.Y, 0f);
        // Two routines would both write the position each frame, so the running one is stopped
        // first.
        if (_flyIn is not null) StopCoroutine(_flyIn);
        _flyIn = StartCoroutine(FlyInRoutine(start, end));
    }

    private IEnumerator FlyInRoutine(Vector3 start, Vector3 end)
    {
        var curve = VornDB.CURVE_EASE_IN_OUT;
        return CoroutineUtils.Lerp01(moveToCenterTime, true, t =>
        {
            if (!windowRectT.IsAlive()) return;
            // Clamped so that a curve going beyond 0 or 1 can't carry the window past either end.
            var e = Math.Clamp(curve.Evaluate(t), 0f, 1f);
            windowRectT!.position = Vector3.Lerp(start, end, e);
        }, () =>
        {
            // Sets the exact end point, whatever value the last step left.
            if (windowRectT.IsAlive()) windowRectT!.position = end;
            _flyIn = null;
        });
    }

    private void WireButtons()
    {
        // Both InstallBindings and OnEnable come here, and these handlers are not removed again,
        // so the flag keeps one tap from running them twice.
        if (_buttonsWired) return;
        _buttonsWired = true;
        openShopButton?.OnClickAdd(() =>
        {
            _shop?.Initialize();
            _shop?.Show();
            Hide();
        });
        backgroundCloseButton?.OnClickAdd(Hide);
    }

    /// <summary>
    /// The flag makes repeated calls harmless. Each handler added here needs its counterpart in
    /// Unsubscribe, on the same object.
    /// </summary>
    private void Subscribe()
    {
        if (_subscribed) return;
        _subscribed = true;
        if (zorodeWindowCard?.mergeButton is { } merge) merge.Clicked += Merge;
        if (observedBackButton is not null) observedBackButton.Clicked += Hide;
        if (_rewards is not null) _rewards.RewardReceived += _onReward;
        if (_heroStorage is not null) _heroStorage.OnModelUpdated += _onHeroModel;
        if (_storage is not null) _storage.OnModelUpdated += _onCardsModel;
    }

    private void Unsubscribe()
    {
        if (!_subscribed) return;
        _subscribed = false;
        if (zorodeWindowCard?.mergeButton is { } merge) merge.Clicked -= Merge;
        if (observedBackButton is not null) observedBackButton.Clicked -= Hide;
        if (_rewards is not null) _rewards.RewardReceived -= _onReward;
        if (_heroStorage is not null) _heroStorage.OnModelUpdated -= _onHeroModel;
        if (_storage is not null) _storage.OnModelUpdated -= _onCardsModel;
    }

    private void OnRewardReceived(RewardContainer reward)
    {
        // Other rewards don't affect what the level-up costs or whether it can be paid, so only
        // seeds redraw the card, and only while the window is open.
        if (rootIsActive && reward.ItemType == EItemType.Seeds) DrawCard();
    }

    private void OnHeroModelUpdated()
    {
        // Changes to the hero concern just the card with id -1.
        if (_zorodeCard?.ID == -1) Draw();
    }

    private void OnCardsModelUpdated()
    {
        // Takes the whole way through OnShow, so the card is fetched again by its id; the fly-in
        // starts over as well.
        if (_zorodeCard is not null) OnShow();
    }

    private static GangScreen.Views.GangScreen? GangShown() =>
        GameUI.inst?.gangScreen is GangScreen.Views.GangScreen { rootIsActive: true } gang ? gang : null;

    private static void GangDrawers()
    {
        // Unlike GangShown this does not ask whether the gang screen is active, so one that is
        // currently hidden is refreshed too.
        if (GameUI.inst?.gangScreen is GangScreen.Views.GangScreen gang) gang.UpdateDrawers();
    }
}
