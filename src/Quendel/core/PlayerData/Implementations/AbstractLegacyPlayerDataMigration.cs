namespace PlayerData.Implementations;

/// <summary>Shared shape of the one-time "data.json" migrations: model type from T, target version 1.36.0.</summary>
public abstract class AbstractLegacyPlayerDataMigration<TModel> : ILegacyPlayerDataMigration
{
    public virtual Version ToVersion => ModelVersion.Legacy;

    public Type DataType => typeof(TModel);

    public abstract JObject Migrate(JObject data, JObject legacyData);

    /// <summary>A copy of the legacy value of <paramref name="key"/>; null when it is absent, null or not of <paramref name="type"/> (logged).</summary>
    protected JToken? LegacyValue(JToken? legacy, string key, JTokenType type)
    {
        var token = legacy?[key];
        if (token is null || token.Type == JTokenType.Null) return null;
        if (token.Type == type) return token.DeepClone();
        Zorodes.Engine.Log.Warning($"[{GetType().Name}] Legacy \"{key}\" is not {type}; the model keeps its default");
        return null;
    }

    /// <summary>An object as it stands, or a text holding one (the legacy save keeps many as JSON text); anything else is null.</summary>
    protected static JObject? ParseObject(JToken? token)
    {
        if (token is JObject obj) return obj;
        if (token is not JValue { Type: JTokenType.String } text) return null;
        try
        {
            return JToken.Parse((string)text!) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
