/*
 * Draws a card into whichever optional widgets are assigned. Draw stores the data and the card
 * first, since the helpers read zorode rather than taking it as an argument, then paints the
 * texts, abilities, rank, markers and class icon in turn. The portrait may arrive later from an
 * async provider and is applied only if the same card is still shown. Ability icons are pooled
 * between draws, so one drawer can be reused for many cards. Rules and ability texts come from the
 * drawer's own providers if set, else from the shared ones.
 */
namespace ZorodeCardDrawers.Views;

/// <summary>One zorode card: portrait on its rarity colour, class, power, level, experience, rank stars, abilities and markers.</summary>
public class ZorodeCardDrawer : MonoBehaviour
{
    public const string AbilityNameKey = "Main/ability.name.";
    public const string AbilityDescKey = "Main/ability.desc.";
    public const string HintSeparator = "<br><br>";

    public RectTransform? rootT;
    public Image? background;
    public Image? zorodeImage;
    public HintTarget? classHintTarget;
    public Image? classIcon;
    public Text? powerText;
    public Text? nameText;
    public Text? levelText;
    public RectTransform? abilityDrawerContainerT;
    public MDrawer? abilityDrawerPrefab;
    /// <summary>
    /// Ordered by rank, so index 0 is rank 1; DrawRank needs at least as many as the rarity's top
    /// rank.
    /// </summary>
    public List<Image> rangIcons = new();
    public Color _availableRangColor = Color.white;
    public Color _notAvailableRangColor = Color.white;
    public Image? experienceBar;
    public MButton_Click? mainButton;
    public UpgradableView? _mergeableGroup;
    public GameObject? _upgradeRangPanel;
    public GameObject? _canUpgradeSeedsIndicator;
    public bool _drawAllAbilities;
    public Sprite? ratClassSprite;
    public Sprite? fighterClassSprite;
    public Sprite? toughguyClassSprite;
    public GameObject? _placeHolderData;

    /// <summary>Where the portrait comes from; without it the card keeps the sprite its data carries.</summary>
    public IZorodeVisualProvider? _visualProvider;

    /// <summary>The rank and level rules; the shared provider unless a screen gives its own.</summary>
    public IZorodeRarityDetailsProvider? _rarityDetails;

    /// <summary>The abilities' descriptions with their numbers filled in; the shared provider unless a screen gives its own.</summary>
    public IZorodeAbilityDataProvider? _abilityTexts;

    public Action<ZorodeCardDrawer>? OnClickAction;
    public string ZorodeId { get; private set; } = "";
    public ZorodeCard? zorode;
    protected ZorodeCardDrawerData? _currentData;
    public readonly List<MDrawer> abilityDrawers = new();
    /// <summary>
    /// Icons built earlier and not in use now; DrawAbilities takes from here before it
    /// instantiates.
    /// </summary>
    private readonly List<MDrawer> _spareAbilityDrawers = new();
    private Sprite? _builtPortrait;
    /// <summary>
    /// A separate flag, because the built sprite may itself be null and null could not tell "not
    /// kept yet" from "kept".
    /// </summary>
    private bool _builtPortraitKept;
    public readonly HintArgs hintArgs = new() { enableBackground = false, margin = 20f };

    public GameObject? PlaceHolderData => _placeHolderData;

    private IZorodeRarityDetailsProvider? Rules => _rarityDetails ?? ZorodeRarityDetailsProvider.Instance;

    /// <summary>
    /// HasInstance is asked before Instance is touched; with no provider at all this is null and
    /// AbilityDescription uses the localization key.
    /// </summary>
    private IZorodeAbilityDataProvider? AbilityTexts => _abilityTexts ?? (ZorodeAbilitiesDataProvider.HasInstance ? ZorodeAbilitiesDataProvider.Instance : null);

