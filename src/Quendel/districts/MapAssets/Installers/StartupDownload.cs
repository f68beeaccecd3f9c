namespace MapAssets.Installers;

/// <summary>
/// Runs a start-up download until it succeeds: a failure is logged and a modal offers Retry, which runs it again.
/// False when the root went away first, or nobody can answer the modal.
/// </summary>
public static class StartupDownload
{
    public const string FailedKey = "PopupInfo/modal.download_failed.title";
    public const string FailedTextKey = "PopupInfo/modal.download_failed.text";

    public static async Task<bool> WithRetry(Func<Task> download, IModalPopupController? modalPopup, CancellationToken ct)
    {
        while (!ct.IsCancellationRequested)
        {
            try
            {
                await download();
                return true;
            }
            catch (Exception ex) when (ex is not OperationCanceledException)
            {
                Log.Error(string.Format("[Game] Start-up download failed: {0}", ex.Message));
            }
            if (modalPopup is null) return false;
            await modalPopup.ShowModal(new ModalPopupParams { TitleKey = FailedKey, ConfirmationKey = AppEntry.Implementations.GameBootSequence.StartupRetryKey,
                DescriptionKey = FailedTextKey }, EModalViewMode.OnlyConfirmMode, EModalPopupSize.TitleAndDescription);
        }
        return false;
    }
}
