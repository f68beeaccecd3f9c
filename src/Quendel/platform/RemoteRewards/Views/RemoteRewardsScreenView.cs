namespace RemoteRewards.Views;

/// <summary>The gift screen: a titled popup with a take button and a close button, in the modal popup's layout.</summary>
public sealed class RemoteRewardsScreenView : IDisposable
{
    public const string TitleKey = "Main/title:backend_gift";
    public const string DescriptionKey = "Main/text:backend_gift";
    public const string GetRewardKey = "Main/button:backend_gift.get";
    public const string CloseKey = "Main/button:backend_gift.close";

    private readonly Lazy<IModalPopupController> _modal;
    private Task<bool>? _shown;

    public RemoteRewardsScreenView(Lazy<IModalPopupController> modal) => _modal = modal;

    public event Action? OnButtonGetRewardClicked;
    public event Action? OnButtonCloseClicked;

    public bool IsShown => _shown is { IsCompleted: false };

    public void Show()
    {
        if (IsShown) return;
        _shown = _modal.Value.ShowModal(new ModalPopupParams
        {
            TitleKey = TitleKey,
            DescriptionKey = DescriptionKey,
            ConfirmationKey = GetRewardKey,
            CancelationKey = CloseKey,
        }, EModalViewMode.HaveChoiceMode, EModalPopupSize.TitleAndDescription);
        Answer(_shown).Forget();
    }

    // The popup closes itself on either button; hiding has nothing more to do.
    public void Hide() { }

    private async Task Answer(Task<bool> shown)
    {
        if (await shown) OnButtonGetRewardClicked?.Invoke();
        else OnButtonCloseClicked?.Invoke();
    }

    public void Dispose()
    {
        OnButtonGetRewardClicked = null;
        OnButtonCloseClicked = null;
    }
}
