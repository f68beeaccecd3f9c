namespace Authority.Implementations;

/// <summary>Takes the authority of the legacy "data.json"; a missing or non-integer value keeps the model default.</summary>
public sealed class AuthorityMigration_1_36_0() : LegacyMembersMigration<AuthorityModel>(
    new LegacyMember(nameof(DataContainer.authority), JTokenType.Integer, nameof(AuthorityModel.Authority)));
