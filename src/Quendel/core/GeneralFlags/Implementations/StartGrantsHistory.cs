namespace GeneralFlags.Implementations;

/// <summary>
/// Whether a save from before the once-only grant flags had its first-session grants: the older game paid them in the
/// load that counted the first entry, ahead of clearing the first-entrance flag, and never in a later load.
/// </summary>
public static class StartGrantsHistory
{
    public static readonly Version FlagsVersion = new(1, 38, 0);

    public static bool WerePaid(IJsonStorageDataProvider models)
    {
        var enters = GameEnters(models.GetJsonDataCopy<PlayerStatsModel>());
        var firstEntrance = models.GetJsonDataCopy<GeneralFlagsModel>()?[nameof(GeneralFlagsModel.IsFirstEntrance)] is not { Type: JTokenType.Boolean } flag || (bool)flag;
        return enters >= 2 || (enters == 1 && !firstEntrance);
    }

    private static int GameEnters(JObject? stats)
    {
        if (stats?[nameof(PlayerStatsModel.Stats)] is not JArray pairs) return 0;
        foreach (var pair in pairs)
        {
            var key = pair[nameof(PlayerStatPair.Key)];
            var isEnters = key?.Type switch
            {
                JTokenType.String => (string?)key == nameof(EPlayerStat.GameEntersCount),
                JTokenType.Integer => (int)key == (int)EPlayerStat.GameEntersCount,
                _ => false,
            };
            // The first entry of a key counts.
            if (isEnters) return pair[nameof(PlayerStatPair.Value)] is { Type: JTokenType.Integer } value ? (int)value : 0;
        }
        return 0;
    }
}
