/*
 * Supplies the id of the taxi's unlock condition. DataInitialize starts a wait in the background
 * and returns at once; when the game has been created, the table is read and its first row kept.
 * Dispose cancels a wait still running, and the id then stays empty.
 */
namespace Taxi.Implementations;

/// <summary>The taxi's unlock condition, read once the legacy save container exists; unknown until then.</summary>
public sealed class TaxiUnlockDataProvider : ITaxiUnlockDataProvider, IDisposable
{
    private readonly IRemoteConfigs? _remoteConfigs;
    private readonly CancellationTokenSource _disposed = new();
    private TaxiUnlockData? _data;

    public TaxiUnlockDataProvider([InjectOptional] IRemoteConfigs? remoteConfigs = null) => _remoteConfigs = remoteConfigs;

    public string GetTaxiUnlockConditionId() => _data?.UnlockTaxiConditionId ?? "";

    public void DataInitialize() => WaitAndRead().Forget();

    public void Fill(TaxiUnlockData? first) => _data = first;

    public void Dispose() => _disposed.Cancel();

    private async Task WaitAndRead()
    {
        try
        {
            await global::Game.WhenCreated(_disposed.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        // Only the first row counts; a missing or empty table leaves the condition unknown.
        Fill(_remoteConfigs?.GetData<List<TaxiUnlockData>>(ERemoteConfigs.Taxi)?.FirstOrDefault());
    }
}
