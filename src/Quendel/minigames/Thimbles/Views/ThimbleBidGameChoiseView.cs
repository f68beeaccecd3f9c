namespace Thimbles_MiniGame.Views;

/// <summary>
/// The bid choice: balance counters, the currency carousel, the stake buttons and the odds panel. It shows what the
/// controller hands it and reports the player's picks; the amounts and outcome are the controller's.
/// </summary>
public class ThimbleBidGameChoiseView : UIScreen
{
    public const float FadeDuration = 0.3f;

    public BidTypeSlider? _bidTypeRoot;
    public CanvasGroup? _bidSizeRoot;
    public List<ButtonBidSizeInfo> _bidSizeButtons = new();
    public List<BidCounterInfo> _bidCounterinfos = new();
    public StandardChancesView? _chances;
    public ThimbleGameSO? _thimbleGameSo;
    public FormatController _formatController = new();
    public CanvasGroup? _failureScreen;
    public Button? _failureExitButton;

    /// <summary>
    /// The back key leaves the table as its exit button does: the choice has no back of its own, and a player who
    /// does not want to stake must not be held here.
    /// </summary>
    public override bool OnBackKey() =>
        base.OnBackKey() || (transform.parent?.GetComponentInChildren<ThimblesMainUiView>() is { _exitButton: { } exit } && BackKeyButtons.Press(exit));

    // The counters show every balance the game may take; the overlay's bar would show each one a second time.
    public override void OnShow()
    {
        base.OnShow();
        OverlayUI.Quiet?.ShowCurrencyBar(false);
    }

    public override void OnHide()
    {
        OverlayUI.Quiet?.ShowCurrencyBar(true);
        base.OnHide();
    }

    public void ShowBidCounterView(EBidType bidType, int bid)
    {
        if (bid <= 0) return;
        var slot = Slot(bidType);
        if (slot?.BidCounterView is not { } counter) return;
        counter.gameObject.SetActive(true);
        counter.SetBid(bidType, bid);
    }

    public void HideBidCounters()
    {
        foreach (var slot in _bidCounterinfos) slot.BidCounterView?.gameObject.SetActive(false);
    }

    public void ActivateBid(EBidType bidType, int bid) => Slot(bidType)?.BidCounterView?.ActivateBid(bid);

    public Task ActivateRewardBid(EBidType bidType, int bid) => Slot(bidType)?.BidCounterView?.ActivatePercentagedBid(bid) ?? Task.CompletedTask;

    public async Task ShowBidTypeRootAsync(List<EBidType> bidTypes, CancellationToken token)
    {
        _bidTypeRoot?.InitializeBidViews(bidTypes);
        Show(true);
        _chances?.Button?.Show();
        _chances?.Show(false);
        await ThimbleFades.Fade(_bidTypeRoot?.Group, true, FadeDuration, token);
    }

    public Task<EBidType> WaitForBidTypeChoiceAsync(CancellationToken token) =>
        _bidTypeRoot?.WaitForPlayerSelection(token) ?? Task.FromCanceled<EBidType>(new CancellationToken(true));

    public Task HideBidTypeRootAsync(CancellationToken token) => ThimbleFades.Fade(_bidTypeRoot?.Group, false, FadeDuration, token);

    public async Task ShowBidSizeRootAsync(List<int> bids, EBidType bidIType, CancellationToken token)
    {
        var icon = _thimbleGameSo?.GetRewardIconInfoByType(bidIType)?.Icon;
        for (var i = 0; i < _bidSizeButtons.Count; i++)
        {
            var info = _bidSizeButtons[i];
            // More buttons than stakes: the spare ones show nothing to press.
            var bid = i < bids.Count ? bids[i] : 0;
            if (info.Text is not null) info.Text.text = _formatController.FormatNumber(bid);
            if (info.BidImage is not null) info.BidImage.sprite = icon;
            if (info.Button is null) continue;
            info.Button.gameObject.SetActive(true);
            info.Button.interactable = bid > 0;
        }
        await ThimbleFades.Fade(_bidSizeRoot, true, FadeDuration, token);
    }

    public async Task<EBidSize> WaitForBidSizeChoiceAsync(CancellationToken token)
    {
        var entries = _bidSizeButtons.Where(static b => b.Button is not null).ToList();
        using var cts = CancellationTokenSource.CreateLinkedTokenSource(token);
        var waits = entries.Select(b => ThimbleButtons.NextClick(b.Button!, cts.Token)).ToArray();
        try
        {
            var index = await GameTask.WhenAny(waits, token);
            return entries[index].BidSize;
        }
        finally
        {
            cts.Cancel();
        }
    }

    public async Task HideBidSizeRootAsync(CancellationToken token)
    {
        _chances?.Button?.Hide();
        _chances?.Show(false);
        await ThimbleFades.Fade(_bidSizeRoot, false, FadeDuration, token);
    }

    public void Hide()
    {
        _bidSizeRoot?.gameObject.SetActive(false);
        _bidTypeRoot?.gameObject.SetActive(false);
        _chances?.Show(false);
        _chances?.Button?.Hide();
    }

    // The slot already showing the currency, else the first free one, which keeps the currency from then on.
    private BidCounterInfo? Slot(EBidType bidType)
    {
        var slot = _bidCounterinfos.FirstOrDefault(s => s.BidType == bidType && s.BidCounterView is not null);
        if (slot is not null) return slot;
        slot = _bidCounterinfos.FirstOrDefault(static s => s.BidType == EBidType.None);
        if (slot is not null) slot.BidType = bidType;
        return slot;
    }
}
