namespace Jail.Implementations;

/// <summary>Reads the Jail table and keeps its first row; a missing table leaves a zero row.</summary>
public sealed class JailDataProvider(IRemoteConfigs remoteConfigs) : IJailDataProvider
{
    private JailData _data = new();

    public void DataInitialize()
    {
        var rows = remoteConfigs.GetData<List<JailData>>(ERemoteConfigs.Jail);
        var first = rows?.FirstOrDefault(static r => r is not null);
        if (first is null)
        {
            Log.Error("[JailDataProvider] The Jail table has no rows; the fine falls back to zero values");
            _data = new JailData();
            return;
        }
        if (first.PenaltyPercent < 0f || first.MinReleasePrice < 0)
        {
            // A negative fine would pay the player for leaving.
            Log.Error(FormattableString.Invariant($"[JailDataProvider] Negative fine values ({first.PenaltyPercent}, {first.MinReleasePrice}); clamped to 0"));
            first.PenaltyPercent = Math.Max(0f, first.PenaltyPercent);
            first.MinReleasePrice = Math.Max(0, first.MinReleasePrice);
        }
        _data = first;
    }

    public JailData GetData() => _data;
}
