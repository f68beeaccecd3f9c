namespace GeneralFlags.Implementations;

/// <summary>A model saved before its once-only start grant had a flag gets the flag from the save's history.</summary>
public abstract class StartGrantFlagMigration<TModel> : IPlayerDataMigration
{
    private readonly string _flag;

    /// <param name="flag">The model member holding the flag.</param>
    protected StartGrantFlagMigration(string flag) => _flag = flag;

    public Version ToVersion => StartGrantsHistory.FlagsVersion;

    public Type DataType => typeof(TModel);

    public JObject Migrate(JObject data, IJsonStorageDataProvider jsonStorageDataProvider)
    {
        if (!KeepsASavedFlag || data[_flag] is not { Type: JTokenType.Boolean })
            data[_flag] = StartGrantsHistory.WerePaid(jsonStorageDataProvider);
        return data;
    }

    /// <summary>True where a flag the save already holds stands; the others take it from the history in any case.</summary>
    protected virtual bool KeepsASavedFlag => false;
}
