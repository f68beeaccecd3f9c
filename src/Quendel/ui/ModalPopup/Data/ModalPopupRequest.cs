namespace ModalPopup.Data;

/// <summary>One queued popup and the answer its caller awaits.</summary>
public sealed class ModalPopupRequest
{
    public ModalPopupRequest(ModalPopupParams data, EModalViewMode mode, EModalPopupSize size)
    {
        Data = data;
        Mode = mode;
        Size = size;
    }

    public ModalPopupParams Data { get; }
    public EModalViewMode Mode { get; }
    public EModalPopupSize Size { get; }

    // Continuations run asynchronously so a caller's follow-up never re-enters the queue mid-update.
    public TaskCompletionSource<bool> CompletionSource { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
}
