/*
 * Reports finished fights. It manages its own subscription with a flag instead of Hook:
 * SubscribeToEvents attaches once and Dispose detaches. Each FightFinished message passes its
 * details to the private Send, which builds the parameters and calls the inherited Send.
 */
namespace Analytics.Implementations;

/// <summary>"Fight" for every fight that reaches its result.</summary>
public sealed class FightEventController : AbstractDetailedEventController
{
    private bool _subscribed;

    public FightEventController(IAnalyticsEventDispatcher dispatcher) : base(dispatcher) { }

    public override void SubscribeToEvents()
    {
        // A repeated call must not add a second handler, or each fight would be reported twice.
        if (_subscribed) return;
        MEvent.Subscribe<FightFinished>(this, e => Send(e.details));
        _subscribed = true;
    }

    public override void Dispose()
    {
        Disposed.Cancel();
        if (_subscribed) MEvent.Unsubscribe<FightFinished>(this);
        // Clearing the flag makes a second Dispose skip the unsubscribe.
        _subscribed = false;
    }

    private void Send(FightDetails d)
    {
        var parameters = Common().AddCustomParameter("MechanicName", d.MechanicName).AddCustomParameter("ObjectName", d.ObjectName)
            .AddCustomParameter("PowerEnemy", d.PowerEnemy).AddCustomParameter("PowerPlayer", d.PowerPlayer).AddCustomParameter("Status", d.Status)
            .AddCustomParameter("SpeedUpCoef", d.SpeedUpCoef).AddCustomParameter("HealthLeft", d.HealthLeft);
        // Called for its effect on the container, so it must come before the send.
        AnalyticsBalanceBuilder.AddAuthorityBalance(parameters);
        Send("Fight", parameters);
    }
}
