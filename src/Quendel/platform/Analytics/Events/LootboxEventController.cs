/*
 * Sends the common parameters and four fields of the record for each box the lootbox controller
 * reports.
 */
namespace Analytics.Implementations.AnalyticEvents;

/// <summary>"Lootbox" for every box opened.</summary>
public sealed class LootboxEventController(IAnalyticsEventDispatcher dispatcher, ILootboxController? lootboxes = null) : AbstractDetailedEventController(dispatcher)
{
    public override void SubscribeToEvents()
    {
        // The controller is optional; without it nothing is hooked and no event is sent.
        if (lootboxes is not null) Hook(() => lootboxes.OnLootboxOpened += OnOpened, () => lootboxes.OnLootboxOpened -= OnOpened);
    }

    private void OnOpened(LootboxDetails d) => Send("Lootbox", Common().AddCustomParameter("MechanicName", d.MechanicName)
        .AddCustomParameter("MechanicDetail", d.MechanicDetail).AddCustomParameter("ObjectName", d.ObjectName).AddCustomParameter("LootboxName", d.LootboxName));
}
