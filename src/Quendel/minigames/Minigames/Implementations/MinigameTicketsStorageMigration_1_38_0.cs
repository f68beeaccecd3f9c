namespace Minigames.Implementations;

/// <summary>Ticket times saved before the first ticket had its flag get the flag from the save's history.</summary>
public sealed class MinigameTicketsStorageMigration_1_38_0()
    : StartGrantFlagMigration<MinigameTicketsStorageModel>(nameof(MinigameTicketsStorageModel.IsStartTicketGranted));
