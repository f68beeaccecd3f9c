using Zorodes.Engine;

namespace Zorodes.Play;

/// <summary>
/// When a player tries the boss again after it beat them: once the gang has grown, or after a few throws of seeds,
/// cards and luck. One instance remembers the last boss fight across the tap players of later sessions.
/// </summary>
public sealed class BossRetry
{
    /// <summary>Throws made since the lost boss fight after which the boss is tried again whatever the gang's power.</summary>
    public const int ThrowsBetweenTries = 8;

    /// <summary>How much the gang must have grown over the power the boss beat.</summary>
    public const double GrowthForATry = 1.05;

    private int _beatUsAt = -1;
    private int _beatUsAtThrow;
    private object? _seen;

    private static int Power => global::ZorodeCore.Implementations.ZorodeManager.GetMaxPlayerPower();

    private static int TotalThrows => Game.inst is null ? 0 : global::PlayerStats.Implementations.PlayerStatsStorage.Instance?.GetIntStat(global::PlayerStats.Data.EPlayerStat.TotalDiceRolls) ?? 0;

    public bool Ready() => _beatUsAt < 0 || Power >= _beatUsAt * GrowthForATry || TotalThrows - _beatUsAtThrow >= ThrowsBetweenTries;

    /// <summary>Takes in a boss fight that has just finished, once; a line for the log when it did.</summary>
    public string? Note()
    {
        if (Game.gameMode != GameMode.Fight || !global::Fight.Implementations.FightManager.HasInstance
            || global::Fight.Implementations.FightManager.inst is not { hasFinished: true, fightData: { mobData.type: global::Fight.Data.EFightType.Bossfight } data }) return null;
        if (ReferenceEquals(data, _seen)) return null;
        _seen = data;
        _beatUsAt = data.result == global::Fight.Data.EFightResult.Defeat ? Power : -1;
        _beatUsAtThrow = TotalThrows;
        return $"boss fight {data.result} at power {Power}";
    }
}
