/*
 * Turns an authored EventData row into the typed record that the provider filters, the weighted
 * draw picks from and event copies refer to. The constructor parses the type first and copies the
 * remaining fields only if that succeeds. IsAvailable compares the row's map range with the
 * current district, read through a replaceable function that returns to the default on
 * PlayerLoop.Resetting.
 */
namespace GameEvents.Data;

/// <summary>A parsed Events row; the weight drives the random draw.</summary>
public class GameEventInfoData : IWeightedRandomItem
{
    public int EventID;
    public EGameEventType EventType;
    public string EventSubtype = "";
    public string LocalizationKey = "";
    public List<string> Args = new();
    public string ArgLocKey = "";
    public Vector2 _valueRange;
    public Vector2 _mapIndexRange;
    public int Weight;
    public int DurationInLaps;
    public EGameEventImpact EventImpact;
    public string SpriteName = "";

    /// <summary>Reads the current district; tests replace it to stand in a district without the storage.</summary>
    public static Func<int> CurrentDistrictIndex
    {
        get => _currentDistrictIndex.Value;
        set => _currentDistrictIndex.Value = value;
    }

    private static readonly ContextLocal<Func<int>> _currentDistrictIndex = new(static () => DefaultDistrictIndex);

    static GameEventInfoData() => PlayerLoop.Resetting += () => CurrentDistrictIndex = DefaultDistrictIndex;

    public GameEventInfoData() { }

    public GameEventInfoData(EventData row)
    {
        EventID = row.Id;
        // Enum.TryParse also accepts numbers, so "1" would pass as Lap; the integer check rejects
        // it. Case matters too: "lap" fails.
        if (!Enum.TryParse(row.Type, false, out EGameEventType type) || !Enum.IsDefined(type) || int.TryParse(row.Type, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            // A bad type keeps only the id: weight 0 means never available.
            Log.Error("Config: Couldn't parse value '" + row.Type + "' as EGameEventType!");
            return;
        }
        EventType = type;
        EventSubtype = row.Subtype ?? "";
        LocalizationKey = row.LocalizationKey ?? "";
        // Splitting an empty string still gives one empty entry, so Args.Count is 1 for a row
        // without arguments. Entries aren't trimmed: "a, b" gives "a" and " b".
        Args = new List<string>((row.Arguments ?? "").Split(','));
        ArgLocKey = row.ArgumentLocKey ?? "";
        _valueRange = new Vector2(row.MinValue, row.MaxValue);
        _mapIndexRange = new Vector2(row.MinMapID, row.MaxMapID);
        Weight = row.Weight;
        DurationInLaps = row.Duration;
        EventImpact = (EGameEventImpact)row.Relation;
        SpriteName = row.Sprite ?? "";
    }

    public float chance => Weight;

    public float MinValue => _valueRange.X;

    public float MaxValue => _valueRange.Y;

    public int MinMapIndex => (int)_mapIndexRange.X;

    public int MaxMapIndex => (int)_mapIndexRange.Y;

    public bool IsAvailable
    {
        get
        {
            var district = CurrentDistrictIndex();
            // Both ends are inclusive: a range of 2 to 4 admits districts 2, 3 and 4.
            return district >= MinMapIndex && district <= MaxMapIndex && Weight > 0;
        }
    }

    private static int DefaultDistrictIndex() => DistrictsStorage.HasInstance ? DistrictsStorage.Instance!.DistrictIndex : 0;
}