    public virtual void Draw(ZorodeCardDrawerData data)
    {
        // Kept on the first draw only, before any line below can replace the sprite.
        if (zorodeImage is not null && !_builtPortraitKept)
        {
            _builtPortrait = zorodeImage.sprite;
            _builtPortraitKept = true;
        }
        // Tells a redraw from a change of card: the same ID leaves the portrait in place, another
        // ID puts the built one back first.
        var previous = zorode;
        _currentData = data;
        zorode = data.ZorodeCard;
        if (zorode is null)
        {
            Log.Warning($"[ZorodeCardDrawer] {name}: no card to draw");
            return;
        }
        // A widget drawn again for another card starts from its built portrait, not the last card's.
        if (previous is not null && previous.ID != zorode.ID && zorodeImage is not null) zorodeImage.sprite = _builtPortrait;
        ZorodeId = zorode.ID.ToString(CultureInfo.InvariantCulture);
        mainButton?.OnClickSet(OnMainClick);
        if (background is not null) background.color = zorode.GetRarityColor();
        if (data.ZorodeSprite is not null && zorodeImage is not null) zorodeImage.sprite = data.ZorodeSprite;
        // Started after the data's sprite is set, so that one shows while the provider's portrait
        // loads; the rest of the draw does not wait.
        DrawZorodeImageOnly(zorode).Forget();
        if (powerText is not null) powerText.text = zorode.eDPS.ToString(CultureInfo.InvariantCulture);
        if (nameText is not null) nameText.text = zorode.ZorodeInfo?.localizedName ?? "";
        if (levelText is not null) levelText.text = zorode.level.ToString(CultureInfo.InvariantCulture);
        // The experience bar is a precondition for everything below: without it the draw ends with
        // portrait, colour and texts only.
        if (experienceBar is null)
        {
            Log.Info("ExpBar not setted for " + name);
            return;
        }
        var progress = zorode.levelProgress;
        // NaN progress is drawn as an empty bar.
        experienceBar.fillAmount = float.IsNaN(progress) ? 0f : progress;
        DrawAbilities(data.coloredAbilities, data.hintsEnabled);
        DrawRank();
        // With no rules at hand the card counts as not mergeable.
        if (data.showUpgradeable) ShowMergeable(Rules?.CanBeMerged(zorode) ?? false);
        if (classHintTarget is not null)
        {
            // The hint text needs the card's info, while the target is switched on or off by
            // hintsEnabled alone.
            if (data.hintsEnabled && zorode.ZorodeInfo is { } info)
            {
                classHintTarget.SetArgs(hintArgs);
                classHintTarget.SetText(info.localizedClass + HintSeparator + info.localizedClassDesc);
            }
            classHintTarget.Enable(data.hintsEnabled);
        }
        DrawClassIcon();
        DrawSeedsIndicator();
    }

    /// <summary>
    /// Draws the stored data again, for example after the card has changed; does nothing before the
    /// first Draw.
    /// </summary>
    public void UpdateView()
    {
        if (_currentData is not null) Draw(_currentData);
    }

    /// <summary>
    /// The result is dropped unless zorode already has this card's ID, so a caller must have set
    /// the card first, as Draw does.
    /// </summary>
    public async Task DrawZorodeImageOnly(ZorodeCard card)
    {
        if (_visualProvider is null || zorodeImage is null) return;
        var visual = await _visualProvider.GetConcreteZorodeVisualData(card.ID);
        // A later draw of another card wins over a portrait that arrives late.
        if (!this.IsAlive() || zorode?.ID != card.ID) return;
        zorodeImage.sprite = visual?.CardDrawerData.ZorodeSprite;
    }

    /// <summary>One icon per ability of the card; the icons of the last draw are filled again, extra ones hidden.</summary>
    public void DrawAbilities(bool colored, bool hintsEnabled)
    {
        // Icons in use go to the front, so they are taken again in the same order. With A, B, C in
        // use and D spare, a card with two abilities takes A and B, and C and D are hidden.
        _spareAbilityDrawers.InsertRange(0, abilityDrawers);
        abilityDrawers.Clear();
        // Icons destroyed since the last draw are dropped here, before one could be filled or
        // hidden.
        _spareAbilityDrawers.RemoveAll(static d => !d.IsAlive());
        if (zorode?.ZorodeInfo is { } info && abilityDrawerPrefab is not null && abilityDrawerContainerT is not null)
        {
            var available = info.GetAvailableAbilities(zorode.level);
            var light = VornDB.LIGHT;
            var rarityColor = zorode.GetRarityColor();
            // OrderBy is stable, so equal unlock levels keep the template's order.
            foreach (var (ability, _) in info.abilities.OrderBy(static a => a.Value))
            {
                var id = ability.ToString();
                var visual = VornDB.inst?.GetAbilityVisual(id);
                if (visual is null)
                {
                    Log.Error($"ZorodeCardDrawer: No ability visual in VornDB for ID: {id}!");
                    // Skipped before an icon is taken, so an ability without a visual leaves no
                    // empty slot.
                    continue;
                }
                MDrawer icon;
                if (_spareAbilityDrawers.Count > 0)
                {
                    icon = _spareAbilityDrawers[0];
                    _spareAbilityDrawers.RemoveAt(0);
                }
                else icon = EngineObject.Instantiate(abilityDrawerPrefab, abilityDrawerContainerT);
                abilityDrawers.Add(icon);
                // _drawAllAbilities makes each ability look unlocked whatever the card's level.
                var unlocked = _drawAllAbilities || available.Contains(ability);
                var invisible = new Color(0f, 0f, 0f, 0f);
                // The three entries are layers: the frame, the ability picture and the locked
                // mark. Unlocked gives a full frame, a coloured picture and no mark; locked gives
                // a frame at 0.2 alpha, no picture and the mark. Unused layers get a fully
                // transparent colour.
                icon.Init(
                    new ImageData { color = unlocked ? light : light.WithAlpha(0.2f) },
                    new ImageData { sprite = visual.sprite ?? PrefabSprite(1), color = unlocked ? (colored ? visual.color : rarityColor) : invisible },
                    new ImageData { color = unlocked ? invisible : light });
                icon.Draw();
                var hinted = hintsEnabled && unlocked;
                // The frame takes the tap for the hint; without one, taps go through to the card.
                if (icon.imageArray.Count > 0 && icon.imageArray[0] is { } frame) frame.raycastTarget = hinted;
                // A reused icon may already have a HintTarget, so one is added only if missing,
                // and an existing one is disabled when this ability shows no hint.
                var hint = icon.gameObject.GetComponent<HintTarget>();
                if (hinted)
                {
                    hint ??= icon.gameObject.AddComponent<HintTarget>();
                    hint.Enable(true);
                    hint.SetArgs(hintArgs);
                    hint.SetText(Localize(AbilityNameKey + id.ToLowerInvariant()) + HintSeparator + AbilityDescription(ability, id));
                }
                else hint?.Enable(false);
            }
        }
        // Icons a card with more abilities drew wait hidden (Init hides them) until one needs them again.
        foreach (var spare in _spareAbilityDrawers) spare.Init();
    }

