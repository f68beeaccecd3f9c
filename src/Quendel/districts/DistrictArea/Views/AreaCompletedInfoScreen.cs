/*
 * Shows one district's texts, banner and money over the world map and keeps that map from taking
 * input meanwhile. Init wires both closing buttons and subscribes to the balance storage, which
 * OnDestroy undoes. Draw remembers the district index, so a change in the ruble totals can redraw
 * the same district while the screen is open. OnShow locks the map and OnHide releases it.
 */
namespace DistrictArea.Views;

/// <summary>A district already left behind, seen from the world map: its name, description, banner and money.</summary>
public class AreaCompletedInfoScreen : DistrictArtScreen
{
    public const string ProfileStatAllBalanceKey = "Main/money.left.area";
    public const string ProfileStatCurrentBalanceKey = "Main/profile.stat.curent_balance";
    public const string MapDescriptionKey = "Maps_name/area.desc.";

    public Text? _titleText, _areaDescText;
    public MButton_Click? _closeButton;
    public KeyValueDrawerUI? _moneyDrawerArea, _moneyDrawerAll;
    public MButton_Click? _backgroundCloseButton;
    public int _lastDrawIndex;

    private readonly Action<EMapValueKind> _onBalanceChanged;
    private IMapsBalanceStorage? _balances;

    public AreaCompletedInfoScreen() => _onBalanceChanged = OnBalanceChanged;

    public override void Init()
    {
        base.Init();
        _closeButton?.OnClickSet(() => Show(false));
        _backgroundCloseButton?.OnClickSet(() => Show(false));
        // A repeated Init must not subscribe twice; if the storage was still missing, the field
        // stays null and a later Init tries again.
        if (_balances is not null) return;
        _balances = MapsBalanceStorage.Instance;
        if (_balances is not null) _balances.OnValueChanged += _onBalanceChanged;
    }

    protected override void OnDestroy()
    {
        if (_balances is not null) _balances.OnValueChanged -= _onBalanceChanged;
        base.OnDestroy();
    }

    // The world map under this screen takes no taps and offers no way out until it closes; no open sound.
    public override void OnShow()
    {
        GlobalMap.Ui.GlobalMapUI.Inst?.EnableInput(false);
        GlobalMap.Ui.GlobalMapUI.Inst?.HideCloseButton();
    }

    public override void OnHide()
    {
        base.OnHide();
        // Input comes back only while the map's own root is active; over a hidden map nothing is
        // switched on.
        if (GlobalMap.Ui.GlobalMapUI.Inst is not { } map || map._root is not { activeSelf: true }) return;
        map.EnableInput(true);
        map.ShowCloseButton();
    }

    private void OnBalanceChanged(EMapValueKind kind)
    {
        if (kind == EMapValueKind.TotalRubs && rootIsActive) Draw(_lastDrawIndex);
    }

    public void Draw(int index) => DrawAsync(index).Forget();

    private async Task DrawAsync(int index)
    {
        _lastDrawIndex = index;
        var texts = DistrictAreaLocalizationProvider.HasInstance ? DistrictAreaLocalizationProvider.Instance : null;
        if (_titleText is not null) _titleText.text = texts?.GetAreaNameLocalized(index) ?? "";
        if (_areaDescText is not null) _areaDescText.text = Text(MapDescriptionKey + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        DrawWordedArt();
        // A district without a stored total shows 0 rubles and keeps its row.
        var left = _balances is not null && _balances.TryGetValue(EMapValueKind.TotalRubs, index, out var total) ? total : 0;
        _moneyDrawerArea?.Draw(Text(ProfileStatAllBalanceKey), AreaCompletionScreen.Rubles(left));
        _moneyDrawerAll?.Draw(Text(ProfileStatCurrentBalanceKey), AreaCompletionScreen.Rubles(Economy.Get(EItemType.RUB).amount));
        // Comes last because loading may take time: texts and money are already drawn by then, and
        // a null banner leaves the previous picture.
        if (await Banner(index) is { } banner && _areaBannerImage is not null) _areaBannerImage.sprite = banner;
    }

    /// <summary>
    /// Shows the key itself when there is no overlay UI or no text.
    /// </summary>
    private static string Text(string key) => OverlayUI.Quiet?.Localization.Get(key) ?? key;
}
