namespace Thimbles_MiniGame.Implementations;

/// <summary>
/// Takes the thimbles introduction flag from the legacy "data.json". A legacy save without the flag (or with something
/// else there) keeps the model's false rather than a null.
/// </summary>
public sealed class ThimblesGameStorageMigration_1_36_0() : LegacyMembersMigration<ThimblesGameStorageModel>(
    new LegacyMember(ThimblesGameStorageMigration_1_36_0.LegacyKey, JTokenType.Boolean, nameof(ThimblesGameStorageModel.HasThimblesOpened), false))
{
    public const string LegacyKey = "hasThimblesOpened";
}
