namespace ModalPopup.Data;

/// <summary>One queued popup and the answer its caller awaits.</summary>
public sealed class ModalPopupRequest(ModalPopupParams data, EModalViewMode mode, EModalPopupSize size)
{
    public ModalPopupParams Data { get; } = data;
    public EModalViewMode Mode { get; } = mode;
    public EModalPopupSize Size { get; } = size;

    // Continuations run asynchronously so a caller's follow-up never re-enters the queue mid-update.
    public TaskCompletionSource<bool> CompletionSource { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
}
