/*
 * Shows a modal for a running download and feeds it from the remote assets manager's overall
 * progress. Show opens the modal and starts UpdateProcess, which polls the progress, turns it into
 * popup parameters through GetPopupParams and hands them to Update. Each Show has its own
 * cancellation source, cancelled by the next Show, by Hide, by Dispose or by the popup closing.
 */
namespace MapAssets.Implementations;

/// <summary>
/// The modal popup with a progress bar while a district is downloaded: "x.x / y.y MB", then the finished text.
/// Its loop stops when its popup closes and only ever updates that popup.
/// </summary>
public sealed class MapLoadPopupController(Lazy<IModalPopupController> modalPopupController, Lazy<IRemoteAssetsManager> remoteAssetsManager, Func<string, string> localize) : IMapLoadPopupController, IDisposable
{
    public const string TitleLocalizationKey = "PopupInfo/modal.map_load.title";
    public const string TitleLocalizationWaitingKey = "PopupInfo/modal.map_load.waiting";
    public const string TitleLocalizationLoadedKey = "PopupInfo/modal.map_load.loaded";

    private readonly Lazy<IModalPopupController> _modalPopupController = modalPopupController;
    private readonly Lazy<IRemoteAssetsManager> _remoteAssetsManager = remoteAssetsManager;
    private readonly Func<string, string> _localize = localize;
    private CancellationTokenSource? _cts;
    private Task<bool>? _popup;

    /// <summary>
    /// The text is looked up when it is needed; without a localization provider the key itself is
    /// shown.
    /// </summary>
    [Inject]
    public MapLoadPopupController(Lazy<IModalPopupController> modalPopupController, Lazy<IRemoteAssetsManager> remoteAssetsManager)
        : this(modalPopupController, remoteAssetsManager, key => LocalizationProvider.Instance?.Get(key) ?? key) { }

    /// <summary>
    /// A megabyte is 1024 × 1024 = 1048576 bytes, so 1572864 of 3145728 bytes reads "1.5 / 3.0 MB".
    /// The invariant culture keeps the decimal point in all languages. Null progress gives an empty
    /// text and an empty bar.
    /// </summary>
    public static ModalPopupParams GetPopupParams(OverallProgress? progress)
    {
        if (progress is null) return new ModalPopupParams { TitleKey = TitleLocalizationKey, DescriptionText = "", Progress = 0f };
        var done = progress.DownloadedBytes / 1048576f;
        var total = MathF.Max(progress.TotalBytes / 1048576f, 0.0001f);
        return new ModalPopupParams
        {
            TitleKey = TitleLocalizationKey,
            DescriptionText = string.Format(CultureInfo.InvariantCulture, "{0:F1} / {1:F1} MB", done, total),
            Progress = progress.Progress,
        };
    }

    public void Show(int mapId)
    {
        _cts?.Cancel();
        // The local copy matters: the continuation below cancels this popup's own loop, even when
        // a later Show has already replaced the field.
        var cts = _cts = new CancellationTokenSource();
        var waiting = _localize(TitleLocalizationWaitingKey);
        var popup = _popup = _modalPopupController.Value.ShowModal(
            new ModalPopupParams { TitleKey = TitleLocalizationKey, DescriptionText = waiting, Progress = 0f },
            EModalViewMode.OnlyConfirmMode, EModalPopupSize.WithProgressBar);
        // Closing the popup ends its loop: nothing is left to update.
        popup.ContinueWith(_ => cts.Cancel(), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Current);
        UpdateProcess(popup, cts.Token).Forget();
    }

    public void Hide()
    {
        // ForceClose names no popup, so the check makes sure that the modal on screen is this one
        // before closing it.
        if (_popup is { IsCompleted: false } popup && _modalPopupController.Value.IsOnScreen(popup)) _modalPopupController.Value.ForceClose();
        _cts?.Cancel();
    }

    public void Dispose()
    {
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = null;
    }

    private async Task UpdateProcess(Task<bool> popup, CancellationToken ct)
    {
        try
        {
            // −1 stands for "no figure yet": real progress is never that low, so the first reading
            // ends the first loop.
            var lastProgress = -1f;
            var loaded = _localize(TitleLocalizationLoadedKey);
            // Until the manager reports a download the waiting text stays up, and the shorter
            // delay makes the first figures appear soon.
            while (!ct.IsCancellationRequested && lastProgress <= -1f)
            {
                await GameTask.Delay(100, true, ct);
                if (_remoteAssetsManager.Value.GetOverallProgress() is not { } p) continue;
                lastProgress = p.Progress;
                Update(popup, GetPopupParams(p));
            }
            while (!ct.IsCancellationRequested)
            {
                await GameTask.Delay(400, true, ct);
                var p = _remoteAssetsManager.Value.GetOverallProgress();
                // The manager gives null once its active groups are loaded, so null after an
                // earlier reading means finished. A failed group is not null and keeps the loop
                // polling.
                if (p is null) break;
                Update(popup, GetPopupParams(p));
                if (p.Groups.Values.All(g => g.State == EGroupState.Loaded)) break;
            }
            // A cancelled loop must not write the finished text.
            if (ct.IsCancellationRequested) return;
            Update(popup, new ModalPopupParams { TitleKey = TitleLocalizationKey, DescriptionText = loaded, Progress = 1f });
        }
        catch (OperationCanceledException) { }
    }

    private void Update(Task<bool> popup, ModalPopupParams data)
    {
        // UpdateModal names no popup either; without this check the figures could land in another
        // modal.
        if (_modalPopupController.Value.IsOnScreen(popup)) _modalPopupController.Value.UpdateModal(data);
    }
}
