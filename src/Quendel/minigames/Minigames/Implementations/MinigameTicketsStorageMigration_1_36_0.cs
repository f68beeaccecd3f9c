/*
 * Copies three values from the legacy save into the new model's JSON under the same names, cloning
 * each token so the two trees share none.
 */
namespace Minigames.Implementations;

/// <summary>Takes the ticket times and today's ad count from the legacy "data.json".</summary>
public sealed class MinigameTicketsStorageMigration_1_36_0 : AbstractLegacyPlayerDataMigration<MinigameTicketsStorageModel>
{
    public override JObject Migrate(JObject data, JObject legacyData)
    {
        // A missing claim time leaves whatever data already holds.
        if (legacyData[nameof(MinigameTicketsStorageModel.LastTicketClaimTime)] is { } claim) data[nameof(MinigameTicketsStorageModel.LastTicketClaimTime)] = claim.DeepClone();
        var reset = legacyData[nameof(MinigameTicketsStorageModel.LastAdWatchResetDate)];
        // A missing or JSON-null date becomes DateTime.MinValue, which the storage's validation
        // takes as unset and replaces with the current time.
        data[nameof(MinigameTicketsStorageModel.LastAdWatchResetDate)] = reset is null || reset.Type == JTokenType.Null ? DateTime.MinValue : reset.DeepClone();
        if (legacyData[nameof(MinigameTicketsStorageModel.MinigameTicketsAdWatchedToday)] is { } watched)
            data[nameof(MinigameTicketsStorageModel.MinigameTicketsAdWatchedToday)] = watched.DeepClone();
        return data;
    }
}
