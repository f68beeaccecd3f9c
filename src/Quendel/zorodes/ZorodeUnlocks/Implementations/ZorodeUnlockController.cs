namespace ZorodeUnlocks.Implementations;

/// <summary>
/// Gathers the usable zorode ids: once per run from the owned cards, then at every new district the ids of the
/// rows whose conditions all hold. Nothing is removed while the game runs.
/// </summary>
public sealed class ZorodeUnlockController(
    IZorodeUnlockConditionProvider provider,
    [InjectOptional] Lazy<IUniversalConditionsController>? conditions = null,
    [InjectOptional] Lazy<IZorodesStorage>? zorodes = null,
    [InjectOptional] Lazy<IDistrictsStorage>? districts = null) : IZorodeUnlockController
{
    private readonly IZorodeUnlockConditionProvider _provider = provider;
    private readonly Lazy<IUniversalConditionsController>? _conditions = conditions;
    private readonly Lazy<IZorodesStorage>? _zorodes = zorodes;
    private readonly Lazy<IDistrictsStorage>? _districts = districts;
    private readonly HashSet<int> _unlocked = new();
    private List<ZorodeUnlockConditionData>? _rows;
    private bool _built;
    private int _appliedDistrict = -1;

    public List<int> GetUnlockedZorodes()
    {
        _rows ??= _provider.GetAllConditions().ToList();
        var district = _districts?.Value.DistrictIndex ?? 0;
        if (!_built)
        {
            // Kiosk and boss gangs add their members here once enemy gangs carry mobster lists.
            if (_zorodes?.Value is { } storage)
                foreach (var card in storage.ZorodeCards) _unlocked.Add(card.ID);
            _built = true;
        }
        if (district != _appliedDistrict)
        {
            foreach (var row in _rows)
            {
                if (!AllSatisfied(row.Conditions)) continue;
                foreach (var piece in row.Zorodes)
                    if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) _unlocked.Add(id);
            }
            _appliedDistrict = district;
        }
        return _unlocked.ToList();
    }

    private bool AllSatisfied(List<string> conditions)
    {
        if (_conditions?.Value is not { } service) return false;
        foreach (var id in conditions)
            if (string.IsNullOrEmpty(id) || !service.IsConditionSatisfied(id)) return false;
        return true;
    }
}
