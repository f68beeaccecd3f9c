namespace HUD.Views;

/// <summary>The HUD's counts of good and bad active lap events; neutral ones are not counted.</summary>
public sealed class HudEventCountsDrawer
{
    public Text? goodText;
    public Text? badText;

    private int _shownGood = int.MinValue;
    private int _shownBad = int.MinValue;
    private IGameEventsStorage? _eventsStorage;
    private Action<IPlayerDataStorage>? _onEventsChanged;

    public void Draw()
    {
        var good = 0;
        var bad = 0;
        GameEventManager.inst?.CountActiveEvents(out good, out bad);
        WriteCount(goodText, good, ref _shownGood);
        WriteCount(badText, bad, ref _shownBad);
    }

    public void Subscribe()
    {
        _onEventsChanged ??= _ => Draw();
        _eventsStorage = GameEventsStorage.HasInstance ? GameEventsStorage.Instance : null;
        // The manager ends events without telling the HUD; the storage reports every start and end.
        if (_eventsStorage is not null) _eventsStorage.OnDataChanged += _onEventsChanged;
    }

    public void Unsubscribe()
    {
        if (_eventsStorage is not null) _eventsStorage.OnDataChanged -= _onEventsChanged;
        _eventsStorage = null;
    }

    private static void WriteCount(Text? text, int value, ref int shown)
    {
        if (text is null || value == shown) return;
        shown = value;
        text.text = value.ToString(CultureInfo.InvariantCulture);
    }
}
