/// <summary>
/// Gameplay draws: ranges, coin flips, chances and weighted choice. Every draw comes from the engine's one seeded
/// generator, so a seed replays a whole run. Integer ranges exclude the upper bound, float ranges include both.
/// </summary>
public static class MRandom
{
    /// <summary>Uniform float in [0, 1], both ends possible.</summary>
    public static float value => EngineRandom.Range(0f, 1f);

    /// <summary>Uniform int in [minInclusive, maxExclusive); the upper bound never comes out.</summary>
    public static int Range(int minInclusive, int maxExclusive) => EngineRandom.NextInt(minInclusive, maxExclusive);

    /// <summary>Uniform float in [min, max], both bounds possible.</summary>
    public static float Range(float min, float max) => EngineRandom.Range(min, max);

    /// <summary>The float range with x as the lower and y as the upper bound.</summary>
    public static float Range(Vector2 minMaxRange) => EngineRandom.Range(minMaxRange.X, minMaxRange.Y);

    /// <summary>A float range draw rounded to <paramref name="precision"/> decimals, ties to even.</summary>
    public static float Range(float min, float max, int precision)
    {
        var drawn = EngineRandom.Range(min, max);
        if (precision is < 0 or > 15)
        {
            Log.Warning($"[MRandom]: precision {precision} is out of 0..15, clamped.");
            precision = Math.Clamp(precision, 0, 15);
        }
        return (float)Math.Round((double)drawn, precision, MidpointRounding.ToEven);
    }

    public static bool Bool() => EngineRandom.NextInt(0, 2) == 1;

    /// <summary>From <paramref name="own"/> when given (a district's scenery), from the game's sequence otherwise.</summary>
    public static int Range(Random? own, int minInclusive, int maxExclusive) => own is null ? Range(minInclusive, maxExclusive)
        : maxExclusive <= minInclusive ? minInclusive : own.Next(minInclusive, maxExclusive);

    /// <summary>From <paramref name="own"/> when given (a district's scenery), from the game's sequence otherwise.</summary>
    public static float Range(Random? own, float min, float max) => own is null ? Range(min, max) : min + (max - min) * own.NextSingle();

    /// <summary>True when a draw from [0, 1] is strictly below <paramref name="chance"/>: 0 never, above 1 always.</summary>
    public static bool Chance(float chance) => EngineRandom.Range(0f, 1f) < chance;

    public static T? RandomItem<T>(IReadOnlyList<T>? items)
    {
        if (items is null || items.Count == 0)
        {
            Log.Error("[MRandom]: RandomItem items is null or empty.");
            return default;
        }
        return items[EngineRandom.NextInt(0, items.Count)];
    }

    /// <summary>Items carrying their own weight; the first whose running sum reaches the draw wins, the last on rounding.</summary>
    public static T? WeightedRandom<T>(IReadOnlyList<T>? items) where T : IWeightedRandomItem => WeightedRandom((Random?)null, items);

    /// <summary>The weighted choice drawn from <paramref name="own"/> when given, from the game's sequence otherwise.</summary>
    public static T? WeightedRandom<T>(Random? own, IReadOnlyList<T>? items) where T : IWeightedRandomItem
    {
        if (items is null || items.Count == 0)
        {
            Log.Error("[MRandom]: WeightedRandom items is null or empty.");
            return default;
        }
        var total = 0f;
        for (var i = 0; i < items.Count; i++) total += items[i].chance;
        // The draw may be exactly 0, so a leading zero-weight item can win then.
        var r = Range(own, 0f, total);
        var sum = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            sum += items[i].chance;
            if (sum >= r) return items[i];
        }
        return items[items.Count - 1];
    }

    /// <summary>Keys weighted by their value, walked in the table's own order; zero-weight keys never win.</summary>
    public static T? WeightedRandom<T>(IReadOnlyDictionary<T, int>? weights) where T : notnull
    {
        if (weights is null || weights.Count == 0)
        {
            Log.Error("[MRandom]: WeightedRandom weights is null or empty.");
            return default;
        }
        var total = 0f;
        foreach (var pair in weights) total += pair.Value;
        if (!HasPositiveTotal(total)) return default;
        var r = EngineRandom.Range(float.Epsilon, total);
        var sum = 0f;
        foreach (var pair in weights)
        {
            sum += pair.Value;
            if (sum >= r) return pair.Key;
        }
        return default;
    }

    /// <summary>Parallel arrays of weights and items; zero-weight items never win.</summary>
    public static T? WeightedRandom<T>(IReadOnlyList<float>? chances, IReadOnlyList<T>? items)
    {
        if (chances is null || items is null || chances.Count != items.Count)
        {
            Log.Error("Chances and Items arrays should be equal length!");
            return default;
        }
        var total = 0f;
        for (var i = 0; i < chances.Count; i++) total += chances[i];
        if (!HasPositiveTotal(total)) return default;
        var r = EngineRandom.Range(float.Epsilon, total);
        var sum = 0f;
        for (var i = 0; i < chances.Count; i++)
        {
            sum += chances[i];
            if (sum >= r) return items[i];
        }
        return default;
    }

    /// <summary>
    /// One id of a lootbox payload by its whole-number weights; the empty string when the weights are unusable.
    /// </summary>
    public static string WeightedRandom(IReadOnlyList<string>? payload, IReadOnlyList<int>? weights)
    {
        var total = 0;
        if (weights is not null)
            for (var i = 0; i < weights.Count; i++) total += weights[i];
        if (total < 1)
        {
            Log.Error("Total weight must be greater than zero.");
            return "";
        }
        if (payload is null || payload.Count != weights!.Count)
        {
            Log.Error("Weights and Payload count mismatch.");
            return "";
        }
        var r = EngineRandom.NextInt(0, total);
        var sum = 0;
        for (var i = 0; i < payload.Count; i++)
        {
            sum += weights[i];
            if (sum > r) return payload[i];
        }
        return payload[payload.Count - 1];
    }

    /// <summary>One payload id of a lootbox record by its weights; the empty string for no record or unusable weights.</summary>
    public static string WeightedRandom(Rewards.Data.RewardContainer? rewardContainer)
    {
        if (rewardContainer is null)
        {
            Log.Error("Items list is empty.");
            return "";
        }
        return WeightedRandom(rewardContainer.Payload, rewardContainer.Weights);
    }

    private static bool HasPositiveTotal(float total)
    {
        if (total > 0f) return true;
        Log.Error("[MRandom]: WeightedRandom needs at least one positive weight.");
        return false;
    }
}
