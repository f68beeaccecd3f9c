/*
 * Listens to the optional minigame hub and sends the common parameters, the record's three fields
 * and the ticket balance.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"Minigames" with the tickets left, for every minigame play that ends.</summary>
public sealed class MinigamesEventController : AbstractDetailedEventController
{
    private readonly IMinigameHubController? _hub;

    public MinigamesEventController(IAnalyticsEventDispatcher dispatcher, [InjectOptional] IMinigameHubController? hub = null) : base(dispatcher) => _hub = hub;

    public override void SubscribeToEvents()
    {
        if (_hub is not null) Hook(() => _hub.OnMinigamesAction += OnPlayed, () => _hub.OnMinigamesAction -= OnPlayed);
    }

    private void OnPlayed(MinigamesDetails d)
    {
        var parameters = Common().AddCustomParameter("Source", d.Source).AddCustomParameter("MinigameType", d.MinigameType).AddCustomParameter("Status", d.Status);
        // The tickets are read from the common data at this moment, since the record does not hold
        // them. Only this balance is added, not the whole group.
        AnalyticsBalanceBuilder.AddMinigameTicketsBalance(parameters);
        Send("Minigames", parameters);
    }
}
