/*
 * Runs two independent loops over the loading screen, one for the download figures and one for the
 * tips. ShowLoadingProgress starts both with the token of a single cancellation source, and Cancel
 * ends both through it. That source doubles as the running flag: it is null whenever the loops are
 * stopped. The last amount and speed belong to the figures loop, which resets them at each start.
 */
namespace Loadscreen.Implementations;

/// <summary>
/// Drives the start-up loading screen: the downloaded size with a smoothed speed every 800 ms while figures
/// exist, and a new loading tip every 8 s. It only reads the download progress.
/// </summary>
public sealed class LoadscreenController(IRemoteAssetsManager remoteAssetsManager, LoadingScreenView loadingScreenView, Func<string, string> localize, Random random) : IDisposable
{
    /// <summary>
    /// Tips are numbered from 0, so the localization table needs the keys ending in 0 to 28; raise
    /// this together with the table.
    /// </summary>
    public const int ZorodeWidsomCount = 29;
    public const int ZorodeWisdomChangeRate = 8000;
    public const string WisdomsLoadingWisdomKey = "Wisdoms/loading.wisdom.";
    public const long MaxSpeed = 209715200;

    private const float Smoothing = 0.2f;

    private readonly IRemoteAssetsManager _remoteAssetsManager = remoteAssetsManager;
    private readonly LoadingScreenView _loadingScreenView = loadingScreenView;
    private readonly Func<string, string> _localize = localize;
    private readonly Random _random = random;
    private CancellationTokenSource? _cts;
    private long _lastLoadedAmount;
    private long _lastSpeed;

    [Inject]
    public LoadscreenController(IRemoteAssetsManager remoteAssetsManager, LoadingScreenView loadingScreenView)
        : this(remoteAssetsManager, loadingScreenView, key => LocalizationProvider.Instance?.Get(key) ?? key, EngineRandom.Stream(RandomStreams.LoadscreenHints)) { }

    public bool IsRunning => _cts is not null;

    /// <summary>
    /// A call while the loops run shows the view again, which resets its bar, but starts no second
    /// pair of loops.
    /// </summary>
    public void ShowLoadingProgress()
    {
        _loadingScreenView.Show();
        if (_cts is not null) return;
        _cts = new CancellationTokenSource();
        ShowLoadingProgressAsync(_cts.Token).Forget();
        ZorodeWisdomChanging(_cts.Token).Forget();
    }

    public void Hide()
    {
        Cancel();
        _loadingScreenView.Hide();
    }

    /// <summary>Stops the figures and tips but leaves the screen up.</summary>
    public void OnAllAssetsLoaded() => Cancel();

    public void Dispose() => Cancel();

    /// <summary>A drop shows slowly, a rise quickly, anything between is smoothed by a fifth; capped at 200 MiB/s.</summary>
    public static long SmoothSpeed(long lastSpeed, long measured)
    {
        // With a last speed of 1000, a measured 400 gives 880, 1500 gives 1100 and 3000 gives
        // 2400. Exactly half or double counts as in between. From a last speed of 0 any rise shows
        // 70% of the measured value at first.
        long s;
        if (lastSpeed * 0.5f > measured) s = (long)(measured * 0.2f + lastSpeed * 0.8f);
        else if (lastSpeed * 2f < measured) s = (long)(measured * 0.7f + lastSpeed * 0.3f);
        else s = (long)(Smoothing * measured + (1f - Smoothing) * lastSpeed);
        return Math.Clamp(s, 0, MaxSpeed);
    }

    /// <summary>
    /// May be called repeatedly and in any order by Hide, OnAllAssetsLoaded and Dispose. Clearing
    /// the field is what lets ShowLoadingProgress start again later.
    /// </summary>
    private void Cancel()
    {
        if (_cts is null) return;
        _cts.Cancel();
        _cts.Dispose();
        _cts = null;
    }

    private async Task ShowLoadingProgressAsync(CancellationToken ct)
    {
        _lastLoadedAmount = 0;
        _lastSpeed = 0;
        // The frame clock, not the wall clock: the figures follow the game's own time.
        var lastTime = (long)(Time.realtimeSinceStartupAsDouble * 1000);
        try
        {
            while (!ct.IsCancellationRequested)
            {
                var p = _remoteAssetsManager.GetOverallProgress();
                var now = (long)(Time.realtimeSinceStartupAsDouble * 1000);
                var dt = (now - lastTime) / 1000f;
                // The first pass always lands here, as hardly any time has gone by. lastTime is
                // left alone while waiting, so the first speed is averaged over the whole wait,
                // and the 0.1 s minimum keeps a tiny interval from blowing it up.
                if (p is null || p.TotalBytes < 1 || dt < 0.1f)
                {
                    await GameTask.Delay(200, true, ct);
                    continue;
                }
                var downloaded = p.DownloadedBytes;
                // If the reported amount falls, the speed counts as zero instead of negative.
                var delta = Math.Max(0, downloaded - _lastLoadedAmount);
                var measured = dt > 0 ? (long)(delta / dt) : 0;
                var speed = SmoothSpeed(_lastSpeed, measured);
                _loadingScreenView.UpdateProgress(downloaded, p.TotalBytes, speed);
                _lastLoadedAmount = downloaded;
                _lastSpeed = speed;
                lastTime = now;
                await GameTask.Delay(800, true, ct);
            }
        }
        catch (OperationCanceledException) { }
    }

    private async Task ZorodeWisdomChanging(CancellationToken ct)
    {
        try
        {
            while (!ct.IsCancellationRequested)
            {
                // Gives 0 to 28, drawn afresh each time, so the same tip can come twice in a row.
                var i = _random.Next(ZorodeWidsomCount);
                _loadingScreenView.SetWisdomText(_localize(WisdomsLoadingWisdomKey + i));
                await GameTask.Delay(ZorodeWisdomChangeRate, true, ct);
            }
        }
        catch (OperationCanceledException) { }
    }
}
