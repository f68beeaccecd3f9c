/*
 * Runs the screen that follows a minigame, from the hub's Ended event to the next play or the
 * close. OnEnded hides the buttons, awaits the lose title or the win flow, and only then lets
 * OfferNextStep show the buttons that fit the tickets and ads at hand. The button handlers send
 * the player back to the hub through Retry or Close, with a rewarded ad as a detour when a ticket
 * is needed. The count of ads in a row lasts across retries and is cleared on close.
 */
namespace Minigames.Implementations;

/// <summary>
/// The result of every play: a lose title, or the win banner and the prize (a lootbox first reveals what it granted),
/// then "again" (a ticket in hand, or one for an ad), the out-of-tickets panel, or the big close.
/// </summary>
public sealed class MinigameUIController(MinigameRewardPopup view, IMinigameHubController hub, IMinigameTicketsController tickets, PopupMediatorView? mediatorView,
    Lazy<IItemVisualProvider> visualProvider, Lazy<IRewardPopupDetails> popupDetails, Lazy<IRewardPopupController> lootboxPopup, Lazy<IAdOfferController>? adOffer,
    Func<IAdsNetwork?> ads) : IContainerInitializable, IDisposable
{
    public const string PrizeTitleKey = "Main/title.prize";
    public const string WinBannerKey = "Main/transition.fight.win";
    public const string AdPlacement = "MinigameTicket";
    public const int MaxAdsInRow = 1;

    private readonly MinigameRewardPopup _view = view;
    private readonly IMinigameHubController _hub = hub;
    private readonly IMinigameTicketsController _tickets = tickets;
    private readonly PopupMediatorView? _mediatorView = mediatorView;
    private readonly Lazy<IItemVisualProvider> _visualProvider = visualProvider;
    private readonly Lazy<IRewardPopupDetails> _details = popupDetails;
    private readonly Lazy<IRewardPopupController> _lootboxPopup = lootboxPopup;
    private readonly Lazy<IAdOfferController>? _adOffer = adOffer;
    private readonly Func<IAdsNetwork?> _ads = ads;
    private IDisposable? _subscription;
    /// <summary>
    /// Rewarded ads completed since the last close. A retry does not clear it, so with a maximum of
    /// 1 the second ad has to wait until the player closes.
    /// </summary>
    private int _adsInRow;

    /// <summary>
    /// The container builds the object through this constructor. The network is passed as a
    /// function and looked up at each use, so one that appears or changes later is still found.
    /// </summary>
    [Inject]
    public MinigameUIController(MinigameRewardPopup view, IMinigameHubController hub, IMinigameTicketsController tickets, [InjectOptional] PopupMediatorView? mediatorView,
        Lazy<IItemVisualProvider> visualProvider, Lazy<IRewardPopupDetails> popupDetails, Lazy<IRewardPopupController> lootboxPopup,
        [InjectOptional] Lazy<IAdOfferController>? adOffer = null)
        : this(view, hub, tickets, mediatorView, visualProvider, popupDetails, lootboxPopup, adOffer, static () => AdManager.inst?.Network)
    {
    }

    public int AdsInRow => _adsInRow;

    public void Initialize()
    {
        if (_view.AgainButton is { } again) again.Clicked += OnAgain;
        if (_view.CloseButton is { } cross) cross.Clicked += OnClose;
        if (_view.BigCloseButton is { } big) big.Clicked += OnClose;
        if (_view.EndAttempts is { } panel) panel.WatchAdClicked += OnWatchAd;
        // The task is not awaited, so the hub does not wait for the result screens.
        _subscription = _hub.Ended.Subscribe(data => OnEnded(data).Forget());
    }

    private async Task OnEnded(MinigameEndedEventData data)
    {
        // No button may be pressed while the awaited screens run; OfferNextStep brings them back
        // at the end.
        _view.HideAllButtons();
        if (data.EndOption == EMinigameEndOption.Lose)
        {
            await _view.Show(new Empty(), _details.Value.CreateRewardViewData(EColorPreset.Neutral, _details.Value.GetRandomLoseTitleKey(), ""), false);
        }
        else
        {
            // The banner is awaited, so the prize appears only after it is done; without a
            // mediator view the flow goes straight to the prize.
            if (_mediatorView is not null) await _mediatorView.ShowAsync(_details.Value.CreateRewardViewData(EColorPreset.Positive, WinBannerKey, ""));
            var visual = await _visualProvider.Value.CreateVisual(data.Reward);
            if (data.Reward?.ItemType == EItemType.Lootbox) await LootboxFlow(data);
            else await SingleFlow(data, visual);
        }
        OfferNextStep();
    }

    private async Task SingleFlow(MinigameEndedEventData data, ItemVisual? visual)
    {
        // The offer comes before the prize is shown, so the popup displays the final reward. A
        // null or empty answer keeps the visual made from the original reward, and from a longer
        // answer only the first entry is shown.
        if (data.Reward is { } reward && _adOffer is not null)
        {
            var answer = await _adOffer.Value.TryShowRewardMultiplierOffer(reward, EAdTarget.MinigameReward, Args(data.Type, reward));
            if (answer is { Count: > 0 }) visual = await _visualProvider.Value.CreateVisual(answer[0]);
        }
        await _view.Show(visual, _details.Value.CreateRewardViewData(EColorPreset.Positive, PrizeTitleKey, ""), false);
    }

    private async Task LootboxFlow(MinigameEndedEventData data)
    {
        // The lootbox popup gets the granted nodes as they are, wrappers included; the summary
        // after it lists only the reward containers left once wrappers are excluded.
        var granted = data.FinalRewards ?? new List<RewardNode>();
        await _lootboxPopup.Value.Show(granted);
        var rewards = new RewardNodeBuilder(granted).ExcludeWrappers().Build().Select(static n => n.Reward).OfType<RewardContainer>().ToList();
        if (_adOffer is not null && rewards.Count > 0)
        {
            // The argument list is built from rewards in the same order, one entry for each. A
            // null answer keeps the original list.
            var answer = await _adOffer.Value.TryShowRewardMultiplierOffer(rewards, EAdTarget.MinigameReward, rewards.Select(r => Args(data.Type, r)).ToList());
            if (answer is not null) rewards = answer;
        }
        var visuals = new List<ItemCommonVisualData?>();
        // Visuals are awaited one by one, which keeps the grid in the order of the rewards.
        foreach (var reward in rewards) visuals.Add(await _visualProvider.Value.CreateVisual<ItemCommonVisualData>(reward));
        await _view.Show(new ItemCommonVisualList(visuals), _details.Value.CreateRewardViewData(EColorPreset.Positive, PrizeTitleKey, ""), false);
    }

    private static CurrencyOpArgs Args(EMinigameType type, RewardContainer reward) =>
        new() { MechanicName = EMechanicName.Minigame, MechanicDetail = MinigameHubController.MechanicDetail(type), ObjectName = reward.Id };

    /// <summary>Again with a ticket in hand, or with an ad ticket still allowed today, none watched since opening, and an ad loaded.</summary>
    public bool CanPlayAgain()
    {
        // All three conditions must hold, and a null network counts as no ad loaded. With 0
        // tickets, no ad watched and one loaded the answer is true; after that ad only a ticket in
        // hand makes it true. AdTicketsAvailable also resets the daily count when the UTC day has
        // changed.
        var adRoute = _tickets.AdTicketsAvailable() && _adsInRow < MaxAdsInRow && _ads()?.IsLoaded(AdType.Reward) == true;
        return adRoute || _tickets.GetTickets() > 0;
    }

    private void OfferNextStep()
    {
        // "Again" and the big close replace each other, while the small close shows in both cases.
        if (CanPlayAgain())
        {
            _view.BigCloseButton?.Hide();
            _view.AgainButton?.Show();
        }
        else
        {
            _view.AgainButton?.Hide();
            _view.BigCloseButton?.Show();
        }
        _view.CloseButton?.Show();
    }

    private void OnAgain()
    {
        _view.AgainButton?.Hide();
        // "Again" may be on offer only because an ad is available, so the hub is asked before
        // anything starts. On a refusal the result gives way to the panel where the ad can be
        // watched.
        if (!_hub.CanStart())
        {
            _view.HideResultContainer().Forget();
            if (_view.EndAttempts is { } panel) panel.Show();
            else
            {
                // This build has no out-of-tickets panel yet: the way out stays.
                Log.Info("[MinigameUIController] No out-of-tickets panel; only closing is offered");
                _view.BigCloseButton?.Show();
            }
            return;
        }
        _view.Hide().Forget();
        _view.EndAttempts?.Hide();
        _hub.Retry();
    }

    private void OnWatchAd()
    {
        var network = _ads();
        if (network is null)
        {
            Log.Warning("[MinigameUIController] No ad network; no ad ticket");
            OfferNextStep();
            return;
        }
        network.ShowRewarded(result =>
        {
            // A failed ad changes neither the ticket balance nor the row count, so the same choice
            // is offered again.
            if (!result.success)
            {
                OfferNextStep();
                return;
            }
            _adsInRow++;
            // The ticket must be added before Retry, so that the new play finds it in the balance.
            _tickets.AddTicketForAd();
            _hub.Retry();
            _view.HideAllButtons();
            _view.Hide().Forget();
        }, AdPlacement, EMechanicName.Minigame, MinigameHubController.MechanicDetail(_hub.CurrentMinigame));
    }

    private void OnClose()
    {
        _adsInRow = 0;
        _hub.Close();
        _view.Hide().Forget();
    }

    public void Dispose()
    {
        _subscription?.Dispose();
        // The view can be destroyed before this controller; its buttons are then left alone. The
        // hub subscription is dropped first in either case.
        if (!_view.IsAlive()) return;
        if (_view.AgainButton is { } again) again.Clicked -= OnAgain;
        if (_view.CloseButton is { } cross) cross.Clicked -= OnClose;
        if (_view.BigCloseButton is { } big) big.Clicked -= OnClose;
        if (_view.EndAttempts is { } panel) panel.WatchAdClicked -= OnWatchAd;
    }
}
