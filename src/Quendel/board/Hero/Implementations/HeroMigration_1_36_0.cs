namespace Hero.Implementations;

/// <summary>Fills the hero profile from the legacy "data.json" keys; a key of the wrong kind keeps the model default.</summary>
public sealed class HeroMigration_1_36_0 : AbstractLegacyPlayerDataMigration<HeroModel>
{
    private const string Tag = "[" + nameof(HeroMigration_1_36_0) + "]";

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        var defaults = new HeroModel();
        data[nameof(HeroModel.HeroCharacter)] = KnownCharacter(Read(legacyData, nameof(DataContainer.heroCharacter), JTokenType.Integer, defaults.HeroCharacter));
        data[nameof(HeroModel.HeroName)] = Read(legacyData, nameof(DataContainer.heroName), JTokenType.String, defaults.HeroName);
        data[nameof(HeroModel.IsCustomName)] = Read(legacyData, nameof(DataContainer.customName), JTokenType.Boolean, defaults.IsCustomName);
        data[nameof(HeroModel.HeroAvatar)] = Read(legacyData, nameof(DataContainer.heroAvatar), JTokenType.Integer, defaults.HeroAvatar);
        return data;
    }

    // The old build had its own character list: one this build lacks becomes the first character, never a hero without a look.
    private static JToken KnownCharacter(JToken character)
    {
        if (character.Type != JTokenType.Integer) return character;
        var value = character.Value<long>();
        var count = HeroZorodeSOsLoader.Load().Count;
        if (value == -1 || value >= 0 && (count == 0 || value < count)) return character;
        Log.Warning($"{Tag} Legacy \"{nameof(DataContainer.heroCharacter)}\" {value} is not a character of this build; it becomes 0");
        return 0;
    }

    private static JToken Read<T>(JObject legacy, string key, JTokenType type, T missing)
    {
        var token = legacy[key];
        if (token is null || token.Type == JTokenType.Null) return JToken.FromObject(missing!);
        if (token.Type == type) return token.DeepClone();
        Log.Warning($"{Tag} Legacy \"{key}\" is not {type} ({token}); it becomes {missing}");
        return JToken.FromObject(missing!);
    }
}
