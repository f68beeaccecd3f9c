/*
 * Keeps one config row per district and answers for whichever district is current at the moment of
 * the call. DataInitialize reads the rows from the remote configs and passes them to Fill; before
 * that, or with no configs bound, each lookup fails with a warning.
 */
namespace Taxi.Implementations;

/// <summary>The Taxi table by district; a later row for the same district replaces the earlier one.</summary>
public sealed class TaxiDataProvider : ITaxiDataProvider
{
    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly IDistrictsStorage _districts;
    private readonly Dictionary<int, TaxiData> _byDistrict = new();

    public TaxiDataProvider(IDistrictsStorage districts, [InjectOptional] IRemoteConfigs? remoteConfigs = null)
    {
        _districts = districts;
        _remoteConfigs = remoteConfigs;
    }

    public void DataInitialize() => Fill(_remoteConfigs?.GetData<List<TaxiData>>(ERemoteConfigs.Taxi));

    public void Fill(IEnumerable<TaxiData?>? rows)
    {
        // Cleared before the null check, so a missing table leaves no rows instead of the earlier
        // ones.
        _byDistrict.Clear();
        if (rows is null) return;
        foreach (var row in rows)
            if (row is not null) _byDistrict[row.DistrictId] = row;
    }

    public bool TryGetTaxiData(out TaxiData data)
    {
        var district = _districts.DistrictIndex;
        if (_byDistrict.TryGetValue(district, out var row))
        {
            data = row;
            return true;
        }
        Log.Warning(string.Format("[{0}]: Can't find {1} for map {2}", "TaxiDataProvider", "TaxiData", district));
        // Null on failure, so callers must test the result first.
        data = null!;
        return false;
    }
}
