namespace Lottery.Implementations;

/// <summary>Shows the overlay with fresh odds at every game set-up and hides it at the pull or at close.</summary>
public sealed class LotteryUIController(LotteryUIView view, LotteryModel model, Lazy<IMinigameHubController> hub, Lazy<ILootboxDataProvider> lootboxes) : IInitializable, IDisposable
{
    private readonly LotteryUIView _view = view;
    private readonly LotteryModel _model = model;
    private readonly Lazy<IMinigameHubController> _hub = hub;
    private readonly Lazy<ILootboxDataProvider> _lootboxes = lootboxes;
    private bool _initialized;

    public void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _model.Initialized += OnModelInitialized;
        _model.TicketSelected += OnTicketSelected;
        _view.CloseClicked += OnCloseClicked;
        // A game closed by other means (a console command, the hub) must not leave the overlay on the board.
        _hub.Value.OnLeaved += OnLeaved;
        _view.Hide();
    }

    private void OnModelInitialized()
    {
        var (win, lose) = LotteryOdds.Texts(_model.LotteryWeithedTickets, IsLosing);
        _view.Initialize(win, lose);
        _view.Show();
    }

    /// <summary>A row pays nothing when its reward is empty or unknown to the catalogue: both read as losing odds.</summary>
    private bool IsLosing(LotteryTicketData row) => row.IsLosing || _lootboxes.Value.WithId(row.RewardIds) is null;

    private void OnTicketSelected() => _view.Hide();

    private void OnLeaved() => _view.Hide();

    private void OnCloseClicked()
    {
        _hub.Value.Close();
        _view.Hide();
    }

    public void Dispose()
    {
        _model.Initialized -= OnModelInitialized;
        _model.TicketSelected -= OnTicketSelected;
        if (_view.IsAlive()) _view.CloseClicked -= OnCloseClicked;
        if (_initialized && _hub.IsValueCreated) _hub.Value.OnLeaved -= OnLeaved;
    }
}
