namespace SpecialOffers.Implementations;

/// <summary>Carries the legacy offers, the not-enough pacing and the starter flag over from the old save.</summary>
public sealed class SpecialOffersMigration_1_36_0 : AbstractLegacyPlayerDataMigration<SpecialOffersModel>
{
    public override JObject Migrate(JObject data, JObject legacyData)
    {
        data[nameof(SpecialOffersModel.SpecialOffers)] = LegacyValue(legacyData, "specialOffers", JTokenType.Array) ?? new JArray();
        data[nameof(SpecialOffersModel.NotEnoughOfferStreak)] = LegacyValue(legacyData, "notEnoughOfferStreak", JTokenType.Integer) ?? 0;
        data[nameof(SpecialOffersModel.IsStarterPackOffered)] = LegacyValue(legacyData, "_isStarterPackOferred", JTokenType.Boolean) ?? false;
        data[nameof(SpecialOffersModel.LastNotEnoughOffer)] = LastNotEnoughOffer(legacyData["lastNotEnoughOffer"]);
        return data;
    }

    // The old save wrote the time as text; anything unreadable counts as never shown.
    private static JToken LastNotEnoughOffer(JToken? token)
    {
        var text = token is null || token.Type == JTokenType.Null ? null
            : token.Type == JTokenType.Date ? ((DateTime)token).ToString("o", System.Globalization.CultureInfo.InvariantCulture)
            : token.ToString();
        var value = !string.IsNullOrEmpty(text) && VornUtils.TryParseDateTime(text, out var parsed, convertToUTC: true) ? parsed : DateTime.MinValue;
        return new JValue(DateTime.SpecifyKind(value, DateTimeKind.Utc));
    }
}
