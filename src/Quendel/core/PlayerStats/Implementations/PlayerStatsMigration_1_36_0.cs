/*
 * Turns separate legacy fields into the key and value pairs of PlayerStatsModel.Stats. Migrate
 * writes seven stats in every case, adds five more only when their legacy key exists, and then
 * puts the new array in place of the old one. Stat values are ints, so counters pass through Int
 * and dates become seconds through DateSeconds or FeedbackSeconds. Values that cannot be read
 * become 0 rather than stopping the migration.
 */
namespace PlayerStats.Implementations;

/// <summary>Builds the stats list from the legacy counters and dates of "data.json", replacing the default list.</summary>
public sealed class PlayerStatsMigration_1_36_0 : AbstractLegacyPlayerDataMigration<PlayerStatsModel>
{
    private const string Tag = "[" + nameof(PlayerStatsMigration_1_36_0) + "]";

    public override JObject Migrate(JObject data, JObject legacyData)
    {
        // A missing counter is still listed, as 0; so is a missing last-open date, with a warning.
        var stats = new JArray
        {
            Pair(EPlayerStat.GameEntersCount, Int(legacyData, nameof(DataContainer.gameEntersCount))),
            Pair(EPlayerStat.HomeEntersCount, Int(legacyData, nameof(DataContainer.homeEntersCount))),
            Pair(EPlayerStat.TotalLaps, Int(legacyData, nameof(DataContainer.totalLaps))),
            Pair(EPlayerStat.TotalDiceRolls, Int(legacyData, nameof(DataContainer.totalDiceRolls))),
            Pair(EPlayerStat.Experience, Int(legacyData, nameof(DataContainer.experience))),
            Pair(EPlayerStat.LastTimeOpen, DateSeconds(legacyData, nameof(DataContainer.lastTimeOpen))),
            Pair(EPlayerStat.LastFeedbackSent, FeedbackSeconds(legacyData)),
        };

        // Left out when the key is absent, since DateSeconds would log a warning and store a 0
        // that reads as now.
        if (legacyData.ContainsKey(nameof(DataContainer.firstTimeOpenUTC)))
            stats.Add(Pair(EPlayerStat.FirstTimeOpenUtc, DateSeconds(legacyData, nameof(DataContainer.firstTimeOpenUTC))));
        CopyIfPresent(stats, legacyData, nameof(DataContainer.DicesSpendLastSession), EPlayerStat.DicesSpendLastSession);
        // The legacy key and the stat are spelled differently, so the key has to follow the legacy
        // field name.
        CopyIfPresent(stats, legacyData, nameof(DataContainer.DicesErnedLastSession), EPlayerStat.DicesEarnedLastSession);
        CopyIfPresent(stats, legacyData, nameof(DataContainer.lastSessionDices), EPlayerStat.LastSessionDices);
        CopyIfPresent(stats, legacyData, nameof(DataContainer.LastSessionTickets), EPlayerStat.LastSessionTickets);

        data[nameof(PlayerStatsModel.Stats)] = stats;
        return data;
    }

    private static JObject Pair(EPlayerStat stat, int value) => new()
    {
        [nameof(PlayerStatPair.Key)] = stat.ToString(),
        [nameof(PlayerStatPair.Value)] = value,
    };

    private static void CopyIfPresent(JArray stats, JObject legacy, string key, EPlayerStat stat)
    {
        // Tests for the key, not the value: a key that holds null is still copied, as 0.
        if (legacy.ContainsKey(key)) stats.Add(Pair(stat, Int(legacy, key)));
    }

    private static int Int(JObject legacy, string key)
    {
        var token = legacy[key];
        if (token is null || token.Type == JTokenType.Null) return 0;
        try
        {
            // Converts as well as reads: the text "12" gives 12 and 2.5 rounds to 2. The number
            // 3000000000 overflows and an object or array cannot be cast; the catch turns both
            // into 0.
            return token.Value<int>();
        }
        catch (Exception ex) when (ex is FormatException or InvalidCastException or OverflowException)
        {
            Log.Warning($"{Tag} Legacy \"{key}\" is not an integer ({token}); it becomes 0");
            return 0;
        }
    }

    /// <summary>A legacy date (a JSON date or its text) as stat seconds; 0, which reads as "now", when it is not a date.</summary>
    private static int DateSeconds(JObject legacy, string key)
    {
        var token = legacy[key];
        if (token?.Type == JTokenType.Date) return PlayerStatsStorage.ToSeconds(token.Value<DateTime>());
        // Text without an offset is taken as UTC and text with one is converted, so 03:00 at
        // +03:00 becomes 00:00 UTC.
        if (token?.Type == JTokenType.String && DateTime.TryParse((string?)token, CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var parsed))
            return PlayerStatsStorage.ToSeconds(parsed);
        Log.Warning($"{Tag} Legacy \"{key}\" is not a date ({token?.ToString() ?? "missing"}); it becomes 0");
        return 0;
    }

    private static int FeedbackSeconds(JObject legacy)
    {
        var token = legacy[nameof(DataContainer.lastTimeFeedbackSent)];
        // A date token is written back as round-trip text so that both kinds go through the one
        // parser below.
        var text = token?.Type switch
        {
            JTokenType.Date => token.Value<DateTime>().ToString("o", CultureInfo.InvariantCulture),
            JTokenType.String => (string?)token,
            _ => null,
        };
        // Text that does not parse counts as never sent, without the warning DateSeconds gives.
        if (!VornUtils.TryParseDateTime(text, out var sent, convertToUTC: true)) return 0;
        // The legacy "never" is the earliest date; here never is the epoch.
        return sent == DateTime.MinValue ? 0 : PlayerStatsStorage.ToSeconds(sent);
    }
}
