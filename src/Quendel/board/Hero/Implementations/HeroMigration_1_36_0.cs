using Hero.Models;
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using Zorodes.Engine;

namespace Hero.Implementations;

/// <summary>Fills the hero profile from the legacy "data.json" keys; a key of the wrong kind keeps the model default.</summary>
public sealed class HeroMigration_1_36_0 : AbstractLegacyPlayerDataMigration<HeroModel>
{
    private const string Tag = "[" + nameof(HeroMigration_1_36_0) + "]";

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        var defaults = new HeroModel();
        data[nameof(HeroModel.HeroCharacter)] = Read(legacyData, nameof(DataContainer.heroCharacter), JTokenType.Integer, defaults.HeroCharacter);
        data[nameof(HeroModel.HeroName)] = Read(legacyData, nameof(DataContainer.heroName), JTokenType.String, defaults.HeroName);
        data[nameof(HeroModel.IsCustomName)] = Read(legacyData, nameof(DataContainer.customName), JTokenType.Boolean, defaults.IsCustomName);
        data[nameof(HeroModel.HeroAvatar)] = Read(legacyData, nameof(DataContainer.heroAvatar), JTokenType.Integer, defaults.HeroAvatar);
        return data;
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
