namespace PlayerDataExample.Implementations;

/// <summary>The example version migration: splits "Nickname" into "FirstName" and "LastName".</summary>
public sealed class PlayerInfoMigration : IPlayerDataMigration
{
    public Version ToVersion => new(0, 2, 0);

    public Type DataType => typeof(PlayerInfoModel);

    public JObject Migrate(JObject data, IJsonStorageDataProvider jsonStorageDataProvider)
    {
        var pieces = ((string?)data["Nickname"] ?? "").Split(' ');
        data["FirstName"] = pieces[0];
        // A one-word nickname has no last name.
        data["LastName"] = pieces.Length > 1 ? pieces[1] : "";
        data.Remove("Nickname");
        return data;
    }
}
