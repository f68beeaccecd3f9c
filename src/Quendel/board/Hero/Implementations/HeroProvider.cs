/*
 * Loads the hero rows once per DataInitialize call and answers the getters from the stored result,
 * so that call has to come first; until then they return an empty list and zeros.
 */
namespace Hero.Implementations;

/// <summary>Reads the Hero table; a missing table or missing rows leave an empty list and zero starting money.</summary>
public sealed class HeroProvider(IRemoteConfigs remoteConfigs) : IHeroProvider
{
    private List<HeroData> _rows = new();
    private int _rubles;
    private int _dollars;

    public void DataInitialize()
    {
        var rows = remoteConfigs.GetData<List<HeroData>>(ERemoteConfigs.Hero);
        // A new list replaces the old one, so rows handed out earlier by GetData are not altered
        // by a reload.
        _rows = new List<HeroData>();
        if (rows is not null)
            foreach (var row in rows)
                if (row is not null) _rows.Add(row);
        if (_rows.Count == 0)
        {
            Log.Error("[HeroProvider] The Hero table has no rows; levels and the starting balance are empty");
            // Zeroed explicitly, or a reload that finds no rows would keep the money of the
            // previous table.
            _rubles = _dollars = 0;
            return;
        }
        // Null rows were dropped above, so index 0 is the first real row: a null followed by a row
        // with 500 rubles gives 500.
        _rubles = _rows[0].Rubles;
        _dollars = _rows[0].Dollars;
    }

    public IReadOnlyList<HeroData> GetData() => _rows;

    public int GetRubles() => _rubles;

    public int GetDollars() => _dollars;
}
