namespace Notifications.Implementations;

/// <summary>Carries the notification records and counters over from the old save.</summary>
public sealed class NotificationsMigration_1_36_0 : AbstractLegacyPlayerDataMigration<NotificationsModel>
{
    public override JObject Migrate(JObject data, JObject legacyData)
    {
        data[nameof(NotificationsModel.LastNotificationTime)] = LastTime(legacyData["lastNotificationTime"]);
        data[nameof(NotificationsModel.NotificationsThisDay)] = LegacyValue(legacyData, "notificationsThisDay", JTokenType.Integer) ?? 0;
        data[nameof(NotificationsModel.NotificationsSent)] = LegacyValue(legacyData, "notificationsSent", JTokenType.Array) ?? new JArray();
        return data;
    }

    // The old save wrote the time as universal sortable text; anything unreadable counts as never.
    private static JToken LastTime(JToken? token)
    {
        var text = token is null || token.Type == JTokenType.Null ? null
            : token.Type == JTokenType.Date ? ((DateTime)token).ToString("u", CultureInfo.InvariantCulture)
            : token.ToString();
        var value = !string.IsNullOrEmpty(text) && DateTime.TryParseExact(text, "u", CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal, out var parsed) ? parsed : DateTime.MinValue;
        return new JValue(value);
    }
}
