/*
 * Serves the review minimums from the remote config. DataInitialize fetches the rows and passes
 * them to Fill, which replaces the whole record, so the properties always read from one row.
 */
namespace RateUs.Implementations;

/// <summary>The review minimums from the first RateUs row; all zero without one.</summary>
public sealed class RateUsCommonDataProvider([InjectOptional] IRemoteConfigs? remoteConfigs = null) : BoundService<RateUsCommonDataProvider>, IRateUsCommonDataProvider
{
    private RateUsCommonData _data = new();

    public int MinSessionMinutes => _data.MinSessionMinutes;
    public int MinHeroLevel => _data.MinHeroLevel;
    public int MinZorodeCount => _data.MinZorodeCount;
    public int MinZorodeLevel => _data.MinZorodeLevel;

    public void DataInitialize() => Fill(remoteConfigs?.GetData<List<RateUsCommonData>>(ERemoteConfigs.RateUs));

    /// <summary>
    /// No config, an empty list and a null first row each give a fresh record, so _data is never
    /// null.
    /// </summary>
    public void Fill(IReadOnlyList<RateUsCommonData?>? rows) => _data = rows is { Count: > 0 } && rows[0] is { } first ? first : new RateUsCommonData();
}
