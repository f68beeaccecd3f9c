namespace TileWindows.Views;

/// <summary>
/// Base of the kiosk, business and warehouse windows: one group per tile state, two ways out, and while open the
/// hero views a card and the HUD sits in its Tile state.
/// </summary>
public abstract class TileWindow<T> : UIWindow<T> where T : WindowData
{
    public const string LevelShortKey = "Main/level_short";

    public GameObject? neutralGroup;
    public RectTransform? neutralStatsContainerT;
    public GameObject? acquiredGroup;
    public RectTransform? acquiredStatsContainerT;
    public Text? acquiredLevelText;
    public GameObject? capturedGroup;
    public RectTransform? capturedStatsContainerT;

    /// <summary>The stats parent of the current draw; set from the tile's state.</summary>
    public RectTransform? statsContainerT;

    public ObservedButton? _exitInvisibleButton;
    public ObservedButton? _exitButton;

    /// <summary>Buys and upgrades the tile; the window only draws. Handed over by the HUD that shows the window; without one nothing is bought.</summary>
    public ITileTradeController? trade;

    private readonly Action _onExitClick;
    private bool _exitSubscribed;

    protected TileWindow() => _onExitClick = Hide;

    /// <summary>The hero the window freezes; the HUD's (which falls back to the game root's).</summary>
    protected static HeroBehaviour? Hero => GameUI.inst?.hero ?? Game.inst?.hero;

    public override void Init()
    {
        base.Init();
        if (_exitSubscribed) return;
        _exitSubscribed = true;
        if (_exitInvisibleButton is not null) _exitInvisibleButton.Clicked += _onExitClick;
        if (_exitButton is not null) _exitButton.Clicked += _onExitClick;
    }

    // No open sound: the tile panel's tap already made one.
    public override void OnShow()
    {
        Hero?.PushState(EHeroState.ViewingCard);
        GameUI.inst?.DrawTile(true);
    }

    public override void OnHide()
    {
        // The board may be gone already (a district change); the window still closes.
        var hero = Hero;
        if (hero.IsAlive()) hero!.RollBackState();
        GameUI.inst?.DrawTile(false);
        base.OnHide();
    }

    public void Hide() => Show(false);

    /// <summary>The back key presses the window's exit button, so it leaves the way a tap on it does.</summary>
    public override bool OnBackKey()
    {
        if (_exitButton is null || !_exitButton.gameObject.activeInHierarchy) return base.OnBackKey();
        _exitButton.Click();
        return true;
    }

    public virtual void Draw() { }

    public virtual void LevelUp() { }

    public virtual void AddStatDrawer(TileStat<T> stat) { }

    public static int GetUpgradeDifference(int value, int upgradedValue) => upgradedValue - value;

    public static CurrencyContainer GetUpgradeDifference(CurrencyContainer value, CurrencyContainer upgradedValue) => upgradedValue - value;

    /// <summary>Shows the group of <paramref name="state"/> only and points the stats parent at its container.</summary>
    protected void ShowStateGroup(ETileState state)
    {
        neutralGroup?.SetActive(state == ETileState.Neutral);
        acquiredGroup?.SetActive(state == ETileState.Acquired);
        capturedGroup?.SetActive(state == ETileState.Captured);
        statsContainerT = state switch
        {
            ETileState.Acquired => acquiredStatsContainerT,
            ETileState.Captured => capturedStatsContainerT,
            _ => neutralStatsContainerT,
        };
    }

    /// <summary>The first template of that value type and kind, or null.</summary>
    protected static StatDrawerBase? FindTemplate(List<StatDrawerBase> templates, EStatValueType valueType, StatKind kind)
    {
        foreach (var template in templates)
            if (template.valueType == valueType && template.statKind == kind) return template;
        return null;
    }

    /// <summary>The short level caption; a bad localized format falls back to the bare number.</summary>
    protected string LevelCaption(int level)
    {
        var format = Localize(LevelShortKey);
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, level);
        }
        catch (FormatException)
        {
            Log.Warning($"[{GetType().Name}] Bad level caption format: {format}");
            return MFormat.Level(level);
        }
    }

    protected static string Localize(string key) => LocalizationProvider.Instance?.Get(key) ?? "#" + key + "#";

    protected override void OnDestroy()
    {
        if (_exitSubscribed)
        {
            if (_exitInvisibleButton is not null) _exitInvisibleButton.Clicked -= _onExitClick;
            if (_exitButton is not null) _exitButton.Clicked -= _onExitClick;
            _exitSubscribed = false;
        }
        base.OnDestroy();
    }
}
