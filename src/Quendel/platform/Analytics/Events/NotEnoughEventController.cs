/*
 * Sends the common parameters with the currency, the goal and the missing amount each time the
 * popup controller raises OnNotEnough.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"NotEnoughEvent" at each opening of the not-enough popup.</summary>
public sealed class NotEnoughEventController(IAnalyticsEventDispatcher dispatcher, INotEnoughPopupController? popup = null) : AbstractDetailedEventController(dispatcher)
{
    public override void SubscribeToEvents()
    {
        // The popup controller is optional; without it nothing is hooked.
        if (popup is not null) Hook(() => popup.OnNotEnough += OnNotEnough, () => popup.OnNotEnough -= OnNotEnough);
    }

    private void OnNotEnough(NotEnoughDetails d) => Send("NotEnoughEvent",
        Common().AddCustomParameter("Currency", d.Currency).AddCustomParameter("Goal", d.Goal).AddCustomParameter("NotEnough", d.NotEnough));
}
