/*
 * Asks the player whether the cloud save should replace the local one, and passes the bytes on
 * only after a yes. A stored flag makes later calls return without asking.
 */
namespace CloudSave.Implementations;

/// <summary>The keep-or-replace question about a cloud save; the answer settles it for the install.</summary>
public sealed class CloudSavePopupController(Lazy<IModalPopupController> modal, ICloudSaveController cloud, IGeneralFlagsStorage flags) : ICloudSavePopupController
{
    public const string DescriptionKey = "Main/title:cloud_save:has_save";
    public const string ConfirmationKey = "PopupInfo/modal.cloud_progress.yes";
    public const string CancelationKey = "PopupInfo/modal.cloud_progress.no";
    private static readonly ServiceForward<CloudSavePopupController> _instance = new();

    private readonly Lazy<IModalPopupController> _modal = modal;
    private readonly ICloudSaveController _cloud = cloud;
    private readonly IGeneralFlagsStorage _flags = flags;

    public static CloudSavePopupController? Instance => _instance.Value;

    public async Task ShowPopupAndSyncSave(byte[] bytes)
    {
        if (_flags.AnsweredCloudSaveDialog) return;
        // The modal controller is resolved only here, so a call that the flag has already settled
        // does not create it.
        var replace = await _modal.Value.ShowModal(new ModalPopupParams
        {
            DescriptionKey = DescriptionKey,
            ConfirmationKey = ConfirmationKey,
            CancelationKey = CancelationKey,
        }, EModalViewMode.HaveChoiceMode, EModalPopupSize.OnlyDescription);
        if (replace) await _cloud.UploadToGamedataSilent(bytes);
        // Set after a yes and a no alike, once any replacement has been awaited. An exception from
        // the dialog or the replacement skips this line, so the question stays open.
        _flags.AnsweredCloudSaveDialog = true;
    }
}
