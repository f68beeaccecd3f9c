/*
 * Runs one minigame at a time, from opening through its end to the return to the board. Initialize
 * subscribes to the events of every game and to the menu, and must run before a game is opened, or
 * its end would spend and pay nothing here. Open makes a game the active one, sets it up and
 * starts it; Retry sets the same game up again. The game then reports back through Begun, Ended
 * and Leaved, and each handler ignores a game that is not the active one. Only Leaved clears the
 * active game.
 */
using System.Reactive.Linq;

namespace Minigames.Implementations;

/// <summary>
/// The single entry to every minigame: opens a game by type once a ticket is in hand, spends the ticket when the play
/// ends, pays its prize, and hands the board camera and HUD to the game and back. It acts only for its active game.
/// </summary>
public sealed class MinigameHubController(IMinigameTicketsController tickets, [InjectOptional] IMiniGamesHudUiView? menu, Lazy<IRewardPopupDetails> popupDetails,
    Lazy<IRewardController> rewards, Lazy<List<IMinigameController>> games, [InjectOptional] ILocationFocusController? focus = null) : IMinigameHubController, IContainerInitializable, IDisposable
{
    public const string NotEnoughGoal = "Minigame";
    public const string PlayAgainSource = "PlayAgain";
    private static readonly string FullName = typeof(MinigameHubController).FullName!;

    private readonly IMinigameTicketsController _tickets = tickets;
    private readonly IMiniGamesHudUiView? _menu = menu;
    private readonly Lazy<IRewardPopupDetails> _popupDetails = popupDetails;
    private readonly Lazy<IRewardController> _rewards = rewards;
    private readonly Lazy<List<IMinigameController>> _games = games;
    private readonly ILocationFocusController? _focus = focus;
    private readonly Subject<MinigameEndedEventData> _ended = new();
    private readonly Subject<EMinigameType> _begun = new();
    private readonly List<IDisposable> _subscriptions = new();
    private readonly CancellationTokenSource _lifetime = new();
    /// <summary>
    /// Set by Open and cleared by OnLeave. It stays set after a play has ended, which is what lets
    /// Retry start another round.
    /// </summary>
    private IMinigameController? _active;
    private GameUI? _hudRoot;

    public event Action? OnLeaved;
    public event Action<MinigamesDetails>? OnMinigamesAction;

    public IObservable<MinigameEndedEventData> Ended => _ended.AsObservable();
    public IObservable<EMinigameType> Begun => _begun.AsObservable();
    public IReadOnlyList<EMinigameType> ConnectedMinigames => _games.Value.Select(static g => g.Minigame).ToList();
    /// <summary>
    /// With no game open this gives the enum's zero value, Lottery, so ask HasActiveMinigame first.
    /// </summary>
    public EMinigameType CurrentMinigame => _active?.Minigame ?? default;
    public bool IsMenuOpen => _menu?.IsMenuOpen == true;
    public bool HasActiveMinigame => _active is not null;

    public bool CanStart() => _tickets.GetTickets() > 0;

    // The focus is made after the hub on start-up, so the constructor may not get it; the live one is asked then.
    private ILocationFocusController? Focus => _focus ?? LocationFocus.Implementations.LocationFocusController.Current;

    public void Initialize()
    {
        foreach (var game in _games.Value)
        {
            var g = game;
            _subscriptions.Add(g.Begun.Subscribe(type => OnBegun(g, type)));
            _subscriptions.Add(g.Ended.Subscribe(data => OnEnded(g, data)));
            _subscriptions.Add(g.Leaved.Subscribe(_ => OnLeave(g)));
        }
        if (_menu is not null) _subscriptions.Add(_menu.OnMiniGameSelected.Subscribe(OnMenuSelected));
        WatchHud(_lifetime.Token).Forget();
    }

    /// <summary>
    /// Waits until the HUD is built before listening to its state; Dispose cancels the token to end
    /// a wait still going on.
    /// </summary>
    private async Task WatchHud(CancellationToken ct)
    {
        _hudRoot = await GameUI.WhenBuilt(ct);
        _hudRoot.StateChanged += OnHudState;
    }

    private void OnHudState(EGameUIState state)
    {
        // The menu stays open only in the Rovuvora state; a change to any other state closes it.
        if (state != EGameUIState.Rovuvora) _menu?.CloseMenu();
    }

    private void OnMenuSelected(EMinigameType type)
    {
        // The payment service's check of the ticket the play will spend; short, it shows its not-enough reaction.
        if (PurchaseStrategy_GameCurrency.CheckFunds(CurrencyContainer.Currency(new global::Currency(EItemType.MinigameHubTickets, 1)), NotEnoughGoal))
        {
            _menu?.CloseMenu();
            Open(type, "Menu", false);
            return;
        }
        _menu?.CloseMenu();
        GameUI.inst?.ShowTilePanel(true);
    }

    /// <summary>
    /// Each refusal returns before the active game changes. The free ticket is added after the
    /// checks on type and active game, so those refusals grant nothing, and before the balance
    /// check, so that ticket counts. Asking again for the game already open passes and sets it up
    /// anew.
    /// </summary>
    public void Open(EMinigameType minigameType, string from, bool isFree)
    {
        var game = _games.Value.FirstOrDefault(g => g.Minigame == minigameType);
        if (game is null)
        {
            Log.Error(string.Format("{0}: {1} not found", FullName, minigameType));
            return;
        }
        if (_active is not null && !ReferenceEquals(_active, game))
        {
            // One game at a time: a second one would leave the first without its way back to the board.
            Log.Warning($"[MinigameHubController] {minigameType} asked to open while {_active.Minigame} is open; ignored");
            return;
        }
        var details = new MinigamesDetails { Source = from };
        if (isFree) _tickets.AddTicket(1);
        if (!CanStart())
        {
            Log.Error(string.Format("{0}: Have no tickets. Use CanStart() before!", FullName));
            return;
        }
        // Set before the game is started, since an event it raises while opening would otherwise
        // be ignored as coming from an inactive game.
        _active = game;
        Setup(game, details);
        Focus?.FocusToMinigame(minigameType);
        game.Open();
    }

    /// <summary>
    /// Needs a ticket in hand for the new round but does not take it; that happens when the round
    /// ends. The camera focus is left as it is.
    /// </summary>
    public void Retry()
    {
        if (_active is null)
        {
            Log.Error(string.Format("{0}: ActiveMinigame is null", FullName));
            return;
        }
        if (!CanStart())
        {
            Log.Error(string.Format("{0}: Have no tickets. Use CanStart() before!", FullName));
            return;
        }
        Setup(_active, new MinigamesDetails { Source = PlayAgainSource });
        _active.RestartGame();
    }

    public void Close()
    {
        if (_active is null)
        {
            Log.Warning("Active minigame is null");
            return;
        }
        // Only asks the game to close. The active game and the camera are released when the game
        // raises Leaved.
        _active.Close();
    }

    /// <summary>
    /// Settles a play directly, without raising Ended or OnMinigamesAction. The ticket is spent
    /// even when there is no reward, and null is then returned.
    /// </summary>
    public List<RewardNode>? ForceEnd(MinigameEndedEventData eventData)
    {
        _tickets.RemoveTicket(1);
        if (eventData.Reward is null) return null;
        return Claim(eventData.Reward, EMechanicDetail.ByPlayer);
    }

    private void Setup(IMinigameController game, MinigamesDetails details)
    {
        var language = LocalizationProvider.Instance?.CurrentLanguage.ToString() ?? "English";
        game.Setup(language, details, _popupDetails.Value.GetRandomLoseTitle());
    }

    private void OnBegun(IMinigameController game, EMinigameType type)
    {
        if (!ReferenceEquals(game, _active))
        {
            Log.Warning($"[MinigameHubController] {type} began without being open; ignored");
            return;
        }
        _begun.OnNext(type);
        MEvent.Trigger(new PlayEvent_PlayMinigames { minigameType = type });
    }

    private void OnEnded(IMinigameController game, MinigameEndedEventData data)
    {
        if (!ReferenceEquals(game, _active))
        {
            Log.Warning($"[MinigameHubController] {data.Type} ended without being open; nothing spent or paid");
            return;
        }
        // A game that has already paid its prize gets no second claim, and no ticket is taken
        // here. Its own reward list goes out to the listeners.
        if (game.AlreadyDepositedPrize is { } paid)
        {
            OnMinigamesAction?.Invoke(data.details);
            _ended.OnNext(data with { FinalRewards = paid });
            return;
        }
        _tickets.RemoveTicket(1);
        OnMinigamesAction?.Invoke(data.details);
        // The prize is claimed before Ended is raised, so listeners receive the rewards as
        // granted. Without a reward the data goes out unchanged.
        if (data.Reward is not null) data = data with { FinalRewards = Claim(data.Reward, MechanicDetail(data.Type)) };
        _ended.OnNext(data);
    }

    private void OnLeave(IMinigameController game)
    {
        if (!ReferenceEquals(game, _active))
        {
            Log.Warning($"[MinigameHubController] {game.Minigame} left without being open; ignored");
            return;
        }
        Focus?.FocusToRovuvora();
        // Cleared before OnLeaved is raised, so a listener sees no active game and may open
        // another one at once.
        _active = null;
        OnLeaved?.Invoke();
    }

    public static EMechanicDetail MechanicDetail(EMinigameType type)
    {
        // A value without a name prints as digits, which would parse as some unrelated detail.
        var name = type.ToString();
        // The name must match a detail exactly. A value such as 9 prints as "9", fails the letter
        // test and ends as Error.
        if (name.Length > 0 && char.IsLetter(name[0]) && Enum.TryParse<EMechanicDetail>(name, out var detail) && Enum.IsDefined(detail)) return detail;
        Log.Info(string.Format("[Economy] Failed to parse MechanicDetail from '{0}'", type));
        return EMechanicDetail.Error;
    }

    /// <summary>
    /// Claims silently with the container's id as the object name, then turns the resulting tree
    /// into the list used to present the rewards.
    /// </summary>
    private List<RewardNode> Claim(RewardContainer reward, EMechanicDetail detail)
    {
        var args = new CurrencyOpArgs { MechanicName = EMechanicName.Minigame, MechanicDetail = detail, ObjectName = reward.Id };
        var root = _rewards.Value.Claim(reward, args, null, silent: true);
        return new RewardNodeBuilder(root).CreatePresentationResult();
    }

    public void Dispose()
    {
        // Cancelled before it is disposed, so that a wait for the HUD is told to stop.
        _lifetime.Cancel();
        _lifetime.Dispose();
        foreach (var s in _subscriptions) s.Dispose();
        _subscriptions.Clear();
        _ended.OnCompleted();
        _begun.OnCompleted();
        _ended.Dispose();
        _begun.Dispose();
        OnMinigamesAction = null;
        OnLeaved = null;
        // The HUD may never have been built or may already be gone, so the handler is removed only
        // from a live one.
        if (_hudRoot.IsAlive()) _hudRoot!.StateChanged -= OnHudState;
    }
}
