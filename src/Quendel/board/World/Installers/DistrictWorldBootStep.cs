/*
 * Settles the reminders and the one-time seed grant before it waits, so neither depends on the map
 * load, which this step only awaits through the world manager's IsReady.
 */
namespace World.Installers;

/// <summary>Stale energy reminders cleared, the first entrance's seeds granted, then the district's world spawned.</summary>
public sealed class DistrictWorldBootStep(IGeneralFlagsStorage? generalFlags, IMiscInfoDataProvider? misc) : BootStep(Id, BootStage.PostLoad, BoardSceneBootStep.Id)
{
    public const string Id = "district world";

    public override async Task<bool> Run(Game board, CancellationToken ct)
    {
        Notifications.Implementations.NotificationsManager.Inst?.ClearNotificationsByType(Notifications.Data.NotificationType.Energy);
        if (OfflineBonus.Implementations.OfflineBonusController.HasInstance) OfflineBonus.Implementations.OfflineBonusController.Instance!.ClearNotifications();
        GrantFirstEntranceSeeds();
        // IsReady turns true only once a map has been placed, so a load that fails leaves this
        // waiting for a later successful one or for cancellation.
        if (board.worldManager is { } world) await GameTask.WaitUntil(() => world.IsReady, ct);
        return true;
    }

    private void GrantFirstEntranceSeeds()
    {
        if (generalFlags is not { IsFirstEntrance: true }) return;
        // Without a misc provider the amount is 0, yet the flag below is still cleared.
        var seeds = misc?.GetValue<int>(MiscInformation.Data.EMiscType.SeedsCountOnStart) ?? 0;
        Economy.Add(CurrencyContainer.Seeds(seeds), new CurrencyOpArgs { MechanicName = EMechanicName.StartBalance, MechanicDetail = EMechanicDetail.StartBalance });
        generalFlags.IsFirstEntrance = false;
    }
}
