namespace Authority.Implementations;

/// <summary>An authority saved before the starting value had its flag gets the flag from the save's history.</summary>
public sealed class AuthorityMigration_1_38_0() : StartGrantFlagMigration<AuthorityModel>(nameof(AuthorityModel.IsStartAuthorityGranted));