    // An icon drawn again keeps its last sprite unless given one: without the ability's, it shows the template's.
    private Sprite? PrefabSprite(int image) =>
        abilityDrawerPrefab is { } prefab && image < prefab.imageArray.Count ? prefab.imageArray[image].sprite : null;

    /// <summary>
    /// Hides all the stars first, so both early returns leave none showing and stars beyond this
    /// rarity's top rank stay hidden.
    /// </summary>
    public void DrawRank()
    {
        foreach (var star in rangIcons)
        {
            star.color = _notAvailableRangColor;
            star.gameObject.SetActive(false);
        }
        if (zorode is null) return;
        var maxRank = Rules?.GetCardData(zorode.Rarity)?.MaxRank ?? 0;
        if (rangIcons.Count < maxRank)
        {
            Log.Info("Rank icons not setted for " + name);
            return;
        }
        var faint = _notAvailableRangColor.WithAlpha(0.2f);
        for (var i = 0; i < maxRank; i++)
        {
            rangIcons[i].gameObject.SetActive(true);
            // With a top rank of 5 and a card of rank 3, stars 0 to 2 get the available colour and
            // 3 and 4 the faint one.
            rangIcons[i].color = i < zorode.rank ? _availableRangColor : faint;
        }
    }

    public void ShowMergeable(bool canBeMerged)
    {
        if (canBeMerged)
        {
            _mergeableGroup?.Show();
            _upgradeRangPanel?.SetActive(true);
        }
        else
        {
            _upgradeRangPanel?.SetActive(false);
            _mergeableGroup?.Hide();
        }
    }

    public void DrawClassIcon()
    {
        if (classIcon is null || zorode?.ZorodeInfo is not { } info) return;
        // A class outside the three cases gives null and ends in the same warning as an unassigned
        // sprite.
        var sprite = info.zorodeClass switch
        {
            EZorodeClass.Rat => ratClassSprite,
            EZorodeClass.Fighter => fighterClassSprite,
            EZorodeClass.Toughguy => toughguyClassSprite,
            _ => null,
        };
        if (sprite is null)
        {
            Log.Warning($"Class icon sprite not set for class: {info.zorodeClass}");
            return;
        }
        classIcon.sprite = sprite;
    }

    private void DrawSeedsIndicator()
    {
        if (_canUpgradeSeedsIndicator is null || zorode is null || Rules is not { } rules) return;
        // Only the largest currency of the upgrade cost is compared with the balance. A cost of
        // 200 against a balance of 200 lights the indicator, unless the card is at its top level.
        var cost = rules.CalculateUpgradeCost(zorode.level, zorode.Rarity).GetLargestCurrency();
        var balance = Economy.Get(cost.type);
        _canUpgradeSeedsIndicator.SetActive(!rules.IsMaxLevel(zorode) && balance.amount >= cost.amount);
    }

    private void OnMainClick()
    {
        // Painted before the callback, so a listener that recolours the background has the last
        // word.
        if (zorode is not null && background is not null) background.color = zorode.GetRarityColor();
        OnClickAction?.Invoke(this);
    }

    private string AbilityDescription(EZorodeAbilityType ability, string id) =>
        AbilityTexts?.GetAbilityDescriptionLocalized(ability) ?? Localize(AbilityDescKey + id.ToLowerInvariant());

    /// <summary>
    /// A missing provider or a null text shows the key between hash signs, which makes the gap
    /// visible on screen.
    /// </summary>
    protected static string Localize(string key) => LocalizationProvider.Instance?.Get(key) ?? "#" + key + "#";
}
