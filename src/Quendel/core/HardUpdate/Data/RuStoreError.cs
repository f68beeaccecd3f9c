/*
 * Carries a store failure's name and description for the update controller's log.
 */
namespace HardUpdate.Data;

public sealed record RuStoreError(string name, string description);
